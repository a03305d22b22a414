namespace Carvona.Tests.Game.Rewards;

/// <summary>What the super prize, a quest, an achievement and a player level pay.</summary>
public sealed class PayoutTests : RewardLayerTest
{
    [Fact]
    public void AClaimedSuperPrizeCountsFromZeroAgainAndASecondClaimPaysNothing()
    {
        Start();
        SuperPrize.Init();
        RunFrames(2);
        SuperPrize prize = SuperPrize.Instance;
        prize.SuperPrizeTo10sCheat();
        RunSeconds(10.5f);
        Assert.True(prize.IsSuperPrizeReady);
        int gold = Save.Currencies.Gold;

        Assert.True(prize.ClaimSuperPrize("Level Selection"));
        Assert.Equal(gold + SuperPrize.Bundle!.goldAmount, Save.Currencies.Gold);
        RunSeconds(2);
        Assert.False(prize.IsSuperPrizeReady || prize.ClaimSuperPrize("Level Selection"));
        Assert.InRange(prize.GetTimeLeftForPrize(), 595, 600);
    }

    [Theory]
    [InlineData(QuestRewardType.GOLD)]
    [InlineData(QuestRewardType.DIAMONDS)]
    [InlineData(QuestRewardType.XP)]
    public void AQuestPaysTheCurrencyThatItNames(QuestRewardType type)
    {
        Start();
        CVQuest quest = GameController.QuestManager.CreateQuestFromRecord(Sheet.QuestModel.data.First(row => row.rewardType == type));
        Give(RewardSource.DailyQuest, new DataReward(quest));
        RunUntil(() => Manager.RewardScreenIsShowing);
        RestartData();

        int amount = quest.RewardQuantity;
        Assert.True(amount > 0);
        Assert.Equal(
            (type == QuestRewardType.GOLD ? amount : 0, type == QuestRewardType.DIAMONDS ? amount : 0, type == QuestRewardType.XP ? amount : 0),
            (Save.Currencies.Gold, Save.Currencies.Diamonds, Save.Experience.data.experience));
    }

    [Fact]
    public void ACompletedAchievementPaysItsRewardOnce()
    {
        Start();
        const AchievementIdentifier Achievement = AchievementIdentifier.First3StarRace;
        DataReward reward = DataSheetManager.AchievementModel.GetReward(Achievement);
        Assert.True(reward.diamondAmount + reward.goldAmount > 0);

        SocialAchievements.Instance.SetAchievementProgress(Achievement, PlayerAchievement.Complete);
        SocialAchievements.Instance.SetAchievementProgress(Achievement, PlayerAchievement.Complete);
        RunSeconds(1);
        RestartData();
        Assert.Equal((reward.diamondAmount, reward.goldAmount), (Save.Currencies.Diamonds, Save.Currencies.Gold));
        Assert.True(Save.Achievements.DidCompleteAchievement(Achievement));
    }

    [Fact]
    public void EachPlayerLevelIsReachedAtExactlyItsExperience()
    {
        Start();
        foreach (DataUserLevel row in Sheet.UserLevels.userLevels.Skip(1))
        {
            Save.Experience.data.experience = row.requiredXp - 1;
            Assert.Equal(row.level - 1, Save.Experience.PlayerLevel);
            Save.Experience.data.experience = row.requiredXp;
            Assert.Equal(row.level, Save.Experience.PlayerLevel);
        }
    }
}
