/*
 * Turns shared SVG drawings into differently coloured sprites by filling in blanks in their text.
 * Reading Closed, Open or Shield for the first time runs Draw, which loads the drawing, finds the
 * blanks with Blank, has Fill replace each, and makes a texture of the result. The property then
 * keeps the sprite.
 */
using System.Text.RegularExpressions;

namespace Carvona.Content.Screens;

/// <summary>The colours and ornaments with which the one drawing of a chest becomes four.</summary>
public sealed partial record ChestLook(uint Wood, uint Metal, uint Ink, uint Gem, uint Rays, params string[] Ornaments)
{
    public static readonly ChestLook Bronze = new(0x9A5A2E, 0xEE9A55, 0x42200C, 0x3DCB5A, 0xFFB060);
    public static readonly ChestLook Silver = new(0x2F7FE0, 0xC9DAF2, 0x16265A, 0x5FE3FF, 0xA8E0FF, "jewels");
    public static readonly ChestLook Gold = new(0xDD2F48, 0xFFC531, 0x571408, 0x35E07A, 0xFFD84D, "jewels", "crown");
    public static readonly ChestLook Platinum = new(0x7B3FE4, 0xB4F3F5, 0x241260, 0xFF5FC0, 0xD9A8FF, "jewels", "crown", "wings");

    /// <summary>
    /// Kept per instance. A with expression would copy sprites already drawn along with the
    /// colours, so a new look has to come from the constructor.
    /// </summary>
    public Sprite Closed => field ??= Draw("chest-closed");
    public Sprite Open => field ??= Draw("chest-open");

    /// <summary>A league's shield in this chest's metal.</summary>
    public Sprite Shield => field ??= Draw("league-shield");

    /// <summary>
    /// Takes the whole word after the dollar sign, so $woodLight is one blank and not $wood with a
    /// rest.
    /// </summary>
    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex Blank { get; }

    private Sprite Draw(string drawing) =>
        new(Texture.FromSvg(Blank.Replace(ContentFiles.ReadText($"art/rewards/{drawing}.svg"), blank => Fill(blank.Groups[1].Value))));

    /// <summary>
    /// Any name that is not a colour counts as an ornament: "crown" becomes "inline" for Gold and
    /// "none" for Bronze, which hides that part.
    /// </summary>
    private string Fill(string blank) => blank switch
    {
        "woodLight" => RibbonArt.Hex(Color.Hex(Wood).Lighter(0.22f)),
        "wood" => RibbonArt.Hex(Color.Hex(Wood)),
        "woodDark" => RibbonArt.Hex(Color.Hex(Wood).Shaded(0.4f)),
        "metalLight" => RibbonArt.Hex(Color.Hex(Metal).Lighter(0.7f)),
        "metal" => RibbonArt.Hex(Color.Hex(Metal)),
        "metalDark" => RibbonArt.Hex(Color.Hex(Metal).Shaded(0.35f)),
        "ink" => RibbonArt.Hex(Color.Hex(Ink)),
        "gem" => RibbonArt.Hex(Color.Hex(Gem)),
        _ => Ornaments.Contains(blank) ? "inline" : "none",
    };
}
