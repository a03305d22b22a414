/*
 * Feeds the scrolling list with one cell per record of the achievement sheet. OnEnable starts the
 * platform's load, and its callback starts a routine that waits a frame, copies the records and
 * reloads the list. Until then the list has no cells.
 */
namespace Carvona.Game.Services;

/// <summary>Fills the list once the platform's achievements have been loaded, which takes a sign-in.</summary>
public sealed class MissionsTableViewHandler : Component, IListSource
{
    public Template<MissionsTableViewCell> cellTemplate = null!;
    public RecyclingList scrollList = null!;
    public float cellViewSize = 100f;

    private List<AchievementRecord> missionsData = [];

    public int GetNumberOfCells(RecyclingList list) => missionsData.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellViewSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(cellTemplate);
        cell.SetData(missionsData[dataIndex], dataIndex);
        return cell;
    }

    protected override void OnEnable()
    {
        if (Edition.IsFor(OperatingType.Android) && Edition.Is(GameType.Vantor))
        {
            Object.SetActive(false);
            return;
        }

        // The callback's argument is ignored, so the list is filled from the sheet whatever the
        // load reports. IsLive is checked because the answer may come late.
        SocialAchievements.Instance.LoadAchievements(_ =>
        {
            if (IsLive)
                StartRoutine(ReloadDataRoutine());
        });
    }

    private IEnumerator<Wait> ReloadDataRoutine()
    {
        yield return Wait.Frame;
        // Set before the reload, since the list takes its count and cells from missionsData.
        missionsData = [.. DataSheetManager.AchievementModel.Records];
        scrollList.Source = this;
        scrollList.ReloadData();
    }
}
