/*
 * Casts a ray, or a sphere if the radius is above zero, through the colliders that the grid finds
 * in the cast's bounds. Cast keeps the query in fields and hands itself to each collider's Answer;
 * the shapes come back through Test or TestTriangle. A hit shortens reach, so a later one can
 * replace it only by being no farther. Casts share these fields, so one must end before the next
 * begins.
 */
namespace Carvona.Engine.Physics;

/// <summary>Finds what a ray or a moving sphere meets first.</summary>
internal sealed class Caster(ColliderGrid grid) : IShapeQuery
{
    private const float LongestCast = 1000;

    /// <summary>In barycentric weight. It keeps a ray from slipping between two triangles.</summary>
    private const float EdgeTolerance = 0.001f;

    private readonly List<Collider> nearby = new(64);
    private Ray ray;
    private float radius;
    private float reach;
    private RaycastHit nearest;

    public bool Cast(Ray along, float sphereRadius, float maxDistance, int layerMask, out RaycastHit hit)
    {
        (ray, radius, reach, nearest) = (along, sphereRadius, MathF.Min(maxDistance, LongestCast), default);
        var region = new Pill(ray.Origin, ray.Origin + ray.Direction * reach, radius).Bounds;
        grid.Update();
        grid.Find(region, layerMask, nearby);
        foreach (var collider in nearby)
        {
            if (!collider.IsTrigger)
                collider.Answer(region, this);
        }

        hit = nearest;
        return hit.Collider is not null;
    }

    public void Test<T>(Collider collider, in T shape) where T : struct, IConvex => Sweep(collider, shape);

    public void TestTriangle(MeshCollider collider, in Triangle triangle, int index)
    {
        var height = triangle.HeightOf(ray.Origin);
        var closing = -Vector3.Dot(ray.Direction, triangle.Normal);
        // Closing is the approach to the plane per unit of travel. From height 5 with radius 1 and
        // closing 0.5 the plane is met after 8, so a shorter reach is rejected.
        if (height < 0 || closing <= 0 || height - radius > closing * reach)
            return;

        if (radius > 0 ? Sweep(collider, triangle) : Pierce(collider, triangle, height / closing))
            nearest = nearest with { TriangleIndex = index, Barycentric = triangle.Barycentric(nearest.Point) };
    }

    private bool Sweep<T>(Collider collider, in T shape) where T : struct, IConvex
    {
        // A fraction of 0 means that the sphere began in touch, which does not count as a hit.
        if (!ConvexQueries.Sweep(shape, ray.Origin, radius, ray.Direction * reach, out var fraction, out var touch) || fraction == 0)
            return false;

        // The fraction is of the current reach, not of the whole cast: 0.4 of 10 leaves 4, then
        // 0.5 leaves 2.
        reach *= fraction;
        nearest = new RaycastHit(collider, touch.Point, touch.Normal, reach);
        return true;
    }

    private bool Pierce(Collider collider, in Triangle triangle, float distance)
    {
        var point = ray.Origin + ray.Direction * distance;
        if (Vector3.LessThanAny(triangle.Barycentric(point), new Vector3(-EdgeTolerance)))
            return false;

        reach = distance;
        nearest = new RaycastHit(collider, point, triangle.Normal, distance);
        return true;
    }
}
