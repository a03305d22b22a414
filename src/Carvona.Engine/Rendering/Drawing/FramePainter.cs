/*
 * Runs a frame from start to finish. Paint resets the device's counters, lets Preparation ready
 * what is waiting, clears the output and calls PaintLayers, which alternates PaintCamera with
 * PaintOverlay. Both of these log exceptions and go on, so one failing camera or overlay handler
 * does not end the frame. While Paint runs, Current leads Overlay.Draw to DrawOverlay. PaintAside
 * and TakePicture take the same path with a texture in place of the window.
 */
namespace Carvona.Engine.Rendering;

/// <summary>Draws a whole frame: the cameras that fill textures, then the other cameras with the overlay between and over them.</summary>
internal sealed class FramePainter
{
    private readonly GlDevice device;
    private readonly CameraPainter cameraPainter;
    private readonly List<Camera> cameras = [];
    private readonly ShaderValues overlayInputs = new();
    private TargetTexture? screen;
    private TargetTexture? pictureTarget;

    public FramePainter(GlDevice device)
    {
        (this.device, cameraPainter) = (device, new CameraPainter(device));
        Preparation.IsWanted = true;
    }

    /// <summary>The painter that is in the middle of a frame.</summary>
    public static FramePainter? Current { get; private set; }

    /// <summary>Draws the frame into a texture of the display's size.</summary>
    public TargetTexture PaintAside(bool smooth)
    {
        // The texture is kept and drawn over by the next call, and replaced only when the
        // display's size or the smoothing changes.
        if (pictureTarget?.Size != Display.Size || pictureTarget.Smooth != smooth)
            pictureTarget = new TargetTexture(Display.Width, Display.Height) { Smooth = smooth };

        Paint(pictureTarget);
        return pictureTarget;
    }

    public Picture TakePicture() => PaintAside(smooth: true).Surface!.Read();

    /// <summary>Draws into the texture or, given none, into the window.</summary>
    public void Paint(TargetTexture? target)
    {
        (Current, screen, device.DrawCalls, device.Triangles) = (this, target, 0, 0);
        try
        {
            Shader.Globals.Set("_Time", new Vector2(Time.Now, Time.RealNow));
            Preparation.Run(device);
            device.Aim(screen);
            device.Clear(Color.Black);
            PaintLayers();
        }
        finally
        {
            // With no current painter, Overlay.Draw does nothing outside a frame.
            Current = null;
            cameras.Clear();
        }

        device.Resources.FreeOrphans();
        Graphics.LastFrame = new FrameStats(device.DrawCalls, device.Triangles, device.Resources.Count);
    }

    public void DrawOverlay(ReadOnlySpan<OverlayVertex> vertices, ReadOnlySpan<int> indices, Texture? texture, Material material)
    {
        overlayInputs.Set(ShaderProperty.MainTexture, texture ?? material.Texture);
        // Puts the origin at the window's lower left corner, one unit to a pixel. The wide depth
        // range keeps a vertex's z from clipping it.
        overlayInputs.Set("_ViewProjection", Matrix4x4.CreateOrthographicOffCenter(0, Display.Width, 0, Display.Height, -1e6f, 1e6f));
        device.DrawOverlay(vertices, indices, material, overlayInputs);
    }

    /// <summary>
    /// False sorts before true, so cameras with a target come first and their textures are filled
    /// before the screen's cameras draw.
    /// </summary>
    private static int InDrawingOrder(Camera a, Camera b) =>
        (a.Target is null, a.OverlayOrder, a.Depth).CompareTo((b.Target is null, b.OverlayOrder, b.Depth));

    private void PaintLayers()
    {
        // Works on a copy, as a hook that enables or disables a camera changes Camera.Active
        // during the loop.
        cameras.AddRange(Camera.Active);
        cameras.Sort(InDrawingOrder);
        var painted = int.MinValue;
        foreach (var camera in cameras)
        {
            // Screen cameras at -1000 and 0 give overlay ranges from the minimum to -1000, from
            // -1000 to 0, and from 0 up, each upper end excluded. Cameras of equal order get no
            // overlay between them.
            if (camera.Target is null && camera.OverlayOrder > painted)
            {
                PaintOverlay(painted, camera.OverlayOrder);
                painted = camera.OverlayOrder;
            }

            PaintCamera(camera);
        }

        PaintOverlay(painted, int.MaxValue);
    }

    private void PaintCamera(Camera camera)
    {
        try
        {
            camera.RaiseBeforeRender();
            device.Aim(camera.Target ?? screen);
            cameraPainter.Paint(camera);
            camera.Target?.Surface!.Resolve();
            // Aims back before the hook, so that what a handler draws lands on the screen and not
            // in the camera's texture.
            device.Aim(screen);
            camera.RaiseAfterRender();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, camera);
            // The failure may have come while the camera's texture was aimed at, and later drawing
            // must not go there.
            device.Aim(screen);
        }
    }

    private static void PaintOverlay(int fromOrder, int toOrder)
    {
        try
        {
            Overlay.Paint(fromOrder, toOrder);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, nameof(Overlay));
        }
    }
}
