/*
 * Carries the data of the daily challenge's calls to the backend as plain classes with public
 * fields. A caller fills one in and passes it to the DailyCalls.Send overload for its type, and
 * that overload decides the path and whether a login is needed. The text fields start empty, so a
 * field left out is not null.
 */
namespace Carvona.Game.Daily;

// The bodies of the daily challenge's calls. Their public fields are their JSON keys.

public sealed class DailyChallengePlayerNameRequest : BaseRequest
{
    public string GuestUserId = "";
}

public sealed class DailyChallengeLastRankRequest : BaseRequest
{
    public string GuestUserId = "";
    public string LeaderboardIdentifier = "";
    public string DayIdentifier = "";
}

/// <summary>
/// The casing of these names is mixed and differs from the other requests, so evening it out would
/// change the keys that are sent.
/// </summary>
public sealed class DailyChallengeRetrieveScoresRequest : BaseRequest
{
    public string guestUserId = "";
    public string leaderboardIdentifier = "";
    public int startRange;
    public int endRange = -1;
    public bool includeSelf;
    public string DayIdentifier = "";
    public string GameVersion = "";
}

public sealed class DailyChallengeMatchmakingRequest : BaseRequest
{
    /// <summary>The player who asks, whom the backend never offers as the opponent.</summary>
    public string GuestUserId = "";
    public float Score;
    /// <summary>
    /// SearchOpponent sends the player's own score plus the league's allowed difference here, so
    /// 1200 with a difference of 300 gives 1500.
    /// </summary>
    public float MaxScore;
    public string League = "";
    public string DayIdentifier = "";
    public string GameVersion = "";
}

public sealed class DailyChallengeGhostRequest : BaseRequest
{
    /// <summary>
    /// The rider whose ghost is wanted, not the player who asks.
    /// </summary>
    public string UserId = "";
    public string League = "";
    public string DayIdentifier = "";
}

public sealed class DailyChallengeLeaderboardScoreRequest : BaseRequest
{
    public string GuestUserId = "";
    public string LeaderboardIdentifier = "";
    public float Score;
    public float FinishTime;
    public string CharacterId = "";
    public string RideId = "";
    public int PlayerLevel;
    public string JSONGhostData = "";
    public int statBalance, statBoost, statSpecial, statAcceleration, statSpeed, statStrength;
    public string DayIdentifier = "";
    public string GameVersion = "";
}

public sealed class DailyChallengeUploadEndlessFileNamesRequest : BaseRequest
{
    public string AppVersion = "";
    public string[] EndlessTrackFilenames = [];
    public int[] RandomId = [];
}
