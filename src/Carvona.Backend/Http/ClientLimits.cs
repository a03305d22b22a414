namespace Carvona.Backend;

/// <summary>
/// What one sender may ask of the backend: calls a second, and kibibytes a second that it asks to store, each with a burst that a
/// pause refills, and connections open at once. A sender is an IPv4 address or an IPv6 network of 64 bits, what one household is
/// usually given, so players behind one router share a budget.
/// </summary>
public sealed record ClientLimits(int CallsPerSecond, int CallBurst, int StoredKibPerSecond, int StoredKibBurst, int Connections)
{
    /// <summary>
    /// A player stores a race of about 45 KiB with its ghost, and a save of some KiB, a minute at most, so the write budget lets some
    /// sixty players share an address, and keeps what one address can store at 5.5 GB a day. The game keeps a connection or two open.
    /// </summary>
    public static readonly ClientLimits Players = new(CallsPerSecond: 20, CallBurst: 200, StoredKibPerSecond: 64, StoredKibBurst: 8 << 10, Connections: 200);

    /// <summary>For a backend whose every sender is trusted, such as a test on loopback.</summary>
    public static readonly ClientLimits None = new(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);
}
