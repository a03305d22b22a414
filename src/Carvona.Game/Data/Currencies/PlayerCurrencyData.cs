namespace Carvona.Game.Data;

public sealed class PlayerCurrencyData
{
    public int goldAmount;
    public int diamondAmount;
    public long latestUpdateTimeUTC;

    // The changes that the server has not accepted yet.
    public int diffGoldSinceUpdate;
    public int diffDiamondsSinceUpdate;
}
