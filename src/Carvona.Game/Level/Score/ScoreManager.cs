/*
 * Scores a race in two currencies, coins and the trial score of the daily score challenge. Stunts
 * and obstacles feed a chain: their points wait in the delayed amounts while the multiplier
 * climbs, and are settled when no new hit comes in time or the finish is reached. Pickups and
 * checkpoints pay into the normal amounts directly. Each checkpoint stores a settled copy of the
 * counters, and Reset goes back to that copy or to a fresh one.
 */
namespace Carvona.Game.Level;

/// <summary>Keeps the clock and the counters of one race: coins, the multiplier chain, and what a checkpoint restores.</summary>
public sealed partial class ScoreManager : Component
{
    private const string CheatPickupPrefix = "cheat_setscore_";
    private const int DefaultCheckpointCoins = 100;
    private const int DefaultMultiplierCap = 5;

    /// <summary>Seconds of game time for which a chain stays open after its last stunt or obstacle.</summary>
    public float multiplierDuration = 2;

    private ScoreData currentScoreData;
    /// <summary>
    /// What Reset restores. It is written only as a settled copy or a fresh value, so its delayed
    /// amounts are 0.
    /// </summary>
    private ScoreData checkpointScoreData;
    /// <summary>
    /// Applies to the next hit, not the last one. It is 1 when no chain is open.
    /// </summary>
    private int activeMultiplier = 1;
    private int multiplierCap = DefaultMultiplierCap;
    /// <summary>
    /// The pending end of the open chain. Each new hit stops it and starts another.
    /// </summary>
    private Routine? delayedScoreAdder;

    public long NormalScore => currentScoreData.normalCoinScore;
    public long NormalTrialScore => currentScoreData.normalTrialScore;
    public long DelayedCoinScore => currentScoreData.delayedCoinScore;
    public long DelayedTrialScore => currentScoreData.delayedTrialScore;
    public bool DidCollectDiamond => currentScoreData.didCollectDiamond;
    public bool HasPowerupMultiplayer { get; private set; }
    public int CoinDoublerMultiplier => HasPowerupMultiplayer ? 2 : 1;
    public int TrialScorePerAirSecond => IsTrial ? Setting(Constants.C_SCORE_AIRTIME_SECOND) : 0;

    private static bool IsTrial => GameController.Instance.GameMode == GameMode.DailyScoreChallenge;
    private static ParsedDataSheet Sheet => GameController.DataSheet;
    private static GameHUDViewController? Hud => LevelManager.Exists ? LevelManager.Instance.gameHUDViewController.OrNull() : null;

    /// <returns>The multiplier that applied.</returns>
    public int OnStunt(string identifier)
    {
        currentScoreData.stuntsDone++;
        return AddToChain(Setting(IsTrial ? "trial" + identifier : identifier));
    }

    /// <returns>The multiplier that applied.</returns>
    public int OnObstacleDestroyed(string identifier)
    {
        currentScoreData.obstaclesHit++;
        return AddToChain(IsTrial ? Sheet.Destructables.GetTrialScoreById(identifier) : Sheet.Destructables.GetCoinScoreById(identifier));
    }

    public long OnItemPickedUp(string pickupIdentifier)
    {
        currentScoreData.pickupsHit++;
        // A diamond only sets its flag and pays no coins. The doubler applies to the coins of
        // other pickups.
        if (pickupIdentifier == Constants.C_PICKUP_DIAMOND)
            currentScoreData.didCollectDiamond = true;
        else
            currentScoreData.normalCoinScore += (CheatedCoins(pickupIdentifier) + CoinsOf(pickupIdentifier)) * CoinDoublerMultiplier;

        Hud?.OnGoldEarned(NormalScore, isFromCombo: false);
        return NormalScore;
    }

    public long OnCheckpointReached()
    {
        DataReward? reward = Sheet.Rewards.GetById(Constants.C_ENDLESS_MILESTONE_REWARD)?.rewardData;
        // Without a reward entry the checkpoint pays the default 100 coins, in a trial as well;
        // with the doubler that makes 200.
        if (reward is not null && IsTrial)
            currentScoreData.normalTrialScore += reward.scoreAmount;
        else
            currentScoreData.normalCoinScore += (reward?.goldAmount ?? DefaultCheckpointCoins) * CoinDoublerMultiplier;

        // Counting comes before the copy, so a respawn here still has this checkpoint counted.
        currentScoreData.checkpointsReached++;
        // The copy banks the open chain while the live one runs on. With 500 normal and 60 delayed
        // coins, a respawn restores 560, but the live counters still hold 500 and 60.
        checkpointScoreData = currentScoreData.Settled();
        return NormalScore;
    }

    public void OnFinishReached(bool playerFinishedFirst)
    {
        if (IsTrial)
        {
            int winBonus = playerFinishedFirst ? Setting(Constants.SCORE_FIRST_DAILYSCORE) : 0;
            // Each whole second left is worth one point; the fraction is cut off. With a limit of
            // 60 and a time of 42.7, that gives 17, plus the bonus for finishing first.
            currentScoreData.normalTrialScore += (int)(LevelManager.DailyTimeLimit - GameTime) + winBonus;
        }

        // The finish pays an open chain at once, so CreateScoreCollection has to be called after
        // this to include it.
        SettleChain();
    }

