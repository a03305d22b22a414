namespace Carvona.Tests.Game.Rewards;

public sealed class DailyLoginTests : GameDataTest
{
    /// <summary>Other ways the game saves while the login bonus waits for its turn on screen.</summary>
    public static TheoryData<string> SavesInBetween =>
        ["a plain save", "a login", "gold that saves itself", "a merge with the server's copy"];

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

    /// <summary>
    /// The bonus of a day that comes while another reward shows waits for that screen to close. Whatever is saved meanwhile leaves
    /// the day uncounted, so that a kill then offers it again at the next start, and the save that pays it counts it.
    /// </summary>
    [Theory]
    [MemberData(nameof(SavesInBetween))]
    public void ASaveWhileTheBonusWaitsForAnotherScreenWritesNeitherTheDayNorItsBonus(string saveInBetween)
    {
        StartData(save =>
        {
            save.Currencies.currencyData.goldAmount = 100;
            save.DailyLogins.dailyLoginData.dailyLoginCount = 3;
            save.CooldownTimes.SetCooldown("dailylogin", Clock.LocalNow);
        });
        Stage.Load(Constants.C_SCENE_MAINMENU);
        RunSeconds(3);
        Assert.False(RewardManager.Instance.RewardScreenIsShowing, "The day was counted before its time.");
        Host.Now += TimeSpan.FromHours(25);
        // One reward shows, and one waits for its turn.
        RewardManager.Instance.Reward(RewardSource.Other, new DataReward(RewardIdentifiers.GOLD, 5), "Menu", "", null, 0, false);
        RewardManager.Instance.Reward(RewardSource.Other, new DataReward(RewardIdentifiers.GOLD, 7), "Menu", "", null, 0, false);
        RunSeconds(1);
        Assert.True(RewardManager.Instance.RewardScreenIsShowing);
        // What the menu does on a new day, here while the reward covers it.
        Assert.True(Save.DailyLogins.IsANewLoginDay());
        ViewControllerReferencer.MainMenuViewController!.OnNewDay();
        Assert.Equal(4, Save.DailyLogins.DailyLoginCount);
        switch (saveInBetween)
        {
            case "a plain save":
                GameController.Instance.SavePlayerData(saveOnline: false);
                break;
            case "a login":
                Save.SetLoginToken("token");
                break;
            case "gold that saves itself":
                Save.Currencies.AddGold(1, "Quest", "Menu");
                break;
            default:
                DataManager.PlayerData = PlayerData.Merge(Save, JsonMapper.FromJson<PlayerData>(File.ReadAllText(SavePath)));
                GameController.Instance.SavePlayerData(saveOnline: false);
                break;
        }
        RunSeconds(1);
        string killedHere = File.ReadAllText(SavePath);
        var onDisk = JsonMapper.FromJson<PlayerData>(killedHere);
        var beforeTheBonus = (Save.Currencies.Gold, Save.Currencies.Diamonds);
        Assert.Equal((3, beforeTheBonus), (onDisk.DailyLogins.DailyLoginCount, (onDisk.Currencies.Gold, onDisk.Currencies.Diamonds)));

        DataReward bonus = DataSheetManager.DailyBonusModel.GetDailyBonus(4);
        Assert.True(bonus.goldAmount + bonus.diamondAmount > 0);
        for (int screen = 0; screen < 2; screen++)
        {
            PressKey(Key.Enter);
            RunSeconds(1);
        }
        onDisk = JsonMapper.FromJson<PlayerData>(File.ReadAllText(SavePath));
        var paid = (beforeTheBonus.Gold + bonus.goldAmount, beforeTheBonus.Diamonds + bonus.diamondAmount);
        Assert.Equal((4, paid), (onDisk.DailyLogins.DailyLoginCount, (onDisk.Currencies.Gold, onDisk.Currencies.Diamonds)));

        Restart();
        File.WriteAllText(SavePath, killedHere);
        LoadData();
        Assert.True(Save.DailyLogins.IsANewLoginDay(), "The day that was never paid is not offered again.");
        Assert.Equal(4, Save.DailyLogins.DailyLoginCount);
    }
}
