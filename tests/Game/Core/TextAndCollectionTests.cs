namespace Carvona.Tests.Game.Core;

public class TextAndCollectionTests
{
    private enum Prize { None, [Identifier("Day 1 Reward")] First, RACES }

    [Theory]
    [InlineData(-5f, "00:00:00", "00:00", "00:00:00")]
    [InlineData(float.NaN, "00:00:00", "00:00", "00:00:00")]
    [InlineData(0.0001f, "00:00:01", "00:01", "00:00:00")]
    [InlineData(1.2345f, "00:00:02", "00:02", "00:01:23")]
    [InlineData(59.015f, "00:01:00", "01:00", "00:59:01")]
    [InlineData(83.456f, "00:01:24", "01:24", "01:23:45")]
    [InlineData(7200f, "02:00:00", "99:59", "99:59:99")]
    [InlineData(float.PositiveInfinity, "99:59:59", "99:59", "99:59:99")]
    public void ClockTextsRoundUpAndSaturate(float seconds, string hours, string minutes, string hundredths)
    {
        Assert.Equal(hours, TimeToStringUtil.SecondsToStringHHMMSS(seconds));
        Assert.Equal(minutes, TimeToStringUtil.SecondsToStringMMSS(seconds));
        Assert.Equal(hundredths, TimeToStringUtil.SecondsToStringMMSSZZ(seconds));
    }

    [Fact]
    public void SheetCellsReadAlikeInEveryLanguage()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.True("1.5".TryParseFloat(out float number));
        Assert.Equal(1.5f, number);
        Assert.Equal(["a", "b", "", "c"], "a, b,,c ".DatasheetSplit());
        Assert.Equal([true, false, false, false], new[] { "tRuE", " true", "1", null }.Select(StringExtensions.ConvertToBool));
    }

    [Fact]
    public void AMemberIsFoundByItsIdentifierTextOnly()
    {
        Assert.Equal(Prize.First, "DAY 1 reward".ParseIdentifierEnum<Prize>());
        Assert.Equal(Prize.RACES, "races".ParseIdentifierEnum<Prize>());
        Assert.Equal("Day 1 Reward", Prize.First.GetIdentifier());
        Assert.False("Day 1 Reward ".ValidateIdentifierEnum<Prize>());
        var failure = Assert.Throws<InvalidCastException>(() => "First".ParseIdentifierEnum<Prize>());
        Assert.Equal("Could not find enum value for string First of enum Prize", failure.Message);
    }

    [Fact]
    public void SetOperationsTreatRepetitionsAsTheGameExpects()
    {
        List<int> twice = [1, 1, 2];
        Assert.Equal([1, 3, 2], new[] { 1, 2, 1, 3, 2 }.DistinctSafeList());
        Assert.Equal([1], twice.ExceptSafeList([2]));
        Assert.Equal([1, 1], twice.AsEnumerable().ExceptSafeList([2]));
        Assert.Equal(6, twice.IntersectSafeList([1, 1, 1]).Count);
    }

    [Theory]
    [InlineData(7, 3, new[] { 3, 3, 1 })]
    [InlineData(6, 3, new[] { 3, 3 })]
    [InlineData(0, 3, new[] { 0 })]
    [InlineData(4, 0, new[] { 0, 4 })]
    public void PagesAreFullExceptTheLast(int count, int pageSize, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, count).ChunkBy(pageSize).Select(page => page.Count));

    [Fact]
    public void ShuffleChangesTheListOrArrayItself()
    {
        int[] array = [.. Enumerable.Range(0, 30)];
        List<int> list = [.. array];
        array.Shuffle();
        list.Shuffle();
        Assert.NotEqual(array.Order(), array);
        Assert.NotEqual(list.Order(), list);
        Assert.Equal(array.Order(), list.Order());
    }
}
