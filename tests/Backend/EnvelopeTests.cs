namespace Carvona.Tests.Backend;

public abstract class EnvelopeTests(StoreKind kind) : BackendTest(kind)
{
    private static readonly string[] Members = ["result", "message", "content", "error", "error_description"];

    [SkippableFact]
    public async Task Every_refusal_is_the_whole_envelope_with_a_status_that_fits()
    {
        await Server.Logins.Add("token", "ann");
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
        {
            var (sent, envelope) = await Reply(path, body, new HttpMethod(method));
            Assert.Equal((status, error, "error"), (sent, (string?)envelope["error"], (string?)envelope["result"]));
            Assert.Equal(Members, envelope.AsObject().Select(member => member.Key));
            Assert.Null(envelope["content"]);
            Assert.NotEqual("", (string?)envelope["error_description"]);
        }

        // The save's path takes a download and an upload.
        var (_, wrongMethod) = await Reply("playerdata/", "{}", HttpMethod.Delete);
        Assert.Equal("This call takes GET or POST", (string?)wrongMethod["error_description"]);
    }

    [SkippableFact]
    public async Task A_board_with_the_player_s_own_row_sends_it_once_in_the_range_or_after_it()
    {
        foreach (var (player, seconds) in new[] { ("ann", 20f), ("bob", 30f), ("cat", 40f) })
        {
            await Server.Logins.Add(player, player);
            await Call("leaderboard", new { LoginToken = player, leaderboardIdentifier = "campaign_level_3", score = seconds });
        }

        foreach (var (end, ranks) in new[] { (5, "0 1 2"), (2, "0 1 2"), (1, "0 2") })
        {
            var rows = (await Call("leaderboard/list", new { LoginToken = "cat", leaderboardIdentifier = "campaign_level_3", endRange = end, includeSelf = true }))["scores"]!;
            Assert.Equal(ranks, string.Join(' ', rows.AsArray().Select(row => (int)row!["Rank"]!)));
            Assert.Single(rows.AsArray(), row => (bool)row!["IsUser"]!);
        }
    }

    public sealed class OnSqlite() : EnvelopeTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : EnvelopeTests(StoreKind.Postgres);
}
