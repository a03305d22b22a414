using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Carvona.Backend;

namespace Carvona.Tests.Backend;

/// <summary>A backend on a real loopback socket and on either store, with a clock that the test moves.</summary>
public abstract class BackendTest(StoreKind kind) : IAsyncLifetime
{
    protected const int BusyStatus = 503;

    private static readonly string[] EnvelopeKeys = ["content", "error", "error_description", "message", "result"];
    private static readonly TimeSpan BusyPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan BusyPause = TimeSpan.FromMilliseconds(100);

    private HttpClient client = null!;

    protected TempFolder Folder { get; } = new();

    protected StoreKind Kind { get; } = kind;

    protected ScriptedHost Host { get; } = new("");

    protected BackendServer Server { get; private set; } = null!;

    protected TestStore Store { get; private set; } = null!;

    /// <summary>What went wrong inside the server, as against requests that it refused.</summary>
    protected ConcurrentQueue<Exception> Failures { get; } = [];

    /// <summary>What the server said of its database.</summary>
    protected ConcurrentQueue<string> Logged { get; } = [];

    /// <summary>Every test speaks from loopback, more often than players would; those of the limits take the players' own.</summary>
    protected virtual ClientLimits PerClient => ClientLimits.None;

    public async Task InitializeAsync()
    {
        client = Client(PerClient);
        Store = new TestStore(Kind, Folder.Path, PostgresServer());
        Server = await StartBackend();
    }

    public virtual async Task DisposeAsync()
    {
        if (Server is not null)
            await Server.DisposeAsync();
        client?.Dispose();
        Store?.Dispose();
        Folder.Dispose();
    }

    /// <summary>
    /// A client that keeps within half of its address's share of the connections, so that closing ones never push it over; more calls
    /// at once wait for one of them, as the server closes a connection beyond the share unanswered.
    /// </summary>
    protected static HttpClient Client(ClientLimits limits) =>
        new(new SocketsHttpHandler { MaxConnectionsPerServer = Math.Max(1, BackendServer.ConnectionShare(limits) / 2) });

    /// <summary>The whole envelope of "busy", as the game reads it.</summary>
    protected static void IsBusy(JsonNode envelope)
    {
        Assert.Equal(EnvelopeKeys, envelope.AsObject().Select(member => member.Key).Order(StringComparer.Ordinal));
        Assert.Equal(("error", "", null, "busy"), ((string?)envelope["result"], (string?)envelope["message"], envelope["content"], (string?)envelope["error"]));
        Assert.NotEmpty((string?)envelope["error_description"] ?? "");
    }

    protected static void IsSuccess((int Status, JsonNode Envelope) reply) =>
        Assert.True(reply.Status == 200 && (string?)reply.Envelope["error"] == "", $"{reply.Status}: {reply.Envelope.ToJsonString()}");

    /// <summary>A login of the operator's, given again while the backend is busy or has not yet reached its store.</summary>
    protected async Task AddLogin(string token, string account, BackendServer? to = null)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                await (to ?? Server).Logins.Add(token, account);
                return;
            }
            catch (Busy) when (waited.Elapsed < BusyPatience)
            {
                await Task.Delay(BusyPause);
            }
        }
    }

    /// <summary>The PostgreSQL server to test on, when not the shared one.</summary>
    protected virtual string? PostgresServer() => null;

    /// <summary>Stops this test's backend, and starts it again once the store is as the test wants it.</summary>
    protected async Task Restart(Action? whileStopped = null)
    {
        await Server.DisposeAsync();
        whileStopped?.Invoke();
        Server = await StartBackend();
    }

    /// <summary>Another backend on the same store.</summary>
    protected Task<BackendServer> StartBackend() => BackendServer.StartAsync(
        new BackendOptions(Folder.Path) { Clock = Host.Clock, ReportFailure = Failures.Enqueue, Log = Logged.Enqueue, PerClient = PerClient, Postgres = Store.Postgres });

    /// <summary>The content of a call that must succeed. With a body it is a POST; a text is sent as it stands.</summary>
    protected async Task<JsonNode> Call(string path, object? body = null, BackendServer? to = null)
    {
        var (_, envelope) = await Patiently(path, body, to);
        Assert.Equal("", (string?)envelope["error"]);
        return envelope["content"]!;
    }

    protected async Task<string?> ErrorOf(string path, object? body = null) => (string?)(await Send(path, body))["error"];

    protected async Task<JsonNode> Send(string path, object? body) => (await Patiently(path, body)).Envelope;

    /// <summary>
    /// The first answer that is not "busy", as the game sends a call again later: a machine kept busy by other work may keep a
    /// backend from its database for longer than it waits. A change answered "busy" may be stored all the same.
    /// </summary>
    protected async Task<(int Status, JsonNode Envelope)> Patiently(string path, object? body = null, BackendServer? to = null)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var reply = await Reply(path, body, to: to);
            if (reply.Status != BusyStatus || waited.Elapsed > BusyPatience)
                return reply;
            IsBusy(reply.Envelope);
            await Task.Delay(BusyPause);
        }
    }

    /// <summary>
    /// The status and the envelope of a call, by default of this test's own backend. With a body it is a POST, declared as JSON as the
    /// game declares it; a text is sent as it stands. The game sends the length of its body; a chunked one tells it nowhere.
    /// </summary>
    protected async Task<(int Status, JsonNode Envelope)> Reply(string path, object? body = null, HttpMethod? method = null, BackendServer? to = null, bool chunked = false)
    {
        using var request = new HttpRequestMessage(method ?? (body is null ? HttpMethod.Get : HttpMethod.Post), new Uri((to ?? Server).Address, path));
        request.Headers.ExpectContinue = true;
        request.Headers.TransferEncodingChunked = chunked;
        request.Content = body is null ? null : new StringContent(body as string ?? JsonSerializer.Serialize(body), Encoding.UTF8, "application/json");
        using var reply = await client.SendAsync(request);
        return ((int)reply.StatusCode, JsonNode.Parse(await reply.Content.ReadAsStringAsync())!);
    }
}
