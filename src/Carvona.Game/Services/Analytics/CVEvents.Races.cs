/*
 * Reports the course of races and daily challenges. Level start, completion and failure take two
 * routes: a general event through AnalyticsLog, which holds the level name as a parameter, and for
 * early levels a second one through Send with the number in its name. Quitting takes only the
 * first route, and the daily challenge methods only Send. Level index, distance and checkpoint are
 * read at the moment of the call, so call these methods before that state moves on.
 */
using Parameter = (string Key, object? Value);

namespace Carvona.Game.Services;

public static partial class CVEvents
{
    /// <summary>The levels up to this one also report under an event name of their own.</summary>
    private const int LastLevelWithOwnEvents = 10;

    /// <summary>
    /// Measures anew on each read. Both values come from a single measurement, so they belong to
    /// the same moment.
    /// </summary>
    private static Parameter[] Progress
    {
        get
        {
            var run = RunDistance.Measure();
            return [(Key.Distance, run.Distance), (Key.Segment, run.Segment)];
        }
    }

    /// <summary>
    /// With index 7 selected, a normal or bonus race gives "Level 7". User-created and daily races
    /// give their mode's name, because the selected index doesn't describe them.
    /// </summary>
    public static string GetEventLevelName(GameMode levelType) =>
        levelType is GameMode.UserCreated or GameMode.DailyChallenge or GameMode.DailyScoreChallenge
            ? ModeName(levelType)
            : $"Level {PlayerData.selectedLevelIndex}";

    public static void LogStartedLevelFromMenu(GameMode gameMode) =>
        Send(STARTED_GAMEMODE, [(Key.GameMode, ModeName(gameMode)), .. Names, .. Genders]);

    public static void TrackLevelStartEvent(GameMode levelType)
    {
        // Built once, so that both events report the same balances.
        Parameter[] parameters = [.. Names, .. Balances, .. Genders];
        AnalyticsLog.LevelStart(GetEventLevelName(levelType), parameters);
        SendForEarlyLevel(LEVEL_START_EVENTNAME_FORMAT, parameters);
    }

    public static void TrackLevelCompleteEvent(bool succes, float score, int starsEarned)
    {
        // The cast cuts off the fraction, so 99.9 is logged as 99. It also keeps the score a JSON
        // number, as AnalyticsLog would write a float as text.
        Parameter[] parameters = [(Key.Score, (int)score), (Key.Stars, starsEarned), .. Balances, .. Names, .. Genders];
        AnalyticsLog.LevelComplete(CurrentLevelName, parameters);
        SendForEarlyLevel(LEVEL_COMPLETE_EVENTNAME_FORMAT, parameters);
    }

    public static void TrackLevelFailedEvent()
    {
        // A failed run adds how far it got, which a completed one leaves out.
        Parameter[] parameters = [.. Progress, .. Balances, .. Names, .. Genders];
        AnalyticsLog.LevelFail(CurrentLevelName, parameters);
        SendForEarlyLevel(LEVEL_FAIL_EVENTNAME_FORMAT, parameters);
    }

    public static void TrackLevelQuitEvent() => AnalyticsLog.LevelQuit(CurrentLevelName, [.. Progress, .. Balances]);

    public static void TrackRestartEvent(GameMode levelType) => Send(LEVELRESTART_EVENT, [.. Names, .. Genders]);

    public static void TrackSkipCheckpointEvent()
    {
        // Without a level manager the checkpoint is null, which interpolates to nothing, so the
        // value ends at the dash.
        string? checkpoint = LevelManager.Exists ? LevelManager.Instance.currentCheckpointIdentifier : null;
        Send(SKIP_CHECKPOINT_EVENT, [.. Progress, LevelName, (Key.CURRENT_CHECKPOINT, $"{CurrentLevelName}-{checkpoint}")]);
    }

    /// <summary>
    /// The location here is a moment in the race: its start or a checkpoint.
    /// </summary>
    public static void TrackNormalGamePowerup(string powerupName, bool atStartOfRace) =>
        Send(POWERUP_ACTIVATED,
            (Key.POWERUP_TYPE, powerupName), (Key.POWERUP_LOCATION, atStartOfRace ? "Game_Start" : "Game_Checkpoint"), LevelName);

    public static void TrackDCStartLeague(DailyChallengeLeague league) =>
        Send(DC_START, [Reason(league), .. Balances, .. Names, .. Genders]);

    public static void TrackDCFinishResults(WinState reason) => Send(DC_FINISH, [Reason(reason), .. Balances, .. Names, .. Genders]);

    public static void TrackDCUsePowerup(string powerupName) => Send(DC_POWERUP, (Key.REASON, powerupName));

    /// <summary>
    /// Reports the button pressed after a fail, not the fail itself, so leaving the screen another
    /// way isn't covered by this call.
    /// </summary>
    public static void TrackDCFailNoCheckpointClick(CLICK_DC_GAMEOVER reason) => Send(DC_FAIL, [Reason(reason), .. Names, .. Genders]);

    public static void TrackDCFailAfterCheckpointClick(CLICK_DC_GAMEOVER reason) =>
        Send(DC_CHECKPOINTFAIL, [Reason(reason), .. Names, .. Genders]);

    public static void TrackDCFailTimeoutClick(CLICK_DC_GAMEOVER reason) => Send(DC_TIMEOUT, Reason(reason));

    public static void TrackDCSubmitScoreState(DC_SUBMITSCORE_STATUS reason) => Send(DC_SUBMITSCORE, Reason(reason));

    /// <summary>
    /// Takes the base type Enum so that leagues, results, buttons and submit states can share the
    /// Reason key.
    /// </summary>
    private static Parameter Reason(Enum reason) => (Key.REASON, reason.GetIdentifier());

    private static void SendForEarlyLevel(string nameFormat, Parameter[] parameters)
    {
        // The limit is inclusive: level 10 sends CV_level_10_start, level 11 sends nothing here.
        // This keeps the number of distinct event names small.
        if (PlayerData.selectedLevelIndex <= LastLevelWithOwnEvents)
            Send(string.Format(CultureInfo.InvariantCulture, nameFormat, PlayerData.selectedLevelIndex), parameters);
    }

    /// <summary>
    /// Both daily modes get the same text, so events can't tell them apart by it. GetEventLevelName
    /// uses these texts as level names too.
    /// </summary>
    private static string ModeName(GameMode gameMode) => gameMode switch
    {
        GameMode.Normal => "Normal",
        GameMode.Bonus => "Bonus",
        GameMode.UserCreated => "User Created",
        GameMode.DailyChallenge or GameMode.DailyScoreChallenge => "Daily Challenge",
        _ => "Unkown",
    };
}
