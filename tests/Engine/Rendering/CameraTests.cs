/*
 * Checks cameras by comparing what they compute with what they draw. The tests change the camera
 * that PictureTest provides or add others, put flat coloured squares in view, and ask AssertShows
 * for the colour at a point in the world. Colours are chosen so that a wrong order, mask or blend
 * gives a different result. The screenshot tests also run a frame between asking for the file and
 * looking at the outcome.
 */
using System.Collections.Concurrent;

namespace Carvona.Tests.Engine.Rendering;

public sealed class CameraTests : PictureTest
{
    [SkippableTheory]
    [InlineData(false, 0)]
    [InlineData(false, 0.4f)]
    [InlineData(true, -0.3f)]
    public void ScreenPointsAgreeWithThePictureAndWithRays(bool orthographic, float shift)
    {
        (Camera.Orthographic, Camera.ProjectionShift) = (orthographic, new Vector2(shift, shift / 2));
        Camera.Object.Rotation = Quaternion.Euler(5, -8, 0);
        var point = new Vector3(3, 2, 1);
        AddSquare(Flat(Red), point, size: 0.8f);

        var pixel = Camera.WorldToScreen(point);
        var ray = Camera.ScreenToRay(pixel.XY);

        Assert.True(pixel is { X: > 80, Y: > 45, Z: > 0 });
        // The cross product with the direction is zero only when the point lies on the ray,
        // however far along it is.
        Assert.InRange(Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0, 0.001f);
        AssertShows(Red, point);
    }

    [SkippableFact]
    public void CamerasStackByDepthEachWithItsLayersAndLighting()
    {
        // Drawn first because of its lower depth, and limited to layer 4 by bit 4 of the mask. The
        // main camera then clears only depth, which keeps this picture around the red square.
        var behind = AddCamera(new Camera { Depth = -1, CullingMask = 1 << 4 });
        (Camera.Clear, Camera.CullingMask) = (ClearMode.DepthOnly, 1);
        (Lighting.FogColor, Lighting.FogEnd) = (Blue, 10);
        // Fog is on only while this camera renders: the green square comes out half blue, and the
        // red one, drawn by the other camera, stays pure.
        behind.BeforeRender += () => Lighting.FogEnabled = true;
        behind.AfterRender += () => Lighting.FogEnabled = false;
        AddSquare(Flat(Green), Vector3.Back * 5, size: 8).Object.Layer = 4;
        AddSquare(Flat(Red));

        AssertShows(Red);
        AssertShows(new Color(0, 0.5f, 0.5f), Vector3.Right * 3);
    }

    [SkippableFact]
    public void TheSkyFillsOnlyWhatNothingSolidCovers()
    {
        Lighting.Skybox = new Material(Shader.Sky) { ["_Horizon"] = Blue, ["_SunSize"] = 0f };
        // Very far away, yet still solid, so the sky must not paint over it.
        AddSquare(Flat(Red), Vector3.Forward * 900, size: 100);
        // Half green over the blue sky gives (0, 0.5, 0.5), which needs the sky to be there before
        // see-through things are blended.
        AddSquare(Flat(Green.WithAlpha(0.5f)), Vector3.Down * 3);

        AssertShows(Red);
        AssertShows(new Color(0, 0.5f, 0.5f), Vector3.Down * 3);
    }

    [SkippableFact]
    public void ATargetTextureIsUprightAndKeepsItsAlpha()
    {
        var target = new TargetTexture(160, 90);
        // The clear background has an alpha of 0. If the texture lost it, the lower point would
        // show black instead of the main camera's blue.
        AddCamera(new Camera { Target = target, Clear = ClearMode.Color, Background = Color.Clear, Depth = 5 });
        AddSquare(Flat(Red), Vector3.Up * 3);
        (Camera.CullingMask, Camera.Background) = (0, Blue);
        // The main camera's mask is 0, so red can reach the screen only through this fill, and
        // only at the top if the texture is upright.
        Camera.AfterRender += () => Overlay.Fill(target);

        AssertShows(Red, Vector3.Up * 3);
        AssertShows(Blue, Vector3.Down * 3);
    }

    [SkippableTheory]
    [InlineData(Camera.SceneOrder, false)]
    [InlineData(1, true)]
    public void ACameraCanSitAboveTheOverlay(int overlayOrder, bool isSeen)
    {
        (Camera.OverlayOrder, Camera.Clear) = (overlayOrder, ClearMode.DepthOnly);
        AddSquare(Flat(Red));
        Overlay.Painting += PaintOrderZero;
        try
        {
            AssertShows(isSeen ? Red : Color.White);
        }
        finally
        {
            // Removed even when the assertion fails, so that the white fill stays within this
            // test.
            Overlay.Painting -= PaintOrderZero;
        }

        static void PaintOrderZero(int from, int to)
        {
            // The range includes from but not to, so order 0 is painted once: 0 to 1 holds it, 1
            // to 2 does not.
            if (from <= 0 && to > 0)
                Overlay.Fill(Texture.White);
        }
    }

    [SkippableFact]
    public void AScreenshotIsWrittenAtTheEndOfTheFrameAndLoadsBackUpright()
    {
        var square = AddSquare(Flat(Red), Vector3.Up * 3);
        AssertShows(Red, Vector3.Up * 3);
        var written = Graphics.SaveScreenshot(Folder["shots/one.png"]);
        RunFrames();
        Assert.True(written.IsCompletedSuccessfully);

        // With the square hidden, the red checked below can come only from the loaded file.
        square.Enabled = false;
        var shot = Texture.FromBytes(File.ReadAllBytes(Folder["shots/one.png"]));
        Camera.AfterRender += () => Overlay.Fill(shot);

        Assert.Equal(Display.Size, shot.Size);
        AssertShows(Red, Vector3.Up * 3);
        Assert.Throws<InvalidDataException>(() => Texture.FromBytes([1, 2, 3]));
    }

    [SkippableFact]
    public void AScreenshotIsEncodedAwayFromTheFrameLoop()
    {
        // A folder in the file's place makes the write fail: the failure is logged on the thread that did the work, and answered.
        Directory.CreateDirectory(Folder["shots/taken.png"]);
        Task written;
        // Note runs on whichever thread writes the log entry, so the bag must accept additions
        // from other threads.
        var writers = new ConcurrentBag<int>();
        void Note(LogEntry entry) => writers.Add(Environment.CurrentManagedThreadId);
        Log.Written += Note;
        try
        {
            written = Graphics.SaveScreenshot(Folder["shots/taken.png"]);
            RunFrames();
        }
        finally
        {
            Log.Written -= Note;
        }

        // This also shows that a failure was logged at all; without an entry, the thread check
        // below would pass on an empty bag.
        Assert.Single(TakeLog(), entry => entry.Level == LogLevel.Exception);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, writers);
        Assert.True(written.IsFaulted);
        Assert.True(Directory.Exists(Folder["shots/taken.png"]));
    }
}
