/*
 * Asks the backend for yesterday's ranks and pays a reward for each entry in the reply. LoadDay
 * waits for this routine, so a day's load ends only after the reward screens have closed. The
 * reply is held inside the routine until rewards can be shown, and a second caller is given the
 * running routine.
 */
namespace Carvona.Game.Daily;

// The rewards for yesterday's ranks.
public sealed partial class DailyChallengeController
{
    private const float RewardScreenDelay = 0.5f;

    private Routine? getLastRankAndGiveRewardsRoutine;

    /// <summary>
    /// After several rewards this is the rank of the last one paid; a rank without a reward leaves
    /// it as it was.
    /// </summary>
    public int LastRank { get; private set; }

    /// <summary>Ends when the rewards' screens have closed. One that is running is kept, because its reply cannot be asked for again.</summary>
    public Routine GiveDailyChallengeRewardsIfAvailable() => getLastRankAndGiveRewardsRoutine is { IsRunning: true } running
        ? running
        : getLastRankAndGiveRewardsRoutine = StartRoutine(GetLastRankAndGiveRewards());

    private IEnumerator<Wait> GetLastRankAndGiveRewards()
    {
        if (!DailyCalls.CanReachBackend("get last rank"))
            yield break;
        // The request needs the dayIdentifier that a retrieval under way will set.
        while (retrievingDailyChallengeRoutine is { IsRunning: true })
            yield return Wait.Frame;

        var call = DailyCalls.Send(new DailyChallengeLastRankRequest
        {
            GuestUserId = Save.QuorUserId,
            LeaderboardIdentifier = GetLeaderboardIdentifier(),
            DayIdentifier = dayIdentifier,
        });
        yield return call;

        var (ranks, error) = Read(call);
        if (ranks is null)
        {
            // These three end the routine without a log entry; for an invalid day, Read has
            // already started the reset.
            if (error is not (DailyCalls.InvalidDay or DailyCalls.NoLastRank or DailyCalls.Unreadable))
                Log.Error($"Unable to retrieve last score due to the following error: {error}");
            yield break;
        }

        yield return Wait.Until(() => RewardManager.Exists && !IsRaceUnderWay);
        foreach (var entry in ranks.lastRankDataList)
            GiveRewardBasedOnRankAndLeague(entry.rank, entry.league);

        // Gives the first screen time to open; without the delay the next wait could end before
        // any screen is showing.
        yield return Wait.RealSeconds(RewardScreenDelay);
        yield return Wait.Until(() => RewardManager.Exists && !RewardManager.Instance.RewardScreenIsShowing);
    }

    private void GiveRewardBasedOnRankAndLeague(int rank, DailyChallengeLeague rankedLeague)
    {
        if (GameController.DataSheet.DailyChallengeRewards.FindReward(rank, rankedLeague) is not { } bundle)
        {
            Log.Error($"There is no reward for rank {rank} in league {rankedLeague}");
            // Only this entry is skipped; the loop goes on with the remaining ranks.
            return;
        }

        LastRank = rank;
        RewardManager.Instance.Reward(
            RewardSource.DailyChallenge, bundle, QuorWalletUtil.Location_DailyChallenge, "", null, depth: 0, useNextButton: false, rank);
    }
}
