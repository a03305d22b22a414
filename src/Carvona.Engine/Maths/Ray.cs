namespace Carvona.Engine.Maths;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>A unit vector.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets the plane ahead of its origin.</summary>
    public bool HitsPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        distance = Vector3.Dot(pointOnPlane - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0f;
    }
}
