/*
 * Loads the day through a chain of routines and starts it afresh when it ends. Initialize starts
 * or joins LoadDay, which downloads the races, then has RetrieveInformation start the day's timer,
 * and last pays rewards and learns the board name. The day ends when RunDay's clock runs out or
 * when Read meets an invalid-day error; both lead to ResetDailyChallenge, which loads again. The
 * searches for ghosts, opponents and ranks depend on dayIdentifier, which is set here, and wait
 * for the routines kept here.
 */
namespace Carvona.Game.Daily;

// Loading the day, and its end.
public sealed partial class DailyChallengeController
{
    private readonly ServerClock clock = new();
    private Routine? loadingDayRoutine;
    private Routine? serverTimerRoutine;
    private Routine? retrievingDailyChallengeRoutine;

    /// <summary>Raised when the new day that follows the end of one cannot be loaded.</summary>
    public event Action? OnNewDayUnavailable;

    public List<TopPlayerData> YesterdaysTopPlayerList { get; private set; } = [];

    public int RemainingSeconds => clock.RemainingSeconds;

    /// <summary>
    /// This turns true midway through LoadDay, before the rewards are paid. The timer's field is
    /// cleared only by a reset, so the day still counts as there when the timer has run out during
    /// a race.
    /// </summary>
    public bool HasDay => currentDailyChallengeData is not null && serverTimerRoutine is not null;

    /// <summary>
    /// Any state but Finished counts, so a level that has not started yet also holds back the reset
    /// and the reward screens.
    /// </summary>
    private static bool IsRaceUnderWay => LevelManager.Exists && LevelManager.Instance.GameState != GameState.Finished;

    /// <summary>Loads the day unless it is there, pays yesterday's ranks, and selects the player's highest league.</summary>
    public void InitializeDailyChallengeMode(Action? onSuccess, Action? onFailure) => StartRoutine(Initialize(onSuccess, onFailure));

    /// <summary>
    /// The newest request wins: one still running is stopped, and its onDone is then not called.
    /// </summary>
    public Routine RetrieveDailyChallengeInfo(Action<bool>? onDone)
    {
        retrievingDailyChallengeRoutine?.Stop();
        return retrievingDailyChallengeRoutine = StartRoutine(RetrieveInformation(onDone));
    }

    public void ResetDailyChallenge()
    {
        // The old load must be stopped and both halves of HasDay cleared before the last line
        // starts a new one. Otherwise Initialize would join the stale load or take the old day as
        // still valid. RunDay and Read may call this from inside the very routines that it stops;
        // the remaining lines still run, as this is a plain method.
        OnNewDailyChallengeDay();
        loadingDayRoutine?.Stop();
        serverTimerRoutine?.Stop();
        (serverTimerRoutine, currentDailyChallengeData) = (null, null);
        sessionHighscore.Clear();
        CurrentOwnPlayer?.Score = 0;
        InitializeDailyChallengeMode(null, () => OnNewDayUnavailable?.Invoke());
    }

    private static void OnNewDailyChallengeDay()
    {
        Save.PreviousDailyChallengeLeaguesRanksUnlockedToday.Clear();
        GameController.LogDebug("New daily challenge day!");
    }

    // Callers that overlap share one load: the backend tells yesterday's ranks only once.
    private IEnumerator<Wait> Initialize(Action? onSuccess, Action? onFailure)
    {
        if (HasDay)
            DailyChallengeState = DailyChallengeState.NotYetStarted;
        else if (loadingDayRoutine is not { IsRunning: true })
            loadingDayRoutine = StartRoutine(LoadDay());

        // Reached with the day already there too, so a caller who comes while rewards are being
        // shown waits for them to close before hearing of success.
        while (loadingDayRoutine is { IsRunning: true })
            yield return Wait.Frame;

        // Asked again because the load may have failed in the meantime.
        if (HasDay)
            SetLeague(DailyChallengeModel.GetHighestUnlockedLeague(), forceReload: true);
        (HasDay ? onSuccess : onFailure)?.Invoke();
    }

    private IEnumerator<Wait> LoadDay()
    {
        yield return Wait.For(DownloadRaces());
        // The information may have been retrieved separately before, in which case the timer
        // already runs and a second call is spared.
        if (currentDailyChallengeData is not null && serverTimerRoutine is null)
            yield return RetrieveDailyChallengeInfo(null);
        if (HasDay)
        {
            yield return GiveDailyChallengeRewardsIfAvailable();
            yield return Wait.For(LearnBoardName());
        }
        else
        {
            // Races without a timer are no usable day; dropping them makes the next attempt
            // download both again.
            currentDailyChallengeData = null;
        }
    }

