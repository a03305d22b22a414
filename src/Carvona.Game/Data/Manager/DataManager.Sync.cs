/*
 * Keeps the player save in step with the server. A sync waits for a running upload, downloads the
 * server's save, merges it into PlayerData, saves the result locally and uploads it; an upload can
 * also be requested alone. A newer sync stops the older one and inherits its callbacks, while
 * uploads are left to finish. PendingUploadId marks an upload that has not been accepted yet: it
 * is set and saved before the request leaves, and cleared once the server says yes.
 */
namespace Carvona.Game.Data;

public sealed partial class DataManager
{
    private const string SyncLog = "DataManager:RequestDownloadAndSyncPlayerDataRoutine - ";
    private const string UploadLog = "DataManager:RequestUploadPlayerDataRoutine - ";
    private const string NothingStored = "no_data";

    private Action<bool>? onlineRequestPlayerDataSyncCallback;
    private WebRequest<StringResponse>? requestPlayerDataDownload;
    private Routine? syncRoutine;
    private WebRequest<BoolResponse>? requestPlayerDataUpload;
    private Routine? uploadRoutine;

    /// <summary>
    /// Downloads the server's save, merges it in, and uploads the result; calls back with whether the server accepted that.
    /// A sync that is still running is superseded, and its caller hears this one's result.
    /// </summary>
    public Routine SyncOnlinePlayerData(Action<bool>? callback)
    {
        GameController.LogDebug("DataManager:SyncOnlinePlayerData");
        // Added rather than assigned, so the callers of a superseded sync are kept and called
        // together with the newest one.
        onlineRequestPlayerDataSyncCallback += callback;
        syncRoutine?.Stop();
        return syncRoutine = StartRoutine(RequestDownloadAndSyncPlayerDataRoutine());
    }

    /// <summary>An upload is always seen through: only its answer tells which local changes the server now holds.</summary>
    public Routine UploadPlayerData(Action<bool>? callback) => uploadRoutine = StartRoutine(RequestUploadPlayerDataRoutine(callback));

    private IEnumerator<Wait> RequestDownloadAndSyncPlayerDataRoutine()
    {
        if (!Network.IsReachable)
        {
            Log.Warning(
                "DataManger:RequestDownloadAndSyncPlayerDataRoutine - Unable to get online playerdata, no internet connection available!");
            ReportSync(false);
            yield break;
        }

        // Merging with a copy that already holds an unanswered upload would count its changes twice.
        yield return Wait.Until(() => uploadRoutine is not { IsRunning: true });
        Log.Info(SyncLog + "Starting playerdataDownload Request");
        yield return requestPlayerDataDownload = new("playerdata", HttpRequestMethod.GET, requiresLogin: true);
        var response = requestPlayerDataDownload.GetResponse();
        // Null stands for each case without usable text: no response, no content, or data that is
        // null or empty.
        string? stored = response is { content.data: not "" and var data } ? data : null;
        Log.Info(SyncLog + $"playerdata download request completed responseIsValid{stored is not null}");

        if (ReadJson<PlayerData>(stored) is { } server)
        {
            Log.Info(SyncLog + "Merging playerdata");
            MergeIn(server);
            yield return Wait.For(UploadAndReport("merged"));
        }
        else if (response?.Error == NothingStored)
        {
            // The server reported that it holds nothing, so the local save goes up unmerged. Other
            // download errors end in the branch below, without an upload that could overwrite a
            // save nobody has merged.
            yield return Wait.For(UploadAndReport("new"));
        }
        else
        {
            string fault = stored is null ? "An error occurred downloading the playerdata!" : "Failed to FromJson server player data.";
            Log.Error(SyncLog + fault);
            ReportSync(false);
        }
    }

    // All in one frame, so that nothing can interrupt it half-way.
    private void MergeIn(PlayerData server)
    {
        // The order matters: quest state is stored before Merge replaces PlayerData, and defaults
        // are granted before the event, so that listeners meet a completed save.
        GameController.Instance.StoreQuestState();
        PlayerData = PlayerData.Merge(PlayerData, server);
        GrantDefaults();
        OnUpdatedPlayerData?.Invoke();
        Log.Info(SyncLog + "Saving merged playerdata locally (async)");
        SavePlayerDataLocally(saveAsync: true);
    }

    private IEnumerator<Wait> UploadAndReport(string kind)
    {
        Log.Info(SyncLog + $"Uploading {kind} playerdata");
        bool accepted = false;
        // The callback sets the result before the upload routine ends, so it is ready when this
        // wait is over.
        yield return UploadPlayerData(result => accepted = result);
        Log.Info(SyncLog + $"upload {kind} playerdata result = {accepted}");
        ReportSync(accepted);
    }

    private IEnumerator<Wait> RequestUploadPlayerDataRoutine(Action<bool>? callback)
    {
        if (!Network.IsReachable)
        {
            callback?.Invoke(false);
            Log.Warning(UploadLog + "Unable to upload playerdata, internet connection is not available!");
            yield break;
        }

        // The local keeps to one save from request to answer, even if another is installed
        // meanwhile. An id left over from an upload that was not accepted is used again.
        var save = InstalledSave.Value;
        if (save is not null)
        {
            // The id is kept before the upload leaves, so that even a game that quits meanwhile knows what to look for.
            if (save.PendingUploadId == "")
                save.PendingUploadId = UploadId.Next();
            bool kept = false;
            // Waits for the write to finish, not to succeed: its result is ignored and the upload
            // goes ahead either way.
            SavePlayerDataLocally(saveAsync: true, _ => kept = true);
            yield return Wait.Until(() => kept);
        }

        var body = new PlayerDataUpdateRequest { json = save is null ? "" : JsonMapper.ToJson(save) };
        Log.Info(UploadLog + "Starting playerdataUpload Request");
        // Another upload may overwrite the field while this one waits, so the answer is read from
        // the local.
        var request = requestPlayerDataUpload = new("playerdata/", HttpRequestMethod.POST, body, requiresLogin: true);
        yield return request;

        var answer = request.GetResponse()?.content;
        if (answer is null)
            Log.Error(UploadLog + "An error occurred uploading the playerdata!");
        else
            Log.Info(UploadLog + "PlayerdataUpload Request completed successfully");
        if (answer is { data: true })
        {
            if (save is not null)
            {
                // Settles against the text that was sent, because the live save may have changed
                // while the request ran.
                save.SettleDifferences(JsonMapper.FromJson<PlayerData>(body.json));
                save.PendingUploadId = "";
            }
            SavePlayerDataLocally(saveAsync: true);
        }
        callback?.Invoke(answer is { data: true });
    }

    private void ReportSync(bool success) => Take(ref onlineRequestPlayerDataSyncCallback)?.Invoke(success);

    /// <summary>
    /// Waiting callers are dropped without being called, and an upload already started is not
    /// stopped here.
    /// </summary>
    private void AbandonSync()
    {
        syncRoutine?.Stop();
        onlineRequestPlayerDataSyncCallback = null;
    }
}
