namespace Carvona.Game.Daily;

/// <summary>What a range of ranks in a league is paid on the next day.</summary>
public sealed class DataDailyChallengeReward(RawDataSheet.RawDailyChallengeRewardData raw)
{
    /// <summary>The last rank of a range without an end, which the sheet writes as -1.</summary>
    public const int OpenEnded = int.MaxValue;

    public DailyChallengeLeague league = raw.league.ParseIdentifierEnum<DailyChallengeLeague>();
    public int minimumRank = raw.minimumRank;
    public int maximumRank = raw.maximumRank == -1 ? OpenEnded : raw.maximumRank;
    public int diamondAmount = raw.diamondAmount;
    public int goldAmount = raw.goldAmount;
    public int xpAmount = raw.xpAmount;
    public string maleRewards = raw.maleRewards;
    public string femaleRewards = raw.femaleRewards;
    public DataReward RewardObject = new(raw.diamondAmount, raw.goldAmount, raw.xpAmount, 0, "");

    public DataDailyChallengeReward() : this(new() { league = nameof(DailyChallengeLeague.Bronze) }) { }
}
