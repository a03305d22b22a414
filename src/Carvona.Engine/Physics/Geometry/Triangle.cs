namespace Carvona.Engine.Physics;

/// <summary>A triangle that is solid only from the side that its normal points to.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal) : IConvex
{
    /// <summary>Rounding opens hairline cracks between neighbours; a point this close to the rim still counts as on the face.</summary>
    private const float RimTolerance = 0.002f;

    public float HeightOf(Vector3 point) => Vector3.Dot(point - A, Normal);

    public SurfacePoint NearestTo(Vector3 point)
    {
        var height = HeightOf(point);
        var below = point - Normal * height;
        var weights = Barycentric(point);
        var nearest = weights is { X: >= 0, Y: >= 0, Z: >= 0 } ? below : NearestOnRim(point);
        if (Vector3.DistanceSquared(nearest, below) <= RimTolerance * RimTolerance)
            return new SurfacePoint(below, height < 0 ? -Normal : Normal, MathF.Abs(height));

        var distance = Vector3.Distance(point, nearest);
        return new SurfacePoint(nearest, (point - nearest) / distance, distance, EdgeOf: Normal);
    }

    /// <summary>The weights of the three corners at the foot of a point on the triangle's plane.</summary>
    public Vector3 Barycentric(Vector3 point)
    {
        var (toB, toC, toPoint) = (B - A, C - A, point - A);
        var area = Vector3.Dot(Vector3.Cross(toB, toC), Normal);
        var b = Vector3.Dot(Vector3.Cross(toPoint, toC), Normal) / area;
        var c = Vector3.Dot(Vector3.Cross(toB, toPoint), Normal) / area;
        return new Vector3(1 - b - c, b, c);
    }

    private Vector3 NearestOnRim(Vector3 point)
    {
        var nearest = Nearer(Pill.NearestOnSegment(A, B, point), Pill.NearestOnSegment(B, C, point));
        return Nearer(nearest, Pill.NearestOnSegment(C, A, point));

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(one, point) <= Vector3.DistanceSquared(other, point) ? one : other;
    }
}
