using System.Diagnostics;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Carvona.Backend;

namespace Carvona.Tests.Backend;

/// <summary>The backend's own process, with few open files, under a flood of connections that send nothing.</summary>
public sealed class FloodTests
{
    /// <summary>A common limit where the system lets no process raise it.</summary>
    private const int OpenFiles = 1024;

    private const int Flood = 2000;

    [SkippableFact]
    public async Task Idle_connections_beyond_the_open_files_are_refused_dropped_in_time_and_outlived()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "The limit of open files is set through the shell");
        using var folder = new TempFolder();
        using var backend = Start(folder);
        var complaints = backend.StandardError.ReadToEndAsync();
        try
        {
            var address = await AddressOf(backend);
            await Flooded(address, backend, complaints);

            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
            var reply = JsonNode.Parse(await client.GetStringAsync(new Uri(address, "dailychallenge/getinformation")))!;
            Assert.Equal("success", (string?)reply["result"]);
            Assert.False(backend.HasExited);
        }
        finally
        {
            backend.Kill();
        }
    }

    private static async Task Flooded(Uri address, Process backend, Task<string> complaints)
    {
        List<Socket> flood = [];
        try
        {
            for (var i = 0; i < Flood; i++)
                flood.Add(await Connected(address));

            // Every socket that the server took is closed once the wait for its first request is over.
            await Task.Delay(Limits.KeepAlive + TimeSpan.FromSeconds(2));
            Assert.False(backend.HasExited, backend.HasExited ? await complaints : "");
            var closed = await Task.WhenAll(flood.Where(socket => socket.Connected).Select(IsClosedByPeer));
            Assert.All(closed, Assert.True);
        }
        finally
        {
            flood.ForEach(socket => socket.Dispose());
        }
    }

    private static Process Start(TempFolder folder)
    {
        var program = Path.ChangeExtension(typeof(BackendServer).Assembly.Location, ".dll");
        var start = new ProcessStartInfo("bash", ["-c", $"ulimit -n {OpenFiles} && exec dotnet \"$0\" --urls http://127.0.0.1:0 --data-dir \"$1\"", program, folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }

    private static async Task<Uri> AddressOf(Process backend)
    {
        using var waiting = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var line = await backend.StandardOutput.ReadLineAsync(waiting.Token) ?? throw new InvalidOperationException("The backend did not start");
        return new Uri(line["Listening on ".Length..]);
    }

    private static async Task<Socket> Connected(Uri address)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            using var waiting = new CancellationTokenSource(TimeSpan.FromSeconds(2));
            await socket.ConnectAsync(address.Host, address.Port, waiting.Token);
        }
        catch (Exception refused) when (refused is SocketException or OperationCanceledException)
        {
            // A refusal is the server's answer too.
        }

        return socket;
    }

    private static async Task<bool> IsClosedByPeer(Socket socket)
    {
        try
        {
            using var waiting = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            return await socket.ReceiveAsync(new byte[64], SocketFlags.None, waiting.Token) == 0;
        }
        catch (SocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
