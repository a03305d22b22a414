/*
 * Builds the right panel, which holds two views in one card: startView with the recommendations
 * and start buttons, and buttonsView with the ways to unlock an entry. Only startView is visible
 * at first. Purchase buttons call methods on the screen's controller, while the start buttons name
 * a method of SelectionStartController. BuyOptions also writes the pack purchase panel into the
 * screen's tableView, so the table must be built before this panel.
 */
namespace Carvona.Content.Screens;

/// <summary>The selection screen's right panel: the race that is waiting, or what a locked entry costs.</summary>
internal static class SelectionSidePanel
{
    /// <summary>
    /// The card's padding of 20 on both sides is taken off: 280 - 40 = 240.
    /// </summary>
    private const float Inner = SelectionScreen.RightPanelWidth - 40;

    /// <summary>
    /// The two recommendations fit side by side, as 2 * 108 + 16 = 232 stays within Inner.
    /// </summary>
    public static SceneObject Build(SelectionViewController screen) => Card(
        screen.startView = Column(
            screen.textSelectedLevelName = Label.Medium().MaxWidth(Inner),
            Row(screen.characterDisplay = Recommendation(), screen.rideDisplay = Recommendation()).Gap(16),
            screen.startController = StartButtons()).Gap(20).Plays(Fx.FadeIn),
        screen.buttonsView = Column(
            screen.buyOptions = BuyOptions(screen),
            screen.buttonTryOutVideo = Button.Colored(Palette.Violet, "selection_tryout_btn", Icon.Video).Width(Inner)
                .Calling(nameof(screen.OnTryOutButtonClick), screen, false).Hidden().Object).Plays(Fx.FadeIn).Hidden())
        .Pad(20).Named("SidePanel");

    /// <summary>
    /// Both thumbs sit in the same corner, so one of them has to be hidden at a time; thumbs up is
    /// the one shown first.
    /// </summary>
    private static SelectionRecommendedDisplay Recommendation() => View<SelectionRecommendedDisplay>(display => Stack(
            display.selectedImage = Picture(null, 96).Anchor(Align.Bottom),
            display.objectThumbsUp = Thumb(Icon.ThumbUp, Palette.Green),
            display.objectThumbsDown = Thumb(Icon.ThumbDown, Palette.Warning).Plays(Fx.Beckon).Hidden())
        .Size(108, 100)
        .Having(new Image { Color = Palette.Sky.Shaded(0.3f), BottomColor = Palette.Sky.Lighter(0.45f), CornerRadius = 18 }));

    private static SceneObject Thumb(Sprite icon, Color color) =>
        Stack(Frame(Color.White, FullyRound, 3), Picture(icon, 22)).Size(40).Backed(color, FullyRound).CenterOn(Align.BottomRight, -12, 10);

    /// <summary>
    /// Both buttons run the same handler and differ only in colour and shine. The red one starts
    /// hidden.
    /// </summary>
    private static SelectionStartController StartButtons() => View<SelectionStartController>(start => Column(
        start.buttonStartGreen = StartButton(Palette.Green).Shiny().Object,
        start.buttonStartRed = StartButton(Palette.Warning).Hidden().Object));

    private static Button StartButton(Color color) =>
        Button.Colored(color, "selection_start_btn", Icon.Flag, nameof(SelectionStartController.OnStartLevelButtonNormalClicked))
            .Size(Inner, 88).AsDefault().Sounding("sfx_gui_confirm");

    private static SelectionBuyOptions BuyOptions(SelectionViewController screen) => View<SelectionBuyOptions>(options =>
    {
        // The method string is passed as the argument to OnPurchaseSkinButtonClick and is also
        // part of the button's name, so changing one of those constants changes both.
        Button Price(Sprite currency, Label amount, Color color, string method) => Button.Price(currency, amount, color: color).Width(Inner)
            .Calling(nameof(screen.OnPurchaseSkinButtonClick), screen, method).Named($"Buy_{method}");
        // Each group of options needs its own diamonds label, so the group is passed in and the
        // label is stored there.
        Button ForDiamonds(SelectionBuyOptions.ButtonContainer buttons, Color color) =>
            Price(Icon.Diamond, buttons.textButtonDiamonds = Label.Medium(), color, SelectionViewController.BuyWithDiamonds);

        // The labels and containers are written through these two locals, so they must refer to
        // the same objects as the fields.
        var (both, diamonds) = (options.goldAndDiamonds, options.diamondsOnly);
        // Arguments are evaluated in order, and textPackTitle has to be assigned before
        // PurchasePanel receives it at the end. The text widths leave room for the icons: in the
        // level note 240 - 84 = 156, where padding, gap and picture take 20 + 8 + 54 = 82.
        return Column(
            Row(Picture(Icon.Padlock, 38), Label.Medium("selection_unlock_txt").MaxWidth(Inner - 50)).Gap(8),
            both.objectContainer = Column(
                Price(Icon.Gold, both.textButtonGold = Label.Medium(), Palette.Green, SelectionViewController.BuyWithGold).AsDefault(),
                Label.Hint("selection_or_txt"),
                ForDiamonds(both, Palette.Sky)).Gap(4),
            diamonds.objectContainer = Column(
                options.levelNote = Tile(
                    Picture(Icon.Experience, 54).Holding(options.textUnlockLevel = Label.Small().Outlined()),
                    options.textDiamondUnlock = Label.OfSize(17).Wrapped().Aligned(Align.Left).MaxWidth(Inner - 84))
                        .Pad(10).Gap(8).Width(Inner),
                ForDiamonds(diamonds, Palette.Green)),
            options.productContainer = Button.Primary("common_buy_btn", Icon.Gift).Width(Inner)
                .Calling(nameof(screen.OnIAPPurchaseButtonClick), screen).Object,
            options.packContainer = Column(
                options.imagePackBanner = Picture(null, Inner, 104).Holding(Badge(options.textPackAmount = Label.Small(), Palette.Violet)),
                options.textPackTitle = Label.Small().MaxWidth(Inner),
                options.textPackPromotional = Label.Hint().Wrapped().MaxWidth(Inner),
                screen.tableView.packPurchasePanel = PackCells.PurchasePanel(Inner, options.textPackTitle)).Gap(8));
    });
}
