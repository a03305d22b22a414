/*
 * Dresses a boy in shorts and a cap by overriding Dress, which joins shared parts with the quiff
 * and cap modelled here.
 */
using static Carvona.Content.Characters.Clothes;
using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>A freckled boy in a back-to-front cap.</summary>
internal sealed class Finn() : CharacterDesign("CH_Finn", BodyType.Male)
{
    private const int Ginger = 0xC8581E, Red = 0xF5403A, Yellow = 0xFFC531, Denim = 0x2A62C9;

    /// <summary>
    /// Order matters on the shirt: the red band goes over the wider white one and leaves 0.03 of
    /// white showing on either side.
    /// </summary>
    public override Figure Dress() => new()
    {
        Head = Face(Fair, Ginger) + Freckles(0xD98A5C) + Hair.Short(Ginger) + Quiff() + Cap(),
        Eyes = Eyes(0x2F9BE8),
        Torso = Trunk(Fair, Yellow, Denim).Paint(0xFFFFFF, Zone.BandY(0.85, 0.95)).Paint(Red, Zone.BandY(0.88, 0.92)) + Collar(Red, 0.02),
        Arm = ShortSleeve(Fair, Yellow),
        Leg = Shorts(Fair, Denim, Sneaker(Red)).Shaft(0xFFFFFF, Red, 0.12, radius: 0.063),
    };

    private static Model Quiff() =>
        Many(3, i => Hair.Lock(Ginger, 0.055, (i * 20 - 14, 46, 0), (i * 24 - 28, 37, 0.025), (i * 27 - 46, 29, 0.05)));

    private static Model Cap()
    {
        // The button sits at 0.275 because the flattened dome tops out at 0.318 * 0.86 = 0.273.
        var crown = Dome(0.318, sides: 20).Scale(1, 0.86, 1).Paint(Red).Paint(0xFFFFFF, Zone.Below(0.03))
            + Ball(0.03, 6).At(0, 0.275).Paint(0xFFFFFF);
        // Negative X is the back of the head, so this offset is what turns the cap back to front.
        var peak = Ellipsoid(0.24, 0.026, 0.23, sides: 14).TurnZ(-24).At(-0.31, 0.06).Paint(Denim);
        return (crown + peak).At(0, 0.1).TurnZ(20);
    }
}
