using System.Diagnostics;
using Carvona.Desktop;

namespace Carvona.Tests.Desktop;

public sealed class DataFolderLockTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The second game comes by a link, or by a bind mount that no path leads back from; the first one, killed, leaves the folder free.
    /// </summary>
    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASecondGameOnTheFolderStopsAndSaysWhyUntilTheFirstIsKilled(bool byBindMount)
    {
        Skip.If(byBindMount && !CanBindMount(), "This machine lets no one mount a folder in a namespace of their own.");
        using var folder = new TempFolder();
        string data = Directory.CreateDirectory(folder["data"]).FullName;
        string second = byBindMount ? Directory.CreateDirectory(folder["mounted"]).FullName : folder["link"];
        if (!byBindMount)
            Directory.CreateSymbolicLink(second, data);

        using var first = StartGame([], data);
        try
        {
            var waited = Stopwatch.StartNew();
            while (!File.Exists(Path.Join(data, "carvona.log")) && !first.HasExited && waited.Elapsed < Patience)
                await Task.Delay(50);
            if (first.HasExited)
                Assert.Fail(await first.StandardError.ReadToEndAsync());

            using var copy = StartGame(byBindMount ? [.. BindMount, "sh", "-c", MountThenRun, data, second] : [], second);
            using var impatience = new CancellationTokenSource(Patience);
            bool stopped = await copy.WaitForExitAsync(impatience.Token).ContinueWith(wait => wait.IsCompletedSuccessfully);
            if (!stopped)
                copy.Kill(entireProcessTree: true);
            Assert.True(stopped, "The second game played on the folder that the first one holds.");
            Assert.Equal(1, copy.ExitCode);
            Assert.Contains($"Carvona is already running with the data folder '{second}'.", await copy.StandardError.ReadToEndAsync());
        }
        finally
        {
            first.Kill();
            await first.WaitForExitAsync();
        }

        DataFolderLock.Take(data).Dispose();
    }

    [Fact]
    public void ASecondCopyFindsTheFolderTakenByAnyPathToIt()
    {
        using var folder = new TempFolder();
        string data = Directory.CreateDirectory(folder["a/data"]).FullName;
        Directory.CreateSymbolicLink(folder["link"], data);
        Directory.CreateSymbolicLink(folder["b"], "a");
        Directory.CreateSymbolicLink(folder["a/self"], ".");

        using (DataFolderLock.Take(data))
        {
            foreach (string other in new[] { data + "/", folder["a/../a/data"], folder["link"], folder["link/"], folder["b/data"], folder["a/self/self/data"] })
                Assert.Throws<HostException>(() => DataFolderLock.Take(other).Dispose());
        }

        DataFolderLock.Take(folder["link"]).Dispose();
    }

    [Fact]
    public void ALoopOfLinksIsRefusedRatherThanFollowedForever()
    {
        using var folder = new TempFolder();
        Directory.CreateSymbolicLink(folder["one"], "two");
        Directory.CreateSymbolicLink(folder["two"], "one");

        Assert.Throws<HostException>(() => DataFolderLock.Take(folder["one/data"]));
    }

    [Fact]
    public void AFolderThatIsNotThereYetKeepsItsPath()
    {
        using var folder = new TempFolder();

        Assert.Equal(folder["x/y"], DataFolderLock.RealPath(folder["x/./y/"]));
    }

    private static readonly string[] BindMount = ["unshare", "--user", "--map-root-user", "--mount"];

    // Mounts the first argument on the second, then runs the rest.
    private const string MountThenRun = "mount --bind \"$0\" \"$1\" && shift && exec \"$@\"";

    /// <summary>Starts the game on the folder, with the command given in front, which ends by running the command that follows it.</summary>
    private static Process StartGame(string[] inFront, string dataFolder)
    {
        string[] command = [.. inFront, "dotnet", Path.Join(AppContext.BaseDirectory, "Carvona.Desktop.dll"), "--data-dir", dataFolder];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        return game;
    }

    private static bool CanBindMount()
    {
        using var folder = new TempFolder();
        try
        {
            using var probe = Process.Start(new ProcessStartInfo(BindMount[0], [.. BindMount[1..], "mount", "--bind", folder.Path, folder.Path])
            {
                RedirectStandardError = true,
            })!;
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
