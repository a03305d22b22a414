/*
 * Shading variants with their identifier texts; Christmas is written as XMAS.
 */
namespace Carvona.Game.Data;

public enum ShadingType
{
    [Identifier("Default")] Default,
    [Identifier("Neon")] NEON,
    [Identifier("XMAS")] Christmas,
}
