using System.Diagnostics;
using System.Runtime;

namespace Carvona.Tools;

/// <summary>Where the time of one level build went: its longest frame, compiling code, and collecting garbage.</summary>
internal sealed class BuildProfile
{
    private readonly long start = Stopwatch.GetTimestamp();
    private readonly TimeSpan jitStart = JitInfo.GetCompilationTime();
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
        var jit = (JitInfo.GetCompilationTime() - jitStart).TotalMilliseconds;
        var pause = (GC.GetTotalPauseDuration() - pauseStart).TotalMilliseconds;
        var collections = string.Join('/', collectionsStart.Select((count, generation) => GC.CollectionCount(generation) - count));
        return FormattableString.Invariant(
            $"build {race,2} {level,-14}{total,8:0.0} ms, {frames,3} frames, longest {longestFrameMs,6:0.0} ms, jit {jit,6:0.0} ms, gc {collections} pausing {pause,5:0.0} ms");
    }
}
