namespace Carvona.Backend;

/// <summary>
/// Threads kept for the handlers, each of which holds its thread while it waits on the database. Were they the pool's, a database
/// that hangs would soon hold them all, and no call, nor the bound on it, could go on until the pool grew, a thread a second. Were
/// each call given a new thread, a machine kept busy by other work, which starts a hundred or two a second, would keep calls
/// waiting past any bound for a thread. So a handler takes the thread that was left idle last, and where none is idle, a thread of
/// their own starts another, so that the caller never waits for a thread to start. The work waits for one; the bound on the call,
/// which began before it, ends the wait. A thread left idle for <c>idleLife</c> ends, the one idle longest first.
/// </summary>
internal sealed class HandlerThreads : TaskScheduler
{
    [ThreadStatic]
    private static HandlerThreads? servedHere;

    private readonly TimeSpan idleLife;
    private readonly Lock gate = new();
    private readonly Queue<Task> waiting = [];
    private readonly List<Idler> idle = [];
    private readonly SemaphoreSlim wanted = new(0);

    // Threads woken for work and those asked for, neither yet at the queue; while the work waiting is no more, none is asked for.
    private int coming;

    public HandlerThreads(TimeSpan idleLife)
    {
        this.idleLife = idleLife;
        new Thread(StartWanted) { IsBackground = true, Name = "Handler threads" }.Start();
    }

    /// <summary>
    /// The work on a thread of these, and its continuations, and any work that it starts without naming a scheduler; none once the
    /// token is cancelled before it begins.
    /// </summary>
    public Task<T> Run<T>(Func<Task<T>> work, CancellationToken unlessCancelled) =>
        Task.Factory.StartNew(work, unlessCancelled, TaskCreationOptions.DenyChildAttach, this).Unwrap();

    protected override void QueueTask(Task task)
    {
        Idler? woken = null;
        lock (gate)
        {
            waiting.Enqueue(task);
            if (waiting.Count <= coming)
                return;
            coming++;
            if (idle.Count > 0)
            {
                woken = idle[^1];
                idle.RemoveAt(idle.Count - 1);
            }
        }

        if (woken is null)
            wanted.Release();
        else
            woken.Wake.Set();
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        servedHere == this && !taskWasPreviouslyQueued && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (gate)
            return [.. waiting];
    }

    private void StartWanted()
    {
        while (true)
        {
            wanted.Wait();
            try
            {
                new Thread(Serve) { IsBackground = true, Name = "Handler" }.Start();
            }
            catch (Exception refused) when (refused is OutOfMemoryException or ThreadStartException)
            {
                // The work waiting is answered busy at its bound; the next that comes asks for a thread again.
                lock (gate)
                    coming--;
            }
        }
    }

    private void Serve()
    {
        servedHere = this;
        for (var task = Next(came: true); task is not null; task = Next(came: false))
            TryExecuteTask(task);
    }

    /// <summary>The next work, waited for while the thread may idle; none once it idled so long with nothing to do.</summary>
    private Task? Next(bool came)
    {
        while (true)
        {
            var idler = new Idler();
            lock (gate)
            {
                if (came)
                    coming--;
                if (waiting.TryDequeue(out var next))
                    return next;
                idle.Add(idler);
            }

            came = idler.Wake.Wait(idleLife);
            if (!came)
            {
                lock (gate)
                {
                    // Woken just as it gave up, the thread is counted as coming, and comes.
                    came = !idle.Remove(idler);
                    if (!came)
                        return null;
                }
            }
        }
    }

    private sealed class Idler
    {
        public ManualResetEventSlim Wake { get; } = new();
    }
}
