/*
 * Builds the popup that invites the player to the level editor, and registers its picture as a
 * resource. The image is created without a texture.
 */
namespace Carvona.Content.Screens;

public sealed class LevelEditorPromoScreen : ICatalogue
{
    public static LevelEditorPromoViewController Build() => Screen<LevelEditorPromoViewController>(screen => Card(
        Ribbon("levelcreator_promo_title"),
        screen.imageLevelEditorPromo = new SceneObject("Picture").Add<RawImage>().Size(620, 280),
        Label.Body("levelcreator_promo_txt", maxWidth: 620),
        Row(
            Button.Plain("levelcreator_promo_later_btn", handler: "OnNoThanksClicked"),
            Button.Primary("levelcreator_promo_build_btn", Icon.Edit, "OnPlayClicked"))));

    /// <summary>
    /// Registers a function, not a texture, so the file is read when that function is called.
    /// </summary>
    public void Register(Catalogue catalogue) => catalogue.Resource(
        CVResources.PathOf(ResourceType.IP_SPECIFIC, LevelEditorPromoViewController.ImagePath), () => Texture.Load("art/promo/editor.svg"));
}
