/*
 * Dresses an elf by overriding Dress, which joins shared parts with pointed ears and with the hat
 * and stockings modelled here.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A Christmas elf in striped stockings.</summary>
internal sealed class Holly() : CharacterDesign("CH_Holly", BodyType.Female)
{
    private const int Blond = 0xFFDF7A, Green = 0x1FA85A, Red = 0xE82C3C, Fur = 0xFFFFFF, Gold = 0xFFC531;

    public override Figure Dress() => new()
    {
        Head = Face(Fair, 0xC99A3A, nose: 0.028) + Hair.Short(Blond) + Hair.Fringe(Blond, sweep: -10).TurnZ(-4) + Hat()
            + Capsule((0, -0.03, 0.29), (-0.09, 0.05, 0.42), 0.045, 0.008, sides: 8).MirrorZ().Paint(Fair),
        Eyes = Eyes(0x2FB56A, lashes: true),
        Plume = Hair.Plait(Blond, Red, (-0.19, -0.14, 0.2), (-0.36, -0.38, 0.25)).MirrorZ(),
        Torso = Trunk(Fair, Green, Green, belly: -0.012) + Skirt(Green, Fur) + Belt(0x2E2438, Coat.Glossy(Gold), -0.004)
            + Collar(Fur, 0.04),
        Arm = LongSleeve(Red, Green, Fur),
        Leg = Stockings(),
    };

    private static Model Hat()
    {
        // Cut off at its own foot, before the hat is lifted, so that the rounded end of the
        // sausage does not bulge below the fur ring. The ball's centre lies about 0.06 from the
        // cone's tip, less than its radius of 0.07, so the two stay joined.
        var cone = Sausage(12, (0, 0, 0, 0.25), (-0.03, 0.17, 0, 0.18), (-0.16, 0.32, 0, 0.09), (-0.34, 0.29, 0, 0.03)).Keep(Zone.Above(0))
            .Paint(Red);
        return (cone + Torus(0.255, 0.052, 16, 6).Paint(Fur) + Ball(0.07, 8).At(-0.39, 0.26).Paint(Fur)).At(0, 0.19).TurnZ(20);
    }

    private static LimbLook Stockings()
    {
        // The thin capsule curls the toe upwards, and the gold ball sits just above its end.
        var slipper = Boot(Green) + Capsule((0.14, -0.04), (0.22, 0.02), 0.035, 0.01, sides: 6).Paint(Green)
            + Ball(0.025, 6).At(0.225, 0.035).Paint(Gold);
        // Only the upper and lower parts are replaced by striped ones; the rest of the look,
        // slipper included, is kept from the plain trousers.
        var plain = Trousers(Fur, slipper);
        return plain with { Upper = Striped(plain.Upper), Lower = Striped(plain.Lower) };

        static Model Striped(Model part) => part.Stripes(Red, (0, -0.23), (0, 0.065), 2);
    }
}
