/*
 * Makes a board with a still deck and trucks, two rolling axles and no Seat. The trucks sit at X =
 * 0.4 and its mirror, the positions Design gives the axles.
 */
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class Skateboard() : RideDesign("RI_Skateboard")
{
    private const double WheelRadius = 0.085;

    protected override RideLook Design() => new(Deck() + Trucks(), CharacterPose.SkateBoard)
    {
        Parts = [MovingPart.Wheel(Axle(), -0.4, WheelRadius), MovingPart.Wheel(Axle(), 0.4, WheelRadius)],
    };

    private static Model Axle() => Wheels.Caster(WheelRadius, 0.09, 0xFFD23F, 0xFF4F7B).Axle(0.24);

    /// <summary>
    /// The bands end at 0.52 from the middle, where the coats for the two tips begin, so they do
    /// not overlap.
    /// </summary>
    private static Model Deck() =>
        Hull(0.65, (-0.76, 0.27, 0.3, 0.07), (-0.68, 0.215, 0.27, 0.18), (-0.48, 0.135, 0.205, 0.22), (0, 0.13, 0.2, 0.22),
            (0.48, 0.135, 0.205, 0.22), (0.68, 0.205, 0.26, 0.18), (0.76, 0.25, 0.28, 0.07))
        .Paint(Coat.Glossy(0x8A46F0)).Paint(0x35E0C8, Zone.BandX(-0.52, -0.4)).Paint(0x35E0C8, Zone.BandX(0.4, 0.52))
        .Paint(0xFF4F7B, Zone.Ahead(0.52)).Paint(0xFF4F7B, Zone.Behind(-0.52));

    private static Model Trucks() => Box(0.1, 0.1, 0.2, 0.03, steps: 1).At(0.4, 0.11).MirrorX().Paint(Chrome);
}