    /// <summary>So that the first card names the player as the board will: the backend names every guest, by an id only it can read.</summary>
    private IEnumerator<Wait> LearnBoardName()
    {
        if (Save.DailyChallengeBoardName.Length > 0)
            yield break;

        var call = DailyCalls.Send(new DailyChallengePlayerNameRequest { GuestUserId = Save.QuorUserId });
        yield return call;
        // A failed call or an empty name leaves the saved name empty, so the next load asks again.
        if (call.Outcome().Content is { data.Length: > 0 } name)
            KeepBoardName(name.data);
    }

    private static void KeepBoardName(string name)
    {
        Save.DailyChallengeBoardName = name;
        GameController.Instance.SavePlayerData(saveOnline: false);
    }

    private IEnumerator<Wait> DownloadRaces()
    {
        if (!DailyCalls.CanReachBackend("download daily challenge data"))
            yield break;

        DailyChallengeState = DailyChallengeState.LoadingRace;
        var call = DailyCalls.Races();
        yield return call;

        var (day, error) = call.Outcome();
        // Outcome reports Unreadable when a reply has neither content nor an error; that case
        // falls to the next branch, as there is no reason to log.
        if (day is null && error != DailyCalls.Unreadable)
        {
            // Failures are only logged here; LoadDay notices them by the missing race data.
            Log.Error("Downloading of endless tracks for daily challenge failed due to reason : " + error);
        }
        else if (day is null || day.RaceData.Exists(race => !race.IsRideable))
        {
            // One race that is not rideable rejects the whole day, even if the other leagues'
            // races are sound.
            Log.Error("Unable to retrieve download data!");
        }
        else if (day.RaceData.Count == 0)
        {
            Log.Error("Race data was empty! No Races found for current daily challenge!");
        }
        else
        {
            currentDailyChallengeData = day;
            SetRaceForCurrentLeague();
            DailyChallengeState = DailyChallengeState.NotYetStarted;
        }
    }

    private IEnumerator<Wait> RetrieveInformation(Action<bool>? onDone)
    {
        if (!DailyCalls.CanReachBackend("submit score"))
        {
            onDone?.Invoke(false);
            yield break;
        }

        var call = DailyCalls.Information();
        yield return call;
        // A reply whose number is no date fails like a missing one, since the timer cannot run
        // without the server's time.
        if (call.Outcome().Content is not { ServerTime: { } now } information)
        {
            onDone?.Invoke(false);
            yield break;
        }

        YesterdaysTopPlayerList = information.YesterdayTop3Players;
        dayIdentifier = information.DayIdentifier;
        serverTimerRoutine?.Stop();
        // Started before onDone runs, so that a callback that checks HasDay sees the timer.
        serverTimerRoutine = StartRoutine(RunDay(now));
        onDone?.Invoke(true);
    }

    /// <summary>A race under way is left alone: the day then ends with the next call that the backend refuses.</summary>
    private IEnumerator<Wait> RunDay(DateTime now)
    {
        // With 41 saved, a server date on day 42 clears the unlocked ranks, while another start on
        // day 41 keeps them. A saved -1 skips the clearing.
        if (Save.DaynumberDailyChallenge != -1 && Save.DaynumberDailyChallenge != now.DayOfYear)
            OnNewDailyChallengeDay();
        Save.DaynumberDailyChallenge = now.DayOfYear;
        GameController.Instance.SavePlayerData(saveOnline: false);

        yield return Wait.For(clock.RunToEndOfPeriod(now, GameController.DataSheet.Settings.GetInt(Constants.C_DAILYCHALLENGE_RESET_IN_HOURS)));
        if (!IsRaceUnderWay)
            ResetDailyChallenge();
    }

    /// <summary>Also starts the new day when the backend says that this one is over.</summary>
    private (T? Content, string Error) Read<T>(WebRequest<T> call) where T : class
    {
        var outcome = call.Outcome();
        // The reset has already begun when the caller gets the outcome, so the caller only has to
        // deal with the error.
        if (outcome.Error == DailyCalls.InvalidDay)
            ResetDailyChallenge();
        return outcome;
    }
}
