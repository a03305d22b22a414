/*
 * Dresses a dancer. Puff and Hoop model the left side and are mirrored together, while Headband
 * goes once round the head.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A dancer with two puffs of hair and golden hoops.</summary>
internal sealed class Zuri() : CharacterDesign("CH_Zuri", BodyType.Female)
{
    private const int Black = 0x45294A, Orange = 0xFF8A1F, Teal = 0x12C2B0, Gold = 0xFFC531;

    public override Figure Dress() => new()
    {
        Head = Face(Deep, Black) + Hair.Short(Black) + (Puff() + Hoop()).MirrorZ() + Headband(),
        Eyes = Eyes(0xA8641E, lashes: true),
        Torso = Trunk(Deep, Orange, Teal, belly: -0.015).Stripes(Gold, (0, 0.82), (0, 0.035), 3) + Skirt(Teal, 0xFFFFFF)
            + Collar(Coat.Glossy(Gold), 0.018),
        Arm = BareArm(Deep),
        Leg = Trousers(0x6B35C8, Sneaker(Orange)),
    };

    /// <summary>
    /// Built upright, then aimed outwards, so the tie faces the head. It ends up at 0.15 - 0.12 =
    /// 0.03 above the skin, just over the hair's 0.028.
    /// </summary>
    private static Model Puff() =>
        (Ball(0.16, 16).Roughen(0.03, size: 0.06).Paint(Coat.Matte(Black)) + Torus(0.095, 0.026, 10, 5).At(0, -0.12).Paint(Orange))
            .Aim(OnHead(110, 48)).At(OnHead(110, 48, 0.15));

    private static Model Hoop() => Torus(0.045, 0.009, 12, 4).TurnX(90).At(0, -0.125, 0.3).Paint(Coat.Glossy(Gold));

    /// <summary>
    /// Stretched in y to broaden the band without widening the ring, and raised before it is
    /// tilted.
    /// </summary>
    private static Model Headband() => Torus(0.285, 0.026, 20, 6).Scale(1, 1.6, 1).At(0, 0.125).TurnZ(26).Paint(Gold);
}
