/*
 * Checks that killing the game while it saves leaves a complete file behind. The test starts its
 * own assembly as a child process, waits until one save is reported, and kills it after a short
 * random delay. Main is that child: it saves one letter repeated, a different one each time.
 */
using System.Diagnostics;

namespace Carvona.Tests.Game.Core;

public class KilledSaveTests
{
    private const int SaveLength = 2_000_000;
    private const int Kills = 8;
    /// <summary>
    /// Lets the child end by itself if nobody kills it.
    /// </summary>
    private const int SavesUnlessKilled = 500;

    [Fact]
    public async Task AProcessKilledDuringAStreamOfSavesLeavesAWholeFile()
    {
        using var folder = new TempFolder();
        // The fixed seed gives the same delays on each run.
        var random = new Rng(1);
        for (int kill = 0; kill < Kills; kill++)
        {
            using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(KilledSaveTests).Assembly.Location, folder.Path])
            {
                RedirectStandardOutput = true,
            })!;
            Assert.Equal("saved", await child.StandardOutput.ReadLineAsync());
            await Task.Delay(random.Range(0, 40));
            child.Kill();
            await child.WaitForExitAsync();

            string save = await File.ReadAllTextAsync(folder["Player/PlayerData.txt"]);
            // A cut file or a mix of two saves would hold fewer than 2,000,000 of its first
            // letter.
            Assert.Equal(SaveLength, save.AsSpan().Count(save[0]));
            // At most one extra file may remain. The folder is reused for all kills, so leftovers
            // would pile up and be noticed.
            Assert.InRange(Directory.GetFiles(folder["Player"]).Length, 1, 2);
        }
    }

    /// <summary>The process that gets killed: the test assembly, run as a program. Each save is one letter, repeated.</summary>
    private static void Main(string[] args)
    {
        App.Start(new ScriptedHost(args[0]));
        for (int i = 0; i < SavesUnlessKilled; i++)
        {
            string text = new((char)('a' + i % 26), SaveLength);
            IOUtil.Instance.SaveTextAsync(text, "PlayerData", "Player", false, _ => Console.WriteLine("saved"));
            App.RunFrame();
            App.RunFrame();
        }
    }
}
