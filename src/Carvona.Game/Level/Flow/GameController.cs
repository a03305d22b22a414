namespace Carvona.Game.Level;

// TODO: complete (starting races, switching scenes, the world map's containers, skin reload, track names, rating, the menu after a reset)
/// <summary>The hub of the game's flow, and everybody's way to the design sheet, the player save and the quests.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const int FrameRate = 60;
    private const float NormalPhysicsStep = 0.01f;
    private const float PLAYTIME_SAVE_COOLDOWN_SECONDS = 10;

    public static bool debugMessagesActive;
    public GameMode GameMode;

    private static readonly PerRun<bool> Paused = new(() => false);
    private float focusStartTime;

    public static bool IsPaused => Paused.Value;

    /// <summary>A recorded run is watched instead of played.</summary>
    public bool IsObserving { get; private set; }

    public Tutorial Tutorial => Tutorial.Instance;
    public DataManager DataManager => DataManager.Instance;

    public static void LogDebug(string message)
    {
        if (debugMessagesActive)
            Log.Info(message);
    }

    /// <summary>Restarts this run's random sequence.</summary>
    public static void ResetRandomSeed() => Rng.Reseed(App.Host.Seed);

    public static void PauseGame()
    {
        LogDebug("Pausing game...");
        (Paused.Value, Time.Scale) = (true, 0);
    }

    public static void ResumeGame()
    {
        LogDebug("Resuming game...");
        (Paused.Value, Time.Scale) = (false, 1);
    }

    public void ResetTimeScale()
    {
        ResumeGame();
        Time.PhysicsStep = NormalPhysicsStep;
    }

    public void SetObserverMode(bool isObserving) => IsObserving = isObserving;

    public void InitializeNormalGameMode() => GameMode = GameMode.Normal;

    public void InitializeUserCreatedGameMode() => GameMode = GameMode.UserCreated;

    public void InitializeDailyChallengeGameMode() => GameMode =
        Constants.DAILYCHALLENGE_TYPE == DailyChallengeType.ScoreChallenge ? GameMode.DailyScoreChallenge : GameMode.DailyChallenge;

    public string GetGameModeString() => GameMode switch
    {
        GameMode.Normal => "Normal",
        GameMode.UserCreated => "User Created",
        GameMode.DailyChallenge or GameMode.DailyScoreChallenge => "Daily Challenge",
        _ => "",
    };

    protected override void OnCreate()
    {
        App.FrameRate = FrameRate;
        DataManager.OnUpdatedPlayerData += OnPlayerDataGotUpdated;
        DataManager.LoadLocalDataSheet(OnLocalDataSheetLoaded);
        ResetRandomSeed();
    }

    protected override void OnFrame()
    {
        QuorWalletUtil.LogQueues();
        if (PlayerData is not null && Time.RealNow - focusStartTime >= PLAYTIME_SAVE_COOLDOWN_SECONDS)
            StorePlayTime();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            focusStartTime = Time.RealNow;
        RenewDailyQuestsOnANewDay();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            focusStartTime = Time.RealNow;
    }

    private void StorePlayTime()
    {
        PlayerData.PlayerStatistics.totalPlayTime += Time.RealNow - focusStartTime;
        focusStartTime = Time.RealNow;
    }
}
