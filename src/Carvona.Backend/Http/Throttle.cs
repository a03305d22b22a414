using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Carvona.Backend;

/// <summary>Keeps a budget of calls and one of stored bytes for each sender, refilled as time passes.</summary>
internal sealed class Throttle(ClientLimits limits) : IDisposable
{
    private const int NetworkBytes = 8;
    private const int Kib = 1 << 10;

    private readonly PartitionedRateLimiter<IPAddress> calls = Buckets(limits.CallBurst, limits.CallsPerSecond);
    private readonly PartitionedRateLimiter<IPAddress> stored = Buckets(limits.StoredKibBurst, limits.StoredKibPerSecond);

    /// <summary>Takes the call, and for a write what its body may store, from the sender's budgets, or refuses the call.</summary>
    public void Admit(HttpContext context, Call call)
    {
        var sender = SenderOf(context.Connection.RemoteIpAddress ?? IPAddress.None);
        using var lease = calls.AttemptAcquire(sender);
        if (!lease.IsAcquired)
            throw TooMany("Too many calls from this address; wait a little");
        if (call != Call.Write)
            return;

        // A body of unknown length may be as long as any.
        var kib = (int)Math.Clamp((context.Request.ContentLength ?? Limits.BodyBytes) / Kib, 1, Math.Min(Limits.BodyBytes / Kib, limits.StoredKibBurst));
        using var write = stored.AttemptAcquire(sender, kib);
        if (!write.IsAcquired)
            throw TooMany("Too much stored from this address; wait a minute");
    }

    public void Dispose()
    {
        calls.Dispose();
        stored.Dispose();
    }

    private static Refusal TooMany(string description) => new("too_many_requests", description, StatusCodes.Status429TooManyRequests);

    private static PartitionedRateLimiter<IPAddress> Buckets(int burst, int perSecond) =>
        PartitionedRateLimiter.Create<IPAddress, IPAddress>(sender => RateLimitPartition.GetTokenBucketLimiter(sender, _ => new()
        {
            TokenLimit = burst,
            TokensPerPeriod = perSecond,
            ReplenishmentPeriod = TimeSpan.FromSeconds(1),
            QueueLimit = 0,
            AutoReplenishment = true,
        }));

    private static IPAddress SenderOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        var network = new byte[16];
        address.GetAddressBytes().AsSpan(0, NetworkBytes).CopyTo(network);
        return new IPAddress(network);
    }
}
