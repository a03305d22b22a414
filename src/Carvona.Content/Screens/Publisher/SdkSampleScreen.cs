/*
 * Lays out a bench for trying the publisher's SDK: four panels for ads, wallet, shop and web
 * screens, with arrows at the sides and two overlays for picking an item and showing errors. Each
 * panel method stores its controls in the fields of ExampleGameQuorSDK and names the handlers they
 * call. Lines and Line build the tables and also register their labels in the sample's row lists,
 * so building a table is what makes it fillable.
 */
using Carvona.Game.Publisher;

namespace Carvona.Content.Screens;

/// <summary>A developer's test bench, so its captions are not translated.</summary>
public static class SdkSampleScreen
{
    private const float TableWidth = 760;

    /// <summary>
    /// The ads panel is visible at first; the other panels and both overlays start hidden. The
    /// overlays come last, after the arrows, and have a dim of their own.
    /// </summary>
    public static ExampleGameQuorSDK Build() => View<ExampleGameQuorSDK>(sample => Stack(
        Backdrop(),
        sample.panel1 = Ads(sample),
        sample.panel2 = Wallet(sample).Hidden(),
        sample.panel3 = Shop(sample).Hidden(),
        sample.panel4 = WebScreens(sample).Hidden(),
        Button.Icon(Icon.Left, "btnPrevClick").Anchor(Align.Left, EdgeMargin),
        Button.Icon(Icon.Right, "btnNextClick").Anchor(Align.Right, -EdgeMargin),
        sample.pnlItems = Stack(Dim(), Picker(sample)).Hidden(),
        sample.pnlErrorMessage = Stack(Dim(), Card(sample.txtErrorMessage = Label.Body(), Act("OK", "btnErrorMessageOkClick"))).Hidden()));

    private static SceneObject Ads(ExampleGameQuorSDK sample) => Card(
        Title().Saying("Ads"),
        Grid(2, 380, 66,
            sample.btnRequestRewardVideo = Act("Reward video", "RequestRewardVideo"),
            sample.btnMoreApps = Act("More apps", "RequestMoreApps"),
            sample.btnNetworkARewardVideo = Act("Network A video", "RequestNetworkARewardVideo"),
            sample.btnNetworkBRewardVideo = Act("Network B video", "RequestNetworkBRewardVideo"),
            sample.btnNetworkBInterstitial = Act("Network B interstitial", "RequestNetworkBInterstitial"),
            sample.btnNetworkCInterstitial = Act("Network C interstitial", "RequestNetworkCInterstitial")),
        sample.btnCake = Act("Cake", "RequestCake"),
        Status(sample.txtStatus1 = Label.Medium(), sample.txtStatus2 = Label.Hint()));

    /// <summary>
    /// Balance completes the handler names: "FirstCurrencyValue" becomes subtractFirstCurrencyValue
    /// and addFirstCurrencyValue. The redraw passed to Paged must be a named method, because its
    /// name is what the page buttons call; a lambda would not give a usable one.
    /// </summary>
    private static SceneObject Wallet(ExampleGameQuorSDK sample) => Card(
        Title().Saying("Wallet and inventory"),
        Row(
            Balance(sample.txtFirstCurrencyName = Label.Small(), sample.txtFirstCurrencyValue = Label.Medium(), "FirstCurrencyValue"),
            Balance(sample.txtSecondCurrencyName = Label.Small(), sample.txtSecondCurrencyValue = Label.Medium(), "SecondCurrencyValue")),
        Paged(Lines(4, _ => Line(sample.txtPnlItems, 110, 110, 480)), "pnlItemPreviousPage", "pnlItemNextPage", sample.showInventory),
        Row(Act("Add item", "addItem"), Act("Subtract item", "subtractItem"), Act("Buy bundle", "buyBundle")));

