/*
 * Builds a track frame from a raycast hit. Frame uses OnTrack for a collider with a mesh, which
 * blends the vertex data of the hit triangle, and OnPlainSurface otherwise, which has only the
 * normal to go by. Both return world-space Axes, which Frame mirrors if needed and assembles into
 * the matrix.
 */
namespace Carvona.Game.Core;

public static class RaycastHitExtension
{
    /// <summary>
    /// The track frame under a hit (see <see cref="MatrixExtension"/>). A track's collider mesh carries the direction of travel in its
    /// tangents, and in u the negated distance from the centre line.
    /// </summary>
    public static Matrix4x4 Frame(this in RaycastHit hit)
    {
        bool mirrored = hit.Collider.Exists() && hit.Collider.Object.LocalScale.X < 0;
        var (tangent, normal, binormal, toCentre) =
            hit.Collider is MeshCollider { Mesh: { } mesh } ? OnTrack(hit, mesh) : OnPlainSurface(hit.Normal);
        // Tangent and binormal flip together, so the handedness of the axes stays the same. The
        // offset below is measured along the flipped binormal.
        float side = mirrored ? -1 : 1;
        return MatrixExtension.CreateFrame(tangent * side, normal, binormal * side, hit.Point + binormal * (side * toCentre));
    }

    private static Axes OnTrack(in RaycastHit hit, Mesh mesh)
    {
        ref readonly Matrix4x4 toWorld = ref hit.Collider.Object.LocalToWorld;
        // A mirroring transform reverses the triangle's winding, so the second and third corners
        // trade places to meet their barycentric weights.
        bool cornersSwapped = toWorld.GetDeterminant() < 0;
        ReadOnlySpan<int> corners = mesh.Triangles.AsSpan(3 * hit.TriangleIndex, 3);
        var (a, b, c) = cornersSwapped ? (corners[0], corners[2], corners[1]) : (corners[0], corners[1], corners[2]);
        Vector3 weights = hit.Barycentric;

        // With weights 0.5, 0.25, 0.25 and u of -2, -4, -4 this gives -3: the frame's origin lies
        // 3 units against the binormal.
        float toCentre = weights.X * mesh.Uv[a].X + weights.Y * mesh.Uv[b].X + weights.Z * mesh.Uv[c].X;
        Vector4 localTangent = weights.X * mesh.Tangents[a] + weights.Y * mesh.Tangents[b] + weights.Z * mesh.Tangents[c];
        Vector3 localNormal = weights.X * mesh.Normals[a] + weights.Y * mesh.Normals[b] + weights.Z * mesh.Normals[c];

        Vector3 tangent = toWorld.TransformVector(localTangent.AsVector3()).Normalized;
        Vector3 normal = toWorld.TransformVector(localNormal).Normalized;
        return new Axes(tangent, normal, Vector3.Cross(tangent, normal), toCentre);
    }

    private static Axes OnPlainSurface(Vector3 normal)
    {
        // On a slope the tangent then points downhill: normal (0.6, 0.8, 0) gives binormal (0, 0,
        // 1) and tangent (0.8, -0.6, 0).
        Vector3 binormal = Vector3.Cross(normal, Vector3.Up).Normalized;
        return new Axes(Vector3.Cross(normal, binormal), normal, binormal, ToCentre: 0);
    }

    private readonly record struct Axes(Vector3 Tangent, Vector3 Normal, Vector3 Binormal, float ToCentre);
}
