namespace Carvona.Content.Worlds;

/// <summary>The scenery and the light of one world. Its ground is the plane y = 0, and the track runs along z = 0.</summary>
internal abstract class Landscape
{
    /// <summary>Metres after which the race background repeats.</summary>
    public const float TileLength = 1600;

    public const float ViewDistance = 1500;

    public static readonly int Layer = Layers.Named("Background");

    /// <summary>Drifts of sand or snow on level ground.</summary>
    public static readonly Shader LandShader = new("Carvona/Land", "land.glsl");

    private const float FogStart = 40;
    private const float GroundNear = -400;

    /// <summary>In world order.</summary>
    public static IReadOnlyList<Landscape> All { get; } = [new Lagoon(), new Canyon(), new Peaks()];

    public abstract Mood Everyday { get; }
    public abstract Mood Christmas { get; }

    /// <summary>The light on the scenery.</summary>
    public abstract LightProbe Light { get; }

    /// <summary>The light on the track and the rider, which must stand out whatever the hour.</summary>
    public virtual LightProbe TrackLight => Light;

    /// <summary>The depth at which the scenery has faded into the horizon.</summary>
    public virtual float FogEnd => 1350;

    public virtual bool IsSnowing => false;

    /// <summary>A tile of the ground.</summary>
    public abstract Scenic Ground { get; }

    /// <summary>Laid in this order, each where the earlier ones have left room.</summary>
    public abstract Belt[] Belts { get; }

    /// <summary>Strips along x, between two depths, that the belts leave clear.</summary>
    public virtual (float Near, float Far)[] Lanes => [];

    /// <summary>What runs the whole length of a tile, such as a river or a railway.</summary>
    public virtual SceneObject[] Throughout() => [];

    /// <summary>The view behind the menu's rider, whose podium stands on a rise 0.9 m high at the origin.</summary>
    public abstract SceneObject[] MenuSet();

    public Mood MoodFor(ShadingType shading) => shading switch
    {
        ShadingType.NEON => Mood.Neon,
        ShadingType.Christmas => Christmas,
        _ => Everyday,
    };

    public LightProbes SceneryLighting() => new()
    {
        ProbeTexture = Light,
        Skybox = Everyday.Sky,
        IsFogEnabled = true,
        FogColor = Everyday.Horizon,
        FogStartDistance = FogStart,
        FogEndDistance = FogEnd,
    };

    /// <summary>It is drawn after what stands on it, so that it costs only the pixels where it shows.</summary>
    protected static Scenic Plain(Coat coat, Material material) =>
        new(0, () => Surface(8, 8, (u, v) => (u * TileLength, 0, GroundNear + v * (2 * ViewDistance - GroundNear))).Paint(coat))
        {
            Material = new Material(material) { Order = 1 },
        };

    protected static IEnumerable<SceneObject> Repeated(float every, Func<float, SceneObject> placeAt) =>
        Enumerable.Range(0, (int)(TileLength / every)).Select(i => placeAt(i * every));
}
