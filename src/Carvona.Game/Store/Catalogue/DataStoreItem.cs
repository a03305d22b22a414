/*
 * Copies one raw sheet row into fields at construction, so later changes to the raw row do not
 * reach the item. The description has no source in the row and starts empty.
 */
namespace Carvona.Game.Store;

/// <summary>An amount of diamonds or gold that the store sells.</summary>
public sealed class DataStoreItem(RawDataSheet.RawDataStoreItem raw)
{
    public int id = raw.id;
    public string category = raw.category;
    public string storeCellType = raw.storeCellType;
    public string name = raw.name;
    public int value = raw.value;
    public int costDiamonds = raw.costDiamonds;
    public int costGold = raw.costGold;
    public string iap = raw.iap;
    public string limitedOfferIap = raw.limitedOfferIap;
    public string limitedOfferKey = raw.limitedOfferKey;
    public string discount = raw.discount;
    public string description = "";

    public DataStoreItem() : this(new()) { }

    /// <summary>
    /// Compares exactly with "diamonds", case included.
    /// </summary>
    public bool IsDiamonds => category == StoreCategory.Diamonds;
}
