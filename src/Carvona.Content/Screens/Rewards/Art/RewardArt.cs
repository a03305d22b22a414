namespace Carvona.Content.Screens;

/// <summary>The pictures of rewards, by the type word that a bundle's item carries.</summary>
public sealed class RewardArt : ICatalogue
{
    private static readonly (string Type, Func<Sprite> Small, Func<Sprite> Large)[] Items =
    [
        (RewardIdentifiers.GOLD, () => Icon.GoldPile, () => Icon.GoldPile),
        (RewardIdentifiers.DIAMOND, () => Icon.DiamondPile, () => Icon.DiamondPile),
        (RewardIdentifiers.XP, () => Icon.Experience, () => Enlarged("experience")),
        (RewardIdentifiers.SCORE, () => Icon.GoldTrophy, () => Enlarged("trophy")),
        (RewardIdentifiers.QUESTIONMARK, () => Icon.GiftBox, () => Enlarged("gift")),
        (RewardIdentifiers.PRIZEWHEEL, () => Load("spin"), () => Load("spin")),
        (RewardIdentifiers.NOADSPRODUCT, () => Load("no-ads"), () => Load("no-ads")),
    ];

    // Drawn once, as every reward screen that opens asks again.
    private static readonly Dictionary<string, Sprite> EnlargedDrawn = [];

    public static Sprite Load(string name) => Sprite.Load($"art/rewards/{name}.svg");

    /// <summary>One of the small shared items, drawn sharply enough to fill a screen's middle.</summary>
    public static Sprite Enlarged(string item) => EnlargedDrawn.TryGetValue(item, out var drawn) ? drawn
        : EnlargedDrawn[item] = new(Texture.FromSvg(ContentFiles.ReadText($"art/items/{item}.svg")
        .Replace("width=\"96\" height=\"96\" viewBox", "width=\"256\" height=\"256\" viewBox", StringComparison.Ordinal)));

    public void Register(Catalogue catalogue)
    {
        foreach (var (type, small, large) in Items)
        {
            catalogue.Resource(CVResources.PathOf(ResourceType.SHARED, $"GUI/General/Small/{type}"), small);
            catalogue.Resource(CVResources.PathOf(ResourceType.SHARED, $"GUI/General/Large/{type}"), large);
        }
    }
}