    /// <summary>
    /// Outside a trial the rate is 0, so this adds nothing.
    /// </summary>
    public void OnAirTimeScore(int totalAirTime) => currentScoreData.normalTrialScore += totalAirTime * TrialScorePerAirSecond;

    public void UpdateScoreFromRecord(RecordObject record)
    {
        // When a trial is watched, the score is replaced by the recorded one, not added to it.
        if (IsTrial && GameController.Instance.IsObserving)
            currentScoreData.normalTrialScore = record.score;
    }

    /// <summary>
    /// Affects only coins earned from now on; amounts already counted, delayed ones included, are
    /// not recalculated.
    /// </summary>
    public void SetPowerupMultiplier(bool enable) => HasPowerupMultiplayer = enable;

    /// <param name="characterIdentifier">None for the player's selected character.</param>
    public void SetMultiplierCap(string? characterIdentifier)
    {
        PlayerData save = GameController.PlayerData;
        string character =
            string.IsNullOrEmpty(characterIdentifier) ? save.CharacterSkinSelections.GetSelectedIdentifier() : characterIdentifier;
        // Takes effect at the next hit. A multiplier already above the new cap still applies once
        // before it is limited.
        multiplierCap = save.CharacterUnlocks.GetSpecialRecord(character).special;
    }

    public void Reset(bool fullReset, bool respawnAtCheckpoint)
    {
        activeMultiplier = 1;
        // The retry is counted in the stored copy itself, so it survives the next respawn: two
        // respawns at one checkpoint give 1, then 2 more than it was stored with.
        if (respawnAtCheckpoint)
            checkpointScoreData.retriesDone++;
        else
            checkpointScoreData = new ScoreData { retriesDone = fullReset ? 0 : currentScoreData.retriesDone + 1 };
        // This has to come last, as the branch above reads the retries of the run that is ending.
        currentScoreData = checkpointScoreData;
    }

    /// <summary>Leaves out a chain that is still open; <see cref="OnFinishReached"/> settles it.</summary>
    public ScoreCollection CreateScoreCollection() => new()
    {
        gameScore = currentScoreData.normalCoinScore,
        checkpointsReached = currentScoreData.checkpointsReached,
        retriesDone = currentScoreData.retriesDone,
        stuntCount = currentScoreData.stuntsDone,
        didCollectDiamond = currentScoreData.didCollectDiamond,
    };

    private static int Setting(string key) => Sheet.Settings.GetInt(key, showErrorWhenNotFound: false);

    /// <summary>
    /// Reads the number after the prefix, so "cheat_setscore_500" gives 500. Any other pickup, or a
    /// rest that is no valid int, gives 0.
    /// </summary>
    private static long CheatedCoins(string pickup) =>
        pickup.StartsWithFast(CheatPickupPrefix)
        && int.TryParse(pickup.AsSpan(CheatPickupPrefix.Length), CultureInfo.InvariantCulture, out int coins) ? coins : 0;

    /// <summary>
    /// A pickup without a reward entry is logged and still pays 1 coin.
    /// </summary>
    private static int CoinsOf(string pickup)
    {
        if (Sheet.Rewards.GetById(pickup) is { } reward)
            return reward.rewardData.goldAmount;

        Log.Error("Unknown pickup!");
        return 1;
    }

    /// <summary>
    /// Books the hit at the current multiplier, then raises it for the next. With a base of 50 and
    /// a cap of 3, four quick hits add 50, 100, 150 and 150. The doubler raises coins only, never
    /// the trial score, and is not part of the returned multiplier.
    /// </summary>
    private int AddToChain(long baseScore)
    {
        int applied = activeMultiplier;
        if (IsTrial)
            currentScoreData.delayedTrialScore += baseScore * applied;
        else
            currentScoreData.delayedCoinScore += baseScore * applied * CoinDoublerMultiplier;

        // Restarting the wait gives each hit the full duration again. If the old routine ran on,
        // it would settle the chain too early.
        delayedScoreAdder?.Stop();
        delayedScoreAdder = StartRoutine(DelayedScoreAdder());
        GameController.QuestManager.AddProgressForType(QuestType.MULTIPLIERS);
        activeMultiplier = Math.Min(applied + 1, multiplierCap);
        return applied;
    }

    private IEnumerator<Wait> DelayedScoreAdder()
    {
        yield return Wait.Seconds(multiplierDuration);

        // Has to be read before settling, which sets the delayed coins to 0. A chain that earned
        // only trial score is not announced as gold.
        bool paysCoins = DelayedCoinScore > 0;
        SettleChain();
        GameController.QuestManager.ResetProgressForType(QuestType.MULTIPLIERS);
        if (paysCoins)
            Hud?.OnGoldEarned(NormalScore, isFromCombo: true);
    }

    private void SettleChain() => (currentScoreData, activeMultiplier) = (currentScoreData.Settled(), 1);
}
