namespace Carvona.Game.Data;

/// <summary>A table's look-up cache. It is never stored, so a table that was read from JSON fills it as rows are asked for.</summary>
internal sealed class RowIndex<TKey, TRow>(Func<TRow, TKey> keyOf) where TKey : notnull where TRow : class
{
    private readonly Dictionary<TKey, TRow> found = [];

    /// <exception cref="ArgumentException">Two rows have the same key.</exception>
    public void AddAll(IEnumerable<TRow> rows)
    {
        foreach (var row in rows)
            found.Add(keyOf(row), row);
    }

    public TRow? Find(List<TRow> rows, TKey? key)
    {
        if (key is null)
            return null;
        if (found.TryGetValue(key, out var known))
            return known;
        foreach (var row in rows)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(row), key))
                return found[key] = row;
        }
        return null;
    }
}
