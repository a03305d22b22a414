/*
 * Describes the biplane: fuselage, wings, landing gear and steering wheel as the fixed model, with
 * a front axle, a single tail wheel and a propeller as moving parts. The gear's rods end at the
 * wheel centres, (0.62, 0.2) and (-1, 0.1), so a wheel and its rods must be moved together.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class Biplane() : RideDesign("RI_Biplane")
{
    private static readonly Coat Red = Coat.Glossy(0xF03A3A), Cream = Coat.Glossy(0xFFF0C8), Blue = Coat.Glossy(0x2F6BE0);
    private static readonly Seat Seat = Seat.AtWheel((-0.3, 0.68));

    protected override RideLook Design() => new(Fuselage() + Wings() + Gear() + SteeringWheel(Seat.Grip), CharacterPose.AirPlane)
    {
        Seat = Seat,
        Size = RideColliderType.LARGE,
        Parts =
        [
            MovingPart.Wheel(Wheels.Road(0.2, 0.12, Cream).Axle(0.4), 0.62, 0.2),
            MovingPart.Wheel(Wheels.Caster(0.1, 0.07, Rubber, Cream), -1, 0.1),
            MovingPart.Rotor(Propeller(), (1.1, 0.68), axis: (1, 0), turnsPerSecond: 4),
        ],
        Exhaust = (0.3, 0.6, -0.35),
        Bounces = true,
    };

    /// <summary>
    /// The order of coats matters. The cream band stops at x 0.82 so that it does not cross the
    /// chrome nose, and the blue dot goes over the larger cream one, leaving a ring 0.06 wide.
    /// </summary>
    private static Model Fuselage() =>
        Hull(0.1, (-1.35, 0.66, 0.78, 0.04), (-0.8, 0.48, 0.89, 0.21), (-0.2, 0.38, 0.95, 0.32), (0.55, 0.36, 0.99, 0.32),
            (0.95, 0.4, 0.96, 0.28), (1.04, 0.5, 0.86, 0.18))
            .Paint(Red).Paint(Chrome, Zone.Ahead(0.82)).Paint(Cream, Zone.BandY(0.62, 0.69) & Zone.Behind(0.82))
            .Paint(Cream, Zone.Dot(-0.62, 0.67, 0.14)).Paint(Blue, Zone.Dot(-0.62, 0.67, 0.08))
        + (Torus(0.24, 0.04, 16, 6).Paint(Leather) + Cylinder(0.23, 0.05, sides: 12).Paint(Cockpit)).Scale(1.35, 1, 1).At(-0.22, 0.92)
        + Extrude(0.06, 0.02, Outlines.Rounded(0.16, (-0.9, 0.8), (-1.42, 0.66), (-1.48, 1.3), (-1.15, 1.3))).Paint(Red)
            .Stripes(Cream, (-1.5, 0), (0.08, 0), 2);

    private static Model Wings()
    {
        // Painted before it is copied, so the red tips shrink with the tailplane: at a scale of
        // 0.45 they start at z 0.34 instead of 0.75.
        var wing = Box(0.52, 0.07, 2, 0.035).Paint(Cream).Paint(Red, Zone.BandZ(0.75, 1.1)).Paint(Red, Zone.BandZ(-1.1, -0.75));
        // Two outer struts 0.28 apart and one inner strut, all mirrored to the other wing.
        var struts = Rod((0.28, 0.46, 0.72), (0.43, 1.25, 0.72), 0.018).Row(2, (0.28, 0))
            + Rod((0.56, 0.95, 0.15), (0.56, 1.25, 0.28), 0.018);
        return wing.AtEach((0.42, 0.46), (0.58, 1.26)) + wing.Scale(0.6, 0.7, 0.45).At(-1.2, 0.75) + struts.MirrorZ().Paint(Leather);
    }

    private static Model Gear() =>
        ((Rod((0.62, 0.2, 0.33), (0.45, 0.45, 0.2), 0.022) + Rod((0.62, 0.2, 0.33), (0.78, 0.45, 0.16), 0.022)).MirrorZ()
            + Rod((-1, 0.1, 0.05), (-0.7, 0.55), 0.024).MirrorZ()).Paint(Iron);

    /// <summary>
    /// The blades are set out round z and then turned by 90 degrees to face along x, which is the
    /// axis that the rotor part spins about.
    /// </summary>
    private static Model Propeller() => Ellipsoid(0.24, 0.065, 0.018, sides: 8).TurnX(28).At(0.26, 0).AroundZ(3).TurnY(90).Paint(Timber)
        + Dome(0.1).Scale(1, 1.7, 1).TurnZ(-90).At(-0.05, 0).Paint(Brass);
}
