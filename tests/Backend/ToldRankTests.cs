/*
 * Checks that a player's ranks of a past day are handed out exactly once, even when the database's
 * read connections are all in use. The constructor prepares a SQLite database in a temporary
 * folder, and the boards work on it. The test fills two leagues, blocks every reader, asks for the
 * ranks, then frees the readers and asks again.
 */
using Carvona.Backend;

namespace Carvona.Tests.Backend;

/// <summary>The game pays for every rank of yesterday that it hears of, so a rank marked told must reach it.</summary>
public sealed class ToldRankTests : IDisposable
{
    private static readonly DateOnly Yesterday = new(2026, 12, 29);

    private readonly TempFolder folder = new();
    private readonly Database database;
    private readonly DailyBoards boards;

    public ToldRankTests()
    {
        database = new Database(Dialect.Sqlite(folder.Path), Secret.Fresh(1), _ => { });
        Assert.True(database.TryPrepare());
        boards = new DailyBoards(database);
    }

    [Fact]
    public async Task A_rank_is_told_once_even_while_every_connection_to_read_on_is_taken()
    {
        foreach (var (player, score) in new[] { ("ann", 100f), ("bob", 200f) })
            Assert.True(await boards.Submit(new Board(Yesterday, League.Bronze), Run(player, score), "{}"));
        Assert.True(await boards.Submit(new Board(Yesterday, League.Gold), Run("ann", 50), "{}"));

        using var release = new ManualResetEventSlim();
        using var held = new CountdownEvent(Database.Readers);
        // Each blocked read gets a thread of its own, so that they don't use up the pool that the
        // awaited calls run on.
        var reads = Enumerable.Range(0, Database.Readers).Select(_ => Task.Factory.StartNew(() => database.Read(_ =>
        {
            held.Signal();
            return release.Wait(TimeSpan.FromSeconds(30));
        }), TaskCreationOptions.LongRunning)).ToArray();
        // Without this wait the ranks could be asked for while a reader was still free.
        Assert.True(held.Wait(TimeSpan.FromSeconds(30)));

        try
        {
            Assert.Equal<(League, int)>([(League.Bronze, 2), (League.Gold, 1)], await boards.TellRanks(Yesterday, "ann"));
        }
        finally
        {
            // Runs even when the assertion fails, so that no read is still open when the database
            // is disposed.
            release.Set();
            await Task.WhenAll(reads);
        }

        Assert.Empty(await boards.TellRanks(Yesterday, "ann"));
        // Telling ann her ranks must not mark bob's as told.
        Assert.Equal<(League, int)>([(League.Bronze, 1)], await boards.TellRanks(Yesterday, "bob"));
    }

    public void Dispose()
    {
        database.Dispose();
        folder.Dispose();
    }

    private static DailyResult Run(string player, float score) => new(player, score, 60, "Anna", "Buggy", 1, new Stats(1, 1, 1, 1, 1, 1));
}
