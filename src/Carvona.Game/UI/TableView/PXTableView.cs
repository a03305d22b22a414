/*
 * Places all rows from the sizes the handler reports, then gives cells only to those near the
 * window. ReloadData needs TableViewHandler to be set, and must be called again when the rows
 * change, since scrolling alone does not measure them anew. Afterwards OnFrame compares Scrolled
 * with oldPosition and refreshes the cells only after movement. An infinite list also moves rows
 * from one end to the other, with infiniteOffset recording how far the first row has shifted.
 */
namespace Carvona.Game.UI;

/// <summary>
/// Lays rows out along one axis of a scroll view and keeps cells only for those near the window. The container and the cells hang
/// from their top-left corners, so rows run towards +x or -y.
/// </summary>
public partial class PXTableView : Component
{
    private const int SpareColumns = 4;
    private const int SpareRows = 2;

    public ScrollView scrollRect = null!;
    public UIRect cellContainer = null!;
    public Vector2 cellSpacing;
    public bool useInfiniteList;

    private readonly List<Vector2> allCellPositions = [];
    private Vector2 infiniteOffset;
    private Vector2 oldPosition;

    public event Action? OnVisibleCellsChanged;

    public PXTableViewHandler? TableViewHandler { get; set; }
    public UIRect TableViewRect => Object.Rect;
    public UIRect ScrollRectTransform => scrollRect.Rect;
    public PXTableViewNavigation? Navigation => field ??= Get<PXTableViewNavigation>();
    /// <summary>
    /// Without a handler this is 0, so no index counts as a row.
    /// </summary>
    public int RowCount => (int)(TableViewHandler?.GetNumberOfRows(this) ?? 0);

    private bool IsHorizontal => scrollRect.GetDirection() == ScrollRectDirection.Horizontal;
    private bool IsVertical => scrollRect.GetDirection() == ScrollRectDirection.Vertical;
    private Vector2 WindowSize => ScrollRectTransform.Area.Size;
    private Vector2 Scrolled { get => cellContainer.AnchoredPosition; set => cellContainer.AnchoredPosition = value; }

    public void ReloadData()
    {
        if (TableViewHandler is null)
        {
            PXGUIDebug.LogWarning("PXTableView::ReloadData called without TableViewHandler!");
            return;
        }

        // With the cells put away first, deselecting still informs the handler but finds no cell
        // to call.
        EnqueueAllCells();
        DeselectAllCells();
        // PlaceRows starts from infiniteOffset, so it is reset beforehand; oldPosition follows so
        // that the jump to zero is not taken for scrolling.
        infiniteOffset = oldPosition = Scrolled = Vector2.Zero;
        UpdateRectSize(cellContainer, PlaceRows());
        LoadRowsInView();
    }

    protected override void OnFrame()
    {
        if (Scrolled == oldPosition)
            return;
        // Rotating measures the step between the first two rows, so it needs both.
        if (useInfiniteList && allCellPositions.Count >= 2)
            RotateRowsAtTheEnds();
        if (LoadRowsInView())
            OnVisibleCellsChanged?.Invoke();
        oldPosition = Scrolled;
    }

    /// <summary>
    /// Only an axis whose two anchors coincide takes the given size; the other is set to 0.
    /// </summary>
    private static void UpdateRectSize(UIRect rect, Vector2 size) =>
        rect.Size = new Vector2(rect.AnchorMin.X == rect.AnchorMax.X ? size.X : 0, rect.AnchorMin.Y == rect.AnchorMax.Y ? size.Y : 0);

    private Vector2 SizeOf(int index) => TableViewHandler!.GetSizeForRowAtIndex(this, index);

    /// <returns>The size of all rows together, without the spacing.</returns>
    private Vector2 PlaceRows()
    {
        allCellPositions.Clear();
        Vector2 position = infiniteOffset;
        Vector2 content = Vector2.Zero;
        for (int index = 0; index < RowCount; index++)
        {
            allCellPositions.Add(position);
            Vector2 size = SizeOf(index);
            // Horizontal rows 100 and 80 wide with a spacing of 10 start at x 0 and 110, and the
            // content is 180 wide. Across the axis, the content takes the last row's size.
            if (IsHorizontal)
                (position, content) = (position + size with { Y = 0 } + cellSpacing, size with { X = content.X + size.X });
            else if (IsVertical)
                (position, content) = (position - size with { X = 0 } - cellSpacing, size with { Y = content.Y + size.Y });
        }
        return content;
    }

    /// <returns>Whether any row gained or lost its cell.</returns>
    private bool LoadRowsInView()
    {
        bool changed = false;
        for (int index = 0; index < allCellPositions.Count; index++)
        {
            bool isInView = IsPositionInView(allCellPositions[index] + Scrolled, index);
            PXTableViewCell? cell = GetCellAtIndex(index);
            // True when a row in view lacks a cell or a row out of view still has one.
            changed |= isInView == cell is null;
            if (isInView && cell is null)
                LoadCellForIndex(index);
            else if (!isInView && cell is not null)
                EnqueueCell(cell);
        }
        return changed;
    }

    private bool IsPositionInView(Vector2 position, int index)
    {
        // For rows 100 high in a window of 400, the margin is 200, so a row keeps its cell while
        // its top edge lies between -200 and 600.
        Vector2 margin = SizeOf(index) * new Vector2(IsHorizontal ? SpareColumns : 0, IsVertical ? SpareRows : 0);
        return new Rect(-margin, WindowSize + 2 * margin).Contains(position with { Y = -position.Y });
    }

    private void RotateRowsAtTheEnds()
    {
        if (DistanceScrolled() < 0)
            Rotate(oldIndex: RowCount - 1, newIndex: 0, steps: -1);
        Vector2 range = cellContainer.Area.Size - WindowSize;
        if (DistanceScrolled() > (IsVertical ? range.Y : range.X))
            Rotate(oldIndex: 0, newIndex: RowCount - 1, steps: 1);
    }

    /// <summary>
    /// Measured from the current first row: after one forward rotation by 110, a vertical
    /// Scrolled.Y of 110 counts as 0 again.
    /// </summary>
    private float DistanceScrolled() => IsVertical ? (Scrolled + infiniteOffset).Y : -(Scrolled + infiniteOffset).X;

    private void Rotate(int oldIndex, int newIndex, int steps)
    {
        // The handler must reorder its data first, because PlaceRows asks for sizes by the new
        // indices.
        TableViewHandler!.InfiniteListReorderIndex(this, oldIndex, newIndex);
        // With equal steps the remaining rows stay where they were: the row at x 110 becomes index
        // 0, and placement now starts at 110.
        infiniteOffset += steps * (allCellPositions[1] - allCellPositions[0]);
        // Indices now mean other rows, so no cell can keep its place; OnFrame calls LoadRowsInView
        // right afterwards to fill them again.
        EnqueueAllCells();
        PlaceRows();
    }
}
