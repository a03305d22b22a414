/*
 * Extends the catalogue's currency and item records with what one player has of them, such as an
 * amount and a delta. The constructors start from a catalogue record, and Clone copies a record
 * that already has player values. CopyFrom does the shared part for both item types but leaves
 * content and properties shared with the source; Unshared then separates them, which Clone relies
 * on.
 */
namespace Carvona.Game.Publisher.Sdk;

public class PlayerCurrencyData : QuorCurrencyData
{
    public int currentBalance;
    public int delta;
    public int overflow;

    public PlayerCurrencyData()
    {
    }

    /// <summary>
    /// Takes over the catalogue fields only. The balance, delta and overflow stay 0, even if the
    /// source is itself a PlayerCurrencyData; use Clone to keep them.
    /// </summary>
    public PlayerCurrencyData(QuorCurrencyData source)
    {
        (id, name, initialValue, type, limit) = (source.id, source.name, source.initialValue, source.type, source.limit);
        (imageUrl, displayName, displayDescription) = (source.imageUrl, source.displayName, source.displayDescription);
    }

    public PlayerCurrencyData Clone() => (PlayerCurrencyData)MemberwiseClone();
}

public class PlayerItemData : QuorItemData
{
    public int amount;
    public int delta;
    public int value;
    public int overflow;

    public PlayerItemData()
    {
    }

    /// <summary>
    /// CopyFrom returns this same object with its own type, so one more field can be set in the
    /// same expression. The content and properties remain those of the source.
    /// </summary>
    public PlayerItemData(QuorItemData source) => this.CopyFrom(source).reportingName = source.reportingName;

    /// <summary>
    /// Works in three steps: the constructor copies the item fields, the initializer adds the
    /// player's numbers, and Unshared replaces the shared collections. Without the last step, a
    /// changed prize or property in the clone would show up in this record too.
    /// </summary>
    public PlayerItemData Clone() => new PlayerItemData(this) { amount = amount, delta = delta, value = value, overflow = overflow }.Unshared();
}

public class UniquePlayerItemData : QuorItemData
{
    private const string NoStatus = "NONE";

    public string? uniqueId;
    public int amount;
    public int delta;
    public string? status;
    public Dictionary<string, object?>? uniqueProperties = [];

    public UniquePlayerItemData()
    {
    }

    /// <summary>
    /// The new record has status "NONE", and its uniqueId stays null until a caller sets it.
    /// </summary>
    public UniquePlayerItemData(QuorItemData source) => this.CopyFrom(source).status = NoStatus;

    public UniquePlayerItemData(Item item)
    {
        (id, name, type, imageUrl, limit, status) = (item.Id, item.Name, item.Type, item.ImageUrl, item.Limit, NoStatus);
        (displayName, displayDescription, properties) = (item.DisplayName, item.DisplayDescription, item.Properties);
        (isGacha, isUnique) = (item.IsGacha, item.IsUnique);
        // Builds new prize records from the item's own prize type, so later changes to these leave
        // the item's prizes alone.
        content = item.Content.ConvertAll(prize => new QuorGachaContent
        {
            id = prize.Id, type = prize.Type, amount = prize.Amount, weight = prize.Weight, position = prize.Position, imageUrl = prize.ImageUrl,
        });
    }

    /// <summary>
    /// The constructor sets the status to "NONE", and the initializer then puts the real one back.
    /// The reporting name is set here because the constructor does not take it over. A null
    /// uniqueProperties becomes an empty dictionary in the clone.
    /// </summary>
    public UniquePlayerItemData Clone() => new UniquePlayerItemData(this)
    {
        reportingName = reportingName, uniqueId = uniqueId, amount = amount, delta = delta, status = status,
        uniqueProperties = new(uniqueProperties ?? []),
    }.Unshared();
}

file static class ItemCopying
{
    /// <summary>The two items then share their content and properties.</summary>
    public static T CopyFrom<T>(this T item, QuorItemData source) where T : QuorItemData
    {
        (item.id, item.name, item.initialValue, item.type) = (source.id, source.name, source.initialValue, source.type);
        (item.imageUrl, item.displayName, item.displayDescription) = (source.imageUrl, source.displayName, source.displayDescription);
        (item.isGacha, item.isUnique, item.limit) = (source.isGacha, source.isUnique, source.limit);
        (item.content, item.properties) = (source.content, source.properties);
        return item;
    }

    /// <summary>
    /// Replaces the collections in place and returns the same item. A null content stays null, but
    /// null properties become an empty dictionary. The property values themselves are not cloned,
    /// so an object stored as a value is still shared.
    /// </summary>
    public static T Unshared<T>(this T item) where T : QuorItemData
    {
        item.content = item.content?.ConvertAll(prize => prize.Clone());
        item.properties = new(item.properties ?? []);
        return item;
    }
}
