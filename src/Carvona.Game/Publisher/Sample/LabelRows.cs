namespace Carvona.Game.Publisher;

/// <summary>A fixed table of labels that shows one page of a list.</summary>
public sealed class LabelRows
{
    public readonly List<Label[]> rows = [];

    public void Show<T>(IEnumerable<T> items, int page, Func<T, string?[]> cells)
    {
        var shown = items.Skip(page * rows.Count).Select(cells).Take(rows.Count).ToArray();
        foreach (var (row, labels) in rows.Index())
        {
            foreach (var (column, label) in labels.Index())
                label.Text = shown.ElementAtOrDefault(row)?.ElementAtOrDefault(column) ?? "";
        }
    }

    /// <summary>What stands in that row, counted from 1, if anything.</summary>
    public T? Pick<T>(IEnumerable<T> items, int page, int row) => items.ElementAtOrDefault(page * rows.Count + row - 1);
}
