/*
 * Takes a race from loaded data to its start, in coroutines that yield until what the next step
 * needs is there. StartWhenDataIsLoaded chooses the tracks by game mode, keeps them on the level
 * and hands them to its InitializeAsync. Initialize waits for the race's own scene, loads the HUD
 * scene beside it, builds the tracks and then shows the level editor or lines the riders up. The
 * scene initializer hears when the HUD scene and the level are complete.
 */
namespace Carvona.Game.Level;

/// <summary>Readies a race: chooses its tracks, loads the race's screens, builds the course and lines the riders up.</summary>
internal sealed class RaceLoader(LevelManager level)
{
    private bool IsOwnSceneActive => level.IsLevelEditor
        ? Stage.Active.Name == Constants.C_SCENE_EDITOR
        : Stage.Active.Name is Constants.C_SCENE_GAMETEST or Constants.C_SCENE_GAMEENDLESS or Constants.C_SCENE_GAMEUSERCREATED;

    private static GameMode Mode => GameController.Instance.GameMode;
    private static bool IsObserving => GameController.Instance.IsObserving;
    private static PlayerData Save => GameController.PlayerData;

    public IEnumerator<Wait> StartWhenDataIsLoaded()
    {
        GameController game = GameController.Instance;
        // Looks again each frame; the mode, the save and the data sheet are read only after this.
        while (!GameController.IsDataLoaded)
            yield return Wait.Frame;

        if (level.IsLevelEditor)
            game.InitializeUserCreatedGameMode();
        if (!level.HasRace)
            yield break;

        if (game.IsDailyMode)
            level.InsertGhostData(DailyChallengeController.Instance is { CurrentOtherPlayer: not null } daily ? daily.GhostData : null);
        GameController.QuestManager.ResetProgressForType(QuestType.MATCHCHECKPOINTS);

        (level.TrackNames, level.TrackFileLocation) =
            Mode == GameMode.UserCreated ? ChooseUserTrack() : (ChooseTracks(), TrackFileLocation.InternalFolder);
        // Location travels on as a flag: LocalFolder gives true, which Initialize turns back into
        // LocalFolder, and false becomes InternalFolder.
        level.InitializeAsync(level.TrackNames, isCustomLevel: level.TrackFileLocation == TrackFileLocation.LocalFolder);
        InputController.Instance.ResetMenuInput(true);
    }

    public IEnumerator<Wait> Initialize(string[] trackNames, bool isCustomLevel)
    {
        yield return Wait.Until(() => IsOwnSceneActive);

        LoadHud();
        // A WorldIndex of -1 leaves the world in the save as it is.
        if (Constants.IS_EDITOR && level.WorldIndex != -1)
            Save.SelectedWorldIndex = level.WorldIndex;
        yield return level.StartRoutine(
            BuildTracks(trackNames, isCustomLevel ? TrackFileLocation.LocalFolder : TrackFileLocation.InternalFolder));

        level.scoreManager.SetMultiplierCap(null);
        // The HUD scene loads on its own while the tracks are built, so either may be ready first.
        // The wait is what allows Hud! below.
        yield return Wait.Until(() => level.Hud is not null);

        if (level.IsLevelEditor)
            level.Hud!.ShowLevelEditor();
        else
            yield return level.StartRoutine(LineUp());
        // Comes last, so that the level counts as complete only once the editor is shown or the
        // line-up has ended.
        level.sceneInitializer?.Complete(LevelManager.LevelManagerIdentifier);
    }

    private (string[], TrackFileLocation) ChooseUserTrack()
    {
        string name = Save.selectedLocalTrackName;
        // In the level editor, arriving from another scene is enough, even with no track name.
        // Elsewhere a name must be selected and the track must come from the creator; otherwise
        // the level's own names and location stay.
        bool isOwnTrack = level.IsLevelEditor
            ? LoadSceneLoader.IsLoadingFromOtherScene
            : !string.IsNullOrEmpty(name) && Save.userCreatedSource == NavigateToType.LevelCreator_Create;
        if (!isOwnTrack)
            return (level.TrackNames!, level.TrackFileLocation);

        // Only the level editor gets here with an empty name, and it then opens the empty level.
        name = string.IsNullOrEmpty(name) ? TrackManager.EmptyLevelName : name;
        GameController.LogDebug($"Loading user-made track: {name}");
        return ([name], TrackFileLocation.LocalFolder);
    }

    private string[] ChooseTracks()
    {
        // Without a switch of scenes the test pool wins, if one is set, and otherwise the names
        // already on the level are used.
        if (!LoadSceneLoader.IsLoadingFromOtherScene)
            return level.testOnlyEndlessTracks?.GetPoolsTracksInRandomOrder(GameController.EndlessTrackCount) ?? level.TrackNames!;

        return Mode switch
        {
            GameMode.DailyChallenge => GameController.Instance.GetTracksForEndless(),
            GameMode.DailyScoreChallenge => GameController.Instance.GetTracksForTimeTrial(),
            _ => [GameController.Instance.GetPlayerSelectedTrackResourceName()],
        };
    }

    private void LoadHud()
    {
        string scene = IsObserving ? LevelManager.ObserverHudScene : LevelManager.NormalHudScene;
        // Registered before loading starts, so that the callback's Complete has a wait to end.
        level.sceneInitializer?.WaitForCompletion(scene);
        PXSceneManager.LoadScene(scene, true, LoadSceneMode.Additive, () => level.sceneInitializer?.Complete(scene));
    }

    private IEnumerator<Wait> BuildTracks(string[] trackNames, TrackFileLocation location)
    {
        TrackManager tracks = TrackManager.Instance;
        // All tracks are loaded before the daily modes set themselves up on them; other modes need
        // no further step.
        yield return tracks.LoadAllASync([.. trackNames.Select(name => new TrackLoadData(name, location))]);

        if (Mode == GameMode.DailyChallenge)
            yield return level.StartRoutine(tracks.InitializeEndlessModeRoutine());
        else if (Mode == GameMode.DailyScoreChallenge)
            yield return level.StartRoutine(tracks.InitializeTimeModeRoutine());
    }

    private IEnumerator<Wait> LineUp()
    {
        level.SpawnPlayerAndGhost();
        yield return Wait.Until(() => level.Riders.IsReady);

        // While the loading screen still covers the course, so that the race's own frames neither stall nor allocate. The menus
        // that wait beneath keep their own art for when they show.
        foreach (var scene in Stage.Loaded.Where(scene =>
            scene == Stage.Active || scene.Name is LevelManager.NormalHudScene or LevelManager.ObserverHudScene))
        {
            foreach (var root in scene.Roots)
                Graphics.Prepare(root, PXLocalization.Instance.Alphabet);
        }

        level.GhostPlayer.OrNull()?.PlayRecording();

        // After a switch of scenes the race starts when the loading screen has gone.
        if (!LoadSceneLoader.IsLoadingFromOtherScene)
            level.StartGame(checkForStartScreen: true, isComingFromPauseScreen: false, checkForPowerups: true);
    }
}
