/*
 * Sends single requests to the game's server. The public methods only start a routine, which
 * yields its WebRequest and reads the response when it resumes, so a caller gets no result back.
 * Outcomes go to the log, and a successful rating to analytics as well. Rating and resetting need
 * a connection and a login.
 */
namespace Carvona.Game.Level;

public sealed partial class GameController
{
#pragma warning disable IDE1006 // A name that the game's interfaces fix.
    public void RateCurrentLevel(bool IsRatedUp)
#pragma warning restore IDE1006
    {
        if (Network.IsReachable)
            StartRoutine(RateLevel(IsRatedUp));
        else
            PopupUtil.Show(PopupUtil.POPUP_ERROR_NO_INTERNET);
    }

    public void ResetServerPlayerData()
    {
        if (Network.IsReachable)
            StartRoutine(ClearServerSave());
        else
            Log.Warning("Unable to reset playerdata, the user is not connected!");
    }

    public void TestServerCall(string subUrlPath) => StartRoutine(LogReply(subUrlPath));

    private static IEnumerator<Wait> RateLevel(bool isRatedUp)
    {
        var body = new RateLevelRequest { UCLKey = PlayerData.selectedLocalTrackName, IsRatedUp = isRatedUp };
        var request = new WebRequest<BoolResponse>("ucl/rate", HttpRequestMethod.POST, body, requiresLogin: true);
        yield return request;

        WebResponse<BoolResponse>? response = request.GetResponse();
        // Three outcomes are kept apart: an error text, a reply of true, and the rest. A null
        // response or a reply of false lands in the last, so the event is tracked only for a
        // rating that the server accepted.
        if (response?.Error is { Length: > 0 } error)
        {
            Log.Info($"Failed to rate: {error}");
        }
        else if (response?.content is { data: true })
        {
            Log.Info("Rate success");
            QuorEvents.TrackUCLRateEvent(isRatedUp);
        }
        else
        {
            Log.Info("Rate failed");
        }
    }

    private static IEnumerator<Wait> ClearServerSave()
    {
        // Posts an update request with no field filled in. The save in memory and on disk is not
        // touched here.
        var request =
            new WebRequest<BoolResponse>("playerdata/", HttpRequestMethod.POST, new PlayerDataUpdateRequest(), requiresLogin: true);
        yield return request;

        Log.Info(request.GetResponse() is { Error: "" }
            ? "Succesfully reset SaveData on server"
            : "Something went wrong resetting SaveData on server");
    }

    private static IEnumerator<Wait> LogReply(string subUrlPath)
    {
        var request = new WebRequest<StringResponse>(subUrlPath, HttpRequestMethod.GET);
        yield return request;

        Log.Info($"{request.GetResponse()?.content?.data}");
    }
}
