/*
 * Checks a recycling list by mouse, wheel and keys, with the test class itself as its data source.
 * The constructor makes both cell templates before the list gets its source, then runs the engine
 * so that cells are in place. The list asks the source for a count, and for a size and a cell per
 * row; every tenth row is a heading of 90, the others are 40 high. A clicked cell adds its row
 * number to clicked. A test that changes rowCount calls ReloadData to make the list follow.
 */
namespace Carvona.Tests.Engine.UI;

public class ListTests : UITest, IListSource
{
    private readonly Template<ListCell> heading;
    private readonly Template<ListCell> row;
    private readonly RecyclingList list;
    private readonly List<int> clicked = [];
    private int rowCount = 1000;

    public ListTests()
    {
        (heading, row) = (CellTemplate("Heading"), CellTemplate("Row"));
        list = Box(Root, 200, 300).Add(new RecyclingList { Source = this, Spacing = 10 });
        RunFrames();
    }

    public int GetNumberOfCells(RecyclingList list) => rowCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => dataIndex % 10 == 0 ? 90 : 40;

    /// <summary>
    /// The choice of template must follow the same rule as the size above, or a heading would get
    /// the room of a row.
    /// </summary>
    public ListCell GetCellView(RecyclingList list, int dataIndex) => list.TakeCell(dataIndex % 10 == 0 ? heading : row);

    [Fact]
    public void ALongListIsShownByAFewCellsOfTheRightKindAndSize()
    {
        // Steps of 7 from 3 meet both headings and rows, and stay clear of the ends, where a row
        // cannot be centred.
        for (var index = 3; index < 990; index += 7)
        {
            list.JumpTo(index, 0.5f, 0.5f);
            var cell = Assert.Single(list.ActiveCells, shown => shown.DataIndex == index);
            var height = GetCellViewSize(list, index);
            Assert.Equal(index % 10 == 0 ? "Heading" : "Row", cell.Object.Name);
            AssertNear(new Rect(540, 360 - height / 2, 200, height), cell.Rect.ScreenBounds);
        }

        // After 141 jumps the count stays this low only if cells are reused.
        Assert.InRange(list.View.Content.Object.ChildCount, 6, 11);
    }

    [Fact]
    public void AReloadWithFewerRowsLeavesNoneBehind()
    {
        list.JumpTo(500);
        rowCount = 2;
        // The kept position lies far beyond the two rows that remain, so the list has to return to
        // them.
        list.ReloadData(keepPosition: true);
        Assert.Equal([0, 1], list.ActiveCells.Select(cell => cell.DataIndex));

        rowCount = 0;
        list.ReloadData();
        RunFrames();
        Assert.Empty(list.ActiveCells);
    }

    [Fact]
    public void AFlickGlidesOnAndNeitherItNorTheTapThatStopsItClicks()
    {
        Drag(Middle, new Vector2(0, 140));
        var released = list.View.Offset.Y;
        RunFrames(5);
        Click(Middle);
        var caught = list.View.Offset.Y;
        RunSeconds(0.5f);

        Assert.True(caught > released + 30);
        Assert.Equal(caught, list.View.Offset.Y);
        Assert.Empty(clicked);
    }

    [Fact]
    public void TheEndsGiveAndSpringBackEvenWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        Drag(Middle, new Vector2(0, -200), release: false);
        // The pointer moved 200, but past its end the list follows only part of the way.
        Assert.InRange(list.View.Offset.Y, -100, -20);

        Host.SetMouse(Middle, false);
        RunSeconds(1);
        Assert.Equal(0, list.View.Offset.Y, 0.02);
    }

    [Fact]
    public void TheWheelScrollsUnlessTheViewIsDisabled()
    {
        TurnWheel(Middle, -2);
        var offset = list.View.Offset.Y;
        list.View.Enabled = false;
        TurnWheel(Middle, -2);
        Drag(Middle, new Vector2(0, 100));

        Assert.InRange(offset, 100, 300);
        Assert.Equal(offset, list.View.Offset.Y);
    }

    [Theory]
    [InlineData("faded out")]
    [InlineData("inactive")]
    public void AHiddenListTakesNeitherTheWheelNorTheKeys(string hidden)
    {
        if (hidden == "inactive")
            list.Object.SetActive(false);
        else
            list.Object.Add(new CanvasGroup { Alpha = 0 });
        RunFrames();

        TurnWheel(Middle, -2);
        Press(Key.Down, Key.Down, Key.Enter);
        RunSeconds(0.3f);

        Assert.Equal(0, list.View.Offset.Y);
        Assert.Empty(clicked);
    }

    [Fact]
    public void KeysWalkEveryRowBeforeLeavingTheList()
    {
        rowCount = 30;
        list.ReloadData();
        var below = Widget<Button>(Root, y: -190);

        // The first press focuses row 0, so 30 presses reach row 29.
        Press([.. Enumerable.Repeat(Key.Down, 30), Key.Enter]);
        RunSeconds(0.3f);
        Assert.Equal([29], clicked);
        // The focused row must have been scrolled into view, or the click target at its centre
        // would be something else.
        Assert.Equal(UIFocus.Selected, UIEvents.ClickTargetAt(UIFocus.Selected!.Rect.ScreenBounds.Center));

        Press(Key.Down);
        Assert.True(below.IsSelected);

        Host.SetKey(Key.Up, true);
        RunSeconds(5);
        Assert.Equal(0, UIFocus.Selected!.Get<ListCell>()!.DataIndex);
    }

    [Fact]
    public void AViewWithNothingToFocusIsScrolledByKeysThroughItsOwnControl()
    {
        list.Object.SetActive(false);
        var view = Box(Root, 200, 300).With(new Control()).Add<ScrollView>();
        view.Content = Box(view.Object, 200, 500).Rect.Anchor(Align.Top);
        var below = Widget<Button>(Root, y: -190);

        Press(Key.Down, Key.Down, Key.Down, Key.Down);
        RunSeconds(0.3f);

        // Content of 500 in a view of 300 can scroll by 200, and the focus moves on to the button
        // only after that.
        Assert.Equal((200f, true), (view.Offset.Y, below.IsSelected));
    }

    [Fact]
    public void OnlyTheScrollBarsThumbMovesTheListAndNotItsBareTrack()
    {
        var bar = Box(list.Object, 10, 300, x: 95).With(new HitArea());
        var thumb = Box(bar).With(new Image());
        bar.Add(new ScrollBar { View = list.View, Thumb = thumb.Rect });
        RunFrames();

        Click(bar.Rect.ScreenBounds.Center);
        Assert.Equal(0, list.View.Offset.Y);

        // The shortest thumb leaves 88% of the track to travel.
        Drag(thumb.Rect.ScreenBounds.Center, new Vector2(0, -100));
        // The thumb can travel 264, so dragging it by 100 covers about 0.38 of the range.
        Assert.Equal(100 / (300 * 0.88f), list.View.Offset.Y / list.View.MaxOffset.Y, 0.01f);
    }

    private Template<ListCell> CellTemplate(string name) => new(() =>
    {
        var cell = new SceneObject(name).With(new Image()).Add<ListCell>();
        // DataIndex is read at the click, not when the cell is built, so a reused cell reports the
        // row it shows then.
        cell.Object.Add<Button>().Clicked += () => clicked.Add(cell.DataIndex);
        return cell;
    });
}
