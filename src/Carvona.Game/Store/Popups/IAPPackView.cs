/*
 * Shows a single pack, with a button to buy it or to preview it. The two public Show methods store
 * the mode and the callbacks, then share one path: look up the pack, fill the elements, open and
 * track. A purchase ends in OnBought, which reports through onPurchaseCallback, while a close
 * request reports through onClose. The tracking calls use the origin and the clicked id that were
 * stored on opening.
 */
namespace Carvona.Game.Store;

/// <summary>The popup of one pack, with a button that either buys it or opens its preview.</summary>
public sealed class IAPPackView : LimitedOfferPopup
{
    public bool useThumbnailImages;
    /// <summary>
    /// The elements from here on may be null, so one class can serve layouts that lack some of
    /// them; Fill skips what is absent.
    /// </summary>
    public Image? imagePack;
    public Label? textPackTitle;
    [MayBeAbsent] public SceneObject? objectDiscount;
    public Button? buttonPreview;
    public Button? buyButton;
    public SceneObject? imageAmountBanner;
    public Label? textAmountBannerValue;
    public SceneObject? objectHighlightEffectsContainer;
    public SceneObject? objectRibbonContainer;
    public Label? textRibbon;
    public SceneObject? objectFlavorText;
    public Label? textPackFlavorPartOne;
    public SceneObject? objectAlsoRemovesAds;

    private DataIAPPack? pack;
    private string originLocation = "";
    private string clickedCharacterOrRideIdentifier = "";
    private Action? onClickedPreview;
    private Action? onPurchaseCallback;
    private Action? onClose;
    private PopupEventType popupType;

    /// <summary>
    /// Goes by the key that Fill copies from the pack, so it describes the pack that was filled in
    /// last.
    /// </summary>
    protected override bool HasLimitedOffer => LimitedOffers.IsRunning(currentPackLimitedOfferKey);

    public void ShowPurchaseButton(
        int packId, string originLocation, string clickedCharacterOrRideIdentifier, Action? onPurchaseCallback, Action? onClose)
    {
        (popupType, this.onPurchaseCallback, this.onClose) = (PopupEventType.InstantBuyPopup, onPurchaseCallback, onClose);
        Show(packId, originLocation, clickedCharacterOrRideIdentifier, "OpenBuy");
    }

    public void ShowPreviewButton(
        int packId, string originLocation, string clickedCharacterOrRideIdentifier, Action? onClickedPreview, Action? onClose)
    {
        (popupType, this.onClickedPreview, this.onClose) = (PopupEventType.PreviewPopup, onClickedPreview, onClose);
        Show(packId, originLocation, clickedCharacterOrRideIdentifier, "OpenPreview");
    }

    public override void OnCloseRequest()
    {
        // Keeps a second request from tracking the close and calling onClose again.
        if (!IsShowing)
            return;
        TrackClick("Close");
        Hide();
        onClose?.Invoke();
    }

    public void OnPreviewPackButtonClick() => onClickedPreview?.Invoke();

    public void OnPurchaseButtonClick()
    {
        // Copied to a local, so the callback handles the pack that was paid for even if the popup
        // shows another by then.
        if (IsShowing && pack is { } bought)
            Checkout.Buy(bought.iap, objectPurchasingOverlay, () => OnBought(bought));
    }

    private void Show(int packId, string origin, string clickedIdentifier, string action)
    {
        (originLocation, clickedCharacterOrRideIdentifier) = (origin, clickedIdentifier);
        // Writes straight into the field, so an unknown id leaves pack null and the purchase
        // button then does nothing.
        if (GameController.DataSheet.IAPPacks.TryGetById(packId, out pack))
            Fill(pack);
        else
            Log.Info($"No pack found for ID: {packId}");
        Open();
        // Tracked after the lookup, because TrackClick reads the product id from pack.
        TrackClick(action);
    }

    private void Fill(DataIAPPack shown)
    {
        currentPackLimitedOfferKey = shown.limitedOfferKey;
        if (imagePack is not null)
            PackIcons.GetInstance().Show(imagePack, shown, useThumbnailImages);
        textPackTitle?.Text = shown.Title;
        imageAmountBanner?.SetActive(shown.shouldShowBanner);
        textAmountBannerValue?.Text = shown.ItemCountText;
        objectHighlightEffectsContainer?.SetActive(shown.IsHighlighted);
        objectRibbonContainer?.SetActive(shown.ribbonTextKey.Length > 0);
        // Set even when the ribbon is hidden, so no text of an earlier pack remains in the label.
        textRibbon?.Text = TextOf(shown.ribbonTextKey);
        objectFlavorText?.SetActive(shown.flavorTextKey.Length > 0);
        // The translation may contain a backslash followed by an n as two characters, which become
        // a real line break here.
        textPackFlavorPartOne?.Text = TextOf(shown.flavorTextKey).Replace(@"\n", "\n");
        objectAlsoRemovesAds?.SetActive(Checkout.WouldRemoveAds);
        ShowButtons(buys: popupType == PopupEventType.InstantBuyPopup);
    }

    private static string TextOf(string key) =>
        key.Length == 0 ? "" : PXLocalization.GetTranslation(key, returnKeyIfTranslationMissing: false) ?? "";

    private void ShowButtons(bool buys)
    {
        // The discount mark and the sale button are hidden in both modes; only the preview and the
        // normal purchase buttons depend on buys.
        objectDiscount?.SetActive(false);
        buttonPreview?.Object.SetActive(!buys);
        buyButton?.Object.SetActive(buys);
        purchaseButtonNormal.gameObject?.SetActive(buys);
        purchaseButtonSale.gameObject?.SetActive(false);
    }

    private void OnBought(DataIAPPack bought)
    {
        // The reward comes first, then the limited offer ends and the sale is tracked. The
        // opener's callback runs last, when the popup has already been hidden.
        Checkout.ShowPack(RewardSource.IAP, bought);
        LimitedOffers.End(bought.limitedOfferKey);
        TrackClick(Checkout.PurchaseSuccessAction);
        CVEvents.TrackIAPPurchase(bought.iap, originLocation, QuorWalletUtil.Location_IAPPackView);
        CVEvents.TrackBoughtItemInPopup(bought.iap, originLocation, popupType);
        Hide();
        onPurchaseCallback?.Invoke();
    }

    /// <summary>
    /// Without a pack the click is still tracked, just without a product id.
    /// </summary>
    private void TrackClick(string action) =>
        CVEvents.TrackBuyPackPopupClick(pack?.iap ?? "", action, clickedCharacterOrRideIdentifier, originLocation);
}
