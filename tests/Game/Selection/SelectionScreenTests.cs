/*
 * Works the selection screen as a player would and checks previews, purchases, upgrades, stat
 * bars, keyboard control and the pairing of heroes with their rides. Each test sets balances with
 * StartWith before Open builds the screen, then acts through Press, Choose or KeyTo. Two pairs
 * carry most checks: Saved is what the player data holds, Previewed is what the rider on the stage
 * wears. They differ while a locked entry is only being looked at.
 */
namespace Carvona.Tests.Game.Selection;

public sealed class SelectionScreenTests : SelectionTest
{
    [Fact]
    public void ALockedEntryIsOnlyPreviewedAndAnOwnedOneIsSavedAtOnce()
    {
        StartWith(0, 0);
        Open(SelectionType.Ride, LevelSelectionType.None);
        // The owned ride offers nothing to buy, and without a kind of race to go to there is no
        // start button either.
        Assert.False(CanPress("Buy_gold") || CanPress("selection_start_btn"));

        Press("RI_Skateboard");
        Assert.Equal((("CH_Finn", "RI_Skateboard"), ("CH_Finn", "RI_Bicycle")), (Previewed, Saved));
        Assert.True(CanPress("Buy_gold") && !CanPress("Upgrade"));

        Press("selection_tab_characters", "CH_Mia");
        // Changing the tab drops the preview of the locked skateboard and puts the saved bicycle
        // back.
        Assert.Equal(("CH_Mia", "RI_Bicycle"), Previewed);
        Assert.False(CanPress("Buy_gold"));
        RestartData();
        Assert.Equal(("CH_Mia", "RI_Bicycle"), Saved);
    }

    [Fact]
    public void GoldBuysFromTheEntrysLevelOnAndDownToTheLastCoin()
    {
        StartWith(0, 0);
        int price = Sheet.Rides.GetRideByIdentifier("RI_Skateboard")!.goldCost;
        // One coin short of the price, to test the limit from below; the single coin added later
        // meets it exactly and must leave zero.
        Save.Currencies.AddGold(price - 1, "", "");
        Open(SelectionType.Ride);
        Choose("RI_Turtle");
        Assert.True(CanPress("Buy_diamonds") && !Shows("Buy_gold"));

        Choose("RI_Skateboard");
        Press("Buy_gold");
        Assert.Equal(((price - 1, 0), "RI_Bicycle"), (Wallet, Saved.Ride));

        Save.Currencies.AddGold(1, "", "");
        // The refused purchase has opened a top-up, which has to be closed before the buy button
        // can be reached again.
        Press("CloseTopUp", "Buy_gold");
        Assert.Equal(((0, 0), "RI_Skateboard"), (Wallet, Saved.Ride));
        Assert.True(CanPress("selection_start_btn"));
    }

    [Theory]
    [InlineData(SelectionType.Ride, 1)]
    [InlineData(SelectionType.Ride, 2)]
    [InlineData(SelectionType.Ride, 3)]
    [InlineData(SelectionType.Character, 1)]
    [InlineData(SelectionType.Character, 2)]
    [InlineData(SelectionType.Character, 3)]
    public void AnUpgradeChargesThePriceThatItsRowAndItsPanelShow(SelectionType tab, int stat)
    {
        const int Gold = 100_000;
        StartWith(Gold, 0);
        Open(tab);
        // Stats count from 1, the array from 0.
        StatBlocksContainer row = new[] { Screen.statBlocks.statOneBlocks, Screen.statBlocks.statTwoBlocks, Screen.statBlocks.statThreeBlocks }[stat - 1];
        string onRow = row.textUpgradePrice!.Text;
        Press($"Stat{stat}/Upgrade");
        string onPanel = Screen.boostView.textGoldPriceOne.Text;

        Press("BuyUpgrade");
        Assert.Equal((onRow, onPanel), ($"{Gold - Wallet.Gold}", $"{Gold - Wallet.Gold}"));
        // Without this check, a free upgrade with "0" on both labels would pass.
        Assert.True(Wallet.Gold < Gold, "an upgrade costs gold");
    }

    [Fact]
    public void TwoQuickPressesBuyOneLevelAndTheBarsFillBlockByBlock()
    {
        StartWith(1000, 0, save => save.selectedLevelIndex = 30);
        Open(SelectionType.Ride);
        int price = Save.RideUnlocks.GetSpeedRecord("RI_Bicycle").goldCost;
        Press("Stat2/Upgrade");
        // The point is looked up once so that both clicks land on the same spot with no wait
        // between them. Press would pause for a second and fail if the button had gone.
        Vector2 buy = Carvona.Tools.Sight.Reach("BuyUpgrade")!.Value;
        Click(buy);
        Click(buy);
        RunSeconds(1);

        StatBlocksContainer speed = Screen.statBlocks.statTwoBlocks;
        // The bar has 20 blocks, so level 2 fills 2 / 20 = 0.1 of it. A second level bought by the
        // second click would show in all three values.
        Assert.Equal((1000 - price, "2", 0.1f), (Wallet.Gold, speed.textEnoughValue.Text, speed.enoughStat.FillAmount));
        Assert.Equal(Sheet.Levels.GetRecommendedSpeedById(30) / 20f, speed.missingStat.FillAmount);
        Assert.True(speed.objectRecommendedAlert!.ActiveSelf);

        speed.UpdateBlocks("Speed", 20, 0, 4, playerOwned: true, isAdUpgradeable: false);
        var seen = new SortedSet<float>();
        // Add returns false for a fill already seen, so the wait ends when a full bar appears for
        // the first time. The set then holds each stop once, in rising order.
        RunUntil(() => seen.Add(speed.extraStat.FillAmount) && speed.extraStat.FillAmount == 1);
        // The bar stood at 2, so the stops are blocks 3 to 20, from 0.15 to 1, with none left out.
        Assert.Equal(Enumerable.Range(3, 18).Select(level => level / 20f), seen);
        Assert.False(CanPress("Stat2/Upgrade"));
    }

