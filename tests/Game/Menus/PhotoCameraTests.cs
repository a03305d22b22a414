namespace Carvona.Tests.Game.Menus;

public sealed class PhotoCameraTests : EngineTest
{
    private readonly SceneObject rig = new("Rig") { Position = new Vector3(4, 2, -10) };
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera());
    private readonly ScreenshotModeInput input = new SceneObject("Viewfinder").Add(new ScreenshotModeInput());

    public PhotoCameraTests()
    {
        rig.With(camera.Object).Place();
        input.Object.Place();
        input.DetachCamera(camera);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingLeavesTheCameraWhereThePlayerPutItOnlyWhenAsked(bool keepTransform)
    {
        input.KeepTransformOnReattach = keepTransform;
        input.Zoom(5);
        Vector3 flown = camera.Object.Position;

        input.ReattachCamera();
        input.ReattachCamera();
        input.ResetCamera();

        Assert.Same(rig, camera.Object.Parent);
        Assert.Equal(keepTransform ? flown : rig.Position, camera.Object.Position);
    }
}
