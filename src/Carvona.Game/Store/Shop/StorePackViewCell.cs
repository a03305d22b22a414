/*
 * Fills one pack row of the store and sells its pack. StoreTableViewHandler sets the data, from
 * which the texts, the sale parts and the price button are filled. The button gets OnPress_BuyPack
 * as its callback, so a press comes back here and goes on to Checkout.Buy. On success the reward
 * is shown and the handler rebuilds its rows.
 */
namespace Carvona.Game.Store;

public sealed class StorePackViewCellData(DataIAPPack pack, StoreTableViewHandler tableViewHandler)
{
    public readonly DataIAPPack pack = pack;
    public readonly StoreTableViewHandler tableViewHandler = tableViewHandler;
}

/// <summary>The store's row of any pack but the all-in one. It buys at once, without a video.</summary>
public sealed class StorePackViewCell : DataDrivenScrollCell<StorePackViewCellData?>
{
    public PackContentsDoubleLine packContents = null!;
    public SceneObject amountContainer = null!;
    public SceneObject removeAdsContainer = null!;
    public SceneObject[] onSaleComponents = [];
    public SceneObject[] notOnSaleComponents = [];
    public Label productTitleText = null!;
    public Label amountText = null!;
    public TimerDisplay limitedTimeDisplay = null!;
    public ProductPriceButton productPriceButton = null!;

    public void OnPress_BuyPack()
    {
        // Taken into locals, so that the callback shows and tracks the pack that was bought even
        // if the cell holds another row by then.
        if (data is not { pack: var pack, tableViewHandler: var list })
            return;
        Checkout.Buy(pack.iap, list.storeViewController.imagePurchasingOverlay.Object, () =>
        {
            Checkout.ShowPack(RewardSource.IAPPack, pack);
            Checkout.TrackPack(pack);
            list.ReloadData();
        });
    }

    protected override void OnValueChanged_Data(StorePackViewCellData? oldValue, StorePackViewCellData? newValue)
    {
        if (newValue?.pack is not { } pack)
            return;

        packContents.SetData(new PackContentsLineData(pack, includePowerups: false));
        productTitleText.Text = pack.Title;
        amountContainer.SetActive(pack.shouldShowBanner);
        amountText.Text = pack.Prizes.Length.ToString(CultureInfo.InvariantCulture);
        removeAdsContainer.SetActive(Checkout.WouldRemoveAds);
        productPriceButton.SetData(new ProductPriceButtonData(pack, OnPress_BuyPack));

        bool isOnSale = pack.IsOnSale;
        // LocalEnd is the present time plus the seconds left, so 90 left gives an end a minute and
        // a half away.
        if (isOnSale)
            limitedTimeDisplay.SetData(LimitedOffers.LocalEnd(pack.limitedOfferKey));
        // Both groups are switched, as a reused cell still has the state of its last row.
        Array.ForEach(onSaleComponents, part => part.SetActive(isOnSale));
        Array.ForEach(notOnSaleComponents, part => part.SetActive(!isOnSale));
    }
}
