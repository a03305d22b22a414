namespace Carvona.Game.Data;

/// <summary>An amount of gold, diamonds or experience.</summary>
public struct CVCurrency(CurrencyType currencyType, int amount)
{
    public CurrencyType currencyType = currencyType;
    public int amount = amount;
}
