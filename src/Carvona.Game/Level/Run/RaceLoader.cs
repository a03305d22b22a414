namespace Carvona.Game.Level;

public sealed partial class LevelManager
{
    public const string NormalHudScene = "IngameGUI_Normal";
    public const string ObserverHudScene = "IngameGUI_Observer";

    private bool IsOwnSceneActive => IsLevelEditor
        ? Stage.Active.Name == Constants.C_SCENE_EDITOR
        : Stage.Active.Name is Constants.C_SCENE_GAMETEST or Constants.C_SCENE_GAMEENDLESS or Constants.C_SCENE_GAMEUSERCREATED;

    public Routine InitializeAsync(string[] trackNames, bool isCustomLevel) => StartRoutine(Initialize(trackNames, isCustomLevel));

    private IEnumerator<Wait> StartWhenDataIsLoaded()
    {
        GameController game = GameController.Instance;
        while (!GameController.IsDataLoaded)
            yield return Wait.Frame;

        if (IsLevelEditor)
            game.InitializeUserCreatedGameMode();
        if (!HasRace)
            yield break;

        if (IsDaily)
            cachedGhostData = DailyChallengeController.Instance is { CurrentOtherPlayer: not null } daily ? daily.GhostData : null;
        Quests.ResetProgressForType(QuestType.MATCHCHECKPOINTS);

        (TrackNames, TrackFileLocation) =
            Mode == GameMode.UserCreated ? ChooseUserTrack() : (ChooseTracks(), TrackFileLocation.InternalFolder);
        InitializeAsync(TrackNames, isCustomLevel: TrackFileLocation == TrackFileLocation.LocalFolder);
        InputController.Instance.ResetMenuInput(true);
    }

    private (string[], TrackFileLocation) ChooseUserTrack()
    {
        string name = Save.selectedLocalTrackName;
        bool isOwnTrack = IsLevelEditor
            ? LoadSceneLoader.IsLoadingFromOtherScene
            : !string.IsNullOrEmpty(name) && Save.userCreatedSource == NavigateToType.LevelCreator_Create;
        if (!isOwnTrack)
            return (TrackNames!, TrackFileLocation);

        name = string.IsNullOrEmpty(name) ? TrackManager.EmptyLevelName : name;
        GameController.LogDebug($"Loading user-made track: {name}");
        return ([name], TrackFileLocation.LocalFolder);
    }

    private string[] ChooseTracks()
    {
        if (!LoadSceneLoader.IsLoadingFromOtherScene)
            return testOnlyEndlessTracks?.GetPoolsTracksInRandomOrder(GameController.EndlessTrackCount) ?? TrackNames!;

        return Mode switch
        {
            GameMode.DailyChallenge => GameController.Instance.GetTracksForEndless(),
            GameMode.DailyScoreChallenge => GameController.Instance.GetTracksForTimeTrial(),
            _ => [GameController.Instance.GetPlayerSelectedTrackResourceName()],
        };
    }

    private IEnumerator<Wait> Initialize(string[] trackNames, bool isCustomLevel)
    {
        yield return Wait.Until(() => IsOwnSceneActive);

        LoadHud();
        if (Constants.IS_EDITOR && WorldIndex != -1)
            Save.SelectedWorldIndex = WorldIndex;
        yield return StartRoutine(
            BuildTracks(trackNames, isCustomLevel ? TrackFileLocation.LocalFolder : TrackFileLocation.InternalFolder));

        scoreManager.SetMultiplierCap(null);
        yield return Wait.Until(() => Hud is not null);

        if (IsLevelEditor)
            Hud!.ShowLevelEditor();
        else
            yield return StartRoutine(LineUp());
        sceneInitializer?.Complete(LevelManagerIdentifier);
    }

    private void LoadHud()
    {
        string scene = IsObserving ? ObserverHudScene : NormalHudScene;
        sceneInitializer?.WaitForCompletion(scene);
        PXSceneManager.LoadScene(scene, true, LoadSceneMode.Additive, () => sceneInitializer?.Complete(scene));
    }

    private IEnumerator<Wait> BuildTracks(string[] trackNames, TrackFileLocation location)
    {
        TrackManager tracks = TrackManager.Instance;
        yield return tracks.LoadAllASync([.. trackNames.Select(name => new TrackLoadData(name, location))]);

        if (Mode == GameMode.DailyChallenge)
            yield return StartRoutine(tracks.InitializeEndlessModeRoutine());
        else if (Mode == GameMode.DailyScoreChallenge)
            yield return StartRoutine(tracks.InitializeTimeModeRoutine());
    }

    private IEnumerator<Wait> LineUp()
    {
        SpawnPlayerAndGhost();
        yield return Wait.Until(() =>
            playerInstance.OrNull()?.IsFullyInitialized != false && GhostPlayer.OrNull()?.IsFullyInitialized != false);

        // While the loading screen still covers the course, so that the race's own frames neither stall nor allocate. The menus
        // that wait beneath keep their own art for when they show.
        foreach (var scene in Stage.Loaded.Where(scene => scene == Stage.Active || scene.Name is NormalHudScene or ObserverHudScene))
        {
            foreach (var root in scene.Roots)
                Graphics.Prepare(root, PXLocalization.Instance.Alphabet);
        }

        GhostPlayer.OrNull()?.PlayRecording();

        // After a switch of scenes the race starts when the loading screen has gone.
        if (!LoadSceneLoader.IsLoadingFromOtherScene)
            StartGame(checkForStartScreen: true, isComingFromPauseScreen: false, checkForPowerups: true);
    }
}
