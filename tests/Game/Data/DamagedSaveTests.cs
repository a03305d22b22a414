using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Carvona.Tests.Game.Data;

/// <summary>One value that does not fit costs that value alone: the rest of the save loads, and the file as it was is kept.</summary>
public sealed partial class DamagedSaveTests : GameDataTest
{
    /// <summary>The veteran, with an entry in every list of the save.</summary>
    private const string EveryListFilled = """
        {"LoginToken": "token-of-the-veteran",
         "TryOuts": {"data": [{"identifier": "RI_Duck"}], "TryoutsRemainingToday": 2},
         "RideUnlocks": {"unlockableRides": [{"unlockableRideIdentifier": "RI_Moped"}]},
         "WorldmapUnlocks": {"data": [{"levelIdentifier": 12, "isUnlocked": true, "isLevelGateShown": true}]},
         "Packs": {"playerBoughtPacks": [{"identifier": 2, "timestamp": 639100000000000000}]},
         "SuperPrize": {"savedSPTime": 120.5, "lastSavedSPTimestamp": 639100000000000000},
         "DailyLogins": {"dailyLoginData": {"dailyLoginCount": 17}},
         "QuestManagerSaveData": {
           "quests": [{"identifier": "bronze_short", "progress": 0.5, "quantity": 2, "previousVisualProgress": 0.5, "slotIndex": 0},
                      {"identifier": "records_short", "progress": 0, "quantity": 2, "slotIndex": 1}],
           "questsOnCooldown": [{"identifier": "gold_medium", "progress": 1, "quantity": 1000, "completedTimestampTicks": 639100000000000000}],
           "tickets": [{"completedTimeStamp": 639100000000000000, "hasShownReceivedEffect": true}],
           "amountOfCluesGathered": 1, "numberOfTimesOpenedGrandPrize": 2},
         "PreviousDailyChallengeLeaguesRanksUnlockedToday": [0, 1],
         "DidUserSeeAppList": [1, 5],
         "lastBoughtOffersPerGameVersion": ["com.carvona.starterpack"],
         "PlayerStatistics": {"totalPlayTime": 3600.25},
         "musicVolume": 0.5}
        """;

