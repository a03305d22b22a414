/*
 * Shapes the canyon's plants, rocks, buildings and train out of the primitives in Forms, and holds
 * the coats they share. Models stand on height 0 around their own origin, in metres, and
 * CanyonScenery combines them into things that can be placed. Windows, doors and wheels are put on
 * the negative z side, which faces the camera, so a model turned right round would show a bare
 * back.
 */
using static Carvona.Content.Worlds.Forms;

namespace Carvona.Content.Worlds;

internal static class CanyonModels
{
    public static readonly Coat Sand = Coat.Matte(0xF4AE6C);
    public static readonly Coat Rust = Coat.Matte(0xD2583C);
    public static readonly Coat Copper = Coat.Matte(0xEE7E45);
    public static readonly Coat Cream = Coat.Matte(0xFFD09A);
    public static readonly Coat Scree = Coat.Matte(0xEE9860);
    public static readonly Coat Wood = Coat.Matte(0x96583A);
    public static readonly Coat Teal = 0x1FB0A8;

    private static readonly Coat Iron = 0x40345C;
    private static readonly Coat Lamp = Coat.Glowing(0xFFE9A0);

    /// <summary>
    /// Built once and shared, as several pieces of scenery use it. The five sides keep it cheap; a
    /// close view can ask Saguaro for more.
    /// </summary>
    public static Model Cactus => field ??= Saguaro(sides: 5);

    public static Model Sage => field ??= Bush(0.8, Coat.Matte(0x7E8C48), Coat.Matte(0xC8CC6A));

    /// <summary>
    /// A trunk and two arms. The last points of each path lie close together because Limb narrows
    /// over them, which rounds the tip.
    /// </summary>
    public static Model Saguaro(int sides) =>
        (Limb(0.55, sides, (0, 0), (0, 4.9), (0, 5.4), (0, 5.6))
            + Limb(0.36, sides, (0, 2), (1.1, 2.15), (1.45, 2.8), (1.45, 4), (1.45, 4.3), (1.45, 4.42))
            + Limb(0.33, sides, (0, 1.4), (-1, 1.55), (-1.3, 2.1), (-1.3, 3), (-1.3, 3.3), (-1.3, 3.4)))
        .Smooth(crease: 180).Gradient(Coat.Matte(0x1E8A5A), Coat.Matte(0x62CC62));

    /// <summary>
    /// Each flower sits on top of its own pad: the small pad has scale 0.65, and 1.3 * 0.65 gives
    /// the 0.85 of its flower. Move or resize the two together.
    /// </summary>
    public static Model PricklyPear() =>
        Bush(0.7, Coat.Matte(0x2E9A62), Coat.Matte(0x6CD070)).Scale(1, 1.5, 1).Grove((0, 0, 0, 1), (1, 0, -0.4, 0.65))
        + Lathe(4, (0.1, 0), (0.28, 0.25), (0, 0.2)).AtEach((0, 1.3), (1, 0.85, -0.4)).Paint(Coat.Glowing(0xFF5FA0, 0.5));

    public static Model Rock(double radius, int seed = 0) => Boulder(radius, Rust, Coat.Matte(0xFAA868), seed);

    /// <summary>A flat-topped tower of layered stone on a skirt of scree.</summary>
    public static Model Mesa(double radius, double height, int seed, int sides = 9) => Tiers(sides,
        (radius + height * 0.5, 0, Scree), (radius * 1.08, height * 0.3, Rust), (radius, height * 0.52, Cream),
            (radius * 1.02, height * 0.6, Copper),
        (radius * 0.92, height * 0.86, Rust), (radius * 0.97, height * 0.9, Copper), (radius * 0.88, height, Cream),
            (0, height * 1.02, Cream))
        .Wobble(0.24, seed).Flat();

    /// <summary>
    /// Drawn one unit high and then scaled, so the widths grow with the height: at 12 the cap is
    /// 2.4 in radius on a neck of 0.84. Wobble comes after Scale, so the unevenness does not grow
    /// along.
    /// </summary>
    public static Model Hoodoo(double height, int seed) => Tiers(6,
        (0.3, 0, Scree), (0.17, 0.16, Rust), (0.14, 0.42, Cream), (0.16, 0.5, Copper), (0.07, 0.8, Rust), (0.2, 0.85, Copper),
            (0.15, 0.98, Cream),
        (0, 1, Cream)).Scale(height).Wobble(0.2, seed).Flat();

    /// <summary>
    /// The tube is thinnest, 1.7, near the middle and thickens to about 3.5 and 4.4 at the feet,
    /// which end below the ground. Later coats paint over earlier ones, so copper remains where
    /// neither zone applies.
    /// </summary>
    public static Model Arch() =>
        Tube(t => 1.7 + 9 * Math.Pow(t - 0.45, 2), [(-10, -1), (-9, 6), (-7, 12), (-2, 15.5), (4, 15), (8, 11), (9.5, 5), (10, -1)],
            sides: 5)
            .Paint(Copper).Paint(Rust, Zone.Below(4.5)).Paint(Cream, Zone.BandY(8, 9.5)).Flat();

