/*
 * Maps a shading type to the shared material its pictures are drawn with, and throws for a type
 * without one.
 */
namespace Carvona.Game.Selection;

public static class ShadingTypeExtensions
{
    public static Material? GetMaterial(this ShadingType type) => type switch
    {
        ShadingType.Default or ShadingType.Christmas => ShadingMaterialReferencer.DefaultMaterial,
        ShadingType.NEON => ShadingMaterialReferencer.NeonMaterial,
        _ => throw new MissingMemberException($"Material for ShadingType {type} not found."),
    };
}
