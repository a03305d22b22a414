namespace Carvona.Content.Modelling;

public sealed partial class Model
{
    public Model At(double x, double y, double z = 0) => At((x, y, z));

    public Model At(Spot offset) => Map(v => v with { Position = v.Position + offset.Vector });

    /// <summary>A copy at each spot.</summary>
    public Model AtEach(params IEnumerable<Spot> spots) => Join(spots.Select(At));

    public Model Scale(double factor) => Scale(factor, factor, factor);

    public Model Scale(double x, double y, double z) => Transform(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    /// <summary>Turns about the x axis; a positive angle, in degrees, takes +y towards +z.</summary>
    public Model TurnX(double degrees) => Transform(Matrix4x4.CreateRotationX(Radians(degrees)));

    /// <summary>Turns about the y axis; a positive angle takes +z towards +x.</summary>
    public Model TurnY(double degrees) => Transform(Matrix4x4.CreateRotationY(Radians(degrees)));

    /// <summary>Turns about the z axis; a positive angle takes +x towards +y, which lifts a ride's nose.</summary>
    public Model TurnZ(double degrees) => Transform(Matrix4x4.CreateRotationZ(Radians(degrees)));

    public Model Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the model's up axis to point along a direction.</summary>
    public Model Aim(Spot direction) => Turn(Quaternion.FromTo(Vector3.UnitY, direction.Vector.Normalized));

    /// <summary>The model and its reflection across z = 0: the left and the right side of anything that faces along the track.</summary>
    public Model MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>The model and its reflection across x = 0.</summary>
    public Model MirrorX() => this + Scale(-1, 1, 1);

    /// <summary>Copies in a line, each one step from the last.</summary>
    public Model Row(int count, Spot step) => Shapes.Many(count, i => At(step.Vector * i));

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Model AroundY(int count) => Shapes.Many(count, i => TurnY(360.0 * i / count));

    /// <summary>Copies spread evenly around the z axis, as the spokes of a wheel are.</summary>
    public Model AroundZ(int count) => Shapes.Many(count, i => TurnZ(360.0 * i / count));

    public Model Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Vector3.TransformNormal(v.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Moves every vertex freely, to taper, bend or dent, and shades the result afresh.</summary>
    public Model Deform(Func<Vector3, Spot> move) => Map(v => v with { Position = move(v.Position) }).Smooth();

    /// <summary>Pushes the surface outwards along its normals.</summary>
    public Model Inflate(double distance) => Map(v => v with { Position = v.Position + v.Normal * (float)distance });

    /// <summary>Dents the surface with smooth noise, for rocks, bushes and clouds. The size is that of one dent.</summary>
    public Model Roughen(double amount, double size = 1, int seed = 0) => Deform(p =>
    {
        var q = p / (float)size + new Vector3(seed * 7.31f + 100);
        var dent = new Vector3(Noise.Perlin(q.Y, q.Z), Noise.Perlin(q.Z + 31.7f, q.X), Noise.Perlin(q.X + 57.3f, q.Y));
        return p + (dent * 2 - Vector3.One) * (float)amount;
    });

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);
}
