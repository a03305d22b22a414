/*
 * Lists what a player holds as plain data. The inventory's two lists start empty, whereas the
 * wallet's currencies start as null and need a check.
 */
namespace Carvona.Game.Publisher.Sdk;

public class WalletData
{
    public List<PlayerCurrencyData>? currencies;
    public long offset;
    public string? logic;
}

public class InventoryData
{
    public List<PlayerItemData>? items = [];
    public List<UniquePlayerItemData>? uniqueItems = [];
    public long offset;
    public string? logic;
}

public class PlayerDataNewUniqueItemInfo
{
    public UniquePlayerItem? uniquePlayerItem;
    public int bundleId;
    public int gachaId;
    public int tierId;
    public string? reason;
}
