/*
 * Runs the pause card of a race. On appearing it picks one of four menus by the kind of race and
 * shows the time. Most buttons first ask TakesChoice and then hand over to the level, the game or
 * a popup. Continuing and restarting act on the level before they close the card.
 */
namespace Carvona.Game.Level;

public sealed class PausedViewController : RaceOverlayViewController
{
    public SceneObject? menuNormal;
    public SceneObject? menuMultiplayer;
    [MayBeAbsent] public SceneObject? menuObserver;
    public SceneObject? menuTutorial;
    public SceneObject? scoreTextParent;
    [MayBeAbsent] public Label? scoreText;
    public SceneObject? screenshotButton;
    [MayBeAbsent] public PXViewController? screenshotViewController;
    public SettingsViewController? settingsViewController;

    protected override string AnalyticsName => "Pause";

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        screenshotButton?.SetActive(false);
        // The card can appear without a level; menus and time are then left as they are.
        if (!LevelManager.Exists)
            return;

        // The first match wins: an observed daily race shows the observer menu, and the daily menu
        // if there is no observer menu. A daily race likewise comes before the tutorial.
        SceneObject? menu = Game.IsObserving && menuObserver is not null ? menuObserver
            : Game.IsDailyMode ? menuMultiplayer
            : Tutorial.IsActive ? menuTutorial
            : menuNormal;
        // All four are set each time, so a menu left on by an earlier pause is switched off.
        foreach (SceneObject? candidate in new[] { menuNormal, menuMultiplayer, menuObserver, menuTutorial })
            candidate?.SetActive(candidate == menu);

        // A daily race shows the time left, other modes the time used. With a limit of 120 and 45
        // seconds gone, that is 75 against 45.
        float time =
            Game.IsDailyMode ? Sheet.Settings.GetInt(Constants.C_MAX_TIME_IN_SECONDS_DAILYCHALLENGE) - Level.GameTime : Level.GameTime;
        // The time is hidden when the observer menu is up.
        scoreTextParent?.SetActive(menu != menuObserver);
        scoreText?.Text = TimeToStringUtil.SecondsToStringMMSSZZ(time);
    }

    public override void Back() => OnContinueButtonClick();

    public void OnContinueButtonClick()
    {
        if (!TakesChoice)
            return;

        // Without a level there is nothing to resume, but the card still closes.
        if (LevelManager.Exists)
            Level.ResumeGame();
        Close();
    }

    public void OnRetryButtonClick() => Restart(checkPowerups: true);

    /// <summary>
    /// Starts over just like the retry button, but without the powerup check.
    /// </summary>
    public void OnClickedWatchButton() => Restart(checkPowerups: false);

    public void OnSettingsButtonClick()
    {
        settingsViewController?.EnableBackButton(true);
        NavigationController?.PushViewController(settingsViewController);
    }

    public void OnScreenshotModeButtonClick()
    {
        if (TakesChoice)
            NavigationController?.PushViewController(screenshotViewController);
    }

    public void OnMenuButtonClick()
    {
        if (TakesChoice)
            Level.Leave();
    }

    public void OnSkipTutorialButtonClick()
    {
        // Nothing happens until the player says yes; a no has no handler and leaves the tutorial
        // running.
        if (TakesChoice)
            PopupUtil.Show(PopupUtil.POPUP_SKIP_TUTORIAL, onYes: OnSkipYes, onNo: null);
    }

    public void OnQuitGameButtonClick()
    {
        if (TakesChoice)
            PopupUtil.AskToQuitGame();
    }

    public void OnClickedRaceButton()
    {
        if (TakesChoice)
            Game.RaceWatchedGhost();
    }

    private static void OnSkipYes()
    {
        Tutorial.Instance.EndTutorial();
        Game.LeaveGameFor(NavigateToType.None);
    }

    /// <summary>
    /// TakesChoice is checked here for both callers, so they need no check of their own.
    /// </summary>
    private void Restart(bool checkPowerups)
    {
        if (!TakesChoice)
            return;

        Level.RestartFromBeginning(checkPowerups);
        Close();
    }
}
