/*
 * Answers where a point lies relative to a rotated box by solving it in the box's own axes and
 * turning the normal back.
 */
namespace Carvona.Engine.Physics;

internal readonly record struct OrientedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfSize) : IConvex
{
    public SurfacePoint NearestTo(Vector3 point)
    {
        var local = Vector3.Transform(point - Center, Rotation.Inverted);
        var outside = local - Vector3.Clamp(local, -HalfSize, HalfSize);
        var (normal, distance) = outside == Vector3.Zero ? NearestFace(local) : (Vector3.Normalize(outside), outside.Length());
        normal = Vector3.Transform(normal, Rotation);
        return new SurfacePoint(point - normal * distance, normal, distance);
    }

    /// <summary>
    /// Inside, the distances are negative and the largest is the nearest face: half size (1, 2, 3)
    /// and point (0.5, 0, 0) give (-0.5, -2, -3), so +X at -0.5.
    /// </summary>
    private (Vector3 Normal, float Distance) NearestFace(Vector3 inside)
    {
        var distances = Vector3.Abs(inside) - HalfSize;
        var axis = Axes.Largest(distances);
        var normal = Vector3.Zero;
        normal[axis] = MathF.CopySign(1, inside[axis]);
        return (normal, distances[axis]);
    }
}
