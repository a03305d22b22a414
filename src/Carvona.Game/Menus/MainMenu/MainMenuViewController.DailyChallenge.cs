/*
 * Takes the player from the daily challenge button to the ride selection for its race.
 * InitializeAndStartDailyChallenge blocks input and asks for a version check, whose answer reaches
 * OnEntryVersionChecked. That initializes the mode and starts matchmaking, which ends in
 * StartDailyChallengeRace. Failures on the way go through GiveUpWith, which undoes the block and
 * the loading popup.
 */
namespace Carvona.Game.Menus;

public sealed partial class MainMenuViewController
{
    private static DailyChallengeController DailyChallenge => DailyChallengeController.Instance;

    public void InitializeAndStartDailyChallenge()
    {
        if (!Network.IsReachable)
        {
            PopupUtil.Show(PopupUtil.POPUP_ERROR_NO_INTERNET);
            return;
        }
        // The block and the popup come before the request, because its callback undoes both and
        // would otherwise run too early if it were called at once.
        SetIgnoreInput(true);
        PopupUtil.Show(PopupUtil.POPUP_LOADING_MATCH_LIST);
        DailyChallenge.HasValidGameversionForTrackpieces(OnEntryVersionChecked);
    }

    /// <summary>The day may have ended and failed to load again behind the search. A race without it would be on a random course.</summary>
    public void StartDailyChallengeRace()
    {
        SetIgnoreInput(false);
        if (!DailyChallenge.HasDay)
        {
            PopupUtil.Show(PopupUtil.POPUP_ERROR_GENERIC);
            return;
        }

        // The track is inserted before the selection opens, so the race is in place by the time
        // the player picks a ride.
        DailyChallenge.InsertEndlessTrackForSelectedDailyChallengeRace();
        OpenSelection(LevelSelectionType.DailyChallenge, SelectionType.Ride);
    }

    public void ShowErrorPopup() => GiveUpWith(() => PopupUtil.Show(PopupUtil.POPUP_ERROR_GENERIC));

    private void OnStartVersionChecked(bool isValid, bool hasError)
    {
        if (isValid)
            DailyChallenge.InitializeDailyChallengeMode(null, null);
        else
            OnVersionRefused(hasError);
    }

    private void OnEntryVersionChecked(bool isValid, bool hasError)
    {
        if (!isValid)
        {
            OnVersionRefused(hasError);
            return;
        }
        PopupUtil.Close(PopupUtil.POPUP_LOADING_MATCH_LIST);
        // Only a successful search leads to the race. The other two callbacks just give the input
        // back.
        DailyChallenge.InitializeDailyChallengeMode(
            () => DailyChallenge.StartMatchmakingSearch(StartDailyChallengeRace, TakeInput, TakeInput), ShowErrorPopup);

        void TakeInput() => SetIgnoreInput(false);
    }

    private void OnVersionRefused(bool hasError)
    {
        // An error means the check itself failed, so the player gets the generic message. A
        // refusal without an error asks for an app update.
        if (hasError)
        {
            ShowErrorPopup();
            return;
        }
        DailyChallenge.StopGetScoreRoutine();
        GiveUpWith(() => PopupUtil.Show(PopupUtil.POPUP_APP_UPDATE, onYes: RateAppView.OpenAppStore, onNo: null));
    }

    private void GiveUpWith(Action explain)
    {
        SetIgnoreInput(false);
        PopupUtil.Close(PopupUtil.POPUP_LOADING_MATCH_LIST);
        explain();
    }
}
