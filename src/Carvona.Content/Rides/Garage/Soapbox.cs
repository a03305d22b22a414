/*
 * Describes a wooden cart whose body, chair and steering wheel are one fixed model, with two
 * wheeled axles and a swaying pennant as moving parts. One Seat places the rider, the chair and
 * the steering wheel, so these stay matched.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>A home-made racer of planks and pram wheels.</summary>
internal sealed class Soapbox() : RideDesign("RI_Soapbox")
{
    private static readonly Coat Blue = 0x2F86F0;
    private static readonly Seat Seat = Seat.AtWheel((-0.3, 0.36));

    protected override RideLook Design() =>
        new(Crate() + Bonnet() + Chair(Seat.Cushion, 0xE8453C) + SteeringWheel(Seat.Grip), CharacterPose.ClassicCart)
        {
            Seat = Seat,
            Parts =
        [
            MovingPart.Wheel(Wheels.Spoked(0.29, 0.04, 0xE8453C, spokes: 6).Axle(0.39), -0.48, 0.29),
            MovingPart.Wheel(Wheels.Spoked(0.22, 0.04, 0xE8453C, spokes: 6).Axle(0.36), 0.58, 0.22),
            MovingPart.Sway(Pennant(0.85, Brass), (-0.68, 0.5, 0.2), degrees: (0, 14, 5), seconds: 0.6f),
        ],
            Bounces = true,
        };

    /// <summary>
    /// Three rows of planks stand at y = 0.3, 0.415 and 0.53; each is 0.105 high, which leaves gaps
    /// of 0.01. The factor i % 2 darkens just the middle row.
    /// </summary>
    private static Model Crate() => Many(3, i =>
        (Box(0.84, 0.105, 0.04).At(-0.27, 0, 0.29).MirrorZ() + Box(0.04, 0.105, 0.58).At(-0.67, 0)).At(0, 0.3 + 0.115 * i)
            .Paint(Timber.Darker(0.1 * (i % 2))))
        + Box(1.4, 0.05, 0.56).At(0, 0.24).Paint(Leather)
        + Box(0.07, 0.37, 0.06).AtEach((-0.66, 0.41, 0.3), (0.12, 0.41, 0.3)).MirrorZ().Paint(Leather);

    /// <summary>
    /// The star is 0.035 thick against the disc's 0.02, so it stands out on both faces.
    /// </summary>
    private static Model Bonnet() => Hull(0.4, (0.13, 0.24, 0.66, 0.29), (0.5, 0.24, 0.6, 0.26), (0.82, 0.26, 0.5, 0.18)).Paint(Blue)
        .Paint(Enamel, Zone.BandZ(-0.06, 0.06)) + Lamp(0.075, Chrome).At(0.85, 0.39)
        + (Disc(0.11, 0.02).Paint(Enamel) + Extrude(0.035, 0, Outlines.Star(0.09, 0.04)).Paint(0xE8453C)).At(0.28, 0.47, 0.28).MirrorZ();
}
