/*
 * Composes the fixed canyon view behind the menu from the same scenery that the ride uses, but
 * with hand-picked places instead of belts. Positions are across, up and away from the viewer, and
 * the list runs roughly from near to far with the sky last. Depths here are independent of
 * RiverDepth and RailwayDepth.
 */
using static Carvona.Content.Worlds.CanyonModels;
using static Carvona.Content.Worlds.CanyonScenery;

namespace Carvona.Content.Worlds;

internal sealed partial class Canyon
{
    private static readonly Scenic Trestles = ShowTrack.Of(deck: 0xA85A28, rim: Coat.Glowing(0xFFF8E8, 0.45), legs: 0x7A4226);

    private static readonly Scenic Lookout = new(0, () =>
        Forms.Tiers(20, (10, 0, Rust), (9.4, 0.75, Copper), (9, 0.9, Cream), (0, 0.9, Cream)).Wobble(0.12, 2).Scale(1.3, 1, 0.9)
        + Saguaro(sides: 12).Grove((6.6, 0.9, 5.4, 0.8), (-6.4, 0.9, 5.6, 0.62)) + PricklyPear().Scale(0.55).At(3.9, 0.9, 5.6)
        + Rock(0.8, 1).At(-4, 0.9, 6.4) + Sage.Grove((-3, 0.9, 6, 0.5), (7.6, 0.9, 4.6, 0.6)));

    /// <summary>
    /// Each rail piece extends from its own x to x + 80, so the indices -2 to 1 give one unbroken
    /// line from -160 to 160. The train starts at -100 and covers 240, which keeps it on that line;
    /// a longer journey needs more pieces.
    /// </summary>
    public override SceneObject[] MenuSet() =>
    [
        Lookout.At((0, 0)),
        Banks.At((-95, 0, 26)),
        River.At((-95, 0, 26)),
        Trestles.At((0, 0, 62)),
        Cacti.At((-12, 0, 42), 0.6),
        Camp.At((17, 0, 44), 0.8, 20),
        Rocks.At((2, 0, 48), 0.6),
        WindPump.At((-9, 0, 84)),
        Hoodoos.At((36, 0, 80)),
        Town.At((-36, 0, 120)),
        .. Enumerable.Range(-2, 4).Select(i => Rails.At((i * RailLength, 0, 100))),
        Motion.Travel(240, TrainSpeed / 2).Drive(Train.At((-100, 0.2, 100)), phase: 0),
        StoneArch.At((-2, 0, 190), 1.2),
        Butte.At((-100, 0, 260)),
        Spires.At((100, 0, 290)),
        Tableland.At((210, 0, 420), 1.2),
        Butte.At((-75, 0, 480), 1.3, 170),
        Plateau.At((-330, 0, 720), 0.8),
        Plateau.At((270, 0, 860), 0.7),
        Skies.Balloons[1].At((-18, 15, 230)),
        Skies.Balloons[2].At((62, 26, 340)),
        Clouds[0].At((-170, 70, 800), 2.4, -22),
        Clouds[1].At((240, 76, 820), 2.6, -22),
    ];
}
