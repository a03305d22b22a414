/*
 * Assembles a three-axle truck whose coachwork, trim, ladder, chair and steering wheel stay still,
 * while the axles and beacon move. WheelRadius sizes the wheels, is passed to their moving parts
 * and sets the height of the front mudguards. One point given to Seat.AtWheel yields the cushion
 * and grip that Chair and SteeringWheel use.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class FireTruck() : RideDesign("RI_FireTruck")
{
    private const double WheelRadius = 0.32;

    private static readonly Coat Red = Coat.Glossy(0xF0302E);
    private static readonly Seat Seat = Seat.AtWheel((0.55, 0.78));

    protected override RideLook Design() =>
        new(Coachwork() + Trim() + Ladder() + Chair(Seat.Cushion, Rubber) + SteeringWheel(Seat.Grip), CharacterPose.FireTruck)
        {
            Seat = Seat,
            Size = RideColliderType.XLARGE,
            Parts =
        [
            MovingPart.Wheel(Axle(), -1.4, WheelRadius),
            MovingPart.Wheel(Axle(), -0.7, WheelRadius),
            MovingPart.Wheel(Axle(), 1.35, WheelRadius),
            MovingPart.Rotor(Beacon(), (0.02, 1.3, -0.33), axis: (0, 1), turnsPerSecond: 1.5f),
        ],
            Exhaust = (-1.95, 0.35, -0.3),
            Bounces = true,
        };

    private static Model Axle() => Wheels.Road(WheelRadius, 0.22, Enamel).Axle(0.5);

    private static Model Coachwork()
    {
        // The cab gets its own red first, because a red coat over the joined model would cover the
        // cockpit patch. That patch is the overlap of three zones and stays near the top, as the
        // box ends at 0.65 + 0.35 = 1.0.
        var cab = Box(1, 0.7, 0.98, 0.08).At(0.65, 0.65).Paint(Red)
            .Paint(Cockpit, Zone.BandX(0.25, 1) & Zone.BandZ(-0.38, 0.38) & Zone.Above(0.95));
        var nose = Hull(0.5, (1.1, 0.34, 1.02, 0.44), (1.6, 0.34, 0.98, 0.4), (1.84, 0.38, 0.88, 0.33));
        var lockers = Box(0.42, 0.3, 1.02, 0.02, steps: 1).At(-1.52, 1).Row(2, (0.5, 0)).Paint(Chrome)
            .Stripes(Iron.Lighter(0.4), (0, 0.91), (0, 0.06), 2);
        // The Enamel band goes on once cab, nose and body are joined, so it runs through all
        // three; the lockers are added later and stay free of it.
        return (cab + (nose + Box(2, 0.86, 0.96, 0.08).At(-0.87, 0.79)).Paint(Red)).Paint(Enamel, Zone.BandY(0.72, 0.8)) + lockers
            + Mudguard(0.39, 0.3, 5, 175).At(1.35, WheelRadius, 0.5).MirrorZ().Paint(Red)
            + Box(1.3, 0.05, 1.2).At(0.32, 0.33).Paint(Chrome);
    }

    private static Model Trim() => Windscreen(0.88, 0.36, Brass).At(1.16, 1) + Lamp(0.11, Brass).At(1.76, 0.84, 0.44).MirrorZ()
        + (Box(0.04, 0.04, 0.46).At(1.85, 0.5).Row(4, (0, 0.085)) + Box(0.14, 0.12, 1.14, 0.05, steps: 1).At(1.9, 0.35).MirrorX())
            .Paint(Chrome)
        + (Torus(0.17, 0.04, 14, 4) + Torus(0.095, 0.04, 10, 4)).TurnX(90).Paint(0xFFE9A8).At(-0.32, 0.96, 0.5).MirrorZ()
        + Lathe(10, (0.1, 0), (0.07, 0.04), (0.055, 0.12), (0, 0.16)).At(1.6, 0.98).Paint(Brass);

    /// <summary>
    /// Eight rungs 0.24 apart run from -0.84 to 0.84 along the rails, and the finished ladder is
    /// tilted as one piece.
    /// </summary>
    private static Model Ladder() =>
        (Box(1.9, 0.05, 0.04).AtEach((0, 0, 0.2), (0, 0.16, 0.2)).MirrorZ()
            + (Box(0.04, 0.03, 0.4) + Box(0.035, 0.16, 0.03).At(0, 0.08, 0.2).MirrorZ()).At(-0.84, 0).Row(8, (0.24, 0)))
            .TurnZ(9).At(-0.98, 1.48).Paint(Enamel) + Cylinder(0.26, 0.2, 0.04, sides: 12).At(-1.5, 1.3).Paint(Iron);

    /// <summary>
    /// Just the forward side glows, which makes the turning visible.
    /// </summary>
    private static Model Beacon() =>
        Capsule((0, -0.06), (0, 0.05), 0.09, sides: 10).Paint(Coat.Glossy(0x1F55E0)).Paint(Coat.Glowing(0x8FE6FF), Zone.Ahead(0.02));
}
