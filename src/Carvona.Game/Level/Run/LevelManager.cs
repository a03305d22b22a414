namespace Carvona.Game.Level;

/// <summary>Runs one race, from building the track to the finish or the crash.</summary>
public sealed partial class LevelManager : SingleSceneSingleton<LevelManager>
{
    public const string LevelManagerIdentifier = "LevelManager";

    private const float LastSeconds = 5;
    private const float MusicFadeSeconds = 0.5f;

    /// <summary>The scene is the level editor: no rider appears until a test drive.</summary>
    public bool IsLevelEditor;

    /// <summary>The tracks to build unless the mode names others. None means no race, and "Menu" marks a menu scene.</summary>
    public string[]? TrackNames;
    public TrackFileLocation TrackFileLocation;

    /// <summary>The pools to draw from when the scene is opened directly.</summary>
    public SOEndlessLevelTracks? testOnlyEndlessTracks;

    /// <summary>A world to force in a development build.</summary>
    public int WorldIndex = -1;
    public Template<Player>? PlayerTemplate;
    public Template<GhostPlayer>? GhostPlayerTemplate;
    public SceneInitializer? sceneInitializer;
    public ScoreManager scoreManager = null!;

    // These register themselves when they start.
    public PhysicalPlayer? PhysicalPlayer;
    public MainCamera? MainCamera;
    public GameHUDViewController? gameHUDViewController;

    private bool isGameRunning;
    private bool isShowingLastSecondsCountdown;

    public static float DailyTimeLimit => DailyChallengeModel.GetTimerDuration(DailyChallengeController.Instance.RacedLeague);

    public GameState GameState { get; private set; } = GameState.Finished;
    public bool IsLevelEditorTesting { get; private set; }

    public float GameTime => scoreManager?.GameTime ?? 0;
    public bool IsTimerRunning => scoreManager is { IsTimerRunning: true };
    public long CurrentScore => scoreManager.NormalScore;
    public long CurrentTrialScore => scoreManager.NormalTrialScore;

    public float FurthestDistance => IsObserving && GhostPlayer.Exists() ? GhostPlayer.FurthestDistance : Rider?.FurthestDistance ?? 0;

    private static GameMode Mode => GameController.Instance.GameMode;
    private static bool IsDaily => GameController.Instance.IsDailyMode;
    private static bool IsObserving => GameController.Instance.IsObserving;
    private static PlayerData Save => GameController.PlayerData;
    private static ParsedDataSheet Sheet => GameController.DataSheet;
    private static CVQuestManager Quests => GameController.QuestManager;

    private GameHUDViewController? Hud => gameHUDViewController.OrNull();
    private PhysicalPlayer? Rider => PhysicalPlayer.OrNull();
    private bool HasRace => TrackNames is not null && !TrackNames.Contains("Menu");

    public ScoreManager.ScoreCollection GetScoreCollection() => scoreManager.CreateScoreCollection();

    public void StopGame(GameState newGameState)
    {
        App.Host.KeepsScreenOn = false;
        (GameState, isGameRunning) = (newGameState, false);
        InputController.Instance.SetControls(false);
        scoreManager.StopTimer();
        Recorder?.StopRecording();
    }

    /// <summary>Stops the race and the game's clock until <see cref="ResumeGame"/>.</summary>
    public void Freeze()
    {
        GameController.PauseGame();
        StopGame(GameState.Paused);
    }

    /// <summary>Ends a test drive.</summary>
    public void GoToLevelEditor()
    {
        if (!IsLevelEditorTesting)
            return;

        StopGame(GameState.Paused);
        Music.Stop(MusicFadeSeconds);
        InputController.Instance.ResetMenuInput(true);
        Hud?.InterruptStartCountdown();
        RestartFromBeginning(checkPowerups: false);
        IsLevelEditorTesting = false;
        StartRoutine(WhenHudIsReady(hud => hud.ShowLevelEditor()));
    }

    protected override void OnCreate()
    {
        SetInstance(this);
        if (HasRace)
            sceneInitializer?.WaitForCompletion(LevelManagerIdentifier);
    }

    protected override void OnStart() => StartRoutine(StartWhenDataIsLoaded());

    protected override void OnFrame()
    {
        if (isGameRunning && IsDaily && !IsObserving)
            WatchTimeLimit();
        if (GameController.IsPaused)
            CheckMenuPressInput();
    }

    protected override void OnPhysicsStep() => CheckMenuPressInput();

    protected override void OnFocus(bool hasFocus) => PauseIfPlayerIsAway();

    protected override void OnPause(bool isPaused) => PauseIfPlayerIsAway();

    protected override void OnQuit() => RestoreCharacterAndRide();

    protected override void OnDestroy()
    {
        App.Host.KeepsScreenOn = false;
        RestoreCharacterAndRide();
        base.OnDestroy();
    }

    private void WatchTimeLimit()
    {
        float timeLeft = DailyTimeLimit - GameTime;
        if (timeLeft < LastSeconds && !isShowingLastSecondsCountdown)
        {
            isShowingLastSecondsCountdown = true;
            Hud?.PlayLastSecondsCountdown();
        }

        if (timeLeft < 0)
            OnGameOver(GameOverReason.TimeUp);
    }

    private void CheckMenuPressInput()
    {
        if (Hud is not { } hud || !InputController.Instance.DidPressMenu)
            return;
        if (LoadSceneLoader.IsLoadingFromOtherScene || Tutorial.Instance.IsShowingAnyStep || hud.IsShowingBlockingView())
            return;

        // The menu key is also the back key, which belongs to whatever covers the race.
        if (hud.IsUncovered && GameState != GameState.Finished)
            Interrupt();
    }

    /// <summary>The window keeps running behind others, so a countdown that ends there has to pause the race as well.</summary>
    private void PauseIfPlayerIsAway()
    {
        bool isAway = App.IsPaused || (!App.HasFocus && !(QuorAds.Exists && QuorAds.Instance.GamePausedByAds));
        if (isAway && GameState == GameState.Playing && HasRace && !Constants.IS_EDITOR)
            Interrupt();
    }

    private void Interrupt()
    {
        if (IsLevelEditor)
            GoToLevelEditor();
        else
            ShowPause();
    }

    private void ShowPause()
    {
        Freeze();
        Hud?.ShowPause();
        InputController.Instance.ResetInput();
    }

    private IEnumerator<Wait> WhenHudIsReady(Action<GameHUDViewController> show)
    {
        while (Hud is not { IsAtRest: true })
            yield return Wait.Frame;
        show(Hud);
    }

}
