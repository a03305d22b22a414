using System.CommandLine;
using Carvona.Backend;

var urls = new Option<string>("--urls") { Description = "Where to listen", DefaultValueFactory = _ => "http://127.0.0.1:5080" };
var dataFolder = new Option<string>("--data-dir") { Description = "The folder of the database", DefaultValueFactory = _ => "carvona-backend" };
var root = new RootCommand("Carvona's backend, for several players to share") { urls, dataFolder };
root.SetAction(async (given, stopping) =>
{
    FileHandles.RaiseToHardLimit();
    var options = new BackendOptions(given.GetRequiredValue(dataFolder)) { Urls = given.GetRequiredValue(urls) };
    await using var server = await BackendServer.StartAsync(options);
    Console.WriteLine($"Listening on {server.Address}");
    await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
});
return await root.Parse(args).InvokeAsync();
