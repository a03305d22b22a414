/*
 * Runs WebRequest against a server on the same machine and pins both what goes over the wire and
 * what the caller gets back. The constructor points Host.Backend at that server, the tests script
 * its answers, and Finish runs the game until a request is done and hands over its response. Tests
 * about a refused or a late backend replace Host.Backend before they create their request.
 */
namespace Carvona.Tests.Game.Data;

public sealed class WebRequestTests : GameDataTest
{
    private readonly LoopbackServer server = new();

    public WebRequestTests() => Host.Backend = server.Address;

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Content sent with a 500 still counts as a success with an empty error, while an error key
    /// discards the content even at 200. A body that is empty, not JSON or of the wrong shape gives
    /// null for both, which is also how a missing response reads here.
    /// </summary>
    [Theory]
    [InlineData(200, """{"content":{"data":"é"},"error":"","error_description":"ignored"}""", "", "é")]
    [InlineData(500, """{"content":{"data":"fine"}}""", "", "fine")]
    [InlineData(200, """{"content":{"data":"x"},"error":"key_not_found"}""", "key_not_found", null)]
    [InlineData(200, "", null, null)]
    [InlineData(502, "<html>Bad gateway</html>", null, null)]
    [InlineData(200, """{"content":[1]}""", null, null)]
    public void TheEnvelopeDecidesWhateverTheStatus(int status, string text, string? error, string? data)
    {
        (server.Status, server.Answer) = (status, _ => text);

        var response = Finish(new("ucl/download", HttpRequestMethod.GET));

        Assert.Equal((error, data), (response?.Error, response?.content?.data));
    }

    [Fact]
    public void TypedTextCannotAlterTheQueryAndTheTokenIsNeverLogged()
    {
        DataManager.PlayerData = new PlayerData { LoginToken = "se&cret" };
        // What is sent matters here, not what comes back. An answer that cannot be parsed also
        // takes the check of the log through the failing path.
        server.Answer = _ => "unreadable";

        Finish(new("ucl/download", HttpRequestMethod.GET, new StringRequest { data = "a&b=c #" }, requiresLogin: true));
        Finish(new("ucl/rate", HttpRequestMethod.POST, new IntRequest { data = 4 }, requiresLogin: true));

        // Escaping keeps typed text inside its own parameter: the & and = of "a&b=c #" cannot
        // start another and the # cannot end the query. The token is escaped in the JSON body too,
        // where the number stays a plain 4.
        Assert.Equal(
            [
                new("GET", "/ucl/download?LoginToken=se%26cret&data=a%26b%3Dc%20%23", "", null),
                new LoopbackServer.Request("POST", "/ucl/rate", """{"LoginToken":"se%26cret","data":4}""", "application/json"),
            ],
            server.Requests);
        // "cret" is the part of the token that escaping leaves alone, so this finds the token both
        // as it was set and as it was sent.
        Assert.DoesNotContain(TakeLog(), entry => entry.Message.Contains("cret"));
    }

    /// <summary>The backend takes no body declared otherwise, which a web page could send it.</summary>
    [Fact]
    public void EveryPostDeclaresItsBodyAsJsonWithARecordOrWithout()
    {
        server.Answer = _ => "unreadable";

        Finish(new("datasheet/versionwithidentifier", HttpRequestMethod.POST, new StringRequest { data = "levels" }));
        // Without a record the body is empty, but the content type must be declared all the same.
        Finish(new("ucl/list", HttpRequestMethod.POST));

        Assert.Equal([("{\"LoginToken\":\"\",\"data\":\"levels\"}", "application/json"), ("", "application/json")], server.Requests.Select(request => (request.Body, request.ContentType)));
    }

    [Fact]
    public void ARefusedConnectionIsAnErrorWithoutAStatus()
    {
        // Nothing listens at this address, so no HTTP status ever arrives and the response code
        // stays 0.
        Host.Backend = LoopbackServer.UnusedAddress();

        Assert.True(Finish(new("playerdata", HttpRequestMethod.GET)) is { Error.Length: > 0, responseCode: 0 });
    }

    [Fact]
    public void FramesGoOnWhileASilentServerTimesOut()
    {
        Host.NetworkPatience = TimeSpan.Zero;
        var request = new WebRequest<StringResponse>("ucl/list", HttpRequestMethod.GET, timeout: 10);

        // Nine seconds of frames stay below the timeout of ten, so the request must still be open.
        // Finish then runs on past the limit.
        RunSeconds(9);
        Assert.False(request.IsDone);
        Assert.Equal("The request timed out", Finish(request)?.Error);
    }

    [Fact]
    public void ARequestWaitsForABackendThatIsStillStarting()
    {
        // Stands for a backend whose address is not known yet; SetResult below makes it known.
        var starting = new TaskCompletionSource<Uri>();
        (Host.Backend, server.Answer) = (null, _ => LoopbackServer.Success(new StringResponse { data = "late" }));
        Assert.False(Network.IsReachable);

        // A backend that is starting already counts as reachable. The request is created before
        // there is an address and must be sent once there is one.
        Host.StartingBackend = starting.Task;
        var request = new WebRequest<StringResponse>("ucl/list", HttpRequestMethod.GET);
        Assert.True(Network.IsReachable);
        starting.SetResult(server.Address);

        Assert.Equal("late", Finish(request)?.content?.data);
    }

    [Fact]
    public void AnAbortedRequestIsNeverDoneAndOneWithoutASaveIsNeverSent()
    {
        // This one needs a login and there is no player save to take it from, so it is done
        // without being sent and has no response.
        var unsent = new WebRequest<StringResponse>("playerdata", HttpRequestMethod.GET, requiresLogin: true);
        var aborted = new WebRequest<StringResponse>("ucl/list", HttpRequestMethod.GET);
        // After this IsDone stays false, so code that waits for it must not go on waiting for a
        // request it has aborted.
        aborted.Abort();
        RunFrames(3);

        Assert.Equal((true, null), (unsent.IsDone, unsent.GetResponse()));
        Assert.Equal((false, null), (aborted.IsDone, aborted.GetResponse()));
        Assert.DoesNotContain(server.Requests, request => request.Url.Contains("playerdata"));
    }

    /// <summary>
    /// Not for an aborted request, whose IsDone never turns true. The result is null when the
    /// answer could not be read.
    /// </summary>
    private static WebResponse<StringResponse>? Finish(WebRequest<StringResponse> request)
    {
        RunUntil(() => request.IsDone);
        return request.GetResponse();
    }
}
