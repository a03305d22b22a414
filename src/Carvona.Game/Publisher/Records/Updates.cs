/*
 * Describes changes to a player's data in two forms, the Pre classes made of plain data records
 * and the others made of the objects that an event carries. Build turns the first into the second
 * by wrapping each entry in its object type. PlayerDataUpdate keeps the fields common to both
 * forms of the player update and leaves only the three entry types open.
 */
namespace Carvona.Game.Publisher.Sdk;

/// <summary>What a change of wallet or inventory says, in the form in which it is read and in the one that its event carries.</summary>
public abstract class PlayerDataUpdate<TItem, TUniqueItem, TCurrency>
{
    public string? reason;
    public int bundleId;
    public int gachaId;
    public List<PerkItem>? perkItems;
    public List<TItem> items = [];
    public List<TUniqueItem> uniqueItems = [];
    public List<TCurrency> currencies = [];
    public List<string> claimedContainers = [];
    public List<string> claimedMissions = [];
}

public class PlayerDataUpdatedData : PlayerDataUpdate<PlayerItem, UniquePlayerItem, PlayerCurrency>;

public class PlayerDataUpdatedDataPre : PlayerDataUpdate<PlayerItemData, UniquePlayerItemData, PlayerCurrencyData>
{
    /// <summary>
    /// Makes new lists for the two claimed fields, and treats null there as empty, so later changes
    /// to the source do not reach the result. The perkItems list is passed on as it is and stays
    /// shared by both.
    /// </summary>
    public PlayerDataUpdatedData Build() => new()
    {
        reason = reason,
        bundleId = bundleId,
        gachaId = gachaId,
        perkItems = perkItems,
        items = items.Into(item => new PlayerItem(item)),
        uniqueItems = uniqueItems.Into(item => new UniquePlayerItem(item)),
        currencies = currencies.Into(currency => new PlayerCurrency(currency)),
        claimedContainers = [.. claimedContainers ?? []],
        claimedMissions = [.. claimedMissions ?? []],
    };
}

public class MissionDataUpdatedData
{
    public string? reason;
    public List<ContainerProgress> containerProgress = [];
    public List<MissionProgress> missionProgress = [];
}

public class MissionDataUpdatedDataPre
{
    public string? reason;
    public List<ContainerProgressData>? containerProgress = [];
    public List<MissionProgressData>? missionProgress = [];

    /// <summary>
    /// Each record goes through the From method of its target type, where the player update calls
    /// constructors.
    /// </summary>
    public MissionDataUpdatedData Build() => new()
    {
        reason = reason,
        containerProgress = containerProgress.Into(ContainerProgress.From),
        missionProgress = missionProgress.Into(MissionProgress.From),
    };
}
