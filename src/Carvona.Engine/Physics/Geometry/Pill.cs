namespace Carvona.Engine.Physics;

/// <summary>All points within a radius of a segment: a capsule, or a sphere when both ends are the same.</summary>
internal readonly record struct Pill(Vector3 Start, Vector3 End, float Radius) : IConvex
{
    public bool IsSphere => Start == End;

    public Bounds Bounds => new Bounds(Start, Start).Including(End).Expanded(Radius);

    public SurfacePoint NearestTo(Vector3 point)
    {
        var onAxis = NearestOnSegment(Start, End, point);
        var distance = Vector3.Distance(point, onAxis);
        var normal = distance > 1e-6f ? (point - onAxis) / distance : Vector3.UnitY;
        return new SurfacePoint(onAxis + normal * Radius, normal, distance - Radius);
    }

    public static Vector3 NearestOnSegment(Vector3 start, Vector3 end, Vector3 point)
    {
        var along = end - start;
        var lengthSquared = along.LengthSquared();
        return lengthSquared == 0 ? start : start + along * Math.Clamp(Vector3.Dot(point - start, along) / lengthSquared, 0, 1);
    }
}
