/*
 * Builds a motorcycle whose glowing trim refers to lamps by number. Design lists the fairing's
 * colours in Lights, while each wheel part carries its own, so slot 1 in the shared Wheel shows
 * magenta behind and cyan in front. The ribbons repeat both colours as plain hex values and must
 * be changed with them.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>A night racer on wheels of light.</summary>
internal sealed class NeonBike() : RideDesign("RI_NeonBike")
{
    private const double WheelRadius = 0.33;

    private static readonly Color CyanLight = Color.Hex(0x35F2FF), MagentaLight = Color.Hex(0xFF4FD8);
    /// <summary>
    /// Slots count from 1 in the order of Lights in Design, so swapping that list would swap the
    /// fairing's colours.
    /// </summary>
    private static readonly Coat Indigo = Coat.Glossy(0x352C8C), Cyan = Coat.Lit(1), Magenta = Coat.Lit(2);
    private static readonly Seat Seat = new(Cushion: (-0.3, 0.7), Grip: (0.27, 0.86, 0.24), Footrest: (-0.28, 0.33, 0.25), Toes: -20);

    protected override RideLook Design() => new(Fairing() + Forks() + Handlebar((0.33, 0.8), Seat.Grip, Magenta), CharacterPose.MotorCycle)
    {
        Seat = Seat,
        Size = RideColliderType.LARGE,
        Lights = [CyanLight, MagentaLight],
        Parts = [MovingPart.Wheel(Wheel, -0.8, WheelRadius).Lit(MagentaLight), MovingPart.Wheel(Wheel, 0.82, WheelRadius).Lit(CyanLight)],
        Ribbons = [((-1.05, 0.88), 0xFF4FD8), ((-1, 0.12), 0x35F2FF)],
    };

    // One model for both: each wheel's palette colours its lamp.
    private static readonly Model Wheel = Torus(WheelRadius - 0.07, 0.07, 22, 8).TurnX(90).Scale(1, 1, 1.6).Paint(Rubber)
        + Torus(0.215, 0.022, 22, 4).TurnX(90).At(0, 0, 0.085).MirrorZ().Paint(Coat.Lit(1))
        + Box(0.2, 0.035, 0.08).At(0.1, 0).AroundZ(3).Paint(Coat.Lit(1));

    /// <summary>
    /// Later coats win where zones overlap, so Indigo must go on first.
    /// </summary>
    private static Model Fairing() =>
        Extrude(0.36, 0.07, Outlines.Rounded(0.09, (-1.1, 0.92), (-0.48, 0.52), (-0.34, 0.16), (0.36, 0.16), (0.48, 0.6), (1.06, 0.7),
            (0.5, 0.92), (0.1, 0.82), (-0.12, 0.68), (-0.5, 0.69)))
            .Paint(Indigo).Paint(Cyan, Zone.Stencil((-0.4, 0.24), (0.4, 0.24), (0.4, 0.28), (-0.4, 0.28)))
            .Paint(Magenta, Zone.Stencil((-0.3, 0.44), (0.9, 0.74), (0.3, 0.68))).Paint(Magenta, Zone.Behind(-0.92))
            .Paint(Headlight, Zone.Ahead(0.9))
        + Ellipsoid(0.3, 0.12, 0.14).TurnZ(-22).At(0.58, 0.88).Paint(Coat.Glowing(0x35C8FF, 0.4));

    /// <summary>
    /// Each beam starts at an axle, X = -0.8 or 0.82, matching the wheel parts in Design.
    /// </summary>
    private static Model Forks() =>
        (Beam((-0.8, WheelRadius, 0.14), (-0.3, 0.36, 0.14), 0.09, 0.04) + Beam((0.82, WheelRadius, 0.14), (0.55, 0.7, 0.14), 0.08, 0.04)
        + Rod((-0.28, 0.31), (-0.28, 0.31, 0.3), 0.02)).MirrorZ().Paint(Chrome);
}
