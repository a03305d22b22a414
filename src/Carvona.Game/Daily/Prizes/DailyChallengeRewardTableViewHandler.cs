/*
 * Feeds the recycling list from rows built for the controller's current league. ReloadData takes a
 * snapshot, so it must be called again after the league changes. The list then asks back for the
 * count, size and cell of each index.
 */
namespace Carvona.Game.Daily;

/// <summary>Lists the selected league's rewards below the podium.</summary>
public sealed class DailyChallengeRewardTableViewHandler : Component, IListSource
{
    public RecyclingList scrollList = null!;
    public Template<DailyChallengeRewardTableViewCell> cellTemplate = null!;
    public float cellViewSize = 100;

    private List<DailyChallengeRewardCellData> cellData = [];

    public void ReloadData()
    {
        DataDailyChallengeRewardModel sheet = GameController.DataSheet.DailyChallengeRewards;
        // Skips rows, not ranks: the podium already shows the first three places, so the sheet
        // must list a league's ranks 1, 2 and 3 as its first three rows.
        cellData =
        [
            .. from row in sheet.collection.Where(row => row.league == DailyChallengeController.Instance.league).Skip(DailyPodium.Places)
               let reward = sheet.GetRewardObjectBasedOnSex(row)
               select new DailyChallengeRewardCellData(
                   row.minimumRank, row.maximumRank, reward.diamondAmount, reward.goldAmount, reward.xpAmount, reward.otherPrizes),
        ];
        // Comes after the new rows are in place, because the list reads its count and cells from
        // cellData.
        scrollList.ReloadData();
    }

    public int GetNumberOfCells(RecyclingList list) => cellData.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellViewSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        DailyChallengeRewardTableViewCell cell = list.TakeCell(cellTemplate);
        cell.SetData(dataIndex, cellData[dataIndex]);
        return cell;
    }

    protected override void OnEnable() => scrollList.Source = this;
}
