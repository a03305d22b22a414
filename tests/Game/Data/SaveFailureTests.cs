using System.Text;
using static Carvona.Game.Menus.PopupUtil;

namespace Carvona.Tests.Game.Data;

/// <summary>A disk that fills, refuses or may not be read, met through the file layer that every save goes through.</summary>
public sealed class SaveFailureTests : GameDataTest
{
    private readonly TroubledDisk disk = new();

    public SaveFailureTests() => Disk.Current = disk;

    public override void Dispose()
    {
        Disk.Current = new Disk();
        base.Dispose();
    }

    private string PlayerFolder => Path.GetDirectoryName(SavePath)!;

    private static string? OnScreen
    {
        get
        {
            RunSeconds(0.8f);
            return Stage.FindAll<PopupViewController>().SingleOrDefault()?.Object.Name;
        }
    }

    public static TheoryData<string> LaterVersions => ["99.1", "v3.0", "2.1-beta", "2.0.1-rc1"];

    /// <summary>The later version's file holds a key that this one drops, no byte-order mark, and bytes that are not UTF-8.</summary>
    [Theory]
    [MemberData(nameof(LaterVersions))]
    public void AFullDiskAtTheCopyOfALaterSaveLosesNothingAndTheCopyIsMadeOnceThereIsRoom(string version)
    {
        string json = JsonMapper.ToJson(new PlayerData { didPlayTutorial = true, PlayerDataGameVersion = version });
        int end = json.IndexOf("\"ShouldAwardConsumables\"", StringComparison.Ordinal);
        byte[] later = [.. Encoding.UTF8.GetBytes(json[..end] + "\"KeyOfALaterVersion\":\"caf"), 0xE9, .. Encoding.UTF8.GetBytes("\"," + json[end..])];
        AssertKeptThroughAFullDisk(later);
    }

    /// <summary>A gold balance that is not a number costs the balance alone, so the file as it was must be kept beside first.</summary>
    [Fact]
    public void AFullDiskAtTheCopyOfARepairedSaveLosesNothingAndTheCopyIsMadeOnceThereIsRoom()
    {
        string json = JsonMapper.ToJson(new PlayerData { didPlayTutorial = true });
        AssertKeptThroughAFullDisk(Encoding.UTF8.GetBytes(json.Replace("\"goldAmount\":0", "\"goldAmount\":\"1088\"", StringComparison.Ordinal)));
    }

    private void AssertKeptThroughAFullDisk(byte[] stored)
    {
        Directory.CreateDirectory(PlayerFolder);
        File.WriteAllBytes(SavePath, stored);
        disk.IsFull = true;
        LoadData();
        Stage.Load(LoadSceneLoader.PopupSceneName);
        Save.Currencies.AddGold(10, "Test", "Test");

        GameController.Instance.SavePlayerData(false);
        RunFrames(3);
        Assert.Equal(stored, File.ReadAllBytes(SavePath));
        Assert.Single(Directory.GetFiles(PlayerFolder));
        Assert.Equal(POPUP_ERROR_SAVE_DISK_FULL, OnScreen);

        disk.IsFull = false;
        GameController.Instance.SavePlayerData(false);
        RunFrames(3);
        string kept = Assert.Single(Directory.GetFiles(PlayerFolder), path => path != SavePath);
        Assert.Equal(stored, File.ReadAllBytes(kept));
        Assert.Equal(10, JsonMapper.FromJson<PlayerData>(File.ReadAllText(SavePath))!.Currencies.Gold);
    }

    [Theory]
    [InlineData("2.1-beta", "2.0.0", true)]
    [InlineData("v3.0", "2.9.9", true)]
    [InlineData("2.0.1-rc1", "2.0.0", true)]
    [InlineData("V2.0.0", "2.0.0", false)]
    [InlineData("2.0.0-rc1", "2.0.0", false)]
    [InlineData("1.9", "v2", false)]
    [InlineData("beta", "2.0.0", false)]
    [InlineData("", "2.0.0", false)]
    public void VersionsWithASuffixOrAVAreComparedByTheirNumbers(string save, string game, bool isLater) =>
        Assert.Equal(isLater, new DataManager.VersionComparer().IsLater(save, game));

    public static TheoryData<Exception, string> Failures => new()
    {
        { new IOException("No space left on device", 28), POPUP_ERROR_SAVE_DISK_FULL },
        { new IOException("Read-only file system", 30), POPUP_ERROR_SAVE_NOT_WRITABLE },
        { new UnauthorizedAccessException("Access to the path is denied."), POPUP_ERROR_SAVE_NOT_WRITABLE },
    };

    /// <summary>Once for each spell of failures: the popup comes back only after a save has succeeded in between.</summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void ASaveThatFailsIsToldOnceWithThePopupAndTriedAgainAtTheNext(Exception failure, string popup)
    {
        StartData();
        Stage.Load(LoadSceneLoader.PopupSceneName);
        disk.Failure = failure;
        Save.Currencies.AddGold(10, "Test", "Test");

        GameController.Instance.SavePlayerData(false);
        Assert.Equal(popup, OnScreen);
        PressKey(Key.Enter);
        GameController.Instance.SavePlayerData(false);
        Assert.Null(OnScreen);
        Assert.Equal(0, StoredGold());

        disk.Failure = null;
        GameController.Instance.SavePlayerData(false);
        Assert.Null(OnScreen);
        Assert.Equal(10, StoredGold());

        disk.Failure = failure;
        GameController.Instance.SavePlayerData(false);
        Assert.Equal(popup, OnScreen);
    }

    /// <summary>
    /// In a folder that may not be read, the system does not even tell whether the save is there, and the player who makes it readable
    /// again, as the popup asks, must find it as it was.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatMayNotBeReadIsLeftAsItIsAndThePopupSaysWhy(bool isItsFolderForbidden)
    {
        StartData(save => save.selectedLevelIndex = 7);
        byte[] stored = File.ReadAllBytes(SavePath);
        Restart();
        disk.Forbidden = SavePath;
        string hidden = Folder["hidden"];
        if (isItsFolderForbidden)
            File.Move(SavePath, hidden);
        LoadData();
        Stage.Load(LoadSceneLoader.PopupSceneName);

        Assert.Equal(POPUP_ERROR_SAVE_UNREADABLE, OnScreen);
        if (isItsFolderForbidden)
            File.Move(hidden, SavePath);
        Tutorial.ShouldPlay = false;
        Save.didPlayTutorial = true;
        GameController.Instance.SavePlayerData(false);
        RunFrames(3);
        Assert.Equal([SavePath], Directory.GetFiles(PlayerFolder));
        Assert.Equal(stored, File.ReadAllBytes(SavePath));

        disk.Forbidden = null;
        RestartData();
        Assert.Equal(7, Save.selectedLevelIndex);
    }

    private int StoredGold()
    {
        RunFrames(3);
        return JsonMapper.FromJson<PlayerData>(File.ReadAllText(SavePath))!.Currencies.Gold;
    }
}