    /// <summary>
    /// The place of the damage, what stands there instead, and what the field holds after the load (null: not checked). A place that
    /// ends in [] is a list, and the damage goes in as its first entry; [+] adds it as the last. A place that ends in + is a second key
    /// of that name, after the first. A key that the save holds in another case is written as the place names it, with its own value.
    /// The place * is the whole file: written with every key in capitals, or in the encoding named, with its byte-order mark; in UTF-8
    /// after the mark of the encoding named; or in the encoding named with one byte more, as a file cut or copied short of a whole
    /// character might have. A version
    /// other than null is the save's own, with the damage on top.
    /// </summary>
    public static TheoryData<string, string, string?, string?> Damages => new()
    {
        // An empty entry in each list of the save
        { "TryOuts.data[]", "null", null, null },
        { "CharacterUnlocks.playerCharacterUnlocks[]", "null", null, null },
        { "RideUnlocks.playerRideUnlocks[]", "null", null, null },
        { "RideUnlocks.unlockableRides[]", "null", null, null },
        { "LevelScores.levelScores[]", "null", null, null },
        { "LevelScores.levelScores[+]", "null", null, null },
        { "CooldownTimes.cooldownTimes[]", "null", null, null },
        { "Achievements.data[]", "null", null, null },
        { "WorldmapUnlocks.data[]", "null", null, null },
        { "Packs.playerBoughtPacks[]", "null", null, null },
        { "QuestManagerSaveData.quests[]", "null", null, null },
        { "QuestManagerSaveData.quests[+]", "null", null, null },
        { "QuestManagerSaveData.questsOnCooldown[]", "null", null, null },
        { "QuestManagerSaveData.tickets[]", "null", null, null },
        { "Powerups.data[]", "null", null, null },
        { "Powerups.data[+]", "null", null, null },
        { "PreviousDailyChallengeLeaguesRanksUnlockedToday[]", "null", null, null },
        { "DidUserSeeAppList[]", "null", null, null },
        { "lastBoughtOffersPerGameVersion[]", "null", null, null },

        // An entry that is not one
        { "LevelScores.levelScores[4]", "\"level\"", null, null },
        { "CharacterUnlocks.playerCharacterUnlocks[2]", "[]", null, null },
        { "QuestManagerSaveData.tickets[0]", "7", null, null },
        { "DidUserSeeAppList[0]", "\"Vantor\"", null, null },
        { "PreviousDailyChallengeLeaguesRanksUnlockedToday[1]", "{}", null, null },
        { "lastBoughtOffersPerGameVersion[0]", "5", null, null },

        // A value of the wrong type
        { "Currencies.currencyData.goldAmount", "\"1088\"", "0", null },
        { "Currencies.currencyData.diamondAmount", "true", "0", null },
        { "didPlayTutorial", "\"yes\"", "false", null },
        { "PlayerDataGameVersion", "3", null, null },
        { "PlayerDataGameVersion", "{\"major\": 3}", null, null },
        { "LoginToken", "12", "\"\"", null },
        { "activeControlType", "\"Tilt\"", "0", null },
        { "selectedWorldIndex", "\"2\"", "1", null },
        { "musicVolume", "\"loud\"", "1", null },
        { "sfxVolume", "[]", "1", null },
        { "didShareAnyLevel", "1", "false", null },
        { "CanShowPopups", "\"true\"", "false", null },
        { "NumberOfTimesStartedAnyRace", "\"30\"", "0", null },
        { "TryOuts.TryoutsRemainingToday", "\"x\"", "0", null },
        { "RideSkinSelections.mainSelectedSkin.identifier", "7", null, null },
        { "LevelScores.levelScores[2].highScore", "\"x\"", "0", null },
        { "LevelScores.levelScores[3].didCollectDiamond", "\"no\"", "false", null },
        { "Achievements.data[0].identifier", "\"first\"", null, null },
        { "Achievements.goldEarnedInRaces", "\"many\"", "0", null },
        { "CooldownTimes.cooldownTimes[0].timestamp", "\"yesterday\"", "0", null },
        { "DailyLogins.dailyLoginData.dailyLoginCount", "\"17\"", "0", null },
        { "QuestManagerSaveData.quests[0].progress", "\"half\"", "0", null },
        { "QuestManagerSaveData.tickets[0].completedTimeStamp", "\"now\"", "0", null },
        { "WorldmapUnlocks.data[0].isUnlocked", "\"yes\"", "false", null },
        { "SuperPrize.savedSPTime", "\"2m\"", "0", null },
        { "PlayerStatistics.totalPlayTime", "false", "0", null },

        // A list where an object stands, and the other way round
        { "Currencies", "[]", """{"currencyData":{"goldAmount":0,"diamondAmount":0,"latestUpdateTimeUTC":0,"diffGoldSinceUpdate":0,"diffDiamondsSinceUpdate":0}}""", null },
        { "Currencies", "7", null, null },
        { "DailyLogins.dailyLoginData", "[17]", """{"dailyLoginCount":0}""", null },
        { "QuestManagerSaveData.quests", "{}", "[]", null },
        { "CooldownTimes.cooldownTimes", "\"none\"", null, null },

        // A number out of its field's range
        { "Currencies.currencyData.goldAmount", "1e400", "0", null },
        { "Currencies.currencyData.goldAmount", "2147483648", "0", null },
        { "Currencies.currencyData.diamondAmount", "99999999999999999999", "0", null },
        { "musicVolume", "1e400", "1", null },
        { "selectedLevelIndex", "1.5e10", "0", null },
        { "FirstChosenCharacterSex", "1e20", "2", null },
        { "Experience.data.experience", "3.5e12", "0", null },
        { "Packs.playerBoughtPacks[0].timestamp", "1e400", "0", null },
        { "QuestManagerSaveData.numberOfTimesOpenedGrandPrize", "-1e30", "0", null },
        { "LevelScores.levelScores[0].fastestTime", "3.5e38", "3600", null },
        { "LevelScores.levelScores[1].fastestTime", "\"fast\"", "3600", null },

        // A number that JSON cannot write, as some writers put it all the same, and no value where one belongs
        { "LevelScores.levelScores[0].fastestTime", "NaN", "3600", null },
        { "LevelScores.levelScores[1].fastestTime", "Infinity", "3600", null },
        { "LevelScores.levelScores[2].fastestTime", "-Infinity", "3600", null },
        { "LevelScores.levelScores[3].highScore", "NaN", "0", null },
        { "PlayerStatistics.totalPlayTime", "Infinity", "0", null },
        { "LevelScores.levelScores[0].fastestTime", "null", "3600", null },
        { "Currencies.currencyData.goldAmount", "null", "0", null },
        { "didPlayTutorial", "null", "false", null },

        // An enumeration's number that names none of its values
        { "activeControlType", "99", "0", null },
        { "FirstChosenCharacterSex", "-1", "2", null },
        { "DidUserSeeAppList[0]", "99", null, null },

        // A key that the game does not read, also one nested past the reader's depth
        { "Rubies", "12", null, null },
        { "Currencies.currencyData.rubyAmount", "12", null, null },
        { "Extra", Nested(100), null, null },
        { "Currencies.currencyData.goldAmount", Nested(100), "0", null },

        // A key in another case, and a key twice
        { "currencies", "", null, null },
        { "LevelScores.levelScores[0].FastestTime", "", null, null },
        { "LevelScores+", """{"levelScores": []}""", null, null },
        { "Currencies.currencyData.goldAmount+", "0", null, null },
        { "LevelScores.levelScores[1].fastestTime+", "1", null, null },

        // The whole file
        { "*", "capitals", null, null },
        { "*", "UTF-16", null, null },
        { "*", "UTF-16BE", null, null },
        { "*", "UTF-32", null, null },
        { "*", "UTF-32BE", null, null },
        { "*", "UTF-16 mark", null, null },
        { "*", "UTF-16BE mark", null, null },
        { "*", "UTF-32 mark", null, null },
        { "*", "UTF-8 and a byte", null, null },
        { "*", "UTF-16 and a byte", null, null },

        // A balance below 0
        { "Currencies.currencyData.goldAmount", "-500", "0", null },
        { "Currencies.currencyData.diamondAmount", "-1", "0", null },
        { "Powerups.data[0].powerupAmount", "-3", "0", null },

        // A lone surrogate
        { "LoginToken", "\"\\ud800abc\"", "\"\"", null },
        { "LoginToken", "\"abc\\udc00\"", "\"\"", null },
        { "lastBoughtOffersPerGameVersion[0]", "\"\\udfff\"", null, null },

        // A later version, with a damage of its own
        { "Currencies.currencyData.goldAmount", "\"1088\"", "0", "2.1-beta" },
        { "QuestManagerSaveData.quests[]", "null", null, "2.0.1-rc1" },
        { "LoginToken", "\"\\ud800\"", "\"\"", "v3.0" },
        { "Currencies.currencyData.goldAmount", "-500", "0", "3.0.0.1" },
        { "didPlayTutorial", "\"yes\"", "false", "2.1" },
    };

