/*
 * Builds a rocket upright about the Y axis, then lays it flat with its nose along positive X at
 * height Axis. The flame and ribbon use Axis too, but Seat and Tack hold plain heights, so a
 * change to Axis must be carried into them by hand.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class Rocket() : RideDesign("RI_Rocket")
{
    private const double Axis = 0.5;

    private static readonly Coat Red = Coat.Glossy(0xF5403A), Navy = Coat.Glossy(0x27408F);
    private static readonly Seat Seat = new(Cushion: (-0.22, 0.84), Grip: (0.35, 0.99, 0.2), Footrest: (-0.1, 0.44, 0.38), Toes: -15);

    protected override RideLook Design() => new(Casing() + Tack(), CharacterPose.Broom)
    {
        Seat = Seat,
        Size = RideColliderType.LARGE,
        Bob = 0.03,
        Parts = [MovingPart.Flame(Fire(0.19, 0.85), (-1.12, Axis))],
        Ribbons = [((-1.5, Axis), 0xFFB13D)],
    };

    private static Model Casing()
    {
        // The bands are painted before the turn, so heights here become distances along X: the red
        // nose runs from 0.88 to 1.4.
        var shell = Lathe(20, Outlines.Curved((0.2, -0.95), (0.29, -0.45), (0.31, 0.2), (0.23, 0.85), (0, 1.4)))
            .Paint(Enamel).Paint(Red, Zone.Above(0.88)).Paint(Navy, Zone.BandY(0.8, 0.88)).Paint(Red, Zone.BandY(-0.75, -0.62));
        var nozzle = Lathe(16, (0, -1.08), (0.22, -1.15), (0.15, -0.98), (0.21, -0.93)).Paint(Iron);
        var fin = Extrude(0.06, 0.02, Outlines.Rounded(0.1, (0.2, -0.9), (0.4, -0.98), (0.58, -1.25), (0.58, -0.75), (0.26, -0.42)))
            .Paint(Red);
        var porthole = (Torus(0.11, 0.028, 14, 6).TurnX(90).Paint(Brass) + Disc(0.11, 0.03).Paint(Glass)).TurnY(7).At(0.5, 0, 0.275)
            .MirrorZ();
        // The 45 degree turn sets the four fins diagonally, clear of straight up and down. The
        // porthole joins after TurnZ because its numbers already describe the lying rocket.
        return ((shell + nozzle + fin.AroundY(4).TurnY(45)).TurnZ(-90) + porthole).At(0, Axis);
    }

    private static Model Tack() => Saddle(Seat.Cushion, 0.305, Navy, Brass) + Handlebar((0.42, 0.78), Seat.Grip, Red)
        + Rod((-0.1, 0.42), (-0.1, 0.42, 0.45), 0.022).MirrorZ().Paint(Chrome);
}
