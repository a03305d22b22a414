namespace Carvona.Engine.Physics;

/// <summary>The one space that all bodies and colliders share.</summary>
public static class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    internal static Simulation Simulation { get; private set; } = new();

    /// <summary>Finds the first solid collider on one of the mask's layers. One that the ray starts inside of is not hit.</summary>
    public static bool Raycast(Ray ray, float maxDistance, int layerMask, out RaycastHit hit) =>
        SphereCast(ray, 0, maxDistance, layerMask, out hit);

    /// <summary>As <see cref="Raycast"/>, for a sphere whose centre moves along the ray.</summary>
    public static bool SphereCast(Ray ray, float radius, float maxDistance, int layerMask, out RaycastHit hit) =>
        Simulation.Caster.Cast(ray, radius, maxDistance, layerMask, out hit);

    /// <summary>Whether a sphere touches a solid collider on one of the mask's layers.</summary>
    public static bool SphereTouches(Vector3 center, float radius, int layerMask) => Simulation.Overlaps.Touches(center, radius, layerMask);

    /// <summary>Decides whether colliders on two layers meet, as solids or as triggers. At first all do.</summary>
    public static void SetLayersCollide(int layer, int otherLayer, bool collide) => Simulation.Layers.Set(layer, otherLayer, collide);

    public static bool DoLayersCollide(int layer, int otherLayer) => Simulation.Layers.Collide(layer, otherLayer);

    internal static void Reset()
    {
        Simulation.Dispose();
        Simulation = new Simulation();
    }
}
