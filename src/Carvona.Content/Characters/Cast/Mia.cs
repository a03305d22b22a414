/*
 * Dresses a girl in dungarees, which are painted onto the shared trunk rather than modelled. The
 * bow belongs to Head and so stays put, while the ponytail is the Plume, which swings.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A girl in dungarees with a high ponytail.</summary>
internal sealed class Mia() : CharacterDesign("CH_Mia", BodyType.Female)
{
    private const int Chestnut = 0x7A3B22, Pink = 0xFF5C9E, Denim = 0x23A8D8, Yellow = 0xFFD23F;

    public override Figure Dress() => new()
    {
        Head = Face(Peach, Chestnut, nose: 0.028) + Hair.Short(Chestnut) + Hair.Fringe(Chestnut, sweep: 14) + Bow(),
        Eyes = Eyes(0x35B56A, lashes: true),
        Plume = Sausage(10, (-0.22, 0.22, 0, 0.05), (-0.37, 0.29, 0, 0.1), (-0.5, 0.13, 0, 0.105), (-0.52, -0.06, 0, 0.06),
            (-0.6, -0.17, 0, 0.01))
            .Gradient(0x9C5430, Chestnut),
        Torso = Dungarees(),
        Arm = ShortSleeve(Peach, Pink),
        Leg = Shorts(Peach, Denim, Sneaker(Yellow)).Shaft(Pink, 0xFFFFFF, 0.16, radius: 0.064),
    };

    private static Model Bow() =>
        (Capsule((0, 0, 0.02), (0, 0.04, 0.12), 0.025, 0.065, sides: 8).MirrorZ() + Ball(0.045, 8)).At(-0.2, 0.29).Paint(Pink);

    /// <summary>
    /// The straps have no height limit, so they run over the shoulders; starting at 0.07, they miss
    /// the neck, whose radius is 0.065. The buttons are added after the painting, so the denim does
    /// not cover them.
    /// </summary>
    private static Model Dungarees() => Trunk(Peach, Pink, Denim, belly: -0.012)
        .Paint(Denim, Zone.Below(0.82)).Paint(Denim, Zone.BandZ(-0.11, 0.11) & Zone.Below(0.95))
        .Paint(Denim, Zone.BandZ(0.07, 0.115)).Paint(Denim, Zone.BandZ(-0.115, -0.07))
        + Ball(0.02, 6).At(0.138, 0.95, 0.09).MirrorZ().Paint(Yellow);
}
