/*
 * Dresses a boy in a costume, so the head is a normal face in a hood with the dinosaur's snout
 * above it. Spike serves both the crest and the tail. The tail is part of Torso, not FishTail, and
 * moves with the trunk.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A small boy inside a dinosaur costume.</summary>
internal sealed class Rex() : CharacterDesign("CH_Rex", BodyType.Male)
{
    private const int Green = 0x4CC94A, Cream = 0xFFF0A8, Orange = 0xFF8A2A;
    private const double Belly = 0.025;

    /// <summary>
    /// Turning after the move fans the crest over the head, at 95, 125, 155 and 185 degrees from
    /// the nose, with heights from 0.14 down to 0.104.
    /// </summary>
    public override Figure Dress() => new()
    {
        Head = Face(Peach, 0x5A3320) + Hair.Hood(Green) + Snout() + Many(4, i => Spike(0.14 - 0.012 * i).At(0, 0.325).TurnZ(5 + 30 * i)),
        Eyes = Eyes(0x8A5220),
        Torso = Trunk(Green, Green, Green, Belly).Paint(Cream, Front(0.1)) + Tail(),
        Arm = LongSleeve(Green, Green, Cream),
        Leg = Trousers(Green, Shoe(Green, Cream) + Cone(0.022, 0.06, sides: 5).TurnZ(-90).At(0.155, -0.055, -0.04).Row(3, (0, 0, 0.04))),
    };

    private static Model Spike(double height) => Cone(height * 0.55, height, 0.012, sides: 6).Scale(1, 1, 0.5).Paint(Orange);

    private static Model Snout()
    {
        var jaw = Ellipsoid(0.21, 0.085, 0.22, sides: 14).At(0.21, 0.245).Paint(Green);
        // The teeth fan out from -70 to 70 degrees about the jaw's middle, so they need no
        // mirroring.
        var teeth = Many(6, i => Cone(0.028, 0.07, sides: 5).TurnZ(180).At(0.175, 0).TurnY(i * 28 - 70)).At(0.21, 0.215);
        var eye = Ball(0.068, 10).At(0.11, 0.335, 0.13) + Ball(0.034, 8).At(0.15, 0.345, 0.155).Paint(0x2A1B33);
        return jaw + teeth + (eye + Ball(0.018, 6).At(0.37, 0.285, 0.06).Paint(0x237A34)).MirrorZ();
    }

    /// <summary>
    /// Starts at x = -0.1, inside the trunk, so that no gap shows.
    /// </summary>
    private static Model Tail() =>
        Sausage(8, (-0.1, 0.69, 0, 0.11), (-0.28, 0.69, 0, 0.08), (-0.46, 0.79, 0, 0.02)).Paint(Green)
        + Spike(0.08).TurnZ(10).AtEach((-0.24, 0.755), (-0.35, 0.765)) + Spike(0.09).TurnZ(90).AtEach((-0.16, 0.88), (-0.14, 0.99));
}
