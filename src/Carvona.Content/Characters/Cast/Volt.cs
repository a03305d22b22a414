/*
 * Dresses a robot, with Casing in place of the shared face. Screen, eyes and mouth are drawn flat
 * and wrapped onto the head, where z sets which lies on top. Bolt returns an unpainted shape,
 * which the chest and the aerial each paint for themselves.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A cheerful robot with a screen for a face.</summary>
internal sealed class Volt() : CharacterDesign("CH_Volt", BodyType.Male)
{
    private static readonly Coat Shell = Coat.Glossy(0x4A4FB8), Steel = Coat.Glossy(0xC9D4F0), Screen = Coat.Glossy(0x141538);
    private static readonly Coat Cyan = Coat.Glowing(0x35F2FF), Magenta = Coat.Glowing(0xFF4FD8);

    /// <summary>
    /// The mouth follows an arc from 220 to 320 degrees, whose lowest point is in the middle, so it
    /// smiles. The eyes go in as irises, with no whites, so that the screen shows around them.
    /// </summary>
    public override Figure Dress() => new()
    {
        Head = Casing() + Aerial() + Wrap(Tube(0.013, Outlines.Arc(0.1, 220, 320, 7)).At(0, -0.05, 0.016)).Paint(Cyan),
        Eyes = new EyePair(Model.Empty, Wrap(Patch(0.045, 0.065, 0.012, sides: 14).At(0.105, 0.01, 0.012).MirrorX()).Paint(Cyan)),
        Torso = Trunk(Steel, Shell, Steel).Paint(Magenta, Zone.BandY(1.0, 1.025)) + Belt(Cyan, Steel) + OnChest(Bolt()).Paint(Cyan),
        Arm = LongSleeve(Shell, Steel, Magenta),
        Leg = Trousers(Steel, Shoe(Shell, Cyan)).Shaft(Shell, Magenta, 0.2, radius: 0.085),
    };

    private static Model Casing()
    {
        var screen = Wrap(Patch(0.27, 0.2, 0.006, sides: 20).At(0, -0.02, 0.012)).Paint(Screen);
        // A unit ring scaled to the same 0.27 by 0.2 and the same offset as the screen; resize
        // both together.
        var bezel = Wrap(Torus(1, 0.085, 20, 6).TurnX(90).Scale(0.27, 0.2, 0.25).At(0, -0.02, 0.008)).Paint(Steel);
        var ear = Disc(0.11, 0.1, 0.025, sides: 12).Paint(Steel) + Disc(0.065, 0.115, sides: 12).Paint(Magenta);
        return Ball(Anatomy.HeadRadius).Paint(Shell).Paint(Cyan, Zone.BandZ(-0.02, 0.02) & Zone.Behind(0.2))
            + screen + bezel + ear.At(-0.02, 0, 0.28).MirrorZ();
    }

    private static Model Aerial() =>
        Cone(0.05, 0.06, 0.02).At(0, 0.28).Paint(Steel) + Bolt().Scale(1.4).At(0, 0.44).Paint(Coat.Glowing(0xFFE53D));

    private static Model Bolt() =>
        Extrude(0.035, 0, (0.035, 0.09), (-0.05, -0.012), (-0.008, -0.012), (-0.025, -0.09), (0.05, 0.022), (0.008, 0.022));
}
