using System.Collections.Concurrent;
using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Carvona.Backend;

/// <summary>
/// Keeps each sender to its share of the connections, so that one address cannot hold them all, and gives every connection an output
/// that puts the web server's own refusals into the envelope. A known proxy speaks for many senders, and has no share.
/// </summary>
internal sealed class Connections(int perSender, int all, IReadOnlyList<IPAddress> proxies)
{
    private readonly int share = ShareOf(perSender, all);
    private readonly ConcurrentDictionary<IPAddress, int> open = new();

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        var sender = connection.RemoteEndPoint is IPEndPoint { Address: var address } && !IsProxy(address) ? Throttle.SenderOf(address) : null;
        if (sender is not null && open.AddOrUpdate(sender, 1, (_, count) => count + 1) > share)
        {
            // Closed unanswered, as one beyond all the connections that the server takes.
            Leave(sender);
            return;
        }

        try
        {
            var output = new ServerRefusals(connection.Transport.Output);
            connection.Features.Set(output);
            connection.Transport = new Duplex(connection.Transport.Input, output);
            await next(connection);
        }
        finally
        {
            if (sender is not null)
                Leave(sender);
        }
    };

    /// <summary>How many connections one sender may keep open, of all that the server takes.</summary>
    public static int ShareOf(int perSender, int all) => Math.Max(1, Math.Min(perSender, all / Limits.SendersToFill));

    private bool IsProxy(IPAddress address) => proxies.Contains(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address);

    private void Leave(IPAddress sender)
    {
        if (open.AddOrUpdate(sender, 0, (_, count) => count - 1) == 0)
            open.TryRemove(KeyValuePair.Create(sender, 0));
    }

    private sealed record Duplex(PipeReader Input, PipeWriter Output) : IDuplexPipe;
}
