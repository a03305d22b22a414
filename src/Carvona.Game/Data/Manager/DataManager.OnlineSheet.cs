/*
 * Asks the backend for the newest data sheet version and downloads sheets, handing a downloaded
 * one to ParseDataSheet to be installed and cached. The version check and the download work alike:
 * the public method stores the callback, stops the previous routine and starts a new one, which
 * waits for its web request, then takes the callback out and calls it. A version check also sets
 * the identifier that later downloads use by default. When the game regains focus,
 * RestartOnlineSheetCalls repeats calls that are still pending.
 */
using System.Diagnostics.CodeAnalysis;

namespace Carvona.Game.Data;

public sealed partial class DataManager
{
    private const int UnknownVersion = -1;

    private static readonly TimeSpan VersionCheckInterval = TimeSpan.FromHours(1);

    private int onlineDataSheetVersion = UnknownVersion;
    private string dataSheetIdentifier = "default";
    /// <summary>
    /// MinValue makes the first check due at once. The time moves only after a request has been
    /// made, so a check tried offline leaves the next one due.
    /// </summary>
    private DateTime latestDataSheetVersionCheck = DateTime.MinValue;
    private Action<int, string>? onlineRequestDataSheetVersionAndIdentifierCallback;
    private WebRequest<IntResponse>? requestDataSheetVersion;
    private Routine? versionRoutine;
    private Action<bool>? onlineRequestDataSheetDownloadCallback;
    private WebRequest<StringResponse>? requestDataSheetDownload;
    private Routine? downloadRoutine;

    /// <summary>
    /// Needs an empty Error and content whose data is neither empty nor the marker empty_data; a
    /// null response or null content fails the pattern.
    /// </summary>
    public static bool CheckDatasheetResponseValid([NotNullWhen(true)] WebResponse<StringResponse>? response) =>
        response is { Error: "", content.data: not ("" or "empty_data") };

    /// <summary>Calls back with the newest version, or -1, and the identifier of the sheet that was asked about.</summary>
    public Routine RequestOnlineDataSheetVersion(Action<int, string> callback)
    {
        // The new callback replaces that of a check still running, so only the latest caller is
        // answered.
        onlineRequestDataSheetVersionAndIdentifierCallback = callback;
        versionRoutine?.Stop();
        return versionRoutine = StartRoutine(RequestOnlineDataSheetVersionRoutine());
    }

    /// <param name="identifier">Empty for the one of the latest version check.</param>
    public Routine RequestOnlineDataSheetDownload(Action<bool>? callback, string identifier = "")
    {
        onlineRequestDataSheetDownloadCallback = callback;
        downloadRoutine?.Stop();
        // The identifier is settled before the routine starts, so a version check running
        // meanwhile cannot switch the sheet being downloaded.
        return downloadRoutine =
            StartRoutine(RequestOnlineDataSheetDownloadRoutine(identifier.Length > 0 ? identifier : dataSheetIdentifier));
    }

    public void ConsoleCommand_ForceDownloadDataSheet(string identifier)
    {
        Log.Info("Re-downloading online datasheet...");
        RequestOnlineDataSheetDownload(null, identifier);
    }

    private IEnumerator<Wait> RequestOnlineDataSheetVersionRoutine()
    {
        onlineDataSheetVersion = UnknownVersion;
        if (Network.IsReachable)
        {
            dataSheetIdentifier = RemoteSettingsUtil.DataSheetIdentifier;
            GameController.LogDebug($"Comparing datasheet version using identifier {dataSheetIdentifier}");
            var body = new DatasheetVersionRequest { AppVersion = App.Version, DatasheetIdentifier = dataSheetIdentifier };
            yield return requestDataSheetVersion = new("datasheet/versionwithidentifier", HttpRequestMethod.POST, body);
            // A missing response or missing content becomes -1, yet the check still counts as made
            // for the hourly limit.
            onlineDataSheetVersion = requestDataSheetVersion.GetResponse()?.content?.data ?? UnknownVersion;
            latestDataSheetVersionCheck = Clock.UtcNow;
        }
        else
        {
            Log.Warning("Unable to get online datasheet version, the user is not connected!");
        }
        Take(ref onlineRequestDataSheetVersionAndIdentifierCallback)?.Invoke(onlineDataSheetVersion, dataSheetIdentifier);
    }

    private IEnumerator<Wait> RequestOnlineDataSheetDownloadRoutine(string identifier)
    {
        if (!Network.IsReachable)
        {
            Log.Warning("Unable to get online datasheet, the user is not connected!");
            ReportDownload(false);
            yield break;
        }

        GameController.LogDebug($"Downloading datasheet using datasheet identifier {identifier}");
        var body = new SpecificDatasheetDownloadRequest { AppVersion = App.Version, Identifier = identifier };
        yield return requestDataSheetDownload = new("datasheet/getspecificsheet", HttpRequestMethod.POST, body);
        var response = requestDataSheetDownload.GetResponse();
        if (!CheckDatasheetResponseValid(response))
        {
            Log.Error("An error occurred getting the online datasheet!");
            ReportDownload(false);
            yield break;
        }

        GameController.LogDebug("Downloaded online data sheet, parsing...");
        RawDataSheet? raw = null;
        // ReadJson gives null for missing or malformed text; ParseDataSheet is then skipped and
        // the download reported as failed.
        yield return Wait.OnWorker(() => raw = ReadJson<RawDataSheet>(response.content?.data));
        if (raw is null)
            Log.Error("Unable to load raw data sheet from json!");
        ReportDownload(raw is not null && ParseDataSheet(raw));
    }

    private void ReportDownload(bool success) => Take(ref onlineRequestDataSheetDownloadCallback)?.Invoke(success);

    private void CheckOnlineSheetIfDue()
    {
        // The limit is strict: after a check at 10:00, another is not yet due at 11:00 but is at
        // 11:01.
        if (Clock.UtcNow - latestDataSheetVersionCheck > VersionCheckInterval)
            GameController.Instance.UpdateDataSheetIfOutOfDate();
    }

    private void RestartOnlineSheetCalls()
    {
        if (onlineRequestDataSheetDownloadCallback is { } pendingDownload)
            RequestOnlineDataSheetDownload(pendingDownload);
        // A pending check is repeated whatever the time of the last one, because its caller still
        // waits for an answer.
        if (onlineRequestDataSheetVersionAndIdentifierCallback is { } pendingCheck)
            RequestOnlineDataSheetVersion(pendingCheck);
        else
            CheckOnlineSheetIfDue();
    }
}
