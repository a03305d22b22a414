// TODO: complete (the other race scenes, the scene initialiser, ghosts, backgrounds)
using Carvona.Content.Cameras;
using Carvona.Content.Pieces;
using Carvona.Content.Riders;
using Carvona.Content.Screens;

namespace Carvona.Content.Scenes;

/// <summary>
/// Wires up a single-track race scene directly, without RaceScenes.Furnish.
/// </summary>
public sealed class RaceScene : ICatalogue
{
    public void Register(Catalogue catalogue) => catalogue.Scene("GameTest", Build);

    private static void Build(Scene scene)
    {
        scene.Add(new UpdatableManager());
        // Has no root screen, and is made first because the screen canvas and the reward layer
        // share it.
        PXNavigationController navigation = Navigation(root: null);
        scene.Add(ScreenCanvas("Screens", 10, navigation).Object);
        scene.Add(RewardLayer.Build(navigation).Object);
        scene.Add(RaceCameras.Main().Object);
        scene.Add(new TrackManager { segmentSets = WorldLook.SegmentSets });
        // The inner Add runs while the initializer is evaluated, so the score manager enters the
        // scene before the level manager that refers to it.
        scene.Add(new LevelManager { TrackNames = ["Level_1_3"], PlayerTemplate = RiderTemplate.Template, scoreManager = scene.Add(new ScoreManager()) });
    }
}
