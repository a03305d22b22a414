using System.Text.Json.Nodes;

namespace Carvona.Tests.Backend;

public abstract class EnvelopeTests(StoreKind kind) : BackendTest(kind)
{
    private static readonly string[] Members = ["result", "message", "content", "error", "error_description"];

    [SkippableFact]
    public async Task Every_refusal_is_the_whole_envelope_with_a_status_that_fits()
    {
        await AddLogin("token", "ann");
        var refusals = new (string Method, string Path, object? Body, int Status, string Error)[]
        {
            ("GET", "dailychallenge/submitscore", null, 405, "method_not_allowed"),
            ("POST", "dailychallenge/getinformation", "{}", 405, "method_not_allowed"),
            ("PUT", "playerdata/", "{}", 405, "method_not_allowed"),
            ("GET", "no/such/call", null, 404, "not_found"),
            ("POST", "dailychallenge/submitscore", "[", 400, "bad_request"),
            ("POST", "leaderboard", new { LoginToken = "guess" }, 400, "invalid_access_token"),
            ("POST", "ucl/upload", new { LevelData = $$"""{"n":"{{new string('x', 64 << 10)}}"}""", AppVersion = "2.0.0" }, 413, "too_large"),
            ("POST", "playerdata/", new { LoginToken = "token", json = $$"""{"n":"{{new string('x', 256 << 10)}}"}""" }, 413, "too_large"),
            ("POST", "dailychallenge/submitscore", new string(' ', 3 << 20), 413, "too_large"),
        };

        foreach (var (method, path, body, status, error) in refusals)
            IsRefusal(status, error, await Reply(path, body, new HttpMethod(method)));

        // The save's path takes a download and an upload.
        var (_, wrongMethod) = await Reply("playerdata/", "{}", HttpMethod.Delete);
        Assert.Equal("This call takes GET or POST", (string?)wrongMethod["error_description"]);
    }

    [SkippableFact]
    public async Task What_the_web_server_itself_refuses_is_answered_with_the_whole_envelope_and_fails_nothing()
    {
        const string Submit = "POST /dailychallenge/submitscore HTTP/1.1\r\nHost: x\r\nConnection: close\r\n";
        const string Json = "Content-Type: application/json\r\n";
        var refusals = new (string Sent, int Status, string Error)[]
        {
            ("GARBAGE\r\n\r\n", 400, "bad_request"),
            ("GET /dailychallenge/getinformation HTTP/1.1\r\nHost: x\r\nNo colon\r\n\r\n", 400, "bad_request"),
            ("GET /dailychallenge/getinformation HTTP/1.7\r\nHost: x\r\n\r\n", 400, "bad_request"),
            ($"{Submit}{Json}Content-Length: 2\r\nContent-Length: 3\r\n\r\n{{}}", 400, "bad_request"),
            ($"{Submit}{Json}Transfer-Encoding: chunked\r\n\r\n80000000\r\n", 400, "bad_request"),
            ($"{Submit}{Json}Transfer-Encoding: chunked\r\n\r\nzz\r\n", 400, "bad_request"),
            ($"GET /{new string('a', 9000)} HTTP/1.1\r\nHost: x\r\n\r\n", 414, "too_large"),
            ($"GET /dailychallenge/getinformation HTTP/1.1\r\nHost: x\r\nX-Filler: {new string('a', 40_000)}\r\n\r\n", 431, "too_large"),
            // Headers, and then a body, that stop coming.
            ("GET /dailychallenge/getinformation HTTP/1.1\r\nHost: x\r\n", 408, "timed_out"),
            ($"{Submit}{Json}Content-Length: 100\r\n\r\n{{", 408, "timed_out"),
            // What a web page may post to another site without asking it first.
            ($"{Submit}Content-Type: text/plain;charset=UTF-8\r\nContent-Length: 2\r\n\r\n{{}}", 415, "unsupported_media_type"),
            ($"{Submit}Content-Type: application/x-www-form-urlencoded\r\nContent-Length: 2\r\n\r\n{{}}", 415, "unsupported_media_type"),
            ($"{Submit}Content-Length: 2\r\n\r\n{{}}", 415, "unsupported_media_type"),
            ($"{Submit}Content-Type: application/json-patch+json\r\nContent-Length: 2\r\n\r\n{{}}", 415, "unsupported_media_type"),
            ($"{Submit}Content-Type: text/plain; application/json\r\nContent-Length: 2\r\n\r\n{{}}", 415, "unsupported_media_type"),
            ($"{Submit}{Json}Content-Type: text/plain\r\nContent-Length: 2\r\n\r\n{{}}", 415, "unsupported_media_type"),
        };

        var replies = await Task.WhenAll(refusals.Select(async refusal =>
        {
            using var raw = await RawHttp.Connect(Server.Address);
            await raw.Send(refusal.Sent);
            return await raw.Reply();
        }));

        foreach (var ((_, status, error), reply) in refusals.Zip(replies))
            IsRefusal(status, error, reply ?? throw new Xunit.Sdk.XunitException($"No reply where {status} was due"));

        // One that follows a good request on the same connection.
        using var kept = await RawHttp.Connect(Server.Address);
        await kept.Send("GET /dailychallenge/getinformation HTTP/1.1\r\nHost: x\r\n\r\nGARBAGE\r\n\r\n");
        Assert.Equal(200, (await kept.Reply())?.Status);
        IsRefusal(400, "bad_request", await kept.Reply() ?? default);
        Assert.Empty(Failures);
    }

