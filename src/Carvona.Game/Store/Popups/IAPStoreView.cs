/*
 * Sells a single store item in a popup, and lends its purchasing overlay to screens that run
 * purchases of their own. ShowPurchaseButton looks the item up in the data sheet, fills the popup
 * and opens it. A click on the buy button hands the product to Checkout, with OnBought for the
 * purchase and OnCloseRequest for afterwards. The two ways of buying share only the overlay:
 * HandlePurchasingIAP neither opens the popup nor reads the item it shows.
 */
namespace Carvona.Game.Store;

/// <summary>Offers one store item, such as the limited offer of diamonds. It also runs a purchase on a screen's behalf.</summary>
public sealed class IAPStoreView : LimitedOfferPopup
{
    public bool buyOnlyOncePerGameversion;
    [MayBeAbsent] public SceneObject? discountObject;
    public Image mainImage = null!;
    public Label titleText = null!;
    public StoreIcons storeIcons = null!;

    private string iap = "";
    private string originLocation = "";
    private Action? onClose;
    private StoreProductData? storeProductData;
    private bool isPurchasingForCaller;

    protected override bool HasLimitedOffer => currentPackLimitedOfferKey.Length > 0;

    private static List<string> BoughtOffers => GameController.PlayerData.lastBoughtOffersPerGameVersion;

    public void ShowPurchaseButton(string iap, string location, Action? onClose)
    {
        // In once-per-version mode an offer already bought is turned down before any state
        // changes, so onClose is not called either.
        if (buyOnlyOncePerGameversion && BoughtOffers.Contains(iap))
            return;
        (this.iap, originLocation, this.onClose) = (iap, location, onClose);
        UpdateValues();
        Open();
    }

    public override void OnCloseRequest()
    {
        // Hide clears IsShowing, so a second request for the same opening does not call the opener
        // again.
        if (IsShowing)
            onClose?.Invoke();
        Hide();
    }

    public void OnPurchaseButtonClick()
    {
        // The product is captured at the click, so OnBought rewards the one that was paid for even
        // if the popup is given another item meanwhile.
        if (IsShowing && storeProductData is { } product)
            Checkout.Buy(product.iap, objectPurchasingOverlay, () => OnBought(product), afterwards: OnCloseRequest);
    }

    /// <summary>Buys a product behind this popup's overlay. Showing what was bought is up to the caller.</summary>
    public void HandlePurchasingIAP(string product, Action<TransactionResult> callback)
    {
        if (isPurchasingForCaller)
        {
            callback(TransactionResult.ExistingPurchasePending);
            return;
        }

        isPurchasingForCaller = true;
        objectPurchasingOverlay?.SetActive(true);
        StoreIAP.Purchase(product, result =>
        {
            // Overlay and flag are reset before the callback, which may therefore start the next
            // purchase at once.
            objectPurchasingOverlay?.SetActive(false);
            isPurchasingForCaller = false;
            callback(result);
        });
    }

    private void UpdateValues()
    {
        var items = GameController.DataSheet.StoreItems;
        if (items.GetStoreItemByIAP(iap) is not { } item)
        {
            // What it showed before stays in view, but is no longer what the button sells.
            storeProductData = null;
            Log.Error($"Unable to find iap identifier '{iap}' , unable to show IAP store popup!");
            return;
        }

        storeProductData = new StoreProductData(item, items.data.IndexOf(item));
        mainImage.Sprite = storeIcons.GetIconSpriteByImagePath(storeProductData.productImagePath) ?? mainImage.Sprite;
        currentPackLimitedOfferKey = item.limitedOfferKey;
        titleText.Text = storeProductData.title;
        discountObject?.SetActive(false);
        PurchaseButton.ShowOneOf(purchaseButtonNormal, purchaseButtonSale, Checkout.BuyLabel);
    }

    private void OnBought(StoreProductData product)
    {
        CVEvents.TrackIAPPurchase(product.iap, originLocation, QuorWalletUtil.Location_IAPStoreView);
        Checkout.Reward(RewardSource.IAP, new DataReward { diamondAmount = product.value },
            QuorWalletUtil.Location_LimitedTimeOfferOneHour);
        if (!buyOnlyOncePerGameversion)
            return;
        // The purchase must be in the list before the save, or the saved data would let
        // ShowPurchaseButton offer it again.
        BoughtOffers.Add(product.iap);
        LimitedOffers.End(product.limitedOfferKey);
        GameController.Instance.SavePlayerData(saveOnline: true);
    }
}
