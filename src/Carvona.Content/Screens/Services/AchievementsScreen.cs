namespace Carvona.Content.Screens;

public static class AchievementsScreen
{
    public static MissionsViewController Build() => Screen<MissionsViewController>(_ =>
    {
        var list = ScrollList(spacing: 8).Size(860, 500);
        list.Object.With(new Control(), new MissionsTableViewHandler { scrollList = list, cellTemplate = new(Cell), cellViewSize = 84 });
        return Card(Ribbon("achievements_title"), list, Button.Close()).Offset(0, -36);
    });

    public static MissionsTableViewCell Cell() => View<MissionsTableViewCell>(cell => Row(
        cell.imageBackgroundEven = Plate(Palette.Slate).Stretch().Object,
        cell.imageBackgroundOdd = Plate(Palette.Slate.Shaded(0.3f)).Stretch().Object,
        Picture(Icon.GoldTrophy, 58),
        Column(cell.textProductTitle = Label.Medium(), cell.textProductDescription = Label.Hint()).Gap(0).Aligned(Align.Left).Flex(),
        cell.objectReward = Pill(Amount(Icon.Diamond, cell.textDiamondRewardValue = Label.Medium())),
        cell.objectReceived = Label.Small("achievements_received").Tinted(Palette.Green).Object,
        cell.objectCheckmark = Picture(Icon.Check, 40).Tinted(Palette.Green).Object).Pad(20, 6));
}
