using System.Collections.Concurrent;
using Carvona.Backend;
using Microsoft.Data.Sqlite;

namespace Carvona.Tests.Backend;

/// <summary>
/// The log tells of an outage once, however late the calls that overlap its ends come back: on a busy machine a read that was
/// answered before the database went away may only report so after another call has found it gone.
/// </summary>
public sealed class OutageLogTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<string> logged = [];
    private readonly Database database;

    public OutageLogTests()
    {
        database = new Database(Dialect.Sqlite(folder.Path), Secret.Fresh(1), logged.Enqueue);
        Assert.True(database.TryPrepare());
    }

    [Fact]
    public async Task A_call_that_began_before_the_database_was_found_away_or_back_says_nothing_of_it()
    {
        // A read is answered while the database is still there, and reports so only once another read has found it gone.
        using var answered = new ManualResetEventSlim();
        using var report = new ManualResetEventSlim();
        var early = Task.Run(() => database.Read(sql =>
        {
            var value = sql.Value<long>($"SELECT 1");
            answered.Set();
            report.Wait(Patience);
            return value;
        }));
        Assert.True(answered.Wait(Patience));
        Assert.Throws<Unreachable>(() => database.Read<long>(_ => throw Gone()));
        report.Set();
        Assert.Equal(1, await early);
        Assert.Equal(["cannot be reached"], Told());

        // A read that began while the database was away fails only after another has found it back, and too slowly to be retried.
        using var began = new ManualResetEventSlim();
        using var fail = new ManualResetEventSlim();
        var late = Task.Run(() => database.Read<long>(_ =>
        {
            began.Set();
            fail.Wait(Patience);
            throw Gone();
        }));
        Assert.True(began.Wait(Patience));
        Assert.Equal(1, database.Read(sql => sql.Value<long>($"SELECT 1")));
        await Task.Delay(Waits.QuickFailure * 2);
        fail.Set();
        await Assert.ThrowsAsync<Unreachable>(() => late);
        Assert.Equal(["cannot be reached", "reached again"], Told());

        // Calls that begin after it tell of the next outage as ever, and of its end.
        Assert.Throws<Unreachable>(() => database.Read<long>(_ => throw Gone()));
        Assert.Equal(1, await database.WriteAsync(sql => sql.Value<long>($"SELECT 1")));
        Assert.Equal(["cannot be reached", "reached again", "cannot be reached", "reached again"], Told());
    }

    [Fact]
    public async Task Reads_that_go_on_while_no_change_can_be_stored_do_not_end_the_outage_and_the_next_stored_change_does()
    {
        for (var round = 0; round < 3; round++)
        {
            await Assert.ThrowsAsync<Unreachable>(() => database.WriteAsync<long>(_ => throw Gone()));
            Assert.Equal(1, database.Read(sql => sql.Value<long>($"SELECT 1")));
        }

        Assert.Equal(["cannot be reached"], Told());
        Assert.Equal(1, await database.WriteAsync(sql => sql.Value<long>($"SELECT 1")));
        Assert.Equal(["cannot be reached", "reached again"], Told());
    }

    public void Dispose()
    {
        database.Dispose();
        folder.Dispose();
    }

    private static SqliteException Gone() => new("database is locked", SQLitePCL.raw.SQLITE_BUSY);

    private string[] Told() => [.. logged.Select(line => line.Contains("reached again", StringComparison.Ordinal) ? "reached again"
        : line.Contains("cannot be reached", StringComparison.Ordinal) ? "cannot be reached" : line)];
}
