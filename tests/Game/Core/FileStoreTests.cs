/*
 * Checks that saved files keep their content through queued saves, failures, shutdown, bad names
 * and renames. Folder points at the directory the store writes to, so tests can plant files there
 * or read the raw bytes. Queued saves need frames to finish, which is why those tests run frames
 * until a result shows. Restart ends the running game and starts it again, which proves that data
 * reached the disk.
 */
namespace Carvona.Tests.Game.Core;

public class FileStoreTests : EngineTest
{
    [Fact]
    public void TextIsStoredWithAByteOrderMarkUnderItsDefaultExtension()
    {
        Assert.True(IOUtil.SaveText("é", "PlayerData", "Player"));
        // The first three bytes are the UTF-8 byte order mark and the last two are the letter. The
        // name had no extension, so .txt was added.
        Assert.Equal([0xEF, 0xBB, 0xBF, 0xC3, 0xA9], File.ReadAllBytes(Folder["Player/PlayerData.txt"]));
        Assert.Equal("é", IOUtil.LoadText("PlayerData", "Player/"));
        Assert.Null(IOUtil.LoadText("Missing", "Player"));
        Assert.Empty(TakeLog());
    }

    [Fact]
    public void QueuedSavesRunInOrderAndSurviveFailures()
    {
        // A plain file occupies the folder's name, so the second save has to fail.
        File.WriteAllText(Folder["Blocked"], "a file where the folder should be");
        List<(bool Saved, string? OnDisk, int Frame)> results = [];
        foreach (var (text, folder) in new[] { ("one", "Player"), ("lost", "Blocked"), ("two", "Player") })
            IOUtil.Instance.SaveTextAsync(text, "Save", folder, false, saved => results.Add((saved, LoadSave(), Time.FrameCount)));

        RunUntil(() => results.Count == 3);
        // The failed save reports while "one" is still on disk, so "two" had not been written by
        // then.
        Assert.Equal([(true, "one"), (false, "one"), (true, "two")], results.Select(result => (result.Saved, result.OnDisk)));
        // Different frames mean that no two saves report in the same one.
        Assert.Distinct(results.Select(result => result.Frame));
        Assert.Contains(TakeLog(), entry => entry.Message == "Exception for saving the file Save.txt");
    }

    [Fact]
    public void AThrowingCallbackDoesNotStopTheQueue()
    {
        IOUtil.Instance.SaveTextAsync("one", "Save", "Player", false, _ => throw new InvalidOperationException());
        IOUtil.Instance.SaveTextAsync("two", "Save", "Player");
        RunUntil(() => LoadSave() == "two");
        Assert.Single(TakeLog());
    }

    [Fact]
    public void QuittingFinishesTheQueueAlsoForThoseWhoSaveOnTheirWayOut()
    {
        for (int i = 0; i < 5; i++)
            IOUtil.Instance.SaveTextAsync($"{i}", "Save", "Player");
        // Queues its save only when it is destroyed, so the store must still accept and finish
        // work during shutdown.
        new SceneObject().With(new LastWords()).KeepAcrossScenes();
        RunFrames();
        Restart();
        Assert.Equal("4", LoadSave());
        Assert.Equal("bye", IOUtil.LoadText("LastWords", ""));
    }

    [Theory]
    [InlineData("../Player/Save", "Tracks")]
    [InlineData("..\\Player\\Save", "Tracks")]
    [InlineData("Save", "Tracks/../Player")]
    public void ANameThatLeavesItsFolderIsRefused(string name, string folder)
    {
        // Each name and folder pair points at this file. As it exists, the failures below come
        // from the refusal and not from a missing file.
        IOUtil.SaveText("precious", "Save", "Player");
        // Exists so that the rename has a valid source and can fail only because of its
        // destination.
        IOUtil.SaveText("level", "Level", "Tracks");

        Assert.False(IOUtil.SaveText("overwritten", name, folder));
        Assert.False(IOUtil.SaveBinary([1], name, folder));
        Assert.False(IOUtil.RenameFile("Level", name, folder, overWriteDestination: true));
        Assert.False(IOUtil.FileExists(name + ".txt", folder + "/"));
        Assert.Null(IOUtil.LoadText(name, folder));
        // Returns nothing, so the surviving content below is the proof that it deleted nothing.
        IOUtil.DeleteFileAt(name, folder);

        Assert.Equal("precious", LoadSave());
        Assert.NotEmpty(TakeLog());
    }

    [Fact]
    public void RenamingNeverLosesAFile()
    {
        foreach (string name in new[] { "a", "b", "ucl_downloaded" })
            IOUtil.SaveText(name, $"{name}.json", "Tracks/");

        Assert.False(IOUtil.RenameFile("a.json", "b.json", "Tracks", overWriteDestination: false));
        // With overwriting allowed, a missing source must not cost the destination its file, as
        // the listing below confirms.
        Assert.False(IOUtil.RenameFile("missing.json", "b.json", "Tracks", overWriteDestination: true));
        // Renaming a file to itself succeeds and must not delete it as its own destination.
        Assert.True(IOUtil.RenameFile("a.json", "a.json", "Tracks", overWriteDestination: true));
        // The listing drops the extension and leaves out the excluded name.
        Assert.Equal(["a", "b"], IOUtil.GetFilesIn("Tracks/", ".json", false, "ucl_downloaded").Order());

        Assert.True(IOUtil.RenameFile("a.json", "b.json", "Tracks", overWriteDestination: true));
        Assert.Equal("a", IOUtil.LoadText("b.json", "Tracks"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"id\":\"trunc")]
    [InlineData("\0\u0001\u00ff")]
    [InlineData("[1,2]")]
    [InlineData("{\"id\":{}}")]
    [InlineData("null")]
    public void BrokenPreferencesCountAsEmptyAndCanBeWrittenAgain(string content)
    {
        // The rows cover an empty file, cut-off text, an array, a value of the wrong kind and a
        // bare null. All must lead to the default 7 and not to an exception.
        File.WriteAllText(Folder[Preferences.FileName], content);
        Assert.Equal(7, Preferences.GetInt("id", 7));
        Preferences.SetInt("id", 1);
        // Reading after a restart shows that the new value replaced the broken file on disk.
        Restart();
        Assert.Equal(1, Preferences.GetInt("id", 7));
    }

    private static string? LoadSave() => IOUtil.LoadText("Save", "Player");

    private sealed class LastWords : Component
    {
        protected override void OnDestroy() => IOUtil.Instance.SaveTextAsync("bye", "LastWords", "");
    }
}
