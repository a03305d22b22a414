/*
 * Turns the powerups offered before a race into a row of cards and lays the pre-race screen around
 * them. Build makes the cards once, gives them to the controller's fields by type and passes the
 * same array to Layout. PowerupCard composes one card, and Offers fills its foot with the
 * alternative ways to get the powerup. TopUps runs at the end of the layout and needs the finished
 * cards, because it writes the shared popups into them.
 */
namespace Carvona.Content.Screens;

/// <summary>A card for each powerup offered before the race, over the waiting race, and the button that starts it.</summary>
public static class PowerupScreen
{
    private const float CardWidth = 264;
    /// <summary>
    /// The 40 is twice the horizontal padding of 20 that PowerupCard sets, so 224 is left for the
    /// content. Change the two together, or the description and the buttons no longer fit between
    /// the paddings.
    /// </summary>
    private const float Inner = CardWidth - 40;

    /// <summary>Added to the card's gap above its buttons, so that their focus ring stays off the description; the picture gives it up.</summary>
    private const float Gap = 10, RingRoom = 4, PictureHeight = 170 - RingRoom - Gap;

    public static PowerupViewController Build() => Screen<PowerupViewController>(screen =>
    {
        // Spread into an array so that the cards are built once. A lazy query would build new
        // cards at each pass, and the fields, the row and the popups would then refer to different
        // objects.
        PowerupContainer[] cards = [.. PowerupLooks.All.Where(IsOnCard).Select(PowerupCard)];
        // Finds by type, not by place, so the order in PowerupLooks can change freely. A type that
        // IsOnCard filtered out gives null here, and its field on the screen is then null too.
        PowerupContainer Card(PowerupType type) => Array.Find(cards, card => card.powerupType == type)!;
        (screen.shieldPowerupContainer, screen.coinDoublerContainer, screen.superHeroContainer) =
            (Card(PowerupType.Shield), Card(PowerupType.CoinDoubler), Card(PowerupType.SuperHero));
        return Layout(screen, cards);
    }, Transition.Rise);

    /// <summary>
    /// A look whose type has no entry in PowerupKinds gives null, which the comparison with true
    /// turns into "no card".
    /// </summary>
    private static bool IsOnCard(PowerupLook look) => PowerupKinds.Find(look.Type)?.IsOffered(PowerupOffer.RaceCard) == true;

    private static Widget[] Layout(PowerupViewController screen, PowerupContainer[] cards) =>
    [
        Dim(0.5f),
        screen.highscoreRootObj = Pill(Picture(Icon.Timer, 28).Tinted(Palette.Gold), Label.Hint("powerup_best_time_txt"),
            screen.textHighscore = Label.Medium()).Height(56).Anchor(Align.TopLeft, EdgeMargin, -EdgeMargin),
        Pill(Amount(Icon.Diamond, screen.textPlayerDiamondsValue = Label.Medium())).Height(56)
            .Anchor(Align.TopRight, -EdgeMargin, -EdgeMargin),
        SuperPrizeButton.Build(screen.OnSuperPrizeButtonClick).Anchor(Align.BottomLeft, EdgeMargin, EdgeMargin),
        Column(
            Title("powerup_title_txt").MaxWidth(620),
            Row([.. cards]).Gap(26),
            Button.Primary("powerup_start_btn", Icon.Play, nameof(screen.OnStartLevelButtonClicked))
                .Size(340, 92).Shiny().Sounding("sfx_gui_confirm").AsDefault()).Gap(26),
        screen.inputblockingBlackOverlay = Dim().Hidden().Object,
        TopUps(screen, cards),
    ];

    /// <summary>The screen and its cards share the popups that sell diamonds.</summary>
    private static SceneObject TopUps(PowerupViewController screen, PowerupContainer[] cards)
    {
        // The value of the inner assignment is the pair itself, so popups holds the very objects
        // just put in the screen's fields, not a second set.
        var popups = (screen.instantBuyDiamondsView, screen.storeIAPPopupView) = (StorePopups.TopUp(), StorePopups.DiamondOffer());
        foreach (var card in cards)
            (card.instantBuyDiamondsView, card.storeIAPPopupView) = popups;
        // The popups enter the scene here, once, although the screen and the cards all refer to
        // them.
        return Stack(screen.instantBuyDiamondsView, screen.storeIAPPopupView);
    }

    /// <summary>
    /// The pop-in is delayed by the numeric value of the type, not by the card's place: a type of
    /// value 2 starts after 0.12 seconds, even if it is the first card shown.
    /// </summary>
    private static PowerupContainer PowerupCard(PowerupLook look) => View<PowerupContainer>(card =>
    {
        (card.powerupType, Color color) = (look.Type, look.Color);
        // The picture is 170 - 4 - 10 = 156 high. The spacer above the offers costs its own 4 and
        // one more gap of 10, and the picture gives up just that, so the card's total height stays
        // the same.
        return Card(
                card.powerupNameText = Label.Medium().MaxWidth(Inner),
                Stack(
                        Stack(Radiance(260, color.Lighter(0.5f))).Stretch(5).Clipped(),
                        card.powerupImage = Picture(null, 150).Plays(Fx.Bob),
                        card.amountIndicator = Badge(card.amountIndicatorText = Label.Small()))
                    .Size(Inner, PictureHeight).Having(new Image { Color = color, BottomColor = color.Shaded(0.45f), CornerRadius = 20 }),
                Label.OfSize(18, look.DescriptionKey).Tinted(Palette.Mist).Wrapped().Size(Inner, 54),
                Spacer(RingRoom),
                Offers(card))
            .Pad(20, 18).Gap(Gap).Width(CardWidth).Plays(Fx.PopIn.After(0.06f * (int)look.Type));
    }).Named(look.Type.ToString());

    /// <summary>
    /// The five states share one slot of 224 by 68 and all start hidden, so the slot stays empty
    /// until a container is shown. Showing two at once would lay them over each other.
    /// </summary>
    private static SceneObject Offers(PowerupContainer card) => Stack(
        card.getFreeContainer = Offer(Button.Plain("powerup_use_btn", Icon.Bolt, nameof(card.OnPress_GetFree))),
        card.watchAdContainer = Offer(Button.Plain("common_monotize_earn_btn", Icon.Video, nameof(card.OnPress_WatchAd))),
        card.buyWithDiamondsContainer = Offer(
            Button.Price(Icon.Diamond, card.diamondCostText = Label.Medium(), nameof(card.OnPress_BuyWithDiamonds), Palette.Sky)
                .Named("BuyPowerup")),
        card.buyIAPContainer = Offer(Button.Gold("common_buy_btn", Icon.Gift, nameof(card.OnPress_BuyIAPForPowerup))),
        card.purchasedContainer = Row(
            Picture(Icon.Check, 32).Tinted(Palette.Green), Label.Medium("powerup_active_txt").Tinted(Palette.Green),
                Frame(Palette.Green))
            .Gap(8).Stretch().Backed(Palette.Night).Plays(Fx.Bounce, Fx.Sound("sfx_gui_upgrade")).Named("Active").Hidden()).Size(Inner, 68);

    private static SceneObject Offer(Button button) => button.Stretch().Hidden().Object;
}
