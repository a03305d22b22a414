/*
 * Describes the canyon to the landscape base class: its light and sky, the ground, the belts of
 * scenery and the things that run the whole length of the ride. River and railway lie at fixed
 * depths, and Lanes, Belts and Throughout must agree on them. Moving either line means checking
 * the gaps that the belts leave for it.
 */
using static Carvona.Content.Worlds.CanyonScenery;

namespace Carvona.Content.Worlds;

/// <summary>World 2, Copper Canyon: mesas at sunset, with a river and a railway at their feet.</summary>
internal sealed partial class Canyon : Landscape
{
    private const float RiverDepth = 40;
    private const float RailwayDepth = 74;
    /// <summary>
    /// Four rail pieces or two river bends long.
    /// </summary>
    private const float TrainSpacing = 320;
    private const float TrainSpeed = 11;

    public override Mood Everyday { get; } = new(Shader.Sky, 0x5A3CA8, 0xE8609C, 0xFFC49C)
    {
        Sun = (0xFFE9A8, 0.075f),
        ToSun = new(0.12f, 0.085f, 1),
    };

    public override Mood Christmas { get; } = new(Shader.NightSky, 0x2A2F80, 0x6A66C8, 0xF5C4D0) { SceneryTint = Color.Hex(0xC8CCFF) };

    public override LightProbe Light { get; } = new()
    {
        ToKey = new(-0.8f, 0.5f, -0.25f),
        Key = Color.Hex(0x8C7038),
        Sky = Color.Hex(0xA898C8),
        Ground = Color.Hex(0x8C6CB0),
        Rim = Color.Hex(0x986030),
    };

    public override LightProbe TrackLight { get; } = new()
    {
        Key = Color.Hex(0x886438),
        Sky = Color.Hex(0x9C98C0),
        Ground = Color.Hex(0xA07C98),
        Rim = Color.Hex(0xA06838),
    };

    public override float FogEnd => 1050;

    /// <summary>
    /// Made on first use and then kept, so later reads return the same Scenic.
    /// </summary>
    public override Scenic Ground => field ??= Plain(CanyonModels.Sand, Desert);

    /// <summary>
    /// Gives 28 to 52 for the river, whose water swings about 12 m to the near side, and 71 to 77
    /// for the railway.
    /// </summary>
    public override (float Near, float Far)[] Lanes => [(RiverDepth - 12, RiverDepth + 12), (RailwayDepth - 3, RailwayDepth + 3)];

    /// <summary>
    /// The belts of standing things keep out of both lanes: 8 to 26 in front of the river, 56 to 67
    /// between river and railway, and 84 onwards behind it. Things come in turn, so naming one
    /// twice doubles its share, as with Cacti.
    /// </summary>
    public override Belt[] Belts =>
    [
        new(640, 900, 260, Plateau) { Size = (0.8f, 1.3f) },
        new(340, 560, 150, Butte, Tableland, Spires) { Size = (1.2f, 1.9f) },
        new(140, 270, 105, StoneArch, Butte, Tableland, StoneArch, Spires) { Size = (0.85f, 1.3f) },
        new(92, 104, 200, Town) { Size = (0.9f, 1.1f) },
        new(84, 170, 42, Hoodoos, Cacti, WindPump, Rocks, Cacti) { Size = (1, 1.4f) },
        new(56, 67, 27, Cacti, Hoodoos, Camp, Rocks, Cacti, WindPump) { Size = (0.7f, 1) },
        new(8, 26, 13, Cacti, Scrub, Rocks, Scrub, Cacti, Hoodoos, Scrub) { Size = (0.5f, 0.8f) },
        new(60, 140, 200, Vultures) { Height = (22, 36) },
        new(90, 320, 95, Skies.Balloons) { Height = (22, 62), Size = (0.9f, 1.4f) },
        new(520, 900, 170, Clouds) { Height = (85, 180), Size = (1.8f, 3.2f) },
    ];

    /// <summary>
    /// Each piece repeats at exactly its own length, so neighbours meet without a gap. A train
    /// travels one TrainSpacing, about 29 seconds at speed 11, and so ends where the next one
    /// began.
    /// </summary>
    public override SceneObject[] Throughout() =>
    [
        .. Repeated(RiverBend, x => Banks.At((x, 0, RiverDepth))),
        .. Repeated(RiverBend, x => River.At((x, 0, RiverDepth))),
        .. Repeated(RailLength, x => Rails.At((x, 0, RailwayDepth))),
        .. Repeated(TrainSpacing, x => Motion.Travel(TrainSpacing, TrainSpeed).Drive(Train.At((x, 0.2, RailwayDepth)), phase: 0)),
    ];
}
