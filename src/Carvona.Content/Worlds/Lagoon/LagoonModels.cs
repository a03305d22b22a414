/*
 * Models the lagoon's plants, land, buildings, boats and animals, and leaves their placing to
 * others. Simple shapes are painted and then joined with +, with doors and windows on the -z side.
 * The methods build a new model at each call, while Palm and Shrub keep theirs after the first
 * use. Tiers colours bands by index, so its rings may be level; Shaded goes by height, so its
 * rings may not.
 */
using static Carvona.Content.Worlds.Forms;

namespace Carvona.Content.Worlds;

internal static class LagoonModels
{
    /// <summary>
    /// These four public coats also colour the world map's islands, so a change here shows there
    /// too.
    /// </summary>
    public static readonly Coat Sand = Coat.Matte(0xFFEBB0);
    public static readonly Coat Grass = Coat.Matte(0x74D85A);
    public static readonly Coat Jungle = Coat.Matte(0x23A862);
    public static readonly Coat Foam = Coat.Glowing(0xF0FFFF, 0.4);

    private static readonly Coat Cliff = Coat.Matte(0xC9A48E);
    private static readonly Coat White = 0xFFFFFF;
    private static readonly Coat Coral = 0xFF6B6B;
    private static readonly Coat Wood = 0xB9804A;

    public static Model Palm => field ??= PalmTree(fronds: 6, detail: 3);

    public static Model Shrub => field ??= Bush(1, Jungle, Grass);

    /// <summary>
    /// The detail must be at least 1, since the spine divides by it. The trunk starts 0.2 below the
    /// ground and leans by 1.3 at its top, where the fronds are set.
    /// </summary>
    public static Model PalmTree(int fronds, int detail)
    {
        Spot[] spine = [.. Enumerable.Range(0, detail + 1).Select(i => (double)i / detail).Select(t => (Spot)(1.3 * t * t, 5.5 * t - 0.2))];
        var trunk = Tube(t => 0.34 - 0.14 * t, spine, sides: detail + 1).Gradient(0xA06A3C, 0xE0B478);
        var frond = Surface(detail, 2, (u, v) =>
        {
            // The width is 0 at the root and the tip, and greatest at about u = 0.44. In the
            // height below, the same width folds both edges down from the midrib.
            var width = 0.72 * Math.Sin(Math.PI * Math.Pow(u, 0.85));
            return (3.3 * u, 2.3 * u - 3.2 * u * u - Math.Abs(v - 0.5) * width, (2 * v - 1) * width);
        }).Paint(p => Coat.Blend(Coat.Matte(0x1E9E55), Coat.Matte(0x86E04E), p.X / 3.3f)).TwoSided();
        return trunk + Many(fronds, i => frond.TurnZ(i % 2 * 24).TurnY(360.0 * i / fronds)).At(spine[^1]);
    }

    /// <summary>
    /// Foam and sand are joined before the wobble, so that one outline bends both. For a radius of
    /// 10, the foam runs from 10.9 in to 9.8, just over the sand's edge.
    /// </summary>
    public static Model Beach(double radius, int sides, int seed) =>
        (Tiers(sides, (radius * 1.07 + 0.2, 0.06, Foam), (radius * 0.98, 0.07, Foam))
            + Shaded(sides, (radius, 0, Coat.Matte(0xF2CF8E)), (radius * 0.8, 0.55, Sand), (0, 0.9, Sand))).Wobble(0.18, seed);

    public static Model Rock(double radius, int seed = 0) => Boulder(radius, Coat.Matte(0x8E8FB0), Coat.Matte(0xD5CFD8), seed);

    /// <summary>A cliff with an overhanging cap of turf.</summary>
    public static Model Bluff(double radius, double height, int seed) =>
        Tiers(9, (radius, 0, Cliff), (radius * 0.88, height * 0.72, Jungle), (radius * 0.98, height * 0.74, Grass),
            (radius * 0.75, height * 0.96, Grass), (0, height * 1.06, Grass)).Wobble(0.2, seed);

    public static Model Hill(double radius, double height, int seed) =>
        Shaded(9, (radius, 0, Jungle), (radius * 0.62, height * 0.45, Coat.Matte(0x3CBE62)), (radius * 0.3, height * 0.9, Grass),
            (0, height, Grass))
            .Wobble(0.22, seed);

    /// <summary>
    /// Six sides of radius 1.7 put the wall's face at 1.7 × cos 30° = 1.47, so the door at 1.5
    /// stands just clear of it.
    /// </summary>
    public static Model Hut(Coat walls) =>
        Tiers(6, (1.7, 0, walls), (1.7, 2, 0xC98F45), (2.8, 1.8, 0xEFC060), (0.9, 3.4, 0xF8D880), (0, 4.4, 0xF8D880))
        + Pane(0.9, 1.5).At(0, 0.75, -1.5).Paint(0x5A3A3A);

    /// <summary>
    /// The posts end at 1.2, inside the platform that spans 1.1 to 1.4, which hides their open
    /// tops.
    /// </summary>
    public static Model StiltHut(Coat walls) =>
        Hut(walls).At(0, 1.4) + (Block(5.4, 0.3, 5).At(0, 1.1) + Stick((2.2, 0, 2), (2.2, 1.2, 2), 0.2).AroundY(4)).Paint(Wood);

