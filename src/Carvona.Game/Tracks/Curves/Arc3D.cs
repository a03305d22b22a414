namespace Carvona.Game.Tracks;

/// <summary>An arc from the origin heading +x, bending up for a positive radius and down for a negative one.</summary>
public sealed class Arc3D : Curve3D
{
    public float Radius = 1;

    /// <summary>Degrees.</summary>
    public float Arc = 90;

    private double Radians => double.DegreesToRadians(Arc);

    public override Vector3 Evaluate(double x)
    {
        var (sin, cos) = Math.SinCos(x * Radians);
        return new((float)(Math.Abs(Radius) * sin), (float)((1 - cos) * Radius), 0);
    }

    public override Vector3 EvaluateUp(double x)
    {
        var (sin, cos) = Math.SinCos(x * Radians);
        return new((float)(Radius > 0 ? -sin : sin), (float)cos, 0);
    }

    public override double EvaluateLength() => Math.Abs(Radius) * Radians;
}
