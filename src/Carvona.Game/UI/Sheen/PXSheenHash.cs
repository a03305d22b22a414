namespace Carvona.Game.UI;

/// <summary>The inputs that a sheen material must accept.</summary>
public static class PXSheenHash
{
    public static readonly ShaderProperty SHADER_RECT_OBJECTTOWORLD = "rect_ObjectToWorld";
    public static readonly ShaderProperty SHADER_RECT_WORLDTOOBJECT = "rect_WorldToObject";
    public static readonly ShaderProperty SHADER_SHEENANIMATION = "_SheenAnim";
}
