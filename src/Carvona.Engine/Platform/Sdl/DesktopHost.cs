using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SDL;
using static SDL.SDL3;

namespace Carvona.Engine.Platform;

/// <summary>The real thing: a window, its devices and the machine's clock.</summary>
public sealed class DesktopHost : IHost
{
    private const float Gravity = 9.80665f;

    private readonly GameWindow window;
    private readonly EventReader reader;
    private readonly AudioDevice audio;
    private readonly MotionSensor accelerometer;
    private readonly MotionSensor gyroscope;
    private readonly FramePacer pacer;
    private readonly PosixSignalRegistration[] signals;
    private Task<Picture>? icon;
    private volatile bool isSignalled;

    /// <summary>Throws <see cref="HostException"/> when there is no display or no OpenGL 3.3.</summary>
    public DesktopHost(string dataFolder, WindowOptions options)
    {
        DataFolder = dataFolder;

        // The first SVG picture loads the whole rasteriser, which takes about as long as opening the window and building a scene.
        icon = options.Icon is { } path ? Task.Run(() => GameWindow.RasteriseIcon(path)) : null;
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
        StartVideo(options.Title);
        window = new GameWindow(options);
        reader = new EventReader(window);
        audio = new AudioDevice();
        accelerometer = new MotionSensor(SDL_SensorType.SDL_SENSOR_ACCEL);
        gyroscope = new MotionSensor(SDL_SensorType.SDL_SENSOR_GYRO);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        Locale = PreferredLocale();
        pacer = new FramePacer();
    }

    public TimeProvider Clock => TimeProvider.System;

    public long Seed { get; } = BitConverter.ToInt64(RandomNumberGenerator.GetBytes(sizeof(long)));

    public string DataFolder { get; }

    public Uri? Backend { get; set; }

    public Task<Uri>? StartingBackend { get; set; }

    public CultureInfo Locale { get; }

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public (int Width, int Height) PixelSize => window.PixelSize;

    public float Dpi => IHost.StandardDpi * window.DisplayScale;

    public bool HasAccelerometer => accelerometer.Exists;

    /// <summary>Points the way gravity pulls; the sensor reports the push against it.</summary>
    public Vector3 Acceleration => -accelerometer.Read() / Gravity;

    public Vector3 RotationRate => gyroscope.Read();

    public string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool WantsText
    {
        get => window.WantsText;
        set => window.WantsText = value;
    }

    public bool KeepsScreenOn
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public double AwaitFrame(int framesPerSecond) => pacer.Await(framesPerSecond);

    public void CollectEvents(Queue<HostEvent> events)
    {
        reader.ReadInto(events);
        if (isSignalled)
            events.Enqueue(new HostEvent(HostEventKind.Quit));
    }

    public void Draw()
    {
        if (icon is not null)
            window.SetIcon(icon.GetAwaiter().GetResult());
        icon = null;
        window.Draw();
    }

    public Task RunInBackground(Action work) => Task.Run(work);

    /// <summary>Links may come from a server, so only those that open a browser or a mail program are followed.</summary>
    public bool OpenLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && (link.Scheme is "http" or "https" or "mailto" || ContentFiles.IsShipped(link))
        && SDL_OpenURL(link.AbsoluteUri);

    public void Dispose()
    {
        audio.Dispose();
        window.Dispose();
        SDL_Quit();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The display sleeps as the system says, except in a race.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        var isChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        var hasStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!hasStarted || (!isChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
            throw new HostException($"{title} needs a display, and none could be opened.");
    }

    private static CultureInfo PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return CultureInfo.CurrentUICulture;

        try
        {
            return CultureInfo.GetCultureInfo(NameOf(locales[0]));
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.CurrentUICulture;
        }
    }

    private static unsafe string NameOf(SDL_Locale locale) =>
        $"{PtrToStringUTF8(locale.language)}-{PtrToStringUTF8(locale.country)}".TrimEnd('-');

    private PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = isSignalled = true);
}
