/*
 * Describes a ride without a Seat: a still, glowing ball, with a spinning star and a flame as its
 * moving parts.
 */
using static Carvona.Content.Rides.Fittings;

namespace Carvona.Content.Rides;

/// <summary>The shooting star that flies beneath a superhero.</summary>
internal sealed class Comet() : RideDesign("RI_SuperheroMan_Skin01")
{
    private static readonly Coat Gold = Coat.Glowing(0xFFD23F, 0.6);

    protected override RideLook Design() => new(Ball(0.12).At(0.3, 0.24).Paint(Coat.Glowing(0xFFFBE0)), CharacterPose.SuperHero)
    {
        // The star turns about (0.3, 0.24), the same point as the ball, so the two must move
        // together.
        Parts =
        [
            MovingPart.Rotor(Extrude(0.14, 0.05, Outlines.Star(0.25, 0.14))
                .Paint(Gold), (0.3, 0.24), axis: (0, 0, -1), turnsPerSecond: 1.2f),
            MovingPart.Flame(Fire(0.14, 1.1, core: 0xFFF3A0, tip: 0x4FC8FF).Scale(1, 1, 0.4), (0.26, 0.24)),
        ],
        Ribbons = [((-0.7, 0.55), 0xFFFFFF), ((-0.5, 0.24), 0x5FE3FF)],
    };
}
