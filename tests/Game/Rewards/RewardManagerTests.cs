/*
 * Follows rewards through RewardManager: in what order they are shown, when they reach the wallet,
 * and what is left after a restart. Level-ups take a second path, where experience is added first
 * and AnnounceLevelUp shows the new level later. Most of the risk lies in timing, so tests grant
 * while another screen is open, before the layer exists, or with time stopped. RestartData stands
 * for quitting and starting again.
 */
using Carvona.Content.Screens;
using Carvona.Content.Theme;

namespace Carvona.Tests.Game.Rewards;

public sealed class RewardManagerTests : RewardLayerTest
{
    [Fact]
    public void GrantsAreShownInOrderWhileTimeStandsStillAndCallBackAfterwards()
    {
        Start();
        // Time stays stopped for the whole test, so the screens must come and go without scaled
        // time.
        Time.Scale = 0;
        int calls = 0;
        Manager.Reward(RewardSource.Other, new DataReward(2, 300, 0, 0, ""), "Menu", "done", () => calls++, 0, false);
        Manager.Reward(RewardSource.Purchase, new DataReward(RewardIdentifiers.POWERUP_SHIELD, 4), "Store", "", null, 0, false);

        List<string> shown = [];
        // The first grant takes two screens, 2 and then 300, and its callback must wait for both
        // to close. It has run by the time the second grant's 4 appears, hence 0, 0, 1.
        foreach (int callsSoFar in new[] { 0, 0, 1 })
        {
            shown.Add(Await<RewardViewController>().rewardPanelOne.textRewardValue!.Text);
            Assert.Equal(callsSoFar, calls);
            PressKey(Key.Enter);
            RunSeconds(0.2f);
        }
        RunUntil(() => !Manager.RewardScreenIsShowing);

        Assert.Equal(["2", "300", "4"], shown);
        // Nothing may be left on the stack, or the menu below would stay covered.
        Assert.Empty(main.NavigationStack);
        RestartData();
        Assert.Equal((300, 4), (Save.Currencies.Gold, Save.Powerups.GetPowerupCount(PowerupType.Shield)));
    }

    [Fact]
    public void ALevelReachedWhereNoScreenCanShowItWaitsForTheNextScreen()
    {
        StartData();
        // With thresholds 0, 100 and 300, the 150 added below gives level 2.
        Sheet.UserLevels = new([.. new[] { 0, 100, 300 }.Select((xp, i) => new DataUserLevel { level = i + 1, requiredXp = xp })]);

        Save.Experience.AddExperience(150, checkLevelUp: true, updateVisually: true);
        // The layer is placed only after the level was reached, so the announcement has to be
        // remembered. The first AnnounceLevelUp uses it up and the second finds nothing.
        PlaceLayer();

        Assert.Equal(2, Save.Experience.PlayerLevel);
        Assert.True(Manager.AnnounceLevelUp());
        Assert.False(Manager.AnnounceLevelUp());
    }

    [Fact]
    public void ALeagueOpenedByALevelThatNoScreenShowedIsReportedByTheNextLevelUp()
    {
        StartData();
        int silver = DailyChallengeModel.GetUnlockLevel(DailyChallengeLeague.Silver);
        int XpOf(int level) => Sheet.UserLevels.userLevels.First(row => row.level == level).requiredXp;
        // Written directly to the data, so that this starting level does not itself count as a
        // level-up.
        Save.Experience.data.experience = XpOf(silver - 1);

        // Adding the difference between two thresholds lands exactly on the level that opens the
        // league, while no layer can show it.
        Save.Experience.AddExperience(XpOf(silver) - XpOf(silver - 1), checkLevelUp: true, updateVisually: true);
        PlaceLayer();
        // This next level opens no new league by itself, so the achievement checked below can only
        // come from the level that went unseen.
        Save.Experience.AddExperience(XpOf(silver + 1) - XpOf(silver), checkLevelUp: true, updateVisually: true);

        Assert.Equal(silver + 1, Save.Experience.PlayerLevel);
        Assert.True(Save.Achievements.DidCompleteAchievement(AchievementIdentifier.UnlockSilverLeague));
        Assert.False(Manager.AnnounceLevelUp());
    }

    [Fact]
    public void TheTutorialsSkippedSaveStillShowsTheRewardButNoLevelUp()
    {
        Start();
        Tutorial.Step = 1;
        Give(RewardSource.Other, new DataReward(RewardIdentifiers.XP, 200));
        Await<RewardViewController>();
        PressKey(Key.Enter);
        RunUntil(() => !Manager.RewardScreenIsShowing);
        // Level 2 is reached, yet gold stays at zero: the level counts, but its reward is not paid
        // and no further screen has to be closed.
        Assert.Equal((2, 0), (Save.Experience.PlayerLevel, Save.Currencies.Gold));
    }

