/*
 * Dresses a sheriff by overriding Dress, which joins shared parts with the hat, neckerchief and
 * badge modelled here.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A canyon sheriff with a wide hat and a wider moustache.</summary>
internal sealed class Dusty() : CharacterDesign("CH_Dusty", BodyType.Male)
{
    private const int Whiskers = 0x5A3320, Leather = 0x9A5528, Felt = 0xD99A4E, Shirt = 0xFFF0D0, Red = 0xE5383B, Jeans = 0x3559A8;

    public override Figure Dress() => new()
    {
        Head = Face(Peach, Whiskers, nose: 0.044) + Hair.Short(Whiskers) + Moustache(Whiskers, curl: -0.05) + Hat(),
        Eyes = Eyes(0x7A4A22),
        Torso = Trunk(Peach, Leather, Jeans).Paint(Shirt, Front(0.06)) + Belt(Whiskers, Coat.Glossy(0xFFC531)) + Neckerchief() + Badge(),
        Arm = LongSleeve(Peach, Shirt, Red),
        Leg = Trousers(Jeans, Boot(Leather)).Shaft(Leather, Felt, 0.17),
    };

    private static Model Hat()
    {
        // The fourth power keeps the brim nearly flat near the head and curls up its sides: 2.4 *
        // 0.5^4 = 0.15 at the rim, while front and back dip by 0.1 * 0.5^2 = 0.025.
        var brim = Lathe(20, (0, -0.015), (0.3, -0.015), (0.42, -0.015), (0.5, 0), (0.42, 0.018), (0.25, 0.018))
            .Deform(p => (p.X, p.Y + p.Z * p.Z * p.Z * p.Z * 2.4 - p.X * p.X * 0.1, p.Z * 0.92));
        // The profile ends at 0.22 in the middle, below its 0.28 ridge, which dents the top. The
        // band is painted before the hat is lifted, so its 0.075 counts from the crown's own foot.
        var crown = Lathe(16, (0.275, 0), (0.255, 0.12), (0.22, 0.25), (0.15, 0.28), (0, 0.22));
        return (brim.Paint(Felt) + crown.Paint(Felt).Paint(Whiskers, Zone.Below(0.075))).At(0, 0.165).TurnZ(14);
    }

    private static Model Neckerchief() =>
        Collar(Red, 0.034) + OnChest(Extrude(0.04, 0.01, (-0.09, 0.05), (0, -0.08), (0.09, 0.05)), 1.0).Paint(Red);

    private static Model Badge() =>
        Extrude(0.025, 0, Outlines.Star(0.045, 0.022)).TurnY(128).At(0.122, 0.9, -0.12).Paint(Coat.Glossy(0xFFC531));
}
