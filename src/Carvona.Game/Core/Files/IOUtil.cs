using System.Collections.Concurrent;
using System.Text;

namespace Carvona.Game.Core;

/// <summary>
/// The file store: every file of the game is read and written here, in a sub-folder of the data folder. Nothing throws; a failure is
/// logged and answered with false or nothing. A write replaces the old file whole or not at all.
/// </summary>
public sealed partial class IOUtil : Singleton<IOUtil>
{
    private const string TextExtension = ".txt";
    private const string BinaryExtension = ".bytes";

    // Each file's latest failure, set and cleared by the worker that writes it and read by whoever it calls back.
    private static readonly ConcurrentDictionary<string, DiskFailure> failures = new(StringComparer.Ordinal);

    private static string persistentDataPath => App.Host.DataFolder;

    /// <summary>In the encoding that a byte-order mark names, UTF-8 without one; what is not text in it reads as U+FFFD.</summary>
    public static string? LoadText(string fileName, string subPath) => LoadStoredText(fileName, subPath)?.Text;

    /// <summary>See <see cref="StoredText.Of"/> for <paramref name="opening"/>.</summary>
    public static StoredText? LoadStoredText(string fileName, string subPath, char? opening = null) =>
        LoadBytes(WithExtension(fileName, TextExtension), subPath) is { } bytes ? StoredText.Of(bytes, opening) : null;

    /// <summary>
    /// The file as it is on disk, byte for byte; none when it does not exist or cannot be read. A folder that may not be read hides
    /// whether the file is there, so only the system's own answer that it is not counts as no file, and anything else as a failure.
    /// </summary>
    public static byte[]? LoadBytes(string fileName, string subPath)
    {
        if (Locate(fileName, subPath) is not { } path)
            return null;
        byte[]? bytes = null;
        Succeeds(() => bytes = ReadIfThere(path), path);
        return bytes;
    }

    private static byte[]? ReadIfThere(string path)
    {
        try
        {
            return Disk.Current.Read(path);
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Why the last read or write of the file failed, or <see cref="DiskFailure.None"/> when it succeeded.</summary>
    public static DiskFailure FailureOf(string fileName, string subPath) =>
        Locate(fileName, subPath) is { } path ? failures.GetValueOrDefault(path) : DiskFailure.Other;

    /// <summary>Reads on a worker thread and calls back on the main one.</summary>
    public static void LoadTextAsync(string fileName, string subPath, Action<string?> callback) =>
        Instance.StartRoutine(LoadInBackground(fileName, subPath, callback));

    /// <param name="subPathIsCustomPath">The sub-path is a whole folder rather than one under the data folder.</param>
    public static bool SaveText(string data, string fileName, string subPath, bool subPathIsCustomPath = false)
    {
        string name = WithExtension(fileName, TextExtension);
        string? path = subPathIsCustomPath ? Join(subPath, "", name) : Locate(name, subPath);
        bool saved = Write(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(data)]);
        if (!saved)
            Log.Error($"Exception for saving the file {name}");
        return saved;
    }

    /// <summary>Writes the bytes as they are; a name without an extension gets ".bytes".</summary>
    public static bool SaveBinary(byte[] bytes, string fileName, string subPath) =>
        Write(Locate(fileName, subPath, BinaryExtension), bytes);

    /// <summary>Unlike the other operations, adds neither a closing slash to the folder nor an extension to the name.</summary>
    public static bool FileExists(string fileName, string subPath) =>
        IsAllowed(subPath, fileName) && File.Exists($"{persistentDataPath}/{subPath}{fileName}");

    public static void DeleteFileAt(string fileName, string subPath)
    {
        if (Locate(fileName, subPath) is { } path && File.Exists(path))
            Succeeds(() => File.Delete(path));
    }

    public static bool RenameFile(string source, string destination, string subPath, bool overWriteDestination)
    {
        if (Locate(source, subPath) is not { } from || Locate(destination, subPath) is not { } to)
            return false;
        if (!File.Exists(from) || (File.Exists(to) && !overWriteDestination))
            return false;
        return from == to || Succeeds(() =>
        {
            if (overWriteDestination)
                Disk.Current.Replace(from, to);
            else
                Disk.Current.Move(from, to);
        });
    }

    /// <summary>Of processes that were killed while they wrote a file of the sub-folder.</summary>
    public static void RemoveDraftsLeftIn(string subPath)
    {
        if (Join(persistentDataPath, subPath, "") is { } folder)
            AtomicFile.RemoveDraftsLeftIn(folder);
    }

    /// <summary>Copies a file byte for byte to a new name in the same sub-folder. Answers false, and writes nothing, when the name is taken.</summary>
    public static bool CopyFile(string source, string destination, string subPath)
    {
        if (Locate(source, subPath) is not { } from || Locate(destination, subPath) is not { } to)
            return false;
        if (!File.Exists(from) || File.Exists(to))
            return false;
        return LoadBytes(source, subPath) is { } bytes && Write(to, bytes);
    }

    /// <summary>The bare names of the matching files, without folder and extension.</summary>
    public static List<string> GetFilesIn(
        string subPath, string? fileExtension = null, bool searchInSubDirectories = false, params IEnumerable<string>? excludedFiles)
    {
        if (!IsAllowed(subPath, fileExtension ?? ""))
            return [];
        string folder = Path.Join(persistentDataPath, subPath);
        if (!Directory.Exists(folder))
        {
            Log.Warning($"GetFilesIn: Directory does not exist \"{subPath.TrimEnd('/')}/\"");
            return [];
        }

        var depth = searchInSubDirectories ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        string[] paths = Attempt(() => Directory.GetFiles(folder, "*" + (fileExtension ?? ".*"), depth)) ?? [];
        return paths.Select(path => Path.GetFileNameWithoutExtension(path)).ExceptSafeList(excludedFiles ?? []);
    }

    private static IEnumerator<Wait> LoadInBackground(string fileName, string subPath, Action<string?> callback)
    {
        string? text = null;
        yield return Wait.OnWorker(() => text = LoadText(fileName, subPath));
        callback(text);
    }

    private static string? Locate(string fileName, string subPath, string defaultExtension = TextExtension) =>
        Join(persistentDataPath, subPath, WithExtension(fileName, defaultExtension));

    private static string WithExtension(string fileName, string extension) => Path.HasExtension(fileName) ? fileName : fileName + extension;

    private static string? Join(string root, string subPath, string fileName) =>
        IsAllowed(subPath, fileName) ? Path.Join(root, subPath, fileName) : null;

    /// <summary>Some names come from the backend or the player, so none may lead out of its folder.</summary>
    private static bool IsAllowed(string subPath, string fileName)
    {
        bool allowed = !fileName.ContainsAny('/', '\\', '\0') && fileName != ".." && !subPath.Split('/', '\\').Contains("..");
        if (!allowed)
            Log.Error($"IOUtil - Refused \"{fileName}\" in \"{subPath}\": it would leave its folder");
        return allowed;
    }

    private static bool Write(string? path, byte[] bytes) => path is not null && Succeeds(() => AtomicFile.Write(path, bytes), path);

    private static bool Succeeds(Action operation, string? path = null)
    {
        try
        {
            operation();
            if (path is not null)
                failures.TryRemove(path, out _);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"IOUtil - {failure.Message}");
            if (path is not null)
                failures[path] = Disk.Classify(failure);
            return false;
        }
    }

    private static T? Attempt<T>(Func<T> read) where T : class
    {
        T? result = null;
        Succeeds(() => result = read());
        return result;
    }
}
