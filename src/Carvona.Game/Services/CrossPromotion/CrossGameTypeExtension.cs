/*
 * Holds the title, video, icon and store links of each promoted game in one table, and decides
 * whether a promotion may show. The getters share Look, which throws when the game has no row or
 * its row holds null for that fact. ShouldShowPromo does not use the table, so it can be asked
 * about None, which has no row.
 */
using Icons = Carvona.Game.Services.CrossPromoAdvertisementIconReferencer;

namespace Carvona.Game.Services;

/// <summary>The facts about each promoted game. Asking for one that a game lacks is an error.</summary>
public static class CrossGameTypeExtension
{
    /// <summary>
    /// Null marks a fact that the game lacks, such as Gnomewick's video and Android link. Icons are
    /// functions, so the referencer is loaded when an icon is asked for and not when the table is
    /// built.
    /// </summary>
    private static readonly Dictionary<CrossGameType, Facts> Games = new()
    {
        [CrossGameType.Vantor] = new("CARVONA\nVANTOR RACING", "CV_vantor", i => i.vantor, StoreLinks.Android("com.example.vantor"), "1000000002"),
        [CrossGameType.Elmsy] = new("CARVONA\nELMSY RACING", "CV_elmsy", i => i.elmsy, StoreLinks.Android("com.example.elmsy"), "1000000001"),
        [CrossGameType.Belmora] = new("BELMORA", "belmora", i => i.belmora, "https://example.com/belmora", "1000000003"),
        [CrossGameType.Pelagor] = new("PELAGOR", "PLG", i => i.pelagor, StoreLinks.Android("com.example.pelagor"), "1000000004"),
        [CrossGameType.Gnomewick] = new("GNOMEWICK", null, i => i.gnomewick, null, "1000000005"),
    };

    public static string GetTitle(this CrossGameType type) => Look(type, game => game.Title, "Cross game title");

    public static string GetVideoPath(this CrossGameType type) => $"PromoVideos/{Look(type, game => game.Video, "Video path")}";

    public static Sprite GetIcon(this CrossGameType type) => Look(type, game => game.Icon(Icons.Instance), "Cross game promo icon");

    /// <summary>
    /// Every edition that is not for Android gets the iOS link. Gnomewick therefore throws on
    /// Android, while elsewhere its link is built from its app id.
    /// </summary>
    public static string GetGameLink(this CrossGameType type) =>
        Look(type, game => Edition.IsFor(OperatingType.Android) ? game.AndroidLink : StoreLinks.Ios(game.IosAppId),
            "Cross game promo link");

    /// <summary>
    /// A missing save does not block the promotion, because null is not true; only a recorded
    /// purchase does.
    /// </summary>
    public static bool ShouldShowPromo(this CrossGameType type) =>
        RemoteSettingsUtil.ShouldShowPromoBanner && type != CrossGameType.None && GameController.PlayerData?.purchasedAnyIAP.value != true;

    /// <summary>
    /// The class constraint lets null stand for both a missing row and a missing fact, so one throw
    /// covers both.
    /// </summary>
    private static T Look<T>(CrossGameType type, Func<Facts, T?> fact, string name) where T : class =>
        (Games.TryGetValue(type, out var game) ? fact(game) : null) ?? throw new ArgumentException($"{name} for CrossGameType {type} not found.");

    private sealed record Facts(string Title, string? Video, Func<Icons, Sprite?> Icon, string? AndroidLink, string IosAppId);
}
