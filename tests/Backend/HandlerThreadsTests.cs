using Carvona.Backend;

namespace Carvona.Tests.Backend;

/// <summary>The threads on which handlers wait on the database.</summary>
public sealed class HandlerThreadsTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task Work_done_in_turn_is_done_on_the_threads_kept_and_its_continuations_stay_on_them()
    {
        var threads = new HandlerThreads(TimeSpan.FromMinutes(1));
        HashSet<Thread> used = [];
        for (var work = 0; work < 200; work++)
        {
            var (before, after) = await threads.Run(async () =>
            {
                var before = Thread.CurrentThread;
                await Task.Yield();
                return (before, Thread.CurrentThread);
            });
            used.UnionWith([before, after]);
        }

        Assert.InRange(used.Count, 1, 3);
        Assert.All(used, thread => Assert.Equal("Handler", thread.Name));
    }

    [Fact]
    public async Task Work_that_waits_holds_its_thread_alone_so_that_work_queued_behind_it_is_done_all_the_same()
    {
        const int Waiting = 64;
        var threads = new HandlerThreads(TimeSpan.FromMinutes(1));
        using var letGo = new ManualResetEventSlim();
        using var allWaiting = new CountdownEvent(Waiting);
        var held = Enumerable.Range(0, Waiting).Select(_ => threads.Run(() =>
        {
            allWaiting.Signal();
            letGo.Wait(Patience);
            return Task.FromResult(Thread.CurrentThread);
        })).ToArray();
        try
        {
            Assert.True(allWaiting.Wait(Patience), $"{allWaiting.CurrentCount} of {Waiting} works never began");
            Assert.Equal(7, await threads.Run(() => Task.FromResult(7)).WaitAsync(Patience));
        }
        finally
        {
            letGo.Set();
        }

        Assert.Equal(Waiting, (await Task.WhenAll(held)).Distinct().Count());
    }

    [Fact]
    public async Task A_thread_left_idle_ends_and_later_work_gets_another()
    {
        var threads = new HandlerThreads(TimeSpan.FromMilliseconds(50));
        var first = await threads.Run(() => Task.FromResult(Thread.CurrentThread));

        Assert.True(first.Join(Patience), "An idle thread was kept");
        Assert.Equal(7, await threads.Run(() => Task.FromResult(7)).WaitAsync(Patience));
    }
}
