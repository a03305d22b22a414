/*
 * Plays the provider's part for the offer wall: the tests call the wrapper's handlers by hand, and
 * a fake service records what the wrapper asks for in return. The constructor puts the fake into
 * the static OfferWallService.Current before the data starts, and Dispose replaces it, since that
 * field outlives a test.
 */
namespace Carvona.Tests.Game.Services;

public sealed class OfferWallTests : GameDataTest
{
    private const string Placement = OfferWallWrapper.C_PLACEMENT_FREE_DIAMOND_BUTTON;

    private readonly FakeWall wall = new();

    public OfferWallTests()
    {
        OfferWallService.Current = wall;
        StartData();
    }

    private static OfferWallWrapper Wrapper => OfferWallWrapper.Instance;

    public override void Dispose()
    {
        base.Dispose();
        OfferWallService.Current = new OfferWallService();
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(6, 0)]
    public void AWallThatWasAskedForOpensOnlyIfItComesWithinFiveSeconds(float readyAfter, int timesShown)
    {
        var handler = Stage.Active.Add(new OfferWallHandler { objectPurchasingOverlay = new SceneObject("Overlay") });
        handler.RequestAndOpenOfferwall("Store");
        RunSeconds(readyAfter);
        // Content after 2 seconds is inside the window and is shown once; after 6 it is too late
        // and is not shown. The overlay must be down in both cases.
        Wrapper.HandlePlacementContentReady(Placement);

        Assert.Equal(timesShown, wall.TimesShown);
        Assert.False(handler.objectPurchasingOverlay!.ActiveSelf);
    }

    [Fact]
    public void ABalanceBecomesDiamondsOnceAndOnlyWhenItHasBeenSpent()
    {
        // The repeated 30 must not be spent again while the first spend is unanswered, and nothing
        // is credited yet.
        Wrapper.HandleGetCurrencyBalanceResponse("gems", 30);
        Wrapper.HandleGetCurrencyBalanceResponse("gems", 30);
        Assert.Equal(0, Save.cachedAmountOfferWallDiamondsToReward);

        // The answer confirms the 30 and reports 5 left, which are spent in turn; the next answer
        // confirms those, hence 30 + 5 = 35.
        Wrapper.HandleSpendCurrencyResponse("gems", 5);
        Wrapper.HandleSpendCurrencyResponse("gems", 0);
        Assert.Equal([30, 5], wall.Spent);
        RestartData();
        Assert.Equal(35, Save.cachedAmountOfferWallDiamondsToReward);
    }

    private sealed class FakeWall : OfferWallService
    {
        public List<int> Spent { get; } = [];
        public int TimesShown { get; private set; }
        public override bool IsOffered => true;

        public override void ShowContent(string placement) => TimesShown++;

        public override void Spend(int amount) => Spent.Add(amount);
    }
}
