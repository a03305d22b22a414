namespace Carvona.Content.Screens;

public sealed class AppPromoScreen : ICatalogue
{
    private const int VideoWidth = 720, VideoHeight = 360;

    public static AppPromoViewController Build() => Screen<AppPromoViewController>(screen => Card(
        Ribbon("promo_more_games"),
        new SceneObject("Video").With(new RawImage { Source = screen.renderTextureForVideo = new TargetTexture(2 * VideoWidth, 2 * VideoHeight) })
            .Size(VideoWidth, VideoHeight).Holding(Frame(Palette.Night, radius: 14, width: 8).Stretch(-6)),
        screen.advertisementButton = AdvertTile(),
        screen.timerView = Countdown(screen).CenterOn(Align.TopRight, -12, -12)));

    public static CrossPromoAdvertisementView AdvertTile() => View<CrossPromoAdvertisementView>(advert =>
    {
        var tile = Tile(
            advert.gameImage = Picture(null, 84),
            advert.gameTitleText = Label.Medium(),
            Spacer(),
            Button.Primary("promo_get_it", Icon.Download, "OnPress_OpenPromoLink")).Width(VideoWidth);
        (advert.canvasGroup, advert.layoutElement) = (tile.GetOrAdd<CanvasGroup>(), tile.GetOrAdd<LayoutItem>());
        return tile;
    });

    public void Register(Catalogue catalogue) => catalogue.Template(
        CVResources.PathOf(ResourceType.SHARED, CrossPromoAdvertisementIconReferencer.REFERENCER_FILENAME),
        () => new SceneObject("CrossPromoIconReferencer").Add(new CrossPromoAdvertisementIconReferencer
        {
            vantor = Art("vantor"), elmsy = Art("elmsy"), belmora = Art("belmora"), pelagor = Art("pelagor"), gnomewick = Art("gnomewick"),
        }));

    private static Sprite Art(string game) => Sprite.Load($"art/promo/{game}.svg");

    private static AppPromoTimerView Countdown(AppPromoViewController screen) => View<AppPromoTimerView>(timer => Stack(
        timer.disabledCloseButtonDummy = Plate(Palette.Disabled, FullyRound).Size(60).Object,
        timer.countdownContainer = Stack(timer.countdownText = Label.Medium()),
        timer.closeButton = Button.Icon(Icon.Close, color: Palette.Warning, size: 60).OnClick(screen.Back).Named("ClosePromo").Object).Size(60));
}
