namespace Carvona.Engine.Platform;

/// <summary>
/// A host with a virtual clock and injected input that runs as fast as it can. The same seed and input give the same run.
/// </summary>
public sealed class ScriptedHost(string dataFolder) : IHost
{
    private readonly Queue<HostEvent> injected = [];
    private readonly VirtualClock clock = new();
    private readonly Queue<Task> transfers = [];

    public TimeProvider Clock => clock;

    public DateTimeOffset Now
    {
        get => clock.GetUtcNow();
        set => clock.Ticks = value.UtcTicks;
    }

    public long Seed { get; init; } = 1;

    public string DataFolder => dataFolder;

    public Uri? Backend { get; set; }

    public Task<Uri>? StartingBackend { get; set; }

    public CultureInfo Locale { get; init; } = CultureInfo.GetCultureInfo("en-US");

    public int MemoryMegabytes { get; init; } = 8192;

    public (int Width, int Height) PixelSize { get; set; } = (1280, 720);

    /// <summary>None, as on a desktop, unless the run stands for a device that can be tilted.</summary>
    public bool HasAccelerometer { get; init; }

    public Vector3 Acceleration { get; set; }

    public Vector3 RotationRate { get; set; }

    public string ClipboardText { get; set; } = "";

    public bool WantsText { get; set; }

    public bool KeepsScreenOn { get; set; }

    /// <summary>Real seconds that a frame takes, in place of what the game's frame rate gives.</summary>
    public double? FrameSeconds { get; set; }

    /// <summary>
    /// How long a frame really waits for a request of the frame before, so that replies arrive at the same frame in every run.
    /// </summary>
    public TimeSpan NetworkPatience { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>The links that the game asked for; none is opened.</summary>
    public List<string> OpenedLinks { get; } = [];

    public void Inject(HostEvent hostEvent) => injected.Enqueue(hostEvent);

    public void SetKey(Key key, bool isDown) => Inject(new HostEvent(isDown ? HostEventKind.KeyDown : HostEventKind.KeyUp) { Key = key });

    public void MoveMouse(Vector2 position) => Inject(new HostEvent(HostEventKind.MouseMove) { Position = position });

    public void SetMouse(Vector2 position, bool isDown) =>
        Inject(new HostEvent(isDown ? HostEventKind.MouseDown : HostEventKind.MouseUp) { Position = position });

    public double AwaitFrame(int framesPerSecond)
    {
        while (transfers.TryDequeue(out var transfer))
            ((IAsyncResult)transfer).AsyncWaitHandle.WaitOne(NetworkPatience);

        var seconds = FrameSeconds ?? 1.0 / framesPerSecond;
        Now += TimeSpan.FromSeconds(seconds);
        return seconds;
    }

    public void CollectEvents(Queue<HostEvent> events)
    {
        while (injected.TryDequeue(out var next))
            events.Enqueue(next);
    }

    /// <summary>Draws only the frames that are wanted as pictures.</summary>
    public void Draw()
    {
        if (Graphics.WantsScreenshot)
            Graphics.SaveScreenshots(Offscreen.Capture());
    }

    /// <summary>The work gets a thread of its own, but is over before this returns, so that its timing cannot vary.</summary>
    public Task RunInBackground(Action work)
    {
        var task = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        return task;
    }

    public void NoteTransfer(Task transfer) => transfers.Enqueue(transfer);

    /// <summary>False stands for a machine with no browser, on which no link opens.</summary>
    public bool OpensLinks { get; init; } = true;

    public bool OpenLink(string url)
    {
        if (OpensLinks)
            OpenedLinks.Add(url);
        return OpensLinks;
    }

    public void Dispose()
    {
    }

    private sealed class VirtualClock : TimeProvider
    {
        public long Ticks { get; set; } = new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc).Ticks;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(Ticks, TimeSpan.Zero);
    }
}
