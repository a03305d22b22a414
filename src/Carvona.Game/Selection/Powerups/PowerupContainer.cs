/*
 * Drives one powerup card: ChooseOffer picks at most one of five containers, SetContainers shows
 * it and hides the rest, and the OnPress methods answer the buttons. Paying by video or diamonds
 * first adds one to the stock through GivePowerup and then calls ApplyPowerup, which asks the
 * level to use it; the free button goes straight to ApplyPowerup. The fields purchased and
 * adAvailable carry the state between redraws, so a change to either is followed by SetContainers.
 * The type must be set before OnEnable, which draws the card from it.
 */
namespace Carvona.Game.Selection;

/// <summary>The card of one powerup, which offers it in the cheapest way open to the player and switches it on for this race.</summary>
public sealed class PowerupContainer : Component
{
    public const int DIAMOND_COST_POWERUP = 2;

    private const string Location = QuorWalletUtil.Location_Powerup;

    public PowerupType powerupType;
    public IAPStoreView? storeIAPPopupView;
    public IAPInstantBuyCurrencyPopupView? instantBuyDiamondsView;
    public Label powerupNameText = null!;
    public Label diamondCostText = null!;
    public Image powerupImage = null!;
    public SceneObject amountIndicator = null!;
    public Label amountIndicatorText = null!;
    public SceneObject watchAdContainer = null!;
    public SceneObject buyWithDiamondsContainer = null!;
    public SceneObject? getFreeContainer;
    public SceneObject? buyIAPContainer;
    public SceneObject purchasedContainer = null!;

    private bool purchased;
    /// <summary>
    /// Starts true, so the video is offered until a callback reports that none is available.
    /// </summary>
    private bool adAvailable = true;

    private static PlayerData PlayerData => GameController.PlayerData;
    private string Identifier => powerupType.GetIdentifier();

    /// <summary>
    /// Without a level this is false. With one, the level's own answer wins, and only a null answer
    /// falls back to the card's last known state.
    /// </summary>
    private bool IsActiveInRace => LevelManager.Exists && (LevelManager.Instance.Powerups.IsOn(powerupType) ?? purchased);

    public void Refresh()
    {
        diamondCostText.Text = $"{DIAMOND_COST_POWERUP}";
        powerupNameText.Text = PXLocalization.GetTranslation(powerupType.GetPowerupTitleLocalizationKey());
        powerupImage.Sprite = powerupType.GetPowerupSprite();
    }

    public void SetContainers()
    {
        SceneObject? shown = ChooseOffer();
        SceneObject?[] states = [purchasedContainer, getFreeContainer, watchAdContainer, buyWithDiamondsContainer, buyIAPContainer];
        // A null choice hides all the containers that exist, and absent ones are skipped.
        foreach (SceneObject? state in states)
            state?.SetActive(state == shown);

        // The null test matters: with no free container and nothing to offer, comparing null with
        // null would otherwise light up the count.
        amountIndicator.SetActive(shown is not null && shown == getFreeContainer && !powerupType.IsUnlimited());
        amountIndicatorText.Text = $"{PlayerData.Powerups.GetPowerupCount(powerupType)}";
    }

    public void OnPress_GetFree() => ApplyPowerup();

    public void OnPress_WatchAd()
    {
        CVEvents.TrackShowVideoAdEvent(Location);
        QuorAds.ShowRewardedAd(watched =>
        {
            Log.Info($"Watched ad result {watched}");
            if (!watched)
                return;
            GivePowerup(QuorWalletUtil.Reason_WatchedAd);
            ApplyPowerup();
        });
    }

