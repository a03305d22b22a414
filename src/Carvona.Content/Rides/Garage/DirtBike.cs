/*
 * Builds a bike from one still model, made of Panels, Mechanics and a handlebar, and two wheels
 * that Design adds as moving parts. The front lies at positive X. The Seat field supplies the
 * rider's contact points and also the handlebar's grip.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class DirtBike() : RideDesign("RI_DirtBike")
{
    private const double WheelRadius = 0.32;

    private static readonly Coat Lime = Coat.Glossy(0x7EDB2A), Purple = Coat.Glossy(0x6B35C8);
    private static readonly Seat Seat = new(Cushion: (-0.22, 0.8), Grip: (0.25, 1.1, 0.27), Footrest: (-0.04, 0.37, 0.21));

    protected override RideLook Design() => new(Panels() + Mechanics() + Handlebar((0.33, 1), Seat.Grip, Purple), CharacterPose.DirtBike)
    {
        Seat = Seat,
        Parts = [MovingPart.Wheel(Wheel(), -0.6, WheelRadius), MovingPart.Wheel(Wheel(), 0.64, WheelRadius)],
        Exhaust = (-0.85, 0.73, -0.15),
        Bounces = true,
    };

    /// <summary>
    /// The spoked wheel is 0.015 smaller than the knobs, 0.305 against 0.32, so the knobs set the
    /// outer radius.
    /// </summary>
    private static Model Wheel() => Wheels.Spoked(WheelRadius - 0.015, 0.062, Brass) + Wheels.Knobs(WheelRadius, 0.11);

    private static Model Panels() =>
        Extrude(0.24, 0.04, Outlines.Rounded(0.06, (-0.95, 0.92), (-0.42, 0.62), (0.05, 0.62), (0.33, 0.76), (0.28, 0.92), (0.05, 0.86),
            (-0.1, 0.76), (-0.45, 0.78)))
            .Paint(Lime).Paint(Enamel, Zone.Stencil((0.02, 0.6), (0.1, 0.6), (0.24, 0.95), (0.16, 0.95)))
        + Box(0.56, 0.08, 0.2, 0.04).At(-0.25, 0.77).Paint(Purple)
        + Mudguard(0.6, 0.2, 58, 112).At(0.62, 0.16).Paint(Lime)
        + Box(0.04, 0.22, 0.24, 0.02, steps: 1).TurnZ(20).At(0.43, 0.93).Paint(Enamel) + Lamp(0.05, Purple).At(0.47, 0.93);

    /// <summary>
    /// The fork and rear arm start at the axles, (0.64, WheelRadius) and (-0.6, WheelRadius), so
    /// they must follow any change to the wheels in Design. MirrorZ covers just the bracketed rods
    /// and beam; the exhaust pipe stays on one side.
    /// </summary>
    private static Model Mechanics() => Motor().At(0.02, 0.4)
        + (Rod((0.64, WheelRadius, 0.09), (0.5, 0.63, 0.09), 0.032).Paint(Brass)
            + Rod((0.5, 0.63, 0.09), (0.33, 1, 0.09), 0.022).Paint(Chrome)
            + Beam((-0.6, WheelRadius, 0.09), (-0.1, 0.38, 0.09), 0.06, 0.03).Paint(Chrome)
            + Rod((-0.04, 0.35), (-0.04, 0.35, 0.27), 0.02).Paint(Iron)).MirrorZ()
        + Spring((-0.32, 0.37), (-0.16, 0.66), 0.05, 0xFF4545)
        + Tube(0.025, Outlines.Bent(0.1, (0.33, 0.8), (0.2, 0.28), (-0.12, 0.28))).Paint(Purple)
        + Capsule((-0.42, 0.6, -0.15), (-0.8, 0.72, -0.15), 0.04, 0.055).Paint(Chrome);
}
