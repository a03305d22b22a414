using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

using static Carvona.Tests.Backend.DailyRuns;

namespace Carvona.Tests.Backend;

/// <summary>A backend under load, and another that sits idle, while their PostgreSQL server is stopped and started again.</summary>
public sealed class DatabaseRestartTests() : BackendTest(StoreKind.Postgres)
{
    private const int Riders = 6;
    private const int Outages = 2;

    /// <summary>More reads at once than a backend keeps connections for them.</summary>
    private const int ReadsAtOnce = 40;

    private static readonly TimeSpan Away = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan Between = TimeSpan.FromSeconds(0.7);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly ConcurrentQueue<(TimeSpan Begun, TimeSpan Ended, string Path, int Status, JsonNode Envelope)> calls = [];

    // A save read before any of the rider's saves was taken is rightly answered that there is none.
    private readonly ConcurrentQueue<(TimeSpan Begun, TimeSpan Ended, string Path, int Status, JsonNode Envelope)> noSaveYet = [];
    private ThrowawayPostgres? database;

    protected override string? PostgresServer() => (database = new ThrowawayPostgres()).Connection;

    public override async Task DisposeAsync()
    {
        await base.DisposeAsync();
        database?.Dispose();
    }

    [SkippableFact]
    public async Task While_the_database_restarts_calls_answer_busy_and_once_it_is_back_they_succeed_and_every_change_taken_is_kept()
    {
        for (var rider = 0; rider < Riders; rider++)
            await AddLogin($"token{rider}", $"rider{rider}");
        await using var idle = await StartBackend();
        Assert.All(await ReadAtOnce(idle), IsSuccess);

        using var stop = new CancellationTokenSource();
        var riders = Enumerable.Range(0, Riders).Select(rider => Task.Run(() => Ride(rider, stop.Token))).ToArray();
        var upWindows = new List<(TimeSpan From, TimeSpan To)>();
        var up = TimeSpan.Zero;
        var toldBefore = 0;
        for (var outage = 0; outage < Outages; outage++)
        {
            await Task.Delay(Between);
            upWindows.Add((up, clock.Elapsed));
            if (outage == 0)
                toldBefore = Logged.Count;
            database!.Stop();
            await Task.Delay(Away);
            database.Start();
            up = clock.Elapsed;

            // The idle backend's connections all broke while nobody used them.
            Assert.All(await ReadAtOnce(idle), IsSuccess);
            IsSuccess(await Reply(Submit, Runs.Daily($"idle{outage}", 1), to: idle));
        }

        await Task.Delay(Between);
        upWindows.Add((up, clock.Elapsed));
        await stop.CancelAsync();
        var taken = await Task.WhenAll(riders);

        Assert.All(calls, call => Assert.True(call.Status is 200 or 503, $"{call.Path} answered {call.Status}: {call.Envelope.ToJsonString()}"));
        Assert.All(noSaveYet, call => Assert.True(call.Status is 200 or 503 || (string?)call.Envelope["error"] == "no_data", $"{call.Path} answered {call.Status}: {call.Envelope.ToJsonString()}"));
        Assert.Contains(calls, call => call.Status == 503);
        Assert.All(calls.Where(call => call.Status == 503), call => IsBusy(call.Envelope));
        Assert.All(calls.Where(call => upWindows.Exists(window => call.Begun >= window.From && call.Ended < window.To)), call => IsSuccess((call.Status, call.Envelope)));

        foreach (var (rider, (score, step)) in taken.Index())
        {
            var board = await Call(List, DailyRuns.Board($"rider{rider}", 1));
            Assert.InRange((int)board["ownScore"]!["Score"]!, score, int.MaxValue);
            var save = JsonNode.Parse((string)(await Call($"playerdata?LoginToken=token{rider}"))["data"]!)!;
            Assert.InRange((int)save["step"]!, step, int.MaxValue);
        }

        // Each outage is told of once, and its end once. On a machine kept busy, a statement left unanswered past its bound is an
        // outage too; one begun before the first stop may end before it, or run into it.
        var told = Logged.Select(line => line.Contains("reached again", StringComparison.Ordinal) ? "back"
            : line.Contains("cannot be reached", StringComparison.Ordinal) ? "away" : line).ToArray();
        Assert.True(
            told.Chunk(2).All(pair => pair is ["away", "back"]) && told.Skip(toldBefore).Count(line => line == "back") == Outages,
            string.Join("\n", Logged));
        Assert.Empty(Failures);
    }

    private Task<(int Status, JsonNode Envelope)[]> ReadAtOnce(Carvona.Backend.BackendServer backend) =>
        Task.WhenAll(Enumerable.Range(0, ReadsAtOnce).Select(read => Task.Run(() => Reply(List, DailyRuns.Board($"rider{read % Riders}", 5), to: backend))));

    /// <summary>Sends ever better runs, saves and board reads until stopped; returns the best run and the last save that it was told are stored.</summary>
    private async Task<(int Score, int Step)> Ride(int rider, CancellationToken stop)
    {
        var (score, step) = (0, 0);
        for (var next = 1; !stop.IsCancellationRequested; next++)
        {
            if (await Calls(Submit, Runs.Daily($"rider{rider}", next)))
                score = next;
            if (await Calls("playerdata/", new { LoginToken = $"token{rider}", json = $$"""{"step":{{next}}}""" }))
                step = next;
            await Calls(List, DailyRuns.Board($"rider{rider}", 5));
            await Calls($"playerdata?LoginToken=token{rider}", into: step == 0 ? noSaveYet : calls);
        }

        return (score, step);
    }

    private async Task<bool> Calls(string path, object? body = null, ConcurrentQueue<(TimeSpan, TimeSpan, string, int, JsonNode)>? into = null)
    {
        var begun = clock.Elapsed;
        var (status, envelope) = await Reply(path, body);
        (into ?? calls).Enqueue((begun, clock.Elapsed, path, status, envelope));
        return status == 200;
    }
}
