/*
 * Answers which packs exist, what they hold and which are on offer to this player. Contents come
 * from the rewards table through a pack's packRewardKey, and the purchase and cooldown state from
 * the player data. Both lists of active packs go through IsOnOffer, which decides on display,
 * expiry and ownership; the selection list also checks the pack's validity and category. Nothing
 * is cached, so each call sees the current state.
 */
using System.Diagnostics.CodeAnalysis;

namespace Carvona.Game.Store;

public sealed class DataIAPPackModel(List<DataIAPPack> rows)
{
    public List<DataIAPPack> data = rows;

    public DataIAPPackModel() : this([]) { }

    /// <summary>The displayed packs that are meant for this player.</summary>
    public List<DataIAPPack> filteredData => data.FindAll(pack => pack.display && pack.GetIsEnabledForPlayerGender());

    private static ParsedDataSheet DataSheet => GameController.DataSheet;
    private static PlayerData PlayerData => GameController.PlayerData;

    public static string GetPackRewardString(int packId) =>
        RewardIdentifiers.REWARD_PACK_PREFIX + packId.ToString(CultureInfo.InvariantCulture);

    public static string? PackTypeToString(PackType type) => type switch
    {
        PackType.Character => "character",
        PackType.Ride => "ride",
        PackType.CharacterRide => "character_ride",
        PackType.Other => "other",
        _ => null,
    };

    public DataIAPPack? GetById(int packId) => data.Find(pack => pack.id == packId);

    public bool TryGetById(int packId, [NotNullWhen(true)] out DataIAPPack? pack) => (pack = GetById(packId)) is not null;

    /// <summary>The list is shared by all callers, so leave it as it is.</summary>
    public List<SingleReward>? GetPackContents(int packId)
    {
        // An unknown pack id is logged as an error and gives null, which the callers here treat as
        // a pack without contents.
        if (TryGetById(packId, out var pack))
            return DataSheet.Rewards.GetSingleRewardCollectionById(pack.packRewardKey);
        Log.Error($"No pack was found for packid {packId}");
        return null;
    }

    /// <summary>
    /// Adds up ItemCount over the contents. With 10 available characters, a pack of one ride and
    /// "all characters" counts 1 + 10 = 11.
    /// </summary>
    public int GetPackContentCount(int packId)
    {
        if (GetPackContents(packId) is { } contents)
            return contents.Sum(ItemCount);
        Log.Info($"No contents have been found for packid {packId}");
        return 0;
    }

    /// <summary>
    /// Only the first item decides, and it may be a character as well as a ride. A character that
    /// is missing from the sheet, an empty list and null all end in Default.
    /// </summary>
    public ShadingType GetOverrideMaterialTypeForFirstRideInPack(int packId) => GetPackContents(packId) switch
    {
        [{ rewardType: RewardIdentifiers.CHARACTER } first, ..] when DataSheet.Characters.TryGetCharacter(first.rewardValue, out var row) =>
            row.shadingType,
        [{ rewardType: RewardIdentifiers.RIDE } first, ..] => DataSheet.Rides.GetOverrideMaterialForIdentfier(first.rewardValue),
        _ => ShadingType.Default,
    };

    /// <summary>
    /// The choice hangs on the text "neon" in the reward key, in lower case, so renaming a key in
    /// the sheet can change how its pack looks.
    /// </summary>
    public ShadingType GetMaterialOverride(int packId) =>
        TryGetById(packId, out var pack) && pack.packRewardKey.Contains("neon") ? ShadingType.NEON : ShadingType.Default;

    /// <summary>Whether the pack's limited-time offer is running.</summary>
    public bool PackIsOnCooldown(DataIAPPack pack) =>
        pack.limitedOfferKey.Length > 0 && PlayerData.CooldownTimes.IsOnCooldown(pack.limitedOfferKey);

    /// <summary>The packs on offer in the store.</summary>
    public List<int> GetAllActivePacksIds() =>
        data.FindAll(pack => IsOnOffer(pack, isLimited: pack.limitedOfferKey.Length > 0)).ConvertAll(pack => pack.id);

    /// <summary>The packs on offer in the selection list.</summary>
    public List<int> GetActivePacksIdsForTypes(IEnumerable<PackType> types) =>
    [
        .. from pack in data
           where IsOnOffer(pack, isLimited: pack.limitedOfferIap.Length > 0) && PlayerData.Packs.IsValidPack(pack.id)
           where types.Select(PackTypeToString).Contains(pack.category)
           select pack.id,
    ];

    public List<int> GetActivePacksIdsForType(PackType type) => GetActivePacksIdsForTypes([type]);

    public int GetPackIdByLimitedOfferKey(string limitedOfferKey)
    {
        // The first pack in sheet order wins if several share a key. Without a match the caller
        // gets -1 and has to check for it.
        if (data.Find(pack => pack.limitedOfferKey == limitedOfferKey) is { } offered)
            return offered.id;
        DataStoreItemModel.WarnOfUnknownOfferKey("pack", limitedOfferKey);
        return -1;
    }

    /// <summary>
    /// Searches filteredData, so a pack that is hidden or meant for the other sex is not found. Of
    /// several packs with the content, the first in sheet order is returned.
    /// </summary>
    public bool TryGetPackWithContent(string contentIdentifier, [NotNullWhen(true)] out DataIAPPack? pack) =>
        (pack = filteredData.Find(row => row.ContainsContent(contentIdentifier))) is not null;

    public bool IsPartOfPack(string contentIdentifier) => TryGetPackWithContent(contentIdentifier, out _);

    private bool IsOnOffer(DataIAPPack pack, bool isLimited)
    {
        // Only a limited pack with disableIfTimeIsOver can run out, and it does so once its
        // cooldown has stopped. The caller decides what limited means: the store goes by the offer
        // key, the selection list by the offer product.
        bool hasRunOut = pack.disableIfTimeIsOver && isLimited && !PackIsOnCooldown(pack);
        return pack.display && !hasRunOut && !PlayerData.Packs.DidPlayerBuyPackContents(pack.id);
    }

    /// <summary>
    /// Counts entries and not amounts, so 500 gold is one item. Only the two "all" rewards count
    /// for more, by what is available now.
    /// </summary>
    private static int ItemCount(SingleReward item) => item.rewardValue switch
    {
        RewardIdentifiers.REWARD_ALLCHARACTERS => DataSheet.Characters.AvailableCharacters.Count,
        RewardIdentifiers.REWARD_ALLRIDES => DataSheet.Rides.AvailableRides.Count,
        _ => 1,
    };
}
