using System.Collections.Concurrent;

namespace Carvona.Tests;

/// <summary>A running engine with an empty stage and data folder. An exception that it logs fails the test, unless the test takes it.</summary>
[Collection("The engine's global state")]
public abstract class EngineTest : IDisposable
{
    private ConcurrentQueue<LogEntry> logged = [];

    protected EngineTest()
    {
        Log.Written += Record;
        App.Start(Host = new ScriptedHost(Folder.Path));
    }

    protected TempFolder Folder { get; } = new();

    protected ScriptedHost Host { get; private set; }

    public virtual void Dispose()
    {
        App.Stop();
        Host.Dispose();
        Log.Written -= Record;
        Folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(logged.All(entry => entry.Level != LogLevel.Exception), string.Join('\n', logged));
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            App.RunFrame();
    }

    protected static void RunSeconds(float realSeconds) => RunFrames((int)MathF.Ceiling(realSeconds * App.FrameRate));

    protected static void RunUntil(Func<bool> condition, float withinSeconds = 30f)
    {
        var deadline = Time.RealElapsed + withinSeconds;
        while (!condition())
        {
            Assert.True(Time.RealElapsed < deadline, $"The condition did not hold within {withinSeconds} s.");
            App.RunFrame();
        }
    }

    /// <summary>Quits in order and starts again on the same data folder.</summary>
    protected void Restart(ScriptedHost? newHost = null)
    {
        App.Stop();
        Host.Dispose();
        App.Start(Host = newHost ?? new ScriptedHost(Folder.Path) { Now = Host.Now });
    }

    /// <summary>Returns and forgets what was logged so far.</summary>
    protected LogEntry[] TakeLog() => [.. Interlocked.Exchange(ref logged, [])];

    protected void PressKey(Key key)
    {
        Host.SetKey(key, true);
        Host.SetKey(key, false);
        RunFrames(2);
    }

    protected void Click(Vector2 pixel)
    {
        Host.SetMouse(pixel, true);
        Host.SetMouse(pixel, false);
        RunFrames(2);
    }

    private void Record(LogEntry entry) => logged.Enqueue(entry);
}
