/*
 * Loads the design data sheet from local sources and keeps a parsed copy of it on disk.
 * LoadLocalDataSheet compares the version stored beside the cached copy with the built-in one,
 * tries the source that should win, and turns to the other if no sheet is installed by then. Both
 * paths end in TryInstall, the one place here that sets DataSheet. A raw sheet, built-in or
 * downloaded, first passes through ParseDataSheet, which also caches it. Reading the cache and
 * parsing JSON run on a worker, while installing happens back in the routine.
 */
using System.Text.Json;

namespace Carvona.Game.Data;

public sealed partial class DataManager
{
    private const string parsedDataSheetFileName = "datasheet_parsed";
    private const string parsedDataSheetVersionFileName = "datasheetVersion";
    private const string parsedDataSheetSubPath = "data/";

    private Action<bool>? loadLocalDataSheetCallback;
    private Routine? loadLocalDataSheetRoutine;

    /// <summary>Installs the cached sheet, unless the built-in one is newer or the cache is unusable.</summary>
    public Routine? LoadLocalDataSheet(Action<bool> callback)
    {
        // A stored callback means that a load is pending; a second caller gets null and its
        // callback is not kept.
        if (loadLocalDataSheetCallback is not null)
        {
            Log.Error("Already loading local data sheet!");
            return null;
        }
        loadLocalDataSheetCallback = callback;
        return loadLocalDataSheetRoutine = StartRoutine(LoadLocalDataSheetRoutine());
    }

    /// <summary>Installs and caches the sheet. One that is faulty or incomplete is refused, and the present one stays.</summary>
    public bool ParseDataSheet(RawDataSheet raw)
    {
        try
        {
            // Building the parsed sheet may throw and an incomplete one is refused, so both
            // hurdles come before anything is replaced or written.
            if (!TryInstall(new ParsedDataSheet(raw)))
                return false;
        }
        catch (Exception faulty) when (faulty is ArgumentException or InvalidCastException)
        {
            Log.Error($"DataManager:ParseDataSheet - Refused a faulty data sheet: {faulty.Message}");
            return false;
        }
        // The sheet is already in use at this point, so a failed write is only logged and the
        // method still returns true.
        SaveParsedDataSheetLocally(saved =>
        {
            if (!saved)
                Log.Error("Error parsing data sheet!");
        });
        return true;
    }

    /// <summary>The version is written last, so it never vouches for a sheet that did not reach the disk.</summary>
    public void SaveParsedDataSheetLocally(Action<bool> callback)
    {
        // The local holds on to one sheet, so the JSON and the version written after it describe
        // the same one even if DataSheet is replaced in between.
        if (DataSheet is not { } sheet)
        {
            Log.Error("Parsed data sheet isn't loaded!");
            return;
        }
        var files = IOUtil.Instance;
        files.SaveTextAsync(JsonMapper.ToJson(sheet), parsedDataSheetFileName, parsedDataSheetSubPath, callback: saved =>
        {
            string version = sheet.versionNumber.ToString(CultureInfo.InvariantCulture);
            if (saved)
                files.SaveTextAsync(version, parsedDataSheetVersionFileName, parsedDataSheetSubPath, callback: callback);
            else
                callback(false);
        });
    }

    private IEnumerator<Wait> LoadLocalDataSheetRoutine()
    {
        int savedVersion = 0;
        yield return Wait.OnWorker(() => savedVersion = SavedDataSheetVersion.NumberIn(ReadCache(parsedDataSheetVersionFileName)));
        int builtInVersion = SavedDataSheetVersion.NumberIn(ReadBuiltIn(Constants.C_DATASHEET_INITIAL_VERSION));
        GameController.LogDebug($"Doing local VersionCheck between raw ({builtInVersion}) and saved ({savedVersion})");

        // Equal versions favour the cache, which is already parsed: saved 7 and built-in 7 try the
        // cache first, saved 6 and built-in 7 the built-in sheet.
        bool builtInIsNewer = savedVersion < builtInVersion;
        yield return Wait.For(builtInIsNewer ? LoadAndParseRawDatasheetRoutine() : LoadParsedDataSheetRoutine());
        // A sheet installed by an earlier load counts too, so the other source is tried only when
        // none is in place.
        if (DataSheet is null)
        {
            GameController.LogDebug("Unable to find/load a parsed version of data sheet, loading initial data sheet.");
            yield return Wait.For(builtInIsNewer ? LoadParsedDataSheetRoutine() : LoadAndParseRawDatasheetRoutine());
        }
        else if (builtInIsNewer)
        {
            GameController.LogDebug("Using raw datasheet instead of saved datasheet because it is more recent!");
        }
        if (DataSheet is null)
            Log.Error("DataManager:LoadLocalDataSheet - No data sheet could be installed!");

        Take(ref loadLocalDataSheetCallback)?.Invoke(DataSheet is not null);
        yield return Wait.Frame;
        CheckOnlineSheetIfDue();
    }

    private static IEnumerator<Wait> LoadParsedDataSheetRoutine()
    {
        ParsedDataSheet? cached = null;
        yield return Wait.OnWorker(() => cached = ReadJson<ParsedDataSheet>(ReadCache(parsedDataSheetFileName)));
        if (cached is not null)
            TryInstall(cached);
        else if (GameController.debugMessagesActive)
            Log.Warning("Failed to load text");
    }

    private IEnumerator<Wait> LoadAndParseRawDatasheetRoutine()
    {
        string? text = ReadBuiltIn(Constants.C_DATASHEET_INITIAL);
        RawDataSheet? raw = null;
        yield return Wait.OnWorker(() => raw = ReadJson<RawDataSheet>(text));
        if (raw is not null && ParseDataSheet(raw))
            GameController.LogDebug("Loaded & Parsed raw datasheet!");
    }

    /// <summary>
    /// The callback has to be taken out before the reload, or LoadLocalDataSheet would see a
    /// pending load and refuse. With none stored, the load has already reported and is not
    /// repeated.
    /// </summary>
    private void RestartLocalSheetLoad()
    {
        loadLocalDataSheetRoutine?.Stop();
        if (Take(ref loadLocalDataSheetCallback) is { } pending)
            LoadLocalDataSheet(pending);
    }

    private static bool TryInstall(ParsedDataSheet sheet)
    {
        if (sheet.IsComplete)
            DataSheet = sheet;
        else
            Log.Error($"DataManager - Refused data sheet version {sheet.versionNumber}: tables are missing");
        return DataSheet == sheet;
    }

    private static string? ReadCache(string fileName) => IOUtil.LoadText(fileName, parsedDataSheetSubPath);

    private static string? ReadBuiltIn(string resource) => CVResources.Load<TextResource>(ResourceType.IP_SPECIFIC, resource)?.Text;

    /// <summary>
    /// Gives null both for null text and for malformed JSON, which is logged, so callers need only
    /// one check. Other exceptions pass through.
    /// </summary>
    private static T? ReadJson<T>(string? text) where T : class
    {
        try
        {
            return text is null ? null : JsonMapper.FromJson<T>(text);
        }
        catch (JsonException unreadable)
        {
            Log.Error($"DataManager - Unable to read {typeof(T).Name}: {unreadable.Message}");
            return null;
        }
    }
}
