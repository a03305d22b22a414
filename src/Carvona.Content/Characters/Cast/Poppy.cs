/*
 * Dresses a pilot whose headgear is layered outwards from the skin: fringe, hood, then goggles
 * lifted by 0.06 to clear the hood's 0.05. The scarf fills the Cape slot so that it flutters.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A stunt pilot with plaits, goggles and a long scarf.</summary>
internal sealed class Poppy() : CharacterDesign("CH_Poppy", BodyType.Female)
{
    private const int Copper = 0xF0702A, Leather = 0x8A4B28, Fleece = 0xFFF1D6, Red = 0xF03A47, Khaki = 0x6E9A4A;

    /// <summary>
    /// The fleece strip is painted before belt and collar are added, so they keep their colours.
    /// The scarf starts at x = -0.12, at the back of the collar's ring (0.075 + 0.042 = 0.117), and
    /// its scaling in z widens it without moving it.
    /// </summary>
    public override Figure Dress() => new()
    {
        Head = Face(Fair, Copper, nose: 0.028) + Freckles(0xD98A5C) + Hair.Hood(Leather)
            + Hair.Fringe(Copper, sweep: 8).TurnZ(-6).Scale(0.97)
            + Goggles(Coat.Glossy(0xE8B04A), Coat.Glossy(0x8FE6FF), lift: 0.06).TurnZ(8)
            + Disc(0.09, 0.06, 0.02, sides: 10).At(-0.02, -0.04, 0.335).MirrorZ().Paint(Fleece),
        Eyes = Eyes(0x3AA0E8, lashes: true),
        Plume = Hair.Plait(Copper, Red, (-0.2, -0.16, 0.22), (-0.46, -0.3, 0.27)).MirrorZ(),
        Torso = Trunk(Fair, Leather, Khaki, belly: -0.008).Paint(Fleece, Front(0.025)) + Belt(Fleece, Leather, -0.008) + Collar(Red, 0.042),
        Cape = Sausage(6, (-0.12, 1.07, 0, 0.04), (-0.24, 0.92, 0, 0.04), (-0.25, 0.76, 0, 0.045), (-0.36, 0.6, 0, 0.045))
            .Scale(1, 1, 1.8).Paint(Red).Stripes(Fleece, (0, 0.6), (0, 0.04), 2),
        Arm = LongSleeve(Fair, Leather, Fleece),
        Leg = Trousers(Khaki, Boot(Leather)).Shaft(Leather, Fleece, 0.18),
    };
}
