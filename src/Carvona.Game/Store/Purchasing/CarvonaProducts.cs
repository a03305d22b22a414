/*
 * Collects what bought product ids stand for, one Add call per id, in a running diamond total and
 * lists of ids. An id is looked up among the diamond items, then the packs, then single characters
 * and rides, and the first kind that matches settles it. The player's save decides which packs,
 * characters and rides are left out as owned.
 */
namespace Carvona.Game.Store;

public readonly record struct PurchasedItem(string ProductId, string TransactionId = "", string PurchaseToken = "");

/// <summary>What a purchase comes to, less whatever the player owns already.</summary>
public sealed class CarvonaProducts
{
    public int diamonds;
    public List<int> packIds = [];
    public List<string> characterIds = [];
    public List<string> rideIds = [];

    /// <summary>An empty id sells nothing, although it equals every empty product column of the sheet.</summary>
    internal void Add(string productId)
    {
        if (productId.Length == 0)
            return;
        var (sheet, save) = (GameController.DataSheet, GameController.PlayerData);
        // An item's normal and limited-offer ids both match. Diamonds are added without an
        // ownership check, since they can be bought again.
        if (sheet.StoreItems.data.Find(row => row.IsDiamonds && (row.iap == productId || row.limitedOfferIap == productId)) is { } item)
        {
            diamonds += item.value;
        }
        else if (sheet.IAPPacks.data.Find(row => row.iap == productId || row.limitedOfferIap == productId) is { } pack)
        {
            if (!save.Packs.DidBuyPack(pack.id))
                packIds.Add(pack.id);
        }
        else
        {
            // One id may bring several characters and rides at once.
            characterIds.AddRange(Missing(sheet.Characters.GetCharactersByIAP(productId), save.CharacterUnlocks.HasUnlocked));
            rideIds.AddRange(Missing(sheet.Rides.GetRidesByIAP(productId), save.RideUnlocks.HasUnlocked));
        }
    }

    private static IEnumerable<string> Missing(IEnumerable<DataSelectable> rows, Func<string, bool> isOwned) =>
        rows.Select(row => row.identifier).Where(id => !isOwned(id));
}
