/*
 * Exercises the daily challenge over HTTP: submitted runs, the board, names, matchmaking, the
 * change of day, the day's races and malformed input. The tests build runs with Run, send them
 * with Call when they must succeed or with ErrorOf when the error code matters, and read the
 * ranking back through Board. Restart and Host.Now show what outlives the server and what ends
 * with the day. The nested classes repeat each test on both stores.
 */
using System.Text.Json.Nodes;

namespace Carvona.Tests.Backend;

public abstract class DailyChallengeTests(StoreKind kind) : BackendTest(kind)
{
    private const string Submit = "dailychallenge/submitscore";

    [SkippableFact]
    public async Task The_best_run_of_each_guest_is_ranked_and_only_its_owner_sees_the_guest_id()
    {
        await Call(Submit, Run("ann", 100));
        await Call(Submit, Run("bob", 300));
        await Call(Submit, Run("cat", 300));
        await Call(Submit, Run("ann", 400));
        // Matching one's own best is not enough: a second 400 is refused, as only a higher score
        // replaces a run.
        Assert.Equal("score_is_not_higher", await ErrorOf(Submit, Run("ann", 400)));
        // From here on the ranks, previous ranks and ghosts must come from the store, not from the
        // memory of the first server.
        await Restart();

        var board = await Board("cat");
        var rows = board["scores"]!.AsArray();
        // Before ann's 400 the order was bob, cat, ann, which gives the previous ranks 1, 2 and 3.
        // Her new run moves her from 3 to 1 and pushes the others down by one. Bob stays ahead of
        // cat on an equal 300 because his run came first.
        Assert.Equal([(1, 3, 400f, false), (2, 1, 300f, false), (3, 2, 300f, true)],
            rows.Select(row => ((int)row!["Rank"]!, (int)row["PreviousRank"]!, (float)row["Score"]!, (bool)row["IsUser"]!)));
        Assert.Equal((3, "cat"), ((int)board["ownScore"]!["Rank"]!, (string?)board["ownScore"]!["UserId"]));
        // The quotes make the pattern match whole JSON strings. Only cat, who asked for the board,
        // may appear by guest id.
        Assert.DoesNotMatch("\"(ann|bob)\"", board.ToJsonString());

        // The board's first row is ann's under another id. Both that id and her own must fetch the
        // ghost of her best run.
        foreach (var id in new[] { "ann", (string)rows[0]!["UserId"]! })
            Assert.Equal(Ghost(400), (string?)(await Call("dailychallenge/downloadghostdata", new { UserId = id, League = "Bronze" }))["JSONGhostData"]);
    }

    [SkippableFact]
    public async Task A_guest_is_told_before_any_run_the_name_that_the_board_then_gives_them()
    {
        var named = await Call("dailychallenge/playername", new { GuestUserId = "ann" });
        Assert.Equal("bad_request", await ErrorOf("dailychallenge/playername", new { GuestUserId = "" }));

        await Call(Submit, Run("ann", 100));
        Assert.Equal((string?)(await Board("ann"))["ownScore"]!["Name"], (string?)named["data"]);
    }

    [SkippableFact]
    public async Task Runs_sent_at_once_by_many_guests_keep_one_rank_each_in_the_order_of_their_scores()
    {
        var guests = Enumerable.Range(1, 24).Select(number => $"guest{number}").ToArray();
        // Each guest sends a low, a high and a middle run: place 7 gives 7 % 5 * 10 = 20, so 21,
        // 23 and 22. The remainder makes guests share scores, so the ranks must stay distinct
        // through ties.
        var runs = guests.SelectMany((guest, place) => new[] { 1, 3, 2 }.Select(step => Run(guest, place % 5 * 10 + step)));
        // ErrorOf rather than Call, since a lower run that arrives after a higher one is rightly
        // refused.
        await Task.WhenAll(runs.Select(run => ErrorOf(Submit, run)));

        var board = await Board(guests[7]);
        var rows = board["scores"]!.AsArray()
            .Select(row => (Rank: (int)row!["Rank"]!, Score: (float)row["Score"]!, Own: (bool)row["IsUser"]!)).ToArray();
        Assert.Equal(Enumerable.Range(1, guests.Length), rows.Select(row => row.Rank));
        Assert.Equal(rows.Select(row => row.Score).OrderDescending(), rows.Select(row => row.Score));
        // Every best run ends in 3, so any other last digit means that a lower run replaced a
        // higher one.
        Assert.All(rows, row => Assert.Equal(3, row.Score % 10));
        Assert.Equal(rows.Single(row => row.Own).Rank, (int)board["ownScore"]!["Rank"]!);
        Assert.Empty(Failures);
    }

