using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Carvona.Backend;

/// <summary>Keeps a budget of calls and one of stored bytes for each sender, refilled as time passes.</summary>
internal sealed class Throttle(ClientLimits limits) : IDisposable
{
    private const int NetworkBytes = 8;
    private const int Kib = 1 << 10;

    /// <summary>How often budgets that have refilled are let go.</summary>
    private static readonly TimeSpan Sweep = TimeSpan.FromSeconds(10);

    private readonly Buckets calls = new(limits.CallBurst, limits.CallsPerSecond, Sweep);
    private readonly Buckets stored = new(limits.StoredKibBurst, limits.StoredKibPerSecond, Sweep);

    /// <summary>Takes the call from the sender's budget, or refuses it.</summary>
    public void Admit(HttpContext context)
    {
        if (!calls.TryTake(SenderOf(context), 1))
            throw TooMany("Too many calls from this address; wait a little");
    }

    /// <summary>Takes what a write's body held from the sender's budget of stored bytes, or refuses the write.</summary>
    public void Store(HttpContext context, long bytes)
    {
        if (!stored.TryTake(SenderOf(context), (int)Math.Clamp(bytes / Kib, 1, limits.StoredKibBurst)))
            throw TooMany("Too much stored from this address; wait a minute");
    }

    public void Dispose()
    {
        calls.Dispose();
        stored.Dispose();
    }

    /// <summary>Whose budget an address spends: an IPv4 address, or the IPv6 network of 64 bits that it is in.</summary>
    public static IPAddress SenderOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        var network = new byte[16];
        address.GetAddressBytes().AsSpan(0, NetworkBytes).CopyTo(network);
        return new IPAddress(network);
    }

    private static IPAddress SenderOf(HttpContext context) => SenderOf(context.Connection.RemoteIpAddress ?? IPAddress.None);

    private static Refusal TooMany(string description) => new("too_many_requests", description, StatusCodes.Status429TooManyRequests);
}
