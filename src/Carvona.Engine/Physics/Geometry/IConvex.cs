namespace Carvona.Engine.Physics;

/// <summary>A convex shape in world space. Every contact and sweep is worked out from its nearest surface point.</summary>
internal interface IConvex
{
    SurfacePoint NearestTo(Vector3 point);
}

/// <param name="Normal">Points out of the shape.</param>
/// <param name="Distance">Negative from inside the shape.</param>
/// <param name="EdgeOf">The normal of the triangle on whose rim the point is, if any. The surface may go on in the next one.</param>
internal readonly record struct SurfacePoint(Vector3 Point, Vector3 Normal, float Distance, Vector3 EdgeOf = default)
{
    public bool IsOnEdge => EdgeOf != default;
}
