namespace Carvona.Engine.Physics;

/// <summary>Where a ray or a swept sphere met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>-1 unless a mesh was hit.</summary>
    public int TriangleIndex { get; init; } = -1;

    /// <summary>The weights of the triangle's corners 0, 1 and 2; of corners 0, 2 and 1 on a mirrored collider.</summary>
    public Vector3 Barycentric { get; init; }

    public Vector2 Uv => Collider is MeshCollider { Mesh: { } mesh } hit ? hit.Interpolate(mesh.Uv, TriangleIndex, Barycentric) : default;

    public Vector2 Uv2 => Collider is MeshCollider { Mesh: { } mesh } hit ? hit.Interpolate(mesh.Uv2, TriangleIndex, Barycentric) : default;
}
