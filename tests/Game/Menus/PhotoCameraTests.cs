/*
 * Flies the screenshot camera away from the race camera's view and checks where it ends up. The
 * constructor places a race camera that follows a second camera at FollowPose, pauses the game,
 * lets two frames run, then detaches the camera, so each test begins with it detached. The tests
 * move it through the input component and compare poses after further frames.
 */
namespace Carvona.Tests.Game.Menus;

public sealed class PhotoCameraTests : EngineTest
{
    private static readonly Vector3 FollowPose = new(4, 2, -10);

    private readonly Camera camera;
    private readonly ScreenshotModeInput input = new SceneObject("Viewfinder").Add(new ScreenshotModeInput());

    /// <summary>A race camera that follows another, as it follows the ride, while the race is paused.</summary>
    public PhotoCameraTests()
    {
        var rig = new SceneObject("Main Camera");
        camera = rig.Add(new Camera());
        var race = rig.Add(new MainCamera { Camera = camera, blendTransform = rig });
        var follower = new SceneObject("Follower") { Position = FollowPose }.Add(new Camera());
        new SceneObject("Race").With(rig, follower.Object, input.Object).Place();
        race.SetCamera(follower, 0, MainCamera.Blender.FadeCurve.Linear);
        GameController.PauseGame();
        RunFrames(2);
        input.MainCamera = race;
        input.DetachCamera();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFlownCameraStaysPutUntilClosedAndFollowsAgainOnceTheRaceGoesOn(bool keepTransform)
    {
        input.KeepTransformOnReattach = keepTransform;
        input.Zoom(5);
        RunFrames(2);
        Vector3 flown = camera.Object.Position;
        Assert.NotEqual(FollowPose, flown);

        // The second call checks that reattaching twice ends the same as reattaching once.
        input.ReattachCamera();
        input.ReattachCamera();
        RunFrames(2);
        Assert.Equal(keepTransform ? flown : FollowPose, camera.Object.Position);

        // While paused, a kept transform holds the flown position. Once the race runs, following
        // takes over again, so both cases must end at FollowPose.
        GameController.ResumeGame();
        RunFrames(2);
        Assert.Equal(FollowPose, camera.Object.Position);
    }

    [Fact]
    public void ResetBringsBackTheViewOfTheRide()
    {
        input.Rotate(new Vector2(120, -40));
        input.Translate(new Vector2(300, 80));

        input.ResetCamera();
        RunFrames(2);

        Assert.Equal((FollowPose, Quaternion.Identity), (camera.Object.Position, camera.Object.Rotation));
    }
}
