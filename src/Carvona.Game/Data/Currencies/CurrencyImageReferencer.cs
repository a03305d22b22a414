namespace Carvona.Game.Data;

/// <summary>The one holder of the currencies' small icons and large images, made from its template on first use.</summary>
public sealed class CurrencyImageReferencer : TemplateSingleton<CurrencyImageReferencer>, IMadeFromTemplate
{
    public const string REFERENCER_FILENAME = "GUI/Referencers/CurrencyImageReferencer";

    public Sprite goldIcon = null!;
    public Sprite diamondIcon = null!;
    public Sprite experienceIcon = null!;
    public Sprite goldImage = null!;
    public Sprite diamondImage = null!;
    public Sprite experienceImage = null!;

    public static string TemplatePath => CVResources.PathOf(ResourceType.SHARED, REFERENCER_FILENAME);

    public Sprite GoldIcon => goldIcon;
    public Sprite DiamondIcon => diamondIcon;
    public Sprite ExperienceIcon => experienceIcon;
    public Sprite GoldImage => goldImage;
    public Sprite DiamondImage => diamondImage;
    public Sprite ExperienceImage => experienceImage;
}
