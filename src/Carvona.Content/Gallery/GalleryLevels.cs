/*
 * Supplies a hundred invented levels to two list widgets from one object, through IListSource for
 * cards and PXTableViewHandler for rows. Both take a cell from a template and fill it from its
 * index alone, so no level data is stored.
 */
namespace Carvona.Content.Gallery;

/// <summary>A hundred made-up levels, as cards for a recycling list and as rows for a table view.</summary>
internal sealed class GalleryLevels : PXTableViewHandler, IListSource
{
    private const int Count = 100;

    /// <summary>
    /// The factory stores the label and stars in the card while building it, so GetCellView can
    /// refill them directly.
    /// </summary>
    private readonly Template<LevelCard> cards = new(() => View<LevelCard>(card => Button.Around(
        Column(card.number = Label.Large(), Stars(36, out card.stars)).Gap(4).Backed(Palette.Slate))));

    private readonly Template<LevelRow> rows = new(() => View<LevelRow>(row => Button.Around(Stack(
        Tile(Picture(Icon.Flag, 32), row.title = Label.Medium(), Spacer(), row.tick = Picture(Icon.Check, 32).Tinted(Palette.Green))
            .Stretch(new Insets(8, 4, 12, 4))))));

    public int GetNumberOfCells(RecyclingList list) => Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => 140;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        LevelCard card = list.TakeCell(cards);
        card.number.Text = $"{dataIndex + 1}";
        // Stars lit go 3, 2, 1, 0 for indexes 0 to 3, then repeat. Unlit ones are switched off
        // too, as a reused card may still show them.
        foreach (var (index, star) in card.stars.Index())
            star.Object.SetActive(index < 3 - dataIndex % 4);
        return card;
    }

    public override uint GetNumberOfRows(PXTableView tableView) => Count;

    public override Vector2 GetSizeForRowAtIndex(PXTableView tableView, int index) => new(tableView.TableViewRect.Width, 72);

    public override PXTableViewCell GetCellForRowAtIndex(PXTableView tableView, int index)
    {
        LevelRow row = tableView.DequeueCellWithTemplate(rows, index);
        row.title.Text = string.Format(CultureInfo.InvariantCulture, PXLocalization.GetTranslation("gallery_level"), index + 1);
        // Set on each fill, since a reused row may carry another row's tick; the row's select and
        // deselect methods cover changes in between.
        row.tick.Enabled = index == tableView.SelectedCellIndex;
        return row;
    }

    protected override void OnStart()
    {
        // Rows are loaded first so that row 0 exists to be selected.
        Get<PXTableView>()!.ReloadData();
        Get<PXTableView>()!.SelectCell(0);
    }

    private sealed class LevelCard : ListCell
    {
        public Label number = null!;
        public Image[] stars = [];
    }

    private sealed class LevelRow : PXTableViewCell
    {
        public Label title = null!;
        public Image tick = null!;

        public override void OnCellSelect() => tick.Enabled = true;

        public override void OnCellDeselect() => tick.Enabled = false;
    }
}
