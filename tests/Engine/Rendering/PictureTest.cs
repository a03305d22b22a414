/*
 * Gives drawing tests a scene, simple materials and a check of one pixel: a test places squares,
 * and AssertShows projects a world point through Camera, renders and compares the colour found
 * there.
 */
namespace Carvona.Tests.Engine.Rendering;

/// <summary>A small screen with a camera 10 m in front of the origin.</summary>
public abstract class PictureTest : EngineTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected PictureTest()
    {
        Host.PixelSize = (160, 90);
        RunFrames();
        Camera = AddCamera(new Camera());
    }

    protected Camera Camera { get; }

    protected static Camera AddCamera(Camera camera) => new SceneObject { Position = Vector3.Back * 10 }.Place().Add(camera);

    protected static MeshRenderer AddSquare(Material material, Vector3 position = default, float size = 2) =>
        new SceneObject { Position = position, LocalScale = new Vector3(size) }.Place()
            .Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });

    /// <summary>
    /// An alpha below 1 needs the transparent shader; opaque colours take the unlit one.
    /// </summary>
    protected static Material Flat(Color color) => new(color.A < 1 ? Shader.Transparent : Shader.Unlit) { Color = color };

    protected static Picture Capture()
    {
        // Skip ends the test by throwing, so without OpenGL it is reported as skipped, not failed.
        Skip.IfNot(Offscreen.IsAvailable, "This machine has no OpenGL 3.3.");
        return Offscreen.Capture();
    }

    protected void AssertShows(Color expected, Vector3 worldPoint = default)
    {
        var pixel = Camera.WorldToScreen(worldPoint);
        var actual = Capture()[(int)pixel.X, (int)pixel.Y];
        // The distance spans all four channels, so a single one may be off by about 7 of 255.
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.03f, $"{worldPoint} is {actual}, not {expected}.");
    }
}
