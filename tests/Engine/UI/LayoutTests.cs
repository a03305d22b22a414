/*
 * Checks the rectangles that anchors and layouts give to UI boxes. A test builds a small tree
 * under Root with Box, attaches anchors or a layout, and compares the result with areas worked out
 * by hand. BoundsIn measures a box within its row or grid, with 0 at the centre and y upwards,
 * while ScreenBounds counts pixels from the bottom left.
 */
namespace Carvona.Tests.Engine.UI;

public class LayoutTests : UITest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, so the whole reference area fits:
    /// 1024 x 768 gives 0.8, and the height becomes 768 / 0.8 = 960 units.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1280, 960, 0.8f)]
    [InlineData(2560, 1080, 1706.667f, 720, 1.5f)]
    [InlineData(3840, 2160, 1280, 720, 3)]
    public void TheReferenceAreaAlwaysFitsAndAnchorsFollowTheWindow(int width, int height, float unitsAcross, float unitsHigh, float scale)
    {
        var corner = Box(Root, 100, 50).Rect.Anchor(Align.TopRight, new Vector2(-10, -20));
        var filling = Box(Root).Rect.Stretch(new Insets(10, 20, 30, 40));
        Host.PixelSize = (width, height);
        RunFrames();

        AssertNear(new Rect(-unitsAcross / 2, -unitsHigh / 2, unitsAcross, unitsHigh), Root.Rect.Area);
        AssertNear(new Rect(width - 110 * scale, height - 70 * scale, 100 * scale, 50 * scale), corner.ScreenBounds);
        AssertNear(new Rect(10 * scale, 40 * scale, width - 40 * scale, height - 60 * scale), filling.ScreenBounds);
    }

    [Fact]
    public void AnObjectMovedByItsPositionStaysThereAndOnItsAnchor()
    {
        var marker = Box(Root, 10, 10).Rect.Anchor(Align.BottomRight);
        marker.Object.Position = new Vector3(1200, 30, 0);
        RunFrames();
        Assert.Equal(new Vector2(-80, 30), marker.AnchoredPosition);

        Host.PixelSize = (1600, 720);
        RunFrames();
        // At 1600 x 720 the scale stays 1, so 80 from the right edge is 1600 - 80 = 1520.
        Assert.Equal(new Vector3(1520, 30, 0), marker.Object.Position);
    }

    [Fact]
    public void ARowSharesSpareRoomByFlexAndSkipsWhatIsHiddenOrIgnored()
    {
        var row = Box(Root, 500, 100).With(new RowLayout { Padding = 10, Spacing = 20 });
        var (first, hidden) = (Box(row, 100, 40), Box(row, 70, 40));
        var one = Box(row).With(new LayoutItem { Flex = 1, FillAcross = true });
        var three = Box(row, 0, 20).With(new LayoutItem { Flex = 3 });
        var badge = Box(row, 30, 30, x: 5).With(new LayoutItem { IgnoreLayout = true });
        hidden.SetActive(false);

        // Padding takes 20, the fixed box 100 and two gaps 40, which leaves 340 of 500 to share 1
        // to 3, as 85 and 255. The hidden box takes no gap either.
        AssertNear(new Rect(-240, -20, 100, 40), first.Rect.BoundsIn(row.Rect));
        AssertNear(new Rect(-120, -40, 85, 80), one.Rect.BoundsIn(row.Rect));
        AssertNear(new Rect(-15, -10, 255, 20), three.Rect.BoundsIn(row.Rect));
        AssertNear(new Rect(-10, -15, 30, 30), badge.Rect.BoundsIn(row.Rect));
    }

    [Fact]
    public void NestedLayoutsFitTheirContentThroughEveryKindOfChange()
    {
        var card = Box(Root).With(new ColumnLayout { Padding = 10, Spacing = 5 });
        var row = Box(card).With(new RowLayout());
        var (left, right, footer) = (Box(row, 100, 40), Box(row, 60, 20), Box(card, 50, 30));
        // No frame has run, so the layout must be up to date when it is read. Width is 160 + 20,
        // height 40 + 5 + 30 + 20.
        Assert.Equal(new Vector2(180, 95), card.Rect.Area.Size);

        left.Rect.Size = new Vector2(200, 50);
        Assert.Equal(new Vector2(280, 105), card.Rect.Area.Size);

        right.Parent = card;
        right.SiblingIndex = 0;
        // The layout has to overwrite this position: the final y is 47.5 - 10 - 10 = 27.5.
        right.LocalPosition = Vector3.Zero;
        footer.DestroyNow();
        RunFrames();
        Assert.Equal(new Vector2(220, 95), card.Rect.Area.Size);
        Assert.Equal(new Vector3(0, 27.5f, 0), right.LocalPosition);
    }

    [Fact]
    public void TextGivesWayInANarrowRowAndItsWrappingMakesTheRowTaller()
    {
        var row = Box(Root, 300).With(new RowLayout());
        var icon = Box(row, 100, 20);
        var label = Box(row).Add(new Label { Text = "Finish the race without a single crash", Wraps = true, FontSize = 20 });

        Assert.Equal(100, icon.Rect.Width);
        Assert.Equal(200, label.Rect.Width, 0.01);
        Assert.Equal((3, 20f, 75f), (label.LineCount, label.FittedFontSize, row.Rect.Height));
    }

    [Fact]
    public void AGridFitsAsManyColumnsAsItCanAndCentresItsLastRow()
    {
        var grid = Box(Root, 340).With(new GridLayout { CellSize = new Vector2(100, 50), Spacing = 10 });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid)).ToArray();

        // Three columns need 320 of 340 and a fourth would need 430, so four cells take two rows:
        // 50 + 10 + 50.
        Assert.Equal(110, grid.Rect.Height);
        AssertNear(new Rect(60, 5, 100, 50), cells[2].Rect.BoundsIn(grid.Rect));
        AssertNear(new Rect(-50, -55, 100, 50), cells[3].Rect.BoundsIn(grid.Rect));
    }
}
