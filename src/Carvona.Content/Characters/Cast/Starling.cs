/*
 * Dresses a superhero from the shared mask, hair, skirt and cape, with a four-pointed star on the
 * chest and another as the tiara. Both stars are drawn flat and turned to face forwards.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>The superhero that a female rider turns into.</summary>
internal sealed class Starling() : CharacterDesign("CH_SuperheroGirl_Skin01", BodyType.Female)
{
    private const int Silver = 0xF2F0FF, Purple = 0x7B3FE4, Pink = 0xFF4F9E, Gold = 0xFFD23F;

    /// <summary>
    /// The belt gets -0.008 against the trunk's -0.015, which puts it at 0.186 around a shirt of
    /// 0.171. The glowing coat applies to the chest star alone, not to the whole torso.
    /// </summary>
    public override Figure Dress() => new()
    {
        Head = Face(Brown, Silver, nose: 0.028) + Mask(Pink) + Hair.Bob(Silver) + Hair.Fringe(Silver, sweep: 24) + Tiara(),
        Eyes = Eyes(0xE8A020, lashes: true),
        Torso = Trunk(Brown, Purple, Purple, belly: -0.015) + Skirt(Pink, Gold) + Belt(Gold, 0xFFFFFF, -0.008) + Collar(Pink)
            + OnChest(Extrude(0.04, 0.008, Outlines.Star(0.09, 0.035, points: 4))).Paint(Coat.Glowing(Gold, 0.4)),
        Cape = Cape(Pink, Gold),
        Arm = LongSleeve(0xFFFFFF, Purple, Gold),
        Leg = Trousers(Purple, Boot(0xFFFFFF)).Shaft(0xFFFFFF, Gold, 0.2),
    };

    private static Model Tiara() => Extrude(0.03, 0.008, Outlines.Star(0.1, 0.04, points: 4)).TurnY(90).TurnZ(25).At(OnHead(0, 58, 0.1))
        .Paint(Coat.Glowing(Gold, 0.4));
}
