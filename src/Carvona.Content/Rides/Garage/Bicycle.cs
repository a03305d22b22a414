/*
 * Describes the bicycle: a fixed frame with trim, two spoked wheels and a turning crank.
 * WheelRadius, CrankRadius and Bracket are shared by the models, the moving parts and the seat, so
 * the pedals, the feet and the axles stay in step when one of them changes.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class Bicycle() : RideDesign("RI_Bicycle")
{
    private const double WheelRadius = 0.32;
    private const float CrankRadius = 0.11f;

    private static readonly Coat Red = Coat.Glossy(0xFF4545);
    /// <summary>
    /// Must stay above Seat, which reads it: static fields are initialized in the order in which
    /// they are written.
    /// </summary>
    private static readonly Spot Bracket = (-0.08, 0.3);
    private static readonly Seat Seat = new(Cushion: (-0.27, 0.71), Grip: (0.22, 0.99, 0.25), Footrest: Bracket + (0, 0.02, 0.15));

    protected override RideLook Design() => new(Frame() + Trim(), CharacterPose.Bicycle)
    {
        Seat = Seat,
        Parts =
        [
            MovingPart.Wheel(Wheel(), -0.53, WheelRadius),
            MovingPart.Wheel(Wheel(), 0.53, WheelRadius),
            MovingPart.Crank(Crank(), Bracket, CrankRadius),
        ],
    };

    /// <summary>
    /// The small box sits off centre, so the wheel can be seen to turn.
    /// </summary>
    private static Model Wheel() => Wheels.Spoked(WheelRadius, 0.045, Enamel) + Box(0.05, 0.1, 0.04).At(0.15, 0).Paint(0xFFC531);

    /// <summary>
    /// The main tubes lie in the middle plane. The stays are drawn for one side only and mirrored.
    /// </summary>
    private static Model Frame()
    {
        var main = Tube(0.036, Outlines.Curved((-0.22, 0.56), (0.05, 0.68), (0.33, 0.76))) + Rod(Bracket, (0.36, 0.69), 0.04)
            + Rod(Bracket, (-0.235, 0.6), 0.034) + Capsule((0.365, 0.67), (0.315, 0.82), 0.045, sides: 8);
        var stays = Tube(0.021, (-0.22, 0.56, 0.02), (-0.53, 0.32, 0.07)) + Tube(0.021, Bracket, (-0.53, 0.32, 0.07))
            + Tube(0.025, Outlines.Bent(0.05, (0.365, 0.69), (0.38, 0.66, 0.07), (0.53, 0.32, 0.07)));
        return (main + stays.MirrorZ()).Paint(Red);
    }

    /// <summary>
    /// The last tube is the chain. It shares z -0.055 with the chainring in Crank and passes 0.09
    /// above and below the bracket, close to the ring's radius of 0.095, but it is fixed and does
    /// not turn with the crank.
    /// </summary>
    private static Model Trim() => Rod((-0.235, 0.6), (-0.26, 0.67), 0.02).Paint(Chrome)
        + Hull(0.2, (-0.41, 0.67, 0.71, 0.05), (-0.33, 0.63, 0.72, 0.12), (-0.2, 0.65, 0.71, 0.06), (-0.1, 0.67, 0.7, 0.025)).Paint(Rubber)
        + Handlebar((0.31, 0.83), Seat.Grip, 0x2FA8FF) + Lamp(0.06, Chrome).At(0.42, 0.8)
        + Mudguard(0.355, 0.11, 75, 175).At(-0.53, WheelRadius).Paint(Enamel)
        + Mudguard(0.355, 0.11, 50, 150).At(0.53, WheelRadius).Paint(Enamel)
        + Tube(0.009, (-0.08, 0.39), (-0.53, 0.365), (-0.53, 0.275), (-0.08, 0.21)).At(0, 0, -0.055).Paint(Iron);

    private static Model Crank()
    {
        var arm = Beam((0, 0, 0.085), (CrankRadius, 0, 0.085), 0.03, 0.02).Paint(Chrome)
            + Disc(0.026, 0.13, sides: 6).At(CrankRadius, 0, 0.15).Paint(Rubber);
        // Half a turn about y puts the second arm on the other side and pointing the other way, as
        // pedals need.
        return arm + arm.TurnY(180) + Disc(0.095, 0.016, sides: 12).At(0, 0, -0.055).Paint(Brass) + Disc(0.035, 0.17, sides: 8).Paint(Iron);
    }
}
