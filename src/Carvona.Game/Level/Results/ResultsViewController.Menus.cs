/*
 * Leads the player out of the results and sees that the run's gold is credited on the way. The
 * next button credits it through the rewards call in PayOutAndGoOn, which takes EndGame as its
 * callback to choose what follows. Retry, menu, ride and quitting credit it directly through
 * PayGoldStraight. Both paths set isGoldPaid before they credit anything, and ViewWillAppear
 * clears it again for a new result.
 */
namespace Carvona.Game.Level;

// The ways out of the results.
public sealed partial class ResultsViewController
{
    public SceneObject menuNormal = null!;
    public SceneObject menuTutorial = null!;
    public SceneObject menuUserCreated = null!;
    public SceneObject menuRateUserCreated = null!;
    public PXNavigationController? rankingsDisplayNavigationController;
    public DailyQuestViewController? dailyquestViewController;
    public PXViewController? specialofferViewController;

    /// <summary>
    /// Set by the first accepted press of next, so that further presses are only logged until a new
    /// result clears it.
    /// </summary>
    private bool nextButtonWasClicked;

    /// <summary>
    /// A press counts only while this view is on top of a settled stack; during a push or pop it is
    /// ignored.
    /// </summary>
    private bool IsOnTop => TakesChoice && NavigationController is { IsInTransition: false } stack && stack.TopViewController == this;

    /// <summary>The run's gold has been credited, by whichever way the player left; nothing is owed before a result shows.</summary>
    private bool isGoldPaid = true;

    /// <summary>
    /// Unpaid gold is part of the condition: the first exit taken sets isGoldPaid, so a second
    /// press on retry, menu or ride does nothing and cannot pay twice.
    /// </summary>
    private bool CanLeave => IsOnTop && didCheckLevelUp && !isGoldPaid;

    public override void Back()
    {
        if (Tutorial.IsActive)
            return;

        if (IsUserLevel)
            OnMenuButtonClick();
        else
            OnNextButtonClick();
    }

    /// <summary>
    /// A press before the level-up check is done does not leave or pay; it only sets isHurried.
    /// </summary>
    public void OnNextButtonClick()
    {
        if (nextButtonWasClicked)
            Log.Info("Results next button was already clicked, throttling OnNextButtonClick call.");
        else if (!IsOnTop)
            Log.Info("Results view is not the top view -- canceling Next Button Press");
        else if (!didCheckLevelUp)
            isHurried = true;
        else
            PayOutAndGoOn();
    }

    public void OnRetryButtonClick()
    {
        if (!CanLeave)
            return;

        PayGoldStraight("Retry");
        Level.RestartFromBeginning(checkPowerups: true);
        NavigationController!.PopToRootViewController();
    }

    public void OnMenuButtonClick()
    {
        if (!CanLeave)
            return;

        PayGoldStraight("Menu");
        Game.NavigateToMainMenuFromGame();
    }

    public void OnRideButtonClicked()
    {
        if (!CanLeave)
            return;

        PayGoldStraight("Ride");
        Game.NavigateToRideSelectionFromGame();
    }

    /// <summary>Closing the game is one more way out of the results.</summary>
    protected override void OnQuit()
    {
        if (!isGoldPaid)
            PayGoldStraight("closing the game");
    }

    /// <summary>
    /// Opening the rankings is not leaving: nothing is credited and isGoldPaid stays false, so the
    /// exits still work on return.
    /// </summary>
    public void OnRankingsButtonClick()
    {
        if (CanLeave)
            NavigationController!.PushNavigationController(rankingsDisplayNavigationController, transitionOutCurrent: false);
    }

    public void OnSocialRankingsButtonClick()
    {
        // Sign-in is forced only on a signed-out player who has been through an attempt before;
        // the leaderboard then opens whatever the callback reports.
        if (GamesPlatform.Current.IsSignedIn || !SocialAuth.Instance.DidAttemptAuthenticationBefore)
            GamesPlatform.Current.ShowLeaderboardUI();
        else
            SocialAuth.Instance.Authenticate(forced: true, _ => GamesPlatform.Current.ShowLeaderboardUI());
    }

    private void ShowMenus()
    {
        // On a level that is not user-made, an active tutorial at step 5 shows menuTutorial and at
        // step 6 menuNormal. A user-made level shows either its rating menu or its plain menu, as
        // CanRateLevel decides.
        bool isLesson = Tutorial.IsActive && Tutorial.Step < ResultsLesson;
        menuTutorial.SetActive(isLesson);
        menuNormal.SetActive(!isLesson && !IsUserLevel);
        menuRateUserCreated.SetActive(CanRateLevel);
        menuUserCreated.SetActive(IsUserLevel && !CanRateLevel);
    }

    private void PayOutAndGoOn()
    {
        // Marked before the reward call, so that quitting while the reward is showing does not
        // make OnQuit credit the gold again.
        nextButtonWasClicked = isGoldPaid = true;
        QuorAds.HideBanner();
        bool shouldShowAd = GameController.ShouldShowInterstitials
            && Sheet.Settings.GetBool(Constants.C_SHOW_AD_AFTER_GAME_RESULTS)
            && !Constants.IS_EDITOR;
        Log.Info($"Results next button tapped, raising ShowCoinRewardScreen(). shouldShowAd = {shouldShowAd}");

        var gold = new DataReward { goldAmount = EarnedGold };
        Game.Rewards.Reward(RewardSource.CoinRewardDoubler, gold, QuorWalletUtil.Location_Results, "absolutely no sense", EndGame, 0, true);
        if (shouldShowAd)
            QuorAds.ShowInterstitial();
    }

    /// <summary>A way out that skips the gold's screen, and with it the video that would double it, still pays the gold.</summary>
    private void PayGoldStraight(string button)
    {
        isGoldPaid = true;
        Log.Info($"Results left by {button}: the race's {EarnedGold} gold is credited.");
        Game.Rewards.RewardUnseen(RewardSource.CoinRewardDoubler, new DataReward { goldAmount = EarnedGold }, QuorWalletUtil.Location_Results);
    }

    private void EndGame()
    {
        Log.Info("Triggering End Game Sequence");
        // Quest progress comes first, then the special offer. The main menu is the fallback when
        // neither view applies, as in the tutorial scene.
        if (dailyquestViewController is not null && !Tutorial.IsActive && GameController.QuestManager.HasMadeProgress)
        {
            dailyquestViewController.SwitchSceneToMainMenu = true;
            NavigationController!.PushViewController(dailyquestViewController);
        }
        else if (specialofferViewController is not null && !PXSceneManager.HasSceneLoaded(Constants.C_SCENE_TUTORIAL))
        {
            NavigationController!.PushViewController(specialofferViewController);
        }
        else
        {
            Game.NavigateToMainMenuFromGame();
        }
    }
}
