/*
 * Handles the clicks on the main menu's buttons and hides buttons whose feature is switched off.
 * Most handlers ask TakeClick, which refuses while ignoreButtons is set and otherwise reports the
 * click. They then push a screen, often through OpenOnClick or OpenSelection. Optional screens are
 * tested for null before TakeClick, so a click that can open nothing is not reported. The
 * visibility methods share IsSwitchedOff and only ever hide.
 */
namespace Carvona.Game.Menus;

public sealed partial class MainMenuViewController
{
    private static string Language => PXLocalization.Instance.localizationSetting.value?.languageString ?? "";

    /// <summary>
    /// Pushes the screen directly instead of through Open, so the pack display is left as it is on
    /// this path.
    /// </summary>
    public void OnPlayButtonClick()
    {
        if (TakeClick("Play"))
            Navigation.PushViewController(levelSelectionViewController);
    }

    public void OnRideSelectButtonClick()
    {
        // No level type is given here, while StartDailyChallengeRace opens the same screen on the
        // same tab with DailyChallenge.
        if (TakeClick("Ride Select"))
            OpenSelection(LevelSelectionType.None, SelectionType.Ride);
    }

    public void OnShopButtonClick()
    {
        if (Tutorial.IsActive || Navigation.IsInTransition)
            return;
        CVEvents.TrackClickedMainMenuButton("Store");
        // The category is set before the push, so the store already has it when it starts to
        // appear.
        storeViewController?.SetAutoNavigateTo(PlayerStatsViewController.DiamondCategory);
        Open(storeViewController);
    }

    public void OnOpenLevelCreatorButtonClick() => OpenOnClick("Level Editor", levelCreatorCreateViewController);

    public void OnDailyChallengeModeButtonClick()
    {
        // The null test must come first, since TakeClick reports the click as a side effect.
        if (dailyChallengeViewController is not null && TakeClick("Daily Challenge"))
            InitializeAndStartDailyChallenge();
    }

    public void OnDailyChallengeLeaderboardButtonClick() => OpenOnClick("Daily Challenge Leaderboard", dailyChallengeViewController);

    public void OnSettingsButtonClick() => OpenOnClick("Settings", settingsViewController);

    public void OnMissionsButtonClick() => OpenOnClick("Missions", dailyquestViewController);

    public void OnSocialButtonClick()
    {
        bool lacksAchievements = Edition.IsFor(OperatingType.Android) && Edition.Is(GameType.Vantor);
        if (lacksAchievements || !TakeClick("Social"))
            return;
        // Input stays blocked until the callback below runs. Should it not come, the countdown in
        // OnFrame lifts the block.
        SetIgnoreInput(true);
        // The callback discards its argument, so the achievements screen is asked for whatever the
        // loading gave.
        SocialAchievements.Instance.LoadAchievements(_ =>
        {
            GamesPlatform.Current.ShowAchievementsUI();
            SetIgnoreInput(false);
        });
    }

    public void UpdateUserValues()
    {
        // The pattern also fails on a null QuestManager, so without one the marker is hidden.
        objectNewMissions?.SetActive(GameController.QuestManager is { HasSeenQuestsForToday: false });
        // On Android the parent of objectToGooglePlay is hidden and elsewhere the object alone,
        // while objectToGameCenter is hidden on both. If either reference is absent, neither is
        // touched.
        if (objectToGooglePlay is not null && objectToGameCenter is not null)
        {
            (Edition.IsFor(OperatingType.Android) ? objectToGooglePlay.Parent : objectToGooglePlay)?.SetActive(false);
            objectToGameCenter.SetActive(false);
        }
        UpdateDailyChallengeButtonVisibility();
        UpdateLevelEditorButtonVisibility();
    }

    public void UpdateDailyChallengeButtonVisibility()
    {
        // The challenge button and its leaderboard button go together, as both lead into the same
        // feature.
        if (!IsSwitchedOff(
            "DailyChallenge", RemoteSettingsUtil.ShouldDisableDailyChallengeForSegment,
            RemoteSettingsUtil.DisableDailyChallengeForLanguage_01, RemoteSettingsUtil.DisableDailyChallengeForLanguage_02))
        {
            return;
        }
        objectDailyChallengeButton.SetActive(false);
        objectLeaderboardButton.SetActive(false);
    }

    public void UpdateLevelEditorButtonVisibility()
    {
        if (IsSwitchedOff(
            "LevelEditor", RemoteSettingsUtil.ShouldDisableLevelEditorForSegment,
            RemoteSettingsUtil.DisableLevelEditorForLanguage_01, RemoteSettingsUtil.DisableLevelEditorForLanguage_02))
        {
            objectLevelEditorButton.SetActive(false);
        }
    }

    /// <summary>
    /// One match among the three conditions is enough: with forSegment false and only
    /// secondLanguage current, the result is true. The feature name serves the log text alone and
    /// must match the middle of the setting names to be readable there.
    /// </summary>
    private static bool IsSwitchedOff(string feature, bool forSegment, string firstLanguage, string secondLanguage)
    {
        GameController.LogDebug($"""
            currentLanguage = {Language}
            RemoteSettingsUtil.ShouldDisable{feature}ForSegment = {forSegment}
            RemoteSettingsUtil.Disable{feature}ForLanguage_01 = {firstLanguage}
            RemoteSettingsUtil.Disable{feature}ForLanguage_02 = {secondLanguage}
            """);
        return forSegment || LanguageCode.IsCurrent(firstLanguage) || LanguageCode.IsCurrent(secondLanguage);
    }

    private void OpenOnClick(string buttonName, PXViewController? screen)
    {
        if (screen is not null && TakeClick(buttonName))
            Open(screen);
    }

    /// <summary>Reports the click, unless buttons are being ignored.</summary>
    private bool TakeClick(string buttonName)
    {
        if (!ignoreButtons)
            CVEvents.TrackClickedMainMenuButton(buttonName);
        return !ignoreButtons;
    }
}
