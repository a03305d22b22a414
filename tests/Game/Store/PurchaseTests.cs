/*
 * Buys through StoreIAP and checks both the result and what the save holds afterwards. OpenStore
 * starts the data and then the store; Buy turns the callback into a return value by running frames
 * until it has come. Tests of a store that is not ready, or is busy, set up these steps
 * themselves. The last two tests check the price of a ride offer and how the sheets fit together.
 */
namespace Carvona.Tests.Game.Store;

public sealed class PurchaseTests : GameDataTest
{
    private const string Pouch = "com.belmora.diamondpack3";

    /// <summary>
    /// The last two rows grant nothing that is checked here, yet still count as successful
    /// purchases.
    /// </summary>
    [Theory]
    [InlineData(Pouch, 25, "")]
    [InlineData("com.belmora.diamondsale", 25, "")]
    [InlineData("com.belmora.ridepack1", 0, "RI_Unicorn RI_Sleigh RI_Saucer")]
    [InlineData("com.belmora.alloutfitsvehiclespack", 100, "RI_Rocket CH_Rex")]
    [InlineData("com.belmora.superhero", 0, "CH_SuperheroMan_Skin01 CH_SuperheroGirl_Skin01 RI_SuperheroMan_Skin01")]
    [InlineData(CVIAPIds.NoAdsProduct, 0, "")]
    [InlineData("", 0, "")]
    public void AProductIsGrantedAndOutlivesARestart(string product, int diamonds, string unlocks)
    {
        OpenStore();
        int before = Save.Currencies.Diamonds;

        Assert.Equal(TransactionResult.Succesfull, Buy(product));
        Assert.True(Save.purchasedAnyIAP.value);
        // What is compared next comes from the save as read again, so a grant that was only in
        // memory would fail.
        RestartData();

        Assert.Equal(before + diamonds, Save.Currencies.Diamonds);
        // An empty list of unlocks passes, since no id is left to check.
        Assert.All(unlocks.Split(' ', StringSplitOptions.RemoveEmptyEntries), id => Assert.True(Owns(id), id));
    }

    [Fact]
    public void APackIsGrantedOnceAndSkipsWhatItCannotGive()
    {
        OpenStore();
        // The unknown ride stands first, so the neon bike is owned only if the grant goes on past
        // an entry it cannot give.
        Sheet.Rewards.GetById("pack_neon")!.rewardData.otherPrizes = "RI_Missing, PW_Normal, RI_NeonBike";
        int Shields() => Save.Powerups.GetById(RewardIdentifiers.POWERUP_SHIELD).powerupAmount;
        int before = Shields();

        Assert.All([Buy("com.belmora.neonpack"), Buy("com.belmora.neonpack")], result =>
            Assert.Equal(TransactionResult.Succesfull, result));

        // Three shields and not six: the second purchase succeeds but grants nothing more, and the
        // pack with id 7 is no longer on offer.
        Assert.Equal(before + 3, Shields());
        Assert.True(Owns("RI_NeonBike"));
        Assert.DoesNotContain(7, Sheet.IAPPacks.GetAllActivePacksIds());
    }

    [Fact]
    public void APurchaseIsRefusedBeforeTheStoreIsUpAndWhileAnotherRuns()
    {
        StartData();
        Assert.Equal(TransactionResult.NotInitialized, Buy(Pouch));
        App.Host.Backend = new Uri("http://localhost:1");
        StoreIAP.Init();
        RunFrames(3);
        int before = Save.Currencies.Diamonds;

        List<TransactionResult> results = [];
        StoreIAP.Purchase(Pouch, results.Add);
        // Both are asked for in the same frame. The second is refused while the first still runs,
        // so its refusal arrives first and only 25 diamonds are added.
        StoreIAP.Purchase(Pouch, results.Add);
        RunUntil(() => results.Count == 2);

        Assert.Equal([TransactionResult.ExistingPurchasePending, TransactionResult.Succesfull], results);
        Assert.Equal(before + 25, Save.Currencies.Diamonds);
    }

