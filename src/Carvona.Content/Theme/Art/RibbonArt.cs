/*
 * Draws a ribbon by writing SVG text in shades of one colour and turning it into a sprite. In
 * looks for the colour in Drawn first and renders only when it is missing, so equal colours share
 * a sprite.
 */
namespace Carvona.Content.Theme;

/// <summary>A banner with folded tails in any colour. It is 100 high, and only its width stretches.</summary>
internal static class RibbonArt
{
    private static readonly Dictionary<Color, Sprite> Drawn = [];

    /// <summary>
    /// The tails and folds reach in to x = 69 on the left and 131 on the right, inside the 80 wide
    /// borders, so only the plain band from 80 to 120 stretches.
    /// </summary>
    public static Sprite In(Color color) =>
        Drawn.GetValueOrDefault(color)
            ?? (Drawn[color] = new Sprite(Texture.FromSvg(Markup(color))) { Border = new Vector4(80, 0, 80, 0) });

    /// <summary>
    /// Later shapes cover earlier ones. The face spans y 5 to 76, which leaves 3 units of the light
    /// plate above it and 6 of the dark one below as edges.
    /// </summary>
    private static string Markup(Color color) =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" stroke-linejoin="round" stroke-width="8">
          <linearGradient id="light" x2="0" y2="1">
            <stop stop-color="{Hex(color.Lighter(0.2f))}"/><stop offset="1" stop-color="{Hex(color.Shaded(0.06f))}"/>
          </linearGradient>
          <path d="M5 30h60v62H5l18-31zM195 30h-60v62h60l-18-31z" fill="{Hex(color.Shaded(0.3f))}" stroke="{Hex(color.Shaded(0.3f))}"/>
          <path d="M42 78h27v17zM158 78h-27v17z" fill="{Hex(color.Shaded(0.8f))}"/>
          <rect x="38" y="6" width="124" height="76" rx="12" fill="{Hex(color.Shaded(0.5f))}"/>
          <rect x="38" y="2" width="124" height="73" rx="12" fill="{Hex(color.Lighter(0.5f))}"/>
          <rect x="38" y="5" width="124" height="71" rx="12" fill="url(#light)"/>
        </svg>
        """;

    public static string Hex(Color color) => $"#{Level(color.R):X2}{Level(color.G):X2}{Level(color.B):X2}";

    /// <summary>
    /// Clamping first keeps a channel within two hex digits: 1.2 becomes 255 and prints FF, 0.2
    /// becomes 51 and prints 33.
    /// </summary>
    private static int Level(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * 255);
}
