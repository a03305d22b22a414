/*
 * Passes focus from the table's object to the cell of its selected row, selecting row 0 first when
 * no row is selected. A row that has no cell or lies out of view is then scrolled to.
 */
namespace Carvona.Game.UI;

/// <summary>Hands the focus on to the selected row of the table view on its object.</summary>
public class PXTableViewNavigation : PXKeyNavigation
{
    public bool attemptToSelectOverridesWhenEmpty = true;

    public PXTableView TableView => field ??= Get<PXTableView>()!;

    public void OnSelect(bool selected)
    {
        if (!selected || (attemptToSelectOverridesWhenEmpty && TableView.RowCount == 0))
            return;
        // A negative index means no selection; if row 0 can't be selected either, the focus stays
        // where it is.
        if (TableView.SelectedCellIndex < 0 && !TableView.SelectCell(0))
            return;

        int row = TableView.SelectedCellIndex;
        // Read before the focus moves, so the scroll below depends on where the row was until
        // then.
        bool isVisible = TableView.IsCellVisible(row);
        PXTableViewCell? cell = TableView.GetCellAtIndex(row);
        if (cell is not null)
        {
            cell.Selected = true;
            UISelectionUtil.SetSelectedObject(cell.Object);
        }
        else if (isVisible)
        {
            PXGUIDebug.LogWarning(
                "PXTableViewNavigation: Technically, this error shouldn't occur. But it might. So here's a debug message to inform you.");
        }

        if (cell is null || !isVisible)
            TableView.EnsureCellIsVisible(row);
    }
}
