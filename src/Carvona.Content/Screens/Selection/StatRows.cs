/*
 * Builds the rows that show a stat as a bar, either plain or with an upgrade button beside it.
 * Both kinds get their name, numbers and bars from Gauge, which stores them in the row's
 * StatBlocksContainer. Upgradable adds the widgets for the button's states and links the button to
 * the screen's upgrade popup.
 */
namespace Carvona.Content.Screens;

/// <summary>A stat as twenty blocks: green up to the recommended level, red for what is missing and blue for what is over.</summary>
public static class StatRows
{
    private const float BarWidth = 340;
    private const float BarHeight = 16;

    private static readonly Sprite Blocks = Sprite.Load("art/theme/blocks.svg");

    /// <summary>A row that only shows.</summary>
    public static StatBlocksContainer Plain(float width = BarWidth) => View<StatBlocksContainer>(row => Gauge(row, width));

    /// <summary>
    /// The locked, owned and maxed looks share one area of 160 by 52, and each is stored in its own
    /// field so that it can be switched separately.
    /// </summary>
    internal static StatBlocksContainer Upgradable(SelectionViewController screen, int statNumber) => View<StatBlocksContainer>(row =>
    {
        row.hasButtonsToUpdate = true;
        // The buttons are created with a null handler, because the click is attached here, with
        // the stat's number as its argument.
        Button Opening(Button button) => button.Calling(nameof(screen.ShowBoostView), screen, statNumber).Stretch();

        return Row(
            Gauge(row, BarWidth),
            Stack(
                row.objectUpgradeNotOwned = Row(Picture(Icon.Lock, 24).Tinted(Palette.Disabled)).Stretch().Backed(Palette.Night, 14),
                row.objectUpgradeOwned = Stack(
                    row.objectGoldPrizeContainer = Opening(Button.Custom(Palette.Sky, null,
                        row.objectUpgradeNotMax = Picture(Icon.Upgrade, 22).Object,
                        row.objectUpgradeFree = Picture(Icon.Video, 22).Object,
                        row.coinIcon = Picture(Icon.Gold, 26).Object,
                        row.textUpgradePrice = Label.Small())).Named("Upgrade").Changed(o => o.Get<Button>()!.Face.Pad(8, 0).Gap(5)).Object,
                    row.objectUpgradeMax = Row(
                        Picture(Icon.Crown, 24).Tinted(Palette.Gold), Label.Small("selection_max_txt").Tinted(Palette.Gold))
                        .Gap(6).Stretch().Backed(Palette.Night, 14),
                    row.objectRecommendedAlert = Badge().Scale(0.8f).Plays(Fx.Beckon).Hidden())).Size(160, 52)).Gap(20);
    });

    /// <summary>
    /// The bars lie on top of each other over the full width, from back to front: dark, missing,
    /// extra, enough. Where fills overlap, the green one therefore covers the others. Extra and
    /// missing numbers start hidden.
    /// </summary>
    private static SceneObject Gauge(StatBlocksContainer row, float width) => Column(
        Row(
            row.textStatName = Label.Small().MaxWidth(width - 50),
            Spacer(),
            row.textEnoughValue = Label.OfSize(24),
            row.textExtraValue = Label.OfSize(24).Tinted(Palette.Diamond).Hidden(),
            row.textMissingValue = Label.OfSize(24).Tinted(Palette.Warning).Hidden()).Size(width, 30),
        Stack(
            Bar(Palette.Night, 1),
            row.missingStat = Bar(Palette.Warning),
            row.extraStat = Bar(Palette.Diamond),
            row.enoughStat = Bar(Palette.Green)).Size(width, BarHeight)).Gap(2);

    /// <summary>
    /// A fill of 0 shows nothing, so the coloured bars stay empty until a value is set; the dark
    /// bar passes 1 and is full at once.
    /// </summary>
    private static Image Bar(Color color, float amount = 0) =>
        new SceneObject("Bar").Stretch()
            .Add(new Image { Sprite = Blocks, Color = color, Fill = ImageFill.Horizontal, FillAmount = amount });
}
