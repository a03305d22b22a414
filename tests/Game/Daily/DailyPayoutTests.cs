namespace Carvona.Tests.Game.Daily;

/// <summary>What a daily race pays, and who may race in a league.</summary>
public sealed class DailyPayoutTests : GameDataTest
{
    /// <summary>A draw splits the jackpot, and what flies to each side is what the save receives.</summary>
    [Theory]
    [InlineData(WinState.Win, 1.0)]
    [InlineData(WinState.Draw, 0.5)]
    [InlineData(WinState.Lose, 0.0)]
    public void ARaceOnceOverPaysTheShareThatTheScreenShows(WinState outcome, double share)
    {
        StartData();
        var payout = new RacePayout(DailyChallengeLeague.Bronze, outcome);
        Assert.True(payout.Jackpot > 0);

        payout.Pay();
        payout.Pay();
        RunFrames(5);
        RestartData();

        int own = (int)Math.Round(payout.Jackpot * share);
        Assert.Equal((own, (int)Math.Round(payout.Jackpot * (outcome == WinState.Draw ? 0.5 : 1 - share))), (payout.OwnGold, payout.OtherGold));
        Assert.Equal(own, Save.Currencies.Gold);
    }

    [Theory]
    [InlineData(DailyChallengeLeague.Bronze)]
    [InlineData(DailyChallengeLeague.Silver)]
    [InlineData(DailyChallengeLeague.Gold)]
    public void ALeagueOpensAtExactlyItsUnlockLevel(DailyChallengeLeague league)
    {
        StartData();
        int level = DailyChallengeModel.GetUnlockLevel(league);
        List<DataUserLevel> levels = Sheet.UserLevels.userLevels;
        Save.Experience.data.experience = levels.First(row => row.level == level).requiredXp;
        Assert.Equal(level, Save.Experience.PlayerLevel);
        Assert.True(DailyChallengeModel.IsLeagueUnlocked(league));
        Assert.Equal(league, DailyChallengeModel.GetHighestUnlockedLeague());

        Save.Experience.data.experience--;
        Assert.Equal(level == levels[0].level, DailyChallengeModel.IsLeagueUnlocked(league));
    }
}
