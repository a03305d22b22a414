/*
 * Keeps the player and the opponent, and finds the latter by asking the backend for a match. The
 * search with a popup wraps the plain one, which runs SearchOpponent as a routine and reports an
 * error text, empty on success. A match is accepted only with a playable ghost, and is then stored
 * through SelectNewPlayer along with the ghost. Both the search and the board's rows can be served
 * by SelectNewPlayer, which also refreshes the player's own data.
 */
namespace Carvona.Game.Daily;

// The two participants, and the search for an opponent.
public sealed partial class DailyChallengeController
{
    /// <summary>
    /// A longer id is cut, so "abcdefghij" shows as "Guest abcdefgh"; a shorter one is used whole.
    /// </summary>
    private const int GuestNameLength = 8;

    private Routine? matchmakingRoutine;
    private WebRequest<DailyChallengeMatchResponse>? matchmakingWebRequest;

    /// <summary>
    /// None until UpdateOwnPlayer first runs.
    /// </summary>
    public DailyChallengePlayer? CurrentOwnPlayer { get; private set; }

    /// <summary>None when the league's target is raced instead.</summary>
    public DailyChallengePlayer? CurrentOtherPlayer { get; private set; }

    private static SocialNetworkWrapper Social => SocialNetworkWrapper.Instance;

    /// <summary>The player is named as the board last named them; before any board has, after their guest id.</summary>
    public string GetOwnPlayerName() => Social.GetNameFromNetwork(PXSocialNetwork.Facebook) is { Length: > 0 } name
        ? name
        : Save.DailyChallengeBoardName is { Length: > 0 } boardName ? boardName : $"Guest {string.Concat(Save.QuorUserId.Take(GuestNameLength))}";

    public DailyChallengePlayer UpdateOwnPlayer()
    {
        // The object is created once and then updated in place, so its Score survives a refresh;
        // ResetDailyChallenge is what sets it back to 0.
        DailyChallengePlayer own = CurrentOwnPlayer ??= new();
        own.PlayerId = Save.QuorUserId;
        own.PlayerName = GetOwnPlayerName();
        own.CharId = Save.CharacterSkinSelections.GetSelectedIdentifier();
        own.RideId = Save.RideSkinSelections.GetSelectedIdentifier();
        if (Social.IsLoggedInToNetwork(PXSocialNetwork.Facebook))
            own.FacebookId = Social.GetIdentifierFromNetwork(PXSocialNetwork.Facebook);
        return WithPicture(own);
    }

    public void SelectNewPlayer(string userId, string name, string characterId, string rideId, float score, bool isFacebookUser, float finishTime)
    {
        CurrentOtherPlayer = Participant(userId, name, characterId, rideId, score, isFacebookUser);
        CurrentOtherPlayer.FinishTime = finishTime;
        UpdateOwnPlayer();
    }

    /// <summary>Searches under a popup. Finding nobody counts as a match too: <see cref="CurrentOtherPlayer"/> tells which it was.</summary>
    /// <param name="onCanceled">Runs when the player closes the popup before the search is over.</param>
    public void StartMatchmakingSearch(Action? onMatchFound, Action? onDayEnded, Action? onCanceled = null)
    {
        bool isOver = false;
        Log.Info("Matchmaking Popup: Show");
        PopupUtil.Show(PopupUtil.POPUP_DOWNLOADING_MATCH, onClose: () =>
        {
            Log.Info("Matchmaking Popup: Canceled");
            StopMatchMakingSearch();
            if (!isOver)
                onCanceled?.Invoke();
        });
        StartMatchmakingSearch(result =>
        {
            // Set before the popup is closed, so that its onClose does not take a finished search
            // for a cancelled one.
            isOver = true;
            Log.Info("Matchmaking Popup: Hide");
            PopupUtil.Close(PopupUtil.POPUP_DOWNLOADING_MATCH);
            // Other errors, a missing network among them, go to onMatchFound with no opponent set.
            // Only the end of the day gets a popup of its own, and onDayEnded waits until that is
            // closed.
            if (result == DailyCalls.InvalidDay)
                PopupUtil.Show(PopupUtil.POPUP_DAILYCHALLENGE_ENDED, onClose: onDayEnded);
            else
                onMatchFound?.Invoke();
        });
    }

