/*
 * Loads a list of shared levels when its tab is enabled, and downloads the level whose row is
 * played. Subclasses choose the list, the source recorded for the level and the popup for a failed
 * download. LoadNewCellsRoutine fills cellData, from which the cells are drawn; a press on a cell
 * comes back through OnPlayTrackClicked, and an accepted level leads on to the ride selection.
 * Both routines run on this component and share the spinner.
 */
namespace Carvona.Game.Editor;

/// <summary>The first page of one of the backend's lists of shared levels. Playing a row downloads it.</summary>
public abstract class LCOnlineTableViewHandler : LCTableViewHandler
{
    private const int C_ServerCooldownInSeconds = 120;
    private const string NoInternet = "no_internet";

    public Template<LCOnlineTableViewCell> cellTemplate = null!;
    public PXEffectsGroup noInternetInEffect = null!;
    public PXEffectsGroup noInternetOutEffect = null!;
    public SceneObject loadingSpinner = null!;

    /// <summary>Shown when the backend has answered that there are no levels yet.</summary>
    public SceneObject emptyMessage = null!;

    /// <summary>
    /// The earliest possible time, so it has passed when the tab is first enabled. Only a
    /// successful load moves it on.
    /// </summary>
    private DateTime serverRetrieveTimeCooldown = DateTime.MinValue;
    private bool isDownloadingTrack;

    protected abstract ListLevelRequest.ListRequestType ListType { get; }

    protected abstract NavigateToType Source { get; }

    protected abstract string DownloadErrorPopup { get; }

    public override ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        LCOnlineTableViewCell cell = list.TakeCell(cellTemplate);
        cell.SetData(this, cellData[dataIndex]);
        return cell;
    }

    public void OnPlayTrackClicked(string code)
    {
        // One download at a time: further presses are dropped until the routine clears the flag.
        if (isDownloadingTrack)
            return;

        isDownloadingTrack = true;
        StartRoutine(DownloadTrackRoutine(code));
    }

    public void OnViewWillDisappear()
    {
        if (noInternetOutEffect.Object.ActiveSelf)
            noInternetOutEffect.Play(true);
    }

    protected override void OnEnable()
    {
        // A download cut off by leaving the tab never reached the line that clears this, and rows
        // would stay unplayable.
        isDownloadingTrack = false;
        scrollList.Source = this;

        // Leaving the tab ends its routines, and may leave any of these showing.
        loadingSpinner.SetActive(false);
        emptyMessage.SetActive(false);
        noInternetInEffect.Object.SetActive(false);
        // Rows loaded at 12:00:00 are kept on a return at 12:01:30 and requested again at
        // 12:02:01. An empty list is requested at each return.
        if (cellData.Count == 0 || serverRetrieveTimeCooldown < Clock.LocalNow)
            StartRoutine(LoadNewCellsRoutine());
    }

    protected override void OnDisable()
    {
        // The routine that would close this popup ends with the tab.
        if (isDownloadingTrack)
            PopupUtil.Close(PopupUtil.POPUP_LOADING_LEVEL_CREATOR);
    }

    private IEnumerator<Wait> LoadNewCellsRoutine()
    {
        if (!Network.IsReachable)
        {
            OnLoadNewCellsFailed(NoInternet);
            yield break;
        }

        loadingSpinner.SetActive(true);
        var request = new WebRequest<UCLViewsResponse>(
            "ucl/list", HttpRequestMethod.POST, new ListLevelRequest { ListType = ListType, AppVersion = App.Version });
        yield return request;

        loadingSpinner.SetActive(false);
        WebResponse<UCLViewsResponse>? response = request.GetResponse();
        // An error text is handled first; a missing response, or one without content, gets the
        // generic popup.
        if (response is { Error.Length: > 0 })
            OnLoadNewCellsFailed(response.Error);
        else if (response?.content is { } content)
            OnNewCellsLoaded(content);
        else
            PopupUtil.Show(PopupUtil.POPUP_ERROR_GENERIC);
    }

    private void OnNewCellsLoaded(UCLViewsResponse content)
    {
        serverRetrieveTimeCooldown = Clock.LocalNow.AddSeconds(C_ServerCooldownInSeconds);
        // A missing list counts as empty, and null entries and invalid keys are dropped before
        // numbering, so the indices have no gaps.
        cellData =
        [
            .. (content.views ?? []).OfType<UCLViewResponse>().Where(view => LevelKey.IsValid(view.UclId)).Select((view, index) =>
                new LevelCreatorCellData(index, view.UclId, null, isShared: true, view.RatingScore, view.TimeStampUTC, view.CreatorId)),
        ];
        emptyMessage.SetActive(cellData.Count == 0);
        scrollList.ReloadData();
    }

    private void OnLoadNewCellsFailed(string error)
    {
        Log.Error($"Failed to load new cells: {error}");
        // These errors bring up the offline message; others are only logged, and the rows stay as
        // they were.
        if (error is NoInternet or "The request timed out" or "timeout")
            StartRoutine(ShowOfflineMessage());
    }

    private IEnumerator<Wait> ShowOfflineMessage()
    {
        noInternetInEffect.Object.SetActive(true);
        yield return Wait.Frame;
        noInternetInEffect.Play(true);
    }

    private IEnumerator<Wait> DownloadTrackRoutine(string code)
    {
        if (!Network.IsReachable)
        {
            // Without this, the early exit would block each later press on play.
            isDownloadingTrack = false;
            PopupUtil.Show(PopupUtil.POPUP_ERROR_NO_INTERNET);
            yield break;
        }

        yield return Wait.Frame;
        loadingSpinner.SetActive(true);
        bool isCancelled = false;
        PopupUtil.Show(PopupUtil.POPUP_LOADING_LEVEL_CREATOR, onClose: () => isCancelled = true);
        WebRequest<UCLDownloadResponse> request = LevelDownload.Request(code);
        // Waits for either end, so a player who closes the popup is not held up by a slow request.
        yield return Wait.Until(() => request.IsDone || isCancelled);

        isDownloadingTrack = false;
        loadingSpinner.SetActive(false);
        // The player's closing of the popup set the flag, so only the other branch has to close
        // it.
        if (isCancelled)
            request.Abort();
        else
            OnTrackDownloaded(request.GetResponse(), code);
    }

    private void OnTrackDownloaded(WebResponse<UCLDownloadResponse>? response, string code)
    {
        PopupUtil.Close(PopupUtil.POPUP_LOADING_LEVEL_CREATOR);
        // A missing response has no error text and goes on to Accept as null content.
        if (response is { Error.Length: > 0 })
            PopupUtil.Show(DownloadErrorPopup);
        else if (LevelDownload.Accept(response?.content, code, Source))
            levelCreatorViewController.ContinueToRideSelect(LevelSelectionType.UserCreated);
    }
}
