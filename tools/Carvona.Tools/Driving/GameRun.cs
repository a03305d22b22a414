using Carvona.Content;
using Carvona.Desktop;

namespace Carvona.Tools;

/// <summary>One launch of the real game on the scripted host. Only one can be alive in a process at a time.</summary>
public sealed class GameRun : IDisposable
{
    /// <summary>How many seconds of game time a wait for something lasts before it fails.</summary>
    public const float Patience = 30f;

    private readonly RunFolder folder;
    private readonly EmbeddedBackend? backend;
    private bool hasQuit;

    public GameRun(RunSettings settings)
    {
        folder = new RunFolder(settings);
        Log = new LogWatch(settings.Verbose);
        Host = new ScriptedHost(folder.Path)
        {
            Seed = settings.Seed, Now = settings.Now, PixelSize = settings.Size, Locale = CultureInfo.GetCultureInfo(settings.Locale),
            Backend = settings.Backend, MemoryMegabytes = settings.MemoryMegabytes,
            HasAccelerometer = settings.HasAccelerometer, OpensLinks = !settings.OpensNoLinks,
        };
        backend = settings.Backend is null ? new EmbeddedBackend(Host) : null;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = Host.Locale;
        Hands = new Hands(this);
        Launch(Host, settings.Scene);
    }

    public ScriptedHost Host { get; }

    public LogWatch Log { get; }

    public Hands Hands { get; }

    /// <summary>Called after each frame that this run drives.</summary>
    public Action? FrameDone { get; set; }

    /// <summary>Starts the engine on a host and loads the named scene, or the one with which the game begins.</summary>
    public static void Launch(IHost host, string? scene)
    {
        App.Start(host);
        PXGUIDebug.DebugLevel = DebugLogLevels.Normal;
        GameContent.Register();
        Resources.Catalogue.Scene(RaceSetup.EmptyScene, _ => { });
        ServiceScenes.Register(Resources.Catalogue);
        if (Stage.Load(scene ?? GameContent.FirstScene) is null)
            throw new RunFailure($"The scenes are: {string.Join(", ", Resources.Catalogue.SceneNames)}");
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (App.IsQuitting)
                throw new GameHasQuit();

            App.RunFrame();
            Log.ThrowOnFault();
            FrameDone?.Invoke();
        }
    }

    public void Wait(float seconds)
    {
        var end = Time.RealElapsed + seconds;
        while (Time.RealElapsed < end)
            Frames();
    }

    /// <summary>Runs until the condition holds; <paramref name="what"/> completes "waited for ..." when it never does.</summary>
    public void Until(Func<bool> condition, string what, float seconds = Patience)
    {
        var end = Time.RealElapsed + seconds;
        while (!condition())
        {
            if (Time.RealElapsed > end)
                throw new RunFailure($"waited {seconds} s for {what}\n{Sight.Describe()}");
            Frames();
        }
    }

    /// <summary>Plays script steps, parted by line breaks or semicolons.</summary>
    public void Play(string steps) => new Script("steps", steps.Replace(';', '\n')) { MayQuit = true }.Play(this);

    public void Shot(string file) => Offscreen.Capture().SavePng(file);

    /// <summary>Closes the game as a player would, and fails if that went wrong.</summary>
    public void Quit()
    {
        Stop();
        Log.ThrowOnFault();
    }

    public void Dispose()
    {
        Stop();
        backend?.Dispose();
        Host.Dispose();
        Log.Dispose();
        folder.Dispose();
    }

    private void Stop()
    {
        if (!hasQuit)
            App.Stop();
        hasQuit = true;
    }
}
