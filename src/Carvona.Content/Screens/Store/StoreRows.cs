/*
 * Builds the store's rows: a single product, the all-in pack, an ordinary pack and the offer wall.
 * Each is a Plank, a padded strip of widgets, and most of the work is tying those widgets to the
 * cell's fields. BuyButton, VideoHint and Highlight also add to objects that the cell already
 * holds, so the cell must arrive with those lists and its purchase slot in place.
 */
namespace Carvona.Content.Screens;

internal static class StoreRows
{
    public const float Height = 130;

    private const float ButtonWidth = 250;
    /// <summary>
    /// Shared by both pack rows, so that their text columns start at the same distance from the
    /// left.
    /// </summary>
    private const float PackWindowWidth = 360;

    /// <summary>
    /// Registers three video hints: the text in the row, the button's caption and the icon that
    /// BuyButton adds. The caption is registered before the icon, because arguments are evaluated
    /// before the call.
    /// </summary>
    public static StoreTableViewCell Item() => View<StoreTableViewCell>(cell => Plank(
        Palette.Slate,
        StoreParts.Window(Palette.Sky, cell.imageProduct = Picture(null, 120)).Width(190).FillAcross(),
        Amount(cell.imageProductType = Picture(Icon.Diamond, 52), cell.textProductTitle = Label.OfSize(52).Outlined()),
        cell.buttonDiscount = Sticker(cell.textDiscount = Label.OfSize(22), size: 88).Object,
        Spacer(),
        cell.textMessage2 = Label.Hint("store_short_txt").Tinted(Palette.Warning.Lighter(0.4f)).Wrapped().MaxWidth(160).Hidden(),
        VideoHint(cell, Label.Hint("store_video_txt").Wrapped().MaxWidth(240)),
        BuyButton(cell, VideoHint(cell, Label.Medium("store_watch_btn"))),
        Highlight(cell)));

    /// <summary>
    /// Passes no caption to BuyButton, so the price is the button's only text and the video icon is
    /// the row's only hint.
    /// </summary>
    public static StoreTableViewCell AllInPack() => View<StoreTableViewCell>(cell => Plank(
        Palette.Violet.Shaded(0.45f),
        StoreParts.Window(
            Palette.Amber,
            cell.imageProduct = Picture(null, 300, 130),
            cell.imageAmountBanner = StoreParts.Count(cell.textAmountBannerValue = Label.Small()).Offset(12, 0)).Width(PackWindowWidth)
                .FillAcross(),
        Column(
            cell.textProductTitle = Label.OfSize(30).MaxWidth(310),
            cell.objectDescriptionContainer = Label.Hint("pack_all_promo").MaxWidth(310).Object,
            Row(
                cell.objectPackTimeLeft = StoreParts.TimeLeft(cell.textPackLimitedTimeValue = Label.OfSize(19)),
                cell.objectDisablesAds = StoreParts.NoAds()).Gap(8)).Gap(2).Aligned(Align.Left).Flex(),
        BuyButton(cell, null).Named("BuyAllIn"),
        Highlight(cell)));

    public static StorePackViewCell Pack() => View<StorePackViewCell>(cell =>
    {
        cell.limitedTimeDisplay = StoreParts.Countdown();
        // Groups what belongs to a sale, though the two sit apart in the row. The glow is reached
        // by index 1 below, so a new entry must go after it.
        cell.onSaleComponents = [cell.limitedTimeDisplay.Object, StoreParts.Glow()];
        return Plank(
            Palette.Slate,
            StoreParts.Window(
                Palette.Violet,
                cell.packContents = StoreParts.Contents(104, overlap: 40).Anchor(Align.Center),
                cell.amountContainer = StoreParts.Count(cell.amountText = Label.Small())).Width(PackWindowWidth).FillAcross(),
            Column(
                cell.productTitleText = Label.OfSize(30).MaxWidth(310),
                Row(cell.limitedTimeDisplay, cell.removeAdsContainer = StoreParts.NoAds()).Gap(8)).Gap(6).Aligned(Align.Left).Flex(),
            cell.productPriceButton = StoreParts.PriceButton().Width(ButtonWidth),
            cell.onSaleComponents[1]);
    });

    public static StoreTableViewCell OfferWall() => View<StoreTableViewCell>(cell => Plank(
        Palette.Slate,
        StoreParts.Window(Palette.Sky, Picture(Icon.GiftBox, 104)).Width(190).FillAcross(),
        Amount(Icon.Diamond, Label.Large("common_free")),
        Spacer(),
        Button.Plain("store_offerwall_btn", Icon.Globe, nameof(cell.OnOpenOfferwallClick)).Width(ButtonWidth)));

    /// <summary>
    /// Uses the same radius as Glow's default, so that a highlight follows the row's corners.
    /// </summary>
    private static SceneObject Plank(Color color, params ReadOnlySpan<Widget> content) =>
        Row(content).Pad(new Insets(8, 8, 20, 8)).Gap(18).Backed(color, StoreParts.Radius);

    /// <summary>
    /// Fills the cell's purchase slot with the button's object and its price label. A null caption
    /// leaves an empty widget in front of the price.
    /// </summary>
    private static Button BuyButton(StoreTableViewCell cell, Widget? caption)
    {
        Button button = Button.Custom(
            Palette.Green,
            nameof(cell.OnPurchaseClicked),
            VideoHint(cell, Picture(Icon.Video, 34)),
            cell.imagePurchaseWith = Picture(Icon.Diamond, 42),
            Row(caption ?? default, cell.purchaseButtonNormal.currentPrice = Label.Medium().MaxWidth(160)).Gap(0));
        cell.purchaseButtonNormal.gameObject = button.Object;
        return button.Size(ButtonWidth, 72).Named("Buy");
    }

    /// <summary>
    /// Lists the widget's object in videoHints and returns the widget unchanged, so it can wrap a
    /// widget right where it is placed. The widget must have an object.
    /// </summary>
    private static Widget VideoHint(StoreTableViewCell cell, Widget hint)
    {
        cell.videoHints.Add(hint.Object!);
        return hint;
    }

    /// <summary>
    /// The glow stretches over the whole row and takes no touches, so it can lie last, above the
    /// buttons, without blocking them.
    /// </summary>
    private static SceneObject Highlight(StoreTableViewCell cell) => StoreParts.Glow().Changed(cell.specialHighlightObjects.Add);
}
