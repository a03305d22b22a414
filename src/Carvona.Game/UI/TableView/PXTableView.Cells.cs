/*
 * Recycles cells between rows. A cell is either in activeCells under its row index, or idle and
 * inactive in the queue for its CellIdentifier. Loading a row asks the handler for a cell, and the
 * handler can draw on the queue through DequeueCellWithTemplate.
 */
namespace Carvona.Game.UI;

public partial class PXTableView
{
    private readonly Dictionary<string, Queue<PXTableViewCell>> cellQueue = [];
    private readonly OrderedDictionary<int, PXTableViewCell> activeCells = [];

    /// <summary>For the handler: the longest idle cell of the template's kind, or else a new one.</summary>
    public T DequeueCellWithTemplate<T>(Template<T> template, int index) where T : PXTableViewCell
    {
        // The cast requires templates that share a CellIdentifier to share a cell type as well, or
        // it throws.
        T cell = QueueOf(template.Prototype).TryDequeue(out PXTableViewCell? idle) ? (T)idle : template.Instantiate(cellContainer.Object);
        cell.CellIndex = index;
        return cell;
    }

    public PXTableViewCell? GetCellAtIndex(int index) => activeCells.GetValueOrDefault(index);

    public T? GetCellAtIndex<T>(int index) where T : PXTableViewCell => GetCellAtIndex(index) as T;

    public int GetIndexForCell(PXTableViewCell cell)
    {
        foreach (var (index, candidate) in activeCells)
        {
            if (candidate == cell)
                return index;
        }
        return -1;
    }

    private Queue<PXTableViewCell> QueueOf(PXTableViewCell cell) =>
        cellQueue.GetValueOrDefault(cell.CellIdentifier) ?? (cellQueue[cell.CellIdentifier] = []);

    private void LoadCellForIndex(int index)
    {
        if (TableViewHandler!.GetCellForRowAtIndex(this, index) is not { } cell)
        {
            // The row stays without a cell, so the next LoadRowsInView asks for it again.
            PXGUIDebug.LogError("PXTableView::ReloadData received null for CellForRowAtIndex, for index " + index);
            return;
        }

        activeCells[index] = cell;
        // A recycled cell still carries the state of its former row, so this is set either way.
        cell.Selected = selectedCells.Contains(index);
        cell.Object.SetActive(true);
        cell.CellRectTransform.Anchor(Align.TopLeft, allCellPositions[index]);
        UpdateRectSize(cell.CellRectTransform, SizeOf(index));
        if (cell.Selected && !UISelectionUtil.IsSelected(cell.Object))
            UISelectionUtil.SetSelectedObject(cell.Object);
    }

    private void EnqueueCell(PXTableViewCell cell)
    {
        activeCells.Remove(GetIndexForCell(cell));
        QueueOf(cell).Enqueue(cell);
        cell.Object.SetActive(false);
    }

    private void EnqueueAllCells()
    {
        // Each pass removes the first entry, which a foreach over the same dictionary would not
        // allow.
        while (activeCells.Count > 0)
            EnqueueCell(activeCells.GetAt(0).Value);
    }
}
