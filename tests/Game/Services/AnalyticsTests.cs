/*
 * Reads back the log file that analytics events are written to, one JSON object per line, and
 * checks names, parameters and size. The constructor starts the game data and then deletes the
 * file, so events from the start are not counted. Events parses the file again on each use and so
 * sees what was written up to then.
 */
using System.Text.Json.Nodes;

namespace Carvona.Tests.Game.Services;

public class AnalyticsTests : GameDataTest
{
    public AnalyticsTests()
    {
        StartData();
        File.Delete(Folder[AnalyticsLog.FileName]);
    }

    private JsonNode[] Events => [.. File.ReadLines(Folder[AnalyticsLog.FileName]).Select(line => JsonNode.Parse(line)!)];

    [Theory]
    [InlineData(10, GameMode.Normal, "Level 10", new[] { "level_complete", "CV_level_10_complete" })]
    [InlineData(11, GameMode.Normal, "Level 11", new[] { "level_complete" })]
    [InlineData(1, GameMode.DailyScoreChallenge, "Daily Challenge", new[] { "level_complete", "CV_level_1_complete" })]
    public void EarlyLevelsAlsoReportUnderTheirOwnName(int level, GameMode mode, string levelName, string[] expected)
    {
        (Save.selectedLevelIndex, GameController.Instance.GameMode) = (level, mode);
        CVEvents.TrackLevelCompleteEvent(true, 12.9f, 2);

        Assert.Equal(expected, Events.Select(line => (string?)line["event"]));
        JsonNode parameters = Events[0]["parameters"]!;
        // The time of 12.9 is cut to 12, not rounded to 13.
        Assert.Equal((levelName, 12), ((string?)parameters["level_name"], (int)parameters["Score"]!));
        Assert.Equal(Save.FirstChosenCharacterSex.ToString(), (string?)parameters["firstSelectedCharacterGender"]);
    }

    [Fact]
    public void SpendingSendsTwoEventsWithTheSignedAmount()
    {
        Save.selectedLevelIndex = 7;
        CVEvents.SpendDiamondEvent(-50, "Why", "Where", "RI_Duck");
        // The shared end of both events, written with single quotes to stay readable; the logged
        // JSON is converted to match.
        const string Cost = "'Reason':'Why','OptionalItemIdentifier':'RI_Duck','Amount':-50,'level_name':'Level 7'}";
        Assert.Equal(
            [
                "CV_SpendDiamonds {'Location':'Where'," + Cost,
                "CV_spendVirtualCurrency {'Location':'Where','ParameterVirtualCurrencyName':'diamond'," + Cost,
            ],
            Events.Select(line => $"{line["event"]} {line["parameters"]!.ToJsonString().Replace('"', '\'')}"));
    }

    [Fact]
    public void TheFileNeverGrowsFarPastItsCap()
    {
        // A hundred events of a tenth of the cap each write about ten times what is allowed.
        for (int i = 0; i < 100; i++)
            CVEvents.TrackClickedMainMenuButton(new string('x', AnalyticsLog.MaxFileBytes / 10));
        // The pattern also counts files whose names continue the log's name, so the limit of 2.2
        // caps holds for all of them together.
        long bytes = Directory.GetFiles(Folder.Path, AnalyticsLog.FileName + "*").Sum(path => new FileInfo(path).Length);
        Assert.InRange(bytes, AnalyticsLog.MaxFileBytes, AnalyticsLog.MaxFileBytes * 2.2);
    }
}
