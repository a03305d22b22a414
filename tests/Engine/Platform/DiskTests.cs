using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Carvona.Tests.Engine.Platform;

public sealed partial class DiskTests : EngineTest
{
    /// <summary>
    /// Without the folder's sync, a power cut soon after the move can bring back the file that it replaced, or the unreadable save
    /// that was moved aside under the next one. What reaches the system is read from a trace of this thread alone.
    /// </summary>
    [SkippableTheory]
    [InlineData("PlayerData.txt")]
    [InlineData("PlayerData_unreadable_1.txt")]
    public void AFileMovedIntoPlaceOrAsideHasItsFolderSyncedAfterTheMove(string movedTo)
    {
        Skip.IfNot(OperatingSystem.IsLinux() && File.Exists("/usr/bin/strace"), "Only a trace of the system calls shows the sync.");
        string save = Directory.CreateDirectory(Folder["Player"]).FullName;
        File.WriteAllText(Path.Join(save, "PlayerData.txt.draft"), "new");
        File.WriteAllText(Path.Join(save, "PlayerData.txt"), "old");
        string thread = Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget!);
        string traced = Folder["trace"];

        using var trace = Process.Start(new ProcessStartInfo("/usr/bin/strace", ["-p", thread, "-e", "trace=rename,renameat,renameat2,open,openat,fsync", "-o", traced])
        {
            RedirectStandardError = true,
        })!;
        string? attached = trace.StandardError.ReadLine();
        Skip.IfNot(attached?.Contains("attached", StringComparison.Ordinal) == true, $"This process may not be traced: {attached}");
        try
        {
            if (movedTo == "PlayerData.txt")
                new Disk().Replace(Path.Join(save, "PlayerData.txt.draft"), Path.Join(save, movedTo));
            else
                Assert.True(IOUtil.RenameFile("PlayerData", Path.GetFileNameWithoutExtension(movedTo), "Player", overWriteDestination: false));
        }
        finally
        {
            // Interrupted, the trace lets go of the thread; killed outright, it could leave it stopped.
            using (var interrupt = Process.Start("kill", ["-INT", trace.Id.ToString(CultureInfo.InvariantCulture)]))
                interrupt.WaitForExit();
            trace.WaitForExit();
        }

        string[] calls = File.ReadAllLines(traced);
        int moved = Array.FindIndex(calls, call => call.StartsWith("rename", StringComparison.Ordinal) && call.Contains($"{movedTo}\"", StringComparison.Ordinal));
        Assert.True(moved >= 0, string.Join('\n', calls));
        string? handle = calls[moved..].Select(call => FolderOpened().Match(call)).FirstOrDefault(match => match.Success && match.Groups[1].Value == save)?.Groups[2].Value;
        Assert.True(handle is not null, $"The folder is not opened after the move:\n{string.Join('\n', calls)}");
        Assert.True(calls[moved..].Any(call => Regex.IsMatch(call, $@"^fsync\({handle}\)\s+= 0$")), $"The folder is not synced after the move:\n{string.Join('\n', calls)}");
    }

    [GeneratedRegex("""^open(?:at)?\((?:AT_FDCWD, )?"([^"]+)", O_RDONLY[^)]*\) = (\d+)$""")]
    private static partial Regex FolderOpened();
}
