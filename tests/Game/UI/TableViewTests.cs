/*
 * Scrolls, selects and reorders a table of 100 rows and checks which of them hold a cell. The
 * window is 300 high and a row 50, so six rows fit exactly. The Rows handler gives the row count,
 * hands out cells through the table's reuse of a template, and notes each reorder for the tests to
 * read.
 */
using Carvona.Content.Theme;
using static Carvona.Content.Theme.Kit;

namespace Carvona.Tests.Game.UI;

public sealed class TableViewTests : EngineTest
{
    private readonly Rows rows = new() { defaultCellSize = new Vector2(200, 50) };
    private readonly PXTableView table;

    public TableViewTests()
    {
        table = Table(rows).Size(200, 300);
        ScreenCanvas("Canvas", 0, table).Object.Place();
        table.ReloadData();
    }

    private IEnumerable<int> Loaded => Enumerable.Range(0, 100).Where(index => table.GetCellAtIndex(index) is not null);

    [Fact]
    public void OnlyRowsNearTheWindowHaveCellsAndThoseAreReused()
    {
        Assert.Equal(Enumerable.Range(0, 8), Loaded);
        table.scrollRect.ScrollTo(new Vector2(0, 1010));
        RunFrames(2);

        // At offset 1010 the window spans 1010 to 1310 and touches rows 20 to 26. One row before
        // and two after are kept as well, giving 19 to 28. At the start there is none before,
        // hence 0 to 7.
        Assert.Equal(Enumerable.Range(19, 10), Loaded);
        Assert.Equal(10, table.cellContainer.Object.ChildCount);
    }

    [Theory]
    [InlineData(false, new[] { 2 })]
    [InlineData(true, new[] { 1 })]
    public void SelectingARowAgainTogglesItOnlyWithMultipleSelection(bool multiple, int[] expected)
    {
        table.allowMultipleSelection = multiple;
        // Row 100 is one past the last index and is refused. Select is lazy, so the calls happen
        // while this assertion reads them, ahead of the next line.
        Assert.Equal([true, true, true, false], new[] { 1, 2, 2, 100 }.Select(table.SelectCell));
        Assert.Equal(expected, table.SelectedCellIndices);
    }

    [Fact]
    public void ARowBeyondTheWindowIsBroughtToItsBottomEdge()
    {
        table.EnsureCellIsVisible(20);
        RunSeconds(0.4f);
        // Row 20 being visible while 21 is not places its lower end at the window's bottom.
        Assert.Equal((true, false), (table.IsCellVisible(20), table.IsCellVisible(21)));
    }

    [Fact]
    public void AnEndlessListPulledPastItsStartBringsItsLastRowToTheFront()
    {
        table.useInfiniteList = true;
        table.cellContainer.AnchoredPosition = new Vector2(0, -20);
        RunFrames(1);

        Assert.Equal([(99, 0)], rows.Reordered);
        // The offset equals one row height, the room taken by the row moved to the front.
        Assert.Equal(50, table.GetCellAtIndex(0)!.CellRectTransform.AnchoredPosition.Y);
    }

    private sealed class Rows : PXTableViewHandler
    {
        private readonly Template<PXTableViewCell> cell = new(() => Stack().Add<PXTableViewCell>());

        public List<(int From, int To)> Reordered { get; } = [];

        public override void InfiniteListReorderIndex(PXTableView tableView, int oldIndex, int newIndex) =>
            Reordered.Add((oldIndex, newIndex));

        public override uint GetNumberOfRows(PXTableView tableView) => 100;

        public override PXTableViewCell GetCellForRowAtIndex(PXTableView tableView, int index) =>
            tableView.DequeueCellWithTemplate(cell, index);
    }
}
