/*
 * Starts races and switches scenes. Starts from the menu and from a race meet in
 * StartCampaignGameInternal, which picks the scene by GameMode, so the mode must be set before the
 * call. The loaders report the start, count it where wanted, and go through SwitchToGame to
 * SwitchScenes, which the way back to the menu uses too. The race itself begins later, when the
 * scene manager calls OnSceneSwitched with the active scene's name.
 */
namespace Carvona.Game.Level;

public sealed partial class GameController
{
    private const float MusicFadeSeconds = 0.5f;
    private const int StartLevelLesson = 13;

    public void StartCampaignGameFromMenu() => StartCampaignGameInternal(fromMenu: true);

    public void StartCampaignGameFromGame() => StartCampaignGameInternal(fromMenu: false);

    public void StartObserverWithGameMode(GameMode mode)
    {
        if (mode is GameMode.DailyChallenge or GameMode.DailyScoreChallenge)
            InitializeDailyChallengeGameMode();
        else if (mode != GameMode.Bonus)
            GameMode = mode;

        DailyChallengeController.ClearDownloadedGhostCache();
        // Stays set through the race, until LoadMainMenuScene or SetObserverMode clears it.
        IsObserving = true;
        StartCampaignGameFromMenu();
    }

    /// <summary>Turns a replay into a race against the same ghost.</summary>
    public void RaceWatchedGhost()
    {
        // Without a day there is no race to set up. The way to the menu also ends observing, so
        // the flag need not be cleared here.
        if (!DailyChallengeController.HasDay)
        {
            NavigateToMainMenuFromGame();
            return;
        }

        DailyChallengeController.InsertEndlessTrackForSelectedDailyChallengeRace();
        SetObserverMode(false);
        InitializeDailyChallengeGameMode();
        StartCampaignGameFromGame();
    }

    public void LoadGameScene(bool fromMainMenu, bool showLoadingPopup, bool shouldIncrementNumberOfTimesStartedGameMode)
    {
        TrackLevelStart(GameMode);
        if (shouldIncrementNumberOfTimesStartedGameMode)
            IncrementNumberOfTimesStartedGameMode();
        SwitchToGame(Constants.C_SCENE_GAMETEST, "Normal", fromMainMenu, showLoadingPopup);
    }

    public void LoadEndlessScene(bool fromMainMenu, bool showLoadingPopup)
    {
        TrackLevelStart(GameMode);
        IncrementNumberOfTimesStartedGameMode();
        SwitchToGame(Constants.C_SCENE_GAMEENDLESS, GetGameModeString(), fromMainMenu, showLoadingPopup);
        // Lifts a pause or slow motion left over from the race before. LoadGameScene has no such
        // step.
        ResetTimeScale();
    }

    public void LoadUserCreatedScene(bool fromMainMenu, bool showLoadingPopup)
    {
        TrackLevelStart(GameMode.UserCreated);
        SwitchToGame(Constants.C_SCENE_GAMEUSERCREATED, "UserCreated", fromMainMenu, showLoadingPopup);
    }

    public void LoadGameEditorScene(bool fromMainMenu, bool showLoadingPopup)
    {
        SavePlayerData(saveOnline: false);
        SwitchToGame(Constants.C_SCENE_EDITOR, "LevelEditor", fromMainMenu, showLoadingPopup);
    }

    public void SwitchScenes(string[] loadScenes, bool fromMainMenu, bool showLoadingPopup)
    {
        string[] unloadScenes = fromMainMenu ? Constants.MENU_SCENE_UNLOADS : Constants.GAME_SCENE_UNLOADS;
        // The tutorial's scene goes along with the others once it is due to be deleted. The spread
        // builds a new array, so the shared constant keeps its contents.
        if (Tutorial.WillGetDeleted)
            unloadScenes = [.. unloadScenes, Constants.C_SCENE_TUTORIAL];

        Music.Stop(MusicFadeSeconds);
        PXSceneManager.SwitchScenes(unloadScenes, loadScenes, showLoadingPopup, OnSceneSwitched);
    }

    private void StartCampaignGameInternal(bool fromMenu)
    {
        Sound.Play("sfx_gui_levelstart");
        if (Tutorial.Step == StartLevelLesson && Tutorial.IsShowingAnyStep)
            Tutorial.HideStep("step_13");
        CVEvents.LogStartedLevelFromMenu(GameMode);

        // Both daily modes run in the endless scene; the remaining modes, not just the campaign,
        // take the game scene.
        if (IsDailyMode)
        {
            CVEvents.TrackDCStartLeague(DailyChallengeController.league);
            LoadEndlessScene(fromMenu, showLoadingPopup: true);
        }
        else
        {
            LoadGameScene(fromMenu, showLoadingPopup: true, shouldIncrementNumberOfTimesStartedGameMode: true);
        }
    }

    private void TrackLevelStart(GameMode publisherMode)
    {
        if (Tutorial.IsActive)
            return;

        QuorEvents.TrackLevelStartEvent(publisherMode);
        CVEvents.TrackLevelStartEvent(GameMode);
    }

    private void IncrementNumberOfTimesStartedGameMode()
    {
        // The normal count also decides in TryStartNextLevel when the ride selection comes up, so
        // counting a start twice would shift that rhythm. Daily starts raise their own count and
        // the total, but not the normal one.
        if (IsDailyMode)
            PlayerData.NumberOfTimesStartedDailyChallenge++;
        else if (GameMode == GameMode.Normal)
            PlayerData.NumberOfTimesStartedNormalRace++;
        PlayerData.NumberOfTimesStartedAnyRace++;
    }

    private void SwitchToGame(string scene, string transitionName, bool fromMainMenu, bool showLoadingPopup)
    {
        SwitchScenes([scene], fromMainMenu, showLoadingPopup);
        QuorEvents.TrackTransitionToGame(transitionName);
        CVEvents.TrackTransitionToGame(transitionName);
    }

    private void OnSceneSwitched(string activeSceneName)
    {
        switch (activeSceneName)
        {
            case Constants.C_SCENE_GAMETEST:
                // Allows AdvanceSelectedLevel to move on once more. Without this, the level after
                // the first advance would repeat.
                didAdvanceLevel = false;
                LevelManager.Instance.StartGame(checkForStartScreen: true, isComingFromPauseScreen: false, checkForPowerups: true);
                break;
            case Constants.C_SCENE_GAMEENDLESS or Constants.C_SCENE_GAMEUSERCREATED:
                // Only daily races ask for the start screen here; a user-created track goes
                // without it.
                LevelManager.Instance.StartGame(checkForStartScreen: IsDailyMode, isComingFromPauseScreen: false, checkForPowerups: true);
                break;
            case Constants.C_SCENE_MAINMENU:
                Music.Play("music_MainTheme");
                break;
        }
    }
}
