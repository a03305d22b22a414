using System.Diagnostics;
using System.Runtime;

namespace Carvona.Tools;

/// <summary>
/// Where the time of one level build went: its longest frame, compiling code on the main thread, collecting garbage, and how much of it the main
/// thread ran or waited for a core. The last two are read from Linux, and show how busy the machine was.
/// </summary>
internal sealed class BuildProfile
{
    private const string ThreadTimes = "/proc/thread-self/schedstat";
    private const double NanosecondsPerMillisecond = 1e6;

    private readonly (double Running, double Waiting) threadStart = ReadThreadTimes();
    private readonly long start = Stopwatch.GetTimestamp();
    private readonly TimeSpan jitStart = JitInfo.GetCompilationTime(currentThread: true);
    private readonly TimeSpan pauseStart = GC.GetTotalPauseDuration();
    private readonly int[] collectionsStart = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
    private long frameStart = Stopwatch.GetTimestamp();
    private double longestFrameMs;
    private int frames;

    public void OnFrame()
    {
        var now = Stopwatch.GetTimestamp();
        longestFrameMs = Math.Max(longestFrameMs, Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds);
        frameStart = now;
        frames++;
    }

    /// <summary>One line: the level, the build's time, and its parts.</summary>
    public string Describe(int race, string level)
    {
        var total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var jit = (JitInfo.GetCompilationTime(currentThread: true) - jitStart).TotalMilliseconds;
        var pause = (GC.GetTotalPauseDuration() - pauseStart).TotalMilliseconds;
        var (running, waiting) = ReadThreadTimes();
        var collections = string.Join('/', collectionsStart.Select((count, generation) => GC.CollectionCount(generation) - count));
        return FormattableString.Invariant($"build {race,2} {level,-14}{total,8:0.0} ms, {frames,3} frames, longest {longestFrameMs,6:0.0} ms")
            + FormattableString.Invariant($", jit {jit,6:0.0} ms, gc {collections} pausing {pause,5:0.0} ms")
            + FormattableString.Invariant(
                $", main thread ran {running - threadStart.Running,6:0.0} ms and waited {waiting - threadStart.Waiting,5:0.0} ms");
    }

    /// <summary>Milliseconds that the calling thread has run and has waited to run, or none where Linux does not say.</summary>
    private static (double Running, double Waiting) ReadThreadTimes()
    {
        if (!File.Exists(ThreadTimes))
            return default;

        var fields = File.ReadAllText(ThreadTimes).Split(' ');
        return (long.Parse(fields[0], CultureInfo.InvariantCulture) / NanosecondsPerMillisecond,
            long.Parse(fields[1], CultureInfo.InvariantCulture) / NanosecondsPerMillisecond);
    }
}
