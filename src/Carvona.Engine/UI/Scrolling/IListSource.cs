namespace Carvona.Engine.UI;

/// <summary>Tells a <see cref="RecyclingList"/> about its rows.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The row's length along the list.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>A cell from <see cref="RecyclingList.TakeCell{T}"/>, filled with the row's data.</summary>
    ListCell GetCellView(RecyclingList list, int dataIndex);
}
