/*
 * Describes a low car whose body, aerofoils and steering wheel are still, with two axles and a
 * flame as moving parts. The axles differ, 0.34 in radius behind and 0.28 in front. Each radius is
 * written twice, for the model and for its moving part, and the two must agree.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>An open-wheeled racing car.</summary>
internal sealed class Racer() : RideDesign("RI_Racer")
{
    private static readonly Coat Blue = Coat.Glossy(0x1F6BF5), Yellow = Coat.Glossy(0xFFD23F);
    private static readonly Seat Seat = Seat.AtWheel((-0.2, 0.32));

    protected override RideLook Design() => new(Monocoque() + Aerofoils() + SteeringWheel(Seat.Grip), CharacterPose.RaceCar)
    {
        Seat = Seat,
        Size = RideColliderType.XLARGE,
        Parts =
        [
            MovingPart.Wheel(Wheels.Road(0.34, 0.36, Yellow).Axle(0.58), -1.2, 0.34),
            MovingPart.Wheel(Wheels.Road(0.28, 0.28, Yellow).Axle(0.56), 1.15, 0.28),
            MovingPart.Flame(Fire(0.07, 0.4), (-1.62, 0.36)),
        ],
    };

    /// <summary>
    /// Coats go on in order: blue, a yellow centre stripe, then the cockpit, which covers the
    /// stripe where they cross. The side pods are striped before they are moved out and mirrored,
    /// so both sides match. The last rod ends at X = -1.63, where Design puts the flame.
    /// </summary>
    private static Model Monocoque() =>
        Hull(0.35, (-1.5, 0.22, 0.48, 0.14), (-0.7, 0.1, 0.6, 0.3), (0.2, 0.1, 0.6, 0.3), (1.1, 0.16, 0.48, 0.19), (1.85, 0.15, 0.24, 0.07))
            .Paint(Blue).Paint(Yellow, Zone.BandZ(-0.06, 0.06))
            .Paint(Cockpit, Zone.BandX(-0.42, 0.22) & Zone.BandZ(-0.22, 0.22) & Zone.Above(0.5))
        + Hull(0.2, (-1.35, 0.45, 0.52, 0.03), (-0.85, 0.45, 0.86, 0.13), (-0.54, 0.45, 0.98, 0.15)).Paint(Blue)
            .Paint(Enamel, Zone.Above(0.82))
        + Hull(0.5, (-0.8, 0.12, 0.28, 0.08), (-0.3, 0.1, 0.42, 0.16), (0.4, 0.12, 0.42, 0.15)).Paint(Enamel)
            .Stripes(Blue, (-0.3, 0.1), (0.07, -0.035), 3).At(0, 0, 0.38).MirrorZ()
        + Windscreen(0.38, 0.14, Blue).TurnZ(20).At(0.4, 0.57) + Rod((-1.45, 0.36), (-1.63, 0.36), 0.075).Paint(Chrome);

    private static Model Aerofoils()
    {
        // The end plates stand at Z = 0.55, half the wing's 1.1 span, and the negative turn lowers
        // its leading edge.
        var rear = Box(0.42, 0.045, 1.1, 0.02, steps: 1).TurnZ(-12).At(-1.55, 0.98).Paint(Yellow)
            + Beam((-1.35, 0.45), (-1.55, 0.97), 0.16, 0.05).Paint(Rubber)
            + Extrude(0.03, 0, Outlines.Rounded(0.06, (-1.8, 0.84), (-1.36, 0.8), (-1.3, 1.02), (-1.84, 1.12))).At(0, 0, 0.55).MirrorZ()
                .Paint(Blue);
        // Here too the plates sit at half the span, 0.6 for 1.2.
        var front = Box(0.34, 0.04, 1.2, 0.02, steps: 1).TurnZ(-8).At(1.68, 0.13).Paint(Yellow)
            + Extrude(0.03, 0, Outlines.Rounded(0.05, (1.48, 0.08), (1.9, 0.08), (1.86, 0.16), (1.48, 0.27))).At(0, 0, 0.6).MirrorZ()
                .Paint(Blue);
        return rear + front;
    }
}
