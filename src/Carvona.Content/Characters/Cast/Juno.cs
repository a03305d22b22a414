/*
 * Dresses a skater by overriding Dress, which joins shared parts with the headphones modelled
 * here.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A skater with a violet bob and headphones.</summary>
internal sealed class Juno() : CharacterDesign("CH_Juno", BodyType.Female)
{
    private const int Violet = 0x9146F0, Jacket = 0x2C2A4E, Lime = 0xA6F03A;

    public override Figure Dress() => new()
    {
        Head = Face(Fair, 0x5A2AA0, nose: 0.027) + Hair.Bob(Violet) + Hair.Fringe(0xF25CD0, sweep: 22) + Headphones(),
        Eyes = Eyes(0x8A5A2B, lashes: true),
        Torso = Trunk(Fair, Jacket, 0xE8386D, belly: -0.012).Paint(Lime, Front(0.075)) + Collar(Jacket, 0.036)
            + Belt(0xFFFFFF, Lime, -0.012),
        Arm = LongSleeve(Fair, Jacket, Lime),
        Leg = Trousers(0xE8386D, Sneaker(Jacket)).Shaft(Jacket, 0xFFFFFF, 0.1),
    };

    private static Model Headphones()
    {
        // One cup is mirrored to the other ear, but the band is added after that, since it already
        // spans both. It is widened along Z before the quarter turn, which leaves the width
        // running front to back and the ends at 0.36, by the cups at 0.35.
        var cup = Disc(0.115, 0.1, 0.03, sides: 14).Paint(Coat.Glossy(Lime)) + Disc(0.06, 0.115, sides: 10).Paint(Jacket);
        return cup.At(-0.01, -0.02, 0.35).MirrorZ() + Tube(0.022, Outlines.Arc(0.36, 0, 180, 11)).Scale(1, 1, 1.8).TurnY(90).Paint(Jacket);
    }
}
