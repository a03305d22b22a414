namespace Carvona.Game.Daily;

/// <summary>The calls that the daily challenge makes to the backend, and the errors that it tells apart.</summary>
internal static class DailyCalls
{
    public const string InvalidDay = "invalid_day";
    public const string NoLastRank = "no_last_rank_available";
    public const string ScoreIsNotHigher = "score_is_not_higher";
    public const string NoInternet = "no_internet";
    public const string Unreadable = "exception";

    /// <summary>The menu takes no input while it waits for some of these, so none may take for ever.</summary>
    private const int TimeoutSeconds = Constants.C_MAX_TIMEOUT_WEBREQUESTS;

    public static WebRequest<DailyChallengeInfoResponse> Information() => Get<DailyChallengeInfoResponse>("dailychallenge/getinformation");

    public static WebRequest<DailyChallengeDownloadRaceResponse> Races() => Get<DailyChallengeDownloadRaceResponse>("dailychallenge/download");

    public static WebRequest<BoolResponse> VersionCheck() =>
        Get<BoolResponse>("settings/trackpiecesgameversion", new StringRequest { data = App.Version });

    public static WebRequest<StringResponse> Send(DailyChallengePlayerNameRequest request) =>
        Post<StringResponse>("dailychallenge/playername", request, requiresLogin: false);

    public static WebRequest<DailyChallengeLastRankResponse> Send(DailyChallengeLastRankRequest request) =>
        Post<DailyChallengeLastRankResponse>("dailychallenge/getlastrank", request, requiresLogin: true);

    public static WebRequest<DailyChallengeScoreRanksResponse> Send(DailyChallengeRetrieveScoresRequest request) =>
        Post<DailyChallengeScoreRanksResponse>("dailychallenge/list", request, requiresLogin: true);

    public static WebRequest<DailyChallengeMatchResponse> Send(DailyChallengeMatchmakingRequest request) =>
        Post<DailyChallengeMatchResponse>("dailychallenge/matchmaking", request, requiresLogin: false);

    public static WebRequest<GhostResponse> Send(DailyChallengeGhostRequest request) =>
        Post<GhostResponse>("dailychallenge/downloadghostdata", request, requiresLogin: false);

    public static WebRequest<BoolResponse> Send(DailyChallengeLeaderboardScoreRequest request) =>
        Post<BoolResponse>("dailychallenge/submitscore", request, requiresLogin: true);

    /// <summary>What a finished call came to: content and an empty error, or an error and no content.</summary>
    public static (T? Content, string Error) Outcome<T>(this WebRequest<T> call) where T : class => call.GetResponse() switch
    {
        { Error: "", content: { } content } => (content, ""),
        { Error: not "" and var error } => (null, error),
        _ => (null, Unreadable),
    };

    /// <summary>Warns of what cannot be done when there is no network.</summary>
    public static bool CanReachBackend(string purpose)
    {
        if (!Network.IsReachable)
            Log.Warning($"Unable to {purpose}, user is not connected!");
        return Network.IsReachable;
    }

    private static WebRequest<T> Get<T>(string path, BaseRequest? query = null) where T : class =>
        new(path, HttpRequestMethod.GET, query, timeout: TimeoutSeconds);

    private static WebRequest<T> Post<T>(string path, BaseRequest body, bool requiresLogin) where T : class =>
        new(path, HttpRequestMethod.POST, body, requiresLogin, TimeoutSeconds);
}
