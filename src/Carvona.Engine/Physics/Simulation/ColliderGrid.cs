namespace Carvona.Engine.Physics;

/// <summary>
/// Sorts colliders into columns along x, the axis on which a side-view world stretches, so that a search costs the same in a world
/// of any length. The columns wrap round, and a collider is looked at again only after it has moved.
/// </summary>
internal sealed class ColliderGrid
{
    private const float ColumnWidth = 8;
    private const int ColumnCount = 512;

    /// <summary>Room that scenery leaves in its columns, so that a passing body never makes one grow.</summary>
    private const int Headroom = 24;

    private readonly List<GridEntry>[] columns = [.. Enumerable.Range(0, ColumnCount).Select(_ => new List<GridEntry>(Headroom))];
    private readonly List<GridEntry> stale = [];
    private readonly List<Collider> onBodies = [];
    private int lastId;
    private int lastSearch;

    /// <summary>The colliders that belong to a body, as of the last <see cref="Update"/>.</summary>
    public List<Collider> OnBodies => onBodies;

    public GridEntry Add(Collider collider)
    {
        var entry = new GridEntry(this, collider, ++lastId);
        Invalidate(entry);
        return entry;
    }

    public void Remove(GridEntry entry)
    {
        entry.IsRemoved = true;
        MoveTo(entry, default);
        SetHasBody(entry, false);
    }

    public void Invalidate(GridEntry entry)
    {
        if (!entry.IsStale)
            stale.Add(entry);

        entry.IsStale = true;
    }

    public void Update()
    {
        foreach (var entry in stale)
        {
            entry.IsStale = false;
            if (entry.IsRemoved)
                continue;

            entry.Bounds = entry.Collider.Bounds;
            SetHasBody(entry, entry.Collider.Body is not null);
            MoveTo(entry, ColumnsOf(entry.Bounds));
        }

        stale.Clear();
    }

    /// <summary>Fills the list with the simulated colliders on the mask's layers whose boxes overlap the region.</summary>
    public void Find(Bounds region, int layerMask, List<Collider> found)
    {
        found.Clear();
        lastSearch++;
        var (first, count) = ColumnsOf(region);
        for (var i = 0; i < count; i++)
        {
            foreach (var entry in Column(first + i))
            {
                if (entry.LastSearch != lastSearch && entry.Bounds.Overlaps(region) && IsWanted(entry.Collider, layerMask))
                    found.Add(entry.Collider);

                entry.LastSearch = lastSearch;
            }
        }
    }

    private static bool IsWanted(Collider collider, int layerMask) => Layers.IsIn(collider.Object.Layer, layerMask) && collider.IsSimulated;

    private static (int First, int Count) ColumnsOf(Bounds bounds)
    {
        var first = MathF.Floor(bounds.Min.X / ColumnWidth);
        return ((int)first, (int)MathF.Min(ColumnCount, MathF.Floor(bounds.Max.X / ColumnWidth) - first + 1));
    }

    private List<GridEntry> Column(int index) => columns[index & (ColumnCount - 1)];

    private void SetHasBody(GridEntry entry, bool hasBody)
    {
        if (hasBody && !entry.HasBody)
            onBodies.Add(entry.Collider);
        else if (entry.HasBody && !hasBody)
            onBodies.Remove(entry.Collider);

        entry.HasBody = hasBody;
    }

    private void MoveTo(GridEntry entry, (int First, int Count) span)
    {
        if (span == entry.Columns)
            return;

        for (var i = 0; i < entry.Columns.Count; i++)
            Column(entry.Columns.First + i).Remove(entry);

        for (var i = 0; i < span.Count; i++)
        {
            var column = Column(span.First + i);
            column.Add(entry);
            if (entry.Columns.Count == 0)
                column.EnsureCapacity(column.Count + Headroom);
        }

        entry.Columns = span;
    }
}
