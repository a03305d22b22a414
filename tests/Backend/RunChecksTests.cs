/*
 * Sends runs and campaign times that break one rule each, and checks that they are refused and
 * leave nothing behind for other players. The theory puts one bad value at a time into an
 * otherwise good daily run, then looks for it through matchmaking. The two facts cover the
 * accepted side of the limits, a sheet added while the backend runs, and the campaign boards. The
 * helpers at the end build the damaged ghost recordings that the theory's data uses.
 */
using Carvona.Engine.Json;
using Carvona.Game.Level;

namespace Carvona.Tests.Backend;

/// <summary>No run that a game cannot send reaches a board, and so none reaches another player through matchmaking.</summary>
public abstract class RunChecksTests(StoreKind kind) : BackendTest(kind)
{
    private const string Submit = "dailychallenge/submitscore";
    private const string Token = "token";

    /// <summary>
    /// Each row is a field and the value that replaces the good one, so a refusal can only come
    /// from that value. Several sit just past a limit: level 41 and a stat of 21 are refused, while
    /// the fact below has 40 and 20 taken. The last two rows are a recording five bytes short and
    /// one with a byte too many.
    /// </summary>
    public static TheoryData<string, object> Impossible => new()
    {
        { "FinishTime", -5 }, { "FinishTime", 0 }, { "PlayerLevel", -7 }, { "PlayerLevel", 0 }, { "PlayerLevel", 41 },
        { "statBoost", 2_000_000_000 }, { "statSpeed", 0 }, { "statBalance", 21 },
        { "CharacterId", "CH_Nobody" }, { "RideId", "RI_Nobody" }, { "RideId", "CH_Finn" },
        { "JSONGhostData", "{}" }, { "JSONGhostData", """{"Data":[1,2,3]}""" }, { "JSONGhostData", """{"Data":[300]}""" },
        { "JSONGhostData", Json(Runs.Recording(100, samples: 0)) },
        { "JSONGhostData", WithLastSample(new(float.NaN, 0, 0, 0, 0, 0, 1, 0, 0)) },
        { "JSONGhostData", WithLastSample(new(0, 2e7f, 0, 0, 0, 0, 1, 0, 0)) },
        { "JSONGhostData", WithLastSample(new(0, 0, 0, 0, 0, 0, 0, 0, 0)) },
        { "JSONGhostData", Json(Bytes()[..^5]) }, { "JSONGhostData", Json([.. Bytes(), 0]) },
    };

    [SkippableTheory]
    [MemberData(nameof(Impossible))]
    public async Task A_run_that_no_game_can_send_is_refused_and_never_offered(string field, object value)
    {
        var run = Runs.Daily("ann", 100);
        run[field] = value;
        Assert.Equal("bad_request", await ErrorOf(Submit, run));

        // The range from 0 to 300 includes the run's score of 100, so it would be offered here had
        // it been stored.
        Assert.Equal("no_opponent_found", await ErrorOf("dailychallenge/matchmaking", new { Score = 0, MaxScore = 300, League = "Bronze" }));
        // The same guest's good run is then found by the same search, which proves that the empty
        // answer above was due to the refusal and not to a search that matches nothing.
        run = Runs.Daily("ann", 100);
        await Call(Submit, run);
        Assert.Equal(Runs.Ghost(100), (string?)(await Call("dailychallenge/matchmaking", new { Score = 0, MaxScore = 300, League = "Bronze" }))["JSONGhostData"]);
    }

    [SkippableFact]
    public async Task The_highest_levels_and_a_finished_run_are_taken_and_a_published_sheet_adds_its_own()
    {
        var best = Runs.Daily("ann", 100);
        (best["FinishTime"], best["PlayerLevel"], best["statStrength"], best["RideId"]) = (58.25f, 40, 20, "RI_Rocket");
        await Call(Submit, best);

        // Neither the ride nor level 45 is known yet. The identical run is refused first and taken
        // once the sheet file is written, with no restart between.
        var newcomer = Runs.Daily("bob", 200);
        (newcomer["RideId"], newcomer["PlayerLevel"]) = ("RI_Newcomer", 45);
        Assert.Equal("bad_request", await ErrorOf(Submit, newcomer));
        Directory.CreateDirectory(Folder["sheets"]);
        await File.WriteAllTextAsync(Folder["sheets/winter.json"], """
            {"SheetVersion":[{"versionnumber":9}],"Rides":[{"identifier":"RI_Newcomer"}],"UserLevels":[{"level":45}]}
            """);
        await Call(Submit, newcomer);
    }

    /// <summary>
    /// The three odd board names come with 90 s, slow enough to pass on time, so it is the name
    /// that gets them refused: "campaign_level_01" does not count as level 1.
    /// </summary>
    [SkippableFact]
    public async Task A_campaign_time_is_taken_only_on_a_level_of_the_sheet_and_no_faster_than_a_third_of_its_three_stars()
    {
        await AddLogin(Token, "ann");

        // Level 1 gives three stars for 43 s.
        foreach (var (board, seconds) in new[] { ("campaign_level_1", 14f), ("campaign_level_1", -1f), ("campaign_level_61", 90f), ("campaign_level_01", 90f), ("level_1", 90f) })
            Assert.Equal("bad_request", await ErrorOf("leaderboard", new { LoginToken = Token, leaderboardIdentifier = board, score = seconds }));
        Assert.Empty((await Call("leaderboard/list", new { leaderboardIdentifier = "campaign_level_1" }))["scores"]!.AsArray());

        // A third of 43 s is about 14.33 s, so 14 is refused above and 14.5 is taken.
        await Call("leaderboard", new { LoginToken = Token, leaderboardIdentifier = "campaign_level_1", score = 14.5f });
        // A float holds 14.5 exactly, so it can be compared without a tolerance.
        Assert.Equal(14.5f, (float)(await Call("leaderboard/list", new { leaderboardIdentifier = "campaign_level_1" }))["scores"]![0]!["Score"]!);
    }

    private static byte[] Bytes() => RecordingContainerBinary.ToByteArray(Runs.Recording(100))!;

    private static string Json(byte[] bytes) => JsonMapper.ToJson(new SerializedGhostData { Data = bytes });

    private static string Json(RecordingContainerBinary recording) => Json(RecordingContainerBinary.ToByteArray(recording)!);

    /// <summary>
    /// The samples before the last stay good, so only a check that reads the recording to its end
    /// can catch the odd one.
    /// </summary>
    private static string WithLastSample(RecordObjectBinary odd)
    {
        var recording = Runs.Recording(100);
        recording.recordingArray![^1] = odd;
        return Json(recording);
    }

    public sealed class OnSqlite() : RunChecksTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : RunChecksTests(StoreKind.Postgres);
}
