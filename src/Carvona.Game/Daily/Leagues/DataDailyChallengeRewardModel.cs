/*
 * Finds what a rank in a league is paid by searching the reward rows, then fills in the prizes for
 * the selected character's sex.
 */
namespace Carvona.Game.Daily;

public sealed class DataDailyChallengeRewardModel(List<DataDailyChallengeReward> rows)
{
    public List<DataDailyChallengeReward> collection = rows;

    public DataDailyChallengeRewardModel() : this([]) { }

    /// <exception cref="KeyNotFoundException">No row covers the rank.</exception>
    public DataReward GetRewardByRankAndLeague(int rank, DailyChallengeLeague league) => FindReward(rank, league)
        ?? throw new KeyNotFoundException($"No matching record for GetRewardByRankAndLeague with rank {rank} in league {league}");

    /// <summary>
    /// Both ends of a range count, and the first matching row wins: a row for ranks 4 to 10 covers
    /// 4 and 10 but not 11.
    /// </summary>
    public DataReward? FindReward(int rank, DailyChallengeLeague league) =>
        collection.Find(row => row.league == league && rank >= row.minimumRank && rank <= row.maximumRank) is { } found
            ? GetRewardObjectBasedOnSex(found)
            : null;

    /// <summary>The row's own bundle, with the prizes for the selected character's sex.</summary>
    public DataReward GetRewardObjectBasedOnSex(DataDailyChallengeReward row)
    {
        bool isFemale = GameController.PlayerData.CharacterSkinSelections.GetSelectedSex() == Sex.Female;
        // Set on each lookup, so a change of character takes effect the next time.
        row.RewardObject.otherPrizes = isFemale ? row.femaleRewards : row.maleRewards;
        return row.RewardObject;
    }
}
