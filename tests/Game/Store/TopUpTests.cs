/*
 * Checks what the top-up popup charges, offers and reports when gold or diamonds fall short.
 * OpenTopUp comes first in each test: it sets the balances, starts the shop and builds the screens
 * the popup lives in. The test then shows the popup, lets a few frames pass, and reads the result
 * from the popup, its callbacks and Save.Currencies.
 */
using Carvona.Content.Screens;
using Carvona.Content.Theme;

namespace Carvona.Tests.Game.Store;

/// <summary>The store's top-up popup, opened by hand for a player with 3 diamonds and 100 gold.</summary>
public sealed class TopUpTests : GameDataTest
{
    /// <summary>
    /// The player holds 100 gold, so a price of 250 lacks 150. That is two hundreds begun and costs
    /// 2 diamonds, yet only the missing 150 is credited, not 200.
    /// </summary>
    [Theory]
    [InlineData(250, 2, 150)]
    [InlineData(201, 2, 101)]
    [InlineData(101, 1, 1)]
    public void MissingGoldCostsADiamondForEachHundredBegun(int price, int diamondsSpent, int goldBought)
    {
        var topUp = OpenTopUp();
        topUp.ShowBuyGoldPopup(price, needsToShowAds: false, null, null, null);
        RunFrames(2);

        topUp.OnPurchaseGoldButtonClick();
        RunUntil(() => Save.Currencies.Gold != 100);

        Assert.Equal((3 - diamondsSpent, 100 + goldBought), (Save.Currencies.Diamonds, Save.Currencies.Gold));
    }

    [Fact]
    public void GoldThatTheDiamondsCannotPayForHandsOverToTheOpener()
    {
        var topUp = OpenTopUp();
        int? needed = null;
        topUp.ShowBuyGoldPopup(450, needsToShowAds: false, diamonds => needed = diamonds, null, null);
        RunFrames(2);

        topUp.OnPurchaseGoldButtonClick();

        // Lacking 350 gold costs 4 diamonds and the player has 3. The callback gets the full 4,
        // not the 1 that is missing, and the popup closes without touching a balance.
        Assert.Equal((4, false), (needed, topUp.IsShowing));
        Assert.Equal((3, 100), (Save.Currencies.Diamonds, Save.Currencies.Gold));
    }

    [Theory]
    [InlineData(11, "60")]
    [InlineData(61, "150")]
    [InlineData(400, "400")]
    [InlineData(401, null)]
    public void TheFirstDiamondsThatCoverThePriceAreOffered(int price, string? offered)
    {
        var topUp = OpenTopUp();
        Sheet.StoreItems.data.RemoveAll(item => item.IsDiamonds);
        // The amounts are out of order on purpose of the check: for a price of 11 the 60 wins
        // because it stands before the 25. The 3 diamonds held do not count, since 61 skips the 60
        // and 401 finds nothing.
        Sheet.StoreItems.data.InsertRange(0, Array.ConvertAll([10, 60, 25, 150, 400], amount =>
            new DataStoreItem { category = StoreCategory.Diamonds, value = amount, iap = CVIAPIds.StoreProducts[0] }));
        bool isClosed = false;
        topUp.ShowBuyDiamondsPopup(price, () => isClosed = true);
        RunFrames(3);

        Assert.Equal(offered is not null, topUp.IsShowing);
        Assert.Equal(offered is null, isClosed);
        if (offered is not null)
            Assert.Equal(offered, topUp.diamondAmountSubText.Text);
    }

    private static IAPInstantBuyCurrencyPopupView OpenTopUp()
    {
        StartData(save => (save.Currencies.currencyData.diamondAmount, save.Currencies.currencyData.goldAmount) = (3, 100));
        // Requests go to a port on this machine, so no outside server takes part in the test.
        App.Host.Backend = new Uri("http://localhost:1");
        StoreIAP.Init();
        RunFrames(3);

        var store = StoreScreen.Build().Shown();
        var navigation = Kit.Navigation(store);
        Kit.ScreenCanvas("Menu", 10, navigation).Object.Place(null);
        RewardLayer.Build(navigation).Object.Place(null);
        RunFrames(3);
        // The view is nullable, so it is read only after the screens are placed and frames have
        // run.
        return store.tableViewHandler.instantBuyDiamondsPopupView!;
    }
}
