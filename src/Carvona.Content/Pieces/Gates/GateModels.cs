/*
 * Models the arches, signs and bunting that Gates places, each around an origin on the deck below
 * its arch. Start, Checkpoint and Finish share Arch, which is drawn in the x-y plane and then
 * turned across the track, while their signs stay unturned. Heights are derived from ArchTop,
 * which Gates also uses to place the flag and the confetti. Chequer and Bunting compute their
 * shapes from an index, and the other helpers are fixed small parts.
 */
using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

/// <summary>Arches stand across the track and are seen almost edge on, so each carries a sign that faces the camera.</summary>
internal static class GateModels
{
    /// <summary>
    /// 2.3 + 2.35 = 4.65 above the deck.
    /// </summary>
    public const double ArchTop = ArchShoulder + ArchRadius;

    private const double ArchRadius = 2.35;
    private const double ArchShoulder = 2.3;
    private const double ArchFoot = -0.9;
    private const double Square = 0.5;

    /// <summary>
    /// The mast stands at x = -10.575. Gates puts the arch 11.5 along a piece that starts at 0, so
    /// a longer bunting would soon leave the piece.
    /// </summary>
    public static Model Start(WorldLook look) =>
        Arch(look, Green, 0.36) + Chequer(2, 6).TurnX(90).At(0, 0.09)
        + Badge(Green, Chevron().At(-0.42, 0) + Chevron().At(0.28, 0)).At(0, ArchTop + 1.1)
        + Bunting((-ArchRadius * 4.5, 3.2, 2.4), (0, ArchShoulder + 1.2, 2.2), 9) + Mast(look, 3.3).At(-ArchRadius * 4.5, 0, 2.4);

    public static Model Checkpoint(WorldLook look) =>
        Arch(look, Blue, 0.28) + Rod((0, ArchTop), (0, ArchTop + 2.2), 0.07, sides: 6).Paint(look.Trim)
            + Ball(0.17, sides: 8).At(0, ArchTop + 2.25).Paint(Gold);

    /// <summary>Hangs from the origin.</summary>
    public static Model Flag(WorldLook look) =>
        Extrude(0.08, 0.02, Outlines.Rounded(0.1, (0, -1.25), (2, -0.62), (0, 0))).Paint(Green)
        + Extrude(0.14, 0.02, Outlines.Star(0.36, 0.17)).At(0.62, -0.62).Paint(White);

    /// <summary>
    /// The sign's chequer measures 5 by 1.5 on a gold box of 5.5 by 2, which leaves a gold border.
    /// The bunting and its masts reach 22 past the arch, which Gates sets at 5 on a piece of 30.
    /// </summary>
    public static Model Finish(WorldLook look) =>
        Arch(look, Navy, 0.42) + Chequer(4, 6).TurnX(90).At(0, 0.09)
        + (Box(5.5, 2, 0.3, round: 0.14).Paint(Gold) + Chequer(10, 3).At(0, 0, -0.17)).At(0, ArchTop + 1.2)
        + Extrude(0.36, 0.12, Outlines.Star(1.15, 0.58)).At(0, ArchTop + 2.6, -0.3).Paint(Gold)
        + Bunting((0, ArchShoulder + 1.2, 2.2), (11, 3.6, 2.4), 9) + Bunting((11, 3.6, 2.4), (22, 3.6, 2.4), 9)
        + Mast(look, 3.7).AtEach((11, 0, 2.4), (22, 0, 2.4));

    public static Model Buffer(WorldLook look) =>
        Capsule((0, 0.45, -1.1), (0, 0.45, 1.1), 0.5, sides: 10).Paint(look.Accent).Stripes(White, (0, 0, -0.9), (0, 0, 0.36), 3);

