/*
 * Drives three reward screens through their own view controllers: the level-up panels, the chest
 * and the daily quest tickets. Each test calls Start first, then gets its screen from the manager,
 * by waiting for it after a grant, or by building it. The checks read what a player would see
 * (active objects, texts, sprites) instead of the data behind it. The two theories flatten that
 * into one string, with a place for each panel or ticket.
 */
using Carvona.Content.Screens;

namespace Carvona.Tests.Game.Rewards;

public sealed class RewardScreenTests : RewardLayerTest
{
    /// <summary>
    /// Traced: a level-up shows 500, hides the league's panel but keeps its place, then shows 50.
    /// The doubler turns 500 into 1000 and 50 into 100, and the two close up, since neither the
    /// league nor the added shield takes a panel.
    /// </summary>
    [Theory]
    [InlineData(RewardSource.LevelUp, "500 - 50 -")]
    [InlineData(RewardSource.CoinRewardDoubler, "1000 100 - -")]
    public void AWholeGrantFillsItsPanelsInOrder(RewardSource source, string shown)
    {
        Start();
        var screen = Manager.levelUpViewController;
        List<SingleReward> items = [new("gold", "500"), new(RewardIdentifiers.DAILYCHALLENGELEAGUE, "Silver"), new("xp", "50")];
        if (source == RewardSource.CoinRewardDoubler)
            items.Add(new(RewardIdentifiers.POWERUP_SHIELD, "1"));

        screen.SetRewards(source, items);

        // A league leaves a gap, and a doubling keeps only what it can double.
        Assert.Equal(shown, string.Join(" ", screen.levelUpRewards.Take(4)
            .Select(panel => panel.parentObject.ActiveSelf ? panel.textRewardValue!.Text : "-")));
    }

    [Fact]
    public void AChestLetsGoOnlyOnceItIsOpenAndHasShownItsItems()
    {
        Start();
        // The type is static state and has to be in place before the grant brings the chest screen
        // up, as the look checked below depends on it.
        RewardManager.activeRewardChestType = DailyQuestGrandPrizeChestType.PLATINUM;
        Give(RewardSource.Chest, new DataReward(5, 500, 0, 0, ""));
        var screen = Await<SimpleChestRewardViewController>();
        ChestRewardView chest = screen.chestRewardView;

        Assert.Equal(PXLocalization.GetTranslation("chest_surprisechest_text"), screen.textTitle.Text);
        Assert.Equal([false, true, false, false],
            new[] { chest.rewardViewOne, chest.rewardViewTwo, chest.rewardViewThree, chest.rewardViewFour }.Select(row => row.Object.ActiveSelf));
        Assert.Equal([false, false, false, true],
            new[] { chest.bronze, chest.silver, chest.gold, chest.platinum }.Select(look => look.chestContainer.ActiveSelf));

        // Before the chest is opened a click on continue must do nothing, so the same screen is
        // still on top half a second later.
        screen.OnContinueClick();
        RunSeconds(0.5f);
        Assert.Same(screen, main.TopViewController);
        screen.OnOpenChestClick();
        RunSeconds(0.3f);
        Assert.True(chest.IsPlayingChestAnimation);
        // This second click falls inside the opening animation, which the line above proves is
        // still running, and must be ignored too.
        screen.OnContinueClick();
        RunSeconds(0.5f);
        Assert.Same(screen, main.TopViewController);

        RunUntil(() => !chest.IsPlayingChestAnimation);
        Assert.Equal(1, chest.rewardsContainer.Alpha);
        // With the animation over and the items fully opaque, the same click now closes the screen
        // and leaves the navigation stack empty.
        screen.OnContinueClick();
        RunUntil(() => !Manager.RewardScreenIsShowing);
        Assert.Empty(main.NavigationStack);
    }

    /// <summary>
    /// The numbers are the tickets' ages in days. With "1 0" the second ticket is today's and takes
    /// the mark. With "1 1" neither is, so the third, empty place takes it. With "0 0" both are,
    /// and the second falls back to a plain date with a check.
    /// </summary>
    [Theory]
    [InlineData("1 0", "date check|today thumbs|empty")]
    [InlineData("1 1", "date check|date check|empty today")]
    [InlineData("0 0", "today thumbs|date check|empty")]
    public void TodaysMarkGoesToTheFirstTicketOfTodayOrElseToTheFirstEmptyPlace(string daysAgo, string shown)
    {
        Start();
        var screen = QuestScreen.Build();
        GameController.QuestManager.Tickets.AddRange(daysAgo.Split(' ')
            .Select(days => new CVTicket(Clock.UtcNow.AddDays(-int.Parse(days, CultureInfo.InvariantCulture)).Ticks, hasShownReceivedEffect: true)));

        screen.ViewWillAppear(animated: false);

        Assert.Equal(shown, string.Join("|", screen.ticketItems.Take(3).Select(item => Describe(screen, item))));
    }

    private static string Describe(DailyQuestViewController screen, TicketItem item)
    {
        // Read before the ticket itself, because a place without a ticket can also carry today's
        // mark.
        bool isToday = item.currentDayImage!.Object.ActiveSelf;
        if (!item.ticketImage!.Object.ActiveSelf)
            return isToday ? "empty today" : "empty";
        // The last arm prints the raw flags, so a combination no case expects shows up readably in
        // the failed comparison.
        string place = (item.dateText!.Object.ActiveSelf, item.todayText!.Object.ActiveSelf, isToday) switch
        {
            (true, false, false) => "date",
            (false, true, true) => "today",
            var other => other.ToString(),
        };
        return $"{place} {(item.statusImage!.Sprite == screen.thumbsSprite ? "thumbs" : "check")}";
    }
}
