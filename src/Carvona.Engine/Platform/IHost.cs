namespace Carvona.Engine.Platform;

/// <summary>The one door through which the outside world reaches the engine.</summary>
public interface IHost : IDisposable
{
    const float StandardDpi = 96;

    /// <summary>The wall clock; safe to read from any thread.</summary>
    TimeProvider Clock { get; }

    long Seed { get; }

    /// <summary>Where the player's files live.</summary>
    string DataFolder { get; }

    /// <summary>The address of the game's server; none while there is no server to talk to.</summary>
    Uri? Backend { get; set; }

    /// <summary>Stands in for <see cref="Backend"/> when the server is started alongside the game: requests wait for its address.</summary>
    Task<Uri>? StartingBackend { get; set; }

    /// <summary>The user's language and region.</summary>
    CultureInfo Locale { get; }

    int MemoryMegabytes { get; }

    (int Width, int Height) PixelSize { get; }

    float Dpi => StandardDpi;

    /// <summary>Whether the device has an accelerometer to steer by; most desktops have none.</summary>
    bool HasAccelerometer { get; }

    Vector3 Acceleration { get; }

    Vector3 RotationRate { get; }

    string ClipboardText { get; set; }

    /// <summary>Set while a text field has the focus.</summary>
    bool WantsText { get; set; }

    /// <summary>Keeps the display from dimming or locking while set; otherwise the system's own setting holds.</summary>
    bool KeepsScreenOn { get; set; }

    /// <summary>Waits until the next frame is due and returns the real seconds since the last one.</summary>
    double AwaitFrame(int framesPerSecond);

    void CollectEvents(Queue<HostEvent> events);

    /// <summary>Shows the finished frame, if this host has anywhere to show it.</summary>
    void Draw();

    Task RunInBackground(Action work);

    /// <summary>Hears of each request that is sent, in case the host's clock should not run ahead of it.</summary>
    void NoteTransfer(Task transfer) { }

    /// <summary>Returns whether the system took the link.</summary>
    bool OpenLink(string url);
}
