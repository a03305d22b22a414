/*
 * Joins placed meshes into one by laying their vertices end to end, in the order of the parts.
 * MergeIndices shifts and, where needed, rewinds the triangles, while MergeChannel joins each
 * vertex channel with the same running offset, so the two must agree on part order and vertex
 * counts. Positions, normals and tangents are transformed by the placement; the other channels are
 * copied. Blend shapes are dropped.
 */
namespace Carvona.Engine.Rendering;

public sealed partial class Mesh
{
    /// <summary>A new mesh of all the parts: one sub-mesh in all, or one for each part.</summary>
    public static Mesh Merge(IEnumerable<MeshPart> parts, bool asSubMeshes = false)
    {
        var mesh = new Mesh();
        mesh.SetMerged(parts, asSubMeshes);
        return mesh;
    }

    /// <summary>Replaces the contents by those of the parts. A channel that only some parts have is filled in for the others.</summary>
    public void SetMerged(IEnumerable<MeshPart> parts, bool asSubMeshes = false)
    {
        // Enumerated once, since the parts are walked again for the indices and for each channel.
        var all = parts.ToArray();
        var indices = MergeIndices(all);
        var positions = MergeChannel(all, PlacedPositions, Vector3.Zero);
        var normals = MergeChannel(all, PlacedNormals, Vector3.UnitY);
        var tangents = MergeChannel(all, PlacedTangents, Vector4.UnitX);
        var colors = MergeChannel(all, part => part.Mesh.Colors, Color.White);
        var uv = MergeChannel(all, part => part.Mesh.Uv, Vector2.Zero);
        var uv2 = MergeChannel(all, part => part.Mesh.Uv2, Vector2.Zero);
        // Bone numbers are copied unshifted, so all parts must refer to the same list of bones.
        var skin = MergeChannel(all, part => part.Mesh.Skin, new BoneWeights(0));

        // Assigned last, because this mesh may itself be one of the parts.
        (Positions, Normals, Tangents, Colors, Uv, Uv2, Skin, BlendShapes) = (positions, normals, tangents, colors, uv, uv2, skin, []);
        SubMeshes = asSubMeshes ? indices : [[.. indices.SelectMany(part => part)]];
    }

    private static int[][] MergeIndices(MeshPart[] parts)
    {
        var merged = new int[parts.Length][];
        var first = 0;
        foreach (var (i, part) in parts.Index())
        {
            // After a first part of 4 vertices, index 0 of the second becomes 4. ConvertAll makes
            // a new array, so the reversal below leaves the part's own mesh alone.
            merged[i] = Array.ConvertAll(part.Mesh.Triangles, index => index + first);
            // A negative determinant means a mirroring placement, such as a scale of (-1, 1, 1),
            // which would turn the triangles inside out.
            if (part.Placement.GetDeterminant() < 0)
                ReverseWinding(merged[i]);

            first += part.Mesh.VertexCount;
        }

        return merged;
    }

    private static void ReverseWinding(int[] indices)
    {
        // Turns (0, 1, 2) into (0, 2, 1); the length must be a multiple of three.
        for (var i = 0; i < indices.Length; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
    }

    private static T[] MergeChannel<T>(MeshPart[] parts, Func<MeshPart, T[]> read, T fallback)
    {
        var channels = Array.ConvertAll(parts, read.Invoke);
        // A channel that no part has stays empty instead of being filled with fallbacks.
        if (channels.All(channel => channel.Length == 0))
            return [];

        var merged = new T[parts.Sum(part => part.Mesh.VertexCount)];
        Array.Fill(merged, fallback);
        var first = 0;
        for (var i = 0; i < parts.Length; i++)
        {
            channels[i].CopyTo(merged, first);
            // Advances by the vertex count, not the channel's length, so a part without the
            // channel keeps the fallback over its whole range.
            first += parts[i].Mesh.VertexCount;
        }

        return merged;
    }

    private static Vector3[] PlacedPositions(MeshPart part) =>
        Array.ConvertAll(part.Mesh.Positions, position => Vector3.Transform(position, part.Placement));

    private static Vector3[] PlacedNormals(MeshPart part)
    {
        // The inverse transpose keeps normals perpendicular under uneven scaling: stretching x by
        // 2 halves a normal's x before it is made unit length. A placement that cannot be
        // inverted, such as one flattened to a plane, is used as it is.
        var matrix = Matrix4x4.Invert(part.Placement, out var inverse) ? Matrix4x4.Transpose(inverse) : part.Placement;
        return Array.ConvertAll(part.Mesh.Normals, normal => UnitOrZero(Vector3.TransformNormal(normal, matrix)));
    }

    /// <summary>
    /// Tangents lie along the surface and so follow the placement itself, not its inverse
    /// transpose; W is carried over unchanged.
    /// </summary>
    private static Vector4[] PlacedTangents(MeshPart part) => Array.ConvertAll(
        part.Mesh.Tangents,
        tangent => new Vector4(UnitOrZero(Vector3.TransformNormal(tangent.AsVector3(), part.Placement)), tangent.W));
}
