/*
 * Registers a resource with a thumb and a banner sprite for each row of Looks, and a template with
 * the displays for rides, characters, powerups and currency. Drawing wraps shapes in an SVG of a
 * given size, Sunburst paints the banner's background, and Cast places the pictures that Figure
 * embeds. Drawing and Cast must be given the same size, or the cast sits off centre.
 */
using Carvona.Content.Icons;

namespace Carvona.Content.Screens;

/// <summary>The packs' pictures, composed from the rendered icons of what they hold, and the small displays of their contents.</summary>
public sealed class PackArt : ICatalogue
{
    /// <summary>
    /// StorePopups sizes its pack picture and rounds its glow by these, so the glow follows the
    /// corners that Sunburst clips.
    /// </summary>
    public const int BannerWidth = 560, BannerHeight = 240, BannerRadius = 22;

    private const int ThumbWidth = 460, ThumbHeight = 220;

    /// <summary>The first of a cast stands in the middle, and the others in turn to its right and left.</summary>
    private static readonly (int PackId, string Dark, string Light, string[] Cast)[] Looks =
    [
        (1, "#5B34C9", "#F08BD8", ["RI_Unicorn", "RI_Saucer", "RI_Sleigh"]),
        (2, "#1B2B8F", "#4FB8F5", ["CH_Holly", "CH_Volt"]),
        (3, "#3A2AA8", "#B98CFF", ["RI_Unicorn", "CH_Volt", "CH_Holly", "RI_Saucer", "RI_Sleigh"]),
        (4, "#F0691F", "#FFD95A", ["RI_MonsterTruck", "CH_Nova", "CH_Rex", "RI_Rocket", "RI_Duck"]),
        (5, "#1482D6", "#7CEAFF", ["CH_Kai"]),
        (6, "#E0457B", "#FFC0A0", ["CH_Zuri"]),
        (7, "#1A0F4A", "#6B35C4", ["RI_NeonBike"]),
    ];

    public void Register(Catalogue catalogue)
    {
        // The thumb is the cast alone on a transparent ground; the banner puts the sunburst first,
        // because SVG paints later shapes over earlier ones.
        catalogue.Resource(CVResources.PathOf(ResourceType.IP_SPECIFIC, PackIcons.Path), () => new PackIcons
        {
            Sprites = Array.ConvertAll(Looks, look => new PackIcons.PackSpriteGroup(
                look.PackId,
                thumb: Drawing(ThumbWidth, ThumbHeight, () => Cast(look.Cast, ThumbWidth, ThumbHeight)),
                banner: Drawing(BannerWidth, BannerHeight, () =>
                    Sunburst(look.Dark, look.Light) + Cast(look.Cast, BannerWidth, BannerHeight)))),
        });
        catalogue.Template(CVResources.PathOf(ResourceType.SHARED, PackContentTemplateReferencer.REFERENCER_FILENAME), Displays);
    }

    private static PackContentTemplateReferencer Displays() => new SceneObject(nameof(PackContentTemplateReferencer)).Add(
        new PackContentTemplateReferencer
        {
            rideDisplay = new(() => View<RideDisplay>(display => display.rideImage = Picture(null, 0).FillAcross())),
            characterDisplay = new(() => View<CharacterDisplay>(display => display.characterImage = Picture(null, 0).FillAcross())),
            powerupDisplay = new(() => View<PowerupDisplay>(display =>
                Pill(display.powerupImage = Picture(null, 56), display.amountText = Label.Medium(), display.powerupName = Label.Hint()))),
            currencyDisplay = new(() => View<CurrencyDisplay>(display => Column(
                display.currencyImage = Picture(null, 96),
                Amount(display.currencyAmountIcon = Picture(null, 32), display.currencyAmountText = Label.Small())))),
        });

    /// <summary>
    /// The shapes come from a function, so the picture files are read only when the texture's own
    /// delegate runs.
    /// </summary>
    private static Sprite Drawing(int width, int height, Func<string> shapes) => new(Texture.FromSvg(() =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{shapes()}</svg>"""));

    /// <summary>
    /// Works only at the banner's size, since it takes its measures from the constants and not from
    /// parameters.
    /// </summary>
    private static string Sunburst(string dark, string light)
    {
        // Twelve triangles, 30 degrees apart and about 15 wide, leave gaps as wide as the rays.
        // Their length of 420 passes the banner's corners, some 305 from the centre, and the clip
        // path trims the rest.
        var rays = Enumerable.Range(0, 12).Select(ray => $"""<path d="M0 0l420-55v110z" transform="rotate({ray * 30})"/>""");
        return $"""
            <radialGradient id="glow" r=".7"><stop stop-color="{light}"/><stop offset="1" stop-color="{dark}"/></radialGradient>
            <clipPath id="card"><rect width="{BannerWidth}" height="{BannerHeight}" rx="{BannerRadius}"/></clipPath>
            <g clip-path="url(#card)">
              <rect width="{BannerWidth}" height="{BannerHeight}" fill="url(#glow)"/>
              <g transform="translate({BannerWidth / 2} {BannerHeight / 2})" fill="#fff" opacity=".13">{string.Concat(rays)}</g>
            </g>
            """;
    }

    private static string Cast(string[] ids, int width, int height)
    {
        // The step shrinks so that a large cast fits: five figures on the banner give (560 - 160)
        // / 4 = 100, while two are held to 170. Max keeps a cast of one from dividing by zero.
        int step = Math.Min(170, (width - height * 2 / 3) / Math.Max(1, ids.Length - 1));
        // An even cast has no middle figure, so it shifts left by half a step: two on the banner
        // stand at 195 and 365, evenly about 280.
        int middle = width / 2 - (ids.Length % 2 == 0 ? step / 2 : 0);
        return string.Concat(ids.Select((id, index) =>
        {
            // Ranks run 0, 1, 1, 2, 2, and odd indexes go right. Five on the banner stand at 280,
            // 380, 180, 480 and 80.
            int rank = (index + 1) / 2;
            // With more than two, each rank is 22 smaller: 198, 176 and 154 on the banner. One or
            // two figures get the full 228.
            int size = height - 12 - (ids.Length > 2 ? 30 + rank * 22 : 0);
            int x = middle + (index % 2 == 1 ? rank : -rank) * step;
            // The shift sets the middle figure lower and the outer ones higher, as if they stood
            // further back. Reverse then emits the first figure last, which paints it in front.
            return Figure(id, x - size / 2, (height - size) / 2 + (ids.Length > 2 ? 22 - rank * 22 : 0), size);
        }).Reverse());
    }

    /// <summary>
    /// Embeds the PNG as base64, so the SVG needs no outside file. The id must be a ride or a
    /// character, because it alone picks the folder.
    /// </summary>
    private static string Figure(string id, int x, int y, int size)
    {
        string set = IdentifierUtil.IsRideId(id) ? "Rides" : "Characters";
        byte[] png = ContentFiles.ReadBytes($"{IconCatalogue.Folder}/{set}/Large/{id}.png");
        return FormattableString.Invariant(
            $"""<image x="{x}" y="{y}" width="{size}" height="{size}" href="data:image/png;base64,{Convert.ToBase64String(png)}"/>""");
    }
}
