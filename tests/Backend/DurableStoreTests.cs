using System.Globalization;
using Carvona.Backend;

namespace Carvona.Tests.Backend;

/// <summary>What a store acknowledges survives a power cut, on every connection that the backend reads or writes on.</summary>
public abstract class DurableStoreTests(StoreKind kind) : IDisposable
{
    /// <summary>More reads at once than the backend keeps readers for.</summary>
    private const int ReadsAtOnce = 40;

    private readonly TempFolder folder = new();

    [SkippableFact]
    public async Task Every_reader_and_the_writer_wait_for_the_disk_before_a_change_counts_as_stored()
    {
        using var store = new TestStore(kind, folder.Path);
        using var database = new Database(store.Postgres is { } server ? Dialect.Postgres(server) : Dialect.Sqlite(folder.Path), Secret.Fresh(1), _ => { });
        Assert.True(database.TryPrepare());
        Func<Sql, string> setting = store.Postgres is null
            ? sql => sql.Value<long>($"PRAGMA synchronous").ToString(CultureInfo.InvariantCulture)
            : sql => sql.Value<string>($"SHOW synchronous_commit")!;
        var durable = store.Postgres is null ? "2" : "on";

        // Each read holds its reader until all have begun, so that every reader is asked.
        using var begun = new ManualResetEventSlim();
        var reads = Enumerable.Range(0, ReadsAtOnce).Select(_ => Task.Run(() => database.Read(sql =>
        {
            begun.Wait(TimeSpan.FromSeconds(10));
            return setting(sql);
        }))).ToArray();
        await Task.Delay(300);
        begun.Set();
        Assert.All(await Task.WhenAll(reads), read => Assert.Equal(durable, read));
        Assert.Equal(durable, await database.WriteAsync(setting));
    }

    public void Dispose()
    {
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    public sealed class OnSqlite() : DurableStoreTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : DurableStoreTests(StoreKind.Postgres);
}
