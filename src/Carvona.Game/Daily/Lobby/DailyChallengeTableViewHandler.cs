/*
 * Loads the board through DailyChallengeController and serves its rows to the scrolling list.
 * ReloadData empties the view, covers it and asks for the scores; the answer goes to Show, which
 * rebuilds cellData and tells the list to reload. The list then calls back for the count, size and
 * cell of each row, all read from cellData.
 */
namespace Carvona.Game.Daily;

/// <summary>The board's list, with the player's own row pinned under it when that is not among the best.</summary>
public sealed class DailyChallengeTableViewHandler : Component, IListSource
{
    /// <summary>
    /// Not a position in the list; the pinned row is always the player's, so its background does
    /// not depend on the index.
    /// </summary>
    private const int PinnedIndex = -1;
    private const float Middle = 0.5f;

    public RecyclingList scrollList = null!;
    public Template<DailyChallengeTableViewCell> cellTemplate = null!;
    public float cellViewSize = 100;
    public DailyChallengeTableViewCell playerCell = null!;
    public SceneObject blackOverlayObject = null!;

    /// <summary>Shown on a board that nobody is on yet.</summary>
    public SceneObject emptyBoardObject = null!;

    [MayBeAbsent] public Action<DailyChallengeCellData>? OnClickedDownloadGhostButton;

    private List<DailyChallengeCellData> cellData = [];

    /// <param name="onReceived">Does not run when the board cannot be had.</param>
    public void ReloadData(Action? onReceived)
    {
        // Show also lifts the overlay, so the overlay must be switched on after this. It must be
        // on before GetScores, whose callback can run during the call when the backend is out of
        // reach.
        Show(null);
        blackOverlayObject.SetActive(true);
        DailyChallengeController.Instance.GetScores(board =>
        {
            // The answer can arrive after this component has been destroyed.
            if (!this.Exists())
                return;

            Show(board);
            if (board is not null)
                onReceived?.Invoke();
        });
    }

    public int GetNumberOfCells(RecyclingList list) => cellData.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellViewSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        DailyChallengeTableViewCell cell = list.TakeCell(cellTemplate);
        cell.SetData(dataIndex, cellData[dataIndex], this);
        return cell;
    }

    protected override void OnEnable() => scrollList.Source = this;

    private void Show(DailyChallengeScoreRanksResponse? board)
    {
        cellData = [.. (board?.scores ?? []).Select(row => new DailyChallengeCellData(row))];
        int ownIndex = cellData.FindIndex(row => row.IsUser);
        // Pins the own row only if the listed rows lack it and the backend marks it as the
        // player's.
        DailyChallengeScoreRankResponse? pinned = ownIndex < 0 && board?.ownScore is { IsUser: true } own ? own : null;
        playerCell.Object.SetActive(pinned is not null);
        if (pinned is not null)
            playerCell.SetData(PinnedIndex, new DailyChallengeCellData(pinned), this);

        blackOverlayObject.SetActive(false);
        // A failed fetch passes null and shows no sign, so only a received board can count as
        // empty.
        emptyBoardObject.SetActive(board is not null && cellData.Count == 0);
        scrollList.ReloadData();
        // Comes after the reload, since the index refers to the new rows.
        if (ownIndex >= 0)
            scrollList.JumpTo(ownIndex, Middle, Middle);
    }
}
