/*
 * Holds the keys under which tunable values are looked up, in two separate vocabularies: the data
 * sheet's settings table, written in lower case with underscores, and the remote settings, written
 * in Pascal case. Only the keys are here; neither the values nor their types or defaults are. A
 * key must match its table letter for letter, and a misspelt one still compiles.
 */
namespace Carvona.Game.Core;

public static partial class Constants
{
    // Keys of the data sheet's settings table
    public const string C_FORCE_CONTINUE_BUTTON_TO_LOAD_NEXT_LEVEL = "force_continue_button_to_load_next_level";
    public const string C_SHOW_RIDE_SELECTION_AFTER_LEVELS = "show_ride_selection_after_levels";
    public const string C_END_TUTORIAL_AFTER_STEP = "end_tutorial_after_step";
    /// <summary>
    /// The key says "girl" in the singular and ends in "pack_id", so it cannot be derived from the
    /// constant's name.
    /// </summary>
    public const string C_LIMITED_TIME_OFFER_IS_OVER_GIRLS = "limited_time_is_over_girl_pack_id";
    public const string C_LIMITED_TIME_OFFER_IS_OVER_BOYS = "limited_time_is_over_boy_pack_id";
    public const string C_WORLDMAP_PACK_IDENTIFIER_BOYS = "worldmap_boys_pack_id";
    public const string C_WORLDMAP_PACK_IDENTIFIER_GIRLS = "worldmap_girls_pack_id";
    public const string C_PACKPREVIEW_ORDER_BY_ID = "packpreview_order_by_id";
    public const string C_POPUPS_UNLOCK_ON_LEVEL_COMPLETE = "popups_unlock_on_level_complete";
    public const string C_DAILYCHALLENGE_RETRY_FOR_FREE = "dailychallenge_retry_for_free";
    /// <summary>
    /// The key has "charride" in it, which the constant's name lacks; the two keys after it name
    /// the characters and the rides separately.
    /// </summary>
    public const string C_GHOST_OVERRIDE_ENABLED = "ghost_override_charride_enabled";
    public const string C_GHOST_OVERRIDE_CHARACTERS = "ghost_override_characters";
    public const string C_GHOST_OVERRIDE_RIDES = "ghost_override_rides";
    public const string C_POWERUPS_ACTIVATE_RANDOM_REWARDING_FEATURE = "powerups_activate_random_rewarding_video";
    public const string C_SHOW_AD_WHEN_RETURNING_TO_MAIN_MENU = "show_ad_when_returning_to_menu";
    public const string C_SHOW_AD_AFTER_GAME_RESULTS = "show_ad_after_game_results";
    public const string C_FALLBACK_CHARACTER_ID = "fallback_character_identifier";
    public const string C_FALLBACK_RIDE_ID = "fallback_ride_identifier";
    /// <summary>
    /// Key and constant differ in wording: the key speaks of a forced recommendation, the constant
    /// of a tryout. Search for both when tracing this setting.
    /// </summary>
    public const string C_SHOW_CHAR_OR_RIDE_TRYOUT_AFTER_X_LEVELS = "show_forced_recommended_ride_or_character_after_levels";
    /// <summary>
    /// One of a pair split by sex; a change to the male key usually needs the same change to the
    /// female key below.
    /// </summary>
    public const string C_FORCED_RECOMMENDED_CHAR_OR_RIDE_MALE = "forced_recommended_ride_or_character_male";
    public const string C_FORCED_RECOMMENDED_CHAR_OR_RIDE_FEMALE = "forced_recommended_ride_or_character_female";
    public const string C_FORCED_TRYOUT_POPUP_FOR_FREE = "forced_recommended_tryout_for_free";
    /// <summary>
    /// The constant says PACKPREVIOUS where the key says "pack_preview"; the key is what the table
    /// is searched for.
    /// </summary>
    public const string C_SETTING_PACKPREVIOUS_PRIORITIZE = "all_pack_preview_id_priority";
    public const string C_SETTING_NO_DIAMONDS_PACK_SHOWN_ID = "no_diamonds_pack_shown_id";
    public const string C_SETTING_NO_DIAMONDS_SHOW_PURCHASE_DIAMONDS = "no_diamonds_show_purchase_diamonds";
    public const string PROMO_ORDER_PER_LEVEL = "promotypes_order_per_level";
    public const string PROMO_ORDER_REWARDED_ADS = "promotypes_rewarded_ads_order";
    public const string C_SETTING_SHOW_CROSS_PROMO_ADS = "show_cross_promo_ads";
    public const string C_TRYOUT_DIAMONDS_COST = "tryoutpopup_diamonds_cost";
    /// <summary>
    /// A separate key from C_TRYOUT_DIAMONDS_COST, so changing the ordinary cost in the sheet
    /// leaves this one as it is.
    /// </summary>
    public const string C_TRYOUT_DIAMONDS_COST_ADS_NO_INTERNET = "tryoutpopup_diamonds_cost_no_internet";
    public const string C_RESTART_FROM_CHECKPOINT_DIAMONDS_COST = "restart_from_checkpoint_diamonds_cost";
    public const string C_FREE_FULL_RESTARTS_PER_RACE = "free_full_restarts_per_race";
    public const string C_FREE_RESTARTS_FROM_CHECKPOINT_PER_RACE = "free_restarts_from_checkpoint_per_race";
    /// <summary>
    /// The unit is part of the key: seconds here, hours in C_DAILYCHALLENGE_RESET_IN_HOURS and days
    /// in C_DQ_QUEST_COOLDOWN_IN_DAYS. Convert before comparing them; 2 hours are 7200 seconds.
    /// </summary>
    public const string C_MAX_TIME_IN_SECONDS_DAILYCHALLENGE = "dailychallenge_max_time_in_seconds";
    /// <summary>
    /// The key shares hardly a word with the constant's name, so a search of the sheet for the
    /// constant finds nothing.
    /// </summary>
    public const string SCORE_FIRST_DAILYSCORE = "winscoretrialbonus";
    public const string C_SCORE_AIRTIME_SECOND = "score_per_airtime_second";
    public const string C_DQ_QUEST_COOLDOWN_IN_DAYS = "quest_cooldown_in_days";
    public const string C_DQ_QUEST_MAX_QUESTTYPES = "max_questtypes_amount";
    public const string C_DQ_QUEST_AMOUNT_REPLACED_PER_DAY = "amount_of_quests_replaced_per_day";
    public const string C_DQ_QUEST_AMOUNT_OF_CLUES_REQUIRED = "amount_of_clues_required_for_grand_prize";
    public const string C_DQ_QUEST_MAX_AMOUNT_CLUES_PER_DAY = "max_amount_of_clues_per_day";
    /// <summary>
    /// Named as a percentage, unlike the tryout and restart costs above, which are named as amounts
    /// of diamonds.
    /// </summary>
    public const string C_CHARACTER_OFFER_DIAMOND_PRICE_PERCENTAGE = "character_offer_diamonds_percentage";
    public const string C_RIDE_OFFER_DIAMOND_PRICE_PERCENTAGE = "ride_offer_diamonds_percentage";
    public const string C_DAILYCHALLENGE_RESET_IN_HOURS = "dailychallenge_server_reset_after_hours";
    public const string C_ADS_BANNER_ENABLED = "ads_banner_enabled";
    public const string C_ADS_INTERSTITIAL_ENABLED = "ads_interstitial_enabled";
    public const string C_SETTING_SUPERPRIZE_ENABLED = "super_prize_enabled";
    /// <summary>
    /// Comes from the sheet, unlike C_SUPERPRIZE_SAVE_COOLDOWN_SECONDS, which is compiled in as 10.
    /// </summary>
    public const string C_SETTING_SUPERPRIZE_TARGET_SECONDS = "super_prize_target_seconds";
    public const string C_DAILYQUEST_ENABLED = "dailyquest_enabled";
    public const string CROSS_PROMO_VIDEO_COUNTDOWN = "crosspromo_video_countdown";
    public const string SUPERHERO_POWERUP_FREE_TRIALS = "superhero_free_trials";
    public const string AMOUNT_OF_TRIES_BEFORE_SKIP_CHECKPOINT = "amount_of_tries_before_skip_checkpoint";

    // Keys of the remote settings
    public const string C_DATASHEET_REMOTESETTINGS_KEY = "DatasheetIdentifier";
    /// <summary>
    /// Remote settings keys have no underscores and begin each word with a capital, so they cannot
    /// be swapped with the sheet keys above.
    /// </summary>
    public const string C_NR_OF_RACES_AFTER_ADS_ENABLED_REMOTESETTINGS_KEY = "NumberOfRacesUntilAdsAreEnabled";
    public const string C_IAP_PLAYERS_ARE_ABLE_TO_SEE_REWARD_ADS_REMOTESETTINGS_KEY = "IAPPlayersAreAbleToSeeRewardAds";
    public const string C_HOURS_UNTIL_CLAIM_YOUR_REWARD_NOTIFICATION_TRIGGERS_REMOTESETTINGS_KEY =
        "HoursUntilDailyQuestClaimYourRewardNotificationTriggers";
}