    /// <summary>The type decides, in any case and with any parameters after it, a semicolon with none among them.</summary>
    [SkippableTheory]
    [InlineData("Application/JSON; charset=utf-8")]
    [InlineData("application/json;")]
    [InlineData("application/json; charset=utf-8;")]
    [InlineData("application/json ; charset=\"utf-8\"")]
    public async Task A_body_declared_as_json_is_read_however_the_declaration_is_written(string type)
    {
        using var raw = await RawHttp.Connect(Server.Address);
        await raw.Send($"POST /datasheet/versionwithidentifier HTTP/1.1\r\nHost: x\r\nConnection: close\r\nContent-Type: {type}\r\nContent-Length: 2\r\n\r\n{{}}");
        var (status, envelope) = await raw.Reply() ?? throw new Xunit.Sdk.XunitException("No reply");
        Assert.Equal((200, "success"), (status, (string?)envelope["result"]));
    }

    [SkippableFact]
    public async Task A_board_with_the_player_s_own_row_sends_it_once_in_the_range_or_after_it()
    {
        foreach (var (player, seconds) in new[] { ("ann", 20f), ("bob", 30f), ("cat", 40f) })
        {
            await AddLogin(player, player);
            await Call("leaderboard", new { LoginToken = player, leaderboardIdentifier = "campaign_level_3", score = seconds });
        }

        foreach (var (end, ranks) in new[] { (5, "0 1 2"), (2, "0 1 2"), (1, "0 2") })
        {
            var rows = (await Call("leaderboard/list", new { LoginToken = "cat", leaderboardIdentifier = "campaign_level_3", endRange = end, includeSelf = true }))["scores"]!;
            Assert.Equal(ranks, string.Join(' ', rows.AsArray().Select(row => (int)row!["Rank"]!)));
            Assert.Single(rows.AsArray(), row => (bool)row!["IsUser"]!);
        }
    }

    private static void IsRefusal(int status, string error, (int Status, JsonNode Envelope) reply)
    {
        var (sent, envelope) = reply;
        Assert.Equal((status, error, "error"), (sent, (string?)envelope["error"], (string?)envelope["result"]));
        Assert.Equal(Members, envelope.AsObject().Select(member => member.Key));
        Assert.Null(envelope["content"]);
        Assert.NotEqual("", (string?)envelope["error_description"]);
    }

    public sealed class OnSqlite() : EnvelopeTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : EnvelopeTests(StoreKind.Postgres);
}
