/*
 * Describes a unicorn with a fixed body, head and tack, four striding legs, a swaying tail and a
 * flowing mane. Seat places the rider, the saddle and the reins. Rainbow colours the mane, tail
 * and saddle blanket, and the ribbons repeat its entries 0, 2 and 4 as literals.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class Unicorn() : RideDesign("RI_Unicorn")
{
    private static readonly int[] Rainbow = [0xFF6FA8, 0xFFB13D, 0xFFE94A, 0x5FE08A, 0x4FC0FF, 0xA878FF];
    private static readonly Coat White = 0xFFF8FF, Lilac = 0xB58CFF;
    private static readonly Seat Seat = new(Cushion: (-0.2, 0.89), Grip: (0.19, 1.13, 0.15), Footrest: (0, 0.48, 0.32));
    /// <summary>
    /// The point of the mane that stays still: Flowing weights its sway by squared distance from
    /// the pivot, so a point at half the reach gets a quarter of it.
    /// </summary>
    private static readonly Spot Crest = (0.6, 1.35);

    protected override RideLook Design() => new(Body() + Head() + Tack(), CharacterPose.Unicorn)
    {
        Seat = Seat,
        Parts =
        [
            MovingPart.Stride(Leg(), (0.33, 0.5, 0.14), degrees: 42, phase: 0),
            MovingPart.Stride(Leg(), (0.33, 0.5, -0.14), degrees: 42, phase: 0.1f),
            MovingPart.Stride(Leg(), (-0.45, 0.5, 0.14), degrees: 38, phase: 0.5f),
            MovingPart.Stride(Leg(), (-0.45, 0.5, -0.14), degrees: 38, phase: 0.6f),
            MovingPart.Sway(Tail(), (-0.62, 0.72), degrees: (0, 8, 12), seconds: 0.7f),
            MovingPart.Flowing(Mane().At(-Crest.X, -Crest.Y), Crest, speed: 1.1f, (-0.05, 0.05, 0.04), (0.04, -0.02, -0.05)),
        ],
        Ribbons = [((-0.9, 0.72), 0xFF6FA8), ((-0.9, 0.58), 0xFFE94A), ((-0.9, 0.44), 0x4FC0FF)],
    };

    private static Model Body() => (Capsule((-0.38, 0.59), (0.26, 0.59), 0.265, sides: 16)
        + Capsule((0.33, 0.68), (0.56, 1.08), 0.19, 0.14, sides: 12)).Gradient(0xEBDDFF, White);

    private static Model Head()
    {
        var skull = Capsule((0, 0), (0.24, -0.1), 0.2, 0.135, sides: 14).Paint(White).Paint(0xFFC2DC, Zone.Beyond((0.24, -0.1), (1, -0.2)));
        var horn = Cone(0.055, 0.36, 0.005, sides: 8).Paint(Brass).Stripes(Enamel, (0, 0.07), (0.015, 0.04), 3).TurnZ(-28).At(0.08, 0.15);
        // Holds a ball on the muzzle as well as the ear, so that one MirrorZ doubles both.
        var ear = Ellipsoid(0.045, 0.1, 0.03, sides: 8).At(-0.08, 0.22, 0.11).Paint(White)
            + Ball(0.018, 6).At(0.345, -0.06, 0.065).Paint(0xC9588A);
        return (skull + horn + ear.MirrorZ() + AnimalEyes((0.08, 0.03, 0.16), 0.065)).At(0.64, 1.17);
    }

    /// <summary>
    /// Modelled in place on the ride; Design shifts it by minus Crest to bring the pivot to the
    /// origin. The product (5 - i) * i is 0 for the first and last lock and 6 for the middle two,
    /// which bows the row backwards. Rainbow needs an entry for each lock.
    /// </summary>
    private static Model Mane() => Many(6,
        i => Capsule((0.6, 1.35), (0.47, 1.33), 0.075, 0.035, sides: 8).At(-0.06 * i - 0.012 * (5 - i) * i, -0.088 * i).Paint(Rainbow[i]));

    private static Model Tack() => Saddle(Seat.Cushion, 0.27, Lilac, Rainbow[0])
        + Tube(0.013, Outlines.Curved((0.85, 1.05, 0.14), (0.5, 1, 0.19), Seat.Grip, (0.15, 1.1))).MirrorZ().Paint(Brass);

    /// <summary>
    /// The hoof's underside is 0.5 below the hip, the height at which Design mounts it, so it
    /// stands on the ground.
    /// </summary>
    private static Model Leg() =>
        Capsule((0, 0.03), (0, -0.36), 0.11, 0.07, sides: 10).Paint(White) + Cone(0.1, 0.12, 0.078, sides: 10).At(0, -0.5).Paint(Lilac);

    /// <summary>
    /// The strands fan out at -8, 12 and 32 degrees.
    /// </summary>
    private static Model Tail() => Many(3, i =>
        Sausage(6, (0, 0, 0, 0.04), (-0.18, 0.08, 0, 0.075), (-0.34, -0.08, 0, 0.07), (-0.52, -0.12, 0, 0.012)).TurnZ(20 * i - 8)
            .Paint(Rainbow[i * 2]));
}
