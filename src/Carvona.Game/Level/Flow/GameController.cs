/*
 * Boots the game and holds the state that the rest of the flow reads: the mode, whether a run is
 * observed, and the helpers for gates, tracks, play time and the world map. OnCreate begins a
 * loading chain that continues in callbacks: design sheet, quests, ad switches, then the player
 * save. Until it is through, DataSheet and PlayerData can be null, so code that may run early has
 * to check IsDataLoaded. After that, OnFrame keeps the clocks going and watches for save problems.
 */
namespace Carvona.Game.Level;

/// <summary>The hub of the game's flow, and everybody's way to the design sheet, the player save and the quests.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    public const ControlType CurrentControlType = ControlType.Touch;
    public const int EndlessTrackCount = 10;

    private const int FrameRate = 60;
    private const int LowEndMegabytes = 2048;
    private const float NormalPhysicsStep = 0.01f;

    public static bool debugMessagesActive;
    public GameMode GameMode;

    /// <summary>
    /// Multiplied by the real time in OnFrame: after 10 seconds the shaders get (0.5, 10, 20, 30).
    /// </summary>
    private static readonly Vector4 ShaderClockRates = new(0.05f, 1, 2, 3);
    private readonly PopupAndAdGates gates = new();
    private readonly DailyTrackList dailyTracks = new();
    private readonly PlayTime playTime = new();
    private readonly WorldmapView worldmap;

    /// <summary>
    /// The view needs this controller, and a field initialiser cannot refer to the instance being
    /// built.
    /// </summary>
    public GameController() => worldmap = new WorldmapView(this);

    public delegate void SkinReloadHandler();

    public event SkinReloadHandler? onSkinShouldReload;

    /// <summary>The flow or an open ad holds the game.</summary>
    public static bool IsPaused => TimeScale.Has(TimeFactor.Pause) || TimeScale.Has(TimeFactor.Ad);

    public static bool ShouldShowRewardAds => PopupAndAdGates.ShouldShowRewardAds;

    public static bool ShouldShowInterstitials => PopupAndAdGates.ShouldShowInterstitials;

    public static bool ShouldShowBanners => PopupAndAdGates.ShouldShowBanners;

    /// <summary>
    /// The limit is inclusive: a device with exactly 2048 MB counts as low-end.
    /// </summary>
    public static bool IsLowEndDevice => App.Host.MemoryMegabytes <= LowEndMegabytes;

    public bool IsDailyMode => GameMode is GameMode.DailyChallenge or GameMode.DailyScoreChallenge;

    /// <summary>A recorded run is watched instead of played.</summary>
    public bool IsObserving { get; private set; }

    public bool IsShowingWorldMap => worldmap.IsShowingWorldMap;

    /// <summary>Once the campaign has come far enough, it stays so.</summary>
    public bool MayShowPromosOrPopups => gates.MayShowPromosOrPopups;

    public Tutorial Tutorial => Tutorial.Instance;
    public DataManager DataManager => DataManager.Instance;
    public RewardManager Rewards => RewardManager.Instance;
    public DailyChallengeController DailyChallengeController => DailyChallengeController.Instance;

    public static bool PlayerHasRacedEnoughToShowAds() => Instance.gates.PlayerHasRacedEnoughToShowAds();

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
        // The pause is a factor of its own, so it stops the game without overwriting a running
        // warp, and clearing it lets the warp show again.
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
        // Puts back 0.01 seconds, or a hundred physics steps per second, in case slow motion or
        // another state changed it.
        TimeScale.PhysicsStep = NormalPhysicsStep;
    }

    public void SetObserverMode(bool isObserving) => IsObserving = isObserving;

    public void InitializeNormalGameMode() => GameMode = GameMode.Normal;

    public void InitializeUserCreatedGameMode() => GameMode = GameMode.UserCreated;

    /// <summary>
    /// The constant picks one of two modes, and IsDailyMode accepts both, so flow code should ask
    /// that property instead of comparing with one of them.
    /// </summary>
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

    public bool StarterPackIsAvailable() => PopupAndAdGates.StarterPackIsAvailable();

    public void ShowWorldmapView() => worldmap.ChangeWorldmapView(show: true);

    public void HideWorldmapView() => worldmap.ChangeWorldmapView(show: false);

    /// <summary>
    /// World 2 and level 17 give "Level_2_17". Modes that are not daily share this form, so a
    /// user-created race also gets the name of the selected campaign level.
    /// </summary>
    public string GetPlayerSelectedTrackResourceName() => IsDailyMode
        ? $"DC_{DailyChallengeController.league}"
        : $"Level_{PlayerData.SelectedWorldIndex}_{PlayerData.selectedLevelIndex}";

    /// <summary>Sets the tracks of the next daily race only.</summary>
    public void SetEndlessTrackData(string[]? trackData) => dailyTracks.SetEndlessTrackData(trackData);

    public string[] GetTracksForEndless() => dailyTracks.GetTracksForEndless();

    public string[] GetTracksForTimeTrial() => dailyTracks.GetTracksForTimeTrial();

    public string[] GetRandomizedTracksForEndlessGame() => DailyTrackList.GetRandomizedTracksForEndlessGame();

    protected override void OnCreate()
    {
        App.FrameRate = FrameRate;
        onSkinShouldReload += OnSkinShouldReload;
        // Subscribed before loading starts, so that the first save to arrive reaches the quests.
        // If it were missed, they would not count as loaded, and StoreQuestState would copy
        // nothing into the save.
        DataManager.OnUpdatedPlayerData += quests.OnPlayerDataGotUpdated;
        DataManager.LoadLocalDataSheet(OnLocalDataSheetLoaded);
        ResetRandomSeed();
    }

    protected override void OnFrame()
    {
        QuorWalletUtil.LogQueues();
        // Real time keeps these shader effects moving while the game is paused or slowed.
        Shader.Globals.Set(CarvonaHash.SHADER_REALTIME, ShaderClockRates * Time.RealNow);
        playTime.OnFrame();
        // Asked on each frame because the message may have to wait for a popup controller or for
        // the end of a race.
        TellOfSaveProblem();
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Runs on gaining and on losing focus: the loss banks the time played so far, the gain
        // starts a new stretch.
        playTime.OnFrontChanged();
        // The day may have changed while the game was in the background. Before the quests are
        // loaded this does nothing.
        quests.RenewDailyQuestsOnANewDay();
    }

    protected override void OnPause(bool isPaused) => playTime.OnFrontChanged();

    private static void OnSkinShouldReload()
    {
        // The brackets make "not" cover both scenes. A rider in a race keeps the current skin, and
        // before loading is done there are no selections to read.
        if (Stage.Active.Name is not (Constants.C_SCENE_LAUNCHSCENE or Constants.C_SCENE_MAINMENU) || !IsDataLoaded)
            return;

        Player.PlayerReference.OrNull()?.InitByIds(
            PlayerData.CharacterSkinSelections.GetSelectedIdentifier(), PlayerData.RideSkinSelections.GetSelectedIdentifier());
    }
}
