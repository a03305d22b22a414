/*
 * Describes what is sent to the backend and what comes back. A request inherits the login token
 * from BaseRequest; GetDataString turns it into a JSON body, and GetUrlParameterString builds the
 * query of a GET. StringRequest and IntRequest add their value to that query, while the other
 * requests here carry their own fields in the body alone.
 */
namespace Carvona.Game.Data;

// The bodies and reply contents of the backend's calls. Their public fields are their JSON keys.

public class BaseRequest
{
    public string LoginToken = "";

    /// <summary>
    /// The method has no influence on the result, so a GET with a request gets its JSON too.
    /// </summary>
    public static string GetDataString(HttpRequestMethod method, BaseRequest? request) => request is null ? "" : JsonMapper.ToJson(request);

    /// <summary>The query of a GET. The token is already escaped.</summary>
    public virtual string GetUrlParameterString(HttpRequestMethod method) =>
        method == HttpRequestMethod.GET ? $"?LoginToken={LoginToken}" : "";

    /// <summary>
    /// Starts with an ampersand, so it must follow the token's part, which holds the question mark.
    /// The text "a b&amp;c" becomes "&amp;data=a%20b%26c".
    /// </summary>
    protected static string DataParameter(HttpRequestMethod method, string data) =>
        method == HttpRequestMethod.GET ? $"&data={Uri.EscapeDataString(data)}" : "";
}

public sealed class StringRequest : BaseRequest
{
    public string data = "";

    public override string GetUrlParameterString(HttpRequestMethod method) =>
        base.GetUrlParameterString(method) + DataParameter(method, data);
}

public sealed class IntRequest : BaseRequest
{
    public int data;

    /// <summary>
    /// The invariant culture keeps the number's format independent of the device's language.
    /// </summary>
    public override string GetUrlParameterString(HttpRequestMethod method) =>
        base.GetUrlParameterString(method) + DataParameter(method, data.ToString(CultureInfo.InvariantCulture));
}

public sealed class LoginRequest : BaseRequest
{
    public string access_token = "";
}

public sealed class SubmitScoreRequest : BaseRequest
{
    public string leaderboardIdentifier = "";
    public float score;
}

public sealed class ScoresRequest : BaseRequest
{
    public string leaderboardIdentifier = "";
    public int startRange;
    public int endRange;
    public bool includeSelf;
}

public sealed class DatasheetVersionRequest : BaseRequest
{
    public string AppVersion = "";
    public string LanguageId = "";
    public string DatasheetIdentifier = "";
}

public sealed class SpecificDatasheetDownloadRequest : BaseRequest
{
    public string AppVersion = "";
    public string Identifier = "";
}

public sealed class PlayerDataUpdateRequest : BaseRequest
{
    /// <summary>
    /// JSON inside JSON: the player data travels as one string value.
    /// </summary>
    public string json = "";
}

/// <summary>
/// Wraps a single value, because the reply's content is an object with a data key.
/// </summary>
public sealed class StringResponse
{
    public string data = "";
}

public sealed class IntResponse
{
    public int data;
}

public sealed class BoolResponse
{
    public bool data;
}

public sealed class FloatResponse
{
    public float data;
}

public sealed class ScoreRanksResponse
{
    public List<ScoreRankResponse> scores = [];
}

/// <summary>
/// The empty primary constructor keeps creation without arguments possible beside the platform
/// constructor, which chains to it.
/// </summary>
public sealed class ScoreRankResponse()
{
    public string UserId = "";
    /// <summary>
    /// Counts from 0: the platform's rank 1 is stored as 0.
    /// </summary>
    public int Rank;
    public string Name = "";
    public float Score;
    public bool IsUser;

    /// <summary>A row from the platform's games service, which counts ranks from 1.</summary>
    public ScoreRankResponse(int platformRank, long platformScore, string name, bool isUser) : this() =>
        (Rank, Name, Score, IsUser) = (platformRank - 1, name, platformScore, isUser);
}

public sealed class DatasheetVersionResponse
{
    /// <summary>
    /// Starts at -1, so a version that was not filled in differs from version 0.
    /// </summary>
    public int DatasheetVersion = -1;
    public string DatasheetIdentifier = "";
}
