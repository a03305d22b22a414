/*
 * Holds one reward row and words its ranks: 4 to 4 gives "4", 4 to 10 "4 - 10", an open end "11
 * +".
 */
namespace Carvona.Game.Daily;

/// <summary>A range of ranks and its reward.</summary>
public sealed record DailyChallengeRewardCellData(int MinimumRank, int MaximumRank, int DiamondAmount, int GoldAmount, int XPAmount, string Other)
{
    public string Ranks => MaximumRank is -1 or DataDailyChallengeReward.OpenEnded ? $"{MinimumRank} +"
        : MaximumRank == MinimumRank ? $"{MinimumRank}"
        : $"{MinimumRank} - {MaximumRank}";
}
