/*
 * Sexes with their identifier texts; the default value is Female, not Unknown.
 */
namespace Carvona.Game.Data;

public enum Sex
{
    [Identifier("female")] Female,
    [Identifier("male")] Male,
    [Identifier("unknown")] Unknown,
}