    private static Model Arch(WorldLook look, Coat coat, double thickness)
    {
        // The half circle stands on y = 0 here and is lifted to the shoulder only in the last
        // line, while the legs and balls are already at their final height.
        var bow = BandedArc(ArchRadius, thickness, degrees: 180, bands: 9, coat, White);
        // The near leg would stand between the camera and the track, so the bow ends there at the shoulder, above the rider.
        var farLeg = Rod((-ArchRadius, ArchFoot), (-ArchRadius, ArchShoulder), thickness * 0.6, sides: 8).Paint(look.Trim)
            + Ball(thickness * 1.25, sides: 8).AtEach((-ArchRadius, ArchShoulder), (-ArchRadius, ArchFoot)).Paint(coat);
        var nearEnd = Ball(thickness * 1.25, sides: 8).At(ArchRadius, ArchShoulder).Paint(coat);
        var beam = Rod((-ArchRadius, ArchFoot), (ArchRadius, ArchFoot), 0.2, sides: 6).Paint(look.Trim);
        // The turn comes last, so that everything above can be laid out flat: x = -ArchRadius
        // becomes the far side, x = +ArchRadius the near one.
        return (bow.At(0, ArchShoulder) + farLeg + nearEnd + beam).TurnY(90);
    }

    /// <summary>
    /// The foot bends 0.7 towards the track at 0.3 below the deck, so a mast at z = 2.4 is rooted
    /// at z = 1.7.
    /// </summary>
    private static Model Mast(WorldLook look, double height) =>
        Tube(_ => 0.07, Outlines.Bent(0.3, (0, -0.3, -0.7), (0, -0.3), (0, height)), sides: 6).Paint(look.Trim)
            + Ball(0.16, sides: 6).At(0, height).Paint(Gold);

    /// <summary>
    /// Each layer is thicker than the one around it (0.3, 0.36, then 0.48 for a chevron), so the
    /// inner ones stand out from the face without being moved forward.
    /// </summary>
    private static Model Badge(Coat coat, Model emblem) =>
        Disc(1.15, 0.3, bevel: 0.1, sides: 20).Paint(White) + Disc(0.98, 0.36, bevel: 0.04, sides: 20).Paint(coat) + emblem.Paint(White);

    private static Model Chevron() => Extrude(0.48, 0.03, (-0.2, -0.52), (0.14, -0.52), (0.52, 0), (0.14, 0.52), (-0.2, 0.52), (0.18, 0));

    /// <summary>Faces the camera.</summary>
    private static Model Chequer(int columns, int rows) => Many(columns * rows, i =>
    {
        var (row, column) = Math.DivRem(i, columns);
        // Centred on the origin: with 2 columns, column 0 spans -0.5 to 0 and column 1 spans 0 to
        // 0.5. Callers that want it on the deck turn it flat.
        return Surface(1, 1, (u, v) => ((column + u - columns / 2.0) * Square, (row + v - rows / 2.0) * Square))
            .Paint((row + column) % 2 == 0 ? White : Navy);
    });

    private static Model Bunting(Spot from, Spot to, int flags)
    {
        const float Sag = 0.9f;
        // 4t(1 - t) is 0 at both ends and 1 in the middle, so the line meets its end points
        // exactly and hangs 0.9 lower halfway.
        Spot Along(double t) => Vector3.Lerp(from, to, (float)t) + Vector3.Down * Sag * (float)(4 * t * (1 - t));
        // At v = 1 the pennant follows the line over 70 percent of its slot. At v = 0 the width
        // shrinks to nothing, 0.8 lower, which makes the point of the triangle.
        Model Pennant(int i) => Surface(1, 1, (u, v) => Along((i + 0.5 + (u - 0.5) * 0.7 * v) / flags) + (0, (v - 1) * 0.8));

        var line = Tube(_ => 0.03, [.. Enumerable.Range(0, flags + 1).Select(i => Along((double)i / flags))], sides: 3).Paint(White);
        // The modulus leaves the last festive colour out.
        return line + Many(flags, i => Pennant(i).Paint(Festive[i % (Festive.Length - 1)]));
    }
}
