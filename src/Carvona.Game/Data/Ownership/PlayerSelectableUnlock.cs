namespace Carvona.Game.Data;

/// <summary>An owned character or ride. Each counter holds the upgrade steps bought above the item's starting level.</summary>
public abstract class PlayerSelectableUnlock
{
    public const int StatCount = 3;

    /// <summary>For an item that a save holds and the sheet no longer does.</summary>
    protected const int UnlistedStartingLevel = 1;

    public string identifier = "";
    [JsonField] private int statOneUpgradeCounter;
    [JsonField] private int statTwoUpgradeCounter;
    [JsonField] private int statThreeUpgradeCounter;

    /// <summary>Raises each stat to the other copy's level where that is higher.</summary>
    internal void KeepBestStats(PlayerSelectableUnlock other)
    {
        for (int stat = 0; stat < StatCount; stat++)
            SetLevel(stat, Math.Max(Record(stat).upgradeLevel, other.Record(stat).upgradeLevel));
    }

    internal IStatUpgradeRecord Record(int stat, string operation = "GetUpgradeCostGold")
    {
        CheckStat(stat, operation);
        return RecordAt(stat, StartingLevel(stat) + Counter(stat));
    }

    internal void Upgrade(int stat)
    {
        CheckStat(stat, "GetUpgradeCostGold");
        Counter(stat)++;
    }

    protected void SetLevel(int stat, int level) => Counter(stat) = level - StartingLevel(stat);

    protected abstract int StartingLevel(int stat);

    protected abstract IStatUpgradeRecord RecordAt(int stat, int level);

    private ref int Counter(int stat) =>
        ref stat == 0 ? ref statOneUpgradeCounter : ref stat == 1 ? ref statTwoUpgradeCounter : ref statThreeUpgradeCounter;

    private static void CheckStat(int stat, string operation)
    {
        if (stat is < 0 or >= StatCount)
            throw new ArgumentException($"trying to get {operation} with invalid statType {stat}");
    }
}
