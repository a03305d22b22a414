/*
 * Describes the snowy night world to the code that builds its backgrounds: moods, light probes,
 * ground, belts of scenery and the cable line that runs through them. Lanes and Throughout both
 * derive from CableDepth, so the strip and the cableway move together. The moods and probes are
 * created once, while the belts are made anew on each read.
 */
using static Carvona.Content.Worlds.PeaksScenery;

namespace Carvona.Content.Worlds;

/// <summary>World 3, Starlight Peaks: a snowy valley at night, under the aurora.</summary>
internal sealed partial class Peaks : Landscape
{
    private const float CableDepth = 92;
    private const float CableSpeed = 4;

    public override Mood Everyday { get; } = new(Shader.NightSky, 0x070A30, 0x101C5C, 0x3450A8)
    { Sun = (0xA8C0F0, 0.026f), ToSun = new(-0.02f, 0.16f, 1) };

    public override Mood Christmas { get; } = new(Shader.NightSky, 0x180A38, 0x34186A, 0x8A54A8)
    {
        Sun = (0xFFE8C0, 0.055f),
        SceneryTint = Color.Hex(0xFFEAF0),
    };

    public override LightProbe Light { get; } = new()
    {
        ToKey = new(-0.7f, 0.65f, -0.2f),
        Key = Color.Hex(0x5C6C60),
        Sky = Color.Hex(0x4854AC),
        Ground = Color.Hex(0x343884),
        Rim = Color.Hex(0x206870),
    };

    /// <summary>
    /// ToKey is not set here, so the track keeps the probe's default key direction, unlike the
    /// scenery.
    /// </summary>
    public override LightProbe TrackLight { get; } = new()
    {
        Key = Color.Hex(0x6C6448),
        Sky = Color.Hex(0x929CD0),
        Ground = Color.Hex(0x7078C8),
        Rim = Color.Hex(0x48A0C0),
    };

    public override bool IsSnowing => true;

    /// <summary>
    /// Made on first use and then kept, so later reads share one Scenic.
    /// </summary>
    public override Scenic Ground => field ??= Plain(PeaksModels.Snowfield, Snowy);

    /// <summary>
    /// Gives 89 to 93, which takes in the masts' centre line at 92 and the cable and cars at 90.
    /// </summary>
    public override (float Near, float Far)[] Lanes => [(CableDepth - 3, CableDepth + 1)];

    public override Belt[] Belts =>
    [
        new(620, 860, 220, Massif) { Size = (0.7f, 1.1f) },
        new(300, 500, 150, Crag) { Size = (0.7f, 1.15f) },
        new(125, 220, 190, Village) { Size = (1, 1.3f) },
        new(120, 340, 42, Wood) { Size = (0.9f, 1.5f) },
        new(22, 76, 34, Homestead, Pond, Firs, Homestead, IceHouse) { Size = (0.75f, 1) },
        new(36, 120, 17, Firs, LoneFir, Firs, BlueCrystals),
        new(9, 32, 14, LoneFir, PinkCrystals, Firs, Snowman, LoneFir, BlueCrystals) { Size = (0.5f, 0.8f) },
        new(880, 960, 520, GreenAurora, VioletAurora, GreenAurora) { Height = (70, 100) },
    ];

    /// <summary>
    /// Masts repeat every CableSpan, the length of one cable, so each cable ends at the next mast.
    /// Cars stand 40 apart, travel 40 and share one phase, so a car that starts over does so where
    /// its neighbour began.
    /// </summary>
    public override SceneObject[] Throughout() =>
    [
        .. Repeated(CableSpan, x => Cableway.At((x, 0, CableDepth))),
        .. Repeated(CableSpan / 2, x =>
            Motion.Travel(CableSpan / 2, CableSpeed).Drive(CableCar.At((x, CableHeight, CableDepth - 2)), phase: 0)),
    ];
}
