/*
 * Checks how labels break, shrink, cut and measure text, with Sized making a label that takes the
 * width of its text unless a size is given, so one label's width can set the room for another.
 */
namespace Carvona.Tests.Engine.UI;

public class LabelTests : UITest
{
    /// <summary>
    /// A line may break after a hyphen, but an exclamation mark may not start one. In the last case
    /// the break at 16 evens out the two lines, where a full first line would leave one word alone.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", 2, 8)]
    [InlineData("one\ntwo", "one two three", 2, 4)]
    [InlineData("Level-Editor", "Level-Ed", 2, 6)]
    [InlineData("Bien joué !", "Bien joué", 2, 5)]
    [InlineData("one two one two one two one two", "one two one two one two one", 2, 16)]
    public void LinesBreakWhereAReaderExpects(string text, string widthOf, int lines, int secondLineStart)
    {
        var label = Sized(text, Sized(widthOf).Rect.Width + 2, 200);
        (label.Wraps, label.Alignment) = (true, Align.TopLeft);

        Assert.Equal(lines, label.LineCount);
        // The area is 200 high around 0, so its top is 100 and the second line starts one line
        // height lower.
        Assert.Equal(new Vector2(label.Rect.Area.X, 100 - label.LineHeight), label.CursorPosition(secondLineStart));
    }

    [Fact]
    public void TextShrinksToFitAndIsCutOnlyAtItsSmallest()
    {
        const string Word = "Geschwindigkeit";
        var natural = Sized(Word);
        var (shrunk, cut) = (Sized(Word, natural.Rect.Width * 0.8f, 40), Sized(Word, natural.Rect.Width * 0.4f, 40));
        shrunk.Wraps = true;

        Assert.Equal((24f, false), (natural.FittedFontSize, natural.IsCut));
        Assert.InRange(shrunk.FittedFontSize, 24 * 0.75f, 24 * 0.8f);
        Assert.Equal((1, false), (shrunk.LineCount, shrunk.IsCut));
        Assert.Equal((cut.MinFontSize, true), (cut.FittedFontSize, cut.IsCut));
        Assert.True(cut.CursorPosition(Word.Length).X <= cut.Rect.Area.Right);
    }

    [Fact]
    public void TextMeasuresAlikeAtEverySizeAndFollowsItsChanges()
    {
        var label = Sized("Straße, cœur, ¿año?");
        var width = label.Rect.Width;
        Host.PixelSize = (3840, 2160);
        label.FontSize *= 3;
        RunFrames();
        Assert.Equal(width * 3, label.Rect.Width, 0.01);

        label.SetText(['4', '2']);
        Assert.Equal("42", label.Text);
        Assert.True(label.Rect.Width < width);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("\n\n", 0)]
    [InlineData("a\r\n\t\U0001F600 b", 1)]
    [InlineData("words in no room", -5)]
    public void OddTextInAnOddRoomStillBuilds(string text, float room)
    {
        var label = Sized(text, room, room);
        label.Wraps = true;

        // The length is finite only if each coordinate is; a text without vertices passes as long
        // as building it throws nothing.
        Assert.All(label.Mesh.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.Length())));
    }

    private Label Sized(string text, float width = 0, float height = 0) => Box(Root, width, height).Add(new Label { Text = text });
}
