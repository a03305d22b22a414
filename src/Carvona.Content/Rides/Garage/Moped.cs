/*
 * Makes a scooter from a painted shell and trim, with two wheels as moving parts. The front
 * wheel's X of 0.56 is repeated in the front wing and the fork rods, so all must change together;
 * the handlebar takes its grip from Seat.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class Moped() : RideDesign("RI_Moped")
{
    private const double WheelRadius = 0.21;

    private static readonly Coat Mint = Coat.Glossy(0x3FDDB4), Cream = Coat.Glossy(0xFFF4D8);
    private static readonly Seat Seat = new(Cushion: (-0.2, 0.66), Grip: (0.24, 0.99, 0.24), Footrest: (0.14, 0.27, 0.13));

    protected override RideLook Design() => new(Shell() + Trim(), CharacterPose.Scooter)
    {
        Seat = Seat,
        Parts = [MovingPart.Wheel(Wheel(), -0.5, WheelRadius), MovingPart.Wheel(Wheel(), 0.56, WheelRadius)],
        Exhaust = (-0.85, 0.2, -0.17),
        Bounces = true,
    };

    private static Model Wheel() => Wheels.Road(WheelRadius, 0.14, Cream);

    private static Model Shell()
    {
        var rump = Hull(0.2, (-0.85, 0.28, 0.36, 0.05), (-0.72, 0.25, 0.53, 0.2), (-0.42, 0.24, 0.6, 0.25), (-0.16, 0.22, 0.58, 0.18),
            (-0.08, 0.24, 0.5, 0.1));
        // A thin tube bent in the X-Y plane is stretched 6.5 times across Z, which gives a curved
        // sheet reaching 0.035 * 6.5 = 0.2275 to each side and still thin in profile.
        var apron = Tube(_ => 0.035, Outlines.Bent(0.16, (-0.2, 0.235), (0.35, 0.235), (0.39, 0.55), (0.33, 0.84)), sides: 10)
            .Scale(1, 1, 6.5);
        // Keep leaves an open shell, so TwoSided is needed for its inside to show.
        var wing = Ellipsoid(0.27, 0.21, 0.12).Keep(Zone.Above(0.02)).TwoSided().TurnZ(-6).At(0.56, 0.26);
        // Mint covers the joined pieces first; the cream stripe needs both zones, or it would run
        // on across the front.
        return (rump + apron + wing + Capsule((0.45, 0.42), (0.32, 0.95), 0.06, 0.045)).Paint(Mint)
            .Paint(Cream, Zone.BandY(0.36, 0.4) & Zone.Behind(-0.1));
    }

    private static Model Trim() => Box(0.56, 0.11, 0.28, 0.05).At(-0.34, 0.61).Paint(Leather)
        + Handlebar((0.32, 0.95), Seat.Grip, Leather) + Lamp(0.09, Mint).At(0.39, 0.98)
        + Box(0.22, 0.2, 0.3, 0.05).At(-0.76, 0.68).Paint(Cream).Paint(0xFF6A55, Zone.BandY(0.68, 0.71))
        + Tube(0.016, (-0.6, 0.57, 0.1), (-0.85, 0.57, 0.1), (-0.74, 0.42, 0.1)).MirrorZ().Paint(Chrome)
        + Rod((0.5, 0.4, 0.08), (0.56, WheelRadius, 0.09), 0.02).MirrorZ().Paint(Chrome)
        + Capsule((-0.45, 0.17, -0.15), (-0.8, 0.19, -0.17), 0.03, 0.045).Paint(Chrome) + Ball(0.045).At(-0.82, 0.43).Paint(Taillight);
}
