namespace Carvona.Game.UI;

/// <summary>Gives a table view its rows and hears of changes to its selection.</summary>
public class PXTableViewHandler : Component
{
    public Vector2 defaultCellSize;

    /// <summary>When set, its size is used instead of the default size.</summary>
    [MayBeAbsent] public UIRect? referenceCellSize;

    public virtual uint GetNumberOfRows(PXTableView tableView) => 0;

    public virtual Vector2 GetSizeForRowAtIndex(PXTableView tableView, int index) => referenceCellSize?.Area.Size ?? defaultCellSize;

    public virtual PXTableViewCell? GetCellForRowAtIndex(PXTableView tableView, int index) => null;

    public virtual void WillSelectCellAtIndex(PXTableView tableView, int index) { }

    public virtual void DidSelectCellAtIndex(PXTableView tableView, int index) { }

    public virtual void WillDeselectCellAtIndex(PXTableView tableView, int index) { }

    public virtual void DidDeselectCellAtIndex(PXTableView tableView, int index) { }

    /// <summary>In an endless list, the data of one row now belongs at another index.</summary>
    public virtual void InfiniteListReorderIndex(PXTableView tableView, int oldIndex, int newIndex) { }
}
