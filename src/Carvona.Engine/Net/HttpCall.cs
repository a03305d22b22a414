using System.Text;

namespace Carvona.Engine.Net;

/// <summary>One request to the game's server. It is sent at once, runs off the main thread, and is polled from it.</summary>
public sealed class HttpCall
{
    private const int MaxReplyBytes = 32 << 20;

    // The machine's proxy cannot reach a server on this machine.
    private static readonly Lazy<HttpClient> LocalClient = new(() => NewClient(useProxy: false));
    private static readonly Lazy<HttpClient> RemoteClient = new(() => NewClient(useProxy: true));

    private readonly CancellationTokenSource abort = new();
    private readonly WaitStart sent = WaitStart.Now;
    private readonly float timeoutSeconds;
    private readonly Task<HttpReply> transfer;
    private HttpReply? reply;

    /// <param name="pathAndQuery">Below the server's address, without a leading slash and already escaped.</param>
    /// <param name="timeoutSeconds">0 for none.</param>
    public HttpCall(HttpMethod method, string pathAndQuery, string? jsonBody = null, float timeoutSeconds = 0)
    {
        this.timeoutSeconds = timeoutSeconds;
        var server = Network.BackendAddress;
        transfer = Task.Run(() => Send(server, method, pathAndQuery, jsonBody));
        App.Host.NoteTransfer(transfer);
    }

    /// <summary>Null until a later frame than the one that sent it, and for ever after <see cref="Abort"/>.</summary>
    public HttpReply? Reply => reply ??= Poll();

    public void Abort()
    {
        abort.Cancel();
        reply = null;
    }

    private HttpReply? Poll()
    {
        if (abort.IsCancellationRequested || !sent.FrameHasPassed)
            return null;
        if (transfer.IsCompleted)
            return transfer.GetAwaiter().GetResult();
        if (timeoutSeconds <= 0 || Time.RealElapsed - sent.RealElapsed < timeoutSeconds)
            return null;
        abort.Cancel();
        return HttpReply.Failure(HttpReply.TimedOut);
    }

    private async Task<HttpReply> Send(Task<Uri> server, HttpMethod method, string pathAndQuery, string? jsonBody)
    {
        try
        {
            var address = await server.WaitAsync(abort.Token);
            using var request = new HttpRequestMessage(method, $"{address.AbsoluteUri.TrimEnd('/')}/{pathAndQuery}");
            if (jsonBody is not null)
                request.Content = new StringContent(jsonBody) { Headers = { ContentType = new("application/json") } };
            using var response = await (address.IsLoopback ? LocalClient : RemoteClient).Value.SendAsync(request, abort.Token);
            return new HttpReply((int)response.StatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()));
        }
        catch (Exception failure)
        {
            return HttpReply.Failure(failure.Message);
        }
    }

    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };
}
