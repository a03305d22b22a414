using Carvona.Backend;

namespace Carvona.Tests.Backend;

/// <summary>The threads on which handlers wait on the database.</summary>
public sealed class HandlerThreadsTests
{
    private const int Crowd = 48;

    /// <summary>The threads that work done in turn may take, as one may not yet be idle again when the next work comes.</summary>
    private const int Few = 8;

    /// <summary>Long enough for the threads wanted on a machine kept busy to start, and far shorter than the pool takes to grow.</summary>
    private static readonly TimeSpan ToStart = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task Work_done_in_turn_is_done_on_the_threads_kept_and_its_continuations_stay_on_them()
    {
        var threads = new HandlerThreads(TimeSpan.FromMinutes(1));
        HashSet<Thread> used = [];
        for (var work = 0; work < 200; work++)
        {
            var (before, after) = await threads.Run(
                async () =>
                {
                    var before = Thread.CurrentThread;
                    await Task.Yield();
                    return (before, Thread.CurrentThread);
                },
                CancellationToken.None);
            used.UnionWith([before, after]);
        }

        Assert.InRange(used.Count, 1, Few);
        Assert.All(used, thread => Assert.Equal("Handler", thread.Name));
    }

    [Fact]
    public async Task Work_that_waits_holds_its_thread_alone_so_that_work_queued_behind_it_is_done_all_the_same()
    {
        var crowd = await Crowded(new HandlerThreads(TimeSpan.FromSeconds(1)));

        Assert.Equal(Crowd, crowd.Distinct().Count());
    }

    [Fact]
    public async Task After_a_crowd_work_done_in_turn_keeps_to_the_thread_left_idle_last_and_the_others_end()
    {
        var threads = new HandlerThreads(TimeSpan.FromSeconds(2));
        var crowd = await Crowded(threads);
        HashSet<Thread> used = [];
        for (var work = 0; work < 100; work++)
            used.Add(await threads.Run(() => Task.FromResult(Thread.CurrentThread), CancellationToken.None));

        Assert.InRange(used.Count, 1, Few);
        Assert.All(crowd.Except(used), thread => Assert.True(thread.Join(Patience), "An idle thread was kept"));
    }

    [Fact]
    public async Task A_thread_left_idle_ends_and_later_work_gets_another()
    {
        var threads = new HandlerThreads(TimeSpan.FromMilliseconds(50));
        var first = await threads.Run(() => Task.FromResult(Thread.CurrentThread), CancellationToken.None);

        Assert.True(first.Join(Patience), "An idle thread was kept");
        Assert.Equal(7, await threads.Run(() => Task.FromResult(7), CancellationToken.None).WaitAsync(Patience));
    }

    [Fact]
    public async Task Work_whose_token_is_cancelled_before_it_begins_never_begins()
    {
        var threads = new HandlerThreads(TimeSpan.FromSeconds(1));
        var began = false;

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => threads.Run(() => Task.FromResult(began = true), new CancellationToken(canceled: true)));
        Assert.False(began);
    }

    /// <summary>The threads of so many works that wait all at once, once a work queued behind them has been done and they are let go.</summary>
    private static async Task<Thread[]> Crowded(HandlerThreads threads)
    {
        using var letGo = new ManualResetEventSlim();
        using var allWaiting = new CountdownEvent(Crowd);
        var held = Enumerable.Range(0, Crowd).Select(_ => threads.Run(
            () =>
            {
                allWaiting.Signal();
                letGo.Wait(Patience);
                return Task.FromResult(Thread.CurrentThread);
            },
            CancellationToken.None)).ToArray();
        try
        {
            Assert.True(allWaiting.Wait(ToStart), $"{allWaiting.CurrentCount} of {Crowd} works never began");
            Assert.Equal(7, await threads.Run(() => Task.FromResult(7), CancellationToken.None).WaitAsync(ToStart));
        }
        finally
        {
            letGo.Set();
        }

        return await Task.WhenAll(held);
    }
}
