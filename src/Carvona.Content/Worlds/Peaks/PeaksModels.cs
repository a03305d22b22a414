/*
 * Shapes the single models of the snow world from the primitives in Forms, for PeaksScenery to
 * group into pieces. Most stand on y = 0, and buildings turn their doors and lit windows towards
 * -z. Fir and FarFir are built once and reused by the groves, while the methods make a new model
 * on each call. Paint, Flat and turns bind to the part just before them, so brackets decide how
 * much of a sum they affect.
 */
using static Carvona.Content.Worlds.Forms;

namespace Carvona.Content.Worlds;

internal static class PeaksModels
{
    /// <summary>Level snow, which is not lit but painted as the moon shows it.</summary>
    public static readonly Coat Snowfield = Coat.Matte(0x4C64C4);

    public static readonly Coat Snow = Coat.Matte(0xF0F6FF);
    public static readonly Coat Stone = Coat.Matte(0x5A58A8);
    public static readonly Coat Lamp = Coat.Glowing(0xFFD060);

    private static readonly Coat Needles = Coat.Matte(0x0C6A70);
    private static readonly Coat Logs = Coat.Glowing(0x8A4A34, 0.35);

    public static Model Fir => field ??= FirTree(sides: 6, tiers: 3);

    /// <summary>
    /// A single five-sided cone, far simpler than Fir, for woods and villages with many trees.
    /// </summary>
    public static Model FarFir => field ??= Shaded(5, (2.2, 0, Needles), (0, 7.5, Coat.Blend(Needles, Snow, 0.8f)));

    public static Model FirTree(int sides, int tiers) => Many(tiers, tier =>
    {
        // With 3 tiers the radii are about 2.3, 1.77 and 1.23, at heights 0.3, 2.17 and 4.03. The
        // factors are doubles, so the division by tiers keeps its fraction.
        var (radius, y) = (2.3 - 1.6 * tier / tiers, 0.3 + 5.6 * tier / tiers);
        // Each tier is 3 high and overlaps the one above; the turn of 25 degrees keeps their
        // corners from lining up.
        return Tiers(sides, (radius, y, Needles), (radius * 0.72, y + 0.95, Snow), (0, y + 3, Snow)).TurnY(tier * 25);
    });

    /// <summary>Its snow line is jagged because the cap is turned against the rock.</summary>
    public static Model Mountain(double radius, double height, int seed) =>
        (Shaded(7, (radius, 0, Coat.Matte(0x8490DC)), (radius * 0.62, height * 0.3, Stone), (0, height, Stone))
            + Shaded(7, (radius * 0.4, height * 0.48, Snow), (radius * 0.27, height * 0.74, Snow), (0, height * 1.02, Snow))
                .TurnY(180.0 / 7))
        .Wobble(0.16, seed).Flat();

    public static Model Drift(double radius, double height, int seed) =>
        Shaded(10, (radius, 0, Coat.Matte(0x8C98DC)), (radius * 0.62, height * 0.6, Coat.Matte(0xB4C0F4)), (0, height, Snow))
            .Wobble(0.15, seed);

    /// <summary>
    /// The walls end at 2.5, so panes at -2.54 stand just clear of them and do not flicker. The
    /// side windows are made at the front, turned by 90 degrees and mirrored to the other wall.
    /// </summary>
    public static Model Cabin() =>
        Block(5, 3, 5).Paint(Logs) + Gable(5, 2.2, 5).At(0, 3).Paint(Logs)
        + Extrude(6, 0, (-3.4, 2.3), (0, 5.1), (3.4, 2.3), (3.5, 2.9), (0, 5.9), (-3.5, 2.9)).Paint(Snow)
        + Block(0.8, 2.2, 0.8).At(1.5, 4.2, 1).Paint(Stone)
        + (Pane(1.1, 1.1).AtEach((-1.3, 1.7), (0, 3.7)) + Pane(1.1, 2).At(1.1, 1)).At(0, 0, -2.54).Paint(Lamp)
        + Pane(1.1, 1.1).AtEach((-1.1, 1.6, -2.54), (1.1, 1.6, -2.54)).TurnY(90).MirrorX().Paint(Lamp);

    /// <summary>
    /// The turn of 45 degrees applies to the four-sided roof alone and lines its edges up with the
    /// square tower.
    /// </summary>
    public static Model Chapel() =>
        Block(3, 9, 3).Paint(Coat.Glowing(0xC8A8B8, 0.3)) + Tiers(4, (2.8, 9, Snow), (1.2, 11, 0xD04868), (0, 16, Snow)).TurnY(45)
        + (Lathe(8, (0.9, 0), (0, 0.05)).TurnX(-90).At(0, 7.4) + Pane(1, 2.2).At(0, 1.1)).At(0, 0, -1.54).Paint(Lamp);

    public static Model Lantern() =>
        Stick((0, 0), (0, 3.2), 0.1).Paint(0x30306A) + Tiers(4, (0.25, 3.2, Lamp), (0.45, 4, Snow), (0.6, 4, Snow), (0, 4.5, Snow));

    /// <summary>
    /// The entrance is 2 deep about z = -2.4, so its front lies at -3.4 and the lit disc at -3.42
    /// just before it.
    /// </summary>
    public static Model Igloo() =>
        Dome(2.6, sides: 8).Paint(Snow).Flat() + Disc(1.2, 2, sides: 8).At(0, 0.3, -2.4).Paint(Snow)
        + Lathe(8, (0.85, 0), (0, 0.05)).TurnX(-90).At(0, 0.3, -3.42).Paint(Lamp);

    /// <summary>
    /// One shard is built and used three times. The copies are scaled and tilted before they are
    /// moved, so they lean from their own feet.
    /// </summary>
    public static Model Crystals(int foot, int tip)
    {
        var shard = Shaded(5, (0.45, 0, Coat.Glowing(foot, 0.5)), (0.7, 3, Coat.Glowing(tip, 0.6)), (0, 4.2, Coat.Glowing(0xFFFFFF, 0.7)))
            .Flat();
        return shard + shard.Scale(0.65).TurnZ(-32).At(0.6, -0.1) + shard.Scale(0.5).TurnZ(38).TurnY(-30).At(-0.5, -0.1, -0.3);
    }

    /// <summary>
    /// The crossbar reaches to z = -2, where Cableway fastens its cable.
    /// </summary>
    public static Model Pylon(double height) =>
        (Stick((0, 0, 1.6), (0, height, 0.2), 0.3).MirrorZ() + Stick((0, height, -2), (0, height, 2), 0.3)).Paint(0xB04868)
        + Lathe(4, (0, -0.5), (0.5, 0), (0, 0.5)).At(0, height + 0.7).Paint(Coat.Glowing(0xFF6A6A));

    /// <summary>Hangs from the origin.</summary>
    public static Model Gondola() =>
        Stick((0, -1.6), (0, 0), 0.1).Paint(Stone)
        + Tiers(6, (0, -4.4, Stone), (1.2, -4.4, Coat.Glowing(0xE83A50, 0.5)), (1.6, -3.2, Lamp), (1.45, -2.1, Snow), (0, -1.5, Snow));
}
