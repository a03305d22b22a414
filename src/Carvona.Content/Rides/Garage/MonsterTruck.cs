/*
 * Sets a truck body high over two large axles, with shell, trim, suspension and seat as the still
 * model. The axles sit at -0.88 and 0.88, and Suspension relies on that symmetry: it builds one
 * corner and mirrors it to the others. The Exhaust point lies just above the stack on the negative
 * Z side.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class MonsterTruck() : RideDesign("RI_MonsterTruck")
{
    private const double WheelRadius = 0.52;

    private static readonly Coat Green = Coat.Glossy(0x3FCB3A), Orange = Coat.Glossy(0xFF7A1F), Purple = Coat.Glossy(0x6B35C8);
    private static readonly Seat Seat = Seat.AtWheel((-0.15, 1.15));

    protected override RideLook Design() =>
        new(Shell() + Trim() + Suspension() + Chair(Seat.Cushion, Purple) + SteeringWheel(Seat.Grip), CharacterPose.MonsterTruck)
        {
            Seat = Seat,
            Size = RideColliderType.LARGE,
            Parts = [MovingPart.Wheel(Axle(), -0.88, WheelRadius), MovingPart.Wheel(Axle(), 0.88, WheelRadius)],
            Exhaust = (-0.72, 1.9, -0.36),
            Bounces = true,
        };

    private static Model Axle() => Wheels.Knobbly(WheelRadius, 0.44, Brass).Axle(0.64);

    private static Model Shell()
    {
        var shell = Extrude(0.9, 0.06, Outlines.Rounded(0.08, (-1.2, 1.05), (-0.5, 1.05), (-0.35, 0.85), (0.35, 0.85), (0.5, 1.05),
            (1.25, 1.02), (1.2, 1.36), (0.4, 1.42), (-1.2, 1.36)))
            .Paint(Green).Paint(Cockpit, Zone.BandX(-0.45, 0.34) & Zone.BandZ(-0.33, 0.33) & Zone.Above(1.3));
        // Aggregate starts from the shell and feeds each painted result into the next flame. A
        // flame is a triangle with its point at Tip and its base at X = 1.3, past the nose at
        // 1.25, so the colour runs off the front; the first spreads from height 1.1 to 1.03 and
        // 1.17.
        return new[] { (Y: 1.1, Tip: 0.25), (Y: 1.19, Tip: -0.3), (Y: 1.28, Tip: 0.4) }
            .Aggregate(shell, (painted, flame) => painted.Paint(Orange,
                Zone.Stencil((flame.Tip, flame.Y), (1.3, flame.Y - 0.07), (1.3, flame.Y + 0.07))));
    }

    /// <summary>
    /// The cones are turned point down, and five at 0.15 spacing cover Z from -0.3 to 0.3.
    /// </summary>
    private static Model Trim() =>
        Windscreen(0.78, 0.28, Purple).At(0.48, 1.4) + Motor().Scale(1.2).At(0.85, 1.4) + Lamp(0.075, Chrome).At(1.24, 1.25, 0.3).MirrorZ()
        + Cone(0.04, 0.12, sides: 4).TurnZ(180).At(1.22, 1.05, -0.3).Row(5, (0, 0, 0.15))
        + Tube(0.05, Outlines.Bent(0.1, (-0.58, 1.3, 0.36), (-0.58, 1.75, 0.36), (-0.72, 1.88, 0.36))).MirrorZ().Paint(Chrome)
        + Box(0.3, 0.04, 1, 0.02, steps: 1).TurnZ(-14).At(-1.15, 1.6).Paint(Purple)
        + Beam((-1.05, 1.35, 0.3), (-1.14, 1.6, 0.3), 0.1, 0.03).MirrorZ().Paint(Purple);

    private static Model Suspension() =>
        (Spring((0.88, WheelRadius, 0.32), (0.66, 1.06, 0.32), 0.07, Orange)
            + Rod((0.88, WheelRadius, 0.3), (0.1, 0.72, 0.25), 0.03).Paint(Purple)).MirrorX().MirrorZ()
        + Box(0.5, 0.24, 0.5, 0.05, steps: 1).At(0, 0.76).Paint(Iron);
}
