/*
 * Combines cab, bed, trim, load and driver's seat into the still model and adds two axles. The
 * wheel positions -0.85 and 0.88 appear in Design and again in the mudguards of Coachwork, so both
 * must change together. Chair and SteeringWheel take their places from the one Seat field.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>A farm truck with a load of hay.</summary>
internal sealed class PickupTruck() : RideDesign("RI_Pickup")
{
    private const double WheelRadius = 0.31;

    private static readonly Coat Teal = Coat.Glossy(0x1FAFC4), Cream = Coat.Glossy(0xFFF4D8);
    private static readonly Seat Seat = Seat.AtWheel((0, 0.68));

    protected override RideLook Design() =>
        new(Coachwork() + Trim() + Load() + Chair(Seat.Cushion, Leather) + SteeringWheel(Seat.Grip), CharacterPose.Pickup)
        {
            Seat = Seat,
            Size = RideColliderType.LARGE,
            Parts = [MovingPart.Wheel(Axle(), -0.85, WheelRadius), MovingPart.Wheel(Axle(), 0.88, WheelRadius)],
            Exhaust = (-1.45, 0.3, -0.3),
            Bounces = true,
        };

    private static Model Axle() => Wheels.Road(WheelRadius, 0.22, Cream).Axle(0.5);

    private static Model Coachwork()
    {
        // The cab is painted before it joins the bonnet and bed, since their plain teal coat would
        // cover its cream band and cockpit patch.
        var cab = Box(0.92, 0.6, 0.92, 0.08).At(0.08, 0.6).Paint(Teal).Paint(Cream, Zone.BandY(0.7, 0.78))
            .Paint(Cockpit, Zone.BandX(-0.3, 0.44) & Zone.BandZ(-0.36, 0.36) & Zone.Above(0.85));
        var bonnet = Hull(0.45, (0.5, 0.34, 0.96, 0.42), (1.05, 0.34, 0.92, 0.37), (1.3, 0.36, 0.82, 0.3));
        var wings = Mudguard(0.38, 0.3, 5, 175).AtEach((-0.85, WheelRadius, 0.5), (0.88, WheelRadius, 0.5)).MirrorZ();
        return cab + (bonnet + Box(1, 0.42, 0.86, 0.05).At(-0.88, 0.53)).Paint(Teal)
            + (wings + Box(0.98, 0.04, 1.24).At(0.02, 0.33)).Paint(Cream);
    }

    private static Model Trim() => Windscreen(0.82, 0.36, Cream).At(0.6, 0.9) + Lamp(0.1, Chrome).At(1.2, 0.78, 0.42).MirrorZ()
        + (Box(0.04, 0.035, 0.44).At(1.31, 0.48).Row(4, (0, 0.075)) + Box(0.12, 0.1, 1.1, 0.045).At(1.38, 0.34).MirrorX()).Paint(Chrome)
        + Box(0.04, 0.12, 0.1).At(-1.39, 0.6, 0.34).MirrorZ().Paint(Taillight);

    /// <summary>
    /// Each side has two slats and three posts, at X = -1.3, -0.89 and -0.48. The orange piece is
    /// six lobes set 0.08 off centre and copied round Y; its green stalk has its own coordinates
    /// with the same X and Z, so move them together.
    /// </summary>
    private static Model Load() =>
        (Box(0.98, 0.07, 0.03).At(-0.88, 0.82, 0.41).Row(2, (0, 0.12)) + Box(0.06, 0.3, 0.04).At(-1.3, 0.85, 0.42).Row(3, (0.41, 0)))
            .MirrorZ().Paint(Leather)
        + Box(0.5, 0.42, 0.66, 0.07).At(-1.06, 0.93).Paint(Coat.Matte(0xFFD45A)).Stripes(0xC9832E, (-1.18, 0), (0.03, 0), 1)
            .Stripes(0xC9832E, (-0.97, 0), (0.03, 0), 1)
        + Ellipsoid(0.1, 0.15, 0.1, sides: 8).At(0.08, 0).AroundY(6).At(-0.6, 0.9, -0.14).Paint(0xFF8A1F)
        + Rod((-0.6, 1, -0.14), (-0.58, 1.11, -0.14), 0.022).Paint(0x3A9A3A);
}
