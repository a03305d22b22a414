using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Carvona.Tools;
using Xunit.Abstractions;

using static Carvona.Tests.Backend.DailyRuns;

namespace Carvona.Tests.Backend;

/// <summary>
/// A second backend's start on a store of many saves, some of them stored with their login token, beside a loaded first one. It
/// times calls, so it runs alone, neither slowed by other tests nor slowing them.
/// </summary>
public abstract class StartBesideTests(StoreKind kind, ITestOutputHelper output) : BackendTest(kind)
{
    private const int Saves = 100_000;

    /// <summary>One save in so many was stored before tokens were taken out of saves.</summary>
    private const int OneWithToken = 1000;

    private const int SubmitsPerSecond = 200;

    /// <summary>The saves are some 700 MB; a start that held them all would need far more than this.</summary>
    private const long MostGrowthBytes = 64 << 20;

    private static readonly int[] AnsweredStatuses = [200, 503];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan Warming = TimeSpan.FromSeconds(2);

    [SkippableFact]
    public async Task A_backend_starting_beside_a_loaded_one_on_a_hundred_thousand_saves_needs_no_more_memory_and_answers_every_submit_of_the_other()
    {
        var (_, bare) = await StartSecond(() => true);
        Store.Run(Store.Postgres is null
            ? $"""
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {Saves})
                INSERT INTO saves SELECT printf('%020x', i), {SaveOf("i", "hex(randomblob(3500))")} FROM n
                """
            : $"INSERT INTO saves SELECT lpad(to_hex(i), 20, '0'), {SaveOf("i::text", "repeat(md5(i::text), 219)")} FROM generate_series(1, {Saves}) i");
        Assert.Equal(Saves / OneWithToken, WithTokens());

        // A store of an older version, which had no mark that its saves lost their tokens.
        Store.Run("DELETE FROM chores_done");

        // Each submit is timed from when it was due, so that a stall cannot hide by holding up the submits after it.
        using var stop = new CancellationTokenSource();
        var window = (From: long.MaxValue, To: long.MaxValue);
        var submits = new ConcurrentQueue<(long Due, double Milliseconds, int Status)>();
        var load = Task.Run(() => Load(submits, stop.Token));
        await Task.Delay(Warming);

        window.From = Stopwatch.GetTimestamp();
        var (started, peak) = await StartSecond(() => WithTokens() == 0);
        window.To = Stopwatch.GetTimestamp();
        await stop.CancelAsync();
        await load;

        var during = submits.Where(submit => submit.Due >= window.From && submit.Due < window.To).ToList();
        var samples = new Samples();
        during.ForEach(submit => samples.Add(submit.Milliseconds));
        var before = new Samples();
        foreach (var submit in submits.Where(submit => submit.Due < window.From && Stopwatch.GetElapsedTime(submit.Due, window.From) < Warming / 2))
            before.Add(submit.Milliseconds);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{(Store.Postgres is null ? "SQLite" : "PostgreSQL")}: the second backend listened after {started.TotalMilliseconds:0} ms and went through the saves in {Stopwatch.GetElapsedTime(window.From, window.To).TotalSeconds:0.0} s; "
            + $"its peak memory {bare >> 20} MiB on an empty store and {peak >> 20} MiB on {Saves} saves; the first one's {during.Count} submits meanwhile: "
            + $"p50 {samples.Median:0.0} ms, p99 {samples.Percentile(99):0.0} ms, worst {samples.Worst:0.0} ms, against a p99 of {before.Percentile(99):0.0} ms in the second before"));

        // How quick they stay is the load benchmark's to say; on a busy machine some may be answered "busy", none may fail.
        Assert.All(during, submit => Assert.Contains(submit.Status, AnsweredStatuses));
        Assert.InRange(during.Count, 1, int.MaxValue);
        Assert.InRange(peak - bare, long.MinValue, MostGrowthBytes);
        Assert.Equal(Saves, Convert.ToInt32(Store.Value("SELECT count(*) FROM saves"), CultureInfo.InvariantCulture));
        Assert.Empty(Failures);
    }

    /// <summary>A save of some 7,000 characters, that of every thousandth player still with a token.</summary>
    private static string SaveOf(string number, string padding) =>
        $"""'{"{"}"n":' || {number} || CASE WHEN i % {OneWithToken} = 0 THEN ',"LoginToken":"old-token-' || {number} || '"' ELSE '' END || ',"pad":"' || {padding} || '"{"}"}'""";

    private int WithTokens() => Convert.ToInt32(Store.Value("SELECT count(*) FROM saves WHERE json LIKE '%old-token-%'"), CultureInfo.InvariantCulture);

    /// <summary>Starts the second backend as a program of its own; gives how long it took to listen, and its peak memory once it is done.</summary>
    private async Task<(TimeSpan Started, long PeakBytes)> StartSecond(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        using var second = KilledBackendTests.Start(Folder.Path, Store, out _);
        var started = clock.Elapsed;
        try
        {
            while (!done() && clock.Elapsed < Patience)
                await Task.Delay(100);
            Assert.True(done(), "The second backend did not go through the saves in time");
            await Task.Delay(200);
            second.Refresh();
            return (started, second.PeakWorkingSet64);
        }
        finally
        {
            second.Kill();
            await second.WaitForExitAsync();
        }
    }

    private async Task Load(ConcurrentQueue<(long Due, double Milliseconds, int Status)> submits, CancellationToken stop)
    {
        var runs = Enumerable.Range(1, 20).Select(score => Runs.Daily("", score)).ToArray();
        var calls = new List<Task>();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; !stop.IsCancellationRequested; i++)
        {
            var due = start + i * Stopwatch.Frequency / SubmitsPerSecond;
            if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due) is var wait && wait > TimeSpan.Zero)
                await Task.Delay(wait);
            var run = new Dictionary<string, object>(runs[i % runs.Length]) { ["GuestUserId"] = $"rider{i}" };
            calls.Add(Task.Run(async () =>
            {
                var (status, _) = await Reply(Submit, run);
                submits.Enqueue((due, Stopwatch.GetElapsedTime(due).TotalMilliseconds, status));
            }));
        }

        await Task.WhenAll(calls);
    }

    [Collection(nameof(Alone))]
    public sealed class OnSqlite(ITestOutputHelper output) : StartBesideTests(StoreKind.Sqlite, output);

    [Collection(nameof(Alone))]
    public sealed class OnPostgres(ITestOutputHelper output) : StartBesideTests(StoreKind.Postgres, output);
}

/// <summary>Tests that run after all others, one at a time.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
