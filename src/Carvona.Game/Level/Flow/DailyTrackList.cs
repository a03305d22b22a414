/*
 * Hands out track names from a list set beforehand, or else draws them at random from the pools of
 * the selected level, then of level 0. If neither loads, the caller gets an empty array, not null.
 */
namespace Carvona.Game.Level;

/// <summary>The tracks of the next daily race: those that the day's race names, once, or else a draw from the level's pools.</summary>
internal sealed class DailyTrackList
{
    private const string EndlessPoolsPath = "Track Data/Endless/Endless_Level_";

    private string[]? downloadedEndlessTrackData;

    public void SetEndlessTrackData(string[]? trackData) => downloadedEndlessTrackData = trackData;

    public string[] GetTracksForEndless()
    {
        string[] tracks = downloadedEndlessTrackData ?? GetRandomizedTracksForEndlessGame();
        // Using the list up here makes the next call draw afresh. GetTracksForTimeTrial comes
        // through here too, so it also spends the list.
        downloadedEndlessTrackData = null;
        return tracks;
    }

    public string[] GetTracksForTimeTrial() =>
        [.. GetTracksForEndless().Take(DailyChallengeModel.GetTrackSize(DailyChallengeController.Instance.league))];

    public static string[] GetRandomizedTracksForEndlessGame() =>
        (LoadEndlessPools(GameController.PlayerData.selectedLevelIndex) ?? LoadEndlessPools(0))
            ?.GetPoolsTracksInRandomOrder(GameController.EndlessTrackCount) ?? [];

    private static SOEndlessLevelTracks? LoadEndlessPools(int level) =>
        CVResources.Load<SOEndlessLevelTracks>(ResourceType.IP_SPECIFIC, $"{EndlessPoolsPath}{level}");
}
