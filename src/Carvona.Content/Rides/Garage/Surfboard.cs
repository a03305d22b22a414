/*
 * Describes a surfboard on a fixed wave, with a crest that rocks behind it. It sets no Seat, so
 * RideAssembly takes its free-standing path for the rider.
 */
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>A board on a small wave of its own.</summary>
internal sealed class Surfboard() : RideDesign("RI_Surfboard")
{
    protected override RideLook Design() => new(Board() + Wave(), CharacterPose.Surfboard)
    {
        Parts = [MovingPart.Sway(Crest(), (-0.8, 0.05), degrees: (0, 0, 7), seconds: 0.7f)],
        Ribbons = [((-0.9, 0.1), 0xD5F7FF)],
    };

    /// <summary>
    /// Later coats cover earlier ones: the white centre stripe comes last so that it runs over the
    /// red nose and tail too.
    /// </summary>
    private static Model Board() =>
        Hull(0.3, (-0.85, 0.16, 0.2, 0.1), (-0.5, 0.12, 0.205, 0.25), (0.1, 0.11, 0.205, 0.3), (0.65, 0.15, 0.225, 0.21),
            (1.05, 0.3, 0.315, 0.015))
            .Paint(Coat.Glossy(0xFFD23F)).Paint(Coat.Glossy(0xFF5A45), Zone.Ahead(0.55)).Paint(Enamel, Zone.BandX(0.45, 0.55))
            .Paint(Coat.Glossy(0xFF5A45), Zone.Behind(-0.6)).Paint(Enamel, Zone.BandZ(-0.025, 0.025));

    private static Model Wave() =>
        Hull(0.3, (-1.05, 0, 0.05, 0.1), (-0.7, 0, 0.15, 0.36), (0, 0, 0.14, 0.38), (0.6, 0, 0.14, 0.24), (0.8, 0, 0.06, 0.05))
            .Paint(Coat.Glossy(0x25BDF0))
        + Many(5, i => Ellipsoid(0.13, 0.085 - 0.01 * i, 0.07, sides: 8).TurnZ(-24).At(0.7 - 0.13 * i, 0.09, 0.15 + 0.055 * i)).MirrorZ();

    /// <summary>
    /// Modelled about its foot, the pivot of the sway. The foam balls shrink from 0.09 in the
    /// middle to 0.066 at the ends, and join after the gradient so that it doesn't colour them.
    /// </summary>
    private static Model Crest() =>
        Sausage(10, (0.05, 0.05, 0, 0.13), (-0.22, 0.17, 0, 0.16), (-0.27, 0.45, 0, 0.12), (-0.08, 0.6, 0, 0.07)).Scale(1, 1, 2)
            .Gradient(Coat.Glossy(0x1C9DE8), Coat.Glossy(0x9CF0FF))
        + Many(5, i => Ball(0.09 - 0.012 * Math.Abs(i - 2), 8).At(-0.03 - 0.03 * Math.Abs(i - 2), 0.6, 0.085 * (i - 2)));
}
