namespace Carvona.Engine.UI;

/// <summary>The root of a row's view. The list places it, sizes it, and uses it again for other rows.</summary>
public class ListCell : UIElement
{
    public int DataIndex { get; internal set; }

    internal Template Template { get; set; } = null!;

    public virtual void RefreshCellView()
    {
    }
}
