/*
 * Gives the lagoon its skies, its sea and the belts of scenery that a Sower spreads over it.
 */
using static Carvona.Content.Worlds.LagoonScenery;

namespace Carvona.Content.Worlds;

/// <summary>World 1, Sunny Lagoon: islands in a turquoise sea at noon.</summary>
internal sealed partial class Lagoon : Landscape
{
    public override Mood Everyday { get; } = new(Shader.Sky, 0x1C7FF0, 0x48B4FF, 0xC8F2FF);

    public override Mood Christmas { get; } = new(Shader.Sky, 0x4A62C8, 0x93A6EE, 0xFFE6EE) { SceneryTint = Color.Hex(0xD2DCFF) };

    public override LightProbe Light { get; } = new();

    public override Scenic Ground => field ??= Plain(Deep, Sea);

    /// <summary>
    /// The list of things sets the mix as well as the order: over a tile of 1600, the second belt's
    /// 130 makes 12 slots, so its six things come round twice. The boats' belt from 60 to 260
    /// crosses the islands' belts and follows them, so boats take the room that is left.
    /// </summary>
    public override Belt[] Belts =>
    [
        new(560, 800, 230, Hills, Smoker, Stacks, Hills, Stacks, Hills),
        new(190, 380, 130, Falls, Village, Funfair, Village, Falls, Ship) { Size = (1.05f, 1.45f) },
        new(85, 170, 95, Beacon, HutIslet, Resort, PalmIslet) { Size = (1, 1.3f) },
        new(20, 72, 30, PalmIslet, HutIslet, Skerry, PicnicIslet, RedBoat, PalmIslet, Resort) { Size = (0.7f, 1) },
        new(60, 260, 70, RedBoat, YellowBoat),
        new(9, 36, 26, Marker, Reef, Dolphins, Skerry, Reef) { Size = (0.6f, 0.9f) },
        new(45, 130, 130, Gulls) { Height = (12, 26) },
        new(130, 300, 320, Skies.Balloons) { Height = (28, 48) },
        new(480, 900, 130, Clouds) { Height = (55, 170), Size = (1.2f, 2.3f) },
    ];
}
