using System.Net;
using System.Net.Sockets;

namespace Carvona.Tests.Backend;

/// <summary>
/// A TCP relay to a server's Unix socket, which can stop forwarding while it keeps every connection open, as a network that
/// drops all packets or a host that froze: whoever speaks through it hears nothing back, and no error either.
/// </summary>
public sealed class HangingRelay : IDisposable
{
    private const int BufferBytes = 16 << 10;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string socket;
    private readonly CancellationTokenSource stop = new();
    private TaskCompletionSource flowing = Flowing();

    public HangingRelay(string socket)
    {
        this.socket = socket;
        listener.Start();
        _ = Accept();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Holds every byte, on connections old and new, until <see cref="Flow"/>.</summary>
    public void Hang() => Volatile.Write(ref flowing, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));

    public void Flow() => Volatile.Read(ref flowing).TrySetResult();

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }

    private static TaskCompletionSource Flowing()
    {
        var open = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        open.SetResult();
        return open;
    }

    private Task Open() => Volatile.Read(ref flowing).Task.WaitAsync(stop.Token);

    private async Task Accept()
    {
        try
        {
            while (true)
                _ = Relay(await listener.AcceptSocketAsync(stop.Token));
        }
        catch (Exception ended) when (ended is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }

    private async Task Relay(Socket client)
    {
        using (client)
        using (var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
        {
            try
            {
                await Open();
                await server.ConnectAsync(new UnixDomainSocketEndPoint(socket), stop.Token);
                await Task.WhenAny(Pump(client, server), Pump(server, client));
            }
            catch (Exception ended) when (ended is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // Either end went away, or the relay did.
            }
        }
    }

    private async Task Pump(Socket from, Socket to)
    {
        var buffer = new byte[BufferBytes];
        for (int read; (read = await from.ReceiveAsync(buffer, stop.Token)) > 0;)
        {
            await Open();
            await to.SendAsync(buffer.AsMemory(0, read), stop.Token);
        }
    }
}
