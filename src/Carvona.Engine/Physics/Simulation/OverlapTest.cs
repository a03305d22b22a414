/*
 * Passes itself to the solid colliders near the sphere, which answer by calling Test or
 * TestTriangle with their shapes; the query lives in fields meanwhile, so one call to Touches must
 * finish before the next.
 */
namespace Carvona.Engine.Physics;

/// <summary>Finds out whether a sphere at rest touches anything solid.</summary>
internal sealed class OverlapTest(ColliderGrid grid) : IShapeQuery
{
    private readonly List<Collider> nearby = new(16);
    private Vector3 center;
    private float radius;
    private bool touches;

    public bool Touches(Vector3 sphereCenter, float sphereRadius, int layerMask)
    {
        (center, radius, touches) = (sphereCenter, sphereRadius, false);
        var region = new Pill(center, center, radius).Bounds;
        grid.Update();
        grid.Find(region, layerMask, nearby);
        foreach (var collider in nearby)
        {
            if (!collider.IsTrigger)
                collider.Answer(region, this);
        }

        return touches;
    }

    /// <summary>
    /// Or-ing keeps an earlier hit when a later shape misses; a distance equal to the radius counts
    /// as touching.
    /// </summary>
    public void Test<T>(Collider collider, in T shape) where T : struct, IConvex => touches |= shape.NearestTo(center).Distance <= radius;

    public void TestTriangle(MeshCollider collider, in Triangle triangle, int index) => Test(collider, triangle);
}
