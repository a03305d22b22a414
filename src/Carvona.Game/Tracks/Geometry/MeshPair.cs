namespace Carvona.Game.Tracks;

/// <summary>
/// A mesh and the one it last replaced. A piece dragged on and off its neighbours switches between two sizes, and so each size
/// keeps its arrays instead of being made anew.
/// </summary>
internal sealed class MeshPair(string name)
{
    private Mesh spare = new(name);

    public Mesh Current { get; private set; } = new(name);

    /// <summary>Makes the mesh of the size given current, or else the one that was replaced.</summary>
    public Mesh Take(int vertexCount)
    {
        if (Current.VertexCount != vertexCount)
            (Current, spare) = (spare, Current);
        return Current;
    }
}
