using System.Diagnostics;
using System.Text.Json.Nodes;

using static Carvona.Tests.Backend.DailyRuns;

namespace Carvona.Tests.Backend;

/// <summary>A backend whose PostgreSQL server hangs, or is down when the backend starts, behind a relay on real TCP.</summary>
public sealed class HangingDatabaseTests() : BackendTest(StoreKind.Postgres)
{
    /// <summary>More than the backend keeps connections to read on, and a batch of changes and more.</summary>
    private const int CallsAtOnce = 80;

    /// <summary>A second wave meets connections that are opened anew, on a server that still says nothing.</summary>
    private const int Waves = 2;

    /// <summary>The game gives up on a call after this long.</summary>
    private static readonly TimeSpan GameGivesUp = TimeSpan.FromSeconds(10);

    private ThrowawayPostgres? database;
    private HangingRelay? relay;

    protected override string? PostgresServer()
    {
        database = new ThrowawayPostgres();
        relay = new HangingRelay(database.Socket);
        return $"Host=127.0.0.1;Port={relay.Port};Username=carvona;Database=postgres";
    }

    public override async Task DisposeAsync()
    {
        relay?.Flow();
        await base.DisposeAsync();
        relay?.Dispose();
        database?.Dispose();
    }

    [SkippableFact]
    public async Task While_the_database_hangs_every_call_is_answered_busy_before_the_game_gives_up_and_once_it_answers_writes_are_taken()
    {
        await AddLogin("token", "rider");
        IsSuccess(await Patiently(Submit, Runs.Daily("before", 1)));
        IsSuccess(await Patiently(List, DailyRuns.Board("before", 5)));

        // A machine kept busy may have kept a statement unanswered for long enough to be taken for an outage, which a change
        // stored since has ended; the log is read from the hang on.
        IsSuccess(await Patiently("playerdata/", new { LoginToken = "token", json = """{"step":1}""" }));
        var quiet = Logged.Count;
        relay!.Hang();
        for (var wave = 0; wave < Waves; wave++)
        {
            var calls = await Task.WhenAll(Enumerable.Range(0, CallsAtOnce).Select(call => Task.Run(() => Timed(call))));
            Assert.All(calls, call => Assert.True(call.Took < GameGivesUp, $"{call.Path} took {call.Took.TotalSeconds:0.0} s"));
            Assert.All(calls, call => Assert.Equal(503, call.Status));
            Assert.All(calls, call => IsBusy(call.Envelope));
        }

        var hung = Logged.Count;
        relay.Flow();
        IsSuccess(await Patiently("playerdata/", new { LoginToken = "token", json = """{"step":2}""" }));
        IsSuccess(await Reply(Submit, Runs.Daily("after", 3)));
        Assert.Equal(2, (int)JsonNode.Parse((string)(await Call("playerdata?LoginToken=token"))["data"]!)!["step"]!);
        Assert.Equal(2, (int)(await Call(List, DailyRuns.Board("before", 5)))["ownScore"]!["Rank"]!);
        var told = Logged.Skip(quiet).Select(line => line.Contains("reached again", StringComparison.Ordinal) ? "back"
            : line.Contains("cannot be reached", StringComparison.Ordinal) ? "away" : line);
        Assert.True(told.SequenceEqual(["away", "back"]), $"lines {quiet} to {hung} while hung:\n{string.Join("\n", Logged)}");
        Assert.Empty(Failures);
    }

    [SkippableFact]
    public async Task A_backend_started_while_its_database_is_down_answers_busy_and_makes_its_tables_and_serves_once_it_comes()
    {
        await Restart(whileStopped: () =>
        {
            Store.Run("DO $$ BEGIN EXECUTE format('DROP SCHEMA %I CASCADE; CREATE SCHEMA %I', current_schema(), current_schema()); END $$");
            database!.Stop();
        });

        var (status, envelope) = await Reply(Submit, Runs.Daily("early", 1));
        Assert.Equal(503, status);
        IsBusy(envelope);
        (status, envelope) = await Reply(List, DailyRuns.Board("early", 5));
        Assert.Equal(503, status);
        IsBusy(envelope);
        Assert.Contains("cannot be reached", Assert.Single(Logged), StringComparison.Ordinal);

        database!.Start();
        IsSuccess(await Patiently(Submit, Runs.Daily("late", 2)));
        Assert.Equal(1, (int)(await Call(List, DailyRuns.Board("late", 5)))["ownScore"]!["Rank"]!);
        Assert.Collection(Logged, away => Assert.Contains("cannot be reached", away, StringComparison.Ordinal), back => Assert.Contains("reached again", back, StringComparison.Ordinal));
        Assert.Empty(Failures);
    }

    /// <summary>Reads, saves and runs, each call to be answered within the game's patience.</summary>
    private async Task<(string Path, TimeSpan Took, int Status, JsonNode Envelope)> Timed(int call)
    {
        var (path, body) = (call % 4) switch
        {
            0 => (Submit, Runs.Daily($"hung{call}", call + 10)),
            1 => (List, DailyRuns.Board("before", 5)),
            2 => ("playerdata/", new { LoginToken = "token", json = $$"""{"step":{{call}}}""" }),
            _ => ("playerdata?LoginToken=token", (object?)null),
        };
        var clock = Stopwatch.StartNew();
        var (status, envelope) = await Reply(path, body);
        return (path, clock.Elapsed, status, envelope);
    }
}
