/*
 * Tracks the selected rows in the order they were chosen and tells the handler before and after
 * each change. Focus arriving on a cell becomes a selection here and then scrolls the row into
 * view.
 */
namespace Carvona.Game.UI;

public partial class PXTableView
{
    [ReadOnly] public bool allowMultipleSelection;

    private readonly List<int> selectedCells = [];
    private int latestCelectedCellIndex = -1;

    public int SelectedCellIndex => selectedCells is [var first, ..] ? first : -1;
    public int[] SelectedCellIndices => [.. selectedCells];

    public int[] GetSelectedCellIndices() => SelectedCellIndices;

    /// <summary>With multiple selection, selecting a selected row deselects it.</summary>
    /// <returns>False when there is no such row.</returns>
    public bool SelectCell(int index)
    {
        if (!IsRow(index))
            return false;
        // In single mode this empties the list first, so choosing the selected row again deselects
        // and reselects it instead of toggling it off.
        if (!allowMultipleSelection)
            DeselectAllCells();
        if (selectedCells.Contains(index))
        {
            DeselectCell(index);
            return true;
        }

        // A row exists only when there is a handler, since RowCount is 0 without one.
        TableViewHandler!.WillSelectCellAtIndex(this, index);
        selectedCells.Add(index);
        // A row out of view has no cell; LoadCellForIndex applies the selection when it gets one.
        GetCellAtIndex(index)?.Selected = true;
        GetCellAtIndex(index)?.OnCellSelect();
        TableViewHandler.DidSelectCellAtIndex(this, index);
        return true;
    }

    public void DeselectCell(int index)
    {
        if (!IsRow(index) || !selectedCells.Contains(index))
            return;

        TableViewHandler!.WillDeselectCellAtIndex(this, index);
        selectedCells.Remove(index);
        GetCellAtIndex(index)?.Selected = false;
        GetCellAtIndex(index)?.OnCellDeselect();
        TableViewHandler.DidDeselectCellAtIndex(this, index);
    }

    public void DeselectAllCells()
    {
        foreach (int index in SelectedCellIndices)
            DeselectCell(index);
        // DeselectCell ignores indices beyond the current row count, so those left from a longer
        // list are dropped here without telling the handler.
        selectedCells.Clear();
    }

    /// <summary>Called by a cell that has gained the focus.</summary>
    public void OnCellSelected(PXTableViewCell newlySelectedCell)
    {
        if (selectedCells.Count == 0)
        {
            SelectCell(0);
            return;
        }

        if (IsHorizontal || IsVertical)
            SelectCell(newlySelectedCell.CellIndex);
        else
            PXGUIDebug.LogError("NOT SUPPORTED");
        EnsureCellIsVisible(SelectedCellIndex);
        // Stored last, because EnsureCellIsVisible compares the new row with the previous one to
        // find the direction of travel.
        latestCelectedCellIndex = newlySelectedCell.CellIndex;
    }

    private bool IsRow(int index) => index >= 0 && index < RowCount;
}
