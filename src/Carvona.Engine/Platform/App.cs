namespace Carvona.Engine.Platform;

/// <summary>The running program and its frame loop.</summary>
public static class App
{
    private const int DefaultFrameRate = 60;

    private static int mainThread;
    private static bool hasFocus;
    private static bool isPaused;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static IHost Host { get; private set; } = null!;

    public static int FrameRate { get; set; } = DefaultFrameRate;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    /// <summary>True from the request to quit, and so during the quit hooks and the destruction that follows.</summary>
    public static bool IsQuitting { get; private set; }

    public static bool HasFocus
    {
        get => hasFocus;
        internal set => Announce(ref hasFocus, value, Hook.Focus);
    }

    public static bool IsPaused
    {
        get => isPaused;
        internal set => Announce(ref isPaused, value, Hook.Pause);
    }

    /// <summary>Begins with an empty stage and catalogue; the calling thread becomes the main thread.</summary>
    public static void Start(IHost host)
    {
        Host = host;
        mainThread = Environment.CurrentManagedThreadId;
        (FrameRate, IsQuitting, hasFocus, isPaused) = (DefaultFrameRate, false, true, false);
        Rng.Shared = new Rng(host.Seed);
        Display.Measure(host);
        Time.Reset();
        EventPump.Reset();
        Resources.Reset();
        Sound.Reset();
        Graphics.Reset();
        UIEvents.Reset();
        UIPainter.Reset();
        Preferences.Reset();
        PhysicsWorld.Reset();
    }

    /// <summary>Runs frames until something asks to quit, then stops.</summary>
    public static void Run()
    {
        while (!IsQuitting)
            RunFrame();
        Stop();
    }

    public static void RunFrame()
    {
        Time.BeginFrame(Host.AwaitFrame(FrameRate));
        Display.Measure(Host);
        EventPump.Run(Host);
        Stage.RunNextOperation();
        Hooks.StartNewComponents();
        UIEvents.Run();

        while (Time.NextPhysicsStep())
        {
            PhysicsWorld.Simulation.BeginStep();
            Hooks.Run(Hook.PhysicsStep);
            PhysicsWorld.Simulation.Step(Time.PhysicsStep);
            Scheduler.Resume(ResumePoint.PhysicsStep);
        }

        PhysicsWorld.Simulation.Present(Time.PhysicsBlend);
        Hooks.Run(Hook.Frame);
        Scheduler.Resume(ResumePoint.Frame);
        Hooks.Run(Hook.LateFrame);
        UITree.Refresh();

        Sound.Update();
        Host.Draw();
        Scheduler.Resume(ResumePoint.EndOfFrame);
        Graveyard.DestroyDue();
        Hooks.ForgetDestroyed();
    }

    /// <summary>Ends the loop after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Runs the quit hooks and destroys everything.</summary>
    public static void Stop()
    {
        IsQuitting = true;
        Hooks.Run(Hook.Quit);
        Stage.Reset();
        Hooks.Reset();
        Scheduler.Reset();
        Graveyard.Reset();
    }

    private static void Announce(ref bool state, bool value, Hook hook)
    {
        if (state == value)
            return;

        state = value;
        Hooks.Run(hook);
    }
}
