/*
 * Builds an HttpCall from the constructor's arguments and lets a routine wait for it through
 * IsOver, which follows IsDone. GetResponse parses the reply on demand and keeps the result for
 * later calls. Failure reaches the caller either as a null response or as one whose Error is not
 * empty, so both need checking.
 */
using System.Net;
using System.Text.Json;

namespace Carvona.Game.Data;

/// <summary>One call to the backend, sent at once. A routine yields it or polls <see cref="IsDone"/>. It never throws or retries.</summary>
/// <typeparam name="T">The record in the reply's content.</typeparam>
public sealed class WebRequest<T> : Wait where T : class
{
    private const string InvalidToken = "invalid_access_token";

    private readonly HttpCall? currentRequest;
    /// <summary>
    /// Makes IsDone true at once when there is no login to use, so a waiting routine goes on and
    /// finds a null response.
    /// </summary>
    private readonly bool createFailed;
    private WebResponse<T>? currentWebResponse;

    /// <param name="subPath">Without a leading slash.</param>
    /// <param name="timeout">In seconds; 0 for none.</param>
    public WebRequest(string subPath, HttpRequestMethod method, BaseRequest? request = null, bool requiresLogin = false, int timeout = 0)
    {
        if (requiresLogin && GameController.PlayerData is null)
        {
            Log.Error("WebRequest:Constructor - Unable to create proper webrequest, PlayerData is not (yet) available!");
            createFailed = true;
            return;
        }
        // A missing request is created here so that the token has somewhere to go; one that was
        // passed in is changed in place.
        if (requiresLogin)
            (request ??= new BaseRequest()).LoginToken = WebUtility.UrlEncode(GameController.PlayerData.LoginToken);

        // GET carries its parameters in the URL, POST and PUT in the body. A GET without a request
        // uses the bare subPath, because concatenating null adds nothing.
        currentRequest = method switch
        {
            HttpRequestMethod.GET => new HttpCall(HttpMethod.Get, subPath + request?.GetUrlParameterString(method), null, timeout),
            HttpRequestMethod.POST => new HttpCall(HttpMethod.Post, subPath, BaseRequest.GetDataString(method, request), timeout),
            HttpRequestMethod.PUT => new HttpCall(HttpMethod.Put, subPath, BaseRequest.GetDataString(method, request), timeout),
            HttpRequestMethod.DELETE => new HttpCall(HttpMethod.Delete, subPath, null, timeout),
            _ => null,
        };
        if (currentRequest is null)
            Log.Error("unsupported request method!");
    }

    /// <summary>Never true after <see cref="Abort"/>.</summary>
    public bool IsDone => createFailed || currentRequest?.Reply is not null;

    /// <summary>Null while the call runs, and when its reply cannot be read.</summary>
    public WebResponse<T>? GetResponse()
    {
        // A parsed reply is reused, but an unreadable one leaves the field null, so the next call
        // parses and logs it again.
        if (currentRequest?.Reply is { } reply)
            currentWebResponse ??= ParseResponse(reply);
        // The response is still returned after the logout, so the caller sees the error as well.
        if (currentWebResponse?.Error == InvalidToken)
        {
            Log.Info("Invalid token detected. Clearing access token to force new login.");
            SocialNetworkWrapper.Instance.LogoutOfNetwork(PXSocialNetwork.Facebook);
        }
        return currentWebResponse;
    }

    public void Abort()
    {
        currentRequest?.Abort();
        // Without this, GetResponse would go on handing out a result parsed before the abort.
        currentWebResponse = null;
    }

    protected override bool IsOver(in WaitStart start) => IsDone;

    // The envelope decides, whatever the status.
    private static WebResponse<T>? ParseResponse(HttpReply reply)
    {
        // A network failure is handled first, as its text need not hold an envelope; the failure
        // itself becomes the error.
        if (reply.NetworkError is { } failure)
            return new WebResponse<T>(reply.Status, error: failure, errorDescription: "");
        try
        {
            var envelope = JsonMapper.FromJson<RawResponse<T>>(reply.Text);
            // Status 500 with an empty error counts as a success, and status 200 with a filled
            // error as a failure.
            return envelope.error.Length == 0
                ? new WebResponse<T>(reply.Status, envelope.content, envelope.message)
                : new WebResponse<T>(reply.Status, envelope.error, envelope.error_description);
        }
        catch (JsonException unreadable)
        {
            Log.Error($"WebRequest::ParseResponse exception! {unreadable.Message}");
            return null;
        }
    }
}
