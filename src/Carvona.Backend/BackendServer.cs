using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Carvona.Backend;

/// <summary>The running backend, alone or inside the game's process.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    private readonly Database database;
    private readonly Throttle throttle;
    private readonly WebApplication web;
    private readonly CancellationTokenSource stopping = new();
    /// <summary>The clean-up of the store that a start does beside the calls, once the database is reached.</summary>
    internal Task Tidying { get; private set; } = Task.CompletedTask;

    private BackendServer(BackendOptions options, Database database, Secret secret)
    {
        this.database = database;
        Logins = new Logins(database, secret);
        web = BuildWebApplication(options.Urls, new Connections(options.PerClient.Connections, MostConnections, options.Proxies));
        throttle = new Throttle(options.PerClient);

        // Forwarding with no known proxy would believe everybody's.
        if (options.Proxies.Count > 0)
            web.UseForwardedHeaders(Forwarding(options.Proxies));

        var api = new Api(web, throttle, options.ReportFailure);
        var sheets = Path.Combine(options.DataFolder, "sheets");
        var rules = new RunRules(sheets);
        new DataSheets(sheets).Map(api);
        new OnlineSaves(database, Logins).Map(api);
        new CampaignBoards(database, Logins, rules).Map(api);
        new SharedLevels(database, Logins, secret, options.Clock).Map(api);
        new DailyChallenges(new DailyBoards(database), secret, rules, options.Clock).Map(api);
    }

    public Uri Address => new(web.Urls.First());

    public Logins Logins { get; }

    public static async Task<BackendServer> StartAsync(BackendOptions options)
    {
        var folder = PrivateFiles.Folder(options.DataFolder);
        var dialect = options.Postgres is { } connection ? Dialect.Postgres(connection) : Dialect.Sqlite(folder);
        var database = new Database(dialect, Secret.Fresh(options.Seed), options.Log);
        var server = new BackendServer(options, database, new Secret(database));

        // A database that is down or hangs does not keep the backend from listening; it answers "busy" until the database comes.
        var prepared = Task.Run(() => database.Prepare(server.stopping.Token));
        await Task.WhenAny(prepared, Task.Delay(Waits.AtStart));
        await server.web.StartAsync();
        server.Tidying = Task.Run(async () =>
        {
            await prepared;
            await OnlineSaves.StripStoredTokens(database, options.ReportFailure, server.stopping.Token);
        });
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync();
        await Tidying.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await web.StopAsync();
        await web.DisposeAsync();
        throttle.Dispose();
        stopping.Dispose();
        database.Dispose();
    }

    /// <summary>How many connections one sender may keep open; one beyond them is closed unanswered.</summary>
    internal static int ConnectionShare(ClientLimits limits) => Connections.ShareOf(limits.Connections, MostConnections);

    /// <summary>As many as the open files allow, and no more than the limit.</summary>
    private static int MostConnections =>
        (int)Math.Clamp(((FileHandles.Limit ?? long.MaxValue) - Limits.ReservedFiles) / Limits.FilesPerConnection, 1, Limits.Connections);

    private static WebApplication BuildWebApplication(string urls, Connections connections)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            Bound(kestrel.Limits);
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(connections.Guard));
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        return builder.Build();
    }

    private static ForwardedHeadersOptions Forwarding(IReadOnlyList<IPAddress> proxies)
    {
        var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = 1 };
        forwarding.KnownProxies.Clear();
        forwarding.KnownIPNetworks.Clear();
        foreach (var proxy in proxies)
            forwarding.KnownProxies.Add(proxy);
        return forwarding;
    }

    /// <summary>Connections that wait, idle or trickle are dropped, and those beyond what the open files allow are refused.</summary>
    private static void Bound(KestrelServerLimits limits)
    {
        limits.MaxConcurrentConnections = MostConnections;
        limits.KeepAliveTimeout = Limits.KeepAlive;
        limits.RequestHeadersTimeout = Limits.Headers;
        limits.MinRequestBodyDataRate = new MinDataRate(Limits.LeastBodyBytesPerSecond, Limits.Headers);
        limits.MaxRequestBodySize = Limits.BodyBytes;
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
