/*
 * Checks the offer to try a better ride before a race, and what happens to a tried ride or hero
 * afterwards. The offer tests pick a hard level and press the start button, which brings up the
 * popup. The others record a try-out in the save first and then call Open, since opening the
 * screen is what takes the tried item back.
 */
namespace Carvona.Tests.Game.Selection;

public sealed class TryOutTests : SelectionTest
{
    private const int HardLevel = 30;

    [Theory]
    [InlineData(3, false, true)]
    [InlineData(4, false, false)]
    [InlineData(3, true, false)]
    public void EveryFewRacesATryOutIsFreeUntilOneIsTakenThatDay(int races, bool usedToday, bool isFree)
    {
        StartWith(0, 5, save => save.selectedLevelIndex = HardLevel);
        (Save.NumberOfTimesStartedNormalRace, Save.HasUsedForcedTryoutToday) = (races, usedToday);
        // Set to 3, so the third race is free, the fourth is not, and neither is a third race on a
        // day when the free one has been used.
        SetSetting(Constants.C_SHOW_CHAR_OR_RIDE_TRYOUT_AFTER_X_LEVELS, "3");
        Open(SelectionType.Ride);
        Press("selection_start_btn");

        // The free offer takes its ride from a setting, the paid one from the level's
        // recommendation.
        string? ride = isFree
            ? Sheet.Settings.Get(Constants.C_FORCED_RECOMMENDED_CHAR_OR_RIDE_MALE)
            : Sheet.Levels.GetRecommendedRideById(HardLevel);
        var popup = Screen.recommendedTryOutPopup!;
        Assert.Equal(Sheet.Rides.GetLocalizedNameForRide(ride), popup.rideNameText.Text);
        Assert.Equal((isFree, !isFree), (popup.buyForFreeButton.IsLive, popup.buyUsingDiamondsButton.IsLive));
    }

    [Fact]
    public void NoDiamondIsTakenForATryOutThatWouldBeRefused()
    {
        StartWith(0, 5, save => save.selectedLevelIndex = HardLevel);
        Open(SelectionType.Ride);
        Press("selection_start_btn");
        // Uses up the remaining try-outs while the offer is already on show, so the refusal comes
        // only at the press.
        while (Save.TryOuts.IncrementTryOutAmount()) { }

        Press("TryOut");
        Assert.Equal(((0, 5), "RI_Bicycle"), (Wallet, Saved.Ride));
    }

    [Fact]
    public void AMissingPriceIsNoOffer()
    {
        StartWith(0, 5, save => save.selectedLevelIndex = HardLevel);
        SetSetting(Constants.C_TRYOUT_DIAMONDS_COST, "");
        Open(SelectionType.Ride);
        Press("selection_start_btn");
        // Declining must remain possible, or the player could not get past the popup.
        Assert.True(CanPress("selection_tryout_decline_btn") && !Shows("TryOut"));
    }

    /// <summary>
    /// Odd prices show the rounding: 12.5 becomes 12 and 17.5 becomes 18, so a half goes to the
    /// even number.
    /// </summary>
    [Theory]
    [InlineData(25, 12)]
    [InlineData(35, 18)]
    public void WhatWasTriedIsOfferedAtHalfItsPrice(int price, int half)
    {
        StartWith(0, 20);
        Sheet.Rides.GetRideByIdentifier("RI_Moped")!.diamondCost = price;
        Save.TryOuts.TryOutIdentifier("RI_Bicycle", "RI_Moped");
        Save.RideSkinSelections.SelectSkin("RI_Moped");
        Open(SelectionType.Character);
        Assert.Equal("RI_Bicycle", Previewed.Ride);

        Press("BuyTried");
        Assert.Equal(((0, 20 - half), "RI_Moped", "RI_Moped", SelectionType.Ride),
            (Wallet, Saved.Ride, Previewed.Ride, Screen.SelectionType));
        // Once bought, the ride is no longer a tried one and must not be offered again.
        Assert.False(Screen.TryShowTryoutPurchaseView());
    }

    [Fact]
    public void ATriedHeroTakesHisRideAwayWithHim()
    {
        StartWith(0, 0);
        // Only the hero is recorded as tried, yet his ride must be gone too when the screen opens.
        Save.TryOuts.TryOutIdentifier("CH_Mia", Constants.SUPERHERO_BOY_IDENTIFIER);
        Save.CharacterSkinSelections.SelectSkin(Constants.SUPERHERO_BOY_IDENTIFIER);
        Open(SelectionType.Character);
        Assert.Equal((("CH_Mia", "RI_Bicycle"), ("CH_Mia", "RI_Bicycle")), (Saved, Previewed));
    }
}
