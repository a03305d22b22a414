/*
 * Runs one game frame per call and keeps its figures only if a race was being played both before
 * and after it. Samples for the whole run gather beside running totals for the current race, which
 * EndRace turns into an entry of races and resets. Figures reads everything at the end, so EndRace
 * has to come after each race for that race to get its own rows. Drawing time comes from the host
 * and step times from the probe, which are filled while the frame runs.
 */
using System.Diagnostics;

namespace Carvona.Tools;

/// <summary>Runs the game's frames and measures those in which the race is on.</summary>
internal sealed class FrameMeter(BenchHost host, StepProbe steps)
{
    private const double BytesPerMegabyte = 1 << 20;

    private readonly Samples frameMs = new(), logicMs = new(), bytes = new(), drawCalls = new(), triangles = new();
    private readonly List<(double Bytes, int Collections)> races = [];
    private long raceBytes;
    private int raceFrames, collections, raceCollections;

    public void RunFrame()
    {
        // Exists is asked first, so that Instance is not touched while there is no level.
        var isRacing = LevelManager.Exists && LevelManager.Instance.GameState == GameState.Playing;
        var (bytesBefore, collectionsBefore) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        var start = Stopwatch.GetTimestamp();
        App.RunFrame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        // Frames in which the race starts or ends are dropped, as they mix racing with other work.
        if (!isRacing || LevelManager.Instance.GameState != GameState.Playing)
            return;

        // The count for generation 0 includes collections of the older generations, since those
        // collect it as well.
        var (allocated, collected) = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore, GC.CollectionCount(0) - collectionsBefore);
        bytes.Add(allocated);
        (raceBytes, raceFrames, raceCollections) = (raceBytes + allocated, raceFrames + 1, raceCollections + collected);
        collections += collected;
        frameMs.Add(elapsed.TotalMilliseconds);
        // A frame of 5 ms with 3 ms of drawing counts as 2 ms of logic.
        logicMs.Add((elapsed - host.LastDrawing).TotalMilliseconds);
        drawCalls.Add(Graphics.LastFrame.DrawCalls);
        triangles.Add(Graphics.LastFrame.Triangles);
    }

    /// <summary>Closes the figures of one race, so that a first race, which prepares what later ones find ready, shows apart.</summary>
    public void EndRace()
    {
        // Without counted frames there is no entry, which avoids dividing by zero; later races
        // then move up in the numbering.
        if (raceFrames > 0)
            races.Add(((double)raceBytes / raceFrames, raceCollections));
        (raceBytes, raceFrames, raceCollections) = (0, 0, 0);
    }

    /// <summary>
    /// The median rate is derived from the median frame time, so 4 ms gives 250. Rows per race
    /// appear only from two closed races on, as a single one would largely repeat the totals.
    /// </summary>
    public (string Key, double Value)[] Figures() =>
    [
        ("frames", frameMs.Count),
        ("fps_median", 1000 / frameMs.Median),
        ("frame_ms_median", frameMs.Median),
        ("frame_ms_p99", frameMs.Percentile(99)),
        ("frame_ms_worst", frameMs.Worst),
        ("logic_ms_median", logicMs.Median),
        ("logic_ms_p99", logicMs.Percentile(99)),
        ("logic_ms_worst", logicMs.Worst),
        ("step_us_median", steps.Microseconds.Median),
        ("step_us_p99", steps.Microseconds.Percentile(99)),
        ("steps_allocating_percent", 100 * steps.Bytes.ShareAbove(0)),
        ("alloc_bytes_per_frame", bytes.Mean),
        ("alloc_bytes_per_frame_median", bytes.Median),
        ("collections", collections),
        .. races.Count < 2 ? [] : races.SelectMany((race, index) => new[]
        {
            ($"race{index + 1}_alloc_bytes_per_frame", race.Bytes), ($"race{index + 1}_collections", (double)race.Collections),
        }),
        ("draw_calls_median", drawCalls.Median),
        ("draw_calls_worst", drawCalls.Worst),
        ("triangles_median", triangles.Median),
        ("triangles_worst", triangles.Worst),
        ("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte),
    ];
}
