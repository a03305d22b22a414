/*
 * Decides a daily race's outcome and moves the jackpot to whoever earned it. ShowResultsValues
 * finds the winner and makes the RacePayout before the view appears; BeginResultSequence then
 * starts the routine that counts the jackpot down and sends coins to the winner, or to both sides
 * on a draw. The gold is credited when the first coins land, or in OnQuit if they have not landed
 * yet.
 */
namespace Carvona.Game.Daily;

// The outcome, and the flight of the jackpot to the winner.
public sealed partial class IngameDailyChallengeViewController
{
    public Template<ParticleToTargetEmitter> particleToTargetEmitterTemplate = null!;
    public PXEffectsGroup resultButtonsInEffect = null!;
    public float durationInProgressBar;

    private WinState winState;
    private float distanceScore;
    /// <summary>
    /// Null until the coin sequence of the present payout has begun. ShowResultsValues clears it,
    /// so a result plays its sequence once even if the view appears again over it.
    /// </summary>
    private Routine? resultSequence;

    /// <summary>None while no result is showing.</summary>
    private RacePayout? payout;

    /// <summary>Whole metres decide.</summary>
    public static WinState GetWinstateFromDistances(float own, float other) => Compare(MathF.Round(own), MathF.Round(other));

    /// <summary>
    /// A target of 0 or less is beaten by any score, so 0 against 0 is a win here.
    /// </summary>
    public static WinState GetWinstateFromScores(float own, float other) => other <= 0 ? WinState.Win : Compare(own, other);

    protected override void OnQuit() => payout?.Pay();

    /// <summary>
    /// Distances arrive rounded, so 120.4 against 119.6 is 120 against 120, a draw; scores arrive
    /// as they are.
    /// </summary>
    private static WinState Compare(float own, float other) => own > other ? WinState.Win : own < other ? WinState.Lose : WinState.Draw;

    private void ShowResultsValues()
    {
        distanceScore = Level.FurthestDistance;
        winState = IsDistanceRace ? GetWinstateFromDistances(OwnResult, OtherResult) : GetWinstateFromScores(OwnResult, OtherResult);
        (payout, resultSequence, isSubmitted) = (new RacePayout(Daily.RacedLeague, winState), null, false);

        targetScoreObject.SetActive(false);
        own.ShowResult(OwnResult, IsDistanceRace);
        other.ShowResult(OtherResult, IsDistanceRace);
        own.winnerObject.SetActive(winState == WinState.Win);
        other.winnerObject.SetActive(winState == WinState.Lose);
        drawLabelObject.SetActive(winState == WinState.Draw);
        totalAnteText.Text = $"{payout.Jackpot}";
        OfferRetry();
        CVEvents.TrackDCFinishResults(winState);
        QuorAds.ShowBanner(QuorImplementationBase.BannerPosition.BOTTOM, QuorImplementationBase.BannerAdSize.SMART_BANNER);
    }

    private void BeginResultSequence()
    {
        resultButtonsInEffect.Play(true);
        // The payout exists by now, because ViewWillAppear comes first.
        resultSequence ??= StartRoutine(StartResultScreenGoldEffects(payout!));
    }

    private IEnumerator<Wait> StartResultScreenGoldEffects(RacePayout result)
    {
        yield return Wait.RealSeconds(Beat);
        GameController.PauseGame();
        Count(totalAnteText, result.Jackpot, 0);
        if (winState != WinState.Lose)
            FlyCoins(playerGoldAmountText, () => OnCoinsArrived(result, own, result.OwnGold));
        if (winState != WinState.Win)
            FlyCoins(other.goldFlyText, () => OnCoinsArrived(result, other, result.OtherGold));
    }

    private void FlyCoins(Label target, Action onArrival) =>
        UIParticleMoveToPlayer.Instance.PlayParticleFromTo(particleToTargetEmitterTemplate, totalAnteText.Object, target.Object, onArrival);

    private void OnCoinsArrived(RacePayout result, ParticipantBox receiver, int gold)
    {
        // Paid before the check, so the gold is credited even if the view shows a newer result by
        // now. On a draw the second arrival pays nothing more.
        result.Pay();
        if (result != payout || !IsLive)
            return;

        Count(receiver.goldFlyText, 0, gold);
        StartRoutine(EndResultsFlowRoutine(receiver));
    }

    private IEnumerator<Wait> EndResultsFlowRoutine(ParticipantBox receiver)
    {
        receiver.goldInEffect.Play(true);
        yield return Wait.RealSeconds(Beat);
        receiver.goldOutEffect.Play(true);
        yield return Wait.RealSeconds(durationInProgressBar);
        jackpotBannerObject.SetActive(false);
        // Pay adds experience without a level-up check, so a level gained is announced here, after
        // the gold effects.
        RewardManager.Instance.AnnounceLevelUp();
    }
}
