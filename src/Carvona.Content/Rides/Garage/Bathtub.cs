/*
 * Describes the bathtub ride: a fixed tub with plumbing and foam, two caster axles, and a duckling
 * that rocks on the water. The duckling is modelled about its own origin, and the sway part sets
 * it in place.
 */
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>A claw-footed bath on casters, full to the brim.</summary>
internal sealed class Bathtub() : RideDesign("RI_Bathtub")
{
    protected override RideLook Design() => new(Tub() + Plumbing() + Foam(), CharacterPose.Bathtub)
    {
        Seat = new(Cushion: (-0.2, 0.48), Grip: (-0.1, 0.76, 0.38), Footrest: (0.36, 0.74, 0.13), Toes: 60),
        Parts =
        [
            MovingPart.Wheel(Axle(), -0.48, 0.11),
            MovingPart.Wheel(Axle(), 0.48, 0.11),
            MovingPart.Sway(Duckling(), (0.58, 0.71, -0.16), degrees: (8, 10, 14), seconds: 0.9f),
        ],
        Bounces = true,
    };

    private static Model Axle() => Wheels.Caster(0.11, 0.07, Rubber, Brass).Axle(0.32);

    /// <summary>
    /// Turned as a round bowl, then pulled apart along x: points beyond about 0.07 from the middle
    /// move out by 0.43, so the rim at 0.37 ends at 0.8 while the width stays as it was. The feet
    /// are added after the stretch, so their coordinates are final.
    /// </summary>
    private static Model Tub() =>
        (Lathe(24, (0, 0.2), (0.2, 0.2), (0.3, 0.27), (0.35, 0.45), (0.37, 0.68)).Paint(Enamel)
            .Paint(Coat.Glossy(0xFF8FB8), Zone.BandY(0.5, 0.57))
            + Torus(0.37, 0.04, 24, 8).At(0, 0.68).Paint(Enamel) + Cylinder(0.36, 0.02, sides: 24).At(0, 0.63).Paint(Coat.Glossy(0x55D2FA)))
        .Deform(p => p with { X = p.X + 0.43f * Scalar.Clamp(p.X * 14, -1, 1) })
        + Sausage(6, (0.46, 0.34, 0.22, 0.065), (0.54, 0.24, 0.27, 0.045), (0.48, 0.11, 0.27, 0.03)).MirrorX().MirrorZ().Paint(Brass);

    private static Model Plumbing() =>
        (Tube(0.022, Outlines.Bent(0.2, (0.81, 0.6), (0.84, 1.5), (0.56, 1.58), (0.5, 1.48)))
            + Cone(0.14, 0.11, 0.03).TurnZ(-28).At(0.46, 1.4)
            + Box(0.11, 0.025, 0.025).AroundY(4).At(0.78, 0.73, 0.13).MirrorZ()).Paint(Brass);

    /// <summary>
    /// Remainders vary the foam without randomness: three sizes in turn, on alternating sides. The
    /// row ends at x 0.36, short of the duckling at 0.58.
    /// </summary>
    private static Model Foam() => Many(13,
        i => Ball(0.085 + 0.025 * (i % 3), 8).At(-0.66 + 0.085 * i, 0.69 + 0.02 * (i % 2), i % 2 == 0 ? -0.25 : 0.22).Paint(0xF2FBFF));

    private static Model Duckling() => (Ellipsoid(0.09, 0.06, 0.07, sides: 8) + Ball(0.05, 8).At(0.04, 0.08)).Paint(0xFFD52E)
        + Ellipsoid(0.035, 0.013, 0.025, sides: 6).At(0.095, 0.075).Paint(0xFF7A1F);
}
