/*
 * Pins how sheet text becomes data: version strings, CSV lines, setting values and JSON rows. The
 * tests feed short literals straight into a parser or a model and compare what comes out. Those on
 * SpeedUpgradeModel keep one order of calls: ParseJsonEditor collects raw rows, LoadBaseRawData
 * makes them findable, and LoadRawData follows where links between rows or later updates are under
 * test.
 */
namespace Carvona.Tests.Game.Data;

public sealed class SheetTextTests : EngineTest
{
    /// <summary>
    /// The expected numbers are CompareVersions first and DataManager's comparer second. They part
    /// on missing numbers: "2" against "2.0" is equal to the first and lower to the second. An
    /// empty version equals "2.0" for the first, while null ranks above it for both.
    /// </summary>
    [Theory]
    [InlineData("2.0", "2.0", 0, 0)]
    [InlineData("1.9.9", "2.0", -1, -1)]
    [InlineData("2", "2.0", 0, -1)]
    [InlineData("2.0.0", "2.0", 0, 1)]
    [InlineData("2.10", "2.9", 1, 1)]
    [InlineData("2..1", "2.1", 0, 1)]
    [InlineData("", "2.0", 0, 1)]
    [InlineData(null, "2.0", 1, 1)]
    public void TheTwoComparersOrderVersions(string? x, string y, int lenient, int strict) =>
        Assert.Equal((lenient, strict), (VersionComparer.CompareVersions(x, y), new DataManager.VersionComparer().Compare(x, y)));

    /// <summary>
    /// The expected fields stand in one string split at '|', so "a|" means "a" and an empty field.
    /// A comma at the end adds no field, but a carriage return at the end does.
    /// </summary>
    [Theory]
    [InlineData("a,,b", "a||b")]
    [InlineData("a,", "a")]
    [InlineData("a\r", "a|")]
    [InlineData("\"x,y\",z", "x,y|z")]
    public void ACsvLineSplitsIntoFields(string line, string fields) => Assert.Equal(fields.Split('|'), CSVToJson.SplitCsvLine(line));

    [Fact]
    public void TablesWithoutAnAvailableRowHaveNoFirst()
    {
        DataRide hidden = new() { identifier = "RI_Hidden", available = false };
        // First passes over rows that are not available, so a table with nothing but a hidden row
        // answers null, as an empty table does.
        Assert.Null(new DataRideModel([hidden]).First);
        Assert.Null(new DataCharacterModel([new DataCharacter { identifier = "CH_Hidden", available = false }]).First);
        Assert.Null(new DataRideModel().First);
    }

    /// <summary>
    /// The header gives the keys and the values stay strings, so the index is "1" and not 1. The
    /// line break at the end still yields an entry, the empty object.
    /// </summary>
    [Fact]
    public void ACsvTableBecomesOneObjectALine() =>
        Assert.Equal(["""{"identifier":"Level 1","index":"1"}""", "{}"], CSVToJson.CsvToJson("identifier,index\nLevel 1,1\n"));

    [Fact]
    public void MissingAndMalformedSettingsHaveFixedReadings()
    {
        var settings = new DataSettingsModel([new() { key = "odd", value = "12a" }, new() { key = "list", value = " 3, 5,,7" }]);

        // A value that is not a number reads as 0 and a missing key as int.MinValue, so a caller
        // can tell the two apart.
        Assert.Equal((0, int.MinValue, false), (settings.GetInt("odd"), settings.GetInt("missing"), settings.GetBool("odd")));
        // The tuple is evaluated from left to right, so value is read after the call has set it.
        Assert.Equal((true, 0), (settings.TryGetInt("missing", out int value), value));
        Assert.Single(TakeLog());
        // Blanks and the empty entry between two commas are skipped: " 3, 5,,7" holds three
        // numbers at 0 to 2, and index 3, past the end, gives -1.
        Assert.Equal([3, 5, 7, -1], Enumerable.Range(0, 4).Select(index => settings.GetNumberInCommaSeparatedString("list", index)));
        Assert.Throws<ArgumentException>(() => new DataSettingsModel([new() { key = "twice" }, new() { key = "twice" }]));
    }

