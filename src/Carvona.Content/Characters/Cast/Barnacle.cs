using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A stout old pirate captain.</summary>
internal sealed class Barnacle() : CharacterDesign("CH_Barnacle", BodyType.Male)
{
    private const int Beard = 0xE8E4EE, Navy = 0x26305E, Crimson = 0xC9283E, Gold = 0xFFC531;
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
        var flap = Extrude(0.05, 0.015, Outlines.Rounded(0.12, (-0.46, 0), (0.46, 0), (0.24, 0.16), (0, 0.34), (-0.24, 0.16))).Paint(Navy);
        var braid = Tube(0.018, Outlines.Curved((-0.4, 0.03), (-0.23, 0.17), (0, 0.295), (0.23, 0.17), (0.4, 0.03))).Scale(1, 1, 1.8).Paint(Gold);
        var side = (flap + braid + Extrude(0.07, 0, Outlines.Star(0.07, 0.035)).At(0, 0.14).Paint(0xFFFFFF))
            .Deform(p => p with { Z = p.Z + 0.29f - p.X * p.X * 1.55f - p.Y * 0.2f });
        return (side.MirrorZ() + Dome(0.27, 12).Scale(1, 0.8, 0.95).Paint(Navy)).At(0, 0.15).TurnZ(10);
    }
}