    [Fact]
    public void AFillCutShortIsFollowedByOneFromTheLastLevelShownInFull()
    {
        StartWith(0, 0);
        Open(SelectionType.Ride);
        StatBlocksContainer speed = Screen.statBlocks.statTwoBlocks;
        float settled = speed.extraStat.FillAmount;
        speed.UpdateBlocks("Speed", 20, 0, 4, playerOwned: true, isAdUpgradeable: false);
        RunSeconds(0.2f);
        // The first fill must have passed two blocks by now, or the next one would not be cutting
        // anything short.
        Assert.True(speed.extraStat.FillAmount > settled + 0.1f);

        speed.UpdateBlocks("Speed", 10, 0, 4, playerOwned: true, isAdUpgradeable: false);
        RunFrames();
        // The new fill starts one block above the settled level, not from the point where the old
        // one was stopped.
        Assert.Equal(settled + 0.05f, speed.extraStat.FillAmount, 3);
        RunUntil(() => speed.extraStat.FillAmount == 0.5f);
    }

    [Theory]
    [InlineData(SelectionType.Ride, "RI_Bicycle")]
    [InlineData(SelectionType.Character, "CH_Finn")]
    public void TheUpgradePanelShowsTheSmallPicture(SelectionType tab, string identifier)
    {
        StartWith(1000, 0);
        Open(tab, LevelSelectionType.None);
        Press(identifier, "Stat1/Upgrade");

        Image picture = Screen.boostView.imageSelected!;
        // The sprite may still be missing when the panel opens, so the test waits for it before
        // comparing textures.
        RunUntil(() => picture.Sprite is not null);
        Assert.Equal(SmallPicture(identifier), picture.Sprite!.Texture);
    }

    [Fact]
    public void KeysAloneChooseBuyAndClose()
    {
        StartWith(1000, 0);
        Open(SelectionType.Ride, LevelSelectionType.None);
        KeyTo("RI_Skateboard", Key.Down, Key.Left);
        KeyTo("Buy_gold", Key.Right, Key.Up);
        Assert.Equal("RI_Skateboard", Saved.Ride);

        KeyTo("Upgrade", Key.Right, Key.Down);
        Assert.True(Screen.boostView.IsShowing);
        PressKey(Key.Escape);
        // Escape must close only the panel on top and leave the selection screen in use.
        Assert.True(!Screen.boostView.IsShowing && Screen.IsLive);
    }

    [Fact]
    public void AHeroAndHerRideComeAndGoTogether()
    {
        var hero = (Constants.SUPERHERO_GIRL_IDENTIFIER, Constants.SUPERHERO_BOY_RIDE_IDENTIFIER);
        StartWith(0, 0);
        // Only the character is unlocked here; the ride has to come with her when she is chosen.
        Save.CharacterUnlocks.UnlockCharacter(Constants.SUPERHERO_GIRL_IDENTIFIER, "", "");
        Open(SelectionType.Character);
        Choose(Constants.SUPERHERO_GIRL_IDENTIFIER);
        Press("selection_tab_rides");
        Assert.Equal((hero, hero), (Saved, Previewed));

        Choose("RI_Bicycle");
        // Choosing another ride also takes the hero off and brings back the character worn before
        // her.
        Assert.Equal((("CH_Finn", "RI_Bicycle"), ("CH_Finn", "RI_Bicycle")), (Saved, Previewed));
    }

    /// <summary>Presses each arrow in turn, a few times over, until the focus is on the control, and then Enter.</summary>
    private void KeyTo(string name, params Key[] arrows)
    {
        // TakeWhile looks at the focus before each press, so the arrows stop as soon as the
        // control has it. Two arrows give at most 2 x 2 x 4 = 16 presses.
        foreach (Key arrow in arrows.Concat(arrows).SelectMany(arrow => Enumerable.Repeat(arrow, 4))
            .TakeWhile(_ => UIFocus.Selected?.Name != name))
            PressKey(arrow);
        // Checked before Enter, so a focus that never arrived fails here and does not press some
        // other control.
        Assert.Equal(name, UIFocus.Selected?.Name);
        PressKey(Key.Enter);
        RunSeconds(1);
    }
}
