/*
 * Draws one store row and keeps its countdown going. StoreTableViewHandler calls SetData whenever
 * it hands a row to a cell, and the press handlers and the countdown rely on what that stored, so
 * it must come first. SetData fills the common parts, then ShowPack or ShowItem the rest, and both
 * end in ShowOffer, which sets up the countdown that OnFrame rewrites. Cells are reused, so a part
 * that one branch switches on must be switched off by the other.
 */
namespace Carvona.Game.Store;

/// <summary>The row of a store item or of the all-in pack. A template sets only the parts that it has.</summary>
public sealed partial class StoreTableViewCell : ListCell
{
    private const string DiamondIcon = "GUI/General/Medium/diamond";
    private const string GoldIcon = "GUI/General/Medium/gold";

    [MayBeAbsent] public Image? Icon1;
    [MayBeAbsent] public Label? textProductTitle;
    [MayBeAbsent] public Label? textDiscount;
    [MayBeAbsent] public Label? textMessage2;
    [MayBeAbsent] public Label? textAmountBannerValue;
    [MayBeAbsent] public Label? textPackLimitedTimeValue;
    [MayBeAbsent] public Label? textRideUnlocked;
    [MayBeAbsent] public Image? imageProductType;
    [MayBeAbsent] public Image? imageProduct;
    [MayBeAbsent] public Image? imagePurchaseWith;
    [MayBeAbsent] public SceneObject? imageAmountBanner;
    [MayBeAbsent] public SceneObject? objectPackTimeLeft;
    [MayBeAbsent] public SceneObject? objectDescriptionContainer;
    [MayBeAbsent] public SceneObject? buttonDiscount;
    [MayBeAbsent] public SceneObject? objectDisablesAds;
    [MayBeAbsent] public SceneObject? watchedAdsContainer;
    public List<SceneObject> specialHighlightObjects = [];

    /// <summary>They tell that the press plays a video.</summary>
    public List<SceneObject> videoHints = [];
    public PurchaseButton purchaseButtonNormal = new();
    public PurchaseButton purchaseButtonSale = new();
    public PurchaseButton purchaseButtonLocked = new();

    private StoreTableViewHandler owner = null!;
    private StoreProductData cachedData = null!;
    private string currentPackLimitedOfferKey = "";
    private RefreshTimer refresh;

    public void SetData(StoreTableViewHandler owner, StoreProductData data)
    {
        (this.owner, cachedData) = (owner, data);
        ShowCurrency(data.category);
        // An offer wall row stops here, so its title, price and offer parts are not touched.
        if (data.storeCellType == Constants.CELL_TYPE_OFFERWALL)
            return;

        // Packs count as costing money even without a price text. ShowPrice then shows moneyCost
        // and no currency icon, whatever diamond or gold cost the row has.
        bool costsMoney = data.pack is not null || !string.IsNullOrEmpty(data.moneyCost);
        textProductTitle?.Text = data.title;
        // Appears on rows that cost money until the first product is bought, and not on diamond
        // rows.
        objectDisablesAds?.SetActive(costsMoney && data.category != StoreCategory.Diamonds && Checkout.WouldRemoveAds);
        buttonDiscount?.SetActive(data.discount.Length > 0);
        textDiscount?.Text = data.discount;
        videoHints.ForEach(hint => hint.SetActive(data.iap.Length > 0));
        // The hint may still be on from the cell's last row.
        HideDiamondsHint();
        ShowPrice(data, costsMoney);
        if (data.pack is { } pack)
            ShowPack(pack);
        else
            ShowItem(data);
    }

    public void HideDiamondsHint() => textMessage2?.Object.SetActive(false);

    /// <summary>
    /// Hides the normal and locked buttons and makes the picture opaque again. Of the highlights
    /// only the first is hidden, and an empty list is allowed; ShowOffer switches them all.
    /// </summary>
    public void ResetRideCellVisuals()
    {
        purchaseButtonNormal.gameObject?.SetActive(false);
        purchaseButtonLocked.gameObject?.SetActive(false);
        textRideUnlocked?.Object.SetActive(false);
        imageProduct?.Color = imageProduct.Color.WithAlpha(1);
        specialHighlightObjects.FirstOrDefault()?.SetActive(false);
        watchedAdsContainer?.SetActive(false);
    }