    [Fact]
    public void ALevelReachedInSeveralStepsIsAnnouncedOnceAndLeavesTheSheetAlone()
    {
        Start(experience: 1000);
        Give(RewardSource.Achievement, new DataReward(RewardIdentifiers.XP, 130));
        Give(RewardSource.Achievement, new DataReward(RewardIdentifiers.XP, 1));
        RunSeconds(1);
        // Experience from an achievement opens no reward screen. The level-up waits for
        // AnnounceLevelUp, which is called twice to show that its reward is paid only once.
        Assert.False(Manager.RewardScreenIsShowing);

        Manager.AnnounceLevelUp();
        Manager.AnnounceLevelUp();
        Assert.True(Await<LevelUpViewController>().dailyChallengeContainer.ActiveSelf);
        DataReward row = Sheet.UserLevels.GetRewardsForLevel(Save.Experience.PlayerLevel)!;
        Assert.Equal(row.goldAmount, Save.Currencies.Gold);
        // The row belongs to the shared sheet. If the opened league were written into it, later
        // readers of the same level would get that prize too.
        Assert.DoesNotContain("Silver", row.otherPrizes);
    }

    [Fact]
    public void AGrantThatStillWaitsForItsScreenSurvivesQuitting()
    {
        Start();
        Give(RewardSource.Other, new DataReward(RewardIdentifiers.GOLD, 1));
        Await<RewardViewController>();
        Give(RewardSource.Other, new DataReward(RewardIdentifiers.GOLD, 10));
        RunSeconds(0.2f);
        Give(RewardSource.Other, new DataReward(RewardIdentifiers.GOLD, 100));
        RunSeconds(0.2f);
        // 1 and 10 are in the wallet, while 100 still waits behind them. After the restart it must
        // be there as well: 1 + 10 + 100 = 111.
        Assert.Equal(11, Save.Currencies.Gold);

        RestartData();
        Assert.Equal(111, Save.Currencies.Gold);
    }

    [Fact]
    public void ASpinWonJustBeforeQuittingIsStillPaidOnce()
    {
        Start();
        int[] before = Wallet();
        Give(RewardSource.Other, new DataReward { otherPrizes = "PW_Lucky" });
        // No frame runs between the grant and the restart, so the wheel never comes on screen and
        // the spin has to be settled without it.
        RestartData();

        int[] won = [.. Wallet().Zip(before, (now, was) => now - was).Where(change => change != 0)];
        // Exactly one of the wallet's five entries may change; two would mean a double payout,
        // none a lost spin.
        Assert.Single(won);
        Assert.Contains(won[0], new[] { 200, 500, 1500, 2, 10, 1 });
    }

    [Fact]
    public void DoublingGrantsTheShownAmountOnceMoreAndKeepsItThroughAQuit()
    {
        Start();
        Give(RewardSource.CoinRewardDoubler, new DataReward(RewardIdentifiers.GOLD, 250));
        var screen = Await<RewardViewController>();
        screen.doubleRewardsView.TriggerOnRewardsDoubled();
        // 250 is granted first and once more on doubling, so wallet and screen both reach 500. The
        // offer then hides, which keeps it from being taken twice.
        Assert.Equal((500, "500"), (Save.Currencies.Gold, screen.rewardPanelOne.textRewardValue!.Text));
        Assert.False(screen.doubleRewardsView.Object.ActiveSelf);

        RestartData();
        Assert.Equal(500, Save.Currencies.Gold);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(0)]
    public void AFlightCallsBackExactlyOnceAndRemovesItself(int count)
    {
        Start();
        Time.Scale = 0;
        int arrivals = 0;
        var flights = UIParticleMoveToPlayer.Instance;
        flights.PlayParticleFromTo(Flights.Coins, count, 3, main.Object, Manager.dailyBonusViewController.coinMoveTarget, () => arrivals++);
        RunSeconds(1.5f);
        Assert.Equal(1, arrivals);
        RunUntil(() => flights.Object.ChildCount == 0);
        // Counted again after the last particle has gone, to catch a callback that comes late a
        // second time.
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void AChestOpensToATapInItsGlowBesideIt()
    {
        Start();
        // Set before the grant, because it selects which chest the screen shows; the test then
        // measures the bronze one.
        RewardManager.activeRewardChestType = DailyQuestGrandPrizeChestType.BRONZE;
        Give(RewardSource.Chest, new DataReward(5, 500, 0, 0, ""));
        var screen = Await<SimpleChestRewardViewController>();
        Rect chest = screen.chestRewardView.bronze.buttonChest.Rect.ScreenBounds;

        // A tap 200 to the right of the chest's edge leaves the hint visible; one 60 away opens
        // the chest and the hint disappears.
        Click(new Vector2(chest.Max.X + 200, chest.Center.Y));
        RunSeconds(0.2f);
        Assert.Equal(1, screen.textTapToOpen.Alpha);
        Click(new Vector2(chest.Max.X + 60, chest.Center.Y));
        RunSeconds(0.2f);
        Assert.Equal(0, screen.textTapToOpen.Alpha);
    }
}
