/*
 * Composes the Peaks scene behind the menu's rider. Chute and Knoll exist for this view alone, and
 * the other pieces come from PeaksScenery. MenuBackdrop calls MenuSet, hangs the result under a
 * lowered root and puts it on the scenery layer.
 */
using static Carvona.Content.Worlds.PeaksModels;
using static Carvona.Content.Worlds.PeaksScenery;

namespace Carvona.Content.Worlds;

internal sealed partial class Peaks
{
    private static readonly Scenic Chute =
        ShowTrack.Of(deck: Coat.Glowing(0x4C9CFF, 0.7), rim: Coat.Glowing(0x9CFBFF), legs: Coat.Glowing(0x5F88F5, 0.4));

    /// <summary>
    /// Only the mound is stretched by 1.3, since the call binds to it before the sum. The trees,
    /// crystals and snowman stand at y = 0.7 to 0.8, slightly sunk into its top at 0.8 to 0.9.
    /// </summary>
    private static readonly Scenic Knoll = new(0, () =>
        Forms.Shaded(28, (11, 0, Coat.Matte(0x98A8E8)), (8.5, 0.8, Snow), (0, 0.9, Snow)).Wobble(0.1, 2).Scale(1.3, 1, 1)
        + FirTree(sides: 11, tiers: 5).Grove((7.4, 0.7, 5.6, 0.7), (-7.2, 0.7, 6, 0.62))
        + Crystals(0x7A3AE0, 0xFF7AE0).Scale(0.3).At(-4.2, 0.8, 6.4)
        + Decorations.SnowmanModel().Scale(0.3).TurnY(15).At(4.3, 0.8, 6));

    /// <summary>
    /// Each call places new objects. Greater z is further from the rider's camera, and what lies
    /// beyond Landscape.ViewDistance is cut off.
    /// </summary>
    public override SceneObject[] MenuSet() =>
    [
        Knoll.At((0, 0)),
        Pond.At((2, 0, 30), 0.8),
        Chute.At((0, 0, 62)),
        Homestead.At((-13, 0, 44), 0.7, -15),
        BlueCrystals.At((10, 0, 25), 0.5),
        IceHouse.At((19, 0, 46), 0.8, 20),
        Firs.At((-23, 0, 50), 0.8),
        Firs.At((28, 0, 76)),
        Firs.At((-4, 0, 84), 0.9),
        Village.At((-14, 0, 150)),
        Wood.At((-66, 0, 140)),
        Wood.At((48, 0, 160), 1, 60),
        Wood.At((110, 0, 220), 1.2, 200),
        Wood.At((10, 0, 260), 1.2, 120),
        Crag.At((-170, 0, 400), 0.7),
        Crag.At((210, 0, 460), 0.8, 100),
        Massif.At((-10, 0, 820), 0.55),
        Massif.At((-380, 0, 860), 0.6, 180),
        Massif.At((400, 0, 900), 0.6),
        GreenAurora.At((-170, 10, 1050), 0.85),
        VioletAurora.At((380, 24, 1100), 0.8),
        Skies.Snowfall(at: (0, 7, 12), area: (26, 8, 14), size: 0.09f),
    ];
}
