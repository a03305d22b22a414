namespace Carvona.Engine.Physics;

/// <summary>A collider's place in the <see cref="ColliderGrid"/>.</summary>
internal sealed class GridEntry(ColliderGrid grid, Collider collider, int id)
{
    public Collider Collider { get; } = collider;

    /// <summary>Grows with every collider that is added, and so orders them.</summary>
    public int Id { get; } = id;

    public Bounds Bounds { get; set; }
    public (int First, int Count) Columns { get; set; }
    public bool HasBody { get; set; }
    public bool IsStale { get; set; }
    public bool IsRemoved { get; set; }

    /// <summary>Keeps a collider that spans several columns from being found twice.</summary>
    public int LastSearch { get; set; }

    public void Invalidate() => grid.Invalidate(this);

    public void Remove() => grid.Remove(this);
}
