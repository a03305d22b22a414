namespace Carvona.Game.Level;

// Which tracks the next race is ridden on.
public sealed partial class GameController
{
    public const int EndlessTrackCount = 10;

    private const string EndlessPoolsPath = "Track Data/Endless/Endless_Level_";

    private string[]? downloadedEndlessTrackData;

    public string GetPlayerSelectedTrackResourceName() => IsDailyMode
        ? $"DC_{DailyChallengeController.league}"
        : $"Level_{PlayerData.SelectedWorldIndex}_{PlayerData.selectedLevelIndex}";

    /// <summary>Sets the tracks of the next daily race only.</summary>
    public void SetEndlessTrackData(string[]? trackData) => downloadedEndlessTrackData = trackData;

    public string[] GetTracksForEndless()
    {
        string[] tracks = downloadedEndlessTrackData ?? GetRandomizedTracksForEndlessGame();
        downloadedEndlessTrackData = null;
        return tracks;
    }

    public string[] GetTracksForTimeTrial() =>
        [.. GetTracksForEndless().Take(DailyChallengeModel.GetTrackSize(DailyChallengeController.league))];

    public string[] GetRandomizedTracksForEndlessGame() =>
        (LoadEndlessPools(PlayerData.selectedLevelIndex) ?? LoadEndlessPools(0))?.GetPoolsTracksInRandomOrder(EndlessTrackCount) ?? [];

    private static SOEndlessLevelTracks? LoadEndlessPools(int level) =>
        CVResources.Load<SOEndlessLevelTracks>(ResourceType.IP_SPECIFIC, $"{EndlessPoolsPath}{level}");
}
