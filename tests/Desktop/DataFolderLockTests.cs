/*
 * Checks that two games cannot play on one data folder, whichever path each of them takes to it.
 * The slower tests start real game processes through StartGame, wait until the first one holds the
 * folder, then expect the second to exit with code 1 and a message on standard error. The others
 * call DataFolderLock within the test process. Tests that need mounts, another user or an X server
 * skip themselves where the machine lacks them. Processes are killed and mounts undone in finally
 * blocks, before the temporary folder is disposed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Carvona.Desktop;

namespace Carvona.Tests.Desktop;

public sealed class DataFolderLockTests
{
    /// <summary>
    /// The longest wait for a process to speak, show its window or exit, and for a busy mount to
    /// come free.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan BusyPause = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// The second game comes by a link, or by a bind mount that no path leads back from; the first one, killed, leaves the folder free.
    /// </summary>
    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASecondGameOnTheFolderStopsAndSaysWhyUntilTheFirstIsKilled(bool byBindMount)
    {
        // Must come first: the probe tells a machine that forbids such mounts from a game that
        // fails.
        Skip.If(byBindMount && !CanBindMount(), "This machine lets no one mount a folder in a namespace of their own.");
        using var folder = new TempFolder();
        string data = Directory.CreateDirectory(folder["data"]).FullName;
        // A mount needs an existing folder to lie on, whereas the link must not exist before it is
        // created.
        string second = byBindMount ? Directory.CreateDirectory(folder["mounted"]).FullName : folder["link"];
        if (!byBindMount)
            Directory.CreateSymbolicLink(second, data);

        using var first = StartGame([], data);
        try
        {
            var waited = Stopwatch.StartNew();
            // The log file in the data folder is the sign that the first game has got going; an
            // early exit ends the wait too, and its error text becomes the failure.
            while (!File.Exists(Path.Join(data, "carvona.log")) && !first.HasExited && waited.Elapsed < Patience)
                await Task.Delay(50);
            if (first.HasExited)
                Assert.Fail(await first.StandardError.ReadToEndAsync());

            // The shell takes data as $0 and second as $1, and after the shift runs the game in
            // its own place, so the exit code read below is the game's.
            using var copy = StartGame(byBindMount ? [.. BindMount, "sh", "-c", MountThenRun, data, second] : [], second);
            using var impatience = new CancellationTokenSource(Patience);
            // The continuation turns a wait cancelled by the timeout into false instead of an
            // exception, so that the copy can be killed before the assertion fails.
            bool stopped = await copy.WaitForExitAsync(impatience.Token).ContinueWith(wait => wait.IsCompletedSuccessfully);
            if (!stopped)
                copy.Kill(entireProcessTree: true);
            Assert.True(stopped, "The second game played on the folder that the first one holds.");
            Assert.Equal(1, copy.ExitCode);
            // The message names the path as the second game was given it, not the folder that it
            // leads to.
            Assert.Contains($"Carvona is already running with the data folder '{second}'.", await copy.StandardError.ReadToEndAsync());
        }
        finally
        {
            // A kill gives the game no chance to tidy up, so taking the folder afterwards shows
            // that a dead holder does not block it. Waiting for the exit keeps that check from
            // running too early.
            first.Kill();
            await first.WaitForExitAsync();
        }

        DataFolderLock.Take(data).Dispose();
    }

    /// <summary>
    /// The second path is a bind mount of the folder. Where no lock file can be made in the data folder, because the mount is
    /// read-only or because the folder is 0555 to the user who plays and only its Player folder is writable, whichever game comes
    /// first, the second stops.
    /// </summary>
    [SkippableTheory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public async Task AGameByAMountAndOneByTheFolderItselfDoNotBothPlay(bool mountIsReadOnly, bool mountFirst)
    {
        using var folder = new TempFolder();
        string data = Directory.CreateDirectory(folder["data"]).FullName;
        string mounted = Directory.CreateDirectory(folder["mounted"]).FullName;
        string[] asPlayer = [];
        if (!mountIsReadOnly)
        {
            Skip.IfNot(Environment.UserName == "root" && File.Exists("/usr/sbin/runuser"), "Only root may play as another user here.");
            Directory.CreateDirectory(Path.Join(data, "Player"));
            // Lets the other user pass through the temporary folder to reach the data folder
            // inside it.
            Assert.True(Run("chmod", "755", folder.Path));
            Assert.True(Run("chown", "-R", "nobody", data));
            // Comes after Player has been made and handed over: from here on nobody, though the
            // owner, can create files in Player but not beside it.
            Assert.True(Run("chmod", "555", data));
            // HOME points into the one folder that this user can write.
            asPlayer = ["runuser", "-u", "nobody", "--", "env", $"HOME={Path.Join(data, "Player")}"];
        }
        Skip.IfNot(Mount("--bind", data, mounted), "Only root may mount a folder here.");
        try
        {
            // Makes only this mount read-only; the same folder stays writable by its own path.
            if (mountIsReadOnly)
                Assert.True(Mount("-o", "remount,ro,bind", mounted));
            var (firstPath, secondPath) = mountFirst ? (mounted, data) : (data, mounted);
            using var first = StartGame(asPlayer, firstPath);
            try
            {
                await WaitUntilPlaying(first);
                using var second = StartGame(asPlayer, secondPath);
                Assert.Equal(1, await ExitCodeOf(second));
                Assert.Contains($"Carvona is already running with the data folder '{secondPath}'.", await second.StandardError.ReadToEndAsync());
            }
            finally
            {
                // With a command in front, the started process may be a parent of the game, so the
                // whole tree has to go or the game could keep the folder and the mount.
                first.Kill(entireProcessTree: true);
                await first.WaitForExitAsync();
            }
        }
        finally
        {
            // Runs after the first game has been killed, since a live one would keep the mount
            // busy, and before the temporary folder goes, as the mount still shows the data
            // folder's contents.
            Assert.True(WaitOutBusy("umount", mounted), $"{mounted} stays mounted");
            Run("chmod", "755", data);
        }

        // Only a game that reaches the folder read-only, and comes first, makes its lock file in the runtime folder.
        Assert.Equal(mountIsReadOnly && mountFirst ? 1 : 0, Directory.GetFiles(RuntimeFolderBeside(data)).Length);
    }

    /// <summary>A player who started the game from an icon has no console to read.</summary>
    [SkippableFact]
    public async Task TheRefusalShowsInAWindowUntilThePlayerClosesIt()
    {
        Skip.IfNot(File.Exists("/usr/bin/Xvfb") && File.Exists("/usr/bin/xdotool") && File.Exists("/usr/bin/xwininfo"), "No X server to show it.");
        using var folder = new TempFolder();
        string data = Directory.CreateDirectory(folder["data"]).FullName;
        // With -displayfd 1 the server picks a free display number itself and writes it to
        // standard output once it is ready.
        using var screen = Process.Start(new ProcessStartInfo("/usr/bin/Xvfb", ["-displayfd", "1", "-screen", "0", "1024x768x24"])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        })!;
        using var first = StartGame([], data);
        try
        {
            // Blocks until the server has started; a line "5" gives the display ":5".
            string display = ":" + (await screen.StandardOutput.ReadLineAsync())!.Trim();
            await WaitUntilPlaying(first);
            using var second = StartGame([], data, display);
            string? window = null;
            var waited = Stopwatch.StartNew();
            while (window is null && !second.HasExited && waited.Elapsed < Patience)
            {
                // A window's line begins with its id, followed by its quoted title, so the first
                // word is what xdotool needs.
                window = Output("/usr/bin/xwininfo", ["-display", display, "-root", "-tree"])
                    .Split('\n').FirstOrDefault(line => line.Contains("\"Carvona\""))?.Trim().Split(' ')[0];
                await Task.Delay(100);
            }
            // An exit before any key was pressed would mean that the refusal did not wait for the
            // player.
            Assert.False(second.HasExited, "The second game ended without a window.");
            Assert.NotNull(window);
            // No window manager runs on this screen to hand out the focus, so it is set here, and
            // --sync waits for it before Return is sent.
            Output("/usr/bin/xdotool", ["windowfocus", "--sync", window, "key", "Return"], display);
            Assert.Equal(1, await ExitCodeOf(second));
            Assert.Contains($"Carvona is already running with the data folder '{data}'.", await second.StandardError.ReadToEndAsync());
        }
        finally
        {
            first.Kill();
            await first.WaitForExitAsync();
            screen.Kill();
            await screen.WaitForExitAsync();
        }
    }

    [Fact]
    public void ASecondCopyFindsTheFolderTakenByAnyPathToIt()
    {
        using var folder = new TempFolder();
        string data = Directory.CreateDirectory(folder["a/data"]).FullName;
        Directory.CreateSymbolicLink(folder["link"], data);
        // Both this link and "self" have relative targets, which count from the folder that holds
        // the link: "b" leads to "a", and "a/self" back to "a" itself.
        Directory.CreateSymbolicLink(folder["b"], "a");
        Directory.CreateSymbolicLink(folder["a/self"], ".");

        using (DataFolderLock.Take(data))
        {
            // The paths differ as text but lead to one folder. If a Take wrongly succeeds, Dispose
            // frees it again before the assertion fails.
            foreach (string other in new[] { data + "/", folder["a/../a/data"], folder["link"], folder["link/"], folder["b/data"], folder["a/self/self/data"] })
                Assert.Throws<HostException>(() => DataFolderLock.Take(other).Dispose());
        }

        // Succeeds only if leaving the using block has released the folder.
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

    /// <summary>
    /// Nothing is created here, so the path has to be resolved without the folders: "x/./y/" loses
    /// its dot and its last slash.
    /// </summary>
    [Fact]
    public void AFolderThatIsNotThereYetKeepsItsPath()
    {
        using var folder = new TempFolder();

        Assert.Equal(folder["x/y"], DataFolderLock.RealPath(folder["x/./y/"]));
    }

    /// <summary>
    /// Gives the command user and mount namespaces of its own where it counts as root, so it may
    /// mount without real root rights. The mount is invisible outside and ends with the process.
    /// </summary>
    private static readonly string[] BindMount = ["unshare", "--user", "--map-root-user", "--mount"];

    // Mounts the first argument on the second, then runs the rest.
    private const string MountThenRun = "mount --bind \"$0\" \"$1\" && shift && exec \"$@\"";

    /// <summary>
    /// Filled by StartGame and completed by the game's first output; WaitUntilPlaying looks up its
    /// game here, so it works only on processes that StartGame made.
    /// </summary>
    private static readonly ConcurrentDictionary<Process, TaskCompletionSource> HasSpoken = new();

    /// <summary>
    /// Starts the game on the folder, with the command given in front, which ends by running the command that follows it. Its runtime
    /// folder lies beside the data folder, so that a lock file that it makes there goes with the test's folder.
    /// </summary>
    /// <param name="display">The X display to show the game's windows on; without one it shows none.</param>
    private static Process StartGame(string[] inFront, string dataFolder, string? display = null)
    {
        string[] command = [.. inFront, "dotnet", Path.Join(AppContext.BaseDirectory, "Carvona.Desktop.dll"), "--data-dir", dataFolder];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = display is null ? "offscreen" : "x11", ["SDL_AUDIO_DRIVER"] = "dummy",
                ["XDG_RUNTIME_DIR"] = RuntimeFolderBeside(dataFolder),
            },
        };
        // The child inherits the test's own environment, so a desktop's DISPLAY has to be taken
        // out for the game to show no window.
        if (display is null)
            start.Environment.Remove("DISPLAY");
        else
            start.Environment["DISPLAY"] = display;
        var game = Process.Start(start)!;
        // Continuations run elsewhere, so a waiting test does not go on inside the output handler.
        var spoken = HasSpoken.GetOrAdd(game, _ => new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
        // Called for each line, hence Try; it is also called with null when the output closes, so
        // a completed signal alone does not prove that the game lives.
        game.OutputDataReceived += (_, _) => spoken.TrySetResult();
        game.BeginOutputReadLine();
        return game;
    }

    /// <summary>Until the game has logged its first line, which it does once it holds the folder.</summary>
    private static async Task WaitUntilPlaying(Process game)
    {
        var spoken = HasSpoken[game].Task;
        // Ends at the first of three things: output, exit or timeout. The exit is looked at first,
        // since closing output also completes the signal.
        await Task.WhenAny(spoken, game.WaitForExitAsync(), Task.Delay(Patience));
        if (game.HasExited)
            Assert.Fail(await game.StandardError.ReadToEndAsync());
        Assert.True(spoken.IsCompleted, "The first game said nothing.");
    }

    /// <summary>
    /// Waits at most Patience. A game still running by then is taken to be playing: it is killed,
    /// and the test fails instead of hanging.
    /// </summary>
    private static async Task<int> ExitCodeOf(Process game)
    {
        using var impatience = new CancellationTokenSource(Patience);
        bool stopped = await game.WaitForExitAsync(impatience.Token).ContinueWith(wait => wait.IsCompletedSuccessfully);
        if (!stopped)
            game.Kill(entireProcessTree: true);
        Assert.True(stopped, "The second game played on the folder that the first one holds.");
        return game.ExitCode;
    }

    /// <summary>
    /// Data folders with the same parent share one runtime folder: "t/data" and "t/mounted" both
    /// give "t/runtime". The last slash is trimmed because "t/data/" would otherwise put it inside
    /// the data folder.
    /// </summary>
    private static string RuntimeFolderBeside(string dataFolder) =>
        Directory.CreateDirectory(Path.Join(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(dataFolder)), "runtime")).FullName;

    private static bool Mount(params string[] arguments) => WaitOutBusy("mount", arguments);

    /// <summary>
    /// Runs the command again while it fails with "device busy": a process that was just killed, or another test's, may still hold a
    /// file on the mount.
    /// </summary>
    private static bool WaitOutBusy(string command, params string[] arguments)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            using var run = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            // Read to the end before waiting, as a command that fills the pipe would never exit.
            string errors = run.StandardError.ReadToEnd();
            run.WaitForExit();
            if (run.ExitCode == 0)
                return true;
            // Any other failure is final at once, so a missing right to mount leads straight to a
            // skip.
            if (!errors.Contains("busy", StringComparison.OrdinalIgnoreCase) || waited.Elapsed > Patience)
                return false;
            Thread.Sleep(BusyPause);
        }
    }

    private static bool Run(string command, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        run.WaitForExit();
        return run.ExitCode == 0;
    }

    /// <summary>
    /// Returns what the command printed whatever its exit code, so a caller must judge by the text.
    /// </summary>
    private static string Output(string command, string[] arguments, string? display = null)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        using var run = Process.Start(start)!;
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return output;
    }

    /// <summary>
    /// Tries a real mount of a folder on itself in a namespace of its own, which leaves nothing
    /// behind. The exception arises where the unshare program cannot be started.
    /// </summary>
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
