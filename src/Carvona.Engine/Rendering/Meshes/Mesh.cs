namespace Carvona.Engine.Rendering;

/// <summary>
/// Triangles and their vertex channels. Front faces wind clockwise. A channel is either empty or as long as <see cref="Positions"/>;
/// after writing into an array in place, call <see cref="MarkChanged"/>.
/// </summary>
public sealed partial class Mesh(string name = "Mesh")
{
    private Bounds? bounds;
    private int[]? allTriangles;

    public string Name { get; set; } = name;

    /// <summary>Grows with every change, so that whatever is derived from the mesh can tell when it is stale.</summary>
    public int Version { get; private set; }

    public Vector3[] Positions { get; set => field = Changed(value); } = [];
    public Vector3[] Normals { get; set => field = Changed(value); } = [];
    public Vector4[] Tangents { get; set => field = Changed(value); } = [];

    /// <summary>For the lit shaders alpha is the <see cref="Finish"/>, for the others it is opacity.</summary>
    public Color[] Colors { get; set => field = Changed(value); } = [];

    public Vector2[] Uv { get; set => field = Changed(value); } = [];
    public Vector2[] Uv2 { get; set => field = Changed(value); } = [];
    public BoneWeights[] Skin { get; set => field = Changed(value); } = [];
    public BlendShape[] BlendShapes { get; set => field = Changed(value); } = [];

    /// <summary>One list of vertex indices, three per triangle, for each material.</summary>
    public int[][] SubMeshes { get; set => field = Changed(value); } = [];

    /// <summary>The indices of all sub-meshes in order. Setting them leaves one sub-mesh.</summary>
    public int[] Triangles
    {
        get => allTriangles ??= SubMeshes.Length == 1 ? SubMeshes[0] : [.. SubMeshes.SelectMany(indices => indices)];
        set => SubMeshes = [value];
    }

    public int VertexCount => Positions.Length;

    public Bounds Bounds =>
        bounds ??= VertexCount == 0 ? default : Positions.Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    /// <summary>A square of side 1 in the xy plane that faces a camera looking along +z.</summary>
    public static Mesh Quad { get; } = new("Quad")
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    public void MarkChanged()
    {
        Version++;
        bounds = null;
        allTriangles = null;
    }

    /// <summary>Takes every channel of <paramref name="source"/>, which is not to be used after.</summary>
    internal void TakeChannels(Mesh source)
    {
        (Positions, Normals, Tangents, Colors) = (source.Positions, source.Normals, source.Tangents, source.Colors);
        (Uv, Uv2, Skin, BlendShapes, SubMeshes) = (source.Uv, source.Uv2, source.Skin, source.BlendShapes, source.SubMeshes);
    }

    /// <summary>Gives each vertex the area-weighted normal of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[VertexCount];
        var triangles = Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        Normals = Array.ConvertAll(normals, UnitOrZero);
    }

    private static Vector3 UnitOrZero(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : vector;

    private T Changed<T>(T value)
    {
        MarkChanged();
        return value;
    }
}
