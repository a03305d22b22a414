namespace Carvona.Game.Level;

/// <summary>The hub of the game's flow, and everybody's way to the design sheet, the player save and the quests.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    public const ControlType CurrentControlType = ControlType.Touch;

    private const int FrameRate = 60;
    private const int LowEndMegabytes = 2048;
    private const float NormalPhysicsStep = 0.01f;
    private const float PLAYTIME_SAVE_COOLDOWN_SECONDS = 10;

    public static bool debugMessagesActive;
    public GameMode GameMode;

    private static readonly Vector4 ShaderClockRates = new(0.05f, 1, 2, 3);
    private float focusStartTime;
    private bool wasInFront = true;

    public delegate void SkinReloadHandler();

    public event SkinReloadHandler? onSkinShouldReload;

    /// <summary>The flow or an open ad holds the game.</summary>
    public static bool IsPaused => TimeScale.Has(TimeFactor.Pause) || TimeScale.Has(TimeFactor.Ad);

    private static bool IsInFront => App.HasFocus && !App.IsPaused;

    public static bool IsLowEndDevice => App.Host.MemoryMegabytes <= LowEndMegabytes;

    public bool IsDailyMode => GameMode is GameMode.DailyChallenge or GameMode.DailyScoreChallenge;

    /// <summary>A recorded run is watched instead of played.</summary>
    public bool IsObserving { get; private set; }

    public Tutorial Tutorial => Tutorial.Instance;
    public DataManager DataManager => DataManager.Instance;
    public RewardManager Rewards => RewardManager.Instance;
    public DailyChallengeController DailyChallengeController => DailyChallengeController.Instance;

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
        TimeScale.Set(TimeFactor.Pause, 0);
    }

    public static void ResumeGame()
    {
        LogDebug("Resuming game...");
        TimeScale.Clear(TimeFactor.Pause);
    }

    /// <summary>Resumes the game and ends its slow motion. An open ad or a preview ends its own hold.</summary>
    public void ResetTimeScale()
    {
        ResumeGame();
        TimeScale.Clear(TimeFactor.Warp);
        TimeScale.PhysicsStep = NormalPhysicsStep;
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

    public void RaiseSkinReloadEvent() => onSkinShouldReload?.Invoke();

    protected override void OnCreate()
    {
        App.FrameRate = FrameRate;
        onSkinShouldReload += OnSkinShouldReload;
        DataManager.OnUpdatedPlayerData += OnPlayerDataGotUpdated;
        DataManager.LoadLocalDataSheet(OnLocalDataSheetLoaded);
        ResetRandomSeed();
    }

    protected override void OnFrame()
    {
        QuorWalletUtil.LogQueues();
        Shader.Globals.Set(CarvonaHash.SHADER_REALTIME, ShaderClockRates * Time.RealNow);
        if (IsInFront && PlayerData is not null && Time.RealNow - focusStartTime >= PLAYTIME_SAVE_COOLDOWN_SECONDS)
            StorePlayTime();
    }

    protected override void OnFocus(bool hasFocus)
    {
        OnFrontChanged();
        RenewDailyQuestsOnANewDay();
    }

    protected override void OnPause(bool isPaused) => OnFrontChanged();

    private static void OnSkinShouldReload()
    {
        if (Stage.Active.Name is not (Constants.C_SCENE_LAUNCHSCENE or Constants.C_SCENE_MAINMENU) || !IsDataLoaded)
            return;

        Player.PlayerReference.OrNull()?.InitByIds(
            PlayerData.CharacterSkinSelections.GetSelectedIdentifier(), PlayerData.RideSkinSelections.GetSelectedIdentifier());
    }

    /// <summary>A window behind others or minimised goes on running, but that is no time played.</summary>
    private void OnFrontChanged()
    {
        if (wasInFront && PlayerData is not null)
            StorePlayTime();
        (wasInFront, focusStartTime) = (IsInFront, Time.RealNow);
    }

    private void StorePlayTime()
    {
        PlayerData.PlayerStatistics.totalPlayTime += Time.RealNow - focusStartTime;
        focusStartTime = Time.RealNow;
    }
}
