/*
 * Describes a snowmobile as fixed bodywork, belt core and skis, plus three bogies and a
 * caterpillar band that move. Design gathers these with the seat, size and exhaust. The bogies and
 * the band's texture share BogieRadius, and the handlebar ends at the same Seat.Grip that places
 * the rider's hands.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class Snowmobile() : RideDesign("RI_Snowmobile")
{
    private static readonly Coat Blue = Coat.Glossy(0x2478F0), Yellow = Coat.Glossy(0xFFD23F);
    private const double BogieRadius = 0.105;

    /// <summary>
    /// Lies 0.02 outside the outline in Belt on all four sides, so that the band covers the rubber
    /// core; move both together.
    /// </summary>
    private static readonly Spot[] BeltOutline = Outlines.Rounded(0.2, (-1.12, 0.02), (-0.04, 0.02), (-0.04, 0.29), (-1.12, 0.29));
    private static readonly Seat Seat = new(Cushion: (-0.4, 0.66), Grip: (0.14, 0.88, 0.25), Footrest: (-0.16, 0.35, 0.31));

    protected override RideLook Design() => new(Bodywork() + Belt() + Skis(), CharacterPose.WaterScooter)
    {
        Seat = Seat,
        Size = RideColliderType.LARGE,
        Parts = [Bogie(-0.95), Bogie(-0.58), Bogie(-0.21)],
        Tread = new(BeltOutline, 0.47, BogieRadius),
        Exhaust = (-1.15, 0.3),
        Bounces = true,
    };

    /// <summary>
    /// An axle height of 0.145 less the radius of 0.105 puts the wheel's underside at 0.04, level
    /// with the belt core's lower edge.
    /// </summary>
    private static MovingPart Bogie(double x) => MovingPart.Roller(Wheels.Caster(BogieRadius, 0.52, Iron, Yellow), (x, 0.145), BogieRadius);

    private static Model Bodywork() =>
        Hull(0.4, (-0.08, 0.26, 0.68, 0.24), (0.25, 0.2, 0.76, 0.36), (0.7, 0.22, 0.62, 0.33), (1.08, 0.32, 0.42, 0.12))
            .Paint(Blue).Paint(Enamel, Zone.Stencil((-0.2, 0.5), (1.2, 0.3), (1.2, 0.34), (-0.2, 0.62))).Paint(Rubber, Zone.Below(0.3))
        + Extrude(0.4, 0.04, Outlines.Rounded(0.06, (-1.2, 0.52), (-1, 0.32), (0, 0.32), (0, 0.54))).Paint(Blue)
        + Box(0.95, 0.035, 0.78).At(-0.42, 0.33).Paint(Chrome)
        + Extrude(0.32, 0.05, Outlines.Rounded(0.07, (-1.02, 0.52), (-0.05, 0.52), (-0.05, 0.66), (-0.66, 0.66), (-0.98, 0.78)))
            .Paint(Yellow)
        + Windscreen(0.46, 0.3, Blue).TurnZ(14).At(0.5, 0.68) + Handlebar((0.2, 0.74), Seat.Grip, Rubber)
        + Lamp(0.07, Rubber).At(0.86, 0.53, 0.12).MirrorZ() + Box(0.05, 0.06, 0.24).At(-1.17, 0.52).Paint(Taillight);

    // The band itself is a Tread; this is what it runs round.
    private static Model Belt() =>
        Extrude(0.44, 0, Outlines.Rounded(0.18, (-1.1, 0.04), (-0.06, 0.04), (-0.06, 0.27), (-1.1, 0.27))).Paint(Rubber);

    /// <summary>
    /// Widening by 3.5 comes before the move to z = 0.42, because scaling afterwards would also
    /// carry the ski out to 1.47.
    /// </summary>
    private static Model Skis() =>
        (Tube(_ => 0.022, Outlines.Bent(0.2, (0.25, 0.025), (1.1, 0.025), (1.32, 0.2)), sides: 6).Scale(1, 1, 3.5).At(0, 0, 0.42)
            .Paint(Yellow)
            + Spring((0.75, 0.03, 0.42), (0.6, 0.38, 0.28), 0.045, 0xFF4545)).MirrorZ();
}
