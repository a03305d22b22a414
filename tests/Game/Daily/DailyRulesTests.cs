using Carvona.Backend;
using Carvona.Content.Courses;

namespace Carvona.Tests.Game.Daily;

public sealed class DailyRulesTests
{
    [Theory]
    [InlineData(1500.5f, 1500.4f, WinState.Draw)]
    [InlineData(1234.4f, 1233.6f, WinState.Draw)]
    [InlineData(1501.5f, 1501.4f, WinState.Win)]
    [InlineData(899f, 900f, WinState.Lose)]
    public void Whole_metres_decide(float own, float other, WinState outcome) =>
        Assert.Equal(outcome, IngameDailyChallengeViewController.GetWinstateFromDistances(own, other));

    [Theory]
    [InlineData(4, 10, "4 - 10")]
    [InlineData(4, 4, "4")]
    [InlineData(51, DataDailyChallengeReward.OpenEnded, "51 +")]
    public void A_range_of_ranks_reads_plainly(int first, int last, string text) =>
        Assert.Equal(text, new DailyChallengeRewardCellData(first, last, 0, 0, 0, "").Ranks);

    [Fact]
    public void A_hole_in_a_list_of_a_reply_loses_only_itself()
    {
        Assert.Single(JsonMapper.FromJson<DailyChallengeScoreRanksResponse>("""{"scores":[null,{"Rank":1}]}""").scores);
        Assert.Single(JsonMapper.FromJson<DailyChallengeLastRankResponse>("""{"lastRankDataList":[{"rank":4},null]}""").lastRankDataList);
        Assert.Single(JsonMapper.FromJson<DailyChallengeInfoResponse>("""{"YesterdayTop3Players":[null,{"rank":1},null]}""").YesterdayTop3Players);
        Assert.Single(JsonMapper.FromJson<DailyChallengeDownloadRaceResponse>("""{"RaceData":[null,{"WorldNumber":1}]}""").RaceData);
    }

    [Fact]
    public void The_backend_names_only_tracks_that_the_game_ships()
    {
        var named = Board.AllOf(new DateOnly(2026, 6, 1)).SelectMany(board => DailyRace.On(board).RandomizedEndlesTrack);
        Assert.Empty(named.Except(Course.All.Select(course => course.Name)));
    }
}
