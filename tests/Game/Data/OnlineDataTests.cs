/*
 * Tests the exchange of sheets and saves with a backend, played by a loopback server inside the
 * test. The server answers from three fields, so a test sets these, starts the game, and runs
 * frames until a callback reports the result. Uploads go through Store, which replaces the very
 * save that the next download returns, so several syncs in a row behave as they would against a
 * lasting store.
 */
using Carvona.Content.Sheets;

namespace Carvona.Tests.Game.Data;

public sealed class OnlineDataTests : GameDataTest
{
    private readonly LoopbackServer server = new();
    /// <summary>
    /// Version and text answer two separate requests, so a test has to set both for a download to
    /// be offered and delivered.
    /// </summary>
    private (int Version, string Text) onlineSheet = (0, "");
    /// <summary>
    /// While this is null a request for the save is answered with the failure no_data, as for a
    /// player without an online save.
    /// </summary>
    private string? storedSave;
    private bool acceptsUploads = true;

    public OnlineDataTests()
    {
        Host.Backend = server.Address;
        // The fields are read anew for each request, so a change in the middle of a test counts
        // from the next request on. The query is cut off before matching. The trailing slash
        // matters: without it the save is fetched, with it one is uploaded.
        server.Answer = request => request.Url.Split('?')[0] switch
        {
            "/datasheet/versionwithidentifier" => LoopbackServer.Success(new IntResponse { data = onlineSheet.Version }),
            "/datasheet/getspecificsheet" => LoopbackServer.Success(new StringResponse { data = onlineSheet.Text }),
            "/playerdata" when storedSave is not null => LoopbackServer.Success(new StringResponse { data = storedSave }),
            "/playerdata/" => LoopbackServer.Success(new BoolResponse { data = Store(request.Body) }),
            _ => LoopbackServer.Failure("no_data"),
        };
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ANewerSheetIsInstalledAndOutlastsARestartOffline()
    {
        var newer = DesignSheet.Read();
        newer.SheetVersion![0].versionnumber = 9000;
        // A key added just to the online sheet, so finding it after the restart shows that the
        // downloaded sheet is in use.
        newer.Settings!.Add(new() { key = "news", value = "fresh" });
        onlineSheet = (9000, JsonMapper.ToJson(newer));

        StartData();
        RunUntil(() => Sheet.versionNumber == 9000);
        RestartData();

        Assert.Equal("fresh", Sheet.Settings.Get("news"));
    }

    [Theory]
    [InlineData("empty_data")]
    [InlineData("not a sheet")]
    [InlineData("""{"SheetVersion":[{"versionnumber":9000}]}""")]
    [InlineData("""{"Characters":[{"sex":"robot"}]}""")]
    public void AnUnusableDownloadIsReportedAndChangesNothing(string text)
    {
        StartData();
        var installed = Sheet;
        bool? success = null;
        // Set after the start, so that the start itself is offered version 0 and the request below
        // is the first to meet the bad text.
        onlineSheet = (9000, text);

        DataManager.Instance.RequestOnlineDataSheetDownload(result => success = result);
        RunUntil(() => success is not null);

        Assert.False(success);
        // The very same object must stay in use, and the version after the restart shows that the
        // cache on disk was not replaced either.
        Assert.Same(installed, Sheet);
        RestartData();
        Assert.Equal(installed.versionNumber, Sheet.versionNumber);
    }

    [Fact]
    public void GainsAreCountedOnceHoweverTheUploadsGo()
    {
        StartLoggedIn();
        Earn(500);
        Assert.True(Sync());
        // The second sync downloads the 500 that the first one uploaded and must not add them
        // again.
        Assert.True(Sync());
        Assert.Equal((500, 1), Holdings(Save));

        Earn(200);
        // The server now answers with false and keeps its old save. The 200 gold stay pending
        // through both refusals and are added once on success: 500 + 200 = 700, and 1 + 1 = 2
        // shields.
        acceptsUploads = false;
        Assert.False(Sync());
        Assert.False(Sync());
        acceptsUploads = true;
        Assert.True(Sync());

        Assert.Equal((700, 2), Holdings(Save));
        Assert.Equal((700, 2), Holdings(JsonMapper.FromJson<PlayerData>(storedSave!)));
        RestartData();
        Assert.Equal(0, Save.Currencies.currencyData.diffGoldSinceUpdate);
    }

    [Fact]
    public void OverlappingSyncsAndFocusChangesNeitherDoubleNorLoseGold()
    {
        StartLoggedIn();
        // The pause grows from 0 to 5 frames, twice, so a gain falls on different moments of a
        // running sync. Focus is lost and regained after the fourth, eighth and twelfth gain.
        // Twelve gains of 10 must give 120.
        for (int gap = 0; gap < 12; gap++)
        {
            Save.Currencies.AddGold(10, "Test", "Test");
            RunFrames(gap % 6);
            if (gap % 4 == 3)
                RegainFocus();
        }
        RunSeconds(1);

        Assert.True(Sync());
        Assert.Equal(120, Save.Currencies.Gold);
    }

    [Fact]
    public void ASyncBringsInTheServersProgressAndKeepsTheLocalState()
    {
        var other = new PlayerData { Currencies = { currencyData = { goldAmount = 400 } }, FirstChosenCharacterSex = Sex.Female };
        other.LevelScores.SetLevelScore(1, 77, 38, false);
        other.LevelScores.SetLevelScore(2, 5, 50, false);
        storedSave = JsonMapper.ToJson(other);
        StartLoggedIn();
        Save.LevelScores.SetLevelScore(1, 10, 40, didCollectDiamond: true);
        Save.NumberOfTimesStartedAnyRace = 9;
        Earn(200);
        string quests = JsonMapper.ToJson(GameController.QuestManager.Save());

        Assert.True(Sync());

        // The 200 earned here are added to the 400 of the server.
        Assert.Equal((600, Sex.Female), (Save.Currencies.Gold, Save.FirstChosenCharacterSex));
        // Level 1 combines both sides: time 38 and score 77 from the server, the diamond from the
        // local run. Level 2 is known just to the server and is taken over.
        Assert.True(Save.LevelScores.levelScores is [{ fastestTime: 38, highScore: 77, didCollectDiamond: true }, { levelIdentifier: 2 }]);
        Assert.Equal((true, 9), (Save.didPlayTutorial, Save.NumberOfTimesStartedAnyRace));
        Assert.Equal(quests, JsonMapper.ToJson(Save.QuestManagerSaveData));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASyncDuringTheTutorialUploadsButWritesNothingToDisk(bool serverHasASave)
    {
        if (serverHasASave)
            storedSave = JsonMapper.ToJson(new PlayerData { Currencies = { currencyData = { goldAmount = 400 } } });
        LoadData();
        Save.LoginToken = "token";
        bool? result = null;

        // Calls the sync directly, because SavePlayerData reports false and writes nothing while
        // the tutorial is due.
        DataManager.Instance.SyncOnlinePlayerData(success => result = success);
        RunUntil(() => result is not null);

        Assert.True(result);
        Assert.True(Tutorial.ShouldPlay);
        // The stored save must now come from the upload, which carries an id, even where the
        // server already had a save.
        Assert.NotEqual("", JsonMapper.FromJson<PlayerData>(storedSave!).PendingUploadId);
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void AnUnreadableServerSaveIsNeitherMergedNorOverwritten()
    {
        storedSave = "{\"Currencies\":";
        StartLoggedIn();

        Assert.False(Sync());
        // Uploads would be accepted here, so an unchanged text means that none was sent.
        Assert.Equal("{\"Currencies\":", storedSave);
    }

    private static void StartLoggedIn() => StartData(save => save.LoginToken = "token");

    private static (int Gold, int Shields) Holdings(PlayerData save) =>
        (save.Currencies.Gold, save.Powerups.GetPowerupCount(PowerupType.Shield));

    /// <summary>
    /// Nothing is saved here, so the gain stays pending until the test calls Sync.
    /// </summary>
    private static void Earn(int gold)
    {
        Save.Currencies.AddGold(gold, "Test", "Test", saveAutomatically: false);
        Save.Powerups.AddPowerupCount("PU_Shield", 1, "Test", "Test", saveAutomatically: false);
    }

    /// <summary>
    /// Returns what the save reported, after running frames until the callback has come.
    /// </summary>
    private static bool Sync()
    {
        bool? result = null;
        GameController.Instance.SavePlayerData(saveOnline: true, success => result = success);
        RunUntil(() => result is not null);
        return result!.Value;
    }

    private void RegainFocus()
    {
        Host.Inject(new HostEvent(HostEventKind.FocusLost));
        Host.Inject(new HostEvent(HostEventKind.FocusGained));
    }

    /// <summary>
    /// Keeps the uploaded save whole, or leaves the former one when uploads are refused. The result
    /// is sent back as data in a successful response, so a refusal is not a failed request.
    /// </summary>
    private bool Store(string body)
    {
        if (acceptsUploads)
            storedSave = JsonMapper.FromJson<PlayerDataUpdateRequest>(body).json;
        return acceptsUploads;
    }
}
