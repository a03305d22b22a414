namespace Carvona.Backend;

/// <summary>
/// Threads kept for the handlers, each of which holds its thread while it waits on the database. Were they the pool's, a database
/// that hangs would soon hold them all, and no call, nor the bound on it, could go on until the pool grew, a thread a second. Were
/// each call given a new thread, a machine kept busy by other work, which starts a hundred or two a second, would keep calls
/// waiting past any bound for a thread. So work takes the thread that was left idle last, and where none is idle, a thread of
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
    // Each idle thread waits to be woken by an event of its own, so that the one left idle last is woken first.
    private readonly List<ManualResetEventSlim> idle = [];
    private readonly SemaphoreSlim wanted = new(0);

    // Idle threads woken for work, and threads asked for, that have not yet come to the queue.
    private int woken;
    private int asked;

    public HandlerThreads(TimeSpan idleLife)
    {
        this.idleLife = idleLife;
        new Thread(StartAsked) { IsBackground = true, Name = "Handler threads" }.Start();
    }

    private enum Arrival
    {
        Returned,
        Started,
        Woken,
    }

    /// <summary>
    /// The work on a thread of these, and its continuations unless it leaves them with ConfigureAwait; none once the token is
    /// cancelled before it begins.
    /// </summary>
    public Task<T> Run<T>(Func<Task<T>> work, CancellationToken unlessCancelled) =>
        Task.Factory.StartNew(work, unlessCancelled, TaskCreationOptions.DenyChildAttach, this).Unwrap();

    protected override void QueueTask(Task task)
    {
        ManualResetEventSlim? wake = null;
        var more = 0;
        lock (gate)
        {
            waiting.Enqueue(task);
            if (waiting.Count <= woken)
                return;
            if (idle.Count > 0)
            {
                (wake, woken) = (idle[^1], woken + 1);
                idle.RemoveAt(idle.Count - 1);
            }
            else
            {
                // More than one only where a thread failed to start.
                more = Math.Max(0, waiting.Count - woken - asked);
                asked += more;
            }
        }

        wake?.Set();
        if (more > 0)
            wanted.Release(more);
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        servedHere == this && !taskWasPreviouslyQueued && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (gate)
            return [.. waiting];
    }

    private void StartAsked()
    {
        while (true)
        {
            wanted.Wait();
            lock (gate)
            {
                // Threads that came back since it was asked for, or were woken, may have taken the work or be on their way to it.
                if (waiting.Count <= woken + asked - 1)
                {
                    asked--;
                    continue;
                }
            }

            try
            {
                new Thread(Serve) { IsBackground = true, Name = "Handler" }.Start();
            }
            catch (Exception refused) when (refused is OutOfMemoryException or ThreadStartException)
            {
                // The work waiting is answered busy at its bound; the next work queued asks for every thread it lacks.
                lock (gate)
                    asked--;
            }
        }
    }

    private void Serve()
    {
        servedHere = this;
        for (var task = Next(Arrival.Started); task is not null; task = Next(Arrival.Returned))
            TryExecuteTask(task);
    }

    /// <summary>The next work, waited for while the thread may idle; none once it idled so long with nothing to do.</summary>
    private Task? Next(Arrival arrival)
    {
        while (true)
        {
            ManualResetEventSlim idler;
            lock (gate)
            {
                if (arrival == Arrival.Started)
                    asked--;
                else if (arrival == Arrival.Woken)
                    woken--;
                if (waiting.TryDequeue(out var next))
                    return next;
                idle.Add(idler = new ManualResetEventSlim());
            }

            if (!idler.Wait(idleLife))
            {
                lock (gate)
                {
                    if (idle.Remove(idler))
                        return null;
                }
            }

            // Woken, if only just as it gave up.
            arrival = Arrival.Woken;
        }
    }
}
