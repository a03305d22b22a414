namespace Carvona.Backend;

/// <summary>
/// Threads kept for the handlers, each of which holds its thread while it waits on the database. Were they the pool's, a database
/// that hangs would soon hold them all, and no call, nor the bound on it, could go on until the pool grew, a thread a second. Were
/// each call given a new thread, a machine kept busy by other work, which starts threads at a few hundred a second, would keep the
/// calls waiting for them, past any bound. So a handler takes a thread left idle where there is one; where there is none a thread
/// of its own starts one, so that the call never waits for it, and a thread idle for <c>idleLife</c> ends.
/// </summary>
internal sealed class HandlerThreads : TaskScheduler
{
    [ThreadStatic]
    private static bool isHandlerThread;

    private readonly TimeSpan idleLife;
    private readonly object gate = new();
    private readonly Queue<Task> waiting = [];
    private readonly SemaphoreSlim wanted = new(0);

    // Threads waiting for work, and those asked for and not yet waiting: the work waiting beyond both asks for another.
    private int idle;
    private int starting;

    public HandlerThreads(TimeSpan idleLife)
    {
        this.idleLife = idleLife;
        new Thread(StartWanted) { IsBackground = true, Name = "Handler threads" }.Start();
    }

    /// <summary>The work on a thread of these, its continuations too, unless it leaves them with ConfigureAwait.</summary>
    public Task<T> Run<T>(Func<Task<T>> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this).Unwrap();

    protected override void QueueTask(Task task)
    {
        lock (gate)
        {
            waiting.Enqueue(task);
            if (idle > 0)
                Monitor.Pulse(gate);
            if (waiting.Count <= idle + starting)
                return;
            starting++;
        }

        wanted.Release();
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        isHandlerThread && !taskWasPreviouslyQueued && TryExecuteTask(task);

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
            new Thread(Serve) { IsBackground = true, Name = "Handler" }.Start();
        }
    }

    private void Serve()
    {
        isHandlerThread = true;
        for (var task = Next(started: true); task is not null; task = Next(started: false))
            TryExecuteTask(task);
    }

    /// <summary>The next work, waited for as long as a thread may idle; none once it has idled so long with nothing to do.</summary>
    private Task? Next(bool started)
    {
        lock (gate)
        {
            if (started)
                starting--;
            Task? next;
            while (!waiting.TryDequeue(out next))
            {
                idle++;
                var woken = Monitor.Wait(gate, idleLife);
                idle--;
                if (!woken && waiting.Count == 0)
                    return null;
            }

            return next;
        }
    }
}
