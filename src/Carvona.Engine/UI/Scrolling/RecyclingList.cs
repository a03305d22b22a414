namespace Carvona.Engine.UI;

/// <summary>Fills the scroll view on its object with rows, keeping cells only for those in sight and one more at each end.</summary>
public sealed class RecyclingList : UIElement
{
    private readonly List<(float Start, float End)> rows = [];
    private readonly List<ListCell> shown = [];
    private readonly List<ListCell> idle = [];
    private (int First, int End) shownRange;
    private bool needsReload;

    /// <summary>Setting it reloads the list before the next picture.</summary>
    public IListSource? Source
    {
        get;
        set => (field, needsReload) = (value, true);
    }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    public ScrollView View => field ??= Object.GetOrAdd<ScrollView>();

    public int Count => rows.Count;

    public IReadOnlyList<ListCell> ActiveCells => shown;

    private int Axis => View.Vertical ? 1 : 0;

    private UIRect Content => View.Content ??= SceneObject.Spawn("Rows", Object).Rect;

    /// <summary>Asks the source for everything again, and goes back to the start unless told to stay.</summary>
    public void ReloadData(bool keepPosition = false)
    {
        needsReload = false;
        Retire(0, 0);
        var length = MeasureRows();
        Content.Pivot = Align.TopLeft;
        HangOnStart(Content, length, breadth: 0);
        View.ScrollTo(keepPosition ? View.Offset : Vector2.Zero);
        ShowRowsInSight();
    }

    public void RefreshActiveCells()
    {
        foreach (var cell in shown)
            cell.RefreshCellView();
    }

    /// <summary>Lines a point of the row up with a point of the view, each from 0 (start) to 1 (end); 0.5 and 0.5 centre it.</summary>
    public void JumpTo(int dataIndex, float viewPoint = 0, float cellPoint = 0, float seconds = 0)
    {
        if (needsReload)
            ReloadData();
        if (rows.Count == 0)
            return;

        View.ScrollTo(Vector2.Zero.WithElement(Axis, OffsetOf(dataIndex, viewPoint, cellPoint)), seconds, evenly: true);
        ShowRowsInSight();
    }

    /// <summary>The view's offset at which <see cref="JumpTo"/> lines the row up so, before it is kept within the content.</summary>
    public float OffsetOf(int dataIndex, float viewPoint = 0, float cellPoint = 0)
    {
        if (rows.Count == 0 || (dataIndex <= 0 && viewPoint == 0))
            return 0;

        var (start, end) = rows[Math.Clamp(dataIndex, 0, rows.Count - 1)];
        return float.Lerp(start - Spacing, end + Spacing, cellPoint) - viewPoint * Rect.Area.Size[Axis];
    }

    /// <summary>An active cell for the source to fill: an idle one of this template, or else a new one.</summary>
    public T TakeCell<T>(Template<T> template) where T : ListCell
    {
        for (var i = 0; i < idle.Count; i++)
        {
            if (idle[i].Template != template)
                continue;

            var reused = (T)idle[i];
            idle.RemoveAt(i);
            reused.Object.SetActive(true);
            return reused;
        }

        var cell = template.Instantiate(Content.Object);
        cell.Template = template;
        return cell;
    }

    protected override void OnCreate() => _ = Content;

    protected override void OnLateFrame()
    {
        if (needsReload)
            ReloadData();
        else
            ShowRowsInSight();
    }

    private float MeasureRows()
    {
        rows.Clear();
        var position = View.Vertical ? Padding.Top : Padding.Left;
        for (var (i, count) = (0, Source?.GetNumberOfCells(this) ?? 0); i < count; i++)
        {
            rows.Add((position, position + Source!.GetCellViewSize(this, i)));
            position = rows[^1].End + (i < count - 1 ? Spacing : 0);
        }

        return position + (View.Vertical ? Padding.Bottom : Padding.Right);
    }

    // The extra row at each end is where the key focus goes next.
    private void ShowRowsInSight()
    {
        var offset = View.Offset[Axis];
        var first = Math.Max(RowAt(offset) - 1, 0);
        var end = Math.Min(RowAt(offset + Rect.Area.Size[Axis]) + 2, rows.Count);
        if ((first, end) == shownRange)
            return;

        var kept = shownRange;
        Retire(first, end);
        for (var i = first; i < end; i++)
        {
            if (i < kept.First || i >= kept.End)
                Show(i);
        }
    }

    /// <summary>The first row that ends after this offset.</summary>
    private int RowAt(float offset)
    {
        var (low, high) = (0, rows.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = rows[middle].End > offset ? (low, middle) : (middle + 1, high);
        }

        return low;
    }

    /// <summary>Puts by the cells of all rows outside a range.</summary>
    private void Retire(int first, int end)
    {
        shownRange = (first, end);
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var cell = shown[i];
            if (cell.DataIndex >= first && cell.DataIndex < end)
                continue;

            shown.RemoveAt(i);
            if (UIFocus.Selected?.IsWithin(cell.Object) == true)
                UIFocus.Lose();
            cell.Object.SetActive(false);
            idle.Add(cell);
        }
    }

    private void Show(int dataIndex)
    {
        var cell = Source!.GetCellView(this, dataIndex);
        var (start, end) = rows[dataIndex];
        var box = cell.Rect;
        cell.DataIndex = dataIndex;
        HangOnStart(box, end - start, breadth: -Padding.Total[1 - Axis]);
        var corner = View.Vertical ? new Vector2(Padding.Left, -end) : new Vector2(start, Padding.Bottom);
        box.AnchoredPosition = corner + box.Size * box.Pivot;
        shown.Add(cell);
    }

    private void HangOnStart(UIRect box, float length, float breadth)
    {
        box.AnchorMin = View.Vertical ? Align.TopLeft : Align.BottomLeft;
        box.AnchorMax = View.Vertical ? Align.TopRight : Align.TopLeft;
        box.Size = new Vector2(breadth).WithElement(Axis, length);
    }
}
