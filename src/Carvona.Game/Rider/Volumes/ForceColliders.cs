namespace Carvona.Game.Rider;

internal static class ForceColliders
{
    private const string IgnoreForcesTag = "IgnoreForces";

    /// <summary>Force areas, pools and breakables react to spheres only, which makes two points of contact for a rider.</summary>
    public static bool TakesForces(this Collider collider) => collider is SphereCollider && collider.Object.Tag != IgnoreForcesTag;

    public static Vector3 WorldCenter(this Collider collider) => collider.Object.TransformPoint(collider.Center());
}
