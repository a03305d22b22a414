namespace Carvona.Game.Core;

public static class QuaternionExtension
{
    /// <summary>A small rotation as half-angles about the three axes, in radians.</summary>
    public static Vector3 AngularMomentum(this Quaternion q) => new(MathF.Asin(q.X), MathF.Asin(q.Y), MathF.Asin(q.Z));
}
