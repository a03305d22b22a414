/*
 * Holds the race's own pictures, each loaded from its SVG on first use and kept in its property's
 * backing field afterwards.
 */
namespace Carvona.Content.Screens;

public static class RaceArt
{
    public static Sprite DoubledGold => field ??= Load("gold-doubled");
    public static Sprite Drive => field ??= Load("drive");
    public static Sprite Lean => field ??= Load("lean");
    public static Sprite Turbo => field ??= Load("turbo");
    public static Sprite Chequers => field ??= Load("chequers");

    private static Sprite Load(string name) => Sprite.Load($"art/race/{name}.svg");
}
