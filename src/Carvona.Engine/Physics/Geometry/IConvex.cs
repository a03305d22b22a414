namespace Carvona.Engine.Physics;

/// <summary>A convex shape in world space. Every contact and sweep is worked out from its nearest surface point.</summary>
internal interface IConvex
{
    SurfacePoint NearestTo(Vector3 point);
}

/// <param name="Normal">Points out of the shape.</param>
/// <param name="Distance">Negative from inside the shape.</param>
/// <param name="IsOnEdge">The point is on a triangle's rim, where the surface may well go on in the next triangle.</param>
internal readonly record struct SurfacePoint(Vector3 Point, Vector3 Normal, float Distance, bool IsOnEdge = false);
