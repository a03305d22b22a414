/*
 * Dresses a stout pirate by overriding Dress, which joins shared body parts and clothes with the
 * beard and three-cornered hat modelled here.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A stout old pirate captain.</summary>
internal sealed class Barnacle() : CharacterDesign("CH_Barnacle", BodyType.Male)
{
    private const int Beard = 0xE8E4EE, Navy = 0x26305E, Crimson = 0xC9283E, Gold = 0xFFC531;
    /// <summary>
    /// Goes to the trunk and the belt alike, so that the two change girth together.
    /// </summary>
    private const double Belly = 0.035;

    public override Figure Dress() => new()
    {
        Head = Face(Peach, Beard, nose: 0.05) + Hair.Short(Beard) + Moustache(Beard, curl: 0.02) + Whiskers() + Hat(),
        Eyes = Eyes(0x3C78C8),
        Torso = Trunk(Peach, 0xFFFFFF, Navy, Belly).Stripes(Navy, (0, 0.78), (0, 0.035), 4)
            .Paint(Crimson, Zone.Behind(0.12) & Zone.Above(0.72)) + Belt(0x4A2A1A, Coat.Glossy(Gold), Belly)
            + Ellipsoid(0.07, 0.03, 0.08, sides: 8).At(0, 1.065, 0.2).MirrorZ().Paint(Gold),
        Arm = LongSleeve(Peach, Crimson, Gold),
        Leg = Trousers(Navy, Boot(0x4A2A1A)).Shaft(0x4A2A1A, 0x8A5530, 0.2),
    };

    private static Model Whiskers() =>
        (Many(3, i => Ball(0.07 + 0.008 * i, 8).At(OnHead(74 - 19 * i, -28 - 10 * i, -0.015))).MirrorZ()
            + Capsule(OnHead(0, -58, 0), (0.27, -0.37), 0.085, 0.03, sides: 8)).Paint(Beard);

    private static Model Hat()
    {
        // The braid follows the brim's outer edge because both come from the same curve; its 31
        // points run from 0 to 1 inclusive, which closes the ring.
        var brim = Surface(30, 3, Brim).TwoSided().Paint(Navy);
        var braid = Tube(_ => 0.02, [.. Enumerable.Range(0, 31).Select(i => Brim(i / 30.0, 1))], sides: 4).Paint(Gold);
        var badge = Extrude(0.03, 0, Outlines.Star(0.065, 0.032)).TurnX(20).At(0, 0.11, 0.325).TurnY(30).MirrorZ().Paint(0xFFFFFF);
        return (brim + braid + badge + Dome(0.265, 12).Scale(1, 0.9, 1).Paint(Navy)).At(0, 0.17).TurnZ(12);
    }

    /// <summary>Folded up on three sides, which leaves three corners sticking out.</summary>
    private static Spot Brim(double around, double outward)
    {
        // 0 at the corners (around = 0, 1/3, 2/3) and 1 halfway between them. At the outer edge a
        // corner thus reaches 0.25 + 0.22 = 0.47 out and 0.04 up, a fold 0.34 out and 0.22 up.
        var fold = Math.Abs(double.SinPi(3 * around));
        var point = Outlines.Polar(0.25 + Math.Sqrt(outward) * (0.22 - 0.13 * fold), 360 * around);
        return (point.X, outward * (0.04 + 0.18 * fold), point.Y);
    }
}
