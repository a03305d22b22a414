/*
 * Describes events that are divided into tiers, and a player's progress in them, as plain data. An
 * event holds its tiers and each tier holds its rewards. Progress is kept apart and refers to its
 * event and current tier by id, with the completed and claimable tiers as lists of ids.
 */
namespace Carvona.Game.Publisher.Sdk;

public class TieredEvent
{
    public int id;
    public string? name;
    public string? type;
    public long startDate;
    public long endDate;
    public string? imageUrl;
    public List<TieredEventTier>? tiers;
}

public class TieredEventTier
{
    public int id;
    public string? name;
    public int entityId;
    public string? entityType;
    public int entityTierStart;
    public int entityTierEnd;
    public string? imageUrl;
    public List<TieredEventReward>? rewards;
}

public class TieredEventReward
{
    public int id;
    public string? imageUrl;
    public string? type;
    public int amount;
}

public class TieredEventProgress
{
    public int tieredEventId;
    public int currentTierId;
    public int previousAmount;
    public int currentAmount;
    public bool completed;
    public List<int>? completedTiers;
    public List<int>? claimableTiers;
}

/// <summary>
/// Adds to the progress the tiers with their rewards, in a reduced form that has only an id and the
/// reward list.
/// </summary>
public class ClaimRewardData : TieredEventProgress
{
    public List<TieredEventTierRewardData>? tiers;
}

public class ShowProgressResponse : TieredEventProgress
{
    public string? url;
}

public class TieredEventTierRewardData
{
    public int id;
    public List<TieredEventReward>? rewards;
}

public class TieredEventsResponseData
{
    public List<TieredEvent>? tieredEvents;
    public List<TieredEventProgress>? progress;
}

/// <summary>
/// Holds the same two kinds of record as TieredEventsResponseData, but in dictionaries with int
/// keys, so one can be fetched without searching a list.
/// </summary>
public class TieredEventsOverview
{
    public Dictionary<int, TieredEvent>? tieredEvents = [];
    public Dictionary<int, TieredEventProgress>? progress = [];
}
