/*
 * Holds the game's catalogue in memory and finds entries in it by id or by name. The constructor
 * and RefreshData both go through Fill, which fetches the JSON, parses it and passes the parts to
 * AddDataToHelper. Look-ups scan the lists in order and give null when nothing matches.
 */
namespace Carvona.Game.Publisher.Sdk;

/// <summary>The publisher's currencies, items, bundles and shop. A look-up gives the first match.</summary>
public sealed class QuorGameDataHelper()
{
    /// <summary>
    /// The three lists are refilled in place, so a kept reference goes on showing current entries.
    /// Shop is replaced by a new object on each fill, so read it from the helper each time.
    /// </summary>
    public readonly List<Currency> Currencies = [];
    public readonly List<Item> Items = [];
    public readonly List<Bundle> Bundles = [];
    public Shop? Shop;

    public QuorGameDataHelper(QuorImplementationBase instance) : this() => Fill(instance, "Quor GameData created");

    public void RefreshData(QuorImplementationBase instance) => Fill(instance, "Quor GameData Refreshed");

    public void AddDataToHelper(
        List<QuorCurrencyData>? currencies, List<QuorItemData>? items, List<QuorBundleData>? bundles, List<QuorShopTabData>? shop)
    {
        Currencies.Refill(currencies, data => new Currency(data));
        Items.Refill(items, data => new Item(data));
        Bundles.Refill(bundles, data => new Bundle(data));
        Shop = new Shop(shop);
    }

    public Bundle? GetBundle(int bundleId) => Bundles.Find(bundle => bundle.Id == bundleId);

    public Bundle? GetBundle(string name) => Bundles.Find(bundle => bundle.Name.Is(name));

    public Item? GetItem(int itemId) => Items.Find(item => item.Id == itemId);

    public Item? GetItem(string name) => Items.Find(item => item.Name.Is(name));

    /// <summary>
    /// Gachas are items with a flag. An ordinary item with this id is passed over, so GetItem can
    /// find something where this gives null.
    /// </summary>
    public Item? GetGacha(int gachaId) => Items.Find(item => item.IsGacha && item.Id == gachaId);

    public Item? GetGacha(string name) => Items.Find(item => item.IsGacha && item.Name.Is(name));

    public List<Item> GetAllGachas() => Items.FindAll(item => item.IsGacha);

    public Currency? GetCurrency(int currencyId) => Currencies.Find(currency => currency.Id == currencyId);

    public Currency? GetCurrency(string name) => Currencies.Find(currency => currency.Name.Is(name));

    // Refreshing is the platform side's work.
    public void QuorGameDataHandler() { }

    public void UpdateQuorGameData() { }

    private void Fill(QuorImplementationBase instance, string report)
    {
        // A null text ends the call with no log line and leaves the present data alone.
        if (instance.GetQuorGameDataFromSdk() is not { } json)
            return;

        var data = JsonHelper.getObjectFromJson<QuorGameData?>(json);
        // Text that parses to null also keeps the old data, but the log then says so instead of
        // giving the caller's report.
        if (data is not null)
            AddDataToHelper(data.currencies, data.items, data.bundles, data.shop);
        QuorLogging.Log(data is null ? "Quor GameData not created, Instance.GetQuorGameDataFromsdk() did not return any data." : report);
    }
}
