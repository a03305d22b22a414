/*
 * Checks that a LogFile caps what it keeps on disk, and that logging goes on through the console
 * when the file cannot be opened.
 */
namespace Carvona.Tests.Engine.Platform;

public sealed class LogFileTests : EngineTest
{
    [Fact]
    public void TheLogKeepsItsNewestLinesWithinTwoCappedFiles()
    {
        var line = new string('x', 1000);
        // The block closes the log before its files are read.
        using (new LogFile(Folder["game.log"], TextWriter.Null))
        {
            for (var i = 0; i < 2000; i++)
                Log.Info(line);
            Log.Warning("the end");
        }

        Assert.EndsWith("Warning: the end", File.ReadLines(Folder["game.log"]).Last());
        // The spare 2000 bytes leave room for one 1000-character line and its prefix to overrun
        // the cap.
        Assert.All(Directory.GetFiles(Folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, LogFile.MaxBytes + 2000));
        Assert.Equal(2, Directory.GetFiles(Folder.Path).Length);
    }

    [Fact]
    public void AFileThatCannotBeWrittenLeavesTheConsole()
    {
        var console = new StringWriter();
        using var log = new LogFile(Folder["missing/game.log"], console);

        Log.Info("still here");

        Assert.Contains("still here", console.ToString());
    }
}
