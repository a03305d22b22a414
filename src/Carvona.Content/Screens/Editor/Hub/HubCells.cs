/*
 * Builds the rows of the level hub's lists: Own for the player's levels and Online for those of
 * others. HubTabs passes both as cell templates, and the list handlers get their row size from
 * Height.
 */
namespace Carvona.Content.Screens;

internal static class HubCells
{
    /// <summary>
    /// Handed to the handlers as cellViewSize, so row design and list spacing must change together.
    /// </summary>
    public const float Height = 88;

    private const float ActionWidth = 220;

    /// <summary>
    /// An empty slot and an existing level are two containers in the same place, while the name and
    /// the green button lie over both and serve either. From the right edge, the button covers 14
    /// to 234 and the bin 276 to 328, so the name stops at 340.
    /// </summary>
    public static LCCreateTableViewCell Own() => View<LCCreateTableViewCell>(cell => Stack(
        cell.newCellContainer = Stack(Frame(Palette.Slate, width: 3), Emblem(Icon.Plus, Palette.Slate).Anchor(Align.Left, 16, 0)),
        cell.existingCellContainer = Stack(
            Plate(Palette.Slate).Stretch(),
            cell.iconShared = Emblem(Icon.Globe, Palette.Green).Anchor(Align.Left, 16, 0),
            cell.iconNotShared = Emblem(Icon.Wrench, Palette.Amber).Anchor(Align.Left, 16, 0),
            Button.Icon(Icon.Trash, "OnDeleteButtonClicked", Palette.Warning, size: 52).Anchor(Align.Right, -ActionWidth - 56, 0)),
        cell.textLevelName = Name().Stretch(new Insets(92, 0, ActionWidth + 120, 0)),
        Button.Custom(Palette.Green, "OnCreateButtonClicked", cell.textPlay = Label.Medium().MaxWidth(ActionWidth - 32))
            .Size(ActionWidth, 64).Anchor(Align.Right, -14, 0)));

    public static T Online<T>() where T : LCOnlineTableViewCell, new() => View<T>(cell =>
    {
        (cell.iconLike, cell.iconDislike) = (Icon.ThumbUp, Icon.ThumbDown);
        return Tile(
            Emblem(Icon.Track, Palette.Sky),
            cell.textLevelName = Name().Flex(),
            Pill(Amount(cell.imageRatingsIcon = Picture(Icon.ThumbUp, 30).Tinted(Palette.Gold), cell.textRatingsValue = Label.Medium())),
            Button.Primary("menu_levelcreator_play_btn", Icon.Play, "OnPlayButtonClicked").Size(ActionWidth, 64)).Pad(15, 0).Gap(18);
    });

    private static Label Name() => Label.OfSize(34).Aligned(Align.Left);

    /// <summary>
    /// A corner of 29 is half of 58, which makes the plate a disc.
    /// </summary>
    private static SceneObject Emblem(Sprite icon, Color color) =>
        Stack(Picture(icon, 36).Anchor(Align.Center)).Size(58).Backed(color, 29).Glazed(color);
}
