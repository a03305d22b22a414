/*
 * Owns the visible window and draws each frame into it through the GlWindow it wraps. The
 * constructor picks a size that fits the desktop, opens the window hidden, sets its limits and
 * full-screen state, and only then shows it. Draw saves any wanted screenshot, then paints and
 * swaps unless the window is minimised. Sizes and positions handed out are in pixels, which differ
 * from window coordinates on dense displays.
 */
using SDL;
using static SDL.SDL3;

namespace Carvona.Engine.Platform;

/// <summary>The window that the player sees.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;

    private readonly GlWindow window;

    public GameWindow(WindowOptions options)
    {
        var size = FitToDesktop(options);
        window = Open(options.Title, size.Width, size.Height);
        SDL_SetWindowMinimumSize(window.Handle, WindowOptions.MinimumWidth, WindowOptions.MinimumHeight);
        SDL_SetWindowFullscreen(window.Handle, options.FullScreen);

        SDL_ShowWindow(window.Handle);
        // SDL may apply window changes later; this waits for them, so that sizes read afterwards
        // match the window.
        SDL_SyncWindow(window.Handle);

        // Adaptive synchronisation shows a late frame at once instead of halving the rate.
        if (!options.WaitsForDisplay)
            SDL_GL_SetSwapInterval(0);
        else if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);

        Log.Info($"Drawing with {window.Device.Name} on {SDL_GetCurrentVideoDriver()}");
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return (width, height);
        }
    }

    public float DisplayScale => SDL_GetWindowDisplayScale(window.Handle);

    public bool WantsText
    {
        get => SDL_TextInputActive(window.Handle);
        set => _ = value ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>From window coordinates, which run down from the top, to pixels from the lower left corner.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        // With a density of 2 and a height of 1440 pixels, y = 100 becomes 1440 - 200 = 1240.
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, PixelSize.Height - y * density);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window.Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Draw()
    {
        // Comes before the minimised check, so a screenshot is taken even while nothing is shown.
        if (Graphics.WantsScreenshot)
            Graphics.SaveScreenshots(window.Painter.TakePicture());

        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;

        window.Painter.Paint(null);
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Dispose() => window.Dispose();

    /// <summary>Multisampling is chosen before the renderer is known, so a plain window comes first to find out.</summary>
    private static GlWindow Open(string title, int width, int height)
    {
        var plain = GlWindow.TryOpen(title, width, height, smooth: false) ?? throw NoOpenGl(title);
        // A software renderer keeps the plain window and goes without multisampling.
        if (plain.Device.IsSoftware)
            return plain;

        // The sample count is fixed when a window and its context are made, so smoothing needs a
        // new window. If that fails, a plain one is opened again.
        plain.Dispose();
        return GlWindow.TryOpen(title, width, height, smooth: true)
            ?? GlWindow.TryOpen(title, width, height, smooth: false)
            ?? throw NoOpenGl(title);
    }

    private static HostException NoOpenGl(string title) =>
        new($"{title} needs OpenGL 3.3, which this display does not offer. {SDL_GetError()}");

    private static (int Width, int Height) FitToDesktop(WindowOptions options)
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL gives 0 when the scale is unknown, which counts as 1 here. The usable area can still
        // push it lower: 1280 x 720 in a room of 1024 x 720 gets 0.8, hence 1024 x 576.
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / options.Width, (float)room.h / options.Height));

        return (Scalar.RoundToInt(options.Width * scale), Scalar.RoundToInt(options.Height * scale));
    }

    public static Picture RasteriseIcon(string path) => ImageCodec.Rasterise(ContentFiles.ReadText(path), IconSide, IconSide);

    public void SetIcon(Picture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            // The surface uses the picture's own pixels, which stay pinned until it is destroyed.
            // The picture must therefore be IconSide square with four bytes a pixel, and the flip
            // below changes it in place.
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSide * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window.Handle) & flag) != 0;
}
