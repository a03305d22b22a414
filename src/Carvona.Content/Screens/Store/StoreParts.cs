namespace Carvona.Content.Screens;

/// <summary>The small pieces that the store's rows, popups and screens share.</summary>
internal static class StoreParts
{
    public const int Radius = 18;

    public static StoreIcons Icons => field ??= new StoreIcons
    {
        Sprites = [Icon.GiftBox, .. Series("diamonds", 5), .. Series("gold", 4)],
        NoadsSprite = Icon.GiftBox,
    };

    /// <summary>Takes all input at once, but shows only when a purchase is slow.</summary>
    public static Image Waiting() => Dim().Holding(Ripples()).Plays(Fx.FadeIn.After(0.3f)).Named("Purchasing").Hidden();

    public static OfferWallHandler OfferWall(SceneObject? overlay) =>
        Stack().Stretch().Named(nameof(OfferWallHandler)).Add(new OfferWallHandler { objectPurchasingOverlay = overlay });

    /// <summary>A lit pane to show goods in.</summary>
    public static SceneObject Window(Color color, params ReadOnlySpan<Widget> goods) =>
        Stack(goods).Having(new Image { Color = color.Shaded(0.35f), BottomColor = color.Lighter(0.35f), CornerRadius = Radius - 4 });

    public static SceneObject Spotlight(Image goods, float size, Color light) =>
        Stack(Radiance(size * 1.5f, light), goods.Size(size).Plays(Fx.Bob)).Size(size);

    public static SceneObject Tag(Color color, params ReadOnlySpan<Widget> content) =>
        Row(content).Gap(6).Pad(12, 0).Height(32).Backed(color, FullyRound).Untouchable();

    /// <param name="textWidth">The room for its text, which shrinks to fit it.</param>
    public static SceneObject NoAds(float textWidth = float.PositiveInfinity) => Tag(
        Palette.Night.WithAlpha(0.6f), Picture(Icon.Check, 16).Tinted(Palette.Green), Label.OfSize(16, "store_noads_txt").MaxWidth(textWidth));

    public static SceneObject TimeLeft(Label time) => Tag(Palette.Warning, Picture(Icon.Clock, 20), time.Width(92));

    public static TimerDisplay Countdown() => View<TimerDisplay>(timer => TimeLeft(timer.timeRemainingText = Label.OfSize(19)));

    /// <summary>How many things a pack holds, on the corner of its picture.</summary>
    public static SceneObject Count(Label count) => Badge(count, Palette.Amber).CenterOn(Align.TopLeft, 24, -20);

    public static SceneObject Glow(int radius = Radius) => Stack(Frame(Palette.Gold, radius).Plays(Fx.Blink)).Untouchable().Stretch();

    /// <summary>A glow that goes out while another screen covers it.</summary>
    public static PackHighlightEffect Highlight(int radius = Radius) =>
        View<PackHighlightEffect>(effect => Stack(effect.objectHighlightEffect = Glow(radius).Hidden()).Stretch());

    /// <summary>Its caption is set by the code.</summary>
    public static Button BuyButton(PurchaseButton slot, string handler)
    {
        Button button = Button.Primary(null, Icon.Gift, handler).Shiny();
        (slot.gameObject, slot.currentPrice) = (button.Object, button.Caption);
        return button;
    }

    public static ProductPriceButton PriceButton(bool isDefault = false) => View<ProductPriceButton>(price =>
    {
        Button button = Button.Primary(null, Icon.Gift, nameof(price.OnPress_BuyButton)).AsDefault(isDefault);
        price.newPriceText = button.Caption;
        return button;
    }).Named("GetPack");

    /// <summary>A pack's characters and rides side by side, each as large as the line is high.</summary>
    public static PackContentsDoubleLine Contents(float height, float overlap = 0) => View<PackContentsDoubleLine>(line => Row(
        line.firstDisplayContainer = Shelf(height, -overlap),
        line.secondDisplayContainer = Shelf(height, -overlap)).Gap(-overlap).Untouchable());

    /// <summary>A pack's characters and rides over its powerups.</summary>
    public static PackContentsDoubleLine ContentsWithPowerups(float height) => View<PackContentsDoubleLine>(lines => Column(
        lines.firstDisplayContainer = Shelf(height, -height / 12),
        lines.secondDisplayContainer = Shelf(72, 14)).Gap(4).Untouchable());

    public static UIRect Shelf(float height, float gap) => Row().Height(height).Gap(gap).Named("Shelf").Rect;

    private static IEnumerable<Sprite> Series(string name, int count) =>
        Enumerable.Range(1, count).Select(number => Sprite.Load($"art/store/{name}-{number}.svg"));
}
