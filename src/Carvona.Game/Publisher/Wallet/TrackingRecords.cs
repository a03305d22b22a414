namespace Carvona.Game.Publisher;

/// <summary>One change of a currency, as the wallet event reports it.</summary>
public class TrackingCurrency
{
    public string? name;
    public int currentBalance;
    public int delta;
    public int type;
}

/// <summary>One change of an item's count, as the wallet event reports it.</summary>
public class TrackingItem
{
    public string? name;
    public int amount;
    public int delta;
    public int type;
    public string? uniqueItemId;
    public string? uniqueItemIdType;
}
