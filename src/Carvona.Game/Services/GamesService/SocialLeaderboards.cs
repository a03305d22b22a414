/*
 * Reads and submits endless-mode scores on the platform. RetrieveScores answers from a short-lived
 * cache, or else signs in and calls LoadScores; OnScoresLoaded then fetches the users, ToRows
 * joins them to the scores, and Answer hands over the result. These steps share the cache fields
 * and the single pending callback. SubmitScore only signs in and reports, and leaves the cache
 * alone.
 */
namespace Carvona.Game.Services;

/// <summary>The platform's leaderboards of the endless mode.</summary>
public sealed class SocialLeaderboards : Singleton<SocialLeaderboards>
{
    private const int C_leaderboardSize = 6;

    private static readonly TimeSpan CacheLifetime = TimeSpan.FromMinutes(2);
    private static readonly string[] leaderboardIdentifiers = ["carvona_endless_0"];

    private string? cachedIdentifier;
    private DateTime cachedLeaderboardTime;
    /// <summary>
    /// Callers get this very list, so a change they make to it shows up in later answers from the
    /// cache.
    /// </summary>
    private List<ScoreRankResponse>? cachedLeaderboards;
    /// <summary>
    /// Set by LoadScores after the sign-in and cleared by Answer; while it is set, further
    /// retrievals are turned away.
    /// </summary>
    private Action<List<ScoreRankResponse>?>? retrieveScoreCallback;

    /// <summary>Never calls back when another retrieval is running or the sign-in fails.</summary>
    public void RetrieveScores(int endlessId, Action<List<ScoreRankResponse>?> callback)
    {
        if (retrieveScoreCallback is not null)
            return;
        // endlessId has to be 0, the only index in the array.
        string identifier = leaderboardIdentifiers[endlessId];
        // Rows stored at 12:00:00 are served until just before 12:02:00.
        if (identifier == cachedIdentifier && cachedLeaderboardTime > Clock.UtcNow - CacheLifetime)
        {
            callback(cachedLeaderboards);
            return;
        }

        SocialAuth.Instance.Authenticate(forced: true, success =>
        {
            if (success)
                LoadScores(identifier, callback);
        });
    }

    public void SubmitScore(int endlessId, long score, Action<bool>? callback)
    {
        if (!leaderboardIdentifiers.IsInRange(endlessId))
        {
            Log.Error($"SubmitScore::Invalid endless id for leaderboards. {endlessId}");
            callback?.Invoke(false);
            return;
        }

        SocialAuth.Instance.Authenticate(forced: false, success =>
        {
            if (success)
                ReportScore(leaderboardIdentifiers[endlessId], score, callback);
            else
                callback?.Invoke(false);
        });
    }

    private static void ReportScore(string identifier, long score, Action<bool>? callback)
    {
        Log.Info($"SubmitScore::Reporting score with identifier \"{identifier}\"");
        GamesPlatform.Current.ReportScore(identifier, score, callback);
    }

    private static List<ScoreRankResponse> ToRows(PlatformBoard board, IReadOnlyList<PlatformUser> users)
    {
        string? ownName = GamesPlatform.Current.LocalUser?.UserName;
        var rows = board.Scores.SelectSafeList(score => ToRow(score, NameOf(score.UserId, users), ownName));
        if (GameController.debugMessagesActive)
        {
            foreach (var (index, score) in board.Scores.Index())
                Log.Info($"scores[{index}] = {score.Rank}, {score.Value}, {rows[index].Name}");
            Log.Info($"localUserScore = {board.LocalUserScore?.Rank}, {board.LocalUserScore?.Value}, {ownName}");
        }

        // A player ranked below the rows shown takes the last one: with rank 40, the list reads 1
        // to 5 and then 40. A rank of 6 or better leaves the rows as they are.
        if (board.LocalUserScore is { Rank: > C_leaderboardSize } own && rows.Count > 0)
            rows[^1] = ToRow(own, ownName ?? "", ownName);
        return rows;
    }

    /// <summary>
    /// The player's row is recognised by name, not by id. A null own name marks no row.
    /// </summary>
    private static ScoreRankResponse ToRow(PlatformScore score, string name, string? ownName) =>
        new(score.Rank, score.Value, name, isUser: name == ownName);

    private static string NameOf(string userId, IReadOnlyList<PlatformUser> users)
    {
        var user = users.FindSafe(candidate => candidate.Id == userId);
        // A user with id 42 and no name is shown as the translation of "unknown" followed by _42.
        return string.IsNullOrEmpty(user?.UserName) ? $"{PXLocalization.GetTranslation("unknown")}_{user?.Id}" : user.UserName;
    }

    /// <summary>
    /// The fields are set before the request because a platform may answer within the call, as the
    /// base GamesPlatform does. The default time keeps the cache from counting as fresh until rows
    /// arrive.
    /// </summary>
    private void LoadScores(string identifier, Action<List<ScoreRankResponse>?> callback)
    {
        (retrieveScoreCallback, cachedIdentifier, cachedLeaderboards, cachedLeaderboardTime) = (callback, identifier, null, default);
        int firstRow = Edition.IsFor(OperatingType.IOS) ? 1 : 0;
        GamesPlatform.Current.LoadScores(identifier, firstRow, C_leaderboardSize, OnScoresLoaded);
    }

    private void OnScoresLoaded(PlatformBoard? board)
    {
        if (board is null)
        {
            // Forgets the board so that the next call asks again. The rows were cleared in
            // LoadScores, so the callback gets null.
            cachedIdentifier = null;
            Answer();
            return;
        }

        // Scores carry only user ids, so the names need this second request.
        GamesPlatform.Current.LoadUsers(board.Scores.Select(score => score.UserId), users =>
        {
            cachedLeaderboards = ToRows(board, users);
            cachedLeaderboardTime = Clock.UtcNow;
            Answer();
        });
    }

    private void Answer()
    {
        var callback = retrieveScoreCallback;
        // Cleared before the call, so that the callback can itself start another retrieval.
        retrieveScoreCallback = null;
        callback?.Invoke(cachedLeaderboards);
    }
}
