/*
 * Builds the achievements list and the template for its rows. Build attaches a
 * MissionsTableViewHandler to the list's own object and gives it Cell as a factory, so rows are
 * made when the handler asks for them.
 */
namespace Carvona.Content.Screens;

public static class AchievementsScreen
{
    private const float ListWidth = 860, RowHeight = 84, RowGap = 8, ListPadding = 8;

    /// <summary>The list shows whole rows, so that none is cut through its title at the bottom.</summary>
    private const int RowsInSight = 5;

    /// <summary>
    /// 2 * 8 + 5 * 84 + 4 * 8 = 468.
    /// </summary>
    private const float ListHeight = 2 * ListPadding + RowsInSight * RowHeight + (RowsInSight - 1) * RowGap;

    public static MissionsViewController Build() => Screen<MissionsViewController>(_ =>
    {
        var list = ScrollList(spacing: RowGap).Size(ListWidth, ListHeight);
        // cellViewSize must equal the RowHeight used in ListHeight, or the list no longer ends on
        // a whole row.
        list.Object.With(new Control(), new MissionsTableViewHandler { scrollList = list, cellTemplate = new(Cell), cellViewSize = RowHeight });
        return Card(Ribbon("achievements_title"), list, Button.Close()).Offset(0, -36);
    });

    /// <summary>
    /// Both backgrounds are built stretched over the row, as are the reward and the received mark,
    /// each in its own field so that they can be switched for each entry.
    /// </summary>
    public static MissionsTableViewCell Cell() => View<MissionsTableViewCell>(cell => Row(
        cell.imageBackgroundEven = Plate(Palette.Slate).Stretch().Object,
        cell.imageBackgroundOdd = Plate(Palette.Slate.Shaded(0.3f)).Stretch().Object,
        Picture(Icon.GoldTrophy, 58),
        Column(cell.textProductTitle = Label.Medium(), cell.textProductDescription = Label.Hint()).Gap(0).Aligned(Align.Left).Flex(),
        cell.objectReward = Pill(Amount(Icon.Diamond, cell.textDiamondRewardValue = Label.Medium())),
        cell.objectReceived = Label.Small("achievements_received").Tinted(Palette.Green).Object,
        cell.objectCheckmark = Picture(Icon.Check, 40).Tinted(Palette.Green).Object).Pad(20, 6));
}