    [SkippableFact]
    public async Task Matchmaking_invents_nobody_and_prefers_a_slightly_better_run()
    {
        var search = new { Score = 150, MaxScore = 250, League = "Bronze" };
        Assert.Equal("no_opponent_found", await ErrorOf("dailychallenge/matchmaking", search));

        // The search is for 150. With only 100 stored, that is found; 900 then wins although 100
        // is nearer, because it is better; 200 wins last as the closer of the better two.
        foreach (var (score, opponent) in new[] { (100, 100), (900, 900), (200, 200) })
        {
            await Call(Submit, Run($"guest{score}", score));
            Assert.Equal(Ghost(opponent), (string?)(await Call("dailychallenge/matchmaking", search))["JSONGhostData"]);
        }
    }

    [SkippableFact]
    public async Task Matchmaking_never_sets_a_guest_against_their_own_run()
    {
        await Call(Submit, Run("ann", 100));
        // Her own 100 lies above the first score and level with the second, so it would be a
        // natural match both times if it were not excluded.
        foreach (var score in new[] { 0, 100 })
            Assert.Equal("no_opponent_found", await ErrorOf("dailychallenge/matchmaking", new { Score = score, MaxScore = 250, League = "Bronze", GuestUserId = "ann" }));

        await Call(Submit, Run("bob", 900));
        var found = await Call("dailychallenge/matchmaking", new { Score = 0, MaxScore = 250, League = "Bronze", GuestUserId = "ann" });
        Assert.Equal(Ghost(900), (string?)found["JSONGhostData"]);
    }

    [SkippableFact]
    public async Task A_new_day_refuses_the_old_one_and_tells_each_league_s_rank_once()
    {
        var day = (string)(await Call("dailychallenge/getinformation"))["DayIdentifier"]!;
        await Call(Submit, Run("ann", 100, day: day));
        await Call(Submit, Run("bob", 200, day: day));
        await Call(Submit, Run("ann", 100, "Gold", day));
        Host.Now += TimeSpan.FromDays(1);

        Assert.Equal("invalid_day", await ErrorOf(Submit, Run("ann", 500, day: day)));
        Assert.Equal(3, (await Call("dailychallenge/getinformation"))["YesterdayTop3Players"]!.AsArray().Count);
        var ask = new { GuestUserId = "ann", LeaderboardIdentifier = "DailyChallenge_Bronze", DayIdentifier = "" };
        // The question names Bronze, yet the answer covers both leagues that ann ran in: second
        // behind bob's 200 in league 0, and first in league 2, where she ran alone.
        Assert.Equal("""[{"league":0,"rank":2},{"league":2,"rank":1}]""", (await Call("dailychallenge/getlastrank", ask))["lastRankDataList"]!.ToJsonString());
        // The restart shows that the fact of having told the rank is itself stored.
        await Restart();
        Assert.Equal("no_last_rank_available", await ErrorOf("dailychallenge/getlastrank", ask));
    }

    [SkippableFact]
    public async Task A_day_s_races_survive_a_restart_and_never_repeat_one_of_the_last_three_tracks()
    {
        var races = await Call("dailychallenge/download");
        await Restart();
        Assert.True(JsonNode.DeepEquals(races, await Call("dailychallenge/download")));
        Host.Now += TimeSpan.FromDays(1);
        Assert.False(JsonNode.DeepEquals(races, await Call("dailychallenge/download")));

        var order = races["RaceData"]![1]!["RandomizedIndexOrder"]!.AsArray().Select(step => (int)step!).ToArray();
        Assert.Equal((256, 0, "dailychallenge_league_silver"), (order.Length, order[0], (string?)races["RaceData"]![1]!["League"]));
        // Each window holds four steps in a row, so every track differs from the three before it.
        // With 256 steps there are 253 windows, the last starting at 252.
        Assert.All(Enumerable.Range(0, order.Length - 3), first => Assert.Distinct(order[first..(first + 4)]));
    }

