using Carvona.Content.Screens;

namespace Carvona.Tests.Game.Daily;

/// <summary>Rows of the daily board, as the lobby fills them.</summary>
public sealed class BoardRowTests : GameDataTest
{
    [Theory]
    [InlineData(DailyChallengeLeague.Bronze)]
    [InlineData(DailyChallengeLeague.Silver)]
    [InlineData(DailyChallengeLeague.Gold)]
    public void TheLevelBadgeIsInTheMetalOfThePlayersHighestLeagueAndTheOwnRowHasNoMedal(DailyChallengeLeague league)
    {
        StartData();
        int unlockLevel = DailyChallengeModel.GetUnlockLevel(league);
        Save.Experience.data.experience = Sheet.UserLevels.userLevels.First(row => row.level == unlockLevel).requiredXp;

        DailyChallengeTableViewCell own = Fill(new() { Rank = 1, PreviousRank = 1, PlayerLevel = unlockLevel, IsUser = true });
        DailyChallengeTableViewCell other = Fill(new() { Rank = 2, PreviousRank = 2, PlayerLevel = 3 });

        Assert.All([own, other], cell => Assert.Equal($"level-{league}".ToLowerInvariant(), cell.levelBackgroundImage.Sprite?.Name));
        Assert.Equal((null, "medal-silver"), (own.podiumImage.Sprite?.Name, other.podiumImage.Sprite?.Name));
        Assert.False(own.podiumImage.Enabled);
    }

    private static DailyChallengeTableViewCell Fill(DailyChallengeScoreRankResponse row)
    {
        DailyChallengeTableViewCell cell = BoardRow.Build();
        cell.SetData(0, new DailyChallengeCellData(row), null!);
        return cell;
    }
}
