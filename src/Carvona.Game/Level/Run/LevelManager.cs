namespace Carvona.Game.Level;

/// <summary>Runs one race, from building the track to the finish or the crash.</summary>
public sealed partial class LevelManager : SingleSceneSingleton<LevelManager>
{
    public const string LevelManagerIdentifier = "LevelManager";
    public const string NormalHudScene = "IngameGUI_Normal";
    public const string ObserverHudScene = "IngameGUI_Observer";
    public const float SkipPenaltySeconds = 15;

    private const float MusicFadeSeconds = 0.5f;

    /// <summary>The scene is the level editor: no rider appears until a test drive.</summary>
    public bool IsLevelEditor;

    /// <summary>The tracks to build unless the mode names others. None means no race, and "Menu" marks a menu scene.</summary>
    public string[]? TrackNames;
    public TrackFileLocation TrackFileLocation;

    /// <summary>The pools to draw from when the scene is opened directly.</summary>
    [MayBeAbsent] public SOEndlessLevelTracks? testOnlyEndlessTracks;

    /// <summary>A world to force in a development build.</summary>
    public int WorldIndex = -1;
    public Template<Player>? PlayerTemplate;
    public Template<GhostPlayer>? GhostPlayerTemplate;
    public SceneInitializer? sceneInitializer;
    public ScoreManager scoreManager = null!;

    // These register themselves when they start.
    [MayBeAbsent] public PhysicalPlayer? PhysicalPlayer;
    [MayBeAbsent] public MainCamera? MainCamera;
    [MayBeAbsent] public GameHUDViewController? gameHUDViewController;

    /// <summary>The checkpoint reached last; none at the start.</summary>
    [MayBeAbsent] public string? currentCheckpointIdentifier;

    /// <summary>Where the game-over screen has offered to skip to; none while there is no such offer.</summary>
    [MayBeAbsent] public string? nextCheckpointIdentifier;

    private readonly RaceCheckpoints checkpoints;
    private readonly RaceRewards rewards;
    private readonly RaceScoring scoring;
    private readonly RaceLoader loader;
    private readonly RaceInterruptions interruptions;
    private readonly RaceStartScreens startScreens;
    private bool isGameRunning;

    /// <summary>How far the rider had come when the run last stopped: rolling on after a fail adds nothing to the result.</summary>
    private float? distanceAtStop;

    public LevelManager()
    {
        checkpoints = new RaceCheckpoints(this);
        Riders = new RaceRiders(this);
        rewards = new RaceRewards(this);
        scoring = new RaceScoring(this);
        loader = new RaceLoader(this);
        interruptions = new RaceInterruptions(this);
        startScreens = new RaceStartScreens(this);
    }

    public static float DailyTimeLimit => DailyChallengeModel.GetTimerDuration(DailyChallengeController.Instance.RacedLeague);

    public GameState GameState { get; private set; } = GameState.Finished;

    /// <summary>What the last finish of this run pays; none before it.</summary>
    public RaceResult Result { get; private set; } = RaceResult.None;
    public bool IsLevelEditorTesting { get; private set; }

    public float GameTime => scoreManager?.GameTime ?? 0;
    public bool IsTimerRunning => scoreManager is { IsTimerRunning: true };
    public long CurrentScore => scoreManager.NormalScore;
    public long CurrentTrialScore => scoreManager.NormalTrialScore;

    public float FurthestDistance => IsObserving && GhostPlayer.Exists()
        ? GhostPlayer.FurthestDistance
        : (isGameRunning ? null : distanceAtStop) ?? Rider?.FurthestDistance ?? 0;

    public GhostPlayer? GhostPlayer => Riders.Ghost;
    public bool HasCheckpoint => !string.IsNullOrEmpty(currentCheckpointIdentifier);
    public bool needToSkipCheckpoint => checkpoints.NeedsToSkip;
    public int Retries => checkpoints.Retries;
    public int RetriesFromCheckpoint => checkpoints.RetriesFromCheckpoint;
    public int RetriesFromStart => checkpoints.RetriesFromStart;
    public int RetriesFromCurrentCheckpoint => checkpoints.RetriesFromCurrentCheckpoint;

    internal RaceRiders Riders { get; }
    internal GameHUDViewController? Hud => gameHUDViewController.OrNull();
    internal PhysicalPlayer? Rider => PhysicalPlayer.OrNull();
    internal bool HasRace => TrackNames is not null && !TrackNames.Contains("Menu");

    /// <summary>The race runs or counts down with nothing over it: no pause, crash, power-up or results screen.</summary>
    internal bool IsRaceInView => HasRace && GameState != GameState.Finished && Hud is { IsOnTop: true };
    internal (Vector3 Position, Quaternion Rotation) RespawnPose => checkpoints.RespawnPose;

    private static GameMode Mode => GameController.Instance.GameMode;
    private static bool IsDaily => GameController.Instance.IsDailyMode;
    private static bool IsObserving => GameController.Instance.IsObserving;
    private static PlayerData Save => GameController.PlayerData;
    private static ParsedDataSheet Sheet => GameController.DataSheet;
    private static CVQuestManager Quests => GameController.QuestManager;

    /// <summary>The rider that the powerups dress and shield.</summary>
    private Player? playerInstance => Riders.Player;

    public ScoreManager.ScoreCollection GetScoreCollection() => scoreManager.CreateScoreCollection();

    public bool NeedsToRecordGhost() => Riders.NeedsToRecordGhost;

    public byte[]? GetGhostData() => Rider?.Recorder?.GetRecordingBytes();

    public void InsertGhostData(byte[]? bytes) => Riders.InsertGhostData(bytes);

    public Routine InitializeAsync(string[] trackNames, bool isCustomLevel) => StartRoutine(loader.Initialize(trackNames, isCustomLevel));

    public void StopGame(GameState newGameState)
    {
        App.Host.KeepsScreenOn = false;
        if (isGameRunning)
            distanceAtStop = Rider?.FurthestDistance;
        (GameState, isGameRunning) = (newGameState, false);
        InputController.Instance.SetControls(false);
        scoreManager.StopTimer();
        Riders.Recorder?.StopRecording();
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
        StartRoutine(startScreens.WhenHudIsReady(hud => hud.ShowLevelEditor()));
    }

    protected override void OnCreate()
    {
        SetInstance(this);
        if (HasRace)
            sceneInitializer?.WaitForCompletion(LevelManagerIdentifier);
    }

    protected override void OnStart() => StartRoutine(loader.StartWhenDataIsLoaded());

    protected override void OnFrame()
    {
        if (isGameRunning && IsDaily && !IsObserving)
            interruptions.WatchTimeLimit();
        if (GameController.IsPaused)
            interruptions.CheckMenuPressInput();
    }

    protected override void OnPhysicsStep() => interruptions.CheckMenuPressInput();

    protected override void OnFocus(bool hasFocus) => interruptions.PauseIfPlayerIsAway();

    protected override void OnPause(bool isPaused) => interruptions.PauseIfPlayerIsAway();

    protected override void OnQuit() => RestoreCharacterAndRide();

    protected override void OnDestroy()
    {
        App.Host.KeepsScreenOn = false;
        RestoreCharacterAndRide();
        base.OnDestroy();
    }
}
