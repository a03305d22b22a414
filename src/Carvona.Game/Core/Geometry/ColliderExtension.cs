namespace Carvona.Game.Core;

/// <summary>Rough measures of a collider. Simple shapes are measured in their own space, anything else by its world bounds.</summary>
public static class ColliderExtension
{
    private const float CubeRoot = 0.3333333f;
    private const float SphereVolumeFactor = 4 * MathF.PI / 3;
    private const float TwoThirdsOfCylinder = 2 * MathF.PI / 3;
    private const float InscribedEllipsoid = MathF.PI / 6;

    public static Vector3 Center(this Collider collider) => collider switch
    {
        RoundCollider round => round.Center,
        BoxCollider box => box.Center,
        _ => collider.Bounds.Center,
    };

    /// <summary>The radius of the sphere that has the same <see cref="Volume"/>.</summary>
    public static float Radius(this Collider collider) => collider switch
    {
        SphereCollider sphere => sphere.Radius,
        CapsuleCollider capsule => MathF.Pow(capsule.Radius * capsule.Radius * capsule.Height * 0.5f, CubeRoot),
        _ => MathF.Pow(BoxVolume(collider), CubeRoot) * 0.5f,
    };

    public static float Volume(this Collider collider) => collider switch
    {
        SphereCollider sphere => sphere.Radius * sphere.Radius * sphere.Radius * SphereVolumeFactor,
        CapsuleCollider capsule => capsule.Radius * capsule.Radius * capsule.Height * TwoThirdsOfCylinder,
        _ => BoxVolume(collider) * InscribedEllipsoid,
    };

    private static float BoxVolume(Collider collider)
    {
        Vector3 size = collider is BoxCollider box ? box.Size : collider.Bounds.Size;
        return size.X * size.Y * size.Z;
    }
}
