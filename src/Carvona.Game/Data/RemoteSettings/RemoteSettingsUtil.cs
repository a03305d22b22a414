/*
 * Offers the remote settings as typed properties, each pairing a key with the default for a
 * missing or mistyped value. The properties keep nothing themselves: each read looks its key up in
 * the RemoteConfig that Config holds at that moment. UpdateSettings replaces that object as a
 * whole, so later reads see the new values, while a value that a caller has stored stays as it
 * was.
 */
namespace Carvona.Game.Data;

/// <summary>Switches that can change without a new build or sheet. They are read on first use, and again on every update.</summary>
public static class RemoteSettingsUtil
{
    /// <summary>
    /// These texts are the keys of the JSON object and are matched exactly, including case. If one
    /// changes here but not in the settings file, its entry is no longer found and the default
    /// applies without a warning.
    /// </summary>
    public const string SHOW_PROMO_BANNERS = "ShowPromoBanners";
    public const string PROMOTYPES_ORDER_PER_LEVEL = "PromoTypesOrderPerLevel";
    public const string DISABLE_DAILY_CHALLENGE_FOR_LANGUAGE_01 = "DisableDailyChallengeForLanguage_01";
    public const string DISABLE_DAILY_CHALLENGE_FOR_LANGUAGE_02 = "DisableDailyChallengeForLanguage_02";
    public const string DISABLE_DAILY_CHALLENGE_FOR_SEGMENT = "DisableDailyChallengeForSegment";
    public const string DISABLE_LEVEL_EDITOR_FOR_LANGUAGE_01 = "DisableLevelEditorForLanguage_01";
    public const string DISABLE_LEVEL_EDITOR_FOR_LANGUAGE_02 = "DisableLevelEditorForLanguage_02";
    public const string DISABLE_LEVEL_EDITOR_FOR_SEGMENT = "DisableLevelEditorForSegment";
    public const string ENABLE_GHOST_RACING_FOR_SEGMENT = "EnableGhostRacingForSegment";
    public const string ENABLE_DIAMONDS_WATCH_AD = "EnableDiamondsWatchAd";
    public const string ENABLE_DIAMONDS_OFFER_WALL = "EnableDiamondsOfferWall";
    public const string STARTERPACK_OFFER_DURATION = "StarterPackOfferDuration";
    public const string STARTERPACK_OFFER_ENABLED_COUNTRIES = "StarterPackOfferEnabledCountries";
    public const string STARTERPACK_OFFER_ENABLED_ALL_COUNTRIES = "StarterPackOfferEnabledForAllCountries";
    public const string DISABLE_NEW_QUEST_NOTIFICATION = "DisableNewQuestNotification";
    public const string DISABLE_QUEST_REWARD_NOTIFICATION = "DisableQuestRewardNotification";
    /// <summary>
    /// The key differs in wording from the constant, so search the settings file for the text and
    /// not for the name.
    /// </summary>
    public const string DISABLE_POPUPS_WHEN_COMING_FROM_MAINMENU = "DisablePackPopupsWhenComingBackToMenu";
    public const string DATASHEET_IDENTIFIER = "DatasheetIdentifier";
    public const string NUMBER_OF_RACES_AFTER_ADS_ENABLED = "NumberOfRacesUntilAdsAreEnabled";
    public const string IAP_PLAYERS_ARE_ABLE_TO_SEE_REWARD_ADS = "IAPPlayersAreAbleToSeeRewardAds";
    public const string HOURS_UNTIL_DAILYQUEST_NOTIFICATION_TRIGGERS = "HoursUntilDailyQuestClaimYourRewardNotificationTriggers";
    /// <summary>
    /// In seconds, so one hour.
    /// </summary>
    public const float STARTERPACK_OFFER_DEEFAULT_DURATION = 3600;

    /// <summary>
    /// Only the holder is readonly. Its Value is replaced on an update, so read through
    /// Config.Value each time and do not keep the RemoteConfig.
    /// </summary>
    private static readonly PerRun<RemoteConfig> Config = new(() => new RemoteConfig());

