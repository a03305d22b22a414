namespace Carvona.Game.Store;

/// <summary>After a race, offers a gift, a character and a ride. Each is drawn once for as long as the screen lives.</summary>
public sealed partial class ResultsSpecialOfferViewController : PXViewController
{
    public Sprite diamondIconSprite = null!;
    public Sprite goldIconSprite = null!;
    public Label? goldText;
    public Label? diamondsText;
    public List<GiftPanel> giftPanels = [];
    public IAPInstantBuyCurrencyPopupView? instantBuyCurrencyPopup;

    private readonly Dictionary<SpecialOfferTier, DataSpecialOffer?> tierDictionary = [];
    private readonly List<SpecialOfferTier> completedTiers = [];

    private static PlayerCurrencyModel Wallet => GameController.PlayerData.Currencies;

    public DataSpecialOffer? GetSpecialOfferForTier(SpecialOfferTier tier)
    {
        if (!tierDictionary.TryGetValue(tier, out var offer))
            tierDictionary[tier] = offer = GameController.DataSheet.SpecialOfferModel.GenerateRandomGiftBasedOnTier(tier);
        return offer;
    }

    public DataReward? GetRewardForTier(SpecialOfferTier tier) => GetSpecialOfferForTier(tier)?.RewardData;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        giftPanels.ForEach(panel => panel.SetSpriteValues(diamondIconSprite, goldIconSprite));
        UpdateGiftPanelRewards();
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen("Special Offer Overview");
        if (!giftPanels.Exists(panel => panel.ParentObj.ActiveSelf))
            OnClickedNextButton();
    }

    public override void Back()
    {
        if (instantBuyCurrencyPopup is { IsShowing: true })
            instantBuyCurrencyPopup.Hide();
        else
            OnClickedNextButton();
    }

    public void OnClickedNextButton() => GameController.Instance.NavigateToMainMenuFromGame();

    protected override void OnEnable()
    {
        if (GameController.ShouldShowRewardAds)
            QuorAds.RegisterRewardedAdCallbacks(OnVideoAvailable, OnVideoUnavailable);
    }

    protected override void OnDisable() => QuorAds.UnregisterRewardedAdCallbacks(OnVideoAvailable, OnVideoUnavailable);

    private void OnVideoAvailable() => giftPanels.ForEach(panel => panel.WatchAdsButton.Object.SetActive(true));

    private void OnVideoUnavailable() => giftPanels.ForEach(panel => panel.WatchAdsButton.Object.SetActive(false));

    private void UpdateGiftPanelRewards()
    {
        giftPanels.ForEach(Fill);
        goldText?.Text = Wallet.Gold.ToString(CultureInfo.InvariantCulture);
        diamondsText?.Text = Wallet.Diamonds.ToString(CultureInfo.InvariantCulture);
    }

    private void Fill(GiftPanel panel)
    {
        var tier = panel.GiftTierType;
        if (completedTiers.Contains(tier) || GetSpecialOfferForTier(tier) is not { RewardData: { } gift } offer || !gift.IsSingleReward())
        {
            panel.ParentObj.SetActive(false);
            return;
        }

        panel.SetNoAdsCurrencyValues(offer.NoAdsCost);
        if (tier == SpecialOfferTier.Tier2 && GameController.DataSheet.Characters.TryGetCharacter(gift.otherPrizes, out var character))
            panel.SetCharacterOrRide(character);
        else if (tier == SpecialOfferTier.Tier3 && GameController.DataSheet.Rides.TryGetRide(gift.otherPrizes, out var ride))
            panel.SetCharacterOrRide(ride);
        else
            panel.SetReward(gift.CreateRewardCollection()[0]);
    }
}
