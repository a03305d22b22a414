/*
 * Pins down how objects are written as JSON and read back. Sample, which inherits from Part,
 * covers the kinds of field: inherited, private, skipped, nested and list. Reading starts from the
 * fields' initial values, which stay where the text gives nothing usable. FromJson throws on a
 * value that does not fit, while FromJsonKeepingWhatFits is checked for enumeration numbers that
 * it drops and lists.
 */
using System.Text.Json;

namespace Carvona.Tests.Engine.Json;

public class JsonMapperTests
{
    /// <summary>
    /// The inherited id comes first, a null Name is written as "", and an enumeration as its
    /// number. The skipped field is absent. The ticks value is too fine for a double, so it must be
    /// handled as a whole number.
    /// </summary>
    private const string Written =
        """{"id":7,"Name":"","day":5,"ticks":9223372036854775806,"bytes":[0,255],"hidden":0.1,"place":{"x":1,"y":2.5},"parts":[{"id":1}]}""";

    [Fact]
    public void WritesChosenFieldsInOrderAndReadsThemBack()
    {
        var sample = new Sample { id = 7, day = DayOfWeek.Friday, ticks = long.MaxValue - 1, bytes = [0, 255], place = new(1, 2.5f) };
        sample.parts.Add(new Part { id = 1 });
        sample.Hidden = 0.1f;

        Assert.Equal(Written, JsonMapper.ToJson(sample));
        // A leading byte order mark must be passed over; writing the result again compares the
        // whole object at once.
        Assert.Equal(Written, JsonMapper.ToJson(JsonMapper.FromJson<Sample>("\uFEFF" + Written)));
    }

    [Fact]
    public void MissingNullUnknownAndMiscasedKeysKeepInitialValues()
    {
        // "ID" does not match id, so -1 stays; null leaves the empty list, and 4.0 is accepted for
        // a long.
        var sample = JsonMapper.FromJson<Sample>("""{"ID":1,"extra":{"id":[2]},"parts":null,"skipped":3,"ticks":4.0}""");

        Assert.Equal((-1, 9, 4), (sample.id, sample.skipped, sample.ticks));
        Assert.Empty(sample.parts);
    }

    [Fact]
    public void OverwriteReplacesOnlyNamedFields()
    {
        var sample = new Sample { id = 3, Name = "old", place = new(1, 2), parts = [new(), new()] };

        // A nested value is merged, so x stays 1, but a list is replaced: two parts become one.
        JsonMapper.Overwrite("""{"Name":"né\"w","place":{"y":5},"parts":[{}]}""", sample);

        Assert.Equal((3, "né\"w", new Vector2(1, 5), 1), (sample.id, sample.Name, sample.place, sample.parts.Count));
    }

    [Fact]
    public void NotANumberIsWrittenAsZero() => Assert.Equal("""{"x":0,"y":1}""", JsonMapper.ToJson(new Vector2(float.NaN, 1)));

    /// <summary>
    /// Besides broken or empty text, this covers a wrong root, text after the end, wrong types, a
    /// null list item, and numbers too large for int or byte.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"id\":1")]
    [InlineData("{}{}")]
    [InlineData("{\"id\":\"one\"}")]
    [InlineData("{\"id\":3000000000}")]
    [InlineData("{\"parts\":{}}")]
    [InlineData("{\"parts\":[null]}")]
    [InlineData("{\"bytes\":[256]}")]
    public void UnreadableTextIsRefused(string json) => Assert.ThrowsAny<JsonException>(() => JsonMapper.FromJson<Sample>(json));

    /// <summary>
    /// Flags may be combined, so 3 is Card with Reward. In 5 the bit 4 has no name, and the whole
    /// value is dropped rather than cut down to Card.
    /// </summary>
    [Theory]
    [InlineData("""{"day":7,"offers":1}""", DayOfWeek.Sunday, Offers.Card, "day")]
    [InlineData("""{"day":1,"offers":3}""", DayOfWeek.Monday, Offers.Card | Offers.Reward, null)]
    [InlineData("""{"day":1,"offers":5}""", DayOfWeek.Monday, Offers.None, "offers")]
    [InlineData("""{"day":1,"offers":-1}""", DayOfWeek.Monday, Offers.None, "offers")]
    public void AnEnumerationNumberThatNamesNothingReadsAsItsInitialValue(string json, DayOfWeek day, Offers offers, string? named)
    {
        var read = JsonMapper.FromJsonKeepingWhatFits<Choice>(json, out var dropped);

        Assert.Equal((day, offers), (read.day, read.offers));
        // An entry in dropped begins with the field's name and a space.
        Assert.Equal(named is null ? [] : [named], dropped.Select(entry => entry.Split(' ')[0]));
    }

    [Flags]
    public enum Offers { None = 0, Card = 1, Reward = 2 }

    private sealed class Choice
    {
        public DayOfWeek day = DayOfWeek.Sunday;
        public Offers offers = Offers.None;
    }

    private class Part
    {
        /// <summary>
        /// Not 0, so that a missing id can be told from one that was read.
        /// </summary>
        public int id = -1;
    }

    private sealed class Sample : Part
    {
        public string? Name;
        public DayOfWeek day;
        public long ticks;
        public byte[] bytes = [];
        [JsonField] private float hidden;
        [JsonSkip] public int skipped = 9;
        public Vector2 place;
        public List<Part> parts = [];

        public float Hidden { get => hidden; set => hidden = value; }
    }
}
