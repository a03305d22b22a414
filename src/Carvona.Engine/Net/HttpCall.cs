namespace Carvona.Engine.Net;

/// <summary>One request. It is sent at once and runs off the main thread, from which it is polled or yielded.</summary>
public sealed class HttpCall : Wait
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

    /// <param name="pathAndQuery">Below the game server's address, without a leading slash and already escaped.</param>
    /// <param name="timeoutSeconds">0 for none.</param>
    public HttpCall(HttpMethod method, string pathAndQuery, string? jsonBody = null, float timeoutSeconds = 0)
        : this(method, OnServer(Network.BackendAddress, pathAndQuery), jsonBody, timeoutSeconds)
    {
    }

    private HttpCall(HttpMethod method, Task<string> url, string? jsonBody, float timeoutSeconds)
    {
        this.timeoutSeconds = timeoutSeconds;
        transfer = Task.Run(() => Send(method, url, jsonBody));
        App.Host.NoteTransfer(transfer);
    }

    /// <summary>Null until a later frame than the one that sent it, and for ever after <see cref="Abort"/>.</summary>
    public HttpReply? Reply => reply ??= Poll();

    /// <summary>Fetches a file from any web address.</summary>
    public static HttpCall Download(string url) => new(HttpMethod.Get, Task.FromResult(url), null, 0);

    public void Abort()
    {
        abort.Cancel();
        reply = null;
    }

    protected internal override bool IsOver(in WaitStart start) => Reply is not null;

    private static async Task<string> OnServer(Task<Uri> server, string pathAndQuery) =>
        $"{(await server.ConfigureAwait(false)).AbsoluteUri.TrimEnd('/')}/{pathAndQuery}";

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

    private async Task<HttpReply> Send(HttpMethod method, Task<string> url, string? jsonBody)
    {
        try
        {
            var address = new Uri(await url.WaitAsync(abort.Token));
            using var request = new HttpRequestMessage(method, address);
            if (jsonBody is not null)
                request.Content = new StringContent(jsonBody) { Headers = { ContentType = new("application/json") } };
            using var response = await (address.IsLoopback ? LocalClient : RemoteClient).Value.SendAsync(request, abort.Token);
            return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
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
