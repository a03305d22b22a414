/*
 * Fills a list cell from its pack when the list assigns one, and opens the pack's preview on a
 * press. Null data leaves the old contents in place, but a press then does nothing.
 */
namespace Carvona.Game.Store;

/// <summary>A pack in the selection screen's list.</summary>
public sealed class PackCell : DataDrivenScrollCell<DataIAPPack?>
{
    public PackContentsDoubleLine packContents = null!;
    public SceneObject highlightEffectsContainer = null!;
    public SceneObject amountContainer = null!;
    public SceneObject onSaleContainer = null!;
    public Label amountText = null!;
    public Label descriptionText = null!;
    public Label promotionalText = null!;

    public void OnPress_PreviewPackContents()
    {
        if (data is not { } pack)
            return;
        // Tells the list which cell was pressed before the preview opens; outside such a list this
        // step is skipped.
        Object.GetInParent<SelectableTableViewHandler>()?.OnCellClicked(DataIndex);
        pack.OpenPreview();
    }

    protected override void OnValueChanged_Data(DataIAPPack? oldValue, DataIAPPack? newValue)
    {
        if (newValue is not { } pack)
            return;

        packContents.SetData(new PackContentsLineData(pack, includePowerups: false));
        amountContainer.SetActive(pack.shouldShowBanner);
        // Counts every prize, including any that AddPrize passes over.
        amountText.Text = pack.Prizes.Length.ToString(CultureInfo.InvariantCulture);
        highlightEffectsContainer.SetActive(pack.highlightCell);
        descriptionText.Text = pack.Title;
        promotionalText.Text = pack.Promotion;
        onSaleContainer.SetActive(pack.IsOnSale);
    }
}
