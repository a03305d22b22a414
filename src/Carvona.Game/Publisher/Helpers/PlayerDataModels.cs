/*
 * Models what the player holds, built from the platform's records. The currency and item classes
 * hand their record to the Currency or Item base class and copy the player's own figures, such as
 * the amount and the last delta, on construction. Wallet and Inventory convert whole lists of
 * records this way. Nothing here recalculates a figure later; PlayerDataHelper shows newer ones by
 * building a new Wallet and Inventory.
 */
namespace Carvona.Game.Publisher.Sdk;

public sealed class PlayerCurrency(PlayerCurrencyData data) : Currency(data)
{
    /// <summary>
    /// Taken from the record as it stands; Delta and Overflow are not applied to it.
    /// </summary>
    public int CurrentBalance { get; } = data.currentBalance;
    public int Delta { get; } = data.delta;
    public int Overflow { get; } = data.overflow;
}

public sealed class PlayerItem(PlayerItemData data) : Item(data)
{
    public int Amount { get; } = data.amount;
    public int Delta { get; } = data.delta;
    public int Value { get; } = data.value;
    public int Overflow { get; } = data.overflow;
}

public sealed class UniquePlayerItem(UniquePlayerItemData data) : Item(data)
{
    /// <summary>
    /// Can be set, unlike the values of PlayerItem, but a new value stays in this object.
    /// PlayerDataHelper.GetUniqueItem compares the current value, so changing it changes which id
    /// finds the item.
    /// </summary>
    public string? UniqueId { get; set; } = data.uniqueId;
    public int Amount { get; set; } = data.amount;
    public int Delta { get; set; } = data.delta;
    public string? Status { get; set; } = data.status;
    public Dictionary<string, object?>? UniqueProperties { get; } = data.uniqueProperties;
}

/// <summary>Only the platform side can change a balance, so adding and subtracting do nothing here.</summary>
public sealed class Wallet(List<PlayerCurrencyData>? records)
{
    public List<PlayerCurrency> Currencies { get; } = records.Into(data => new PlayerCurrency(data));

    public void Add(int currencyId, int amount, string reason, string location, string? reasonDetails, string? transactionId) { }

    public void Subtract(int currencyId, int amount, string reason, string location, string? reasonDetails, string? transactionId) { }
}

/// <summary>Only the platform side can change what is owned, so the operations do nothing here.</summary>
public sealed class Inventory(List<PlayerItemData>? items, List<UniquePlayerItemData>? uniqueItems)
{
    /// <summary>
    /// Kept apart from UniqueItems. PlayerDataHelper.GetItem searches this list only, so an item
    /// present just as a unique one has an amount of -1 there.
    /// </summary>
    public List<PlayerItem> Items { get; } = items.Into(data => new PlayerItem(data));

    public List<UniquePlayerItem> UniqueItems { get; } = uniqueItems.Into(data => new UniquePlayerItem(data));

    public void Add(int itemId, int amount, string reason, string location, string? reasonDetails, string? transactionId) { }

    public void Subtract(int itemId, int amount, string reason, string location, string? reasonDetails, string? transactionId) { }

    public void AddUniquePlayerItemToInventory(
        UniquePlayerItem uniquePlayerItem, string reason, string location, string? reasonDetails, string? transactionId)
    { }

    public void UpdateUniquePlayerItemFromInventory(
        UniquePlayerItem uniquePlayerItem, string reason, string location, string? reasonDetails, string? transactionId)
    { }

    public void RemoveUniquePlayerItemFromInventory(
        UniquePlayerItem uniquePlayerItem, string reason, string location, string? reasonDetails, string? transactionId)
    { }
}
