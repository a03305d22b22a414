/*
 * Keeps a snapshot of the player's wallet and inventory and answers questions about it.
 * RefreshData fetches both as JSON and parses them, then AddDataToHelper builds a new Wallet and
 * Inventory from the records. Before the first successful refresh both are null, and the look-ups
 * treat that as holding nothing.
 */
namespace Carvona.Game.Publisher.Sdk;

/// <summary>What the player holds, as the platform side reports it. The amount of something not held is -1.</summary>
public sealed class PlayerDataHelper()
{
    private const int NotHeld = -1;

    public Wallet? Wallet;
    public Inventory? Inventory;

    public PlayerDataHelper(QuorImplementationBase instance) : this() => RefreshData(instance);

    public void RefreshData(QuorImplementationBase instance)
    {
        // Both texts are needed: if either is null, the method returns before replacing anything
        // and the previous snapshot stays.
        if ((instance.GetWalletFromSdk(), instance.GetInventoryFromSdk()) is not ({ } walletJson, { } inventoryJson))
            return;

        var wallet = JsonHelper.getObjectFromJson<WalletData?>(walletJson);
        var inventory = JsonHelper.getObjectFromJson<InventoryData?>(inventoryJson);
        AddDataToHelper(wallet?.currencies, inventory?.items, inventory?.uniqueItems);
    }

    public void AddDataToHelper(
        List<PlayerCurrencyData>? walletCurrencies, List<PlayerItemData>? inventoryItems, List<UniquePlayerItemData>? uniquePlayerItems)
    {
        // Both objects are replaced, not updated, so a Wallet, Inventory or PlayerItem that a
        // caller kept still shows the old amounts after a refresh.
        Wallet = new Wallet(walletCurrencies);
        Inventory = new Inventory(inventoryItems, uniquePlayerItems);
    }

    public bool InventoryHasItem(int itemId) => GetItem(itemId) is not null;

    public PlayerItem? GetItem(int itemId) => Inventory?.Items.Find(item => item.Id == itemId);

    /// <summary>
    /// Zero and not held differ: an item listed with amount 0 gives 0, and one that is not listed
    /// gives -1. Test for a positive amount, not for a non-zero one.
    /// </summary>
    public int GetItemAmount(int itemId) => GetItem(itemId)?.Amount ?? NotHeld;

    public bool InventoryHasUniquePlayerItem(string uniqueId) => GetUniqueItem(uniqueId) is not null;

    public UniquePlayerItem? GetUniqueItem(string uniqueId) => Inventory?.UniqueItems.Find(item => item.UniqueId.Is(uniqueId));

    /// <summary>
    /// Also gives -1 while no wallet has been loaded.
    /// </summary>
    public int GetCurrencyBalance(int currencyId) => Wallet?.Currencies.Find(currency => currency.Id == currencyId)?.CurrentBalance ?? NotHeld;

    public List<PlayerItem> GetGachas() => Inventory?.Items.FindAll(item => item.IsGacha) ?? [];

    // Buying, opening and refreshing are the platform side's work.
    public void BuyBundle(
        int bundleId, string reason, string location, string? reasonDetails, string? transactionId, List<PerkItem>? perkItems = null)
    { }

    public void OpenGacha(int gachaId, string reason, string location, string? reasonDetails) { }

    public void PlayerDataUpdatedHandler() { }

    public void UpdatePlayerData() { }
}
