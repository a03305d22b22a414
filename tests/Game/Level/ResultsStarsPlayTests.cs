using System.Text.Json.Nodes;

namespace Carvona.Tests.Game.Level;

/// <summary>A design sheet whose star requirements are out of order, as a downloaded one may be, played through the results.</summary>
public sealed class ResultsStarsPlayTests : IDisposable
{
    private const int Level = 3;

    /// <summary>
    /// Level 3 ridden plainly takes some 54 s: slower than the first requirement and the third, within the second, as a 40 s run
    /// is against 30, 45 and 20 s.
    /// </summary>
    private static readonly int[] Requirements = [44, 64, 34];

    private static readonly int[] StarGold = [100, 250, 400];

    private static readonly string[] InRaceScene = ["--scene", "GameTest"];

    /// <summary>Each star quest, with the progress that two stars bring it.</summary>
    private static readonly (string Quest, int Progress)[] StarQuests =
        [("stars_medium", 2), ("bronze_short", 1), ("silver_medium", 1), ("goldstars_long", 0)];

    private const int QuestQuantity = 1000;

    private readonly PlayedGame game = new("rookie");

    private JsonNode LevelResult =>
        game.Save["LevelScores"]!["levelScores"]!.AsArray().Single(score => (int)score!["levelIdentifier"]! == Level)!;

    private int Gold => (int)game.Save["Currencies"]!["currencyData"]!["goldAmount"]!;

    public void Dispose() => game.Dispose();

    /// <summary>Collect and its reward screen, Retry, and closing the game once the results wait for a choice.</summary>
    public static TheoryData<string> WaysOut =>
    [
        "click results_next_btn; until RewardViewController; wait 1; key Enter; gone RewardViewController",
        "click common_retry; until powerup_start_btn",
        "wait 0.1",
    ];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public async Task TheResultsShowPayAndReportTheTwoStarsOfTheSecondRequirement(string wayOut)
    {
        await game.PlaySteps("wait 0.1", InRaceScene);
        ChangeSheet();
        game.ChangeSave(save => save["QuestManagerSaveData"]!["quests"] = new JsonArray([.. StarQuests.Select((quest, slot) =>
            new JsonObject { ["identifier"] = quest.Quest, ["quantity"] = QuestQuantity, ["slotIndex"] = slot })]));
        int before = Gold;

        string seen = await game.PlaySteps($"click powerup_start_btn; ride-plain; wait 7; look; {wayOut}", InRaceScene);

        Assert.InRange((float)LevelResult["fastestTime"]!, Requirements[0], Requirements[1]);
        int shown = PlayedGame.ShownNumber(seen, "Gold");
        Assert.Equal((int)LevelResult["highScore"]! + StarGold[0] + StarGold[1], shown);
        Assert.Equal(before + shown, Gold);
        var quests = game.Save["QuestManagerSaveData"]!["quests"]!.AsArray();
        Assert.Equal(StarQuests, StarQuests.Select(star => (star.Quest,
            (int)MathF.Round((float)quests.Single(quest => (string)quest!["identifier"]! == star.Quest)!["progress"]! * QuestQuantity))));
    }

    /// <summary>The cached sheet, which the next launch installs, with level 3's requirements and the stars' gold of this test.</summary>
    private void ChangeSheet()
    {
        string path = game.Folder["data/datasheet_parsed.txt"];
        JsonNode sheet = JsonNode.Parse(File.ReadAllText(path))!;
        JsonNode level = sheet["Levels"]!["levels"]!.AsArray().Single(row => (int)row!["id"]! == Level)!;
        foreach (var (index, seconds) in Requirements.Index())
            level[$"star{index + 1}ScoreRequired"] = seconds;
        JsonArray rewards = sheet["Rewards"]!["collection"]!.AsArray();
        foreach (var (index, gold) in StarGold.Index())
            rewards.Single(row => (string)row!["identifier"]! == $"level_star{index + 1}_reward")!["rewardData"]!["goldAmount"] = gold;
        File.WriteAllText(path, sheet.ToJsonString());
    }
}
