/*
 * Carries out the choice made on the game-over card. Restarts by retry, diamonds or video all end
 * in RestartLevel, which sets the checkpoint, resets the level and closes the card. The other ways
 * lead to the menu, the level editor or, in a score challenge, to submitting the score. The reason
 * for the game over must be set before the card appears, as it steers both the visuals and the
 * tracking. Choices are taken only while TakesChoice allows it.
 */
namespace Carvona.Game.Level;

/// <summary>Offers the ways on after a crash: from the start, from the last checkpoint, past the next one, or out of the race.</summary>
public sealed partial class GameOverNoLivesViewController : RaceOverlayViewController
{
    public IAPInstantBuyCurrencyPopupView? instantBuyCurrencyPopup;
    public SuperPrizeViewController? superPrizeView;
    [MayBeAbsent] public ChallengeScoreView? challengeScoreView;

    private GameOverReason gameoverReason;
    /// <summary>
    /// Fixed when the card appears, so the price paid is the one shown. 0 means free.
    /// </summary>
    private int restartToCheckpointDiamondsCost;
    private bool awaitsMainAction;
    private Vector3 mainActionLastSeenAt;

    protected override string AnalyticsName => "Game Over ( No Lives )";

    private static bool IsTrial => Game.GameMode == GameMode.DailyScoreChallenge;
    private static bool IsTestDrive => Game.GameMode == GameMode.UserCreated && PXSceneManager.HasSceneLoaded(Constants.C_SCENE_EDITOR);

    /// <summary>
    /// Only stores the reason; the headline and the offers pick it up at the next UpdateVisuals.
    /// </summary>
    public void SetGameOverReason(GameOverReason reason) => gameoverReason = reason;

    public void OnRetryButtonClick() => RestartLevel(restartFromBeginning: true, showPowerupScreen: true);

    public void OnRetryToCheckpointUsingDiamonds()
    {
        const string Reason = QuorWalletUtil.Reason_RetryGameLastCheckpoint;
        // Checked here as well as in RestartLevel, so that no diamonds are spent when a choice is
        // not taken.
        if (!TakesChoice)
            return;

        // Paying is adding a negative amount: a price of 30 adds -30. Only a successful payment is
        // tracked and restarts the race; otherwise the popup offers to buy diamonds and the card
        // stays.
        if (Save.Currencies.AddDiamonds(-restartToCheckpointDiamondsCost, Reason, QuorWalletUtil.Location_GameOverOutOfLives))
        {
            QuorWalletUtil.SendWalletEvent(Reason);
            RestartLevel(restartFromBeginning: false, showPowerupScreen: !Tutorial.IsActive);
        }
        else
        {
            instantBuyCurrencyPopup?.ShowBuyDiamondsPopup(restartToCheckpointDiamondsCost, null);
        }
    }

    public void OnRetryToCheckpointUsingAd() => RestartAfterVideo(restartFromBeginning: false);

    public void OnRetryUsingAdButtonClick()
    {
        if (!ConfirmTrial())
            return;

        CVEvents.TrackShowVideoAdEvent(QuorWalletUtil.Reason_RetryGameDailyChallenge);
        RestartAfterVideo(restartFromBeginning: true);
    }

    public void OnMenuButtonClick()
    {
        if (!TakesChoice)
            return;

        Level.RestoreCharacterAndRide();
        Game.NavigateToMainMenuFromGame();
    }

    public void OnGoBackToLevelEditor()
    {
        if (!TakesChoice)
            return;

        Close();
        Level.GoToLevelEditor();
    }

    /// <summary>Ends the score challenge with the score reached so far.</summary>
    public void OnNextButtonClick()
    {
        if (!TakesChoice || !ConfirmTrial())
            return;

        TrackClick(CLICK_DC_GAMEOVER.End);
        // Running out of time takes precedence, so a timeout after a checkpoint is reported as a
        // timeout and not as a checkpoint fail.
        CVEvents.TrackDCSubmitScoreState(gameoverReason == GameOverReason.TimeUp ? DC_SUBMITSCORE_STATUS.Timeout
            : Level.HasCheckpoint ? DC_SUBMITSCORE_STATUS.CheckpointFail
            : DC_SUBMITSCORE_STATUS.Fail);
        DailyChallengeController.Instance.SubmitLeaderboardScore(Level.CurrentTrialScore, -1);
        Game.NavigateToMainMenuFromGame();
    }

    public void OnSuperPrizeButtonClick()
    {
        // The pattern also rejects a missing navigation controller, so the push below has one.
        if (Tutorial.IsActive || NavigationController is not { IsInTransition: false } || superPrizeView is null)
            return;

        superPrizeView.Prepare(AnalyticsName, null);
        NavigationController.PushViewController(superPrizeView);
    }

    public override void Back()
    {
        // An open purchase popup takes the first Back, and the card stays. After that, Back does
        // what the mode's own way out does. A tutorial has no menu button, so there it retries.
        if (instantBuyCurrencyPopup is { IsShowing: true })
            instantBuyCurrencyPopup.Hide();
        else if (IsTrial)
            OnNextButtonClick();
        else if (IsTestDrive)
            OnGoBackToLevelEditor();
        else if (Tutorial.IsActive)
            OnRetryButtonClick();
        else
            OnMenuButtonClick();
    }

    /// <summary>
    /// Logs when a trial-only action is reached in another mode, and answers false so that the
    /// caller stops.
    /// </summary>
    private static bool ConfirmTrial()
    {
        if (!IsTrial)
            Log.Error("Should not be able to get here");
        return IsTrial;
    }

    /// <summary>
    /// The restart waits for the video's callback, and a video that was not watched changes
    /// nothing. TakesChoice is checked in RestartLevel at that point, not before the video starts.
    /// </summary>
    private void RestartAfterVideo(bool restartFromBeginning) => QuorAds.ShowRewardedAd(wasWatched =>
    {
        if (wasWatched)
            RestartLevel(restartFromBeginning, showPowerupScreen: true);
    });

    private void RestartLevel(bool restartFromBeginning, bool showPowerupScreen)
    {
        if (!TakesChoice)
            return;

        // The checkpoint is cleared or moved before ResetGame runs. With no skip target, the
        // current checkpoint stays as it is.
        if (restartFromBeginning)
            Level.ClearCheckPoint();
        else if (Level.nextCheckpointIdentifier is { } offered)
            Level.SkipToCheckPoint(offered, retriesFromCurrentCP: -1);

        if (IsTrial)
            TrackClick(restartFromBeginning ? CLICK_DC_GAMEOVER.Retry : CLICK_DC_GAMEOVER.Checkpoint);
        Level.ResetGame(restartFromBeginning, showPowerupScreen, shouldCountRetries: false);
        Close();
    }

    private void TrackClick(CLICK_DC_GAMEOVER click)
    {
        // The order matters: a timeout is tracked as such whether or not a checkpoint was reached.
        if (gameoverReason == GameOverReason.TimeUp)
            CVEvents.TrackDCFailTimeoutClick(click);
        else if (Level.HasCheckpoint)
            CVEvents.TrackDCFailAfterCheckpointClick(click);
        else
            CVEvents.TrackDCFailNoCheckpointClick(click);
    }
}
