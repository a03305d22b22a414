/*
 * Holds the two value types behind the score: the live counters and the summary handed out at the
 * end of a run. Both are structs, so assigning one takes a snapshot that later changes to the
 * source do not touch. The checkpoint logic depends on that.
 */
namespace Carvona.Game.Level;

public sealed partial class ScoreManager
{
    /// <summary>The summary of a run.</summary>
    public record struct ScoreCollection
    {
        public long gameScore;
        public int checkpointsReached;
        public int retriesDone;
        public int timeBonus;
        public int retryBonus;
        public int obstacleBonus;
        public int pickupBonus;
        public int stuntCount;
        public int stuntBonus;
        public bool didCollectDiamond;

        /// <summary>
        /// The sum starts from the long gameScore, so it is computed in long throughout. The counts
        /// of stunts, checkpoints and retries are not part of it.
        /// </summary>
        public readonly long GetTotalScore() => gameScore + timeBonus + retryBonus + obstacleBonus + pickupBonus + stuntBonus;
    }

    /// <summary>The live counters. The delayed amounts are those of the chain that is still open.</summary>
    private record struct ScoreData
    {
        public long normalCoinScore;
        public long delayedCoinScore;
        public long normalTrialScore;
        public long delayedTrialScore;
        public int checkpointsReached;
        public int obstaclesHit;
        public int pickupsHit;
        public int stuntsDone;
        public int retriesDone;
        public bool didCollectDiamond;

        /// <summary>
        /// Returns a copy and leaves this one as it was: 300 normal and 120 delayed coins become
        /// 420 and 0. The other counters carry over.
        /// </summary>
        public readonly ScoreData Settled() => this with
        {
            normalCoinScore = normalCoinScore + delayedCoinScore,
            delayedCoinScore = 0,
            normalTrialScore = normalTrialScore + delayedTrialScore,
            delayedTrialScore = 0,
        };
    }
}
