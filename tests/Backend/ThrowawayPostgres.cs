using System.Diagnostics;
using System.Text;

namespace Carvona.Tests.Backend;

/// <summary>A PostgreSQL server of the test's own, on a socket in a folder of its own, which the test stops and starts again.</summary>
public sealed class ThrowawayPostgres : IDisposable
{
    private const string Installed = "/usr/lib/postgresql";
    private const string ServerUser = "postgres";

    private readonly TempFolder folder = new();
    private readonly string programs;
    private bool running;

    public ThrowawayPostgres()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable(TestStore.ServerVariable)), $"Skipped: {TestStore.ServerVariable} asks for no PostgreSQL tests");
        var versions = Directory.Exists(Installed) ? Directory.GetDirectories(Installed).Where(version => File.Exists(Path.Combine(version, "bin", "pg_ctl"))) : [];
        var newest = versions.OrderBy(version => int.TryParse(Path.GetFileName(version), out var major) ? major : 0).LastOrDefault();
        Skip.If(newest is null, $"Skipped: no PostgreSQL server is installed in {Installed}");
        programs = Path.Combine(newest!, "bin");

        // The server refuses to run as root, so it runs as its own user, who must own its folder.
        if (Environment.UserName == "root")
            Run("chown", ServerUser, folder.Path);
        Server("initdb", "-D", Data, "-U", "carvona", "--auth=trust", "-E", "UTF8", "--locale=C.UTF-8");
        Start();
    }

    public string Connection => $"Host={folder.Path};Username=carvona;Database=postgres";

    /// <summary>Where the server listens; it takes no TCP connections of its own.</summary>
    public string Socket => Path.Combine(folder.Path, ".s.PGSQL.5432");

    private string Data => folder["data"];

    /// <summary>Ends every session at once, as an operator's restart does.</summary>
    public void Stop()
    {
        Server("pg_ctl", "-D", Data, "-m", "fast", "-w", "stop");
        running = false;
    }

    /// <summary>Returns once the server takes connections.</summary>
    public void Start()
    {
        Server("pg_ctl", "-D", Data, "-l", folder["log"], "-w", "-o", $"-k {folder.Path} -c listen_addresses='' -c max_connections=100 -c fsync=off", "start");
        running = true;
    }

    public void Dispose()
    {
        if (running)
            Server("pg_ctl", "-D", Data, "-m", "immediate", "-w", "stop");
        folder.Dispose();
    }

    private void Server(string program, params string[] arguments)
    {
        var path = Path.Combine(programs, program);
        if (Environment.UserName == "root")
            Run("runuser", ["-u", ServerUser, "--", path, .. arguments]);
        else
            Run(path, arguments);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = new StringBuilder();
        process.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        process.BeginErrorReadLine();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {output}{errors}");
    }
}
