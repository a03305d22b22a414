namespace Carvona.Engine.Physics;

/// <summary>A surface of any shape, solid from the side that its vertex normals point to. It is never simulated.</summary>
public sealed class MeshCollider : Collider
{
    private static readonly List<int> Nearby = new(256);

    private TriangleTree tree = new([], []);
    private Vector3[] vertices = [];
    private Vector3[] normals = [];
    private int[] indices = [];
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;
    private bool isMirrored;

    /// <summary>Assign it again after changing the mesh.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            (vertices, normals, indices) = value is null ? ([], [], []) : (value.Positions, value.Normals, value.Triangles);
            tree = new TriangleTree(vertices, indices);
            Resize(ref field, value);
        }
    }

    internal override int Roundness => -1;

    internal override int GetPills(Span<Pill> pills) => 0;

    internal override void Answer<TQuery>(Bounds region, TQuery query)
    {
        tree.Find(region.Transformed(toLocal), Nearby);
        foreach (var index in Nearby)
        {
            if (TryGetTriangle(index, out var triangle))
                query.TestTriangle(this, triangle, index);
        }
    }

    /// <summary>Blends a vertex channel over a triangle; zero when the mesh lacks the channel.</summary>
    internal Vector2 Interpolate(Vector2[] channel, int triangle, Vector3 weights)
    {
        var (a, b, c) = Corners(triangle);
        return channel.Length < vertices.Length ? Vector2.Zero : channel[a] * weights.X + channel[b] * weights.Y + channel[c] * weights.Z;
    }

    private protected override Bounds Place(in Matrix4x4 localToWorld)
    {
        toWorld = localToWorld;
        isMirrored = localToWorld.GetDeterminant() < 0;
        toLocal = localToWorld.Inverted;
        return (Mesh?.Bounds ?? default).Transformed(localToWorld);
    }

    /// <summary>A mirror turns the winding round, and swapping two corners turns it back.</summary>
    private (int A, int B, int C) Corners(int triangle)
    {
        var (a, b, c) = (indices[3 * triangle], indices[3 * triangle + 1], indices[3 * triangle + 2]);
        return isMirrored ? (a, c, b) : (a, b, c);
    }

    private bool TryGetTriangle(int index, out Triangle triangle)
    {
        var (a, b, c) = Corners(index);

        // Edges are taken before the translation, which far from the origin would cost the normal its precision.
        var toB = Vector3.TransformNormal(vertices[b] - vertices[a], toWorld);
        var toC = Vector3.TransformNormal(vertices[c] - vertices[a], toWorld);
        var normal = Vector3.Cross(toB, toC).Normalized;
        if (normals.Length > 0 && Vector3.Dot(normal, Vector3.TransformNormal(normals[a] + normals[b] + normals[c], toWorld)) < 0)
            normal = -normal;

        var corner = Vector3.Transform(vertices[a], toWorld);
        triangle = new Triangle(corner, corner + toB, corner + toC, normal);
        return normal != Vector3.Zero;
    }
}
