using SDL;
using static SDL.SDL3;

namespace Carvona.Engine.Platform;

/// <summary>Draws the current frame at the display's size without a window. The context is made on first use and then kept.</summary>
public static class Offscreen
{
    private static readonly Lazy<GlWindow?> Window = new(Open);

    public static bool IsAvailable => Window.Value is not null;

    /// <summary>The frame, multisampled. Throws <see cref="HostException"/> when there is no OpenGL.</summary>
    public static Picture Capture() => WithContext(window => window.Painter.TakePicture());

    /// <summary>Does the work of one frame in a window, to its last pixel, and shows nothing: for measuring.</summary>
    public static FrameStats Draw() => WithContext(window =>
    {
        window.Painter.PaintAside(smooth: !window.Device.IsSoftware);
        window.Device.Finish();
        return Graphics.LastFrame;
    });

    private static T WithContext<T>(Func<GlWindow, T> work)
    {
        var window = Window.Value ?? throw new HostException("Pictures need OpenGL 3.3, which this machine does not offer.");
        window.SetCurrent(true);
        try
        {
            return work(window);
        }
        finally
        {
            window.SetCurrent(false);
        }
    }

    /// <summary>Where the driver that needs no display is missing, a hidden window of the usual one serves.</summary>
    private static GlWindow? Open() => OpenWith("offscreen") ?? OpenWith("");

    private static GlWindow? OpenWith(string driver)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return null;

        var window = GlWindow.TryOpen("", 16, 16, smooth: false);
        if (window is null)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

        window?.SetCurrent(false);
        return window;
    }
}