    [Fact]
    public void AFirstStartSellsNothingUntilTheTutorialHasEnded()
    {
        App.Host.Backend = new Uri("http://localhost:1");
        StoreIAP.Init();
        // LoadData is used in place of StartData here because the tutorial must still be due.
        LoadData();
        int before = Save.Currencies.Diamonds;

        Assert.True(Tutorial.ShouldPlay);
        Assert.Equal(TransactionResult.NotInitialized, Buy(Pouch));
        Assert.Equal(before, Save.Currencies.Diamonds);

        // The first Init did not open the store because of the tutorial, so it has to be
        // initialised again once that has ended.
        Tutorial.Instance.EndTutorial();
        StoreIAP.Instance.ReInitialize();
        RunFrames(3);
        Assert.Equal(TransactionResult.Succesfull, Buy(Pouch));
    }

    [Fact]
    public void DiamondsThatCannotBeSavedAreTakenBack()
    {
        OpenStore();
        int before = Save.Currencies.Diamonds;
        // A folder with something in it takes the save file's path, so writing the save must fail.
        File.Delete(SavePath);
        Directory.CreateDirectory(Path.Join(SavePath, "in the way"));

        Assert.Equal(TransactionResult.SaveFailed, Buy(Pouch));
        Assert.Equal(before, Save.Currencies.Diamonds);
        // Flags left standing would block the next purchase or award the diamonds later.
        Assert.False(StoreIAP.IsPurchasing || Save.ShouldAwardConsumables);
    }

    [Theory]
    [InlineData("50", 2)]
    [InlineData("70", 4)]
    [InlineData("-20", null)]
    public void ARideOfferIsAShareOfItsPriceButNeverNegative(string percentage, int? price)
    {
        StartData(save => save.RideUnlocks.playerRideUnlocks.Add(new() { identifier = "RI_SwimmingTube_Skin02" }));
        SetSetting(Constants.C_RIDE_OFFER_DIAMOND_PRICE_PERCENTAGE, percentage);

        // A negative share gives no offer at all, so the price is null, not zero or below.
        Assert.Equal(price, Sheet.SpecialOfferModel.GenerateRandomGiftBasedOnTier(SpecialOfferTier.Tier3)?.NoAdsCost.amount);
    }

    [Fact]
    public void TheTablesFitTheCatalogue()
    {
        StartData();
        var diamonds = Sheet.StoreItems.data.FindAll(item => item.IsDiamonds);

        // The ids run from 1 without gaps or repeats, in the order of the rows.
        Assert.Equal(Enumerable.Range(1, Sheet.StoreItems.data.Count), Sheet.StoreItems.data.Select(item => item.id));
        // The next checks rely on this order: the last row is then the largest pack, and it must
        // cover the dearest ride and the dearest store item by itself.
        Assert.Equal(diamonds.OrderBy(item => item.value), diamonds);
        Assert.True(diamonds[^1].value >= Sheet.Rides.rides.Max(ride => ride.diamondCost));
        Assert.True(diamonds[^1].value >= Sheet.StoreItems.data.Max(item => item.costDiamonds));
        Assert.All(diamonds, item => Assert.True(CVIAPIds.IsStoreProduct(item.iap)));
        Assert.All(Sheet.IAPPacks.data, pack => Assert.NotNull(PackIcons.GetInstance().GetSpriteBannerByPackId(pack)));
    }

    /// <summary>
    /// Rides and characters are kept in separate unlock lists, and the form of the id tells which
    /// to ask.
    /// </summary>
    private static bool Owns(string id) =>
        IdentifierUtil.IsRideId(id) ? Save.RideUnlocks.HasUnlocked(id) : Save.CharacterUnlocks.HasUnlocked(id);

    private static void OpenStore()
    {
        StartData();
        App.Host.Backend = new Uri("http://localhost:1");
        StoreIAP.Init();
        // Init does not finish at once; a purchase before these frames could find the store not
        // initialised.
        RunFrames(3);
    }

    /// <summary>
    /// Works for refusals too, whether the callback comes within the call or frames later.
    /// </summary>
    private static TransactionResult Buy(string product)
    {
        TransactionResult? result = null;
        StoreIAP.Purchase(product, given => result = given);
        RunUntil(() => result is not null);
        return result!.Value;
    }
}
