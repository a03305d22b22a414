/*
 * Registers the gold and diamond icons under their resource paths, and a template whose one
 * component refers to the pictures of gold, diamonds and experience. Build and the lambdas are
 * handed over uncalled.
 */
namespace Carvona.Content.Theme;

public sealed class CurrencyArt : ICatalogue
{
    public void Register(Catalogue catalogue)
    {
        catalogue.Template(CVResources.PathOf(ResourceType.SHARED, CurrencyImageReferencer.REFERENCER_FILENAME), Build);
        catalogue.Resource(CVResources.PathOf(ResourceType.SHARED, "GUI/General/Medium/gold"), () => Icon.Gold);
        catalogue.Resource(CVResources.PathOf(ResourceType.SHARED, "GUI/General/Medium/diamond"), () => Icon.Diamond);
    }

    /// <summary>
    /// Experience uses one sprite for both its fields, while gold and diamonds show a pile as their
    /// image.
    /// </summary>
    private static CurrencyImageReferencer Build() => new SceneObject(nameof(CurrencyImageReferencer)).Add(new CurrencyImageReferencer
    {
        goldIcon = Icon.Gold,
        diamondIcon = Icon.Diamond,
        experienceIcon = Icon.Experience,
        goldImage = Icon.GoldPile,
        diamondImage = Icon.DiamondPile,
        experienceImage = Icon.Experience,
    });
}
