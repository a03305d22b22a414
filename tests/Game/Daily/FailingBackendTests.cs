namespace Carvona.Tests.Game.Daily;

/// <summary>The game against a backend whose calls work, but for the one that a test spoils.</summary>
public sealed class FailingBackendTests : IDisposable
{
    private const string Rubbish = "<html>Bad gateway";
    private const string Killed = "killed";
    private const string AtMenu = "allow ParseResponse; allow download; allow Submitting; run to-menu.play";
    private const string OpenLobby = "click OnDailyChallengeLeaderboardButtonClick; until DailyChallengeViewController; wait 1";

    private readonly LoopbackServer server = new();
    private readonly PlayedGame game = new("rookie");

    private readonly Dictionary<string, string?> answers = new()
    {
        ["trackpiecesgameversion"] = LoopbackServer.Success(new BoolResponse { data = true }),
        ["download"] = LoopbackServer.Success(new DailyChallengeDownloadRaceResponse
        {
            RaceData = [new() { RandomizedEndlesTrack = [.. Enumerable.Range(1, 4).Select(n => $"Endless_Bronze_0{n}")], RandomizedIndexOrder = [0, 1, 2, 3] }],
        }),
        ["getinformation"] = LoopbackServer.Success(
            new DailyChallengeInfoResponse { CurrentDateTimeUTCNow = new DateTime(2026, 6, 1).Ticks, DayIdentifier = "day" }),
        ["list"] = LoopbackServer.Success(new DailyChallengeScoreRanksResponse
        {
            scores = [new() { UserId = "rival", Rank = 1, Name = "Rival", CharacterId = "CH_Nobody", HasGhostData = true }],
        }),
    };

    public FailingBackendTests() => server.Answer = Answer;

    private string? Answer(LoopbackServer.Request request)
    {
        string? answer = answers.GetValueOrDefault(request.Url.Split('?')[0].Split('/')[^1], LoopbackServer.Failure("no_last_rank_available"));
        if (answer != Killed)
            return answer;
        server.Dispose();
        return null;
    }

    [Theory]
    [InlineData("trackpiecesgameversion", Killed)]
    [InlineData("getinformation", Killed)]
    [InlineData("download", Rubbish)]
    [InlineData("download", """{"content":{"RaceData":[{"RandomizedIndexOrder":[7]}]}}""")]
    [InlineData("getinformation", """{"content":{"CurrentDateTimeUTCNow":-1}}""")]
    public async Task Without_the_whole_day_both_ways_in_end_in_a_popup(string call, string answer)
    {
        answers[call] = answer;
        await Play($"""
            {AtMenu}; click menu_daily_btn; until error_generic; click common_ok; wait 1
            click OnDailyChallengeLeaderboardButtonClick; until error_generic; click common_ok; gone DailyChallengeViewController
            click menu_play_btn
            """);
        Assert.Equal(8, DailyRaceTests.Wallet(game).Diamonds);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"content":{"PlayerName":"Rival","JSONGhostData":"{\"Data\":[1,2,3]}"}}""")]
    public async Task A_search_that_hangs_or_brings_a_bad_ghost_leads_to_the_target(string? answer)
    {
        answers["matchmaking"] = answer;
        await Play($"""{AtMenu}; click menu_daily_btn; until SelectionViewController; wait 1; key Enter; until "Target" """);
    }

    [Theory]
    [InlineData(Rubbish)]
    [InlineData("""{"content":{"JSONGhostData":"{\"Data\":[]}"}}""")]
    public async Task A_ghost_that_cannot_be_watched_says_so(string answer)
    {
        answers["downloadghostdata"] = answer;
        await Play($"""
            {AtMenu}; {OpenLobby}; click Ghost; click daily_watch_btn; until failed_download_ghost; click common_ok; wait 1
            key Escape; wait 1; click daily_race_btn; until SelectionViewController
            """);
    }

    [Fact]
    public async Task A_failed_submit_is_sent_once_and_does_not_keep_a_lower_score_off_the_board()
    {
        answers["submitscore"] = Rubbish;
        await Play($"""
            {AtMenu}; click menu_daily_btn; run daily-start.play; ride; run daily-to-lobby.play
            click daily_race_btn; run daily-start.play; ride 5; until daily_submit_btn 90; click daily_submit_btn; wait 1
            """);
        Assert.Equal(2, server.Requests.Count(request => request.Url.EndsWith("submitscore", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task A_new_day_that_cannot_be_had_closes_the_open_lobby()
    {
        LoseTheNextDay();
        await Play($"""
            {AtMenu}; {OpenLobby}; until Loading 30; until error_generic; gone Loading; click common_ok; gone DailyChallengeViewController
            """);
    }

    [Theory]
    [InlineData("click menu_daily_btn")]
    [InlineData($"{OpenLobby}; click daily_race_btn")]
    public async Task A_search_that_outlasts_its_day_starts_no_race(string search)
    {
        LoseTheNextDay();
        answers["matchmaking"] = null;
        await Play($"{AtMenu}; {search}; until downloading_match_with_x; until error_generic 30; click common_ok; gone SelectionViewController");
    }

    [Fact]
    public async Task Each_rank_reward_shows_its_own_rank()
    {
        answers["getlastrank"] = LoopbackServer.Success(new DailyChallengeLastRankResponse
        {
            lastRankDataList = [new() { rank = 60 }, new() { league = DailyChallengeLeague.Silver, rank = 99 }],
        });
        await Play($"""{AtMenu}; click menu_daily_btn; until "Your rank: 60"; wait 1; click common_continue; until "Your rank: 99" """);
        Assert.Equal(450 + 200 + 100 + 200, DailyRaceTests.Wallet(game).Gold);
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    // The day ends a few seconds after the game asks, and its successor fails to download.
    private void LoseTheNextDay()
    {
        answers["getinformation"] = LoopbackServer.Success(
            new DailyChallengeInfoResponse { CurrentDateTimeUTCNow = new DateTime(2026, 6, 1, 23, 59, 52).Ticks, DayIdentifier = "day" });
        int downloads = 0;
        server.Answer = request => request.Url.EndsWith("download", StringComparison.Ordinal) && ++downloads > 1 ? Rubbish : Answer(request);
    }

    private Task<string> Play(string steps) => game.PlaySteps(steps, "--backend", $"{server.Address}");
}
