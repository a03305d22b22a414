/*
 * Ties a row to its table view, which owns the selection. A click goes through SelectCell, which
 * looks up the row's index and asks the table to select it, while gained focus goes through
 * OnSelect, which hands the cell itself to the table.
 */
namespace Carvona.Game.UI;

[PropertyReferenceDrawer(PropertyReferenceDrawerAttribute.DisplayMode.PXGUIMode)]
public class PXTableViewCell : Component, ISelectTarget
{
    /// <summary>Whether gaining the focus selects the row.</summary>
    public bool OnSelectEnabled = true;

    /// <summary>Cells with the same identifier are recycled as one another; empty for the name of the class.</summary>
    public string cellIdentifier = "";

    public bool Selected { get; set; }
    public int CellIndex { get; set; }
    public string CellIdentifier => cellIdentifier is "" ? GetType().FullName! : cellIdentifier;
    public UIRect CellRectTransform => field ??= Object.Rect;
    public Button? SelectionButton => field ??= Get<Button>();
    /// <summary>
    /// Kept after the first successful lookup, so the cell must stay under the same table view.
    /// </summary>
    public PXTableView ParentTableView => field ??= Object.GetInParent<PXTableView>()!;

    public void SelectCell()
    {
        // Looked up anew at each click, because recycling can give the cell another row.
        CellIndex = ParentTableView.GetIndexForCell(this);
        ParentTableView.SelectCell(CellIndex);
    }

    public void DeselectCell() => ParentTableView.DeselectCell(ParentTableView.GetIndexForCell(this));

    public virtual void OnSelect(UIEvent e)
    {
        // Focus on another object, such as a child of the row, doesn't count.
        if (OnSelectEnabled && e.SelectedObject == Object)
            ParentTableView.OnCellSelected(this);
    }

    public void OnDeselect(UIEvent e) { }

    public virtual void OnCellSelect() { }

    public virtual void OnCellDeselect() { }

    protected override void OnStart() => SelectionButton?.Clicked += SelectCell;
}