    public void OnPress_BuyWithDiamonds()
    {
        const string Reason = QuorWalletUtil.Reason_ItemBought;
        if (!PlayerData.Currencies.HasEnoughDiamondsForValue(DIAMOND_COST_POWERUP))
        {
            OfferDiamonds();
        }
        else if (PlayerData.Currencies.AddDiamonds(-DIAMOND_COST_POWERUP, Reason, Location, Identifier, saveAutomatically: false))
        {
            QuorWalletUtil.SendWalletEvent(Reason);
            GivePowerup(QuorWalletUtil.Reason_PowerupUsed);
            ApplyPowerup();
            // Raised last, so that listeners run after the grant and the card's redraw.
            PlayerData.Currencies.RaiseUpdateCurrencyEventManually();
        }
    }

    public void OnPress_BuyIAPForPowerup()
    {
        // A row without a product gives null, which the pattern rejects along with an empty text.
        // A type without a row, such as None, makes IAPIdentifier throw.
        if (powerupType.IAPIdentifier() is { Length: > 0 } product)
            storeIAPPopupView?.HandlePurchasingIAP(product, result => OnProductPurchased(product, result));
    }

    public void GivePowerup(string reason) =>
        PlayerData.Powerups.AddPowerupCount(Identifier, 1, reason, Location, saveAutomatically: false);

    public void ApplyPowerup()
    {
        // The level's answer, not the press itself, decides whether the card counts as purchased.
        purchased = LevelManager.Instance.OnPowerupUsed(Identifier, false);
        SetContainers();
        if (GameController.Instance.GameMode == GameMode.Normal)
            CVEvents.TrackNormalGamePowerup(powerupType.ToString(), atStartOfRace: LevelManager.Instance.GameTime == 0);
    }

    protected override void OnEnable()
    {
        purchased = IsActiveInRace;
        QuorAds.RegisterRewardedAdCallbacks(OnVideoAvailable, OnVideoNotAvailable);
        Refresh();
        SetContainers();
    }

    protected override void OnDisable() => QuorAds.UnregisterRewardedAdCallbacks(OnVideoAvailable, OnVideoNotAvailable);

    /// <summary>
    /// Tries the offers in order and returns the first that fits. With no stock, a trial left and
    /// no video, the card asks for diamonds; with no trial left it shows the product, or nothing if
    /// none is named. A card without a free container skips that step even when the powerup is
    /// free.
    /// </summary>
    private SceneObject? ChooseOffer()
    {
        if (purchased)
            return purchasedContainer;
        if (getFreeContainer is not null && powerupType.IsFree())
            return getFreeContainer;
        if (powerupType.HasTrialUsesLeft())
            return adAvailable ? watchAdContainer : buyWithDiamondsContainer;
        return string.IsNullOrEmpty(powerupType.IAPIdentifier()) ? null : buyIAPContainer;
    }

    private void OfferDiamonds()
    {
        if (storeIAPPopupView is not null && LimitedDiamondOffer.Running is { } offer)
            storeIAPPopupView.ShowPurchaseButton(offer.iap, Location, null);
        else
            instantBuyDiamondsView?.ShowBuyDiamondsPopup(DIAMOND_COST_POWERUP, null);
    }

    private void OnProductPurchased(string product, TransactionResult result)
    {
        if (result != TransactionResult.Succesfull)
        {
            StoreIAP.ShowErrorPopupForMessage(result);
            return;
        }

        CVEvents.TrackIAPPurchase(product, Location, QuorWalletUtil.Location_IAPStoreView);
        // The prize is fixed to the super hero, which fits because its row is the only one in
        // PowerupKinds with a product. The powerup is not switched on here; the card is only
        // redrawn.
        var hero = new DataReward { otherPrizes = Constants.SUPERHERO_CH_SEX };
        RewardManager.Instance.Reward(RewardSource.IAPPack, hero, Location, "", null, 0, false);
        Refresh();
        SetContainers();
    }

    private void OnVideoAvailable() => SetAdAvailable(true);

    private void OnVideoNotAvailable() => SetAdAvailable(false);

    private void SetAdAvailable(bool isAvailable)
    {
        adAvailable = isAvailable;
        SetContainers();
    }
}
