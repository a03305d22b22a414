namespace Carvona.Engine.Physics;

/// <summary>A place where a pill touches a surface now, or will within the step.</summary>
/// <param name="Center">The point on the pill's axis that is nearest to the surface.</param>
/// <param name="Fraction">How much of the step passes before they touch.</param>
internal readonly record struct Touch(Collider Other, SurfacePoint Surface, Vector3 Center, float Radius, float Fraction)
{
    /// <summary>Surfaces this close count as touching. The solver holds them apart by up to 0.02 m.</summary>
    public const float Margin = 0.025f;

    private const float PlaneTolerance = 0.004f;
    private const float SameDirection = 0.99999f;

    /// <summary>Along the surface's normal; negative when they overlap.</summary>
    public float Gap => Vector3.Dot(Center - Surface.Point, Surface.Normal) - Radius;

    public bool Precedes(in Touch other) => Fraction != other.Fraction ? Fraction < other.Fraction : Gap < other.Gap;

    /// <summary>
    /// Whether this touch makes a later one of the same sphere needless. An edge that does not rise above this triangle is only a
    /// seam in the surface: a contact there would brake a sliding body or kick it into the air.
    /// </summary>
    public bool Hides(in Touch later)
    {
        if (later.Center != Center)
            return false;

        if (!later.Surface.IsOnEdge)
            return !Surface.IsOnEdge && Vector3.Dot(later.Surface.Normal, Surface.Normal) > SameDirection;

        var offset = later.Surface.Point - Surface.Point;
        return Surface.IsOnEdge
            ? MathF.Abs(Vector3.Dot(offset, Surface.EdgeOf)) < PlaneTolerance
            : Vector3.Dot(offset, Surface.Normal) < PlaneTolerance;
    }
}
