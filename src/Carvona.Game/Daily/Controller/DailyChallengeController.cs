namespace Carvona.Game.Daily;

/// <summary>Owns the day's challenge: its races and their league, the opponent, the board and yesterday's rewards.</summary>
public sealed partial class DailyChallengeController : Singleton<DailyChallengeController>
{
    private const int OnlyDailyWorld = 1;

    private DailyChallengeDownloadRaceResponse? currentDailyChallengeData;
    private DailyChallengeRaceData? selectedRaceData;
    private string dayIdentifier = "";

    /// <summary>Whose course the track builder was last given. A retry rides it again, even after the day or the league has moved on.</summary>
    private (string Day, DailyChallengeLeague League) course = ("", DailyChallengeLeague.Bronze);

    private string raceIdentifier = "";

    public delegate void OnDailyChallengeStateUpdatedEvent(DailyChallengeState state);

    public event OnDailyChallengeStateUpdatedEvent? OnDailyChallengeStateUpdated;

    public DailyChallengeLeague league { get; private set; }

    /// <summary>The league of the course that the track builder was last given: its target, time and jackpot hold for every retry.</summary>
    public DailyChallengeLeague RacedLeague => course.League;

    public DailyChallengeState DailyChallengeState
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnDailyChallengeStateUpdated?.Invoke(value);
        }
    } = DailyChallengeState.None;

    private static PlayerData Save => GameController.PlayerData;

    public string GetLeaderboardIdentifier() => BoardOf(league);

    /// <returns>Whether the league was applied.</returns>
    public bool SetLeague(DailyChallengeLeague newLeague, bool forceReload)
    {
        if (newLeague == league && !forceReload)
            return false;

        league = newLeague;
        ClearDownloadedGhostCache();
        UpdateOwnPlayer();
        GameController.LogDebug($"Set the league to {league}");
        SetRaceForCurrentLeague();
        return true;
    }

    public void InsertEndlessTrackForSelectedDailyChallengeRace()
    {
        if (currentDailyChallengeData is null)
        {
            Log.Error("No daily challenge data has been found, make sure we have received daily challenge data from the server!");
            return;
        }
        if (selectedRaceData is not { } race)
        {
            Log.Error("No current race has been selected, please select a race!");
            return;
        }

        course = (dayIdentifier, league);
        Save.SelectedWorldIndex = Edition.Is(GameType.Elmsy) ? race.WorldNumber : OnlyDailyWorld;
        GameController.Instance.SetEndlessTrackData(race.RandomizedEndlesTrack);
        TrackManager.InsertEndlessIndexOrder(race.RandomizedIndexOrder);
    }

    /// <param name="callback">Learns whether this version's track pieces are accepted, and whether the question went unanswered.</param>
    public void HasValidGameversionForTrackpieces(Action<bool, bool> callback) => StartRoutine(CheckVersion(callback));

    public void SetStartedRaceIdentifier() => raceIdentifier = course.Day;

    public void FinishRace() => DailyChallengeState = DailyChallengeState.CompletedRace;

    private static string BoardOf(DailyChallengeLeague league) => $"DailyChallenge_{league.GetIdentifier()}";

    private static IEnumerator<Wait> CheckVersion(Action<bool, bool> callback)
    {
        var call = DailyCalls.VersionCheck();
        yield return call;
        BoolResponse? verdict = call.Outcome().Content;
        callback(verdict is { data: true }, verdict is null);
    }

    private void SetRaceForCurrentLeague()
    {
        if (currentDailyChallengeData is not { RaceData: var races })
            return;

        string key = DailyChallengeModel.GetLocalizationKey(league);
        selectedRaceData = races.Find(race => race.League == key) ?? races.ElementAtOrDefault((int)league);
        if (selectedRaceData is not null)
            return;

        Log.Error($"No race found for index {(int)league} , falling back to the first race!");
        selectedRaceData = races[0];
    }
}
