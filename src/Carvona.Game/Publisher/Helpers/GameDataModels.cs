/*
 * Turns the SDK's raw records for currencies, items, bundles and the shop into models. Each model
 * takes its values on construction and converts nested lists through Into, so a Shop builds its
 * tabs, a Tab its entries, and both Tab and Entry their images. An absent list becomes empty,
 * while a null record in one makes the whole construction throw.
 */
namespace Carvona.Game.Publisher.Sdk;

public abstract class Pictured(string? imageUrl, string? displayName, string? displayDescription)
{
    public string? ImageUrl { get; } = imageUrl;
    public string? DisplayName { get; } = displayName;
    public string? DisplayDescription { get; } = displayDescription;

    public bool HasImage() => !string.IsNullOrEmpty(ImageUrl);

    /// <summary>Only the platform side stores pictures.</summary>
    public string? GetImagePath() => null;
}

public class Currency(QuorCurrencyData data) : Pictured(data.imageUrl, data.displayName, data.displayDescription)
{
    public int Id { get; } = data.id;
    public string? Name { get; } = data.name;
    public int Type { get; } = data.type;
    public int Limit { get; } = data.limit;
}

public class Item(QuorItemData data) : Pictured(data.imageUrl, data.displayName, data.displayDescription)
{
    public int Id { get; } = data.id;
    public string? Name { get; } = data.name;
    public int Type { get; } = data.type;
    public string? ReportingName { get; } = data.reportingName;
    public bool IsGacha { get; } = data.isGacha;
    /// <summary>
    /// Filled whether or not IsGacha is set; the flag is copied on its own and not derived from
    /// this list.
    /// </summary>
    public List<GachaContent> Content { get; } = data.content.Into(c => new GachaContent(c.id, c.type, c.amount, c.weight, c.position, c.imageUrl));
    /// <summary>
    /// This is the record's own dictionary, not a copy: a change made through either shows in both,
    /// and an absent one stays null.
    /// </summary>
    public Dictionary<string, object?>? Properties { get; } = data.properties;
    public int Limit { get; } = data.limit;
    /// <summary>
    /// Can be changed after construction; the change stays in this model and does not reach the
    /// record.
    /// </summary>
    public bool IsUnique { get; set; } = data.isUnique;
}

public sealed record GachaContent(int Id, string? Type, int Amount, int Weight, int Position, string? ImageUrl);

public sealed class Bundle(QuorBundleData data) : Pictured(data.imageUrl, data.displayName, data.displayDescription)
{
    public int Id { get; } = data.id;
    public string? Name { get; } = data.name;
    /// <summary>
    /// Prices name their currency by id only, and the id is not checked here against the known
    /// currencies.
    /// </summary>
    public List<BundlePrice> Prices { get; } = data.prices.Into(price => new BundlePrice(price.currencyId, price.value));
    public List<BundleItem> Items { get; } = data.items.Into(item => new BundleItem(item.id, item.type, item.amount));
    public Dictionary<string, object?>? Properties { get; } = data.properties;
}

public sealed record BundlePrice(int CurrencyId, int Value);

public sealed record BundleItem(int Id, string? Type, int Amount);

public sealed class Shop(List<QuorShopTabData>? tabs)
{
    public List<Tab> Tabs { get; } = tabs.Into(tab => new Tab(tab));
}

public sealed class Tab(QuorShopTabData data)
{
    public string? Name { get; } = data.name;
    public List<ImageEntry> ImageEntries { get; } = data.imageEntries.Into(ImageEntry.From);
    /// <summary>
    /// Entries keep the order of the records. Position is carried along in each entry but does not
    /// sort them here.
    /// </summary>
    public List<Entry> Entries { get; } = data.entries.Into(entry => new Entry(entry));
    public Dictionary<string, object?>? Properties { get; } = data.properties;
}

public sealed class Entry(QuorShopEntryData data)
{
    public const string BundleType = "BUNDLE";

    public int Id { get; } = data.id;
    public string? Type { get; } = data.type;
    public string? Label { get; } = data.label;
    public int Position { get; } = data.position;
    public List<ImageEntry> ImageEntries { get; } = data.imageEntries.Into(ImageEntry.From);
    public Dictionary<string, object?>? Properties { get; } = data.properties;
}

public sealed record ImageEntry(string? Name, string? ImageUrl)
{
    /// <summary>
    /// Tab and Entry both hand this method to Into, so a field added here reaches the images of
    /// both.
    /// </summary>
    internal static ImageEntry From(QuorShopImageEntry data) => new(data.name, data.imageUrl);
}
