namespace Carvona.Game.Tracks;

/// <summary>A torus knot that winds p times round the y axis and q times round the torus's tube.</summary>
public sealed class Knot3D : Curve3D
{
    public float Radius = 1;
    public int p = 3;
    public int q = 5;

    public Knot3D() => Closed = true;

    public override Vector3 Evaluate(double x)
    {
        var angle = Math.Tau * x;
        var reach = Math.Cos(q * angle) + 2;
        return Radius * new Vector3(
            (float)(reach * Math.Cos(p * angle)), (float)-Math.Sin(q * angle), (float)(reach * Math.Sin(p * angle)));
    }
}
