/*
 * Pays rewards through the running game and compares the player's balances with what the data
 * sheet or the screen promised. A test starts with Start, which loads a save and places the reward
 * layer, then triggers the payout and runs frames until it has gone through. Where the payout must
 * have been saved, RestartData comes before the balances are read. The private helpers at the end
 * turn a picture on screen into numbers: an amount on the achievement banner, or the wheel slice
 * at the pointer.
 */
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
        // The cheat cuts the wait to ten seconds, so 10.5 seconds of play are enough to make the
        // prize due.
        prize.SuperPrizeTo10sCheat();
        RunSeconds(10.5f);
        Assert.True(prize.IsSuperPrizeReady);
        int gold = Save.Currencies.Gold;

        Assert.True(prize.ClaimSuperPrize("Level Selection"));
        Assert.Equal(gold + SuperPrize.Bundle!.goldAmount, Save.Currencies.Gold);
        RunSeconds(2);
        // A failed claim must return false as well as pay nothing. Two seconds have passed since
        // the first claim, so the new countdown stands near 598, inside the range below.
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
        // The restart comes while the reward screen is still open, so the amounts compared
        // afterwards do not depend on the player closing it.
        RunUntil(() => Manager.RewardScreenIsShowing);
        RestartData();

        int amount = quest.RewardQuantity;
        Assert.True(amount > 0);
        // All three balances are compared at once, so a quest that pays gold must also leave
        // diamonds and experience at zero.
        Assert.Equal(
            (type == QuestRewardType.GOLD ? amount : 0, type == QuestRewardType.DIAMONDS ? amount : 0, type == QuestRewardType.XP ? amount : 0),
            (Save.Currencies.Gold, Save.Currencies.Diamonds, Save.Experience.data.experience));
    }

    [Fact]
    public void ACompletedAchievementPaysItsRewardOnceAndItsBannerShowsWhatItPaid()
    {
        Start();
        const AchievementIdentifier Achievement = AchievementIdentifier.First3StarRace;
        DataReward reward = DataSheetManager.AchievementModel.GetReward(Achievement);
        Assert.True(reward.diamondAmount + reward.goldAmount > 0);

        SocialAchievements.Instance.SetAchievementProgress(Achievement, PlayerAchievement.Complete);
        // The repeated call is the point of the test: a second payout would double the balances
        // compared below.
        SocialAchievements.Instance.SetAchievementProgress(Achievement, PlayerAchievement.Complete);
        RunSeconds(1);
        // The banner is read before the restart, then compared with the loaded balances, so a
        // banner that shows one sum while another is saved fails.
        AchievementNotice banner = Manager.achievementNotice;
        (int Diamonds, int Gold) shown = (ShownAmount(banner.diamondParent), ShownAmount(banner.goldParent));
        RestartData();
        Assert.Equal((reward.diamondAmount, reward.goldAmount), (Save.Currencies.Diamonds, Save.Currencies.Gold));
        Assert.Equal((Save.Currencies.Diamonds, Save.Currencies.Gold), shown);
        Assert.True(Save.Achievements.DidCompleteAchievement(Achievement));
    }

    // The lucky wheel's neighbouring slices pay different prizes, so a wheel at rest on a neighbour shows a prize that it does not pay.
    // Enter spins it clockwise, and a flick of the pointer the other way.
    [Fact]
    public void EverySpinComesToRestWithThePrizeThatItPaysUnderThePointer()
    {
        const int Spins = 40;
        const string Spin = "PW_Lucky";
        // The order must match that of Wallet, because the two lists are compared position by
        // position.
        string[] walletItems =
        [
            RewardIdentifiers.GOLD, RewardIdentifiers.DIAMOND,
            RewardIdentifiers.POWERUP_SHIELD, RewardIdentifiers.POWERUP_COINDOUBLER, RewardIdentifiers.POWERUP_SUPERHERO,
        ];
        Start();
        List<PrizeWheelOptionData> slices = Sheet.PrizeWheel.GetById(Spin)!.options;
        // A fixed seed makes the forty spins the same on each run, so a failure can be repeated.
        Rng.Reseed(39);

        for (int spin = 0; spin < Spins; spin++)
        {
            int[] before = Wallet();
            Give(RewardSource.Other, new DataReward { otherPrizes = Spin });
            Await<RewardViewController>();
            PressKey(Key.Enter);
            var screen = Await<PrizeWheelViewController>();
            if (spin % 2 == 0)
                PressKey(Key.Enter);
            else
                FlickAntiClockwise(screen);
            RunUntil(() => screen.prizeWheelInteractionController.IsDoneSpinning);

            // The slice is read while the wheel stands still and its screen is open; the key
            // presses below close it.
            PrizeWheelOptionData shown = slices[SliceUnderThePointer(screen)];
            // Expected is the slice's amount at its own item and zero elsewhere. A slice of 500
            // gold gives 500, 0, 0, 0, 0.
            Assert.Equal(walletItems.Select(item => item == shown.type ? shown.amount : 0), Wallet().Zip(before, (now, was) => now - was));
            RunSeconds(0.5f);
            PressKey(Key.Enter);
            Await<RewardViewController>();
            PressKey(Key.Enter);
            // The next round may only begin once the reward screens are gone, or its Await could
            // find a screen left from this one.
            RunUntil(() => !Manager.RewardScreenIsShowing);
        }
    }

    [Fact]
    public void EachPlayerLevelIsReachedAtExactlyItsExperience()
    {
        Start();
        // The first row is skipped because no level lies below it. For a row that requires 300,
        // experience 299 must still give the level before and 300 the new one.
        foreach (DataUserLevel row in Sheet.UserLevels.userLevels.Skip(1))
        {
            Save.Experience.data.experience = row.requiredXp - 1;
            Assert.Equal(row.level - 1, Save.Experience.PlayerLevel);
            Save.Experience.data.experience = row.requiredXp;
            Assert.Equal(row.level, Save.Experience.PlayerLevel);
        }
    }

    /// <summary>
    /// Drags from the upper right of the hub to its upper left with the button held, then releases.
    /// The pointer's offset goes through 150, 75, 0, -75 and -150, one frame apart, so the wheel
    /// sees a movement and not a jump.
    /// </summary>
    private void FlickAntiClockwise(PrizeWheelViewController screen)
    {
        const int Steps = 4;
        Vector2 hub = screen.prizeWheelInteractionController.Wheel.Get<UIRect>()!.ScreenBounds.Center;
        (Vector2 from, Vector2 to) = (hub + new Vector2(150, 120), hub + new Vector2(-150, 120));
        for (int step = 0; step <= Steps; step++)
        {
            Host.SetMouse(Vector2.Lerp(from, to, step / (float)Steps), true);
            RunFrames(1);
        }
        Host.SetMouse(to, false);
        RunFrames(2);
    }

    /// <summary>The "+N" that a row of the banner shows on screen, or 0 when the row does not show.</summary>
    private static int ShownAmount(SceneObject row)
    {
        string[] shown =
            [.. UIEvents.VisibleGraphics().OfType<Label>().Where(label => label.Object.IsWithin(row)).Select(label => label.Text)];
        // One label such as "+25" gives 25. Several labels, or one without the plus, give -1,
        // which matches no real amount and so fails the comparison.
        return shown is [['+', .. var amount]] ? int.Parse(amount, CultureInfo.InvariantCulture) : shown.Length == 0 ? 0 : -1;
    }

    /// <summary>The slice whose middle, where its amount stands, is nearest the pointer above the wheel.</summary>
    private static int SliceUnderThePointer(PrizeWheelViewController screen)
    {
        Vector2 hub = screen.prizeWheelInteractionController.Wheel.Get<UIRect>()!.ScreenBounds.Center;
        Image pointer = screen.Object.GetAllInChildren<Image>().Single(image => image.Sprite?.Name == "wheel-pointer");
        Vector2 up = (pointer.Rect.ScreenBounds.Center - hub).Normalized;
        List<Label> amounts = screen.prizeWheelInteractionController.pieceRewardTextValues;
        // The largest dot product of unit vectors belongs to the smallest angle. The index
        // returned is used on the sheet's options, so the labels must stand in the same order as
        // those.
        return amounts.IndexOf(amounts.MaxBy(amount => Vector2.Dot((amount.Rect.ScreenBounds.Center - hub).Normalized, up))!);
    }
}
