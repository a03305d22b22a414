/*
 * Dresses a surfer by overriding Dress, which joins shared parts with the long hair and shirt
 * flowers modelled here.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A sun-bleached surfer in a flowery shirt.</summary>
internal sealed class Kai() : CharacterDesign("CH_Kai", BodyType.Male)
{
    private const int Blond = 0xFFD65A, Aqua = 0x14B8D9, Coral = 0xFF6A55;

    public override Figure Dress() => new()
    {
        Head = Face(Tan, 0xB9852C) + Hair.Short(Blond) + Hair.Fringe(Blond, sweep: -20) + Mane(),
        Eyes = Eyes(0x1FB5B0),
        Torso = Trunk(Tan, Aqua, Coral).Paint(Tan, Front(0.045)) + Flowers() + Collar(0xFFFFFF, 0.018),
        Arm = ShortSleeve(Tan, Aqua),
        Leg = Shorts(Tan, Coral, Shoe(Tan, 0x2BD46A).Paint(0xFFFFFF, Zone.BandX(0.06, 0.09))),
    };

    /// <summary>
    /// The roots run from 95 to 265 degrees around the head, which keeps the face clear; the extra
    /// lock passes over the crown to the back.
    /// </summary>
    private static Model Mane() =>
        Many(6, i => Hair.Lock(Blond, 0.07, (95 + 34 * i, 48, -0.01), (100 + 32 * i, 8, 0.01), (108 + 29 * i, -24, 0.1)))
        + Hair.Lock(Blond, 0.06, (0, 70, -0.01), (180, 84, 0.04), (180, 66, 0.14));

    private static Model Flowers()
    {
        // Moved out first and turned after, the flowers ring the body from 135 to 405 degrees,
        // leaving 45 to 135 free for the open front. The scaling comes last, to flatten the whole
        // ring to the chest.
        var flower = Extrude(0.02, 0, Outlines.Star(0.046, 0.028)).Paint(0xFFFFFF) + Ball(0.016, 6).Paint(Blond);
        return Many(6, i => flower.At(0, i % 2 == 0 ? 0.95 : 0.8, 0.183).TurnY(135 + 54 * i)).Scale(0.84, 1, 1);
    }
}