    /// <summary>
    /// Each line is a button whose handler carries its number, from txtPnlSelectItems1Click to
    /// txtPnlSelectItems4Click. Adding a line therefore needs a handler of that name.
    /// </summary>
    private static SceneObject Picker(ExampleGameQuorSDK sample) => Card(
        sample.txtItemsMenuTitle = Title(),
        Paged(Lines(4, row => Button.Around(Line(sample.txtPnlSelectItems, 90, 80, 270, 90, 110), $"txtPnlSelectItems{row}Click").Object),
            "pnlSelectItemPreviousPage", "pnlSelectItemNextPage", sample.showItemSelectList),
        Button.Close("itemPanelCancelBtn"));

    /// <summary>
    /// The tabs and lines are numbered from 1, as in btnTab1Click and btnShopItem7Click. More of
    /// either needs further handlers.
    /// </summary>
    private static SceneObject Shop(ExampleGameQuorSDK sample) => Card(
        Title().Saying("Shop"),
        Row([
            Button.Icon(Icon.Left, "btnPreviousTabClick", size: 52),
            .. Enumerable.Range(1, 4).Select(place => ShopTab(sample, place)),
            Button.Icon(Icon.Right, "btnNextTabClick", size: 52),
        ]),
        Paged(Lines(7, row => Button.Around(Line(sample.txtPnlShopItem, 100, 350, 100, 120), $"btnShopItem{row}Click").Object),
            "btnShopItemUp", "btnShopItemDown", sample.updateUIShop));

    private static SceneObject WebScreens(ExampleGameQuorSDK sample) => Card(
        Title().Saying("Web screens"),
        Row(Act("Splash screen", "btnRequestSplashScreenClick"), Act("Daily bonus", "btnRequestDailyBonusScreenClick")),
        Status(sample.txtWebStatus1 = Label.Medium(), sample.txtWebStatus2 = Label.Hint()));

    private static Button Act(string caption, string handler) => Button.Custom(Palette.Sky, handler, Label.Medium().Saying(caption));

    private static Button ShopTab(ExampleGameQuorSDK sample, int place)
    {
        var name = Label.Small();
        // Each tab adds a row with a single label, so the tab at place 1 is row 0 of txtBntTab.
        // The tabs have to be created in order for that to hold.
        sample.txtBntTab.rows.Add([name]);
        return Button.Custom(Palette.Violet, $"btnTab{place}Click", name).Size(160, 52);
    }

    private static SceneObject Status(Label headline, Label detail) => Well(headline, detail).Size(TableWidth, 110);

    private static SceneObject Balance(Label name, Label amount, string handlerEnding) => Tile(
        name, amount, Spacer(),
        Button.Icon(Icon.Minus, $"subtract{handlerEnding}", size: 48),
        Button.Icon(Icon.Plus, $"add{handlerEnding}", size: 48)).Width(410);

    /// <summary>
    /// Counts from 1 to match the handler names. The lines are created from top to bottom, so their
    /// rows are registered in the order seen on screen.
    /// </summary>
    private static SceneObject Lines(int count, Func<int, SceneObject> line) => Column([.. Enumerable.Range(1, count).Select(line)]).Gap(8);

    /// <summary>
    /// Has a side effect: it adds a row to the table. Calling it twice for one line would shift the
    /// rows after it.
    /// </summary>
    private static SceneObject Line(LabelRows table, params float[] widths)
    {
        table.rows.Add([.. widths.Select(width => Label.Small().Width(width))]);
        // Takes the row just added, so the labels on screen are the ones the table refers to.
        return Tile([.. table.rows[^1]]).Size(TableWidth, 48);
    }

    // Turning a page does not redraw it, so the buttons do both.
    private static SceneObject Paged(SceneObject lines, string previous, string next, Action redraw) => Row(
        lines,
        Column(Button.Icon(Icon.Up, previous, size: 52).Calling(redraw.Method.Name), Button.Icon(Icon.Down, next, size: 52).Calling(redraw.Method.Name)));
}
