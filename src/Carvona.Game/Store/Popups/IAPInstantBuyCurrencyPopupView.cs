/*
 * Runs the popup in one of two modes, which isBuyingGold selects and ShowMode puts on screen. In
 * the diamond mode a routine waits for the data sheet, picks a product and opens the popup, then
 * fills in real prices once the store is ready. Purchases go through Buy, which tracks them,
 * grants the reward and closes the popup. Both modes share productRoutine and onPopupClosed, so
 * opening one replaces what the other had left.
 */
namespace Carvona.Game.Store;

/// <summary>Opens when the player runs short: it offers the missing gold for diamonds, or a product that covers the diamonds.</summary>
public sealed partial class IAPInstantBuyCurrencyPopupView : InScreenPopup
{
    private const string Location = QuorWalletUtil.Location_AddCurrencyViaPopup;

    public Label titleText = null!;
    public Label descriptionText = null!;
    public Label diamondAmountSubText = null!;
    public Image mainImage = null!;
    public StoreIcons storeIcons = null!;
    public SceneObject containerBuyWithMoney = null!;
    public SceneObject containerBuyWithDiamonds = null!;
    public PurchaseButton buttonBuyWithMoney = new();
    public PurchaseButton buttonBuyWithDiscount = new();

    /// <summary>
    /// Stays null until ProductRoutine first finds a product, and the purchase button does nothing
    /// until then.
    /// </summary>
    private StoreProductData? diamondProduct;
    private Action? onPopupClosed;
    private Routine? productRoutine;
    private bool isBuyingGold;

    public void ShowBuyDiamondsPopup(int costOfProduct, Action? onPopupClosed)
    {
        (isBuyingGold, this.onPopupClosed) = (false, onPopupClosed);
        // Stops an earlier search, so that two routines don't fill the same popup with products
        // for different costs.
        productRoutine?.Stop();
        Object.SetActive(true);
        productRoutine = StartRoutine(ProductRoutine(costOfProduct));
    }

    /// <summary>
    /// Starts the purchase that removes ads at once, without an offer to confirm first. If the
    /// device can't pay, the player sees an error and the popup closes.
    /// </summary>
    public void ShowDisableIAPPack()
    {
        if (StoreIAP.CanMakePayments)
        {
            Buy(CVIAPIds.NoAdsProduct, new DataReward { otherPrizes = CVIAPIds.NoAdsProduct });
            return;
        }

        StoreIAP.ShowErrorPopupForMessage(TransactionResult.PurchasingUnavailable);
        Hide();
    }

    public override void Hide()
    {
        // Makes a repeated call harmless: onPopupClosed is told once per showing.
        if (!IsShowing)
            return;
        QuorAds.UnregisterRewardedAdCallbacks(OnVideoAvailable, OnVideoUnavailable);
        base.Hide();
        // Called last, so the opener can react to a popup that has already closed.
        onPopupClosed?.Invoke();
    }

    public void ShowPurchaseOverlay() => objectPurchasingOverlay?.SetActive(true);

    public void HidePurchaseOverlay() => objectPurchasingOverlay?.SetActive(false);

    public Sprite? GetIconSprite(string path) => storeIcons.GetIconSpriteByImagePath(path);

    public void OnPurchaseDiamondsButtonClick()
    {
        // A product without a store id can be shown but not bought, so the press is ignored.
        if (IsShowing && diamondProduct is { iap.Length: > 0 } product)
            Buy(product.iap, new DataReward { diamondAmount = product.value });
    }

    /// <summary>
    /// The reward is built before the purchase starts, so a change of diamondProduct in the
    /// meantime doesn't alter what the player gets.
    /// </summary>
    private void Buy(string iap, DataReward bundle) => Checkout.Buy(iap, objectPurchasingOverlay, afterwards: Hide, onBought: () =>
    {
        CVEvents.TrackIAPPurchase(iap, Location, Location);
        Checkout.Reward(RewardSource.IAP, bundle, Location);
    });

    private IEnumerator<Wait> ProductRoutine(int cost)
    {
        while (!GameController.IsDataLoaded)
            yield return Wait.Frame;

        var items = GameController.DataSheet.StoreItems.data;
        // Takes the first row that is large enough, not the closest one, so the rows should be in
        // ascending order. With 100, 500 and 1200 diamonds on sale and a cost of 300, the 500 are
        // offered.
        int index = items.FindIndex(item => item.IsDiamonds && item.value >= cost);
        if (index < 0)
        {
            Log.Error("No diamond product found to purchase!");
            GiveUp();
            yield break;
        }

        // The store's prices may not be known yet, so the button starts with a general label.
        var product = diamondProduct = new StoreProductData(items[index], index) { moneyCost = Checkout.BuyLabel };
        ShowProduct(product);
        Open();
        // Without a product id there is no price to wait for. The store is started anew, the
        // player sees the connection error, and the routine ends with the popup still open.
        if (product.iap.Length == 0)
        {
            StoreIAP.Instance.ReInitialize();
            PopupUtil.Show(PopupUtil.POPUP_ERROR_NO_INTERNET);
            yield break;
        }

        yield return Wait.Until(() => StoreIAP.IsInitialized);
        // Only real store products are matched, and the second ShowProduct replaces the general
        // label with what was found.
        product.MatchWith(StoreIAP.Instance.GetStoreProducts(includeFake: false));
        ShowProduct(product);
    }

    /// <summary>The opener hears that the popup has closed even when it never got to show.</summary>
    private void GiveUp()
    {
        if (IsShowing)
            Hide();
        else
            onPopupClosed?.Invoke();
    }

    private void ShowProduct(StoreProductData product)
    {
        ShowMode("diamondpopup_title", "diamondpopup_message", GetIconSprite(product.productImagePath));
        PurchaseButton.ShowOneOf(buttonBuyWithMoney, buttonBuyWithDiscount, product.moneyCost, product.oldMoneyCost);
        diamondAmountSubText.Text = product.title;
    }

    private void ShowMode(string titleKey, string messageKey, Sprite? picture)
    {
        // Exactly one container is active, so isBuyingGold must be up to date before this runs.
        containerBuyWithMoney.SetActive(!isBuyingGold);
        containerBuyWithDiamonds.SetActive(isBuyingGold);
        titleText.Text = PXLocalization.GetTranslation(titleKey);
        descriptionText.Text = PXLocalization.GetTranslation(messageKey);
        mainImage.Sprite = picture;
    }
}
