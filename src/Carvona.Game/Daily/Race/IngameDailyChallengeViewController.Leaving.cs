/*
 * Handles leaving a daily race result by going on or retrying. Both ways first settle the payout,
 * but only going on submits the score. OfferRetry decides between the free and the ad button, and
 * ad events can change that choice while the view is enabled. A watched video ends in the same
 * OnRetryButtonClick as a free retry.
 */
namespace Carvona.Game.Daily;

// The ways on from a result. Each pays at once what the coins have not brought yet.
public sealed partial class IngameDailyChallengeViewController
{
    public SceneObject retryForFreeButton = null!;
    public SceneObject retryAdButtonObject = null!;
    public DailyQuestViewController? dailyquestViewController;
    public ResultsSpecialOfferViewController? specialofferViewController;

    private bool retryForFree;
    private bool isAdAvailable;
    /// <summary>
    /// Raised before the first submission, so that a repeated call sends nothing.
    /// </summary>
    private bool isSubmitted;

    public void OnNextButtonClick()
    {
        if (!TakesChoice || !IsSettledOnTop)
            return;

        SettleResult();
        SubmitOnce();
        // Quest progress comes first, then the special offer outside the tutorial. The main menu
        // is the fallback, and that branch hides the banner itself.
        if (dailyquestViewController is not null && GameController.QuestManager.HasMadeProgress)
        {
            dailyquestViewController.SwitchSceneToMainMenu = true;
            NavigationController!.PushViewController(dailyquestViewController);
        }
        else if (specialofferViewController is not null && !Tutorial.IsActive)
        {
            NavigationController!.PushViewController(specialofferViewController);
        }
        else
        {
            QuorAds.HideBanner();
            Game.NavigateToMainMenuFromGame();
        }
    }

    public void OnRetryButtonClick()
    {
        if (!TakesChoice || !IsSettledOnTop)
            return;

        SettleResult();
        // Already paid by SettleResult. Dropping it keeps the next result from paying the same
        // payout again.
        payout = null;
        Level.ClearCheckPoint();
        Level.ResetGame(restartFromBeginning: true, checkPowerups: true, shouldCountRetries: false);
        Close();
    }

    public void OnClickedRetryWithAdButtonClick()
    {
        CVEvents.TrackShowVideoAdEvent(QuorWalletUtil.Reason_RetryGameDailyChallenge);
        QuorAds.ShowRewardedAd(wasWatched =>
        {
            // A video that was not watched leaves the result as it is, with the retry still on
            // offer.
            if (wasWatched)
                OnRetryButtonClick();
        });
    }

    public void OnRewardVideoAvailable() => SetAdAvailable(true);

    public void OnRewardVideoNotAvailable() => SetAdAvailable(false);

    protected override void OnEnable()
    {
        goldCounter.Follow();
        if (isResultsScreen && GameController.ShouldShowRewardAds)
            QuorAds.RegisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
    }

    protected override void OnDisable()
    {
        goldCounter.StopFollowing();
        QuorAds.UnregisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
    }

    private void OfferRetry()
    {
        // With a limit of 2, the retry is free after 0 or 1 restarts and no longer after 2, unless
        // the second setting makes it free regardless.
        retryForFree = Level.RetriesFromStart < Sheet.Settings.GetInt(Constants.C_FREE_FULL_RESTARTS_PER_RACE)
            || Sheet.Settings.GetBool(Constants.C_DAILYCHALLENGE_RETRY_FOR_FREE);
        retryForFreeButton.SetActive(retryForFree);
        // Applies the known availability again, because the ad button also depends on
        // retryForFree, which has just changed.
        SetAdAvailable(isAdAvailable);
    }

    private void SetAdAvailable(bool isAvailable)
    {
        isAdAvailable = isAvailable;
        retryAdButtonObject.SetActive(isAvailable && !retryForFree);
    }

    private void SettleResult()
    {
        // Stops the running sequence before paying the rest. Either may be null, and that step is
        // then skipped.
        resultSequence?.Stop();
        payout?.Pay();
    }

    private void SubmitOnce()
    {
        if (isSubmitted)
            return;
        isSubmitted = true;

        // A distance race is ranked without a finish time, so it sends the NoFinishTime marker.
        // Other modes send the trial score with the game time.
        if (IsDistanceRace)
            Daily.SubmitLeaderboardScore(distanceScore, DailyChallengePlayer.NoFinishTime);
        else
            Daily.SubmitLeaderboardScore(Level.CurrentTrialScore, Level.GameTime);
        CVEvents.TrackDCSubmitScoreState(DC_SUBMITSCORE_STATUS.Finish);
    }
}
