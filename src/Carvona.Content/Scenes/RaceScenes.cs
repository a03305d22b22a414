/*
 * Registers the race scenes, which differ only in the LevelManager they start from. Each builder
 * passes a manager with its track names to Furnish, which fills in the shared references and adds
 * the surrounding managers, cameras and backgrounds. Furnish is public because LevelEditorScene
 * builds on it too.
 */
using Carvona.Content.Cameras;
using Carvona.Content.Pieces;
using Carvona.Content.Riders;
using Carvona.Content.Worlds;

namespace Carvona.Content.Scenes;

/// <summary>The scenes in which a race is ridden. Their screens are in <see cref="RaceScreenScenes"/>.</summary>
public sealed class RaceScenes : ICatalogue
{
    private const float PhysicsStep = 0.01f;

    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(Constants.C_SCENE_GAMETEST, scene => Furnish(scene, new() { TrackNames = ["Level_1_3"] }));
        catalogue.Scene(Constants.C_SCENE_GAMEENDLESS, scene => Furnish(scene, new() { TrackNames = ["Level_1_3"] }));
        // Reads its track from the local folder, where the other two leave TrackFileLocation at
        // its default.
        catalogue.Scene(Constants.C_SCENE_GAMEUSERCREATED, scene =>
            Furnish(scene, new() { TrackNames = ["ucl_downloaded"], TrackFileLocation = TrackFileLocation.LocalFolder }));
    }

    /// <summary>Adds what every race needs around its level run.</summary>
    public static void Furnish(Scene scene, LevelManager level)
    {
        // Overwrites these four members of the level, so callers set only what differs. The
        // initializer must exist before Backgrounds.Loader takes it below.
        level.sceneInitializer = scene.Add(new SceneInitializer());
        level.scoreManager = scene.Add(new ScoreManager());
        level.PlayerTemplate = RiderTemplate.Template;
        level.GhostPlayerTemplate = GhostTemplate.Template;

        scene.Add(new SceneLoader { Scene = LoadSceneLoader.PopupSceneName, LoadSceneMode = LoadSceneMode.Additive });
        scene.Add(new TimeStepChangerScript { newTimeStep = PhysicsStep });
        scene.Add(new UpdatableManager());
        scene.Add(RaceCameras.Main().Object);
        scene.Add(Backgrounds.Loader(level.sceneInitializer));
        scene.Add(new TrackManager { segmentSets = WorldLook.SegmentSets });
        // Added last, when its references are set and the track manager is in the scene.
        scene.Add(level);
    }
}
