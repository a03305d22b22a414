/*
 * Gives exact derivatives in place of the sampled ones of the base class.
 */
namespace Carvona.Game.Tracks;

/// <summary>A level circle around the origin. Its derivatives are per radian.</summary>
public sealed class Circle3D : Curve3D
{
    public float Radius = 1;

    public Circle3D() => Closed = true;

    public override Vector3 Evaluate(double x)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * x);
        return new Vector3((float)sin, 0, (float)cos) * Radius;
    }

    /// <summary>
    /// The absolute value keeps the length positive for a negative radius.
    /// </summary>
    public override double EvaluateLength() => Math.Tau * Math.Abs(Radius);

    public override (Vector3 Point, Vector3 First) Derivative1(double x)
    {
        var point = Evaluate(x);
        // Differentiating (sin, 0, cos) by the angle gives (cos, 0, -sin), which is the point with
        // x and z swapped and the new z negated.
        return (point, new Vector3(point.Z, 0, -point.X));
    }

    public override (Vector3 Point, Vector3 First, Vector3 Second) Derivative2(double x)
    {
        var (point, first) = Derivative1(x);
        return (point, first, -point);
    }
}
