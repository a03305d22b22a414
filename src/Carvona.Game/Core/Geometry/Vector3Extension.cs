namespace Carvona.Game.Core;

public static class Vector3Extension
{
    public static Vector3 Mul(this Vector3 a, Vector3 b) => a * b;

    /// <summary>The way back from <see cref="QuaternionExtension.AngularMomentum"/>; the result is not normalised.</summary>
    public static Quaternion Quaternion(this Vector3 a) => new(MathF.Sin(a.X), MathF.Sin(a.Y), MathF.Sin(a.Z), MathF.Cos(a.Length()));
}
