/*
 * Puts one gift in the sheet, opens the offer screen and buys from its first panel with a real
 * click. The price on the button must be the one taken, from the currency the row names, and gift
 * and payment must both be in the save after a restart.
 */
using Carvona.Content.Screens;
using Carvona.Content.Theme;
using Carvona.Tools;

namespace Carvona.Tests.Game.Store;

/// <summary>The offers after a race, to a player with 1,000 gold and 10 diamonds, whose gift is the one row that the sheet is given.</summary>
public sealed class SpecialOfferTests : GameDataTest
{
    /// <summary>
    /// The first case gives 1,000 + 800 gold for 10 - 5 diamonds; the second gives two shields for
    /// 1,000 - 200 gold.
    /// </summary>
    [Theory]
    [InlineData(RewardIdentifiers.GOLD, 800, RewardIdentifiers.DIAMOND, 5, 1800, 5, 0)]
    [InlineData(RewardIdentifiers.POWERUP_SHIELD, 2, RewardIdentifiers.GOLD, 200, 800, 10, 2)]
    public void AGiftCostsThePriceOnItsButtonInItsOwnCurrencyAndIsKept(
        string gift, int amount, string currency, int price, int gold, int diamonds, int shields)
    {
        StartData(save => (save.Currencies.currencyData.goldAmount, save.Currencies.currencyData.diamondAmount) = (1000, 10));
        // With a single row, the random choice has nothing else to pick.
        Sheet.SpecialOfferModel.data = [new(new() { type = gift, amount = amount, tier1 = 1, costType = currency, costAmount = price })];
        var offers = SpecialOfferScreen.Build();
        var navigation = Kit.Navigation(Kit.Screen<PXViewController>(_ => Kit.Stack()).Shown(), offers);
        Kit.ScreenCanvas("Menu", 10, navigation).Object.Place(null);
        RewardLayer.Build(navigation).Object.Place(null);
        navigation.PushViewController(offers);
        RunSeconds(1);
        Assert.Equal($"{price}", offers.giftPanels[0].CostText.Text);

        // If the button cannot be reached, the test fails with a description of what is in sight.
        Click(Sight.Reach($"Buy{SpecialOfferTier.Tier1}") ?? throw new InvalidOperationException(Sight.Describe()));
        RunSeconds(1);
        RestartData();

        Assert.Equal((gold, diamonds, shields),
            (Save.Currencies.Gold, Save.Currencies.Diamonds, Save.Powerups.GetPowerupCount(PowerupType.Shield)));
    }
}
