/*
 * Exchanges campaign scores with the backend in routines. Each one checks the network first, waits
 * for its web request and then reports through the callback, where failure is null rows or an
 * error text. SubmitScoreRoutine is public, so another routine can wait for it directly. Both
 * directions name the board through BoardOf, which keeps them on the same one.
 */
namespace Carvona.Game.Services;

/// <summary>The backend's leaderboards, one for each campaign level.</summary>
public sealed class LeaderboardController : Singleton<LeaderboardController>
{
    /// <summary>
    /// Level 7 becomes campaign_level_7. Changing the format would point both reading and
    /// submitting at other boards.
    /// </summary>
    public const string LeaderboardIdentifierFormat = "campaign_level_{0}";

    /// <param name="callback">Gets the rows, padded with empty ones to the size asked for, or null on failure.</param>
    public void RetrieveScores(
        int levelIdentifier, int startRange, int endRange, bool includeSelf, Action<List<ScoreRankResponse>?> callback) =>
        StartRoutine(RetrieveScoresRoutine(levelIdentifier, startRange, endRange, includeSelf, callback));

    /// <param name="callback">Gets null on success, or the error text.</param>
    public void SubmitScore(int levelIndex, float score, Action<string?>? callback) =>
        StartRoutine(SubmitScoreRoutine(levelIndex, score, callback));

    public IEnumerator<Wait> SubmitScoreRoutine(int levelIndex, float score, Action<string?>? callback)
    {
        if (!Network.IsReachable)
        {
            Log.Warning("Unable to submit score, user is not connected!");
            callback?.Invoke("no_internet");
            yield break;
        }

        var body = new SubmitScoreRequest { leaderboardIdentifier = BoardOf(levelIndex), score = score };
        var request = new WebRequest<BoolResponse>("leaderboard", HttpRequestMethod.POST, body, requiresLogin: true);
        yield return request;
        // A request that yields no response counts as the error "exception".
        string? error = request.GetResponse() is { } response ? response.Error : "exception";
        // The backend may mark success with null or an empty text; callers see only null.
        callback?.Invoke(string.IsNullOrEmpty(error) ? null : error);
    }

    private static IEnumerator<Wait> RetrieveScoresRoutine(
        int levelIdentifier, int startRange, int endRange, bool includeSelf, Action<List<ScoreRankResponse>?> callback)
    {
        if (!Network.IsReachable)
        {
            callback(null);
            yield break;
        }

        // The player's own row is requested only with a login token.
        var body = new ScoresRequest
        {
            leaderboardIdentifier = BoardOf(levelIdentifier),
            startRange = startRange,
            endRange = endRange,
            includeSelf = includeSelf && !string.IsNullOrEmpty(GameController.PlayerData?.LoginToken),
        };
        var request = new WebRequest<ScoreRanksResponse>("leaderboard/list", HttpRequestMethod.POST, body, requiresLogin: true);
        yield return request;

        var rows = request.GetResponse() is { Error: null or "" } response ? response.content?.scores : null;
        // The end is exclusive: 0 to 5 with the player's own row makes 6. That row is counted even
        // without a login, and padding then fills its place.
        int wanted = endRange - startRange + (includeSelf ? 1 : 0);
        // When rows is null the comparison is false, so a failure skips the padding and reaches
        // the callback as null. Surplus rows are not cut.
        while (rows?.Count < wanted)
            rows.Add(new ScoreRankResponse());
        callback(rows);
    }

    private static string BoardOf(int levelIndex) => string.Format(CultureInfo.InvariantCulture, LeaderboardIdentifierFormat, levelIndex);
}
