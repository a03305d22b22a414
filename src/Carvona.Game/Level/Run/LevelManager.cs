// TODO: complete (modes, screens, countdown, pause, ghosts, powerups, rewards)
namespace Carvona.Game.Level;

/// <summary>Runs one race, from building the track to the finish or the crash.</summary>
public sealed class LevelManager : SingleSceneSingleton<LevelManager>
{
    public bool IsLevelEditor;
    public string[]? TrackNames;
    public TrackFileLocation TrackFileLocation;
    public Template<Player> PlayerTemplate = null!;
    public ScoreManager scoreManager = null!;
    public PhysicalPlayer? PhysicalPlayer;
    public MainCamera? MainCamera;
    public string? currentCheckpointIdentifier;

    private Player? playerInstance;
    private bool isGameRunning;

    public event Action<bool>? onCoinMaterialsUpdate;

    public GameState GameState { get; private set; } = GameState.Finished;

    public float GameTime => scoreManager.GameTime;

    public ScoreManager.ScoreCollection GetScoreCollection() => new(scoreManager.StuntCount);

    public void StartGame(bool checkForStartScreen, bool isComingFromPauseScreen, bool checkForPowerups)
    {
        GameState = GameState.Paused;
        onCoinMaterialsUpdate?.Invoke(false);
        StartRoutine(ReleaseWhenReady());
    }

    public void StopGame(GameState newGameState)
    {
        (GameState, isGameRunning) = (newGameState, false);
        InputController.Instance.SetControls(false);
        scoreManager.StopTimer();
    }

    public void ResetGame(bool restartFromBeginning, bool checkPowerups, bool shouldCountRetries) =>
        StartRoutine(Respawn(restartFromBeginning, checkPowerups));

    public void SetCheckPoint(string? checkpointId, Vector3 checkpointPos, Quaternion checkpointRot)
    {
        if (PhysicalPlayer.OrNull()?.Character is not { } character || (!character.IsAlive && !string.IsNullOrEmpty(checkpointId)))
            return;

        currentCheckpointIdentifier = checkpointId;
    }

    public bool OnGameOver(GameOverReason reason)
    {
        if (!isGameRunning)
            return false;

        GameController.Instance.ResetTimeScale();
        MainCamera?.WarpTime(MainCamera.failTimeWarp);
        StopGame(GameState.Paused);
        return true;
    }

    public void OnWinGame()
    {
        if (GameState != GameState.Finished && PhysicalPlayer is { Character.IsAlive: true })
            StopGame(GameState.Finished);
    }

    public void OnItemPickedUp(string pickupIdentifier) => scoreManager.OnItemPickedUp(pickupIdentifier);

    public void OnPlayerDidStunt(string identifier) => scoreManager.OnStunt(identifier);

    public void OnObstacleDestroyed(string identifier) { }

    public void OnAirTimeChanged(float seconds) { }

    public bool OnPowerupUsed(string powerupIdentifier, bool clearSelectedPowerupIdentifierOnNull) => false;

    public void StartBetterUIFlow(int index) { }

    protected override void OnCreate() => SetInstance(this);

    protected override void OnStart() => StartRoutine(Initialize());

    private IEnumerator<Wait> Initialize()
    {
        yield return Wait.Until(() => GameController.Instance.Exists() && GameController.IsDataLoaded);
        if (TrackNames is null || TrackNames.Contains("Menu"))
            yield break;

        InputController.Instance.ResetMenuInput(true);
        yield return TrackManager.Instance.LoadAllASync([.. TrackNames.Select(name => new TrackLoadData(name, TrackFileLocation))]);
        SpawnPlayerAndGhost();
        StartGame(true, false, true);
    }

    private void SpawnPlayerAndGhost()
    {
        playerInstance?.Cleanup();
        playerInstance = PlayerTemplate.Build();
        playerInstance.Object.Position = TrackManager.Instance.GetStartingPosition(currentCheckpointIdentifier);
        playerInstance.Object.Rotation = TrackManager.Instance.GetStartingRotation(currentCheckpointIdentifier);
        playerInstance.Object.Place();

        var save = GameController.PlayerData!;
        playerInstance.InitByIds(save.CharacterSkinSelections.mainSelectedSkin.identifier, save.RideSkinSelections.mainSelectedSkin.identifier);
    }

    private IEnumerator<Wait> ReleaseWhenReady()
    {
        yield return Wait.Until(() => playerInstance!.IsFullyInitialized && PhysicalPlayer == playerInstance.PhysicalPlayer);
        OnCountdownFinished();
    }

    private void OnCountdownFinished()
    {
        GameController.Instance.ResetTimeScale();
        (GameState, isGameRunning) = (GameState.Playing, true);
        InputController.Instance.SetControls(true);
        InputController.Instance.ResetInput();
        PhysicalPlayer?.Release();
        scoreManager.StartTimer();
    }

    private IEnumerator<Wait> Respawn(bool restartFromBeginning, bool checkPowerups)
    {
        TrackManager.Instance.ResetTracks();
        yield return Wait.Frame;

        scoreManager.ResetTimer(restartFromBeginning);
        MainCamera?.Reset();
        InputController.Instance.ResetMenuInput(true);
        SpawnPlayerAndGhost();
        StartGame(restartFromBeginning, false, checkPowerups);
    }

    public bool ShieldIsActive, CoinDoublerIsActive, SuperHeroPowerupIsActive;
}
