/*
 * Starts the backend from the command line: the parsed options become one BackendOptions, the
 * server starts on it, and the action then waits until it is told to stop.
 */
using System.CommandLine;
using System.Net;
using Carvona.Backend;

var urls = new Option<string>("--urls") { Description = "Where to listen", DefaultValueFactory = _ => "http://127.0.0.1:5080" };
var dataFolder = new Option<string>("--data-dir") { Description = "The folder of the database", DefaultValueFactory = _ => "carvona-backend" };
var postgres = new Option<string?>("--postgres") { Description = "A PostgreSQL connection string, to share one store between backends" };
var proxies = new Option<string[]>("--proxy") { Description = "A load balancer in front, whose X-Forwarded-For is believed", DefaultValueFactory = _ => [] };
var root = new RootCommand("Carvona's backend, for several players to share") { urls, dataFolder, postgres, proxies };
root.SetAction(async (given, stopping) =>
{
    FileHandles.RaiseToHardLimit();
    // IPAddress.Parse takes addresses only, so a host name given as a proxy throws before the
    // server starts.
    var options = new BackendOptions(given.GetRequiredValue(dataFolder))
    {
        Urls = given.GetRequiredValue(urls),
        Postgres = given.GetValue(postgres),
        Proxies = [.. given.GetRequiredValue(proxies).Select(IPAddress.Parse)],
    };
    await using var server = await BackendServer.StartAsync(options);
    Console.WriteLine($"Listening on {server.Address}");
    // Cancellation ends this wait without an exception, so the action returns normally, and
    // leaving it disposes the server.
    await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
});
return await root.Parse(args).InvokeAsync();
