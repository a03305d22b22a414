/*
 * Exercises level sharing, player saves, campaign times and datasheets through the backend's HTTP
 * calls. The tests are written once in the abstract class, and the nested classes at the end run
 * them on each kind of store. Logins are registered with the raw token while the calls send its
 * escaped form, so each accepted call also shows that the two are matched.
 */
namespace Carvona.Tests.Backend;

public abstract class SharingTests(StoreKind kind) : BackendTest(kind)
{
    /// <summary>
    /// Holds the characters that change meaning in a query string: an unescaped plus reads as a
    /// space there.
    /// </summary>
    private const string Token = "a+b/c=";
    private const string EscapedToken = "a%2bb%2fc%3d";

    [SkippableFact]
    public async Task Shared_levels_are_listed_fetched_by_code_and_rated_once_a_player()
    {
        await AddLogin(Token, "ann");
        // The quote and the SQL inside the first document must come back as plain text; the
        // download below looks for them.
        string first = await Upload("""{"n": "'); DROP TABLE levels; --"}"""), second = await Upload("{}");
        Assert.Matches("^UCL_[A-Z0-9]{8}$", first);

        var like = new { LoginToken = EscapedToken, UCLKey = first, IsRatedUp = true };
        Assert.True((bool)(await Call("ucl/rate", like))["data"]!);
        // The repeated like answers false and adds nothing, which is why the rating read further
        // down is 1 and not 2.
        Assert.False((bool)(await Call("ucl/rate", like))["data"]!);
        // Type 1 puts the later upload first in spite of the like; type 2 puts the liked level
        // first.
        Assert.Equal([second, first], await List(type: 1));
        Assert.Equal([first, second], await List(type: 2));

        // Only the part after the prefix is lowered, so a code typed in small letters must still
        // find its level.
        var level = await Call($"ucl/download?data=UCL_{first[4..].ToLowerInvariant()}");
        Assert.Contains("DROP TABLE", (string?)level["data"]);
        Assert.Equal(1, (int)level["uclViewData"]!["RatingScore"]!);
        // A well-formed code without a level and a malformed one get different errors.
        Assert.Equal("key_not_found", await ErrorOf("ucl/download?data=UCL_AAAAAAAA"));
        Assert.Equal("invalid_key", await ErrorOf("ucl/download?data=../backend"));
    }

    [SkippableFact]
    public async Task Saves_and_campaign_times_need_a_known_token()
    {
        await AddLogin(Token, "ann");
        foreach (var path in new[] { "playerdata/", "leaderboard", "ucl/rate" })
            Assert.Equal("invalid_access_token", await ErrorOf(path, new { LoginToken = "guess" }));
        Assert.Equal("invalid_access_token", await ErrorOf("playerdata?LoginToken="));
        // Has to come before the save below: the token is known here, but nothing is stored for it
        // yet.
        Assert.Equal("no_data", await ErrorOf($"playerdata?LoginToken={EscapedToken}"));

        await Call("playerdata/", new { LoginToken = EscapedToken, json = """{"gold":5}""" });
        Assert.Equal("""{"gold":5}""", (string?)(await Call($"playerdata?LoginToken={EscapedToken}"))["data"]);

        foreach (var seconds in new[] { 30, 20, 25 })
            await Call("leaderboard", new { LoginToken = EscapedToken, leaderboardIdentifier = "campaign_level_3", score = seconds });
        var rows = (await Call("leaderboard/list", new { LoginToken = EscapedToken, leaderboardIdentifier = "campaign_level_3", endRange = 5, includeSelf = true }))["scores"]!;
        // Of 30, 20 and 25 only the lowest time stays, as a single row, and ranks in this list
        // count from 0.
        Assert.Equal([(0, 20f)], rows.AsArray().Select(row => ((int)row!["Rank"]!, (float)row["Score"]!)));
    }

    [SkippableFact]
    public async Task Only_a_published_sheet_with_a_plain_name_is_served()
    {
        Assert.Equal("empty_data", (string?)(await Call("datasheet/getspecificsheet", new { Identifier = "" }))["data"]);

        // The folder is made while the backend runs, so the sheet must be picked up without a
        // restart.
        Directory.CreateDirectory(Folder["sheets"]);
        await File.WriteAllTextAsync(Folder["sheets/default.json"], """{"SheetVersion":[{"versionnumber":7}]}""");
        Assert.Equal(7, (int)(await Call("datasheet/versionwithidentifier", new { DatasheetIdentifier = "" }))["data"]!);
        // The path leads back to the sheet just written, so the refusal is for the name and not
        // for a missing file.
        Assert.Equal("bad_request", await ErrorOf("datasheet/getspecificsheet", new { Identifier = "../sheets/default" }));
    }

    private async Task<string> Upload(string document) => (string)(await Call("ucl/upload", new { LevelData = document, AppVersion = "2.0.0" }))["data"]!;

    private async Task<IEnumerable<string?>> List(int type) =>
        (await Call("ucl/list", new { ListType = type }))["views"]!.AsArray().Select(view => (string?)view!["UclId"]);

    public sealed class OnSqlite() : SharingTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : SharingTests(StoreKind.Postgres);
}
