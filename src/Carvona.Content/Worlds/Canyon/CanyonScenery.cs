/*
 * Groups the canyon's models into pieces of scenery that the ride, the menu and the map all place.
 * Most standing things go through Standing, which gives them a common shadow and turn; lines such
 * as the rails, banks and river have radius 0 and begin at their own x of 0, so that copies can be
 * laid end to end. The pieces are shared static objects, so changing one shows wherever it is
 * used.
 */
using static Carvona.Content.Worlds.CanyonModels;
using static Carvona.Content.Worlds.Forms;

namespace Carvona.Content.Worlds;

/// <summary>The rocks, plants and settlements of Copper Canyon.</summary>
internal static class CanyonScenery
{
    /// <summary>
    /// The lengths at which the pieces repeat. Callers lay copies this far apart, so models and
    /// spacing must both use these constants.
    /// </summary>
    public const float RiverBend = 160;
    public const float RailLength = 80;

    /// <summary>
    /// Static fields are set from top to bottom. Desert must come before Shade, and Shade before
    /// the pieces that take it as their apron, or they would receive null.
    /// </summary>
    public static readonly Material Desert = new(Landscape.LandShader) { ["_Crest"] = new Vector3(0.05f, 0.085f, 0.07f) };

    public static readonly Material Stream = new(Shader.Sea)
    { ["_Tiling"] = 0.08f, ["_Shallow"] = Color.Hex(0xD8E8C8), ["_Crest"] = Color.Hex(0xFFE0B8) };

    /// <summary>Drawn out to the right, away from the low sun.</summary>
    private static readonly Scenic Shade =
        new(0, () => Patch(Coat.Matte(0xD27E66), Sand, core: 0.42, reach: 0.8).Scale(1.3, 1, 0.9).At(0.3, 0))
        { Material = Desert };

    public static readonly Scenic Cacti =
        Standing(4.5, () => Cactus + Cactus.Scale(0.55).TurnY(150).At(2.6, 0, -1) + Rock(0.9).At(-1.6, 0, -1));
    public static readonly Scenic Scrub = Standing(3, () => PricklyPear() + Sage.At(-1.6, 0, 0.4));
    public static readonly Scenic Rocks = Standing(4.5, () => Rock(2.2, 1) + Rock(1.2, 2).At(2.4, 0, -1) + Sage.At(-2.2, 0, -1.2));
    public static readonly Scenic Hoodoos = Standing(8, () => Hoodoo(12, 1) + Hoodoo(7.5, 3).At(4.4, 0, -1.5) + Sage.At(-3.6, 0, -2));
    public static readonly Scenic Camp = Standing(6, () => Wagon() + Cactus.Scale(0.8).At(-3.8, 0, 1.5) + Sage.At(3.4, 0, -1));
    public static readonly Scenic StoneArch = Standing(17, () => Arch() + Rock(3.4, 2).At(13, 0, -3) + Cactus.At(-1, 0, -4));
    public static readonly Scenic Butte = Standing(28, () => Mesa(11, 26, 1) + Mesa(3, 19, 4, sides: 6).At(17, 0, -2));
    /// <summary>
    /// The upper mesa starts at 21.5, half a metre inside the 22 m high lower one, so that the
    /// uneven top shows no gap beneath it.
    /// </summary>
    public static readonly Scenic Tableland = Standing(42, () => Mesa(26, 22, 2, sides: 12) + Mesa(11, 13, 5).At(-6, 21.5, 3));
    public static readonly Scenic Spires =
        Standing(26, () => Mesa(5, 34, 3, sides: 7) + Mesa(4, 25, 6, sides: 6).At(-11, 0) + Hoodoo(22, 2).At(14, 0, -6));
    public static readonly Scenic Plateau = new(110, () => Mesa(80, 52, 7, sides: 12).Scale(1.4, 1, 0.7) + Mesa(24, 84, 2).At(40, 0, 10))
    { Turn = 25 };

