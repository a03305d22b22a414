/*
 * Holds the selected league and answers the calls that take callbacks on the spot, without
 * starting a routine. SetLeague stores the league whatever refresh says.
 */
namespace Carvona.Game.Daily;

// TODO: complete
public sealed class DailyChallengeController : Singleton<DailyChallengeController>
{
    public DailyChallengeLeague league { get; private set; }
    public DailyChallengePlayer? CurrentOtherPlayer { get; private set; }
    public byte[]? GhostData { get; private set; }

    public int LastRank { get; private set; }

    public void SetLeague(DailyChallengeLeague newLeague, bool refresh) => league = newLeague;

    public void ClearDownloadedGhostCache() { }

    public void SetStartedRaceIdentifier() { }

    public DailyChallengeState DailyChallengeState => DailyChallengeState.None;

    /// <summary>
    /// Answers before returning: the pieces are not accepted, and the question went unanswered.
    /// </summary>
    public void HasValidGameversionForTrackpieces(Action<bool, bool> callback) => callback(false, true);

    /// <summary>
    /// Runs onFailure before returning, if there is one, so callers must be ready for it during the
    /// call.
    /// </summary>
    public void InitializeDailyChallengeMode(Action? onSuccess, Action? onFailure) => onFailure?.Invoke();

    public void StopGetScoreRoutine() { }

    public void StartMatchmakingSearch(Action? onMatchFound, Action? onDayEnded) { }

    public void FinishRace() { }

    public void InsertEndlessTrackForSelectedDailyChallengeRace() { }

    public void SubmitLeaderboardScore(long score, float finishTime) { }
}

public sealed class DailyChallengePlayer
{
    public float FinishTime;
}

public enum DailyChallengeState { None = -1, NotYetStarted }
