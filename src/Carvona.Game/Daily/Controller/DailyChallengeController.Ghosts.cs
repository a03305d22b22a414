/*
 * Fetches the recording of one rider at a time and remembers the last. GhostData holds the bytes
 * and ghostOwner says whose they are, and the two are only valid together. StartGetGhostForUser
 * answers from this pair when the owner matches and otherwise downloads first. SearchOpponent
 * fills the same pair, so a matched opponent's ghost needs no second download.
 */
namespace Carvona.Game.Daily;

// The ghost of a row of the board.
public sealed partial class DailyChallengeController
{
    private Routine? getGhostRoutine;
    private WebRequest<GhostResponse>? getGhostWebrequest;
    private string? ghostOwner;

    /// <summary>The recording that came last.</summary>
    public byte[]? GhostData { get; private set; }

    /// <summary>The bytes stay, for the race that is about to use them.</summary>
    public void ClearDownloadedGhostCache() => ghostOwner = null;

    /// <param name="callback">Gets none when the ghost cannot be had or cannot be played.</param>
    public void StartGetGhostForUser(string userId, Action<byte[]?>? callback)
    {
        // A new request replaces the one before, whose callback is then not called.
        StopGetGhostForUser();
        getGhostRoutine = StartRoutine(Fetch());

        IEnumerator<Wait> Fetch()
        {
            if (ghostOwner != userId)
                yield return Wait.For(DownloadGhost(userId));
            callback?.Invoke(ghostOwner == userId ? GhostData : null);
        }
    }

    public void StopGetGhostForUser()
    {
        if (getGhostWebrequest is { IsDone: false })
            getGhostWebrequest.Abort();
        getGhostRoutine?.Stop();
    }

    private IEnumerator<Wait> DownloadGhost(string userId)
    {
        // Forgetting the owner first means that a failed download hands the callback null instead
        // of another rider's ghost.
        ClearDownloadedGhostCache();
        if (!DailyCalls.CanReachBackend("download ghost data"))
            yield break;
        // The request sends dayIdentifier, which a retrieval under way is about to replace.
        while (retrievingDailyChallengeRoutine is { IsRunning: true })
            yield return Wait.Frame;

        DailyChallengeState = DailyChallengeState.LoadingRace;
        yield return getGhostWebrequest = DailyCalls.Send(
            new DailyChallengeGhostRequest { UserId = userId, League = league.GetIdentifier(), DayIdentifier = dayIdentifier });

        var (reply, error) = Read(getGhostWebrequest);
        if (SerializedGhostData.ReadPlayable(reply?.JSONGhostData) is { } ghost)
            (ghostOwner, GhostData) = (userId, ghost);
        else if (error is "" or DailyCalls.Unreadable)
            Log.Error("Unable to retrieve download data!");
        else
            GameController.LogDebug("Downloading of ghost data for daily challenge failed due to reason : " + error);
    }
}