    /// <summary>
    /// The type of the default decides which JSON value is accepted: a bare false turns the banners
    /// off, but "false" in quotes is a string, so the default of true stays.
    /// </summary>
    public static bool ShouldShowPromoBanner => Config.Value.Get(SHOW_PROMO_BANNERS, true);
    public static string PromoTypeOrderPerLevel => Config.Value.Get(PROMOTYPES_ORDER_PER_LEVEL, "");
    public static string DisableDailyChallengeForLanguage_01 => Config.Value.Get(DISABLE_DAILY_CHALLENGE_FOR_LANGUAGE_01, "");
    public static string DisableDailyChallengeForLanguage_02 => Config.Value.Get(DISABLE_DAILY_CHALLENGE_FOR_LANGUAGE_02, "");
    public static bool ShouldDisableDailyChallengeForSegment => Config.Value.Get(DISABLE_DAILY_CHALLENGE_FOR_SEGMENT, false);
    public static string DisableLevelEditorForLanguage_01 => Config.Value.Get(DISABLE_LEVEL_EDITOR_FOR_LANGUAGE_01, "");
    public static string DisableLevelEditorForLanguage_02 => Config.Value.Get(DISABLE_LEVEL_EDITOR_FOR_LANGUAGE_02, "");
    public static bool ShouldDisableLevelEditorForSegment => Config.Value.Get(DISABLE_LEVEL_EDITOR_FOR_SEGMENT, false);
    /// <summary>
    /// On by default, unlike the two segment switches that disable a feature. Without a settings
    /// file, ghost racing is therefore enabled, and neither daily challenges nor the level editor
    /// are disabled by segment.
    /// </summary>
    public static bool ShouldEnableGhostPlayerForSegment => Config.Value.Get(ENABLE_GHOST_RACING_FOR_SEGMENT, true);
    public static bool ShouldEnableWatchAdForDiamonds => Config.Value.Get(ENABLE_DIAMONDS_WATCH_AD, false);
    public static bool ShouldEnableOfferWallForDiamonds => Config.Value.Get(ENABLE_DIAMONDS_OFFER_WALL, false);
    /// <summary>
    /// The file's number is passed on without a range check: 7200 gives two hours, and 0 stays 0
    /// and does not fall back to the default.
    /// </summary>
    public static float StarterPackOfferDurationInSeconds =>
        Config.Value.Get(STARTERPACK_OFFER_DURATION, STARTERPACK_OFFER_DEEFAULT_DURATION);
    public static string StarterPackOfferEnabledCountries => Config.Value.Get(STARTERPACK_OFFER_ENABLED_COUNTRIES, "");
    public static bool StarterPackOfferEnabledForAllCountries => Config.Value.Get(STARTERPACK_OFFER_ENABLED_ALL_COUNTRIES, false);
    public static bool ShouldScheduleNewQuestNotification => Config.Value.Get(DISABLE_NEW_QUEST_NOTIFICATION, false);
    public static bool ShouldScheduleQuestRewardNotification => Config.Value.Get(DISABLE_QUEST_REWARD_NOTIFICATION, false);
    /// <summary>
    /// True unless the file holds an explicit false.
    /// </summary>
    public static bool DisablePopupsWhenComingFromMainMenu => Config.Value.Get(DISABLE_POPUPS_WHEN_COMING_FROM_MAINMENU, true);
    public static string DataSheetIdentifier => Config.Value.Get(DATASHEET_IDENTIFIER, "");
    /// <summary>
    /// Needs a whole number: 2.5 does not convert to int and gives 0, as a missing entry does.
    /// </summary>
    public static int NumberOfRacesAfterAdsEnabled => Config.Value.Get(NUMBER_OF_RACES_AFTER_ADS_ENABLED, 0);
    public static bool iapPlayersAreAbleToSeeRewardsAds => Config.Value.Get(IAP_PLAYERS_ARE_ABLE_TO_SEE_REWARD_ADS, false);
    public static int hoursUntilDailyQuestClaimYourRewardNotificationTriggers =>
        Config.Value.Get(HOURS_UNTIL_DAILYQUEST_NOTIFICATION_TRIGGERS, 0);

    /// <summary>
    /// Nothing carries over from the old object. A key that has left the file returns to its
    /// default, and if the file is no longer valid JSON, all settings do.
    /// </summary>
    public static void UpdateSettings() => Config.Value = new RemoteConfig();

    public static void OnSettingsUpdated() => UpdateSettings();
}
