/*
 * Builds the list from the level files on the device. Enabling the tab and deleting a level both
 * start ReloadRoutine, which reads the files again and refreshes the cells a frame later.
 */
namespace Carvona.Game.Editor;

/// <summary>The player's own levels, the shared ones first, and a free slot for each that could still be made.</summary>
public sealed class LCCreateTableViewHandler : LCTableViewHandler
{
    private const int SlotCount = 10;
    /// <summary>
    /// Marks a file whose name is not a shared level's key. The cell tells it from a free slot by
    /// its not being null.
    /// </summary>
    private const string UnpublishedCode = "unpublished";

    public Template<LCCreateTableViewCell> cellTemplate = null!;

    public override ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        LCCreateTableViewCell cell = list.TakeCell(cellTemplate);
        cell.SetData(this, cellData[dataIndex]);
        return cell;
    }

    public void DeleteCell(string rawFileName)
    {
        // Listed names carry no extension, so it is added back here.
        IOUtil.DeleteFileAt(rawFileName + Track.fileExtension, Track.fileSubPath);
        StartRoutine(ReloadRoutine());
    }

    public void ContinueToWorldSelect() => levelCreatorViewController.ContinueToWorldSelect();

    public void ContinueToRideSelect(LevelSelectionType type) => levelCreatorViewController.ContinueToRideSelect(type);

    protected override void OnEnable() => StartRoutine(ReloadRoutine());

    /// <summary>
    /// No name gives a free slot with a null code; a name with the key prefix is its own code;
    /// another name gets the unpublished mark and stays in fileName.
    /// </summary>
    private static LevelCreatorCellData RowFor(int index, string? name) =>
        new(index, code: name is null || LevelKey.HasPrefix(name) ? name : UnpublishedCode, fileName: name);

    private IEnumerator<Wait> ReloadRoutine()
    {
        yield return Wait.Frame;
        scrollList.Source = this;
        LoadCreateCells();
        scrollList.ReloadData();
    }

    private void LoadCreateCells()
    {
        List<string> rawFileNames =
        [
            .. IOUtil.GetFilesIn(Track.fileSubPath, Track.fileExtension, searchInSubDirectories: true, Track.DownloadName)
                .OrderByDescending(LevelKey.HasPrefix).ThenBy(name => name, StringComparer.CurrentCulture),
        ];
        // Positions past the last file give a null name: with three files, rows 3 to 9 are free
        // slots. Files after the tenth get no row.
        cellData = [.. Enumerable.Range(0, SlotCount).Select(index => RowFor(index, rawFileNames.ElementAtOrDefault(index)))];
    }
}
