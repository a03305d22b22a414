using System.Diagnostics;

namespace Carvona.Tools;

/// <summary>
/// The backend's own program, as a shared server runs it, behind a proxy on loopback: the load speaks for every player from an
/// address of its own, so that each has a player's limits and none is refused for the others' calls.
/// </summary>
internal sealed class LoadBackend : IDisposable
{
    private const string Greeting = "Listening on ";

    private readonly Process process;

    private LoadBackend(Process process, Uri address) => (this.process, Address) = (process, address);

    public Uri Address { get; }

    public static LoadBackend Start(string dataFolder, string? postgres)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Carvona.Backend.dll");
        string[] arguments = [program, "--urls", "http://127.0.0.1:0", "--data-dir", dataFolder, "--proxy", "127.0.0.1", .. postgres is null ? Array.Empty<string>() : ["--postgres", postgres]];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new RunFailure("The backend could not be started");
        var line = process.StandardOutput.ReadLine();
        if (line is null || !line.StartsWith(Greeting, StringComparison.Ordinal))
        {
            process.Kill();
            process.Dispose();
            throw new RunFailure($"The backend did not start: {line}");
        }

        return new LoadBackend(process, new Uri(line[Greeting.Length..]));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