    /// <param name="onResult">Gets the error, or an empty text.</param>
    public void StartMatchmakingSearch(Action<string> onResult)
    {
        // One search runs at a time; the one replaced does not report a result.
        StopMatchMakingSearch();
        matchmakingRoutine = StartRoutine(SearchOpponent(onResult));
    }

    public void StopMatchMakingSearch()
    {
        // The request is aborted as well as the routine stopped, since stopping the routine only
        // ends the waiting for it.
        if (matchmakingWebRequest is { IsDone: false })
            matchmakingWebRequest.Abort();
        matchmakingRoutine?.Stop();
    }

    /// <summary>
    /// For a Facebook user the backend's user id doubles as the Facebook id. For others that id
    /// stays empty, which makes WithPicture skip the loading.
    /// </summary>
    private static DailyChallengePlayer Participant(string userId, string name, string characterId, string rideId, float score, bool isFacebookUser) =>
        WithPicture(new DailyChallengePlayer
        {
            PlayerId = userId,
            PlayerName = name,
            CharId = characterId,
            RideId = rideId,
            Score = score,
            FacebookId = isFacebookUser ? userId : "",
        });

    private static DailyChallengePlayer WithPicture(DailyChallengePlayer player)
    {
        if (player.FacebookId.Length > 0)
            player.ReloadFacebookData();
        return player;
    }

    private IEnumerator<Wait> SearchOpponent(Action<string> onResult)
    {
        // Cleared first, so that every early exit below leaves no opponent and the league's target
        // is raced.
        CurrentOtherPlayer = null;
        // Waits at least one frame even when no load is running, so onResult comes after
        // StartMatchmakingSearch has stored the routine. Waiting out a load also lets
        // dayIdentifier settle before it is sent.
        do
            yield return Wait.Frame;
        while (loadingDayRoutine is { IsRunning: true });

        if (!DailyCalls.CanReachBackend("find a match for dialy challenge"))
        {
            onResult(DailyCalls.NoInternet);
            yield break;
        }

        // Without an own player yet the search starts from 0, so MaxScore is then just the
        // league's allowed difference.
        float ownScore = CurrentOwnPlayer?.Score ?? 0;
        yield return matchmakingWebRequest = DailyCalls.Send(new DailyChallengeMatchmakingRequest
        {
            GuestUserId = Save.QuorUserId,
            Score = ownScore,
            MaxScore = ownScore + DailyChallengeModel.GetMaxScoreDifference(league),
            League = league.GetIdentifier(),
            DayIdentifier = dayIdentifier,
            GameVersion = App.Version,
        });

        var (match, error) = Read(matchmakingWebRequest);
        byte[]? ghost = null;
        // The recording is read on a worker, and the routine goes on once that is done, so ghost
        // may be checked right after.
        if (match is not null)
            yield return Wait.OnWorker(() => ghost = SerializedGhostData.ReadPlayable(match.JSONGhostData));
        if (match is null || ghost is null)
        {
            // A match without a playable recording is reported as unreadable, because the call
            // itself gave no error.
            onResult(match is null ? error : DailyCalls.Unreadable);
            yield break;
        }

        // The opponent and the ghost are both stored before onResult runs, as its receiver may
        // start the race at once.
        SelectNewPlayer(match.UserId, match.PlayerName, match.CharacterId, match.RideId, match.Score, match.isFacebookUser, match.FinishTime);
        (ghostOwner, GhostData) = (match.UserId, ghost);
        onResult("");
    }
}
