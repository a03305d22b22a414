namespace Carvona.Engine.Storage;

/// <summary>Replaces a file in one move, so that a crash or a full disk leaves the whole old file or the whole new one.</summary>
public static class AtomicFile
{
    private const string DraftExtension = ".draft";

    private static readonly Lock Writing = new();

    /// <summary>Creates the folder when it is missing. Throws on failure, with the old file untouched.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = new FileInfo(path);
        var draft = $"{path}.{Environment.ProcessId}{DraftExtension}";
        lock (Writing)
        {
            target.Directory!.Create();
            try
            {
                Disk.Current.WriteThrough(draft, bytes);
                Disk.Current.Replace(draft, path);
            }
            finally
            {
                RemoveDraftsOf(target);
            }
        }
    }

    /// <summary>
    /// Removes the drafts that killed processes left in the folder, which never removed their own: a draft of a file that is written
    /// once under a name of its own is not met again by the next write. Only one process uses a data folder, and none of this one's
    /// writes is under way while this runs, so each draft there is left over, also one that bears this process's id, which a process
    /// in a container of its own may have had before.
    /// </summary>
    public static void RemoveDraftsLeftIn(string folder)
    {
        lock (Writing)
        {
            RemoveEach(folder);
        }
    }

    private static void RemoveEach(string folder)
    {
        try
        {
            foreach (var draft in new DirectoryInfo(folder).EnumerateFiles($"*{DraftExtension}"))
                draft.Delete();
        }
        catch (DirectoryNotFoundException)
        {
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"AtomicFile - Drafts in {folder} were left behind: {failure.Message}");
        }
    }

    /// <summary>Also those that a killed process left behind.</summary>
    private static void RemoveDraftsOf(FileInfo target)
    {
        try
        {
            foreach (var draft in target.Directory!.GetFiles($"{target.Name}.*{DraftExtension}"))
                draft.Delete();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"AtomicFile:Write - A draft of {target.Name} was left behind: {failure.Message}");
        }
    }
}
