using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Carvona.Backend;

/// <summary>The running backend, alone or inside the game's process.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    private readonly Database database;
    private readonly WebApplication web;

    private BackendServer(BackendOptions options)
    {
        var folder = PrivateFiles.Folder(options.DataFolder);
        database = new Database(options.Postgres is { } connection ? Dialect.Postgres(connection) : Dialect.Sqlite(folder));
        var secret = new Secret(database, options.Seed);
        Logins = new Logins(database, secret);
        web = BuildWebApplication(options.Urls);

        var api = new Api(web, options.ReportFailure);
        new DataSheets(Path.Combine(options.DataFolder, "sheets")).Map(api);
        new OnlineSaves(database, Logins).Map(api);
        new CampaignBoards(database, Logins).Map(api);
        new SharedLevels(database, Logins, secret, options.Clock).Map(api);
        new DailyChallenges(new DailyBoards(database), secret, options.Clock).Map(api);
    }

    public Uri Address => new(web.Urls.First());

    public Logins Logins { get; }

    public static async Task<BackendServer> StartAsync(BackendOptions options)
    {
        var server = new BackendServer(options);
        await server.web.StartAsync();
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        await web.StopAsync();
        await web.DisposeAsync();
        database.Dispose();
    }

    private static WebApplication BuildWebApplication(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Limits.BodyBytes);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
