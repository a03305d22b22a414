/*
 * Describes the game's catalogue as plain data: QuorGameData is the root, with currencies, items,
 * bundles and shop tabs below it. Bundles name their contents and prices by id instead of holding
 * the item or currency records. Lists start as null and the properties dictionaries start empty,
 * but both kinds are nullable, so readers must allow for null.
 */
namespace Carvona.Game.Publisher.Sdk;

public class QuorGameData
{
    public List<QuorCurrencyData>? currencies;
    public List<QuorItemData>? items;
    public List<QuorBundleData>? bundles;
    public List<QuorShopTabData>? shop;
}

public class QuorCurrencyData
{
    public int id;
    public string? name;
    public int initialValue;
    public int type;
    public string? imageUrl;
    public string? displayName;
    public string? displayDescription;
    public int limit;
}

/// <summary>
/// Base of the records for items that a player owns. Those are filled field by field, in CopyFrom
/// and in their constructors, so a field added here reaches them only if it is added there too.
/// </summary>
public class QuorItemData
{
    public int id;
    public string? name;
    public int initialValue;
    public int type;
    public string? reportingName;
    public string? imageUrl;
    public string? displayName;
    public string? displayDescription;
    public bool isGacha;
    public List<QuorGachaContent>? content;
    public Dictionary<string, object?>? properties = [];
    public int limit;
    public bool isUnique;
    public bool allowDuplicates;
    public bool shouldReroll;
    public QuorGachaContent? duplicateReward;
}

public class QuorGachaContent
{
    public int id;
    public string? type;
    public int amount;
    public int weight;
    public int position;
    public string? imageUrl;

    /// <summary>
    /// A shallow copy is enough for independence, because the fields are numbers and immutable
    /// strings.
    /// </summary>
    public QuorGachaContent Clone() => (QuorGachaContent)MemberwiseClone();
}

public class QuorBundleData
{
    public int id;
    public string? name;
    public List<QuorBundlePriceData>? prices;
    public List<QuorBundleItemData>? items;
    public string? imageUrl;
    public string? displayName;
    public string? displayDescription;
    public Dictionary<string, object?>? properties = [];
}

public class QuorBundlePriceData
{
    public int currencyId;
    public int value;
}

/// <summary>
/// The id alone does not say what is in the bundle; the type is needed beside it.
/// </summary>
public class QuorBundleItemData
{
    public int id;
    public string? type;
    public int amount;
}

public class QuorShopTabData
{
    public string? name;
    public List<QuorShopImageEntry>? imageEntries;
    public List<QuorShopEntryData>? entries;
    public Dictionary<string, object?>? properties = [];
}

public class QuorShopEntryData
{
    public int id;
    public string? type;
    public string? label;
    public int position;
    public List<QuorShopImageEntry>? imageEntries;
    public Dictionary<string, object?>? properties = [];
}

public class QuorShopImageEntry
{
    public string? name;
    public string? imageUrl;
}
