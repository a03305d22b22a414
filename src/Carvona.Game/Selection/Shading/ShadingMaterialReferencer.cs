namespace Carvona.Game.Selection;

/// <summary>The one holder of the materials that pictures of characters and rides are drawn with, made on first use.</summary>
public sealed class ShadingMaterialReferencer : TemplateSingleton<ShadingMaterialReferencer>, IMadeFromTemplate
{
    public const string REFERENCER_LOCATION = "CommonResources/GUI/Referencers/{0}";
    public const string REFERENCER_FILENAME = "ShadingMaterialReferencer";

    /// <summary>None draws a picture as it is.</summary>
    [MayBeAbsent] public Material? defaultMaterial;
    public Material neonMaterial = null!;

    public static string ResourcePath => string.Format(CultureInfo.InvariantCulture, REFERENCER_LOCATION, REFERENCER_FILENAME);

    public static string TemplatePath => ResourcePath;

    public static Material? DefaultMaterial => Instance.defaultMaterial;
    public static Material NeonMaterial => Instance.neonMaterial;
}
