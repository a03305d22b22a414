/*
 * Describes a box by its two corners and answers questions about points, other boxes and rays. A
 * box can be grown from Empty by repeated calls to Including, because its inverted corners give
 * way to the first point. The tests count the faces as part of the box.
 */
namespace Carvona.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point gives just that point.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2f, center + size / 2f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.GreaterThanOrEqualAll(point, Min) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Bounds other) => Vector3.GreaterThanOrEqualAll(other.Max, Min) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The smallest box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // The size of Empty overflows to negative infinity, which would turn into NaN when
        // multiplied by a zero in the matrix.
        if (IsEmpty)
            return this;

        Vector3 center = matrix.TransformPoint(Center), half = Extents;
        // Absolute values add up each axis's largest contribution, so no corner needs
        // transforming. Half sizes 1, 2, 3 turned 90 degrees about Z reach 2, 1, 3.
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).XYZ;
        return new Bounds(center - reach, center + reach);
    }

    /// <summary>Whether the ray meets the box; the distance is 0 when it starts inside.</summary>
    public bool IsHitBy(Ray ray, out float distance)
    {
        Vector3 toMin = (Min - ray.Origin) / ray.Direction, toMax = (Max - ray.Origin) / ray.Direction;
        // A negative direction swaps the near and far faces, so they are sorted here. On one axis,
        // a box from 1 to 3, origin 0 and direction 2 give entry 0.5 and exit 1.5, counted in
        // lengths of the direction.
        Vector3 entry = Vector3.MinNumber(toMin, toMax), exit = Vector3.MaxNumber(toMin, toMax);
        distance = MathF.Max(MathF.Max(entry.X, entry.Y), MathF.Max(entry.Z, 0f));
        return !IsEmpty && float.IsFinite(distance) && distance <= MathF.Min(exit.X, MathF.Min(exit.Y, exit.Z));
    }
}
