/*
 * Puts shell, runners, presents, chair and grip hoop into the still model and lets a bell sway in
 * front. The bell hangs from its own origin, which Design places at (1.2, 0.92), the end of the
 * brass arm drawn in Shell, so the two must move together.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>A Christmas sleigh piled with presents.</summary>
internal sealed class Sleigh() : RideDesign("RI_Sleigh")
{
    private static readonly Coat Red = Coat.Glossy(0xDC2438), Green = 0x1FA85A;
    private static readonly Seat Seat = Seat.AtWheel((0.02, 0.48));

    protected override RideLook Design() => new(Shell() + Runners() + Presents() + Chair(Seat.Cushion, Green)
        + Hoop((0.62, 0.66, 0.2), Seat.Grip, Brass), CharacterPose.Sleigh)
    {
        Seat = Seat,
        Size = RideColliderType.LARGE,
        Parts = [MovingPart.Sway(Bell(), (1.2, 0.92), degrees: (0, 0, 24), seconds: 0.7f)],
        Ribbons = [((-1.1, 0.08, 0.4), 0xFFE9A0), ((-1.1, 0.08, -0.4), 0xFFE9A0)],
    };

    private static Model Shell()
    {
        // This edge runs front to back and serves the shell, its brass trim and the balls at both
        // ends. The lower curve must run back to front, as the two join into one outline that
        // would otherwise cross itself.
        var edge = Outlines.Curved((0.98, 0.92), (0.8, 0.78), (0.45, 0.64), (0, 0.6), (-0.35, 0.76), (-0.75, 0.86), (-1.05, 1.06));
        var shell = Extrude(0.8, 0.04, [.. edge, .. Outlines.Curved((-1, 0.7), (-0.8, 0.3), (0, 0.26), (0.75, 0.32), (0.98, 0.6))])
            .Paint(Red);
        var scrolls = Tube(0.035, edge) + Ball(0.07).AtEach(edge[0], edge[^1])
            + Extrude(0.03, 0, Outlines.Star(0.13, 0.06)).At(-0.58, 0.55);
        return shell + scrolls.At(0, 0, 0.39).MirrorZ().Paint(Brass)
            + Tube(0.016, Outlines.Curved((0.95, 0.85), (1.1, 0.97), (1.2, 0.92))).Paint(Brass);
    }

    /// <summary>
    /// The curl starts at the bottom of its arc, 0.232 - 0.2 = 0.032, level with the straight run;
    /// that is also the tube's radius, so the runner just touches height zero.
    /// </summary>
    private static Model Runners() =>
        (Tube(0.032, [(-1.15, 0.06), (-1, 0.032), .. Outlines.Arc(0.2, -90, 130, 9).Select(p => p + (1.08, 0.232))])
            + Rod((-0.7, 0.03), (-0.55, 0.3), 0.025) + Rod((0.65, 0.03), (0.5, 0.3), 0.025)).At(0, 0, 0.37).MirrorZ().Paint(Brass);

    private static Model Presents() =>
        Gift(0.36, 0x2FA8FF, Enamel).TurnZ(-12).At(-0.72, 1, -0.15) + Gift(0.3, Green, Red).TurnZ(-8).At(-0.6, 0.96, 0.2)
        + Gift(0.24, Brass, Red).TurnY(25).TurnZ(-12).At(-0.68, 1.3, -0.04);

    /// <summary>
    /// The gift is centred on the origin, so callers turn it first and move it afterwards. The bow
    /// starts at size / 2, the top face, while the ribbon stays 0.06 wide at any size.
    /// </summary>
    private static Model Gift(double size, Coat paper, Coat ribbon) =>
        Box(size, size, size, 0.02, steps: 1).Paint(paper).Paint(ribbon, Zone.BandX(-0.03, 0.03)).Paint(ribbon, Zone.BandZ(-0.03, 0.03))
        + Capsule((0, size / 2), (0.08, size / 2 + 0.05), 0.015, 0.04, sides: 6).MirrorX().Paint(ribbon);

    private static Model Bell() =>
        Lathe(10, (0, -0.17), (0.1, -0.18), (0.07, -0.13), (0.05, -0.04), (0, 0)).Paint(Brass) + Ball(0.028).At(0, -0.19).Paint(Red);
}
