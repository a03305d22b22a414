namespace Carvona.Content.Modelling;

/// <summary>A point of a model, written as a bare tuple: <c>(x, y)</c> or <c>(x, y, z)</c>, in metres.</summary>
public readonly record struct Spot(Vector3 Vector)
{
    public float X => Vector.X;
    public float Y => Vector.Y;
    public float Z => Vector.Z;

    /// <summary>The same point on the other side of the plane z = 0.</summary>
    public Spot Mirrored => (X, Y, -Z);

    public static implicit operator Spot((double X, double Y) p) => new(new Vector3((float)p.X, (float)p.Y, 0));
    public static implicit operator Spot((double X, double Y, double Z) p) => new(new Vector3((float)p.X, (float)p.Y, (float)p.Z));
    public static implicit operator Spot(Vector3 vector) => new(vector);
    public static implicit operator Vector3(Spot spot) => spot.Vector;

    public static Spot operator +(Spot a, Spot b) => a.Vector + b.Vector;
    public static Spot operator -(Spot a, Spot b) => a.Vector - b.Vector;
}
