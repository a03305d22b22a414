using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Carvona.Tests.Backend;

/// <summary>HTTP/1.1 written by hand on a socket on loopback, to send what no client would.</summary>
public sealed class RawHttp : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly List<byte> pending = [];

    private RawHttp()
    {
    }

    /// <summary>From the given address of loopback, by default the usual one.</summary>
    public static async Task<RawHttp> Connect(Uri server, IPAddress? from = null)
    {
        var raw = new RawHttp();
        if (from is not null)
            raw.socket.Bind(new IPEndPoint(from, 0));
        using var waiting = new CancellationTokenSource(Patience);
        await raw.socket.ConnectAsync(server.Host, server.Port, waiting.Token);
        return raw;
    }

    /// <summary>A connection that the server has closed takes nothing, which the next reply tells.</summary>
    public async Task Send(string text)
    {
        try
        {
            await socket.SendAsync(Encoding.ASCII.GetBytes(text));
        }
        catch (SocketException)
        {
        }
    }

    /// <summary>The status and the envelope of the next reply, empty where its body is; none once the server has closed the connection instead.</summary>
    public async Task<(int Status, JsonNode Envelope)?> Reply()
    {
        if (await Line("\r\n\r\n") is not { } head)
            return null;
        var headers = head.Split("\r\n");
        var status = int.Parse(headers[0].Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
        string? Header(string name) => headers.Skip(1).Select(line => line.Split(':', 2)).FirstOrDefault(pair => pair[0].Equals(name, StringComparison.OrdinalIgnoreCase))?[1].Trim();

        List<byte> body = [];
        if (Header("Transfer-Encoding") == "chunked")
        {
            while (Convert.ToInt32(await Line("\r\n") ?? throw Cut(), 16) is var size and > 0)
            {
                body.AddRange(await Bytes(size));
                await Line("\r\n");
            }

            await Line("\r\n");
        }
        else
        {
            body.AddRange(await Bytes(int.Parse(Header("Content-Length") ?? "0", System.Globalization.CultureInfo.InvariantCulture)));
        }

        return (status, body.Count == 0 ? new JsonObject() : JsonNode.Parse(body.ToArray())!);
    }

    public void Dispose() => socket.Dispose();

    private static IOException Cut() => new("The server closed the connection within a reply");

    /// <summary>What comes before the next end, which is taken too; none when the server closes the connection first.</summary>
    private async Task<string?> Line(string end)
    {
        int at;
        while ((at = Encoding.ASCII.GetString([.. pending]).IndexOf(end, StringComparison.Ordinal)) < 0)
        {
            if (!await Fill())
                return null;
        }

        var line = Encoding.ASCII.GetString([.. pending[..at]]);
        pending.RemoveRange(0, at + end.Length);
        return line;
    }

    private async Task<byte[]> Bytes(int count)
    {
        while (pending.Count < count)
        {
            if (!await Fill())
                throw Cut();
        }

        var bytes = pending[..count].ToArray();
        pending.RemoveRange(0, count);
        return bytes;
    }

    private async Task<bool> Fill()
    {
        var buffer = new byte[16 << 10];
        using var waiting = new CancellationTokenSource(Patience);
        try
        {
            var read = await socket.ReceiveAsync(buffer, SocketFlags.None, waiting.Token);
            pending.AddRange(buffer.AsSpan(0, read));
            return read > 0;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