    public static Model Villa(Coat walls, Coat roof) =>
        Block(4, 3.4, 4).Paint(walls) + Gable(4.8, 1.8, 4.6).At(0, 3.4).Paint(roof)
        + Pane(0.8, 1.2).AtEach((-1, 2, -2.03), (1, 2, -2.03)).Paint(0x2F7FD0);

    public static Model Parasol(Coat coat) =>
        Stick((0, 0), (0, 2.2), 0.06).Paint(White) + Tiers(8, (1.5, 1.9, coat), (1, 2.3, White), (0.5, 2.55, coat), (0, 2.65, coat));

    public static Model Lighthouse() => Tiers(8,
        (2.4, 0, White), (2.15, 3, Coral), (1.9, 6, White), (1.7, 9, Coral), (1.5, 12, White), (2.3, 12.5, White),
        (1.2, 12.6, Coat.Glowing(0xFFE680)), (1.2, 14.4, Coral), (1.9, 14.4, Coral), (0, 16.4, Coral));

    /// <summary>
    /// Only the hull is stretched, before the mast and sails are added, so that they keep their
    /// shape.
    /// </summary>
    public static Model Sailboat(Coat sail) =>
        Tiers(6, (0.7, 0, sail), (0.85, 0.3, White), (1, 0.8, Wood), (0, 0.8, Wood)).Scale(2.7, 1, 1)
        + Stick((0.3, 0.8), (0.3, 6.4), 0.08).Paint(Wood)
        + Extrude(0.06, 0, (-2.4, 1.4), (0.15, 1.4), (0.15, 6.2), (-1.3, 4)).Paint(Coat.Glowing(0xFFFFFF, 0.4))
        + Extrude(0.06, 0, (0.5, 1.3), (2.6, 1.2), (0.5, 5.6)).Paint(sail).Glow(0.4);

    public static Model Buoy() =>
        Tiers(6, (1.1, 0.08, Foam), (0.7, 0.1, 0xFFC531), (0.6, 0.5, 0xFFC531), (0.3, 0.6, White), (0.2, 1.3, 0xFFC531), (0, 1.9, White));

    /// <summary>
    /// Lathed upright, then laid along x before it is bent, because the bend takes x as the length:
    /// the nose at 1.7 drops by 0.46. The fins are added afterwards, already in their bent places.
    /// </summary>
    public static Model Dolphin() =>
        Shaded(6, (0, -1.6, 0x3F7FD8), (0.2, -1.1, 0x3F7FD8), (0.48, 0, 0x5AA0EE), (0.38, 0.9, 0x8CC4FA), (0.12, 1.25, White),
            (0, 1.7, White))
            .TurnZ(-90).Deform(p => (p.X, p.Y - 0.16 * p.X * p.X, p.Z))
        + (Extrude(0.1, 0, (-0.4, 0.3), (0.3, 0.4), (-0.5, 1)) + Gable(1.2, 0.7, 0.12).TurnX(90).TurnY(90).TurnZ(30).At(-2, -0.7))
            .Paint(0x3F7FD8);

    /// <summary>
    /// Each deck is 4 shorter than the one below: 21, 17, 13. Three of 1.8 on a hull of 3.4 reach
    /// 8.8, where the funnels stand.
    /// </summary>
    public static Model Liner() =>
        Tiers(8, (3.2, 0, 0x27508F), (3.8, 2.2, White), (4, 3.4, 0xE8D2A8), (0, 3.4, White)).Scale(4.6, 1, 1)
        + Many(3, deck => (Block(21 - 4 * deck, 1.8, 4.6).Paint(White) + Pane(19 - 4 * deck, 0.6).At(0, 1, -2.36).Paint(0x3D9BE0))
            .At(-deck, 3.4 + 1.8 * deck))
        + Tiers(6, (1.3, 0, Coral), (1.2, 2.2, 0x27508F), (1.2, 3, 0x27508F), (0, 3, White)).AtEach((-5, 8.8), (0, 8.8));

    /// <summary>
    /// The hub is at the origin, so that the wheel can turn about it. Ten cars at 36 degrees match
    /// the ten spokes, and with five coats, opposite cars look alike.
    /// </summary>
    public static Model BigWheel()
    {
        Coat[] cars = [Coral, 0xFFC531, 0x2FA8FF, 0xB070F0, 0x3DCB5A];
        return (Torus(13, 0.4, sides: 20, tubeSides: 3).TurnX(90) + Stick((0, 0), (0, 13), 0.22).AroundZ(10))
            .Paint(Coat.Glowing(0xFFFFFF, 0.5))
            + Many(10, i => Lathe(6, (1.7, 0), (1.4, 0.9), (0, 1.3)).TurnX(-90).At(0, 13).TurnZ(36 * i).Paint(cars[i % cars.Length])
                .Glow(0.5));
    }

    /// <summary>
    /// The last ring lies 6 below the rim at 100, which sinks a crater. The smoke is three bushes
    /// that grow as they rise from inside it, added after the wobble so that they keep their shape.
    /// </summary>
    public static Model Volcano() =>
        Shaded(11, (120, 0, Jungle), (72, 26, Grass), (42, 62, Coat.Matte(0xA88C98)), (22, 100, Coat.Matte(0x8C7090)), (0, 94, Coral))
            .Wobble(0.14, 3)
        + Bush(1, 0xE4ECFA, White).Grove((0, 96, 0, 10), (9, 108, 0, 13), (27, 119, 0, 15)).Glow(0.3);
}
