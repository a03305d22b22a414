/*
 * Checks how the game starts from the files on its disk: the save, the cached design sheet with
 * its version file, and the remote settings. A test brings the folder into some state, loads with
 * LoadData or StartData, and often restarts to see what a later launch reads back. LoadData on an
 * empty folder leaves the tutorial due, and then nothing is saved, so a test that needs a save
 * calls StartData or writes the file by hand. The helpers at the end turn files and sheet lookups
 * into text or key lists that can be compared by value.
 */
using System.Text.Json.Nodes;
using Carvona.Content.Sheets;

namespace Carvona.Tests.Game.Data;

public sealed class LocalDataTests : GameDataTest
{
    /// <summary>
    /// Top-level names of the save file in the order in which they are written. AssertKeys compares
    /// the whole sequence, so a field that is renamed, added, dropped or moved makes the test fail.
    /// The text is split at spaces and line feeds, so a line break counts as one separator and a
    /// double space would produce an empty name.
    /// </summary>
    private const string SaveKeys = """
        PlayerDataGameVersion LoginToken activeControlType TryOuts CharacterUnlocks CharacterSkinSelections RideUnlocks RideSkinSelections
        LevelScores Experience Currencies CooldownTimes DailyLogins Achievements WorldmapUnlocks Packs SuperPrize QuestManagerSaveData
        PlayerSuperHeroPowerupSelection PlayerStatistics musicVolume sfxVolume selectedLevelIndex selectedWorldIndex Powerups
        previousRandomPowerupIdentifier didPlayTutorial didAttemptAuthentication cachedAmountOfferWallDiamondsToReward
        starterPackGameVersion normalFreeStartCounter DaynumberDailyChallenge PreviousDailyChallengeLeaguesRanksUnlockedToday CanShowPopups
        PromotypeToShowIndex PreviewPackToShowIndex HasSeenUserRateAppToday DidUserRateApp DidUserHasSeenPelagorApp DidUserSeeBelmoraApp
        DidUserSeeAppList NumberOfTimesStartedAnyRace NumberOfTimesStartedDailyChallenge NumberOfTimesStartedNormalRace
        HasUsedForcedTryoutToday HasUsedFreeTurboThisGameversion lastBoughtOffersPerGameVersion didShareAnyLevel FirstChosenCharacterSex
        ShouldAwardConsumables DailyChallengeBoardName PendingUploadId
        """;

    /// <summary>
    /// Same rule for the cached sheet: both the names and their order must match.
    /// </summary>
    private const string SheetKeys = """
        versionNumber gameVersion identifier Levels Characters Rides TrackPieces Rewards Destructables Settings CooldownTimes PrizeWheel
        UserLevels Powerups StoreItems IAPPacks DailyQuestGrandPrize DailyChallengeRewards QuestModel SpecialOfferModel
        """;

    /// <summary>Each damage, and whether the save is so damaged that it is set aside whole rather than read without what does not fit.</summary>
    public static TheoryData<string, bool> Damage => new()
    {
        { "", true }, { "{\"Currencies\":{\"currencyData\":{\"goldAm", true }, { "\0\u0001\uFFFD\u00FF", true }, { "[1,2]", true },
        { "{\"Levels\":7,\"Currencies\":7,\"QuorUserId\":7}", false },
    };

    private string CachePath => Path.Join(Folder.Path, "data", "datasheet_parsed.txt");
    /// <summary>
    /// The version is kept beside the cache, so a start can weigh the cache against the built-in
    /// sheet by this small file.
    /// </summary>
    private string VersionPath => Path.Join(Folder.Path, "data", "datasheetVersion.txt");

    [Fact]
    public void AFirstStartCachesTheSheetAndSavesNothingWhileTheTutorialIsDue()
    {
        LoadData();
        // Starts as null because Assert.False also fails on null, which proves that the callback
        // came, and came before SavePlayerData returned, as no frame runs in between.
        bool? saved = null;
        GameController.Instance.SavePlayerData(false, result => saved = result);

        Assert.True(Tutorial.ShouldPlay);
        Assert.False(saved);
        Assert.True(Save.RideUnlocks.HasUnlocked(Save.RideSkinSelections.GetSelectedIdentifier()));
        Assert.True(Save.CharacterUnlocks.HasUnlocked(Save.CharacterSkinSelections.GetSelectedIdentifier()));
        // The session is ended before looking for the file, so a save written late would be caught
        // as well.
        Restart();
        Assert.False(File.Exists(SavePath));
        Assert.Equal($"{DesignSheet.Version.version}", File.ReadAllText(VersionPath));
        AssertKeys(SheetKeys, Read(CachePath));
    }

