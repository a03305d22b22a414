/*
 * Leads out of a race, to the menu or straight into the next level. The exits first write two
 * navigation tokens into the player save, then LoadMainMenuScene shows an ad if allowed and
 * switches scenes. The tokens must be set before that call, which may overwrite them after a
 * try-out. The selected level moves on at most once per race, guarded by didAdvanceLevel, which is
 * cleared when the normal race scene has loaded.
 */
namespace Carvona.Game.Level;

public sealed partial class GameController
{
    private const int ResultsLesson = 6;

    private bool didAdvanceLevel;

    /// <summary>Leaves a race for the screen that it was started from.</summary>
    public void NavigateToMainMenuFromGame()
    {
        if (!TryLeaveFirstLesson())
        {
            SetNavigation(GameMode switch
            {
                GameMode.Normal => (NavigateToType.Worldmap, NavigateToType.Worldmap_From_Game),
                GameMode.UserCreated => (PlayerData.userCreatedSource, NavigateToType.None),
                _ when IsDailyMode => (NavigateToType.DailyChallenge, NavigateToType.None),
                _ => (NavigateToType.None, NavigateToType.Worldmap_From_Game),
            });
            // Tried after the tokens are set, so that a refusal falls through to the menu with a
            // destination ready. The method may replace them with the ride selection before it
            // refuses.
            if (GameMode == GameMode.Normal && TryStartNextLevel())
                return;
        }

        LoadMainMenuScene(fromMainMenu: false, showLoadingPopup: true, shouldShowAd: true);
    }

    /// <summary>Leaves a finished race to choose a ride for the next level.</summary>
    public void NavigateToRideSelectionFromGame()
    {
        if (!TryLeaveFirstLesson())
        {
            SetNavigation((NavigateToType.Worldmap, NavigateToType.Select_Ride));
            // The answer is ignored: after the last level the ride selection still opens, with the
            // same level selected.
            AdvanceSelectedLevel();
        }

        LoadMainMenuScene(fromMainMenu: false, showLoadingPopup: true, shouldShowAd: true);
    }

    /// <summary>Leaves a race for one screen of the menu, without an ad.</summary>
    public void LeaveGameFor(NavigateToType screen)
    {
        PlayerData.navigateToToken = screen;
        LoadMainMenuScene(fromMainMenu: false, showLoadingPopup: true, shouldShowAd: false);
    }

    public void LoadMainMenuScene(bool fromMainMenu, bool showLoadingPopup, bool shouldShowAd)
    {
        // A try-out in normal mode takes precedence over the caller's tokens and over the ad. An
        // identifier that is neither a character nor a ride leaves the tokens alone, but still
        // skips the ad.
        if (GameMode == GameMode.Normal && PlayerData.TryOuts.CurrentTryingOutIdentifier is { Length: > 0 } tryOut)
            SetNavigationToSelectionScreenAfterTryout(tryOut);
        else if (shouldShowAd && ShouldShowInterstitials && DataSheet.Settings.GetBool(Constants.C_SHOW_AD_WHEN_RETURNING_TO_MAIN_MENU))
            QuorAds.ShowInterstitial();

        IsObserving = false;
        SwitchScenes([Constants.C_SCENE_MAINMENU], fromMainMenu, showLoadingPopup);
        PlayerStatsViewController.CanPlayTransition = true;
        MainMenuViewController.CanShowDailyLogin = true;
        // Promos are for players coming out of a race, not for a reload of the menu from within
        // itself.
        MainMenuViewController.ShowPromo = !fromMainMenu;
        QuorEvents.TrackTransitionToMenu();
        CVEvents.TrackTransitionToMenu(GetGameModeString());
    }

    public void SetNavigationToSelectionScreenAfterTryout(string currentTryingOutIdentifier)
    {
        if (IdentifierUtil.IsCharacterId(currentTryingOutIdentifier))
            SetNavigation((NavigateToType.Worldmap, NavigateToType.Select_Character));
        else if (IdentifierUtil.IsRideId(currentTryingOutIdentifier))
            SetNavigation((NavigateToType.Worldmap, NavigateToType.Select_Ride));
    }

    /// <summary>Selects the next level and its world, once per race and never past the last level. Answers whether it did.</summary>
    public bool AdvanceSelectedLevel()
    {
        // With level 12 selected, the first call looks up 13 and selects it; a second call in the
        // same race answers false instead of going on to 14. After the last level the lookup finds
        // nothing and the selection stays.
        if (didAdvanceLevel || DataSheet.Levels.GetLevelById(PlayerData.selectedLevelIndex + 1) is not { } next)
            return false;

        didAdvanceLevel = true;
        PlayerData.selectedLevelIndex = next.id;
        PlayerData.SelectedWorldIndex = next.worldId;
        return true;
    }

    private static void SetNavigation((NavigateToType First, NavigateToType Second) tokens) =>
        (PlayerData.navigateToToken, PlayerData.navigateToTokenTwo) = tokens;

    /// <summary>The tutorial's first race always leads to the world map.</summary>
    private static bool TryLeaveFirstLesson()
    {
        // Steps up to 6 count as the first lesson and are all brought to 6 below; from step 7 on,
        // the usual exits apply.
        if (!Tutorial.IsActive || Tutorial.Step > ResultsLesson)
            return false;

        if (Tutorial.Instance.IsShowingAnyStep)
            Tutorial.Instance.HideStep("step_6");
        Tutorial.Step = ResultsLesson;
        SetNavigation((NavigateToType.Worldmap, NavigateToType.None));
        return true;
    }

    private bool TryStartNextLevel()
    {
        bool didFinish = LevelManager.Exists && LevelManager.Instance.GameState == GameState.Finished;
        // AdvanceSelectedLevel comes last because it changes the save: an unfinished race or a
        // disabled setting must not move the selection.
        if (!didFinish || !DataSheet.Settings.GetBool(Constants.C_FORCE_CONTINUE_BUTTON_TO_LOAD_NEXT_LEVEL) || !AdvanceSelectedLevel())
            return false;

        int interval = DataSheet.Settings.GetInt(Constants.C_SHOW_RIDE_SELECTION_AFTER_LEVELS, showErrorWhenNotFound: false);
        int races = PlayerData.NumberOfTimesStartedNormalRace;
        // With an interval of 5, the tenth normal start leads to the ride selection, while the
        // eleventh goes straight on. An interval of 0 turns this off and would otherwise divide by
        // zero. The level has already advanced by now, so the menu opens on the new one.
        if (interval != 0 && races != 0 && races % interval == 0)
        {
            SetNavigation((NavigateToType.Worldmap, NavigateToType.Select_Ride));
            return false;
        }

        // This path bypasses the menu, where a try-out would lead to its selection screen, so the
        // try-out is ended here before the next race starts.
        if (!string.IsNullOrEmpty(PlayerData.TryOuts.CurrentTryingOutIdentifier))
            PlayerData.TryOuts.FinishCurrentTryOut();
        StartCampaignGameFromGame();
        return true;
    }
}
