/*
 * Builds tracking events about the player's wallet, purchases and items. Constructors put the
 * required values and chained Add methods the optional ones. Where a value is worked out inside
 * the call to Put, the key is written out by hand, because Put would otherwise take the whole
 * expression as the key. Purchase dates from the clock are taken when the builder is made, not
 * when Track is called, so a builder should not be prepared ahead of time.
 */
using System.Text;

namespace Carvona.Game.Publisher;

/// <summary>
/// trackingOnly is put as true with no argument to change it, so adding that key again through
/// AddCustomParameter throws.
/// </summary>
public class BaseWalletInventoryEvent(string reason, string location)
    : BaseTracking<BaseWalletInventoryEvent>("updatePlayerData", ("reason", reason), ("location", location), ("trackingOnly", true))
{
    /// <summary>
    /// Without the explicit key, the parameter would be named after the text of the Page call.
    /// </summary>
    public BaseWalletInventoryEvent AddWallet(List<TrackingCurrency>? currencies) => Put(Page("currencies", currencies), "wallet");
    public BaseWalletInventoryEvent AddInventory(List<TrackingItem>? items) => Put(Page("items", items), "inventory");
    public BaseWalletInventoryEvent AddReasonDetails(string? reasonDetails) => Put(reasonDetails);

    /// <summary>
    /// Wraps a list as a page at offset 0: for a wallet, the result holds the list under
    /// "currencies" and 0 under "offset". The list becomes a JSON tree here, so later changes to it
    /// are not sent.
    /// </summary>
    private static Dictionary<string, object?> Page(string key, object? list) => new() { [key] = ToTree(list), ["offset"] = 0 };
}

public class BaseIAPPurchased(string skuId, string transactionId)
    : BaseTracking<BaseIAPPurchased>("iapPurchased", ("skuId", skuId), ("transactionId", transactionId), ("purchaseDate", PurchaseDate))
{
    /// <summary>
    /// An empty token adds no key and the chain goes on, whereas a null token is still put with a
    /// null value.
    /// </summary>
    public BaseIAPPurchased AddToken(string? token) => token == "" ? this : Put(token);
    public BaseIAPPurchased AddReason(string? reason) => Put(reason);
    public BaseIAPPurchased AddReasonDetails(string? reasonDetails) => Put(reasonDetails);
    public BaseIAPPurchased AddLocation(string? location) => Put(location);
    /// <summary>
    /// Keeps only digits, points and commas, and sends text, not a number: "EUR 1.234,50" becomes
    /// "1.234,50". Separators are not converted, and a null price stays null.
    /// </summary>
    public BaseIAPPurchased AddLocalPrice(string? localPrice) => Put(NumberOf(localPrice), "localPrice");
    public BaseIAPPurchased AddLocalCurrency(string? localCurrency) => Put(localCurrency);
    public BaseIAPPurchased AddAmazonUserId(string? amazonUserId) => Put(amazonUserId);
    public BaseIAPPurchased AddIsSubscription(bool isSubscription) => Put(isSubscription);

    /// <summary>Digits are read by code point, as some scripts' digits lie beyond the 16-bit range.</summary>
    private static string? NumberOf(string? price) =>
        price is null ? null : string.Concat(price.EnumerateRunes().Where(code => Rune.IsDigit(code) || code.Value is '.' or ','));
}

/// <summary>
/// The date is the caller's text and goes out as given, unlike the clock time put by purchases and
/// failures.
/// </summary>
public class BaseIAPRestored(string skuId, string originalTransactionId, string originalPurchaseDate)
    : BaseTracking<BaseIAPRestored>(
        "iapRestored", ("skuId", skuId), ("originalTransactionId", originalTransactionId),
        ("originalPurchaseDate", originalPurchaseDate))
{
    public BaseIAPRestored AddReason(string? reason) => Put(reason);
}

public class BaseIAPFailed(string skuId, string errorDescription)
    : BaseTracking<BaseIAPFailed>("iapFailed", ("skuId", skuId), ("errorDescription", errorDescription), ("purchaseDate", PurchaseDate))
{
    public BaseIAPFailed AddReason(string? reason) => Put(reason);
    public BaseIAPFailed AddLocation(string? location) => Put(location);
}

public class BaseEquip(string equippedItem) : BaseTracking<BaseEquip>("equip", ("equippedItem", equippedItem))
{
    public BaseEquip AddEquippedTo(string? equippedTo) => Put(equippedTo);
    public BaseEquip AddUnequippedFrom(string? unequippedFrom) => Put(unequippedFrom);
}

public class BaseItemCrafted(string itemId) : BaseTracking<BaseItemCrafted>("itemCrafted", ("itemId", itemId))
{
    /// <summary>
    /// Leaving this call out omits the key, while calling it with null sends the key with a null
    /// value.
    /// </summary>
    public BaseItemCrafted AddItemType(string? itemType) => Put(itemType);
}

public class BaseItemCreated(string itemId) : BaseTracking<BaseItemCreated>("itemCreated", ("itemId", itemId))
{
    public BaseItemCreated AddItemType(string? itemType) => Put(itemType);
}

public class BaseItemUpdated(string content, string itemId)
    : BaseTracking<BaseItemUpdated>("itemUpdated", ("content", content), ("itemId", itemId))
{
    public BaseItemUpdated AddItemType(string? itemType) => Put(itemType);
}

/// <summary>
/// Content comes before the id, as in BaseItemUpdated. Both are strings, so swapped arguments
/// compile and send wrong data.
/// </summary>
public class BaseDeckUpdated(string content, string itemId)
    : BaseTracking<BaseDeckUpdated>("deckUpdated", ("content", content), ("itemId", itemId))
{
    public BaseDeckUpdated AddItemType(string? itemType) => Put(itemType);
    public BaseDeckUpdated AddLabel(string? label) => Put(label);
}
