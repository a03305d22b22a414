/*
 * Looks up store items by product id or by offer key, scanning the list in order so that the first
 * match wins. The list is held, not copied, so changes the caller makes to it show here.
 */
namespace Carvona.Game.Store;

public sealed class DataStoreItemModel(List<DataStoreItem> rows)
{
    public List<DataStoreItem> data = rows;

    public DataStoreItemModel() : this([]) { }

    /// <summary>
    /// Null when no item has the id, without a warning.
    /// </summary>
    public DataStoreItem? GetStoreItemByIAP(string iap) => data.Find(item => item.iap == iap);

    /// <summary>The regular product id of the item whose offer has this key.</summary>
    public string GetStoreIAPByLimitedOffeyKey(string limitedOfferKey)
    {
        if (data.Find(item => item.limitedOfferKey == limitedOfferKey) is { } offered)
            return offered.iap;
        WarnOfUnknownOfferKey("store item", limitedOfferKey);
        return "";
    }

    internal static void WarnOfUnknownOfferKey(string kind, string key) => Log.Warning(
        $"Tried to get {kind} with limitedOfferKey '{key}' , however this was not found in the datasheet! "
        + "Please make sure the limitedOffeyKey collumn has been set correctly!");
}
