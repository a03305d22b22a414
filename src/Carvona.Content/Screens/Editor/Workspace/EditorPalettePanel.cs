/*
 * Builds the strip from which pieces are dragged into the level. Build makes the scroll list, lets
 * the screen keep its view, and attaches the handler that fills it from the cell template.
 */
namespace Carvona.Content.Screens;

internal static class EditorPalettePanel
{
    /// <summary>Less than a quarter of the screen's height, at which a dragged cell becomes a piece.</summary>
    public const float Width = 164;

    private const float CellHeight = 100;

    /// <summary>
    /// One template serves every Build; its function makes a new cell whenever it runs.
    /// </summary>
    private static readonly Template<LevelEditorTableViewCell> Cell = new(() => View<LevelEditorTableViewCell>(cell => Stack(
        Plate(Palette.Slate, 14).Stretch().Glazed(Palette.Slate),
        cell.backgroundImageGraphic = Picture(null, 76).Anchor(Align.Top, 0, -2),
        cell.nameTextGraphic = Label.OfSize(16).MaxWidth(126).Anchor(Align.Bottom, 0, 3),
        cell.objectAmount = Badge(cell.amountTextGraphic = Label.OfSize(16), Palette.Sky).Anchor(Align.TopRight, -3, -3))));

    public static SceneObject Build(LevelEditorViewController screen)
    {
        RecyclingList list = ScrollList(spacing: 6).Stretch().Named("Palette");
        screen.paletteScrollView = list.View;
        // The handler needs the list itself, so it is attached after the list exists.
        list.Having(new LevelEditorTableViewHandler { list = list, viewController = screen, cellTemplate = Cell, cellViewSize = CellHeight });
        return Stack(Plate(Palette.Navy, 0).Stretch(), list);
    }
}