    public static readonly Scenic Town = Standing(17, () =>
        Shop(Teal, 5).At(-6, 0) + Shop(0xFFD060, 6.2) + Shop(0xF06058, 4.6).At(6, 0) + WaterTower().At(12.5, 0, 3)
        + Cactus.At(-11.5, 0, -1));

    /// <summary>
    /// Built without Standing because it also needs a moving part. The sails' hub is at height 9,
    /// the top of the tower, and half a metre in front of it so that the blades pass clear.
    /// </summary>
    public static readonly Scenic WindPump =
        new(5, () => PumpTower() + Tiers(8, (1.8, 0, Wood), (1.8, 0.9, 0x4FD8E0), (0, 0.8, Wood)).At(3, 0, -1))
        {
            Apron = Shade,
            Moving = (new Scenic(0, PumpSails), (0, 9, -0.5), Motion.Spin(4, (0, 0, -1))),
            Turn = 25,
        };

    /// <summary>
    /// The carriages follow 7 m apart; with roofs of 6.5 m that leaves half a metre between them.
    /// </summary>
    public static readonly Scenic Train = new(0, () =>
        Locomotive() + Carriage(0xFFC040).At(-7, 0) + Carriage(0xE8443C).At(-14, 0) + Carriage(Teal).At(-21, 0));

    public static readonly Scenic Vultures = Skies.Flock(Coat.Matte(0x5A3050));
    public static readonly Scenic[] Clouds = Skies.Clouds(Coat.Matte(0xFFD9A0), Coat.Matte(0xFFB0C8), squash: 0.42);

    /// <summary>
    /// The layers rise from bed to sleepers to rails so that none hides another. The 40 sleepers
    /// lie 2 m apart from x = 1 to 79, so the rhythm carries on across a joint. RailLength should
    /// stay an even number.
    /// </summary>
    public static readonly Scenic Rails = new(0, () =>
        Lying(RailLength, 4.6).At(RailLength / 2, 0.1).Paint(Coat.Matte(0xD89468))
        + Lying(0.7, 3.4).Row((int)(RailLength / 2), (2, 0)).At(1, 0.16).Paint(Wood)
        + Lying(RailLength, 0.3).At(RailLength / 2, 0.24, 1.1).MirrorZ().Paint(0x6A5070));

    /// <summary>
    /// Two strips along the same curve, the narrower one 0.04 higher. River lies above both at
    /// 0.16, and its half width of 3.6 leaves a rim of the 4.4 strip in view.
    /// </summary>
    public static readonly Scenic Banks = new(0, () => Bend(9, Sand, Coat.Matte(0x9CB850)).At(0, 0.06) + Bend(4.4, Cream, Cream).At(0, 0.1))
    { Material = Desert };

    public static readonly Scenic River = new(0, () => Bend(3.6, 0x9AD0B8, 0x58AEB0).At(0, 0.16)) { Material = Stream };

    /// <summary>A ribbon along one whole bend of the river, so that the next joins on.</summary>
    private static Model Bend(double halfWidth, Coat edge, Coat middle)
    {
        // The outer half of each side gets the edge coat. Dividing p.X by RiverBend recovers u,
        // which holds only while the strip is unmoved, so callers must apply At to the finished
        // bend.
        return Surface(20, 3, (u, v) => (u * RiverBend, 0, Middle(u) + (2 * v - 1) * Width(u)))
            .Paint(p => Math.Abs(p.Z - Middle(p.X / RiverBend)) > Width(p.X / RiverBend) / 2 ? edge : middle);

        // Each wave completes a whole number of turns as u goes from 0 to 1, so both ends have the
        // same middle, about 2.4, and the same width, halfWidth + 1. A term with a broken number
        // of turns would tear the river at the joint.
        static double Middle(double u) => 6 * double.SinPi(2 * u) + 2.5 * double.SinPi(4 * u + 0.4);
        double Width(double u) => halfWidth + double.CosPi(6 * u);
    }

    private static Model Lying(double x, double z) => Pane(x, z).TurnX(90);

    private static Scenic Standing(double radius, Func<Model> model) => new(radius, model) { Apron = Shade, Turn = 30 };
}
