namespace Carvona.Tests.Game.Rewards;

public sealed class DailyLoginTests : GameDataTest
{
    /// <summary>A kill may come between any two writes, and leaves on disk whichever of them came last.</summary>
    [Fact]
    public void AKillBetweenTheCountingOfTheDayAndItsBonusLosesNeither()
    {
        StartData(save => save.Currencies.currencyData.goldAmount = 100);
        DataReward bonus = DataSheetManager.DailyBonusModel.GetDailyBonus(1);
        List<string> written = [File.ReadAllText(SavePath)];

        Stage.Load(Constants.C_SCENE_MAINMENU);
        for (int frame = 0; frame < 4 * App.FrameRate; frame++)
        {
            RunFrames(1);
            if (File.ReadAllText(SavePath) is var onDisk && onDisk != written[^1])
                written.Add(onDisk);
        }

        Assert.True(RewardManager.Instance.RewardScreenIsShowing, "No login bonus was offered.");
        Assert.True(bonus.goldAmount > 0);
        var states = written.Select(JsonMapper.FromJson<PlayerData>).Select(save => (save.DailyLogins.DailyLoginCount, save.Currencies.Gold));
        Assert.All(states, state => Assert.True(state is (0, 100) || state == (1, 100 + bonus.goldAmount), $"{state} on disk"));
        Assert.Equal((1, 100 + bonus.goldAmount), states.Last());
    }
}
