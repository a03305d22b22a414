/*
 * Describes a turtle whose shell and grab handle are fixed while two pairs of legs and the head
 * move. The legs swing with distance travelled, the head by time. Each moving model is built about
 * its own joint, which Design then places on the body.
 */
using static Carvona.Content.Rides.Fittings;

namespace Carvona.Content.Rides;

internal sealed class Turtle() : RideDesign("RI_Turtle")
{
    private static readonly Coat Green = 0x8BDB55, Shell = Coat.Glossy(0x1F9A66), Plate = Coat.Glossy(0x4CCB84), Sand = 0xFFE39A;
    private static readonly Seat Seat = new(Cushion: (-0.1, 0.75), Grip: (0.3, 1.01, 0.17), Footrest: (0.3, 0.52, 0.34), Toes: -5);

    protected override RideLook Design() => new(Carapace() + Hoop((0.34, 0.58, 0.15), Seat.Grip, 0xFF6A55), CharacterPose.Turtle)
    {
        Seat = Seat,
        Parts =
        [
            MovingPart.Stride(Leg(0.36), (0.38, 0.3), degrees: 32, phase: 0),
            MovingPart.Stride(Leg(0.36), (-0.42, 0.3), degrees: 32, phase: 0.5f),
            MovingPart.Sway(Head(), (0.55, 0.32), degrees: (0, 6, 5), seconds: 1.3f),
        ],
    };

    private static Model Carapace()
    {
        var plate = Cone(0.17, 0.06, 0.12, sides: 6).Flat().Paint(Plate).At(0, 0.475);
        // Plates are tilted and repeated on the round dome and the stretch comes last, so that
        // they follow the oval shell.
        var dome = (Dome(0.5).Paint(Shell) + plate.TurnZ(64).AroundY(8) + plate.Scale(0.8, 1, 0.8).TurnZ(30).AroundY(5))
            .Scale(1.32, 0.88, 0.98);
        return dome.At(0, 0.28) + (Torus(0.5, 0.055, 24, 6) + Dome(0.48, 12).Scale(1, -0.25, 1)).Scale(1.32, 1, 0.98).At(0, 0.27)
            .Paint(Sand)
            + Capsule((-0.62, 0.24), (-0.88, 0.32), 0.07, 0.015).Paint(Green) + Ellipsoid(0.22, 0.05, 0.19).At(-0.1, 0.72).Paint(0xFF6A55);
    }

    /// <summary>
    /// Both legs of a pair are one part and swing together; the phase of 0.5 in Design sets the
    /// rear pair against the front. The leg reaches 0.3 down, which is the hip's height, so it
    /// meets the ground.
    /// </summary>
    private static Model Leg(double z) => (Capsule((0, -0.02, z), (0.02, -0.19, z), 0.1, 0.11).Paint(Green)
        + Ball(0.03, 6).At(0.115, -0.25, z - 0.05).Row(3, (0, 0, 0.05)).Paint(Sand)).MirrorZ();

    /// <summary>
    /// The mouth's curve ends at z = 0, where its mirrored half joins it.
    /// </summary>
    private static Model Head() => (Sausage(10, (0, 0, 0, 0.12), (0.18, 0.07, 0, 0.105), (0.27, 0.22, 0, 0.11))
        + Ellipsoid(0.24, 0.18, 0.18).At(0.36, 0.3)).Paint(Green)
        + AnimalEyes((0.38, 0.39, 0.135), 0.075)
        + Tube(0.011, Outlines.Curved((0.36, 0.26, 0.177), (0.45, 0.22, 0.148), (0.54, 0.225, 0.092), (0.58, 0.23))).MirrorZ()
            .Paint(0x2A5A33);
}