    // The damage goes into the text as it stands, since some of it is no text that a JSON document may hold.
    private const string Placeholder = "damage-goes-here";

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedValueCostsThatValueAloneAndTheFileIsKept(string place, string damage, string? afterLoad, string? version)
    {
        StartData();
        JsonNode whole = WholeSave(version);
        JsonNode loadedWhole = Load(whole.ToJsonString());
        var (onDisk, named, costs) = Damaged(whole, place, damage);
        TakeLog();

        JsonNode loaded = Load(onDisk);

        if (afterLoad is not null)
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(afterLoad), Find(loaded, named)), $"{named} holds {Find(loaded, named)}");
        if (costs is not Cost.Nothing)
            Remove(loadedWhole, named);
        if (costs is Cost.Value)
            Remove(loaded, named);
        Assert.True(JsonNode.DeepEquals(loadedWhole, loaded), $"{loaded}\ndiffers from\n{loadedWhole}");
        Assert.Contains(TakeLog(), entry => entry.Message.Contains(named, StringComparison.Ordinal));
        string[] beside = [.. Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Where(path => path != SavePath)];
        Assert.Contains(beside, path => File.ReadAllBytes(path).AsSpan().SequenceEqual(onDisk));

        Stage.Load(Constants.C_SCENE_MAINMENU);
        RunSeconds(3);
        Assert.NotNull(ViewControllerReferencer.MainMenuViewController);
        Assert.DoesNotContain(TakeLog(), entry => entry.Level is LogLevel.Exception);
    }

    /// <summary>A byte that is no UTF-8 reads as U+FFFD, and the next save would write that in its place.</summary>
    [Fact]
    public void ASaveWithBytesThatAreNoTextIsKeptAsItWas()
    {
        StartData();
        JsonNode damaged = WholeSave(null);
        damaged["LoginToken"] = Placeholder;
        byte[][] parts = [.. damaged.ToJsonString().Split(Placeholder).Select(Encoding.UTF8.GetBytes)];
        byte[] onDisk = [.. parts[0], (byte)'a', 0xFF, 0xC3, (byte)'b', .. parts[1]];

        Load(onDisk);

        Assert.Equal(17, Save.DailyLogins.DailyLoginCount);
        string[] beside = [.. Directory.GetFiles(Path.GetDirectoryName(SavePath)!).Where(path => path != SavePath)];
        Assert.Contains(beside, path => File.ReadAllBytes(path).AsSpan().SequenceEqual(onDisk));
    }

    /// <summary>A copy is written under a name of its own, so the next copy never meets the draft of one that a kill cut short.</summary>
    [Fact]
    public void TheDraftOfACopyThatAKillCutShortIsRemovedAtTheNextStart()
    {
        StartData();
        // A process in a container of its own may have had the same id as the next.
        foreach (int process in new[] { int.MaxValue, Environment.ProcessId })
            File.WriteAllText($"{SavePath[..^4]}_repaired_2026-05-31_120000_{process}.txt.{process}.draft", "{\"LoginToken\": \"tok");

        RestartData();

        Assert.Equal([SavePath], Directory.GetFiles(Path.GetDirectoryName(SavePath)!));
        Assert.True(Save.didPlayTutorial);
    }

    [Fact]
    public void AWholeSaveLoadsAsItIsAndNothingIsKeptBeside()
    {
        StartData();
        JsonNode whole = WholeSave(null);

        JsonNode loaded = Load(whole.ToJsonString());

        Assert.Equal(17, Save.DailyLogins.DailyLoginCount);
        Assert.Equal("token-of-the-veteran", Save.LoginToken);
        Assert.Equal([1, 5], Save.DidUserSeeAppList.Cast<int>());
        Assert.True(JsonNode.DeepEquals(whole["QuestManagerSaveData"], loaded["QuestManagerSaveData"]));
        Assert.Equal([SavePath], Directory.GetFiles(Path.GetDirectoryName(SavePath)!));
    }

    [Fact]
    public void EveryListOfTheSaveIsInTheTable()
    {
        StartData();
        var arrays = Arrays(WholeSave(null), "").ToHashSet();
        var nulled = Damages.Select(row => (string)row[0]).Where(place => place.EndsWith("[]", StringComparison.Ordinal));

        Assert.Empty(arrays.Except(nulled.Select(place => place[..^2])));
        Assert.All(arrays, path => Assert.NotEmpty(Find(WholeSave(null), path)!.AsArray()));

        static IEnumerable<string> Arrays(JsonNode? node, string path) => node switch
        {
            JsonObject members => members.SelectMany(member => Arrays(member.Value, path.Length == 0 ? member.Key : $"{path}.{member.Key}")),
            JsonArray => [path],
            _ => [],
        };
    }

    private static JsonNode WholeSave(string? version)
    {
        var save = JsonMapper.FromJson<PlayerData>(File.ReadAllText(Path.Join(AppContext.BaseDirectory, "Saves", "veteran.json")));
        JsonMapper.Overwrite(EveryListFilled, save);
        if (version is not null)
            save.PlayerDataGameVersion = version;
        return JsonNode.Parse(JsonMapper.ToJson(save))!;
    }

    private JsonNode Load(string text) => Load(Encoding.UTF8.GetBytes(text));

    private JsonNode Load(byte[] bytes)
    {
        string folder = Path.GetDirectoryName(SavePath)!;
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        File.WriteAllBytes(SavePath, bytes);
        DataManager.Instance.LoadLocalPlayerData(_ => { });
        RunFrames(3);
        Assert.False(Tutorial.ShouldPlay, "The save was taken for no save at all.");
        return JsonNode.Parse(JsonMapper.ToJson(Save))!;
    }

    /// <summary>What the load may go without: a value, which keeps its initial one; an entry of a list, which is left out; or nothing.</summary>
    private enum Cost { Value, Entry, Nothing }

    /// <summary>The file with the damage, the name by which the load is to report it, and what the load may go without.</summary>
    private static (byte[] OnDisk, string Named, Cost Costs) Damaged(JsonNode whole, string place, string damage)
    {
        JsonNode save = whole.DeepClone();
        if (place == "*")
        {
            var (bytes, wholeNamed) = WholeFile(save, damage);
            return (bytes, wholeNamed, Cost.Nothing);
        }

        var (named, costs) = Damage(save, place);
        string text = save.ToJsonString().Replace($"\"{Placeholder}\":\"{Placeholder}\"", $"\"{named.Split('.')[^1]}\":{damage}", StringComparison.Ordinal);
        return (Encoding.UTF8.GetBytes(text.Replace($"\"{Placeholder}\"", damage, StringComparison.Ordinal)), named, costs);
    }

    /// <summary>Marks the place of the damage.</summary>
    private static (string Named, Cost Costs) Damage(JsonNode save, string place)
    {
        JsonNode value = Placeholder;
        if (place.EndsWith("[]", StringComparison.Ordinal) || place.EndsWith("[+]", StringComparison.Ordinal))
        {
            string list = place[..place.LastIndexOf('[')];
            JsonArray items = Find(save, list)!.AsArray();
            int at = place.EndsWith("[]", StringComparison.Ordinal) ? 0 : items.Count;
            items.Insert(at, value);
            return (string.Create(CultureInfo.InvariantCulture, $"{list}[{at}]"), Cost.Nothing);
        }

        if (place.EndsWith('+'))
        {
            var (owner, key) = Parent(save, place[..^1]);
            JsonObject members = owner.AsObject();
            members.Insert(members.IndexOf((string)key) + 1, Placeholder, value);
            return (place[..^1], Cost.Nothing);
        }

        var (parent, step) = Parent(save, place);
        if (step is int index)
        {
            parent[index] = value;
            return (place, Cost.Entry);
        }

        JsonObject fields = parent.AsObject();
        if (fields.FirstOrDefault(field => field.Key != (string)step && field.Key.Equals((string)step, StringComparison.OrdinalIgnoreCase))
            is { Key: { } otherCase, Value: var kept })
        {
            int at = fields.IndexOf(otherCase);
            fields.RemoveAt(at);
            fields.Insert(at, (string)step, kept);
            return (place, Cost.Nothing);
        }

        fields[(string)step] = value;
        return (place, Cost.Value);
    }

    private static (byte[] OnDisk, string Named) WholeFile(JsonNode save, string damage)
    {
        if (damage == "capitals")
            return (Encoding.UTF8.GetBytes(InCapitals(save)!.ToJsonString()), "CURRENCIES");
        string[] words = damage.Split(' ');
        var encoding = Encoding.GetEncoding(words[0]);
        string text = save.ToJsonString();
        return words switch
        {
            [var name, "mark"] => ([.. encoding.Preamble, .. Encoding.UTF8.GetBytes(text)], name),
            [_, "and", "a", "byte"] => ([.. encoding.Preamble, .. encoding.GetBytes(text), (byte)'}'], "the end of the text"),
            _ => ([.. encoding.Preamble, .. encoding.GetBytes(text)], damage),
        };
    }

    private static JsonNode? InCapitals(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member =>
            KeyValuePair.Create(member.Key.ToUpperInvariant(), InCapitals(member.Value?.DeepClone())))),
        JsonArray items => new JsonArray([.. items.Select(item => InCapitals(item?.DeepClone()))]),
        _ => node,
    };

    /// <summary>Valid JSON, deeper than a reader goes by default.</summary>
    private static string Nested(int depth) => $"{new string('[', depth)}1{new string(']', depth)}";

    private static void Remove(JsonNode save, string place)
    {
        var (parent, step) = Parent(save, place);
        if (step is int index)
            parent.AsArray().RemoveAt(index);
        else
            parent.AsObject().Remove((string)step);
    }

    private static JsonNode? Find(JsonNode save, string place)
    {
        var (parent, step) = Parent(save, place);
        return step is int index ? parent[index] : parent[(string)step];
    }

    private static (JsonNode Parent, object Step) Parent(JsonNode save, string place)
    {
        object[] steps = [.. Step().Matches(place).Select(match =>
            match.Groups[2].Success ? int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) : (object)match.Groups[1].Value)];
        JsonNode node = save;
        foreach (object step in steps[..^1])
            node = (step is int index ? node[index] : node[(string)step])!;
        return (node, steps[^1]);
    }

    [GeneratedRegex(@"([^.\[\]]+)|\[(\d+)\]")]
    private static partial Regex Step();
}