    /// <summary>
    /// The narrow middle board is 0.02 thinner than the wide one, so their faces do not coincide
    /// and flicker. The panes at -2.64 lie 0.04 in front of the boards for the same reason.
    /// </summary>
    public static Model Shop(Coat boards, double height) =>
        Block(4.6, 3.2, 5).At(0, 0, 0.2).Paint(Wood) + (Block(5, height, 0.4) + Block(2.6, height + 0.8, 0.38)).At(0, 0, -2.4).Paint(boards)
        + Pane(5.2, 1.5).TurnX(65).At(0, 2.5, -3.2).Paint(0xFFF2D2) + Pane(1.1, 2).At(0, 1, -2.64).Paint(Iron)
        + Pane(0.9, 1).AtEach((-1.6, 1.3, -2.64), (1.6, 1.3, -2.64), (0, height - 0.7, -2.64)).Paint(Lamp);

    /// <summary>
    /// The roof's rim at 9.1 lies lower and wider than the wall's top at 9.2, which forms
    /// overhanging eaves.
    /// </summary>
    public static Model WaterTower() =>
        Stick((1.8, 0, 1.8), (1.2, 6, 1.2), 0.22).AroundY(4).Paint(Wood)
        + Tiers(8, (2.3, 6, Wood), (2.3, 7.2, Iron), (2.3, 7.5, Wood), (2.3, 9.2, Teal), (2.8, 9.1, Teal), (0, 11, Teal));

    public static Model PumpTower() =>
        (Stick((1.3, 0, 1.3), (0.15, 9, 0.15), 0.14) + Stick((0.85, 3.6, 0.85), (-0.85, 3.6, 0.85), 0.1)).AroundY(4).Paint(Wood);

    /// <summary>
    /// Ten blades, 36 degrees apart, widen from 0.2 near the hub to 1.1 at the tip. They are
    /// centred on the origin, apart from the tower, so that they can spin. An even count keeps the
    /// two colours alternating all the way round.
    /// </summary>
    public static Model PumpSails() =>
        Many(10, i => Surface(1, 1, (u, v) => ((u - 0.5) * (0.2 + 0.9 * v), 0.3 + 2.2 * v)).TurnZ(36 * i)
            .Paint(i % 2 == 0 ? 0xFFF2D2 : Teal))
            .TwoSided().Glow(0.5);

    public static Model Wagon() =>
        Block(4, 0.9, 2).At(0, 0.7).Paint(Wood) + Disc(1.15, 3.6, sides: 8).TurnY(90).At(0, 2).Paint(0xFFF6E0)
        + Wheels(0.7, 1.3).Paint(Iron);

    /// <summary>
    /// Faces positive x, the way the train travels. The smoke is part of the model, with puffs that
    /// grow towards the rear.
    /// </summary>
    public static Model Locomotive() =>
        Disc(1.15, 4.4, sides: 8).TurnY(90).At(1, 2.1).Paint(Teal) + Block(2.2, 3.1, 2.5).At(-2, 0.9).Paint(0xE8443C)
        + Block(2.8, 0.3, 2.9).At(-2, 4).Paint(Iron) + Pane(1.2, 1).At(-2, 3.1, -1.28).Paint(Lamp)
        + Tiers(6, (0.35, 3, Iron), (0.4, 4, 0xFFC531), (0.8, 4.8, Iron), (0, 4.8, Iron)).At(2.3, 0)
        + Gable(2.4, 1.2, 2.3).At(3.3, 0.2).Paint(0xE8443C) + Wheels(0.85, 1.6).Paint(Iron)
        + Bush(1, 0xFFE0D0, 0xFFFFFF).Grove((1.8, 5.1, 0, 0.7), (0, 6, 0, 1.1), (-2.8, 6.9, 0, 1.5)).Glow(0.6);

    /// <summary>
    /// The four windows start at -2.1 and are 1.4 apart, which centres the row on the carriage.
    /// </summary>
    public static Model Carriage(Coat coat) =>
        Block(6, 2.5, 2.4).At(0, 0.9).Paint(coat) + Block(6.5, 0.35, 2.8).At(0, 3.4).Paint(0xFFF2D2)
        + Pane(0.9, 0.9).Row(4, (1.4, 0)).At(-2.1, 2.4, -1.23).Paint(Lamp) + Wheels(0.6, 1.9).Paint(Iron);

    /// <summary>Those on the camera's side only.</summary>
    private static Model Wheels(double radius, double x) => Lathe(8, (radius, 0), (0, 0.1)).TurnX(-90).At(x, radius, -1.3).MirrorX();

    /// <summary>
    /// Keeps the full radius until about the last one and a half spans and then narrows to nothing.
    /// On a path of four points the third, at t = 2/3, gets 0.72 of the radius and the fourth gets
    /// 0.
    /// </summary>
    private static Model Limb(double radius, int sides, params Spot[] path) =>
        Tube(t => radius * Math.Min(1, (1 - t) * (path.Length - 1) * 0.72), path, sides);
}
