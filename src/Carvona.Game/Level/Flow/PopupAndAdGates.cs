/*
 * Decides, from the player data, the data sheet and remote settings, whether advertisements,
 * popups and the starter pack may appear. The static tests are worked out afresh at every read,
 * while an instance remembers two things: that enough races have been started, and the level at
 * which the popup unlock was last tested. The popup unlock itself is written to the player data,
 * so another instance finds it there.
 */
namespace Carvona.Game.Level;

/// <summary>Whether a popup, a promotion or an advertisement may be shown now.</summary>
internal sealed class PopupAndAdGates
{
    private const int DefaultPopupUnlockLevel = 4;

    private int lastCheckedLevelIndex = -1;
    private bool playerHasRacedEnoughLevelsToShowAds;

    public static bool ShouldShowRewardAds =>
        !Tutorial.IsActive && (!HasBoughtAnything || RemoteSettingsUtil.iapPlayersAreAbleToSeeRewardsAds);

    public static bool ShouldShowInterstitials =>
        !HasBoughtAnything && !Tutorial.IsActive && GameController.PlayerHasRacedEnoughToShowAds();

    public static bool ShouldShowBanners =>
        !Tutorial.IsActive && !HasBoughtAnything && DataSheet.Settings.GetBool(Constants.C_ADS_BANNER_ENABLED);

    /// <summary>Once the campaign has come far enough, it stays so.</summary>
    public bool MayShowPromosOrPopups => PlayerData is not null && ArePopupsUnlocked() && !Tutorial.IsActive;

    private static ParsedDataSheet DataSheet => GameController.DataSheet;
    private static PlayerData PlayerData => GameController.PlayerData;
    /// <summary>
    /// Missing player data counts as no purchase.
    /// </summary>
    private static bool HasBoughtAnything => PlayerData is { purchasedAnyIAP.value: true };

    public static bool StarterPackIsAvailable()
    {
        if (!Edition.Is(GameType.Elmsy) || !DataSheet.IAPPacks.TryGetById(PlayerData.Packs.StarterPackIndex(), out var pack))
            return false;
        if (!DataSheet.IAPPacks.PackIsOnCooldown(pack) || PlayerData.Packs.DidBuyPack(pack.id))
            return false;
        return RemoteSettingsUtil.StarterPackOfferEnabledForAllCountries
            || (DataSettingsModel.SeparateStringByComma(RemoteSettingsUtil.StarterPackOfferEnabledCountries) is { } countries
                && (Constants.IS_EDITOR || countries.Any(LanguageCode.IsCurrent)));
    }

    public static void ApplyAdSwitches()
    {
        QuorAds.SetBannerAdsEnabled(DataSheet.Settings.GetBool(Constants.C_ADS_BANNER_ENABLED));
        QuorAds.SetInterstitialAdsEnabled(DataSheet.Settings.GetBool(Constants.C_ADS_INTERSTITIAL_ENABLED));
    }

    /// <summary>
    /// The |= latches the answer: once true, it stays true for this instance even if the remote
    /// threshold rises. The player data is still read on every call, so it must not be null.
    /// </summary>
    public bool PlayerHasRacedEnoughToShowAds() =>
        playerHasRacedEnoughLevelsToShowAds |= PlayerData.NumberOfTimesStartedAnyRace >= RemoteSettingsUtil.NumberOfRacesAfterAdsEnabled;

    private bool ArePopupsUnlocked()
    {
        if (PlayerData.CanShowPopups)
            return true;
        int level = PlayerData.LevelScores.GetLastUnlockedLevelBasedOnPlayerLevelAndScores();
        // An unchanged level is not tested against the setting again; the starting value of -1
        // lets the first real level through.
        if (level == lastCheckedLevelIndex)
            return false;
        lastCheckedLevelIndex = level;
        int required = DataSheet.Settings.GetInt(Constants.C_POPUPS_UNLOCK_ON_LEVEL_COMPLETE);
        // A setting of int.MinValue means the default: level 3 then gives false, and level 4
        // unlocks.
        return PlayerData.CanShowPopups = level >= (required == int.MinValue ? DefaultPopupUnlockLevel : required);
    }
}
