/*
 * Builds the screen that plays a promotional video, the advert tiles that lead to a promoted game,
 * and the icons they use. Build combines the video picture, an AdvertTile and a countdown with its
 * close button. StandingAdvert is a narrower tile for use outside that screen and brings its own
 * table of promotions. Register adds the icon holder to the catalogue under the path made from the
 * referencer's file name.
 */
namespace Carvona.Content.Screens;

public sealed class AppPromoScreen : ICatalogue
{
    /// <summary>
    /// The target texture has twice these measures, 1440 by 720, so the picture keeps its 2:1 shape
    /// and has pixels to spare.
    /// </summary>
    private const int VideoWidth = 720, VideoHeight = 360;
    private const int StandingWidth = 230;

    /// <summary>Added to the card's gap above its button, so that the button's focus ring stays off the game's name.</summary>
    private const float RingRoom = 8;

    /// <summary>What each edition promotes on each platform.</summary>
    private static readonly List<CrossPromoAdvertisementStatic.CrossPromoAdStatic> Promotions =
    [
        new(GameType.Elmsy, android: CrossGameType.Vantor, ios: CrossGameType.Vantor),
        new(GameType.Vantor, android: CrossGameType.Elmsy, ios: CrossGameType.Elmsy),
        new(GameType.Belmora, android: CrossGameType.Pelagor, ios: CrossGameType.Pelagor),
    ];

    /// <summary>
    /// The controller and the picture share one target texture: what is rendered through
    /// renderTextureForVideo appears here.
    /// </summary>
    public static AppPromoViewController Build() => Screen<AppPromoViewController>(screen => Card(
        Ribbon("promo_more_games"),
        new SceneObject("Video").With(new RawImage { Source = screen.renderTextureForVideo = new TargetTexture(2 * VideoWidth, 2 * VideoHeight) })
            .Size(VideoWidth, VideoHeight).Holding(Frame(Palette.Night, radius: 14, width: 8).Stretch(-6)),
        screen.advertisementButton = AdvertTile(),
        screen.timerView = Countdown(screen).CenterOn(Align.TopRight, -12, -12)));

    /// <summary>
    /// The handler's name is a plain string, so the compiler won't notice if the method is renamed.
    /// StandingAdvert uses the same string.
    /// </summary>
    public static CrossPromoAdvertisementView AdvertTile() => View<CrossPromoAdvertisementView>(advert =>
    {
        // The first spacer has no size and the second adds RingRoom.
        var tile = Tile(
            advert.gameImage = Picture(null, 84),
            advert.gameTitleText = Label.Medium(),
            Spacer(),
            Spacer(RingRoom),
            Button.Primary("promo_get_it", Icon.Download, "OnPress_OpenPromoLink")).Width(VideoWidth);
        (advert.canvasGroup, advert.layoutElement) = (tile.GetOrAdd<CanvasGroup>(), tile.GetOrAdd<LayoutItem>());
        return tile;
    });

    /// <summary>A tile that stands by itself beside a menu's card, for the game that this edition promotes; never that screen's main action.</summary>
    public static CrossPromoAdvertisementView StandingAdvert() => View<CrossPromoAdvertisementView>(advert =>
    {
        // The texts get 230 - 40 = 190, the width left by the padding of 20 on each side.
        // AsDefault(false) keeps this button from being the default beside a menu that has its
        // own.
        var card = Card(
            Label.Small("promo_more_games").Wrapped().MaxWidth(StandingWidth - 40).Tinted(Palette.Mist),
            advert.gameImage = Picture(null, 110),
            advert.gameTitleText = Label.Medium().Wrapped().MaxWidth(StandingWidth - 40),
            Spacer(RingRoom),
            Button.Primary("promo_get_it", Icon.Download, "OnPress_OpenPromoLink").AsDefault(false).FillAcross()).Pad(20, 20).Gap(12).Width(StandingWidth);
        (advert.canvasGroup, advert.layoutElement) = (card.GetOrAdd<CanvasGroup>(), card.GetOrAdd<LayoutItem>());
        // The added component links the table of promotions to this view, which lets the tile work
        // without AppPromoViewController. The table is static and shared by all such tiles.
        return card.Having(new CrossPromoAdvertisementStatic { gamePromotions = Promotions, advertisementView = advert });
    });

    /// <summary>
    /// Registration stores only a factory; the sprites are requested when it runs.
    /// </summary>
    public void Register(Catalogue catalogue) => catalogue.Template(
        CVResources.PathOf(ResourceType.SHARED, CrossPromoAdvertisementIconReferencer.REFERENCER_FILENAME),
        () => new SceneObject("CrossPromoIconReferencer").Add(new CrossPromoAdvertisementIconReferencer
        {
            vantor = Art("vantor"), elmsy = Art("elmsy"), belmora = Art("belmora"), pelagor = Art("pelagor"), gnomewick = Art("gnomewick"),
        }));

    /// <summary>
    /// The name is also the file name, so "vantor" gives art/promo/vantor.svg.
    /// </summary>
    private static Sprite Art(string game) => Sprite.Load($"art/promo/{game}.svg");

    /// <summary>
    /// The grey plate, the countdown and the real close button lie in the same square of 60, so
    /// switching between them doesn't move anything. The close button calls the screen's Back
    /// through a delegate, not by name.
    /// </summary>
    private static AppPromoTimerView Countdown(AppPromoViewController screen) => View<AppPromoTimerView>(timer => Stack(
        timer.disabledCloseButtonDummy = Plate(Palette.Disabled, FullyRound).Size(60).Object,
        timer.countdownContainer = Stack(timer.countdownText = Label.Medium()),
        timer.closeButton = Button.Icon(Icon.Close, color: Palette.Warning, size: 60).OnClick(screen.Back).Named("ClosePromo").Object).Size(60));
}