    [Fact]
    public void ASecondStartFindsTheSameSaveAndACacheThatAnswersAlike()
    {
        StartData();
        // Saving is left to the explicit call below, after all three changes have been made.
        Save.Currencies.AddGold(123, "Test", "Test", saveAutomatically: false);
        Save.SelectedWorldIndex = 2;
        Save.RideUnlocks.First!.UpgradeStat(RideStatType.Speed);
        GameController.Instance.SavePlayerData(false);
        // Text is compared because the restart builds new objects. Answers is added since equal
        // JSON does not show that lookups work on a sheet read from the cache, and QuorUserId
        // because it is not among the keys of the save file.
        var before = (JsonMapper.ToJson(Save), JsonMapper.ToJson(Sheet), Answers(), Save.QuorUserId);

        RestartData();

        Assert.Equal(before, (JsonMapper.ToJson(Save), JsonMapper.ToJson(Sheet), Answers(), Save.QuorUserId));
        // Nine characters: the first is a letter from a to y, the rest are digits or letters from
        // a to y, so z does not occur.
        Assert.Matches("^[a-y][0-9a-y]{8}$", Save.QuorUserId);
        // DateTime.ToBinary keeps the kind of a time in its top two bits, where 01 means UTC.
        // Shifting by 62 leaves just these bits, so 1 is a UTC stamp and 0 would be one of
        // unspecified kind.
        Assert.Equal(1, Save.Currencies.currencyData.latestUpdateTimeUTC >> 62);
        var file = Read(SavePath);
        AssertKeys(SaveKeys, file);
        AssertKeys("playerRideUnlocks unlockableRides", file["RideUnlocks"]);
        // The first index takes the first property of the object by position, which is
        // playerRideUnlocks, and the second takes the first ride in that list.
        AssertKeys("identifier statOneUpgradeCounter statTwoUpgradeCounter statThreeUpgradeCounter", file["RideUnlocks"]![0]![0]);
        AssertKeys("data BeforeTryingOutIdentifier CurrentTryingOutIdentifier IsComingBackFromTryoutSession TryoutsRemainingToday",
            file["TryOuts"]);
    }