    [SkippableFact]
    public async Task A_malformed_submission_gets_an_error_code_and_changes_nothing()
    {
        var valid = System.Text.Json.JsonSerializer.Serialize(Run("ann", 100));
        // The score 1e99 is beyond the range of single precision. The last body puts 5 MiB of
        // spaces, harmless in JSON, before a valid run, so that its size alone is at fault.
        string[] bodies =
        [
            "", "null", "[1]", valid[..^9], valid.Replace("\"ann\"", "null"), valid.Replace("\"ann\"", "\"\""), valid.Replace(":100", ":-1"),
            valid.Replace(":100", ":1e99"), valid.Replace("Bronze", "7"), valid.Replace("RI_Bicycle", "../x"), new string(' ', 5 << 20) + valid,
        ];
        foreach (var body in bodies)
            Assert.Matches("^(bad_request|too_large)$", await ErrorOf(Submit, body));

        Assert.Empty((await Board("ann"))["scores"]!.AsArray());
        // Without a body the call goes out as a GET, unlike the empty text above, which is still a
        // POST.
        Assert.Equal("method_not_allowed", await ErrorOf(Submit));
    }

    [SkippableFact]
    public async Task No_damaged_request_makes_the_server_fail()
    {
        // The token matches the LoginToken in the shared body, so calls that need a login can get
        // past that check.
        await AddLogin("token", "ann");
        string[] paths =
        [
            Submit, "dailychallenge/list", "dailychallenge/matchmaking", "dailychallenge/downloadghostdata", "dailychallenge/getlastrank",
            "dailychallenge/playername",
            "ucl/list", "ucl/upload", "ucl/rate", "leaderboard", "leaderboard/list", "playerdata/", "datasheet/getspecificsheet",
        ];
        var ghost = System.Text.Json.JsonSerializer.Serialize(Runs.Ghost(5, samples: 3));
        // One body carries the fields of all the paths, so a mutant that damages one field can
        // still be well formed for the rest.
        var fieldsOfAll = $$"""
            {"GuestUserId":"ann","UserId":"ann","LoginToken":"token","LeaderboardIdentifier":"DailyChallenge_Bronze","League":"Bronze",
            "Score":5,"CharacterId":"CH_Finn","RideId":"RI_Bicycle","JSONGhostData":{{ghost}},"DayIdentifier":"","startRange":0,"endRange":9,
            "includeSelf":true,"json":"{}","UCLKey":"UCL_34679CDF","IsRatedUp":true,"Identifier":"default","PlayerLevel":2,"statBalance":1,
            "statBoost":1,"statSpecial":1,"statAcceleration":1,"statSpeed":1,"statStrength":1,
            "LevelData":"{}","AppVersion":"2.0.0","Page":0,"ListType":1,"MaxScore":9,"FinishTime":30}
            """;

        // Mutants are dealt to the paths in turn: with 13 paths, numbers 0 and 13 both go to
        // submitscore. The error codes are ignored, as refusing a damaged request is a proper
        // answer.
        foreach (var (round, body) in new JsonMutator(fieldsOfAll).Mutants().Index())
            await ErrorOf(paths[round % paths.Length], body);

        Assert.Empty(Failures);
    }

    /// <summary>
    /// The tests compare this text with what the server returns to tell whose run it is, so equal
    /// scores must give equal ghosts.
    /// </summary>
    private static string Ghost(int score) => Runs.Ghost(score);

    private static object Run(string guest, int score, string league = "Bronze", string day = "") => Runs.Daily(guest, score, league, day);

    /// <summary>
    /// The range up to 50 leaves room for the largest field here, 24 guests.
    /// </summary>
    private Task<JsonNode> Board(string guest) => Call("dailychallenge/list",
        new { guestUserId = guest, leaderboardIdentifier = "DailyChallenge_Bronze", startRange = 0, endRange = 50, includeSelf = true });

    public sealed class OnSqlite() : DailyChallengeTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : DailyChallengeTests(StoreKind.Postgres);
}
