/*
 * Builds the card that asks for a rating and registers its picture under the path that the
 * controller's ImagePath gives. The buttons name their handlers in plain strings, so renaming a
 * handler in the controller breaks them without a compile error.
 */
namespace Carvona.Content.Screens;

public sealed class RateAppScreen : ICatalogue
{
    public static RateAppPromoViewController Build() => Screen<RateAppPromoViewController>(screen => Card(
        Ribbon("rate_popup_title"),
        screen.imageRateAppPromo = new SceneObject("Picture").Add<RawImage>().Size(560, 220),
        Label.Body("menu_worldmap_popup_txt"),
        Row(
            Button.Plain("rate_popup_nothanks", handler: "OnNoThanksClicked"),
            Button.Primary("rate_popup_ratebutton", Icon.Star, "OnPlayClicked"))));

    public void Register(Catalogue catalogue) =>
        catalogue.Resource(CVResources.PathOf(ResourceType.IP_SPECIFIC, RateAppPromoViewController.ImagePath), () => Texture.Load("art/promo/rate.svg"));
}
