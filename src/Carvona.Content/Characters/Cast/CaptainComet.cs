/*
 * Dresses a caped, masked superhero by overriding Dress, which adds a crest of hair modelled here
 * to shared parts.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>The superhero that a male rider turns into.</summary>
internal sealed class CaptainComet() : CharacterDesign("CH_SuperheroMan_Skin01", BodyType.Male)
{
    private const int Black = 0x262448, Teal = 0x0FB5AE, Orange = 0xFF7A1F, Gold = 0xFFD23F;

    public override Figure Dress() => new()
    {
        Head = Face(Tan, Black) + Mask(Orange) + Hair.Short(Black) + Crest(),
        Eyes = Eyes(0x2F9BE8),
        Torso = Trunk(Tan, Teal, Teal).Paint(0xFFFFFF, Front(0.09)) + Belt(Gold, Orange) + Collar(Orange)
            + OnChest(Extrude(0.04, 0.008, Outlines.Star(0.095, 0.045))).Paint(Coat.Glowing(Gold, 0.4)),
        Cape = Cape(Orange, Gold),
        Arm = LongSleeve(0xFFFFFF, Teal, Gold),
        Leg = Trousers(Teal, Boot(0xFFFFFF)).Shaft(0xFFFFFF, Gold, 0.2),
    };

    /// <summary>
    /// Each lock sweeps 32 degrees (44 to 76 for the first) while the next starts only 22 further
    /// on, so neighbours overlap and leave no gap; the last starts at 132, past the crown.
    /// </summary>
    private static Model Crest() =>
        Many(5, i => Hair.Lock(Black, 0.075, (0, 44 + 22 * i, -0.02), (0, 54 + 22 * i, 0.05), (0, 76 + 22 * i, 0.14)));
}
