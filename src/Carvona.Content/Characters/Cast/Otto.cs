/*
 * Dresses a stout chef. Belly goes to both Trunk and Belt, so that the belt follows the waist.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A round chef in a tall hat.</summary>
internal sealed class Otto() : CharacterDesign("CH_Otto", BodyType.Male)
{
    private const int Black = 0x2E2438, White = 0xFCFAFF, Red = 0xE8363C, Slate = 0x4A5580;
    private const double Belly = 0.045;

    /// <summary>
    /// The x of the buttons follows the curve of this belly by hand, from 0.2 low down to 0.152
    /// near the collar, so a new Belly needs new places.
    /// </summary>
    public override Figure Dress() => new()
    {
        Head = Face(Tan, Black, nose: 0.048) + Hair.Short(Black) + Moustache(Black, curl: 0.05) + Toque(),
        Eyes = Eyes(0x6A4020),
        Torso = Trunk(Tan, White, Slate, Belly) + Collar(Red, 0.032) + Belt(Red, Red, Belly)
            + Ball(0.018, 6).AtEach((0.2, 0.82, 0.06), (0.178, 0.9, 0.06), (0.152, 0.98, 0.06)).MirrorZ().Paint(Black),
        Arm = LongSleeve(Tan, White, Red),
        Leg = Trousers(Slate, Boot(Black)),
    };

    private static Model Toque()
    {
        var puffs = Ball(0.135, 10).At(0.18, 0.25).AroundY(6) + Ellipsoid(0.2, 0.13, 0.2, sides: 10).At(0, 0.31);
        // Tilted after it is raised, so the hat swings about the centre of the head.
        return (Cone(0.255, 0.2, 0.235, sides: 16) + puffs).Gradient(0xE4E2F5, White).At(0, 0.17).TurnZ(16);
    }
}
