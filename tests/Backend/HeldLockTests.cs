using static Carvona.Tests.Backend.DailyRuns;

namespace Carvona.Tests.Backend;

/// <summary>Another program holds the lock that every change needs, the SQLite file's or PostgreSQL's tables, for as long as it likes.</summary>
public abstract class HeldLockTests(StoreKind kind) : BackendTest(kind)
{
    /// <summary>Taken by the other store one after another while this one's change waits, well within the lock's 2 s.</summary>
    private const int OtherRuns = 3;

    /// <summary>The game gives up on a call after this long.</summary>
    private static readonly TimeSpan GameGivesUp = TimeSpan.FromSeconds(10);

    [SkippableFact]
    public async Task A_change_answers_busy_before_the_game_gives_up_while_the_lock_is_held_and_the_next_is_taken_once_it_is_let_go()
    {
        await Call(Submit, Runs.Daily("first", 1));
        (int Status, System.Text.Json.Nodes.JsonNode Envelope) refused;
        using (Store.HoldWrites())
        {
            var submit = Reply(Submit, Runs.Daily("held", 2));
            Assert.Same(submit, await Task.WhenAny(submit, Task.Delay(GameGivesUp)));
            refused = await submit;
        }

        Assert.Equal(503, refused.Status);
        IsBusy(refused.Envelope);
        await Call(Submit, Runs.Daily("after", 3));

        // The refused run is not stored; the first has the lowest score, so its rank is the size of the board.
        Assert.Equal(2, (int)(await Call(List, DailyRuns.Board("first", 5)))["ownScore"]!["Rank"]!);
        Assert.Empty(Failures);
        Assert.Collection(Logged, away => Assert.Contains("cannot be reached", away, StringComparison.Ordinal), back => Assert.Contains("reached again", back, StringComparison.Ordinal));
    }

    [SkippableFact]
    public async Task Another_store_on_the_same_server_takes_changes_while_this_one_waits_for_its_lock()
    {
        using var otherFolder = new TempFolder();
        using var otherStore = new TestStore(Kind, otherFolder.Path);
        await using var other = await Carvona.Backend.BackendServer.StartAsync(
            new Carvona.Backend.BackendOptions(otherFolder.Path) { ReportFailure = Failures.Enqueue, Postgres = otherStore.Postgres });
        using (Store.HoldWrites())
        {
            var held = Reply(Submit, Runs.Daily("held", 2));

            // While this store's writer waits for the lock, the other's changes go on, one after another.
            for (var run = 0; run < OtherRuns; run++)
                IsSuccess(await Reply(Submit, Runs.Daily($"other{run}", run + 1), to: other));
            Assert.False(held.IsCompleted, "this store's change was answered before the other's were taken");
            await held;
        }

        Assert.Empty(Failures);
    }

    public sealed class OnSqlite() : HeldLockTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : HeldLockTests(StoreKind.Postgres)
    {
        /// <summary>A backend of the version before took one lock for the whole database, with this number alone.</summary>
        [SkippableFact]
        public async Task A_change_waits_for_a_backend_of_the_version_before_on_the_same_store()
        {
            (int Status, System.Text.Json.Nodes.JsonNode Envelope) refused;
            using (Store.HoldWrites("BEGIN; SELECT pg_advisory_xact_lock(1130459766)"))
                refused = await Reply(Submit, Runs.Daily("held", 2));

            Assert.Equal(503, refused.Status);
            IsBusy(refused.Envelope);
            await Call(Submit, Runs.Daily("after", 3));
            Assert.Empty(Failures);
        }
    }
}
