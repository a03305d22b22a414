using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;

namespace Carvona.Backend;

/// <summary>
/// A budget for each sender that refills at a steady rate up to its burst. Budgets that have refilled are dropped now and then, as
/// a new one would hold as much; one is marked as it is dropped, so that a call which found it just before takes from its successor.
/// </summary>
internal sealed class Buckets : IDisposable
{
    private readonly ConcurrentDictionary<IPAddress, Bucket> buckets = new();
    private readonly double burst, perSecond;
    private readonly Timer sweeper;

    public Buckets(int burst, int perSecond, TimeSpan sweepEvery)
    {
        (this.burst, this.perSecond) = (burst, perSecond);
        sweeper = new Timer(_ => Sweep(), null, sweepEvery, sweepEvery);
    }

    /// <summary>Takes so much from the sender's budget, or nothing when it holds less.</summary>
    public bool TryTake(IPAddress sender, int amount)
    {
        while (true)
        {
            var bucket = buckets.GetOrAdd(sender, _ => new Bucket(burst));
            lock (bucket)
            {
                if (bucket.Dropped)
                    continue;
                if (bucket.Refill(burst, perSecond) < amount)
                    return false;
                bucket.Tokens -= amount;
                return true;
            }
        }
    }

    public void Dispose() => sweeper.Dispose();

    /// <summary>Drops the budgets that have refilled.</summary>
    public void Sweep()
    {
        foreach (var (sender, bucket) in buckets)
        {
            lock (bucket)
            {
                if (bucket.Refill(burst, perSecond) < burst)
                    continue;
                bucket.Dropped = true;
                buckets.TryRemove(KeyValuePair.Create(sender, bucket));
            }
        }
    }

    private sealed class Bucket(double tokens)
    {
        private long stamp = Stopwatch.GetTimestamp();

        public double Tokens { get; set; } = tokens;

        public bool Dropped { get; set; }

        public double Refill(double burst, double perSecond)
        {
            var now = Stopwatch.GetTimestamp();
            Tokens = Math.Min(burst, Tokens + (Stopwatch.GetElapsedTime(stamp, now).TotalSeconds * perSecond));
            stamp = now;
            return Tokens;
        }
    }
}
