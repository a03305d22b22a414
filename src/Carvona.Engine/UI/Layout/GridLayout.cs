/*
 * Numbers the items row by row and derives each cell's place from its index. ColumnsIn settles the
 * column count for a width, and measuring the height and arranging both use it, so they agree on
 * the rows. Span turns a number of cells into a length, gaps included.
 */
namespace Carvona.Engine.UI;

/// <summary>Children in cells of one size, row after row. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => Resize(ref field, value); } = new(100);

    /// <summary>Zero for as many as fit the width.</summary>
    public int Columns { get; set => Resize(ref field, value); }

    private protected override float MeasureWidth() => Span(Columns > 0 ? Columns : Items.Count, CellSize.X);

    /// <summary>
    /// Rounds up: 7 items in 3 columns make (7 + 3 - 1) / 3 = 3 rows, and no items make 0.
    /// </summary>
    private protected override float MeasureHeight(float width) =>
        Span((Items.Count + ColumnsIn(width) - 1) / ColumnsIn(width), CellSize.Y);

    private protected override void Arrange(Rect inner)
    {
        var columns = ColumnsIn(inner.Width);
        var top = inner.Y + inner.Height - (inner.Height - MeasureHeight(inner.Width)) * (1 - Alignment.Y);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var rowWidth = Span(Math.Min(columns, Items.Count - row * columns), CellSize.X);
            var x = inner.X + (inner.Width - rowWidth) * Alignment.X + column * (CellSize.X + Spacing);
            Items[i].PlaceIn(new Rect(x, top - Span(row + 1, CellSize.Y), CellSize.X, CellSize.Y));
        }
    }

    /// <summary>
    /// The last cell has no gap after it, so one spacing is added to the width: 320 with cells of
    /// 100 and a spacing of 10 gives 330 / 110 = 3. The 0.01 keeps rounding from losing a column
    /// that just fits.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing + 0.01f) / (CellSize.X + Spacing)));

    private float Span(int cells, float cellLength) => cells * cellLength + Gaps(cells);
}
