/*
 * Makes a one-time sales offer for the item whose try-out has just ended. Show takes the
 * identifier from the try-out data, clears it there and opens the popup if the item has a price.
 * An entry with a product is sold through the store, any other for diamonds at the reduced price.
 * Both ways of paying end in OnPurchaseSuccess, which puts the item on, selects it, saves and
 * tells the caller.
 */
namespace Carvona.Game.Selection;

/// <summary>Offers the character or ride that has just been tried, at half its price in diamonds or as a product.</summary>
public sealed class TryOutOfferPopup : BoostView
{
    private const float discount = 0.5f;
    private const string Location = QuorWalletUtil.Location_TryOutOffer;

    public SceneObject onsaleBannerParentObj = null!;
    public ButtonContainer buttonContainerGoldDiamondBuySkin = new();
    public SceneObject buyIAPParentObj = null!;
    public Label iapPriceText = null!;
    public Label nameText = null!;
    public Label messageText = null!;
    public Image characterImage = null!;
    public Image rideImage = null!;

    private DataSelectable? tried;
    private int cachedDiamondCost;
    private Action<int>? notEnoughDiamondsCallback;
    private Action<string>? onPurchaseSuccessCallback;

    private static PlayerData PlayerData => GameController.PlayerData;

    public void Show(Action<string> onPurchaseSuccess, Action<int> notEnoughDiamonds)
    {
        (onPurchaseSuccessCallback, notEnoughDiamondsCallback) = (onPurchaseSuccess, notEnoughDiamonds);
        tried = Selectables.RowOf(PlayerData.TryOuts.LatestTryingOutIdentifier);
        // Cleared and saved before the price is checked, so a finished try-out is offered at most
        // once, even if the popup does not open.
        PlayerData.TryOuts.LatestTryingOutIdentifier = "";
        Selectables.Save();
        // A negative diamond price means the entry is not sold for diamonds; without a product
        // there is then nothing to offer.
        if (tried is null || (tried.iap.Length == 0 && tried.diamondCost < 0))
            return;
        UpdateValues(tried);
        Open();
    }

    public void OnPurchaseWithDiamondsClick()
    {
        if (tried is not { identifier: var identifier } || !IsShowing)
            return;
        if (!PlayerData.Currencies.HasEnoughDiamondsForValue(cachedDiamondCost))
        {
            // Passes the whole reduced price, not the amount the player is short of.
            notEnoughDiamondsCallback?.Invoke(cachedDiamondCost);
            return;
        }

        const string Reason = QuorWalletUtil.Reason_TryOutPurchase;
        bool isBought = tried is DataRide
            ? PlayerData.RideUnlocks.PurchaseRideCustomAmount(identifier, cachedDiamondCost, buyWithGold: false, Reason, Location)
            : PlayerData.CharacterUnlocks.PurchaseCharacterCustomAmount(
                identifier, cachedDiamondCost, buyWithGold: false, Reason, Location);
        if (isBought)
            OnPurchaseSuccess(identifier);
    }

    public void OnPurchaseIAPClick()
    {
        // The callback holds on to this entry, so the item granted is the one that was clicked,
        // even if tried has changed by the time the store answers.
        if (tried is { } entry && IsShowing)
            StoreIAP.Purchase(entry.iap, result => OnProductPurchased(entry.identifier, result));
    }

    private void UpdateValues(DataSelectable entry)
    {
        // A product takes precedence: an entry with both a product and a diamond price shows only
        // the store button.
        bool isProduct = entry.iap.Length > 0;
        // At a price of 200 this gives 200 - 200 * 0.5 = 100. The same cached number is shown on
        // the button, checked against the balance and charged.
        cachedDiamondCost = Scalar.RoundToInt(entry.diamondCost - entry.diamondCost * discount);
        // The cast gives null for the other kind, and ShowPicture hides an image without an entry,
        // so one of the two pictures shows.
        characterImage.ShowPicture(entry as DataCharacter, SpriteSize.Large);
        rideImage.ShowPicture(entry as DataRide, SpriteSize.Large);
        nameText.Text = entry.LocalizedName();
        messageText.Text = PXLocalization.GetTranslation(isProduct ? "special_ride_txt" : "popup_tryout_description_txt");
        onsaleBannerParentObj.SetActive(!isProduct);
        buyIAPParentObj.SetActive(isProduct);
        iapPriceText.Text = PXLocalization.GetTranslation("common_buy_btn");
        buttonContainerGoldDiamondBuySkin.objectContainer.SetActive(!isProduct);
        buttonContainerGoldDiamondBuySkin.textButtonDiamonds.Text = $"{cachedDiamondCost}";
        buttonContainerGoldDiamondBuySkin.textButtonDiamondsCrossedOut.Text = $"{entry.diamondCost}";
    }

    private void OnProductPurchased(string identifier, TransactionResult result)
    {
        if (result != TransactionResult.Succesfull)
        {
            StoreIAP.ShowErrorPopupForMessage(result);
            return;
        }

        // The store only takes the payment; the item itself is handed over here, and must be
        // before it is selected below.
        RewardManager.Instance.Reward(RewardSource.IAP, new DataReward { otherPrizes = identifier }, Location, "", null, 0, false);
        CVEvents.TrackIAPPurchase(identifier, Location, Location);
        OnPurchaseSuccess(identifier);
    }

    private void OnPurchaseSuccess(string identifier)
    {
        PlayerSkinSelectionModel selection = Selectables.SelectionOf(identifier);
        // Has to run before SelectSkin, which replaces the selected identifier that is passed here
        // as released.
        MenuRider.Wear(identifier, released: selection.GetSelectedIdentifier());
        selection.SelectSkin(identifier);
        Selectables.Save();
        Hide();
        onPurchaseSuccessCallback?.Invoke(identifier);
    }

    public sealed class ButtonContainer
    {
        public SceneObject objectContainer = null!;
        public Label textButtonDiamonds = null!;
        public Label textButtonDiamondsCrossedOut = null!;
    }
}