    protected override void OnFrame()
    {
        // IsDue is asked last, so its timer stands still while the countdown is hidden.
        if (objectPackTimeLeft is not { ActiveSelf: true } || !refresh.IsDue())
            return;
        int seconds = LimitedOffers.SecondsLeft(currentPackLimitedOfferKey);
        textPackLimitedTimeValue?.Text = TimeToStringUtil.SecondsToStringHHMMSS(seconds);
        // At zero the countdown hides itself, and the check above then ends the work from the next
        // frame on.
        objectPackTimeLeft.SetActive(seconds > 0);
    }

    private static Sprite? Shared(string path) => CVResources.Load<Sprite>(ResourceType.SHARED, path);

    private void ShowCurrency(string category)
    {
        // Rows of other categories leave both icons as they are.
        if (category is not (StoreCategory.Diamonds or StoreCategory.Gold))
            return;
        imageProductType?.Sprite = Shared(category == StoreCategory.Gold ? GoldIcon : DiamondIcon);
        Icon1?.Object.SetActive(false);
    }

    private void ShowPrice(StoreProductData data, bool costsMoney)
    {
        // Diamonds win when both costs are set: 50 diamonds and 200 gold show 50 with the diamond
        // icon. With neither, amount is 0, the icon is hidden and the price falls back to
        // moneyCost.
        var (amount, icon) = data.diamondCost > 0 ? (data.diamondCost, DiamondIcon) : (data.goldCost, GoldIcon);
        bool costsCurrency = !costsMoney && amount > 0;
        imagePurchaseWith?.Object.SetActive(costsCurrency);
        imagePurchaseWith?.Sprite = Shared(icon);
        string? price = costsCurrency ? amount.ToString(CultureInfo.InvariantCulture) : data.moneyCost;
        PurchaseButton.ShowOneOf(purchaseButtonNormal, purchaseButtonSale, price, data.oldMoneyCost);
    }

    private void ShowPack(DataIAPPack pack)
    {
        if (imageProduct is not null)
            PackIcons.GetInstance().Show(imageProduct, pack, asThumbnail: true);
        // The currency icon belongs to item rows; ShowItem turns it on again when the cell is
        // reused.
        imageProductType?.Object.SetActive(false);
        imageAmountBanner?.SetActive(pack.shouldShowBanner);
        textAmountBannerValue?.Text = pack.ItemCountText;
        objectDescriptionContainer?.SetActive(pack.flavorTextKey.Length > 0);
        // The time is switched on for any pack with an offer key, even if the offer has run out.
        // OnFrame then finds no seconds left and hides it.
        ShowOffer(pack.limitedOfferKey, showsTime: pack.limitedOfferKey.Length > 0, pack.IsHighlighted);
    }

    private void ShowItem(StoreProductData data)
    {
        imageProduct?.Sprite = owner.GetIconSprite(data.productImagePath);
        // There is no sprite when the path is not a number or points outside the pictures, and the
        // image is then not drawn.
        imageProduct?.Enabled = imageProduct.Sprite is not null;
        imageProductType?.Object.SetActive(true);
        imageAmountBanner?.SetActive(false);
        objectDescriptionContainer?.SetActive(false);
        ShowOffer(data.limitedOfferKey, showsTime: !string.IsNullOrEmpty(data.oldMoneyCost), LimitedOffers.IsRunning(data.limitedOfferKey));
    }

    /// <summary>
    /// A default timer has a cooldown of 0 and is due on the next frame, so the new row's time
    /// replaces the old text right away and not up to 0.2 seconds later.
    /// </summary>
    private void ShowOffer(string key, bool showsTime, bool isHighlighted)
    {
        (currentPackLimitedOfferKey, refresh) = (key, default);
        objectPackTimeLeft?.SetActive(showsTime);
        specialHighlightObjects.ForEach(highlight => highlight.SetActive(isHighlighted));
    }
}
