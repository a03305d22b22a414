/*
 * Describes an inflatable ring with a floor, two handles and a swaying pennant; the rider sits in
 * the middle with the feet up over the rim.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class SwimmingTube() : RideDesign("RI_SwimmingTube_Skin02")
{
    private static readonly Coat Orange = Coat.Glossy(0xFF7A29), Blue = Coat.Glossy(0x2FA8FF);

    protected override RideLook Design() => new(Ring() + Cylinder(0.4, 0.1).At(0, 0.14).Paint(Blue) + Handles(), CharacterPose.SwimmingTube)
    {
        Seat = new(Cushion: (-0.03, 0.2), Grip: (0.02, 0.43, 0.47), Footrest: (0.56, 0.45, 0.14), Toes: 45),
        Parts = [MovingPart.Sway(Pennant(0.75, Brass), (-0.62, 0.28, 0.12), degrees: (0, 14, 5), seconds: 0.6f)],
        Bounces = true,
    };

    /// <summary>
    /// The white bands are painted along x and z before the 45 degree turn, which carries the
    /// patches onto the diagonals; turning first would leave them at front, back and sides.
    /// </summary>
    private static Model Ring() => Torus(0.48, 0.19, 32, 14).At(0, 0.19).Paint(Orange)
        .Paint(Enamel, Zone.BandZ(-0.15, 0.15)).Paint(Enamel, Zone.BandX(-0.15, 0.15)).TurnY(45)
        + Torus(0.67, 0.016, 32, 4).At(0, 0.19).Paint(Blue);

    private static Model Handles() => Tube(0.022, Outlines.Arc(0.09, 0, 180, 7)).At(0.02, 0.36, 0.48).MirrorZ().Paint(Blue);
}
