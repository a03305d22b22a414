/*
 * Holds what a store row displays, its cost in diamonds or gold and the product id that it sells.
 * A row is made either from a sheet item or from a pack; StoreTableViewHandler then runs MatchWith
 * on the item rows, which may tie them to a product of the store. An empty iap matters to
 * StoreTableViewCell, which then takes diamonds or gold instead of buying a product.
 */
namespace Carvona.Game.Store;

/// <summary>What one row of the store shows and sells.</summary>
public sealed class StoreProductData
{
    public string category;
    public string storeCellType;
    public string title;
    public int value;
    public string? description;
    public string? oldMoneyCost;
    public string? moneyCost;
    public int diamondCost;
    public int goldCost;
    public string limitedOfferKey = "";
    public string limitedOfferIap = "";
    public string iap;
    public string productImagePath = "";
    public string discount = "";
    public DataIAPPack? pack;
    public DataRide? ride;

    public StoreProductData(DataStoreItem item, int iconIndex)
    {
        (category, storeCellType, value, discount) = (item.category, item.storeCellType, item.value, item.discount);
        (iap, limitedOfferKey, limitedOfferIap) = (item.iap, item.limitedOfferKey, item.limitedOfferIap);
        (diamondCost, goldCost) = (item.costDiamonds, item.costGold);
        title = value.ToString(CultureInfo.InvariantCulture);
        // Kept as text because StoreIcons parses it back into an index: "4" picks the fifth
        // picture.
        productImagePath = iconIndex.ToString(CultureInfo.InvariantCulture);
    }

    public StoreProductData(DataIAPPack pack)
    {
        this.pack = pack;
        category = storeCellType = StoreCategory.Pack;
        title = PXLocalization.GetTranslation(pack.titleKey);
        // The choice is made once, when the row is built, so an offer that starts or ends later
        // shows only after a rebuild.
        iap = pack.limitedOfferIap.Length > 0 && LimitedOffers.IsRunning(pack.limitedOfferKey) ? pack.limitedOfferIap : pack.iap;
        moneyCost = Checkout.BuyLabel;
    }

    public void ApplyIAPData(string? iap, string? oldIap)
    {
        category = StoreCategory.Diamonds;
        // The second id wins when it is given: ("a", "b") sells b, and ("a", null) sells a.
        ApplyIAPData(oldIap ?? iap);
        if (oldIap is null)
            oldMoneyCost = null;
    }

    /// <summary>
    /// The row no longer costs diamonds or gold once it is tied to a product. Null becomes an empty
    /// id.
    /// </summary>
    public void ApplyIAPData(string? iap) => (this.iap, diamondCost, goldCost) = (iap ?? "", 0, 0);

    /// <summary>Ties the row to one of the store's products: that of its limited offer while this runs.</summary>
    internal void MatchWith(List<string> storeProducts)
    {
        // Without a key the offer has no end, so a listed limitedOfferIap is sold. With a key it
        // is sold only while the cooldown runs, and after that iap is.
        bool hasRunOut = limitedOfferKey.Length > 0 && !LimitedOffers.IsRunning(limitedOfferKey);
        if (storeProducts.Contains(iap))
            ApplyIAPData(iap, !hasRunOut && storeProducts.Contains(limitedOfferIap) ? limitedOfferIap : null);
        else if (storeProducts.Count == 0 && category == StoreCategory.Diamonds)
            ApplyIAPData(null, null);
    }
}
