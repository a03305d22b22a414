namespace Carvona.Content.Pieces;

/// <summary>The small parts that pieces are assembled from.</summary>
internal static class PieceKit
{
    public static readonly Coat Red = Coat.Glossy(0xF5303C);
    public static readonly Coat White = Coat.Glossy(0xFFFFFF);
    public static readonly Coat Navy = Coat.Glossy(0x1D2F63);
    public static readonly Coat Gold = Coat.Glossy(0xFFC531);
    public static readonly Coat Green = Coat.Glossy(0x3DCB5A);
    public static readonly Coat Blue = Coat.Glossy(0x2FA8FF);
    public static readonly Coat Pink = Coat.Glossy(0xFF6FB5);
    public static readonly Color[] Festive = [Gold.Color, Pink.Color, Blue.Color, Green.Color, White.Color];

    /// <summary>Lit by vertex: for what is large, or never seen from close by.</summary>
    public static readonly Material Scenery = new(Shader.Scenery) { Name = "Piece Scenery" };

    /// <summary>An object that draws a model, which is built once for each name and world.</summary>
    public static SceneObject Drawn(string name, Func<WorldLook, Model> model, Material? material = null, Action<Mesh>? finish = null) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = WorldLook.Current.Shared(name, model, finish), Material = material ?? Scenery });

    /// <summary>A tube in two colours, bent anticlockwise from +x about the origin.</summary>
    public static Model BandedArc(double radius, double thickness, double degrees, int bands, Coat first, Coat second) =>
        Many(bands, band =>
        Surface(2, 7, (u, v) => Outlines.Polar(radius + thickness * double.CosPi(2 * v), (band + u) * degrees / bands)
            + (0, 0, -thickness * double.SinPi(2 * v)))
            .Paint(band % 2 == 0 ? first : second)).Smooth(crease: 70);

    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) => new SceneObject(name).With(children);

    /// <summary>A box that only the ride sets off.</summary>
    public static SceneObject Volume(Spot min, Spot max, params ReadOnlySpan<Component> listeners) =>
        new SceneObject("Volume") { Layer = CollisionLayers.Trigger }.With(BoxBetween(min, max, isTrigger: true)).With(listeners);

    /// <summary>A volume that sets off its targets.</summary>
    public static SceneObject Tripwire(Spot min, Spot max, params Triggerable[] targets) =>
        Volume(min, max, new Trigger { Targets = [.. targets] });

    public static BoxCollider BoxBetween(Spot min, Spot max, bool isTrigger = false) =>
        new() { Center = (min.Vector + max.Vector) / 2, Size = max.Vector - min.Vector, IsTrigger = isTrigger };

    public static SceneObject At(this SceneObject thing, double x, double y, double z = 0)
    {
        thing.LocalPosition = (Spot)(x, y, z);
        return thing;
    }

    /// <summary>Turns it for ever, in radians a second about the parent's axes.</summary>
    public static SceneObject Spinning(this SceneObject thing, Spot rate) => thing.With(new SpitRoast { angularVelocity = rate });

    /// <summary>Puts an emitter on a child of its own and gives it back.</summary>
    public static ParticleEmitter Emitting(this SceneObject thing, Spot at, ParticleEmitter emitter) =>
        new SceneObject("Particles") { LocalPosition = at }.Place(thing).Add(emitter);
}
