using System.Runtime.CompilerServices;

namespace Carvona.Game.Tracks;

/// <summary>
/// Segment meshes laid end to end along x, one layer for each sub-mesh, and merged into one mesh. The lists and the mesh's
/// arrays are kept while their sizes stay the same, so that rebuilding a dragged piece makes next to no garbage.
/// </summary>
internal sealed class SegmentLayers
{
    private readonly List<List<(Mesh Part, float Start)>> layers = [];
    private int count;

    public int VertexCount
    {
        get
        {
            var vertices = 0;
            for (var layer = 0; layer < count; layer++)
            {
                foreach (var (part, _) in layers[layer])
                    vertices += part.VertexCount;
            }

            return vertices;
        }
    }

    public void Clear() => count = 0;

    public void Add(Mesh part, float start, bool startsLayer)
    {
        if (startsLayer || count == 0)
        {
            if (count == layers.Count)
                layers.Add([]);
            layers[count++].Clear();
        }

        layers[count - 1].Add((part, start));
    }

    /// <summary>Fills the one of the pair that has the size needed, if either has, and gives it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh FillInto(MeshPair meshes)
    {
        var vertexCount = VertexCount;
        var mesh = meshes.Take(vertexCount);
        var (positions, normals) = (Reuse(mesh.Positions, vertexCount), Reuse(mesh.Normals, vertexCount));
        var (colors, uv, uv2) = (Reuse(mesh.Colors, vertexCount), Reuse(mesh.Uv, vertexCount), Reuse(mesh.Uv2, vertexCount));
        var subMeshes = ReuseIndices(mesh.SubMeshes);
        var first = 0;
        for (var layer = 0; layer < count; layer++)
        {
            var corner = 0;
            foreach (var (part, start) in layers[layer])
            {
                var offset = new Vector3(start, 0, 0);
                for (var i = 0; i < part.VertexCount; i++)
                    positions[first + i] = part.Positions[i] + offset;
                Copy(part.Normals, normals, first, part.VertexCount, Vector3.UnitY);
                Copy(part.Colors, colors, first, part.VertexCount, Color.White);
                Copy(part.Uv, uv, first, part.VertexCount, Vector2.Zero);
                Copy(part.Uv2, uv2, first, part.VertexCount, Vector2.Zero);
                foreach (var index in part.Triangles)
                    subMeshes[layer][corner++] = index + first;
                first += part.VertexCount;
            }
        }

        (mesh.Positions, mesh.Normals, mesh.Colors, mesh.Uv, mesh.Uv2, mesh.SubMeshes) = (positions, normals, colors, uv, uv2, subMeshes);
        if (mesh.Tangents.Length != vertexCount)
            mesh.Tangents = [];
        return mesh;
    }

    /// <summary>The same array when it has the length asked for.</summary>
    public static T[] Reuse<T>(T[] array, int length) => array.Length == length ? array : new T[length];

    private int[][] ReuseIndices(int[][] old)
    {
        var indices = old.Length == count ? old : new int[count][];
        for (var layer = 0; layer < count; layer++)
        {
            var corners = 0;
            foreach (var (part, _) in layers[layer])
                corners += part.Triangles.Length;
            indices[layer] = Reuse(indices[layer] ?? [], corners);
        }

        return indices;
    }

    private static void Copy<T>(T[] from, T[] to, int first, int length, T fallback)
    {
        if (from.Length == length)
            from.CopyTo(to, first);
        else
            to.AsSpan(first, length).Fill(fallback);
    }
}
