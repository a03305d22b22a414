using System.Diagnostics;

namespace Carvona.Backend;

/// <summary>A change that waits for the writer, inside a savepoint of its own so that its failure undoes only itself.</summary>
internal abstract class Change
{
    private Exception? refusal;

    /// <summary>When the change began to wait for the writer, as a timestamp.</summary>
    public long Queued { get; } = Stopwatch.GetTimestamp();

    public void Apply(Sql sql)
    {
        // A batch that failed may be tried again, with all of its changes.
        refusal = null;
        sql.RunScript("SAVEPOINT change");
        try
        {
            Run(sql);
            sql.RunScript("RELEASE change");
        }
        catch (Exception failure)
        {
            // Should the connection itself have failed, this throws, and the whole batch fails with it.
            sql.RunScript("ROLLBACK TO change; RELEASE change");

            // A lock or a statement that ran out of time is the store's failure and not the change's: the whole batch fails with it.
            if (Dialect.IsTransient(failure))
                throw;
            refusal = failure;
        }
    }

    /// <summary>Tells the caller, once the batch is committed.</summary>
    public void Finish()
    {
        if (refusal is null)
            Succeed();
        else
            Fail(refusal);
    }

    public abstract void Fail(Exception failure);

    protected abstract void Run(Sql sql);

    protected abstract void Succeed();
}

internal sealed class Change<T>(Func<Sql, T> change) : Change
{
    private readonly TaskCompletionSource<T> outcome = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private T? result;

    public Task<T> Outcome => outcome.Task;

    public override void Fail(Exception failure) => outcome.TrySetException(failure);

    protected override void Run(Sql sql) => result = change(sql);

    protected override void Succeed() => outcome.TrySetResult(result!);
}
