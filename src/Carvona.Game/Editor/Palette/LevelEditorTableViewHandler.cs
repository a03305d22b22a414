/*
 * Supplies the list from cellData, which is rebuilt a frame after each time the component is
 * enabled. The list then asks for the count, sizes and cells through IListSource. Pieces keep the
 * order of the sheet's rows.
 */
namespace Carvona.Game.Editor;

/// <summary>Fills the palette with the pieces that the data sheet offers.</summary>
public sealed class LevelEditorTableViewHandler : Component, IListSource
{
    public float cellViewSize = 240;
    public RecyclingList list = null!;
    public LevelEditorViewController viewController = null!;
    public Template<LevelEditorTableViewCell> cellTemplate = null!;

    private readonly List<TrackPieceViewData> cellData = [];

    public int GetNumberOfCells(RecyclingList list) => cellData.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellViewSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        LevelEditorTableViewCell cell = list.TakeCell(cellTemplate);
        // The controller is set before the cell is returned, since the cell's drag handlers use
        // it.
        cell.ViewController = viewController;
        cell.UpdateCellVisuals(cellData[dataIndex]);
        return cell;
    }

    protected override void OnCreate() => list.Source = this;

    protected override void OnEnable() => StartRoutine(ReloadDelayed());

    private IEnumerator<Wait> ReloadDelayed()
    {
        yield return Wait.Frame;

        DataTrackPieceModel sheet = GameController.DataSheet.TrackPieces;
        Dictionary<string, Piece> pieces = PieceTemplates.LoadAll().ToDictionary(piece => piece.Object.Name);
        cellData.Clear();
        foreach (DataTrackPiece row in sheet.data)
        {
            // Remove takes the piece out, so a second row with the same identifier adds nothing. A
            // row without a matching template is skipped.
            if (sheet.IsVisibleToUser(row.identifier) && pieces.Remove(row.identifier, out Piece? piece))
                cellData.Add(new TrackPieceViewData(piece, row.amount));
        }

        list.ReloadData(keepPosition: true);
    }
}