    [Fact]
    public void ATuningUpdateChangesARowButAddsNone()
    {
        var sheet = new SpeedUpgradeModel();
        sheet.ParseJsonEditor(
            """{"identifier":"Level 1","index":7,"upgradelevel":1,"speed":4,"goldcost":10,"upgradeidentifier":"None"}""");
        sheet.LoadBaseRawData();
        sheet.LoadRawData();

        // The 7 is the row's own index, not its place in the sheet. The update names the gold cost
        // alone, so the speed of 4 must survive it.
        sheet.ParseJson(7, """{"goldcost":25}""");
        // No row has index 8, so this update is dropped and the count below stays at 1.
        sheet.ParseJson(8, """{"identifier":"Level 2"}""");

        Assert.Equal(1, sheet.RecordCount());
        Assert.True(sheet.GetDataSheetRecord(upgradeLevel: 21) is { speed: 4, goldCost: 25, upgradeRecord: null });
    }

    [Fact]
    public void AssetRowsAreFoundByTextInAnyCaseButNoneIsNeverFoundByTrying()
    {
        var sheet = new SpeedUpgradeModel();
        // The speed is the length of the identifier and so tells which row was found: 4 for
        // "None", 7 for "Level 1", 8 for "Level 19".
        foreach (string identifier in new[] { "None", "Level 1", "Level 19", "level 1" })
            sheet.ParseJsonEditor($$"""{"identifier":"{{identifier}}","speed":{{identifier.Length}}}""");
        Assert.Equal(4, sheet.dataSheetRecordsRaw.Count);
        // The fourth row differs from the second in case alone. It counts as a raw row of its own
        // and is taken out before the rows are made findable.
        sheet.dataSheetRecordsRaw.RemoveAt(3);
        sheet.LoadBaseRawData();

        Assert.Equal(4, sheet.GetDataSheetRecord(SpeedUpgradeIdentifier.None).speed);
        Assert.False(sheet.TryGetDataSheetRecord(SpeedUpgradeIdentifier.None, out _));
        Assert.False(sheet.TryGetDataSheetRecord("Level 21", out _));
        Assert.True(sheet.TryGetDataSheetRecord("LEVEL 1", out var found) && found.speed == 7);
        // Neither "Level 21" nor "Level 20" has a row, yet the first is answered with false and
        // the second throws, so false cannot be relied on for every missing row.
        Assert.Throws<KeyNotFoundException>(() => sheet.TryGetDataSheetRecord("Level 20", out _));
    }

    [Fact]
    public void AnUpgradeStepThatNamesNoneLinksNothingEvenWhenASheetHasARowCalledNone()
    {
        var sheet = new SpeedUpgradeModel();
        // The sheet does have a row called None, so a plain search by name would link Level 2 to
        // it.
        foreach (var (identifier, next) in new[] { ("None", "Level 1"), ("Level 1", "Level 2"), ("Level 2", "None") })
            sheet.ParseJsonEditor($$"""{"identifier":"{{identifier}}","upgradeidentifier":"{{next}}"}""");
        sheet.LoadBaseRawData();
        sheet.LoadRawData();

        var first = sheet.GetDataSheetRecord(SpeedUpgradeIdentifier.Level1);
        Assert.Same(sheet.GetDataSheetRecord(SpeedUpgradeIdentifier.Level2), first.upgradeRecord);
        Assert.Null(first.upgradeRecord!.upgradeRecord);
    }

    [Fact]
    public void RowsWhoseRewardNamesNoRewardAreListedTogether()
    {
        var sheet = new AchievementModel();
        sheet.ParseJsonEditor("""{"identifier":"First Ride","rewarddataidentifier":"Achievement First Ride"}""");
        sheet.ParseJsonEditor("""{"identifier":"First Character","rewarddataidentifier":"Achievement First Character"}""");
        sheet.ParseJsonEditor("""{"identifier":"Share Level","rewarddataidentifier":""}""");
        sheet.LoadBaseRawData();

        sheet.ValidateValues();

        // An unknown reward name and an empty one end up in the same single entry. Rows are not
        // listed by their text: "First Character" appears as PurchaseACharacter.
        Assert.Equal(
            ["Datasheet AchievementModel has invalid values for records PurchaseACharacter, ShareLevel, "],
            TakeLog().Select(entry => entry.Message));
    }
}
