namespace Carvona.Engine.Physics;

internal static class Axes
{
    /// <summary>The index of the largest component.</summary>
    public static int Largest(Vector3 v) => v.X >= v.Y && v.X >= v.Z ? 0 : v.Y >= v.Z ? 1 : 2;
}
