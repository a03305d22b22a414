namespace Carvona.Game.Selection;

/// <summary>The one holder of the materials that pictures of characters and rides are drawn with, made on first use.</summary>
public sealed class ShadingMaterialReferencer : Component
{
    public const string REFERENCER_LOCATION = "CommonResources/GUI/Referencers/{0}";
    public const string REFERENCER_FILENAME = "ShadingMaterialReferencer";

    /// <summary>None draws a picture as it is.</summary>
    public Material? defaultMaterial;
    public Material neonMaterial = null!;

    private static ShadingMaterialReferencer? instance;

    public static string ResourcePath => string.Format(CultureInfo.InvariantCulture, REFERENCER_LOCATION, REFERENCER_FILENAME);

    public static ShadingMaterialReferencer Instance
    {
        get
        {
            if (!instance.Exists())
                Resources.Load<Template>(ResourcePath)!.Instantiate();
            return instance!;
        }
    }

    public static Material? DefaultMaterial => Instance.defaultMaterial;
    public static Material NeonMaterial => Instance.neonMaterial;

    protected override void OnCreate()
    {
        if (instance.Exists())
            Object.Destroy();
        else
            instance = this;
    }
}
