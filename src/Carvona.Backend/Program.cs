using System.CommandLine;
using Carvona.Backend;

var urls = new Option<string>("--urls") { Description = "Where to listen", DefaultValueFactory = _ => "http://127.0.0.1:5080" };
var dataFolder = new Option<string>("--data-dir") { Description = "The folder of the database", DefaultValueFactory = _ => "carvona-backend" };
var postgres = new Option<string?>("--postgres") { Description = "A PostgreSQL connection string, to share one store between backends" };
var root = new RootCommand("Carvona's backend, for several players to share") { urls, dataFolder, postgres };
root.SetAction(async (given, stopping) =>
{
    var options = new BackendOptions(given.GetRequiredValue(dataFolder)) { Urls = given.GetRequiredValue(urls), Postgres = given.GetValue(postgres) };
    await using var server = await BackendServer.StartAsync(options);
    Console.WriteLine($"Listening on {server.Address}");
    await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
});
return await root.Parse(args).InvokeAsync();
