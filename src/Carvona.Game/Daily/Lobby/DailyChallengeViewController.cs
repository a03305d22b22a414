/*
 * Keeps the lobby in step with DailyChallengeController, which holds the selected league, the
 * loading state and the remaining time. ViewWillAppear resets the screen and starts a version
 * check, which leads to loading the day, an error or a request to update. ViewDidAppear opens the
 * board at the highest unlocked league, and the tabs switch it through ClickedLeagueTab. State
 * events may reopen the board later, and OnFrame redraws the countdown.
 */
namespace Carvona.Game.Daily;

/// <summary>The lobby: a league's board, its prizes and yesterday's winners, and the way into its race.</summary>
public sealed partial class DailyChallengeViewController : PXViewController
{
    public DailyChallengeTableViewHandler dailychallengeTableviewHandler = null!;
    public Label timeleftText = null!;
    public SceneObject timeleftParentObject = null!;
    public SceneObject loadingButton = null!;
    public PlayerStatsViewController playerStatsViewController = null!;

    /// <summary>
    /// The seconds last drawn. It restarts at 0 on each appearance, so the hidden countdown comes
    /// up at the first different value: 3599 is drawn once, and further frames with 3599 return
    /// early.
    /// </summary>
    private int lastRemainingSeconds;

    /// <summary>Whose board the list holds.</summary>
    private DailyChallengeLeague? listedLeague;

    private static DailyChallengeController Daily => DailyChallengeController.Instance;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        PlayerStatsViewController.CurrentBackAction = Back;
        lastRemainingSeconds = 0;
        timeleftParentObject.SetActive(false);
        // Events report only later changes, so the current state has to be read here.
        UpdateLoadingButton(Daily.DailyChallengeState);
        UpdateValues();
        DownloadDailyChallengeDataIfValidGameVersion();
        playerStatsViewController.ShowBackButton();
        playerStatsViewController.ShowPlayerStats();
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        if (!Network.IsReachable)
            PopupUtil.Show(PopupUtil.POPUP_ERROR_NO_INTERNET, onClose: Back);
        else if (!hasOpenedReplayPopup)
            OpenMatchList();
        // Lowered whichever branch ran, so that the next appearance without a popup loads the
        // board again.
        hasOpenedReplayPopup = false;
        CVEvents.SetCurrentScreen("Daily Challenge Leaderboard");
    }

    public override void ViewWillDisappear(bool animated)
    {
        PlayerStatsViewController.ReleaseBackAction(Back);
        // Under the replay popup the list stays active and its score routine keeps running. Other
        // ways out stop both.
        if (!hasOpenedReplayPopup)
            CloseMatchList();
        base.ViewWillDisappear(animated);
    }

    public void OpenMatchList()
    {
        dailychallengeTableviewHandler.Object.SetActive(true);
        ClickedLeagueTab(DailyChallengeModel.GetHighestUnlockedLeague(), forceUpdateValues: true);
    }

    public void CloseMatchList()
    {
        Daily.StopGetScoreRoutine();
        dailychallengeTableviewHandler.Object.SetActive(false);
    }

    public void OnClickedBronzeLeague() => ClickedLeagueTab(DailyChallengeLeague.Bronze, forceUpdateValues: false);

    public void OnClickedSilverLeague() => ClickedLeagueTab(DailyChallengeLeague.Silver, forceUpdateValues: false);

    public void OnClickedGoldLeague() => ClickedLeagueTab(DailyChallengeLeague.Gold, forceUpdateValues: false);

    public void ClickedLeagueTab(DailyChallengeLeague league, bool forceUpdateValues)
    {
        // SetLeague stands first so that it runs even when the update is forced. If it returns
        // false, a tab click ends here, while OpenMatchList still goes on to fill the list.
        if (!Daily.SetLeague(league, forceReload: false) && !forceUpdateValues)
            return;

        listedLeague = league;
        UpdateValues();
        dailychallengeTableviewHandler.ReloadData(UpdateValues);
    }

    protected override void OnCreate() => dailychallengeTableviewHandler.OnClickedDownloadGhostButton = OnClickedShowReplayPopup;

    protected override void OnEnable()
    {
        Daily.OnDailyChallengeStateUpdated += OnStateUpdated;
        Daily.OnNewDayUnavailable += OnNewDayUnavailable;
    }

    protected override void OnDisable()
    {
        // While shutting down, the controller can be gone before this view, and then there is
        // nothing to unsubscribe from.
        if (!DailyChallengeController.Exists)
            return;
        Daily.OnDailyChallengeStateUpdated -= OnStateUpdated;
        Daily.OnNewDayUnavailable -= OnNewDayUnavailable;
    }

    protected override void OnFrame()
    {
        if (Daily.RemainingSeconds == lastRemainingSeconds)
            return;

        lastRemainingSeconds = Daily.RemainingSeconds;
        timeleftParentObject.SetActive(true);
        timeleftText.Text = TimeToStringUtil.SecondsToStringHHMMSS(lastRemainingSeconds);
    }

    // Races that arrive while the lobby is open are those of a new day.
    private void OnStateUpdated(DailyChallengeState state)
    {
        UpdateLoadingButton(state);
        if (state == DailyChallengeState.NotYetStarted && IsSettledOnTop)
            OpenMatchList();
    }

    private void UpdateLoadingButton(DailyChallengeState state) =>
        loadingButton.SetActive(state is DailyChallengeState.LoadingRace or DailyChallengeState.None);

    /// <summary>
    /// The answer has three outcomes: a valid version loads the day, a failed check counts as an
    /// unavailable day, and an invalid version without an error asks for an update.
    /// </summary>
    private void DownloadDailyChallengeDataIfValidGameVersion() => Daily.HasValidGameversionForTrackpieces((isValid, hasError) =>
    {
        // The answer comes by callback, when the lobby may already be destroyed or covered by
        // another screen. It is then ignored, and the next ViewWillAppear asks again.
        if (!this.Exists() || NavigationController?.TopViewController != this)
            return;

        if (isValid)
            Daily.InitializeDailyChallengeMode(OnDayLoaded, OnDayUnavailable);
        else if (hasError)
            OnDayUnavailable();
        else
            AskForUpdate();
    });

    // Loading selects the highest league, whichever tab was open.
    private void OnDayLoaded()
    {
        // With Bronze listed and Gold selected by the load, the board would show the wrong league,
        // so it is reopened. Before a first listing listedLeague is null, and ViewDidAppear does
        // the opening.
        if (IsLive && listedLeague is { } listed && listed != Daily.league)
            OpenMatchList();
    }

    // The day that the lobby showed is over, so it cannot stay.
    private void OnNewDayUnavailable()
    {
        loadingButton.SetActive(false);
        OnDayUnavailable();
    }

    private void OnDayUnavailable()
    {
        // Stays silent offline, where ViewDidAppear shows its own message, and behind another
        // popup. The lobby can therefore remain open without a day, which HandOverTheCourse checks
        // before a race.
        if (IsLive && Network.IsReachable && !PopupUtil.IsShowingAnyPopup)
            PopupUtil.Show(PopupUtil.POPUP_ERROR_GENERIC, onClose: Back);
    }

    private void AskForUpdate()
    {
        // Scores stop loading before the question appears. Both answers end in Back, so the lobby
        // is left either way.
        Daily.StopGetScoreRoutine();
        PopupUtil.Show(PopupUtil.POPUP_APP_UPDATE, onNo: Back, onYes: () =>
        {
            RateAppView.OpenAppStore();
            Back();
        });
    }
}
