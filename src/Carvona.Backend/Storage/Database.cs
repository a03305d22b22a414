using System.Collections.Concurrent;
using System.Diagnostics;

namespace Carvona.Backend;

/// <summary>
/// The store: readers on connections of their own, which never wait for a change, and one writer, which commits the changes
/// that wait for it together. Each change still stands or falls alone, and its caller learns its own outcome once it is stored,
/// holding no thread while it waits. A connection that the database broke, by a restart say, is replaced, and what it was doing
/// is tried once more on the new one when that is safe; while the database cannot be reached, calls fail with
/// <see cref="Unreachable"/>, and none waits on it for long (<see cref="Waits"/>). The tables are made, and the store's key read,
/// the first time that the database is reached, so that a backend started while it is down serves once it comes.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>Changes that may wait for the writer; one more is refused at once rather than queued without end.</summary>
    private const int WaitingChanges = 128;

    private const int ChangesPerCommit = 64;
    /// <summary>Connections to read on, each of which one read holds while it goes on.</summary>
    internal const int Readers = 24;

    private readonly Dialect dialect;
    private readonly byte[] freshKey;
    private readonly Action<string> log;
    private readonly ConcurrentStack<Sql> idleReaders = [];
    private readonly SemaphoreSlim freeReaders = new(Readers);

    // A read that reads again inside itself (a board that looks up its login) goes on on its own connection, so that reads that
    // all hold a connection never wait for one another.
    private readonly ThreadLocal<Sql?> reading = new();
    private readonly BlockingCollection<Change> waiting = new(WaitingChanges);
    private readonly Thread writerThread;
    private Sql? writer;
    private byte[]? key;

    // Whether the database can be reached, as the calls found it: when it was last found away, as a timestamp, or 0 while it can
    // be reached; whether a change found it so; and when it was last found back. Changed only under the lock.
    private readonly Lock reach = new();
    private long awaySince;
    private bool changeFoundAway;
    private long backSince;

    /// <summary>A store that has no key yet is given the fresh one.</summary>
    public Database(Dialect dialect, byte[] freshKey, Action<string> log)
    {
        (this.dialect, this.freshKey, this.log) = (dialect, freshKey, log);
        writerThread = new Thread(WriteAll) { IsBackground = true, Name = "Database writer" };
        writerThread.Start();
    }

    /// <summary>The store's own key, from which ids and codes are derived.</summary>
    public byte[] Key => Volatile.Read(ref key) ?? throw new Unreachable();

    /// <summary>Makes the tables and reads the key; false while the database cannot be reached, which it logs.</summary>
    public bool TryPrepare()
    {
        var begun = Stopwatch.GetTimestamp();
        try
        {
            using var setup = new Sql(dialect);
            setup.RunScript(dialect.Schema, Waits.SchemaSeconds);
            setup.Run($"INSERT INTO secret VALUES (1, {freshKey}) ON CONFLICT (id) DO NOTHING");
            Volatile.Write(ref key, setup.Value<byte[]>($"SELECT key FROM secret"));
            Reached(begun, changing: true);
            return true;
        }
        catch (Exception failure)
        {
            OutOfReach(failure, begun, changing: true);
            return false;
        }
    }

    /// <summary>Tries again until the database can be reached; calls are answered "busy" until then.</summary>
    public async Task Prepare(CancellationToken stop)
    {
        while (Volatile.Read(ref key) is null && !TryPrepare())
            await Task.Delay(Waits.BetweenTries, stop);
    }

    /// <summary>Raised on the writer's thread when a batch is rolled back, before any of it is tried again.</summary>
    public event Action? Undone;

    public T Read<T>(Func<Sql, T> read)
    {
        if (reading.Value is { } open)
            return read(open);

        Ready();
        if (!freeReaders.Wait(Waits.ForReader))
            throw new Busy();
        var reader = idleReaders.TryPop(out var idle) ? idle : null;
        try
        {
            // A read changes nothing, so one whose connection failed at once is read again on a new one.
            for (var attempt = 0; ; attempt++)
            {
                var begun = Stopwatch.GetTimestamp();
                try
                {
                    reading.Value = reader ??= new Sql(dialect);
                    var result = read(reader);
                    Reached(begun, changing: false);
                    return result;
                }
                catch (Exception failure) when (failure is not (Refusal or Busy))
                {
                    // The connection may be what failed.
                    var lost = reader is null || reader.Broken || Dialect.IsTransient(failure);
                    reader?.Dispose();
                    reader = null;
                    if (!lost)
                        throw;
                    if (attempt > 0 || Stopwatch.GetElapsedTime(begun) > Waits.QuickFailure)
                        throw OutOfReach(failure, begun, changing: false);
                }
            }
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
        freeReaders.Dispose();
        dialect.Dispose();
    }

    private void WriteAll()
    {
        var batch = new List<Change>(ChangesPerCommit);
        foreach (var first in waiting.GetConsumingEnumerable())
        {
            Take(first, batch);
            while (batch.Count < ChangesPerCommit && waiting.TryTake(out var next))
                Take(next, batch);
            if (batch.Count > 0)
                Commit(batch);
            batch.Clear();
        }
    }

    /// <summary>A change that waited too long behind a batch on a database that hangs is not tried, and so is known not to be stored.</summary>
    private static void Take(Change change, List<Change> batch)
    {
        if (Stopwatch.GetElapsedTime(change.Queued) > Waits.ForWriter)
            change.Fail(new Busy());
        else
            batch.Add(change);
    }

    private void Commit(List<Change> batch)
    {
        if (Volatile.Read(ref key) is null)
        {
            batch.ForEach(change => change.Fail(new Unreachable()));
            return;
        }

        var first = Stopwatch.GetTimestamp();
        for (var attempt = 0; ; attempt++)
        {
            var begun = Stopwatch.GetTimestamp();
            var committing = false;
            try
            {
                writer ??= new Sql(dialect);
                writer.RunScript(dialect.Begin);
                foreach (var change in batch)
                    change.Apply(writer);
                committing = true;
                writer.RunScript("COMMIT");
                Reached(begun, changing: true);
                break;
            }
            catch (Exception failure)
            {
                // Nothing of the batch is stored, unless the commit itself was cut off; a connection that failed is not used again.
                var lost = writer is null || writer.Broken || Dialect.IsTransient(failure);
                writer?.Dispose();
                writer = null;
                Undone?.Invoke();
                if (lost && !committing && attempt == 0 && Stopwatch.GetElapsedTime(first) < Waits.QuickFailure)
                    continue;

                var outcome = lost ? OutOfReach(failure, begun, changing: true) : failure;
                foreach (var change in batch)
                    change.Fail(outcome);
                return;
            }
        }

        foreach (var change in batch)
            change.Finish();
    }

    private void Ready()
    {
        if (Volatile.Read(ref key) is null)
            throw new Unreachable();
    }

    /// <summary>
    /// Says once, and not for every call, that the database has gone out of reach. A call that began before it was last found back
    /// failed in the outage that ended then, however late it comes to say so.
    /// </summary>
    private Unreachable OutOfReach(Exception failure, long begun, bool changing)
    {
        lock (reach)
        {
            if (awaySince == 0 && begun > backSince)
            {
                Volatile.Write(ref awaySince, Stopwatch.GetTimestamp());
                changeFoundAway = changing;
                log($"The database cannot be reached ({failure.GetBaseException().Message}); calls are answered \"busy\" until it can");
            }
        }

        return new Unreachable();
    }

    /// <summary>
    /// Says once that the database is back. A call that began before it was found away was answered before the outage; and while
    /// no change can be stored, for a lock that another holds say, reads that go on do not end the outage.
    /// </summary>
    private void Reached(long begun, bool changing)
    {
        if (Volatile.Read(ref awaySince) == 0)
            return;
        lock (reach)
        {
            if (awaySince == 0 || begun <= awaySince || (changeFoundAway && !changing))
                return;
            log($"The database can be reached again, after {Stopwatch.GetElapsedTime(awaySince).TotalSeconds:0.0} s");
            (awaySince, backSince) = (0, Stopwatch.GetTimestamp());
        }
    }
}
