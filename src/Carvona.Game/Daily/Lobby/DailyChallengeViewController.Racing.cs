/*
 * Takes the player from the lobby into a race or a replay by two routes. The race button runs a
 * matchmaking search that ends in StartDailyChallengeRace, while a click on a board row opens the
 * replay popup, whose callbacks first download that rider's ghost. Both routes go through
 * HandOverTheCourse, which refuses to continue when no day is loaded.
 */
namespace Carvona.Game.Daily;

// Racing an opponent from matchmaking, and racing or watching one from the board.
public sealed partial class DailyChallengeViewController
{
    public SelectionViewController selectionViewController = null!;
    public DailyChallengeRewardsPopupViewController dailychallengeRewardViewController = null!;
    public PopupReplayViewController replayPopupViewController = null!;

    /// <summary>
    /// Raised just before the replay popup is pushed: ViewWillDisappear then leaves the list
    /// active, and ViewDidAppear skips one reload on the way back and lowers it again.
    /// </summary>
    private bool hasOpenedReplayPopup;

    public void OnClickedPrizesInfoButton()
    {
        if (IsSettledOnTop)
            NavigationController!.PushViewController(dailychallengeRewardViewController);
    }

    public void OnClickedRaceButton()
    {
        // The loading button is up while the state is None or LoadingRace, so a click before the
        // race is ready does nothing.
        if (IsSettledOnTop && !loadingButton.ActiveSelf)
            Daily.StartMatchmakingSearch(StartDailyChallengeRace, onDayEnded: null);
    }

    public void StartDailyChallengeRace()
    {
        if (!HandOverTheCourse())
            return;

        selectionViewController.SetSelection(LevelSelectionType.DailyChallenge, SelectionType.Ride);
        NavigationController?.PushViewController(selectionViewController);
    }

    public void OnClickedShowReplayPopup(DailyChallengeCellData row)
    {
        if (!IsSettledOnTop)
            return;

        Daily.SelectNewPlayer(row.UserId, row.Name, row.characterIdentifier, row.RideIdentifier, row.Score, row.IsFacebookUser, row.FinishTime);
        hasOpenedReplayPopup = true;
        replayPopupViewController.SetStatData(row);
        replayPopupViewController.SetButtonCallbacks(IfAllowed(OnClickedRaceAgainstGhost), IfAllowed(OnClickedObserveGhost));
        NavigationController!.PushViewController(replayPopupViewController);

        // Turns an offer's yes or no into an action for the clicked row. A refusal, such as an
        // unpaid price, is dropped here and the popup stays open.
        Action<bool> IfAllowed(Action<string> goAhead) => isAllowed =>
        {
            if (isAllowed)
                goAhead(row.UserId);
        };
    }

    public void OnClickedRaceAgainstGhost(string userId) => WithGhostOf(userId, StartDailyChallengeRace);

    public void OnClickedObserveGhost(string userId) => WithGhostOf(userId, () =>
    {
        if (HandOverTheCourse())
            GameController.Instance.StartObserverWithGameMode(GameMode.DailyChallenge);
    });

    /// <summary>The day may have failed to load behind a popup. A race without it would be on a random course.</summary>
    private bool HandOverTheCourse()
    {
        if (Daily.HasDay)
            Daily.InsertEndlessTrackForSelectedDailyChallengeRace();
        else
            PopupUtil.Show(PopupUtil.POPUP_ERROR_GENERIC, onClose: Back);
        return Daily.HasDay;
    }

    private static void WithGhostOf(string userId, Action goOn)
    {
        PopupUtil.Show(PopupUtil.POPUP_DOWNLOADING_MATCH, onClose: Daily.StopGetGhostForUser);
        Daily.StartGetGhostForUser(userId, ghost =>
        {
            PopupUtil.Close(PopupUtil.POPUP_DOWNLOADING_MATCH);
            // A null ghost means the download failed, so goOn never runs without one.
            if (ghost is not null)
            {
                goOn();
                return;
            }

            PopupUtil.Show(PopupUtil.POPUP_ERROR_DOWNLOADING_MATCH);
            GameController.LogDebug("Error occured when downloading ghost data!");
        });
    }
}
