/*
 * Puts other screens over the race by pushing them on the navigation controller. Public methods
 * choose the screen by game mode and set it up, and Push hides the better ride panel before
 * handing it on. Screens that the race must wait for go through PushOrGoOn, which runs the
 * callback at once if the layout lacks the screen. Back closes purchase popups, and the frame it
 * notes lets IsUncovered keep that same key press from counting twice.
 */
namespace Carvona.Game.Level;

// The screens that cover the race.
public sealed partial class GameHUDViewController
{
    public PausedViewController? pauseViewController;
    [MayBeAbsent] public GameOverNoLivesViewController? gameOverViewController;
    [MayBeAbsent] public ResultsViewController? resultsNormalViewController;
    [MayBeAbsent] public ResultsViewController? resultsOtherViewController;
    [MayBeAbsent] public IngameDailyChallengeViewController? ingameDailyChallengeViewController;
    [MayBeAbsent] public RewatchDailyChallengeViewController? rewatchDailyChallengeViewcontroller;
    [MayBeAbsent] public SequenceViewController? finishedSequenceViewController;
    [MayBeAbsent] public PXViewController? levelEditorViewController;
    [MayBeAbsent] public TestCompleteViewController? testCompleteViewController;
    [MayBeAbsent] public PowerupViewController? powerupViewController;
    [MayBeAbsent] public PowerupViewController? powerupDailyChallengeViewController;
    [MayBeAbsent] public DailyQuestViewController? dailyQuestViewcontroller;
    [MayBeAbsent] public SuperPrizeViewController? superPrizeView;
    [MayBeAbsent] public SceneObject? superPrizeButton;
    [MayBeAbsent] public Label? timeBonusText;
    [MayBeAbsent] public Label? winBonusText;

    private int popupClosedInFrame = -1;

    /// <summary>Nothing lies over the race, nor did when the back key was pressed, which the level may hear a frame late.</summary>
    public bool IsUncovered =>
        IsAtRest && !IsShowingPurchasePopup && Time.FrameCount > popupClosedInFrame + 1 && !PXBackPressHandler.BlockBackFunctionality;

    private static bool IsTrial => Mode == GameMode.DailyScoreChallenge;

    /// <summary>
    /// False also when there is no navigation controller.
    /// </summary>
    internal bool IsOnTop => NavigationController?.TopViewController == this;

    /// <summary>
    /// The pause screen is not among these, nor are the powerup screens.
    /// </summary>
    public bool IsShowingBlockingView() => NavigationController?.LocalTopViewController is ResultsViewController
        or GameOverNoLivesViewController or IngameDailyChallengeViewController or RewatchDailyChallengeViewController
        or DailyQuestViewController;

    public void ShowPause() => Push(pauseViewController);

    public void ShowLevelEditor() => Push(levelEditorViewController);

    public void ShowTestComplete()
    {
        if (IsOnTop)
            Push(testCompleteViewController);
    }

    public void ShowGameOver(GameOverReason reason)
    {
        // In the distance challenge a game over on the bare HUD changes nothing, not even the
        // ghost indicator.
        if (IsOnTop && Mode == GameMode.DailyChallenge)
            return;

        // The reason is set even if another screen is on top, in which case only the push is left
        // out.
        gameOverViewController?.SetGameOverReason(reason);
        if (IsOnTop)
            Push(gameOverViewController);
        ghostIndicator?.Object.SetActive(false);
    }

    public void ShowGameResults(bool reachedNewHighscore, bool isPlayerDead)
    {
        // Watching a replay is tested first, so it wins over the daily modes.
        if (GameController.Instance.IsObserving)
            Push(rewatchDailyChallengeViewcontroller);
        else if (GameController.Instance.IsDailyMode)
            ShowDailyResults(didWin: reachedNewHighscore);
        else
            ShowResults(
                Mode == GameMode.Normal ? resultsNormalViewController : resultsOtherViewController, reachedNewHighscore, isPlayerDead);
    }

    public void ShowPowerups(Action onPowerupSelected)
    {
        PowerupViewController? screen = GameController.Instance.IsDailyMode ? powerupDailyChallengeViewController : powerupViewController;
        // Set before the push, so the screen has its callback by the time it appears.
        screen?.onPowerupSelectedCallback = onPowerupSelected;
        PushOrGoOn(screen, onPowerupSelected);
    }

    public void ShowDailyChallengeStartScreen(Action onClickedStartButton)
    {
        ingameDailyChallengeViewController?.OnClickedStartButtonCallback = onClickedStartButton;
        // The same screen also serves as the daily results, so the flag must be set on each use.
        ingameDailyChallengeViewController?.isResultsScreen = false;
        PushOrGoOn(ingameDailyChallengeViewController, onClickedStartButton);
    }

    public void OnSuperPrizeButtonClick()
    {
        // The view is checked before the freeze, since it is the view's callback that resumes the
        // level.
        if (Tutorial.IsActive || !IsAtRest || superPrizeView is null)
            return;

        Level.Freeze();
        // Clears held controls, so that a press from before the freeze does not carry on
        // afterwards.
        Controls.ResetInput();
        superPrizeView.Prepare("HUD", Level.ResumeGame);
        Push(superPrizeView);
    }

    /// <summary>There is nothing below this screen to go back to; the level reads the same key as its menu key.</summary>
    public override void Back()
    {
        if (!LevelManager.Exists)
            return;

        // Noted before the closing calls below, while IsShowingPurchasePopup can still tell that a
        // popup was open.
        if (IsShowingPurchasePopup)
            popupClosedInFrame = Time.FrameCount;
        // One press closes one popup, the diamond popup first.
        if (instantBuyDiamondsView is { IsShowing: true })
            instantBuyDiamondsView.Hide();
        else if (storeIAPPopupView is { IsShowing: true })
            storeIAPPopupView.OnCloseRequest();
    }

    private void ShowResults(ResultsViewController? results, bool reachedNewHighscore, bool isPlayerDead)
    {
        results?.SetHighScoreAchieved(reachedNewHighscore);
        results?.PlayResultsAnimation = true;
        results?.SetResultsReasonText(isPlayerDead);
        Push(results);
    }

    private void ShowDailyResults(bool didWin)
    {
        ingameDailyChallengeViewController?.isResultsScreen = true;
        if (!IsTrial)
        {
            Push(ingameDailyChallengeViewController);
            return;
        }

        // The trial shows its finishing sequence first, which is given the daily results screen
        // and the controller to go on with.
        finishedSequenceViewController?.Setup(ingameDailyChallengeViewController, NavigationController);
        // The seconds left, cut to whole ones: 12.7 gives 12.
        HudNumbers.Show(timeBonusText, (int)(LevelManager.DailyTimeLimit - Level.GameTime));
        HudNumbers.Show(winBonusText, didWin ? GameController.DataSheet.Settings.GetInt(Constants.SCORE_FIRST_DAILYSCORE) : 0);
        Push(finishedSequenceViewController);
    }

    /// <summary>
    /// Keeps the flow going in layouts without the screen, where no button would ever call back.
    /// </summary>
    private void PushOrGoOn(PXViewController? screen, Action goOn)
    {
        if (screen is null)
            goOn();
        else
            Push(screen);
    }

    private void Push(PXViewController? screen)
    {
        // Happens even without a navigation controller, so a panel never outlasts an attempt to
        // cover the race.
        HideBetterUI();
        NavigationController?.PushViewController(screen);
    }
}
