/*
 * Handles the prizes of a bundle that are ids and not amounts. The ids live in one string,
 * otherPrizes, and KindOf sorts each by its prefix using the PrizeKinds table. The static methods
 * turn such a string into shown items, find their icons and check the player's unlocks, which the
 * constructors in the other half of the class use through Add.
 */
using static Carvona.Game.Rewards.RewardIdentifiers;

namespace Carvona.Game.Rewards;

public sealed partial class DataReward
{
    /// <summary>
    /// A new kind of prize needs its prefix here, or KindOf returns null and its id becomes an
    /// empty reward.
    /// </summary>
    private static readonly (string Prefix, string Type)[] PrizeKinds =
    [
        (REWARD_CHARACTER_PREFIX, CHARACTER),
        (REWARD_RIDE_PREFIX, RIDE),
        (REWARD_PRIZEWHEEL_PREFIX, PRIZEWHEEL),
        (REWARD_PACK_PREFIX, PACK),
        (REWARD_DAILYCHALLENGELEAGUE_PREFIX, DAILYCHALLENGELEAGUE),
    ];

    /// <summary>The kind of the first other prize.</summary>
    public string GetOtherPrizeType() => KindOf(otherPrizes) ?? OTHER;

    public bool HasOtherPrize() => !string.IsNullOrEmpty(otherPrizes);

    /// <summary>"RI_ALL" and "CH_ALL" stand for every ride and character here.</summary>
    public bool HasOtherPrize(string identifier) =>
        HasOtherPrize() && (otherPrizes.Contains(identifier) || (WildcardFor(identifier) is { } all && otherPrizes.Contains(all)));

    /// <summary>
    /// Compares whole items and ignores case, unlike KindOf, which is case-sensitive.
    /// </summary>
    public bool ContainsContentIdentifier(string contentIdentifier) =>
        HasOtherPrize() && otherPrizes.DatasheetSplit().Contains(contentIdentifier, StringComparer.OrdinalIgnoreCase);

    /// <summary>A list without a blank after any of its commas is one item.</summary>
    public static List<SingleReward> GetAllSingleRewardsFromOtherPrizeString(string? otherPrizes)
    {
        if (string.IsNullOrEmpty(otherPrizes))
            return [];
        // Empty pieces are dropped, since each would otherwise turn into SingleReward.Empty and
        // stay in the list.
        var ids = otherPrizes.Contains(PrizeSeparator) ? otherPrizes.DatasheetSplit().Where(id => id.Length > 0) : [otherPrizes];
        return [.. ids.Select(GetSingleRewardFromOtherPrizeString)];
    }

    /// <summary>
    /// The no-ads product is matched by its full id, other prizes by prefix: "CH_X" gives the type
    /// "character" with "CH_X" as value. Null and unknown ids give SingleReward.Empty.
    /// </summary>
    public static SingleReward GetSingleRewardFromOtherPrizeString(string? otherPrize) => otherPrize switch
    {
        CVIAPIds.NoAdsProduct => new(NOADSPRODUCT, NOADSPRODUCT),
        not null when KindOf(otherPrize) is { } type => new(type, otherPrize),
        _ => SingleReward.Empty,
    };

    /// <summary>The full resource path. Powerups and packs have their pictures elsewhere.</summary>
    public static string GetRewardIconPathByType(SpriteSize size, string? type, string? param)
    {
        var sheet = GameController.DataSheet;
        string? ownPath = type switch
        {
            CHARACTER => sheet.Characters.TryGetCharacter(param, out var character) ? ImageOf(character) : $"GUI/Characters/{size}/{param}",
            RIDE => sheet.Rides.TryGetRide(param, out var ride) ? ImageOf(ride) : $"GUI/Rides/{size}/{param}",
            _ => null,
        };
        // Characters and rides take the IP-specific folder, everything else the shared one. All
        // prize wheels share one picture, so their param is ignored; a small "gold" icon ends in
        // "GUI/General/Small/gold".
        return ownPath is null
            ? ResourceType.SHARED.GetDirectoryPath() + $"GUI/General/{size}/{(type == PRIZEWHEEL ? PRIZEWHEEL : param)}"
            : ResourceType.IP_SPECIFIC.GetDirectoryPath() + ownPath;

        string ImageOf(DataSelectable row) => size == SpriteSize.Small ? row.GetSmallImagePath() : row.GetLargeImagePath();
    }

    /// <summary>
    /// False for packs, wheels and other kinds, so Add never pays those out in gold.
    /// </summary>
    internal static bool IsOwnedPrize(string id) =>
        (IdentifierUtil.IsCharacterId(id) && GameController.PlayerData.CharacterUnlocks.HasUnlocked(id))
        || (IdentifierUtil.IsRideId(id) && GameController.PlayerData.RideUnlocks.HasUnlocked(id));

    /// <summary>
    /// Null for kinds without a wildcard, such as packs; HasOtherPrize then looks for the
    /// identifier alone.
    /// </summary>
    internal static string? WildcardFor(string id) => KindOf(id) switch
    {
        CHARACTER => REWARD_ALLCHARACTERS,
        RIDE => REWARD_ALLRIDES,
        _ => null,
    };

    /// <summary>
    /// Without a match, Array.Find returns a default tuple whose Type is null, and callers rely on
    /// that null.
    /// </summary>
    private static string? KindOf(string id) => Array.Find(PrizeKinds, kind => id.StartsWith(kind.Prefix, StringComparison.Ordinal)).Type;
}
