/*
 * Builds the table of characters, rides and packs, together with the templates for its cells.
 * Build hands the table a factory for each kind of cell, and a cell is put together only when its
 * factory runs. SkinCell serves both characters and rides, which differ just in the picture passed
 * in, while AllInPackCell has a layout of its own. Both go through Window, which stores the
 * picture and the spinner in the cell.
 */
namespace Carvona.Content.Screens;

/// <summary>The selection screen's list and its cells.</summary>
internal static class SelectableList
{
    private const float CellHeight = 104;
    private const float PackHeight = 190;
    private const float WindowWidth = 140;
    private const int Radius = 18;

    public static SelectableTableViewHandler Build(SelectionViewController screen) => View<SelectableTableViewHandler>(list =>
    {
        list.selectionViewController = screen;
        // The picture is made inside the lambda, so no two cells share one. At 176 it is taller
        // than the 104 cell; hanging it from the top keeps its upper part in view, and Window
        // clips the rest.
        list.characterCell = new(() => SkinCell(RawPicture(176).Anchor(Align.Top, 0, 6)));
        list.rideCell = new(() => SkinCell(RawPicture(118)));
        list.allInPackCell = new(AllInPackCell);
        list.packCell = new(PackCells.Build);
        (list.characterCellViewSize, list.rideCellViewSize, list.packCellViewSize) = (CellHeight, CellHeight, PackHeight);
        list.listView = ScrollList().Stretch(6)
            .WithEffect(out list.transitionInEffect, Fx.SlideIn(-40, 0))
            .WithEffect(out list.transitionOutEffect, Fx.Fade(1, 0, 0.15f, Fx.Rewind.Never));
        list.textAllOwned = Label.Body("selection_all_packs_owned_txt", maxWidth: 240).Anchor(Align.Center);
        // The label shares a card with the list and would lie over it, so it starts switched off.
        list.textAllOwned.Object.SetActive(false);
        return Card(list.listView, list.textAllOwned);
    });

    private static RawImage RawPicture(float size) => new SceneObject("Picture").Add(new RawImage { PreserveAspect = true }).Size(size);

    private static SelectableTableViewCell SkinCell(RawImage picture) => View<SelectableTableViewCell>(cell => Button.Around(
        Row(
            Window(cell, picture, cell.lockedIndicator = LockedBacking()).Width(WindowWidth).FillAcross(),
            Column(
                cell.textName = Label.OfSize(24).Aligned(Align.Left).MaxWidth(156),
                cell.textExclusive = Label.OfSize(16).Tinted(Palette.Gold).MaxWidth(156),
                cell.imageSelectedIndicator = Note(Picture(Icon.Check, 18), Label.OfSize(16, "selection_selected_txt"), Palette.Green),
                cell.lockIcons = LevelBadge()).Gap(4).Aligned(Align.Left).Flex(),
            cell.viewedIndicator = Frame(Palette.Gold, Radius).Object,
            cell.highlightEffectsContainer = Highlight())
            .Pad(6).Gap(12).Backed(Palette.Slate, Radius),
        nameof(cell.OnCellClicked)));

    /// <summary>
    /// The picture's size of 0 is only a start, as Stretch then fits it to the window with a margin
    /// of 4.
    /// </summary>
    private static SelectableTableViewCell AllInPackCell() => View<SelectableTableViewCell>(cell => Button.Around(
        Column(
            Window(cell, RawPicture(0).Stretch(4)).Flex().FillAcross(),
            cell.textName = Label.OfSize(24).MaxWidth(290),
            cell.onSaleBanner = Sticker(Label.OfSize(17, "selection_sale_txt"), size: 70).Anchor(Align.TopRight, -4, -4).Object,
            cell.highlightEffectsContainer = Highlight())
            .Pad(6).Gap(4).Backed(Palette.Violet.Shaded(0.3f), Radius),
        nameof(cell.OnCellClicked)));

    /// <summary>
    /// Children go from back to front: backing, clipped picture, spinner. Backing is null for a
    /// cell without a locked look. The corner radius of 13 is 5 less than the cell's 18, so that
    /// the inner corner follows the outer one.
    /// </summary>
    private static SceneObject Window(SelectableTableViewCell cell, RawImage picture, SceneObject? backing = null) => Stack(
            backing,
            Stack(cell.mainImage = picture).Clipped(),
            cell.loadingspinnerObject = Spinner(36).Object)
        .Having(new Image { Color = Palette.Sky.Shaded(0.3f), BottomColor = Palette.Sky.Lighter(0.45f), CornerRadius = Radius - 5 });

    private static SceneObject LockedBacking() =>
        Stack(Picture(Icon.Padlock, 30).Anchor(Align.TopLeft, 4, -4)).Stretch(-0.5f).Backed(Palette.Sky.Shaded(0.72f), Radius - 5);

    private static SceneObject Note(Image icon, Label text, Color color) =>
        Row(icon, text.MaxWidth(110)).Gap(5).Pad(10, 0).Height(28).Backed(color.Shaded(0.3f), FullyRound);

    /// <summary>
    /// The assignment takes the result of the whole chain, so the container includes the level
    /// number and hiding it hides both.
    /// </summary>
    private static CellLockIcons LevelBadge() => View<CellLockIcons>(badge => badge.objectLevelContainer =
        Note(Picture(Icon.Experience, 22), Label.OfSize(16, "selection_level_txt"), Palette.Night)
            .Holding(badge.textUnlockLevel = Label.OfSize(18)));

    /// <summary>
    /// Only the frame is hidden, not the stack around it, so the frame can be shown by itself.
    /// </summary>
    private static PackHighlightEffect Highlight() => View<PackHighlightEffect>(effect =>
        Stack(effect.objectHighlightEffect = Frame(Palette.Diamond, Radius).Plays(Fx.Blink).Hidden().Object).Stretch());
}
