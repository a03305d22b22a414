/*
 * Dresses a mermaid. Dress fills a Figure with a tail and a fluke and leaves Leg unset, adding the
 * private helpers' models to the shared face, hair and trunk. Head pieces are placed about the
 * centre of the head, while the tail is built downwards from the hips.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A mermaid of the lagoon, who rides side-saddle.</summary>
internal sealed class Marina() : CharacterDesign("CH_Marina", BodyType.Mermaid)
{
    private const int Aqua = 0x22CFC8, Coral = 0xFF6F7D, Gold = 0xFFC94A, Scales = 0xFF8A4A;

    /// <summary>
    /// Later coats win on the trunk: skin covers the shirt above 1.0, with a white edge just below.
    /// </summary>
    public override Figure Dress() => new()
    {
        Head = Face(Brown, 0x12807F, nose: 0.027) + Hair.Bob(Aqua) + Hair.Fringe(Aqua, sweep: -18) + Starfish() + Pearls(),
        Eyes = Eyes(0x8A52E8, lashes: true),
        Plume = Many(3, i => Tress(0.14 * (i - 1))),
        Torso = Trunk(Brown, Coral, Scales, belly: -0.02).Paint(Brown, Zone.Above(1.0)).Paint(0xFFFFFF, Zone.BandY(0.975, 1.0))
            + Skirt(Gold, 0xFFF0B8).Scale(0.85, 1, 0.85),
        Arm = BareArm(Brown),
        FishTail = Tail(),
        Fluke = (Lobe().TurnZ(42) + Lobe().TurnZ(-14)).TurnX(-25).TurnY(42),
    };

    private static Model Tress(double z) =>
        Sausage(8, (-0.22, 0.02, z, 0.11), (-0.33, -0.2, z * 1.15, 0.11), (-0.36, -0.38, z, 0.075), (-0.48, -0.48, z, 0.012))
            .Gradient(0x3D8BF0, Aqua);

    private static Model Starfish() =>
        Extrude(0.04, 0.014, Outlines.Star(0.1, 0.048)).TurnX(-90).Aim(OnHead(-62, 32)).At(OnHead(-62, 32, 0.06)).Paint(Coral);

    private static Model Pearls() =>
        Many(5, i => Ball(i == 2 ? 0.04 : 0.028, 6).At(OnHead(i * 26 - 52, 64, 0.075))).Paint(Coat.Glossy(0xFFF6FA));

    private static Model Tail() =>
        Sausage(12, (0, -0.02, 0.05, 0.13), (0, -0.16, 0.02, 0.135), (0, -0.3, 0, 0.11), (0, -0.44, 0, 0.075), (0, -0.56, 0, 0.04))
            .Paint(Coat.Glossy(Scales)).Stripes(Coat.Glossy(Gold), (0, -0.52), (0.012, 0.04), 4);

    /// <summary>
    /// Painted after the move, so p.X counts from the root: at the tip, 0.14 + 0.17 = 0.31, the
    /// blend is 0.93.
    /// </summary>
    private static Model Lobe() => Ellipsoid(0.17, 0.075, 0.025, sides: 10).At(0.14, 0).Paint(p => Coat.Blend(Coral, 0xFFE2F0, p.X * 3));
}
