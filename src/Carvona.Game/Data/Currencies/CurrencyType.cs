/*
 * The kinds of currency, each with its identifier text attached.
 */
namespace Carvona.Game.Data;

public enum CurrencyType
{
    [Identifier("gold")] Gold,
    [Identifier("diamond")] Diamonds,
    [Identifier("xp")] XP,
}
