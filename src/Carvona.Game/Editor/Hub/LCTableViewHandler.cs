namespace Carvona.Game.Editor;

/// <summary>What all lists of the hub share: rows of one height, shown in recycled cells.</summary>
public abstract class LCTableViewHandler : Component, IListSource
{
    public LevelCreatorViewController levelCreatorViewController = null!;
    public RecyclingList scrollList = null!;
    public float cellViewSize = 100;

    protected List<LevelCreatorCellData> cellData = [];

    public int GetNumberOfCells(RecyclingList list) => cellData.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellViewSize;

    public abstract ListCell GetCellView(RecyclingList list, int dataIndex);
}
