using System.Collections.Concurrent;

namespace Carvona.Backend;

/// <summary>
/// The store: readers on connections of their own, which never wait for a change, and one writer, which commits the changes
/// that wait for it together. Each change still stands or falls alone, and its caller learns its own outcome once it is stored,
/// holding no thread while it waits.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>Changes that may wait for the writer; one more is refused at once rather than queued without end.</summary>
    private const int WaitingChanges = 128;

    private const int ChangesPerCommit = 64;
    private const int Readers = 24;

    private readonly Dialect dialect;
    private readonly ConcurrentStack<Sql> idleReaders = [];
    private readonly SemaphoreSlim freeReaders = new(Readers);

    // A read that reads again inside itself (a board that looks up its login) goes on on its own connection, so that reads that
    // all hold a connection never wait for one another.
    private readonly ThreadLocal<Sql?> reading = new();
    private readonly BlockingCollection<Change> waiting = new(WaitingChanges);
    private readonly Thread writerThread;
    private Sql? writer;

    public Database(Dialect dialect)
    {
        this.dialect = dialect;
        using (var setup = new Sql(dialect))
            setup.RunScript(dialect.Schema);

        writerThread = new Thread(WriteAll) { IsBackground = true, Name = "Database writer" };
        writerThread.Start();
    }

    public T Read<T>(Func<Sql, T> read)
    {
        if (reading.Value is { } open)
            return read(open);

        freeReaders.Wait();
        var reader = idleReaders.TryPop(out var idle) ? idle : null;
        try
        {
            reading.Value = reader ??= new Sql(dialect);
            return read(reader);
        }
        catch (Exception failure) when (failure is not Refusal)
        {
            // The connection may be what failed.
            reader?.Dispose();
            reader = null;
            throw;
        }
        finally
        {
            reading.Value = null;
            if (reader is not null)
                idleReaders.Push(reader);
            freeReaders.Release();
        }
    }

    /// <summary>All of the change is stored once this completes, or none of it. Fails with <see cref="Busy"/> at once when too many wait.</summary>
    public Task<T> WriteAsync<T>(Func<Sql, T> change)
    {
        var pending = new Change<T>(change);
        return waiting.TryAdd(pending) ? pending.Outcome : Task.FromException<T>(new Busy());
    }

    public void Dispose()
    {
        waiting.CompleteAdding();
        writerThread.Join();
        writer?.Dispose();
        while (idleReaders.TryPop(out var reader))
            reader.Dispose();
        reading.Dispose();
        dialect.Dispose();
    }

    private void WriteAll()
    {
        var batch = new List<Change>(ChangesPerCommit);
        foreach (var first in waiting.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < ChangesPerCommit && waiting.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
            batch.Clear();
        }
    }

    private void Commit(List<Change> batch)
    {
        try
        {
            writer ??= new Sql(dialect);
            writer.RunScript(dialect.Begin);
            foreach (var change in batch)
                change.Apply(writer);
            writer.RunScript("COMMIT");
        }
        catch (Exception failure)
        {
            // Nothing of the batch is stored; a connection that failed is not used again.
            writer?.Dispose();
            writer = null;
            foreach (var change in batch)
                change.Fail(failure);
            return;
        }

        foreach (var change in batch)
            change.Finish();
    }
}
