namespace Carvona.Content.Worlds;

/// <summary>One thing in a landscape. It is modelled when first needed, and all its copies share a mesh.</summary>
/// <param name="radius">The room that it takes on the ground; 0 for what flies.</param>
internal sealed class Scenic(double radius, Func<Model> model)
{
    private const float LowestLeaf = 2.2f;

    private static readonly Material Breezy = new(Shader.Scenery) { Name = "Scenery", ["_Sway"] = 0.16f };

    public float Radius => (float)radius;

    public Material Material { get; init; } = Breezy;

    /// <summary>What lies on the ground around it, such as shallows or a shadow, modelled for a radius of 1.</summary>
    public Scenic? Apron { get; init; }

    /// <summary>A part that moves by itself, such as a wheel or a beam of light.</summary>
    public (Scenic Part, Spot At, Motion Motion)? Moving { get; init; }

    public Motion? Motion { get; init; }

    /// <summary>How far it may be turned either way when it is scattered, in degrees.</summary>
    public float Turn { get; init; } = 180;

    /// <summary>Gives the mesh what its material needs beyond paint.</summary>
    public Action<Mesh> Finish { get; init; } = LoosenLeaves;

    private Mesh Mesh => field ??= Meshed();

    /// <param name="turn">Degrees about the vertical.</param>
    public SceneObject At(Spot position, double scale = 1, double turn = 0)
    {
        var thing = new SceneObject("Scenery")
        {
            LocalPosition = position,
            LocalRotation = Quaternion.Euler(0, (float)turn, 0),
            LocalScale = new Vector3((float)scale),
        };
        thing.Add(new MeshRenderer { Mesh = Mesh, Material = Material });
        if (Apron is not null)
            thing.With(Apron.At((0, 0), Radius, -turn));
        if (Moving is var (part, at, motion))
            thing.With(motion.Drive(part.At(at), phase: position.X));

        return Motion?.Drive(thing, phase: position.X + position.Z) ?? thing;
    }

    /// <summary>Whatever is green and off the ground is foliage, and stirs in the breeze.</summary>
    private static void LoosenLeaves(Mesh mesh)
    {
        mesh.Uv2 = [.. mesh.Colors.Zip(mesh.Positions, (paint, point) => new Vector2(IsGreen(paint) && point.Y > LowestLeaf ? 1 : 0, 0))];

        static bool IsGreen(Color paint) => paint.G > 1.2f * Math.Max(paint.R, paint.B);
    }

    private Mesh Meshed()
    {
        var mesh = model().ToMesh("Scenery");
        Finish(mesh);
        return mesh;
    }
}
