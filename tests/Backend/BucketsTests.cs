using System.Diagnostics;
using System.Net;
using Carvona.Backend;

namespace Carvona.Tests.Backend;

public sealed class BucketsTests
{
    private const int Burst = 2;
    private const int Senders = 2_000;

    /// <summary>
    /// Full budgets are dropped over and over while every thread takes from the same new ones: a budget that never refills gives its
    /// burst and no more, and no call meets one that is gone.
    /// </summary>
    [Fact]
    public async Task Budgets_dropped_while_calls_take_from_them_give_no_more_than_their_burst()
    {
        // Rounds go on for some seconds, and for two at least however slow a busy machine makes them.
        var watch = Stopwatch.StartNew();
        var rounds = 0;
        while (watch.Elapsed < TimeSpan.FromSeconds(3) || rounds < 2)
        {
            using var buckets = new Buckets(Burst, perSecond: 0, sweepEvery: Timeout.InfiniteTimeSpan);
            var taken = new int[Senders];
            var takers = Enumerable.Range(0, Math.Max(2, Environment.ProcessorCount - 1)).Select(_ => Task.Run(() =>
            {
                for (var sender = 0; sender < Senders; sender++)
                {
                    for (var call = 0; call <= Burst; call++)
                    {
                        if (buckets.TryTake(new IPAddress(sender), 1))
                            Interlocked.Increment(ref taken[sender]);
                    }
                }
            })).ToArray();
            while (!takers.All(taker => taker.IsCompleted))
                buckets.Sweep();
            await Task.WhenAll(takers);

            Assert.All(taken, count => Assert.Equal(Burst, count));
            rounds++;
        }
    }
}
