/*
 * Stacks a row of separately lifted, tilted and bobbing letters over the flume picture.
 */
namespace Carvona.Content.Menus;

/// <summary>The game's name, bouncing along a flume.</summary>
public static class Logo
{
    private const string Name = "CARVONA";
    private const float LetterSize = 132;

    /// <summary>
    /// One height per letter of Name, read by index, so a longer name needs more entries.
    /// </summary>
    private static readonly float[] Lift = [-4, 10, 18, 20, 16, 8, -2];

    public static SceneObject Build(float scale = 1) => Stack(
        Picture(Sprite.Load("art/menu/logo-flume.svg"), 820, 190).Anchor(Align.Bottom),
        Row([.. Name.Select(Letter)]).Gap(-2).Anchor(Align.Center, 0, 46)).Size(820, 280).Scale(scale).Untouchable().Named("Logo");

    private static SceneObject Letter(char letter, int index)
    {
        var face = Label.OfSize(LetterSize).Saying($"{letter}").Tinted(Color.Hex(0xFFF3A0));
        (face.BottomColor, face.OutlineColor, face.OutlineWidth) = (Color.Hex(0xFF9F1C), Palette.Navy, 10);
        // Tilts run from 7.5 through 0 at the middle letter to -7.5, and the growing delay makes
        // the bobbing travel along the name.
        return Row(face).Offset(0, Lift[index]).Tilt((3 - index) * 2.5f).Plays(Fx.Bob.After(index * 0.14f));
    }
}
