/*
 * Wraps the desktop host for measuring: most members pass through, while input, seed and sensors
 * are fixed or supplied by the benchmark. SetKey queues keys that the next CollectEvents hands to
 * the game in the order they came. Draw leaves its duration in LastDrawing, which FrameMeter
 * subtracts from the whole frame to get the logic's share.
 */
using System.Diagnostics;

namespace Carvona.Tools;

/// <summary>The desktop host without its frame cap, with the autopilot's keys for input and a clock round the drawing.</summary>
internal sealed class BenchHost(DesktopHost desktop) : IHost
{
    private readonly Queue<HostEvent> keys = new(16);
    /// <summary>
    /// Drained on each collection, so that ignored desktop events do not pile up.
    /// </summary>
    private readonly Queue<HostEvent> real = new(64);

    public TimeSpan LastDrawing { get; private set; }

    public TimeProvider Clock => desktop.Clock;
    public long Seed => 1;
    public string DataFolder => desktop.DataFolder;
    public CultureInfo Locale => desktop.Locale;
    public int MemoryMegabytes => desktop.MemoryMegabytes;
    public (int Width, int Height) PixelSize => desktop.PixelSize;
    public bool HasAccelerometer => false;
    public Vector3 Acceleration => Vector3.Zero;
    public Vector3 RotationRate => Vector3.Zero;
    public string ClipboardText { get; set; } = "";
    public bool WantsText { get; set; }
    public bool KeepsScreenOn { get => desktop.KeepsScreenOn; set => desktop.KeepsScreenOn = value; }
    public Uri? Backend { get; set; }
    public Task<Uri>? StartingBackend { get; set; }

    public void SetKey(Key key, bool isDown) =>
        keys.Enqueue(new HostEvent(isDown ? HostEventKind.KeyDown : HostEventKind.KeyUp) { Key = key });

    /// <summary>
    /// The requested rate is ignored; the largest possible one is passed on, which leaves
    /// practically no wait between frames.
    /// </summary>
    public double AwaitFrame(int framesPerSecond) => desktop.AwaitFrame(int.MaxValue);

    /// <summary>Of the real events only a request to quit gets through: losing the focus would pause the race.</summary>
    public void CollectEvents(Queue<HostEvent> events)
    {
        desktop.CollectEvents(real);
        while (real.TryDequeue(out var next))
        {
            // Throwing ends the run here, before any queued key is delivered.
            if (next.Kind == HostEventKind.Quit)
                throw new RunFailure("the benchmark was stopped");
        }

        while (keys.TryDequeue(out var key))
            events.Enqueue(key);
    }

    public void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        desktop.Draw();
        LastDrawing = Stopwatch.GetElapsedTime(start);
    }

    public Task RunInBackground(Action work) => desktop.RunInBackground(work);

    public bool OpenLink(string url) => false;

    /// <summary>
    /// The wrapped host is owned from construction on and ends with this one.
    /// </summary>
    public void Dispose() => desktop.Dispose();
}
