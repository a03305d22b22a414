/*
 * Loads each shape on first use and keeps it in the property's own backing field, so later reads
 * return the same sprite to every user.
 */
namespace Carvona.Content.Theme;

/// <summary>White shapes to be tinted and set behind or around other things.</summary>
public static class Decor
{
    public static Sprite Burst => field ??= Load("burst");
    public static Sprite Circle => field ??= Load("circle");
    public static Sprite Glow => field ??= Load("glow");
    public static Sprite Rays => field ??= Load("rays");
    public static Sprite Ring => field ??= Load("ring");
    public static Sprite Shading => field ??= Load("shading");
    public static Sprite Sparkle => field ??= Load("sparkle");
    public static Sprite Spinner => field ??= Load("spinner");

    /// <summary>
    /// The name is also the file name: "burst" reads art/theme/burst.svg.
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load($"art/theme/{name}.svg");
}
