/*
 * Checks that a camera with KeepsWidthBelow still fits the 16:9 view on narrower and wider
 * screens, by projecting one corner of that view.
 */
namespace Carvona.Tests.Engine.Rendering;

public sealed class CameraWidthTests : EngineTest
{
    private const float FieldOfView = 30, Distance = 10;

    /// <summary>
    /// At 1024 by 768 the view is 1024 * 9 / 16 = 576 high. At 2560 by 1080 it is 1920 wide, so its
    /// right edge is at 1280 + 960 = 2240.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1024, 576)]
    [InlineData(2560, 1080, 2240, 1080)]
    public void AViewThatKeepsItsWidthSeesAsFarAcrossOnANarrowerScreenAndAsHighOnAWiderOne(
        int width, int height, float edgeX, float edgeY)
    {
        Host.PixelSize = (width, height);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = FieldOfView, KeepsWidthBelow = 16f / 9 });
        camera.Object.Place();
        RunFrames();

        // The corner of what a 16:9 screen would show.
        float up = Distance * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);
        var corner = camera.WorldToScreen(new Vector3(up * 16 / 9, up, Distance));

        Assert.Equal(edgeX, corner.X, 0.5f);
        Assert.Equal(height / 2f + edgeY / 2, corner.Y, 0.5f);
    }
}
