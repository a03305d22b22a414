/*
 * Holds the grand prize chests and maps the sheet's chest names to the enum and back.
 * GetGrandPrize turns the number of chests opened so far into the current one, whose chestType the
 * quest screen then converts to choose a picture.
 */
namespace Carvona.Game.Rewards;

/// <summary>
/// The member names are compared with the sheet's text, so renaming one breaks the match.
/// </summary>
public enum DailyQuestGrandPrizeChestType { None, BRONZE, SILVER, GOLD, PLATINUM }

public sealed class DataDailyQuestGrandPrize(RawDataSheet.RawDataDailyQuestGrandPrize raw)
{
    public string chestType = raw.chestType;
    public DataReward rewardData = new(raw.diamonds, raw.gold, raw.xp, 0, raw.otherPrize);

    public DataDailyQuestGrandPrize() : this(new()) { }
}

/// <summary>The chests that quest tickets open, in order. The last one repeats for ever.</summary>
public sealed class DataDailyQuestGrandPrizeModel(List<DataDailyQuestGrandPrize> data)
{
    public List<DataDailyQuestGrandPrize> data = data;

    public DataDailyQuestGrandPrizeModel() : this([]) { }

    public int PrizesCount => data.Count;

    /// <summary>
    /// The match is exact, case included. Null or unknown text, such as "bronze", falls back to
    /// None, the zero value.
    /// </summary>
    public static DailyQuestGrandPrizeChestType GetGrandPrizeChestTypeFromString(string? text) =>
        Enum.GetValues<DailyQuestGrandPrizeChestType>().FirstOrDefault(type => type.ToString() == text);

    /// <summary>
    /// With four chests, 0 to 3 give each its own and 4 onwards gives the fourth. An empty list
    /// gives null.
    /// </summary>
    public DataDailyQuestGrandPrize? GetGrandPrize(int grandPrizeIndex) => data.ElementAtOrDefault(grandPrizeIndex) ?? data.LastOrDefault();

    public DataReward? GetRewardForChest(DailyQuestGrandPrizeChestType type) =>
        data.Find(chest => chest.chestType == GetStringFromDailyQuestGrandprizeType(type))?.rewardData;

    public string GetStringFromDailyQuestGrandprizeType(DailyQuestGrandPrizeChestType type) =>
        type == DailyQuestGrandPrizeChestType.None ? "" : Enum.GetName(type) ?? "";
}
