/*
 * Dresses an astronaut by adding hard gear to the shared head, trunk and limbs. Helmet works about
 * the centre of the head, AirTanks in heights above the ground, and Controls draws flat art that
 * OnChest stands up.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>An astronaut with her visor up.</summary>
internal sealed class Nova() : CharacterDesign("CH_Nova", BodyType.Female)
{
    private const int Suit = 0xF4F6FF, Orange = 0xFF7A29, Blue = 0x3566E8, Black = 0x2A2140;

    /// <summary>
    /// A lock of the fringe reaches about 0.29 + 0.008 + 0.056 = 0.354; scaled by 0.96 it comes
    /// down to 0.34, level with the hood.
    /// </summary>
    public override Figure Dress() => new()
    {
        Head = Face(Brown, Black, nose: 0.029) + Hair.Fringe(Black, sweep: 16).TurnZ(-5).Scale(0.96) + Helmet(),
        Eyes = Eyes(0x8A5220, lashes: true),
        Torso = Trunk(Brown, Suit, Suit, belly: 0.008) + Belt(Orange, Blue, 0.008) + Collar(Orange, 0.05) + Controls() + AirTanks(),
        Arm = LongSleeve(Orange, Suit, Blue),
        Leg = Trousers(Suit, Boot(Orange)).Shaft(Orange, Blue, 0.14, radius: 0.084),
    };

    private static Model Helmet()
    {
        var shell = Hair.Hood(Coat.Glossy(Suit)).Paint(Coat.Glossy(Orange), Zone.BandZ(-0.05, 0.05));
        // Spans 28 degrees of height and is then tipped up by 54, so above the nose it covers 40
        // to 68 degrees and leaves the face free.
        var visor = Surface(10, 3, (u, v) => OnHead(150 * u - 75, 28 * v - 14, 0.08)).TwoSided().TurnZ(54).Paint(Coat.Glossy(0xFFC531));
        var pod = Disc(0.1, 0.08, 0.025, sides: 12).Paint(Coat.Glossy(Blue)) + Disc(0.04, 0.095, sides: 8).Paint(Coat.Glowing(0x7FF0FF));
        var aerial = Rod((-0.03, 0.05, -0.36), (-0.14, 0.42, -0.36), 0.009).Paint(Black)
            + Ball(0.035, 8).At(-0.14, 0.42, -0.36).Paint(Coat.Glowing(0xFF5A5F));
        return shell + visor + pod.At(-0.02, -0.02, 0.34).MirrorZ() + aerial;
    }

    private static Model Controls() => OnChest(Box(0.18, 0.12, 0.06, 0.015, steps: 1).Paint(Blue)
        + Ball(0.02, 6).At(0.045, 0, 0.03).Paint(Coat.Glowing(0x6BFF7A)) + Ball(0.02, 6).At(-0.045, 0, 0.03).Paint(Coat.Glowing(0xFFC531)));

    /// <summary>
    /// Centre and radius are both 0.075 in z, so the mirrored tanks just touch.
    /// </summary>
    private static Model AirTanks() =>
        Capsule((-0.2, 0.82, 0.075), (-0.2, 0.98, 0.075), 0.075, sides: 8).Paint(Coat.Glossy(Blue)).MirrorZ();
}