    [Theory]
    [InlineData("{0}", 0, true)]
    [InlineData("{0}", 2, true)]
    [InlineData("{0}", -1, false)]
    [InlineData("{{\"SavedVersion\":{0}}}", 1, true)]
    [InlineData("garbage", 0, false)]
    public void TheCacheWinsUnlessTheBuiltInSheetIsNewer(string versionFile, int lead, bool cacheWins)
    {
        LoadData();
        // Marks the cached copy so that the sheet in use can be recognised. Its own versionNumber
        // stays as it was, so the version file alone decides the outcome.
        Sheet.identifier = "cached";
        File.WriteAllText(CachePath, JsonMapper.ToJson(Sheet));
        File.WriteAllText(VersionPath, string.Format(CultureInfo.InvariantCulture, versionFile, Sheet.versionNumber + lead));

        RestartData();

        Assert.Equal(cacheWins, Sheet.identifier == "cached");
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void DamagedFilesDoNotStopTheStartAndTheSaveIsKept(string damage, bool isSetAside)
    {
        StartData();
        // The session has to end before the files are damaged, or it could still write over them.
        Restart();
        foreach (string path in new[] { SavePath, CachePath, Folder[Preferences.FileName], Folder["RemoteSettings.json"] })
            File.WriteAllText(path, damage);

        // LoadData is used instead of StartData because the test asks whether the tutorial is due.
        LoadData();

        Assert.True(Sheet.IsComplete && Save.QuorUserId.Length > 0 && RemoteSettingsUtil.ShouldShowPromoBanner);
        // A save that is set aside leaves no file at SavePath and the game begins anew with the
        // tutorial. One that can be read in part stays in place, and the tutorial is not due
        // although the text has no didPlayTutorial.
        Assert.Equal((isSetAside, !isSetAside), (Tutorial.ShouldPlay, File.Exists(SavePath)));
        // In both cases exactly one further file holds the damaged text unchanged, even when that
        // text is empty, and the log names its path.
        string kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SavePath)!), path => path != SavePath);
        Assert.Equal(damage, File.ReadAllText(kept));
        Assert.Contains(TakeLog(), entry => entry.Message.Contains(kept));
    }

    [Fact]
    public void ASaveWithImpossibleValuesStillLoads()
    {
        // The fragment replaces just the fields it names. Each of them meets a fallback: an
        // unknown skin gives the first character of the sheet, negative experience gives level 1,
        // a stamp of -1 counts as a new login day, and an unknown quest is replaced so that the
        // list is full.
        StartData(save => JsonMapper.Overwrite("""
            {"PlayerDataGameVersion": "x", "Experience": {"data": {"experience": -5}},
             "CharacterSkinSelections": {"mainSelectedSkin": {"identifier": "CH_Gone"}},
             "CooldownTimes": {"cooldownTimes": [{"identifier": "dailylogin", "timestamp": -1}]},
             "QuestManagerSaveData": {"quests": [{"identifier": "gone"}], "questsRenewedTimestamp": -1}}
            """, save));

        Assert.Equal(Sheet.Characters.First!.identifier, Save.CharacterSkinSelections.GetSelectedIdentifier());
        Assert.Equal(1, Save.Experience.PlayerLevel);
        Assert.True(Save.DailyLogins.IsANewLoginDay());
        Assert.Equal(CVQuestManager.max_quests, GameController.QuestManager.GetAllQuests().Count);
    }

    [Fact]
    public void TheLoadReportsFailureWhenThereIsNoSheetAtAll()
    {
        bool? loaded = null;

        DataManager.Instance.LoadLocalDataSheet(success => loaded = success);
        // The callback may take some frames, so the test runs them until an answer is there.
        RunUntil(() => loaded is not null);

        Assert.False(loaded);
    }

    [Fact]
    public void AnOldSaveIsMigratedOnlyOnce()
    {
        StartData(save =>
        {
            save.PlayerDataGameVersion = "1.9.2";
            // The migration turns CH_FemaleAngel into CH_AngelGirl and CH_AngelGirl into
            // CH_DressGirl_02. As one new name is also an old one, a second pass would turn the
            // first entry into CH_DressGirl_02 too. Saving and restarting gives the game the
            // chance to make that mistake.
            save.CharacterUnlocks = new([new() { identifier = "CH_FemaleAngel" }, new() { identifier = "CH_AngelGirl" }]);
        });
        GameController.Instance.SavePlayerData(false);
        RestartData();

        Assert.Equal(
            ["CH_AngelGirl", "CH_DressGirl_02"], Save.CharacterUnlocks.playerCharacterUnlocks.Take(2).Select(item => item.identifier));
    }

    [Fact]
    public void ASaveOfALaterVersionIsKeptWholeBeforeThisOneWritesOverIt()
    {
        var save = new PlayerData { didPlayTutorial = true, PlayerDataGameVersion = "99.1" };
        // Adds a key that PlayerData does not know. It would be lost when the save is written
        // again, so the copy must hold the text as read, not the parsed object.
        string later = JsonMapper.ToJson(save).Replace("\"ShouldAwardConsumables\"", "\"KeyOfVersion99\":5,\"ShouldAwardConsumables\"");
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, later);
        LoadData();
        Save.Currencies.AddGold(10, "Test", "Test");
        RestartData();

        string kept = Path.Join(Folder.Path, "Player", "PlayerData_of_version_99-1.txt");
        Assert.Equal(later, File.ReadAllText(kept));
        // The save and one copy: the second launch reads a save already rewritten by this version
        // and keeps nothing more.
        Assert.Equal(2, Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Length);
        Assert.Equal(10, Save.Currencies.Gold);
    }

    [Fact]
    public void EachDistinctSaveOfALaterVersionIsKeptOnceAndNoCopyIsWrittenOver()
    {
        string firstSession = LaterSave("99.1", 5), secondSession = LaterSave("99.1", 6), otherVersion = LaterSave("99.2", 5);
        string folder = Path.GetDirectoryName(SavePath)!;
        // The order brings both repeated texts back after another one was kept, so a match has to
        // be sought among all copies and not just the latest.
        foreach (string later in new[] { firstSession, secondSession, firstSession, otherVersion, secondSession })
        {
            Restart();
            Directory.CreateDirectory(folder);
            File.WriteAllText(SavePath, later);
            // Drops the earlier log entries, so that Assert.Single below counts just those of this
            // load and its saves.
            TakeLog();
            LoadData();
            Save.Currencies.AddGold(10, "Test", "Test");
            GameController.Instance.SavePlayerData(false);
            RunFrames(2);

            string[] said = [.. TakeLog().Select(entry => entry.Message).Where(message => message.Contains("PlayerData_of_version"))];
            // Takes the path out of the message as the one word with the file name in it, which
            // requires a folder path without spaces. For a repeated text this is the path of the
            // copy that already exists.
            string keptAt = Assert.Single(said).Split(' ').Single(word => word.Contains("PlayerData_of_version"));
            Assert.Equal(later, File.ReadAllText(keptAt));
        }

        // Ordinal order puts the dot before the underscore, so 99-1.txt comes before 99-1_2.txt.
        string[] kept = [.. Directory.GetFiles(folder).Where(path => path != SavePath).Order(StringComparer.Ordinal)];
        Assert.Equal(["PlayerData_of_version_99-1.txt", "PlayerData_of_version_99-1_2.txt", "PlayerData_of_version_99-2.txt"],
            kept.Select(Path.GetFileName));
        Assert.Equal([firstSession, secondSession, otherVersion], kept.Select(File.ReadAllText));

        // Two saves of one version differ in nothing but the number in the unknown key, so neither
        // the version nor the parsed data can tell them apart.
        static string LaterSave(string version, int newerField) =>
            JsonMapper.ToJson(new PlayerData { didPlayTutorial = true, PlayerDataGameVersion = version })
                .Replace("\"ShouldAwardConsumables\"", $"\"KeyOfVersion99\":{newerField},\"ShouldAwardConsumables\"");
    }

    [Fact]
    public void AResetIsNotUndoneByAQueuedSaveAndTheNextLaunchStartsFromIt()
    {
        StartData();
        // Saves automatically, so a save with 999 gold may still be waiting when the reset is
        // written.
        Save.Currencies.AddGold(999, "Test", "Test");

        DataManager.Instance.ResetAndSavePlayerDataLocally();
        Restart();

        // Reads the file before the next load, which changes the balance by paying the reward for
        // the tutorial.
        Assert.True(JsonMapper.FromJson<PlayerData>(File.ReadAllText(SavePath)) is { didPlayTutorial: true, Currencies.Gold: 0 });
        LoadData();
        var tutorialReward = DataSheetManager.AchievementModel.GetReward(AchievementIdentifier.Tutorialcomplete);
        Assert.Equal(tutorialReward.diamondAmount, Save.Currencies.Diamonds);
    }

    [Fact]
    public void RemoteSettingsComeFromTheirFileAndFallBackWhenRemoved()
    {
        IOUtil.SaveText(
            """{"PromoTypesOrderPerLevel": "RATE, rate", "NumberOfRacesUntilAdsAreEnabled": "many"}""", "RemoteSettings.json", "");
        StartData();

        // Index 0 gives Rate, the second entry gives Unkown, and index 2, past the two entries,
        // gives Rate again.
        Assert.Equal(
            [PromoType.Rate, PromoType.Unkown, PromoType.Rate], Enumerable.Range(0, 3).Select(Sheet.Settings.GetPromotypeForIndex));
        Assert.Equal(0, RemoteSettingsUtil.NumberOfRacesAfterAdsEnabled);
        IOUtil.DeleteFileAt("RemoteSettings.json", "");
        // The values are read anew here, after the file is gone.
        RemoteSettingsUtil.OnSettingsUpdated();
        Assert.Equal("", RemoteSettingsUtil.PromoTypeOrderPerLevel);
    }

    /// <summary>
    /// Asks many parts of the sheet one question each and joins the answers as JSON, so that
    /// results from two sessions can be compared by value.
    /// </summary>
    private static string Answers() => JsonMapper.ToJson(new object?[]
    {
        Sheet.Settings.Get(Constants.C_FALLBACK_RIDE_ID), Sheet.Levels.GetLevelById(21), Sheet.Characters.GetCharacterIdByIndex(1),
        Sheet.Characters.GetCharacterByIdentifier(Constants.SUPERHERO_GIRL_IDENTIFIER),
        Sheet.Rides.GetNextLockedRideIdentifierForChestReward(),
        Sheet.Rewards.GetTotalGoldRewardForStars(3, GameMode.Normal),
        Sheet.CooldownTimes.GetSecondsById(Constants.C_DIAMONDS_LIMITED_OFFER_KEY),
        Sheet.Destructables.GetCoinScoreById(Constants.C_DEST_SIGN), Sheet.Powerups.GetPowerupByIdentifier("PU_Shield"),
    });

    private static JsonNode Read(string path) => JsonNode.Parse(File.ReadAllText(path))!;

    private static void AssertKeys(string expected, JsonNode? node) =>
        Assert.Equal(expected.Split(' ', '\n'), node!.AsObject().Select(pair => pair.Key));
}
