namespace Carvona.Game.Data;

/// <summary>An experience level: the total experience that reaches it, and its reward.</summary>
public sealed class DataUserLevel(RawDataSheet.RawUserLevelsData raw)
{
    public int level = raw.level;
    public int requiredXp = raw.requiredXp;
    public DataReward rewardData = new(raw.diamondAmount, raw.goldAmount, raw.xpAmount, raw.scoreAmount, raw.otherPrizes);

    public DataUserLevel() : this(new()) { }
}
