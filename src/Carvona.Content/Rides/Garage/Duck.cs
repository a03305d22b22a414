/*
 * Joins body, head and a hoop at the rider's grip into the still model, while one method makes
 * both swaying wings. Head and wings are modelled about their own origins and then placed, so
 * their inner numbers are offsets.
 */
using static Carvona.Content.Rides.Fittings;

namespace Carvona.Content.Rides;

/// <summary>A giant bath duck.</summary>
internal sealed class Duck() : RideDesign("RI_Duck")
{
    private static readonly Coat Yellow = Coat.Glossy(0xFFD52E), Orange = Coat.Glossy(0xFF7A1F), Blue = 0x2FA8FF;
    private static readonly Seat Seat = new(Cushion: (-0.3, 0.63), Grip: (0.12, 0.88, 0.2), Footrest: (0.03, 0.36, 0.39), Toes: 10);

    protected override RideLook Design() => new(Body() + Head() + Hoop((0.2, 0.55, 0.2), Seat.Grip, Blue), CharacterPose.Dolphin)
    {
        Seat = Seat,
        Parts = [Wing(1), Wing(-1)],
        Bounces = true,
    };

    private static Model Body() =>
        Hull(0.15, (-0.92, 0.76, 0.8, 0.02), (-0.78, 0.36, 0.72, 0.18), (-0.45, 0.03, 0.61, 0.33), (0, 0, 0.6, 0.35),
            (0.45, 0.02, 0.62, 0.33), (0.7, 0.16, 0.5, 0.18), (0.75, 0.3, 0.36, 0.03))
            .Gradient(Coat.Glossy(0xFFB81F), Yellow) + Ellipsoid(0.26, 0.05, 0.2).At(-0.3, 0.6).Paint(Blue);

    private static Model Head()
    {
        var bill = Ellipsoid(0.2, 0.06, 0.17).TurnZ(10).At(0.28, -0.04) + Ellipsoid(0.16, 0.045, 0.13).TurnZ(-14).At(0.25, -0.12);
        // The second strand ends at (-0.12, 0.34) against (-0.04, 0.37) for the first, so it leans
        // further back.
        var tuft = Many(2, i => Capsule((0, 0.24), (-0.04 - 0.08 * i, 0.37 - 0.03 * i), 0.04, 0.015, sides: 6));
        return ((Ball(0.28) + tuft).Paint(Yellow) + bill.Paint(Orange) + AnimalEyes((0.12, 0.08, 0.22), 0.075)).At(0.52, 0.8);
    }

    /// <summary>
    /// Side is 1 or -1 and flips both the pivot's Z and the yaw, so the wings move as mirror
    /// images. The feathers shorten by 0.03 a step and fan out at -18, 1 and 20 degrees.
    /// </summary>
    private static MovingPart Wing(int side) => MovingPart.Sway(
        Many(3, i => Ellipsoid(0.26 - 0.03 * i, 0.075, 0.05, sides: 10).At(-0.2, 0).TurnZ(-18 + 19 * i)).Paint(Coat.Glossy(0xFFBE1F)),
        pivot: (-0.2, 0.33, 0.34 * side), degrees: (0, 7 * side, 9), seconds: 0.6f);
}
