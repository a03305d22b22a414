using System.Text.Json;

namespace Carvona.Game.Tracks;

public sealed partial class Track
{
    public const string resourceSubPath = "Track Data/Tracks/";
    public const string fileSubPath = "Tracks/";
    public const string fileExtension = ".json";
    public const string DownloadName = "ucl_downloaded";
    public const string SharedPrefix = "UCL_";

    private const string UnreadableExtension = ".unreadable";
    private const int LongestName = 100;

    /// <summary>Well above the editor's limit. It keeps another player's document from stalling the game.</summary>
    private const int MostLocalBlocks = 500;

    /// <summary>
    /// Names come from the backend and from other players, so only those that cannot leave their folder are used in a path.
    /// </summary>
    public static bool IsPlainName([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? name) =>
        name is { Length: > 0 and <= LongestName } and not ['.', ..] && !name.Contains("..")
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.' or ' ');

    public static string? LoadJson(string? fileName, TrackFileLocation location) =>
        !IsPlainName(fileName) ? null
        : location == TrackFileLocation.LocalFolder ? IOUtil.LoadText(fileName + fileExtension, fileSubPath)
        : CVResources.Load<TextResource>(ResourceType.IP_SPECIFIC, resourceSubPath + fileName)?.Text;

    /// <summary>Ends by calling back exactly once, with null for a document that is missing or unreadable.</summary>
    public static IEnumerator<Wait> LoadASyncRoutine(string? fileName, TrackFileLocation location, Action<Track?> callback)
    {
        var isLocal = location == TrackFileLocation.LocalFolder;
        string? text = null;
        if (isLocal)
            yield return Wait.OnWorker(() => text = LoadJson(fileName, location));
        else if ((text = LoadJson(fileName, location)) is null)
            Log.Error($"Failed to load track resource! {resourceSubPath}{fileName}");

        Track? track = null;
        if (!string.IsNullOrEmpty(text))
            yield return Wait.OnWorker(() => track = InternalLoadTrack(text));

        callback(isLocal && track?.Blocks.Count > MostLocalBlocks ? null : track);
    }

    public static bool CanLoadLocally(string? json) => InternalLoadTrack(json)?.Blocks.Count <= MostLocalBlocks;

    public bool SaveAs(string fileName) => SaveJson(fileName, JsonMapper.ToJson(TrackConverterNew.TrackToJsonTrack(this)));

    public static bool SaveJson(string fileName, string json) =>
        IsPlainName(fileName) && IOUtil.SaveText(json, fileName + fileExtension, fileSubPath, false);

    public static bool RenameFile(string oldName, string newName) =>
        IsPlainName(oldName) && IsPlainName(newName)
            && IOUtil.RenameFile(oldName + fileExtension, newName + fileExtension, fileSubPath, true);

    /// <summary>Moves a document that could not be read out of the way of a save. False when it is still in the way.</summary>
    public static bool SetAside(string fileName)
    {
        if (!IsPlainName(fileName) || !IOUtil.FileExists(fileName + fileExtension, fileSubPath))
            return true;

        var copy = fileName + UnreadableExtension;
        for (var number = 2; IOUtil.FileExists(copy, fileSubPath); number++)
            copy = $"{fileName}{UnreadableExtension}{number}";
        return IOUtil.RenameFile(fileName + fileExtension, copy, fileSubPath, false);
    }

    /// <summary>The player's unpublished levels.</summary>
    public static List<string> GetAllLocalTrackNames() =>
    [
        .. IOUtil.GetFilesIn(fileSubPath, fileExtension, true, [DownloadName])
            .Where(name => name != DownloadName && !name.StartsWithFast(SharedPrefix)),
    ];

    public static int GetWorldIndexForLocalTrack(string? trackName)
    {
        var text = LoadJson(trackName, TrackFileLocation.LocalFolder);
        if (string.IsNullOrEmpty(text))
            return trackName.StartsWithFast(SharedPrefix) ? GetWorldIndexForLocalTrack(DownloadName) : 1;

        try
        {
            return ValidWorld(JsonMapper.FromJson<JsonTrackVersion>(text)?.World ?? 1);
        }
        catch (JsonException)
        {
            return 1;
        }
    }
}
