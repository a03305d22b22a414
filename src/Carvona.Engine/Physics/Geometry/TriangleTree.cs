namespace Carvona.Engine.Physics;

/// <summary>A bounding-volume tree over the triangles of a mesh, in the mesh's own space.</summary>
internal sealed class TriangleTree
{
    /// <summary>In depth-first order, so that a search needs no stack: it goes to the next node or skips the subtree.</summary>
    private readonly Node[] nodes;

    public TriangleTree(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        var leaves = new Node[indices.Length / 3];
        for (var i = 0; i < leaves.Length; i++)
        {
            var (a, b, c) = (vertices[indices[3 * i]], vertices[indices[3 * i + 1]], vertices[indices[3 * i + 2]]);
            leaves[i] = new Node(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)), i, 1);
        }

        nodes = new Node[Math.Max(0, 2 * leaves.Length - 1)];
        if (leaves.Length > 0)
            Build(0, leaves, new float[leaves.Length]);
    }

    /// <summary>Fills the list with the triangles whose boxes overlap the given one.</summary>
    public void Find(Bounds box, List<int> triangles)
    {
        var (min, max) = (box.Min, box.Max);
        triangles.Clear();
        for (var i = 0; i < nodes.Length;)
        {
            ref readonly var node = ref nodes[i];
            var overlaps = Vector3.LessThanOrEqualAll(node.Min, max) && Vector3.LessThanOrEqualAll(min, node.Max);
            if (overlaps && node.Size == 1)
                triangles.Add(node.Triangle);

            i += overlaps ? 1 : node.Size;
        }
    }

    private void Build(int index, Span<Node> leaves, Span<float> keys)
    {
        var (min, max) = (leaves[0].Min, leaves[0].Max);
        foreach (var leaf in leaves)
            (min, max) = (Vector3.Min(min, leaf.Min), Vector3.Max(max, leaf.Max));

        nodes[index] = new Node(min, max, leaves[0].Triangle, 2 * leaves.Length - 1);
        if (leaves.Length == 1)
            return;

        var axis = Axes.Largest(max - min);
        for (var i = 0; i < leaves.Length; i++)
            keys[i] = leaves[i].Min[axis] + leaves[i].Max[axis];

        keys.Sort(leaves);
        var half = leaves.Length / 2;
        Build(index + 1, leaves[..half], keys[..half]);
        Build(index + 2 * half, leaves[half..], keys[half..]);
    }

    /// <param name="Size">The number of nodes in this subtree.</param>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int Triangle, int Size);
}
