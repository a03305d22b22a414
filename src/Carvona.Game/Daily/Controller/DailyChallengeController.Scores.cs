/*
 * Sends finished runs to the backend and fetches the day's board, each in a routine of its own. A
 * fetch waits for the newest submission to end, so that the board it asks for can already hold the
 * run just made. Runs are filed under the league and day of the course that was ridden, while the
 * board is fetched for the league and day selected now. Accepted scores raise the bar in
 * sessionHighscore that later runs in that league must beat.
 */
namespace Carvona.Game.Daily;

// The board, and the player's results on it.
public sealed partial class DailyChallengeController
{
    private const int ListedRanks = 50;

    /// <summary>The best result that the backend has accepted today.</summary>
    private readonly Dictionary<DailyChallengeLeague, float> sessionHighscore = [];

    /// <summary>
    /// Kept so that a new fetch can stop the one before it, whose callback then no longer runs.
    /// </summary>
    private Routine? getscoresRoutine;
    private Routine? lastSubmission;

    /// <param name="callback">Gets none on failure.</param>
    public void GetScores(Action<DailyChallengeScoreRanksResponse?> callback)
    {
        StopGetScoreRoutine();
        getscoresRoutine = StartRoutine(FetchScores(callback));
    }

    public void StopGetScoreRoutine() => getscoresRoutine?.Stop();

    /// <summary>Sends the run that has just ended, with its ghost, unless a better one is on the board.</summary>
    public void SubmitLeaderboardScore(float score, float finishTime)
    {
        // The comparison is strict and a league without an entry counts as 0: after an accepted
        // 1200, another 1200 stays here and 1201 is sent. The league comes from the course, since
        // the player may have selected another one meanwhile.
        if (DailyCalls.CanReachBackend("submit score") && score > sessionHighscore.GetValueOrDefault(course.League))
            lastSubmission = StartRoutine(Submit(course.League, score, finishTime, LevelManager.Instance.GetGhostData() ?? []));
    }

    private IEnumerator<Wait> FetchScores(Action<DailyChallengeScoreRanksResponse?> callback)
    {
        if (!DailyCalls.CanReachBackend("submit score"))
        {
            callback(null);
            yield break;
        }

        // With no submission yet, lastSubmission is null and passes this test. The request is
        // built only after the wait, so it carries the league and day of that moment and not those
        // of the call.
        yield return Wait.Until(() => HasDay && lastSubmission is not { IsRunning: true });
        var call = DailyCalls.Send(new DailyChallengeRetrieveScoresRequest
        {
            guestUserId = Save.QuorUserId,
            leaderboardIdentifier = GetLeaderboardIdentifier(),
            endRange = ListedRanks,
            includeSelf = true,
            DayIdentifier = dayIdentifier,
            GameVersion = App.Version,
        });
        yield return call;

        DailyChallengeScoreRanksResponse? board = Read(call).Content;
        if (board?.ownScore is { } own)
        {
            CurrentOwnPlayer = Participant(own.UserId, own.Name, own.CharacterId, own.RideId, own.Score, own.IsFacebookUser);
            // The name is stored only when the row is the player's own and the name is neither
            // empty nor already kept.
            if (own.IsUser && own.Name.Length > 0 && own.Name != Save.DailyChallengeBoardName)
                KeepBoardName(own.Name);
        }
        callback(board);
    }

    private IEnumerator<Wait> Submit(DailyChallengeLeague racedLeague, float score, float finishTime, byte[] ghost)
    {
        DailyChallengePlayer own = UpdateOwnPlayer();
        var (characters, rides) = (Save.CharacterUnlocks, Save.RideUnlocks);
        var call = DailyCalls.Send(new DailyChallengeLeaderboardScoreRequest
        {
            GuestUserId = own.PlayerId,
            LeaderboardIdentifier = BoardOf(racedLeague),
            Score = score,
            FinishTime = finishTime,
            CharacterId = own.CharId,
            RideId = own.RideId,
            PlayerLevel = Save.Experience.PlayerLevel,
            JSONGhostData = JsonMapper.ToJson(new SerializedGhostData { Data = ghost }),
            statBalance = characters.GetBalanceRecord(own.CharId).upgradeLevel,
            statBoost = characters.GetBoostRecord(own.CharId).upgradeLevel,
            statSpecial = characters.GetSpecialRecord(own.CharId).upgradeLevel,
            statAcceleration = rides.GetAccelerationRecord(own.RideId).upgradeLevel,
            statSpeed = rides.GetSpeedRecord(own.RideId).upgradeLevel,
            statStrength = rides.GetStrengthRecord(own.RideId).upgradeLevel,
            DayIdentifier = raceIdentifier,
            GameVersion = App.Version,
        });
        yield return call;

        // The bar and the player's score move only after an accepted answer, so a failed send
        // leaves the same score free to be sent again. InvalidDay matches no case and passes
        // without a log entry.
        switch (Read(call).Error)
        {
            case "":
                sessionHighscore[racedLeague] = score;
                own.Score = score;
                // The cached ghost is replaced only if it is the player's own, under either id; an
                // opponent's ghost stays.
                if (ghostOwner == own.PlayerId || ghostOwner == own.FacebookId)
                    GhostData = ghost;
                break;
            case DailyCalls.ScoreIsNotHigher:
                GameController.LogDebug("Score is not higher! Not updating leaderboard data!");
                break;
            case not DailyCalls.InvalidDay and var error:
                Log.Error($"Submitting of leaderboard score response : {error}");
                break;
        }
    }
}
