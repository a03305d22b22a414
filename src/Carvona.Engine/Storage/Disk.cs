using System.Runtime.InteropServices;

namespace Carvona.Engine.Storage;

/// <summary>
/// The files under the game's folders: every read and write of a stored file goes through <see cref="Current"/>, so that a disk that
/// fills or refuses is met in one place.
/// </summary>
public partial class Disk
{
    /// <summary>The system's error numbers on Linux, and the results of the same errors on Windows.</summary>
    private const int NoSpace = 28, ReadOnlyFileSystem = 30, QuotaExceeded = 122;
    private const int DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);

    private const int ReadOnly = 0;

    public static Disk Current { get; set; } = new();

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Writes the whole file and waits until the disk holds it.</summary>
    public virtual void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Moves the file over the other, then waits until the folder holds the move, where the system lets a folder be synced.</summary>
    public virtual void Replace(string source, string destination)
    {
        File.Move(source, destination, overwrite: true);
        SyncFolderOf(destination);
    }

    /// <summary>Moves the file to a name that no file has, then waits until the folder holds the move, as <see cref="Replace"/> does.</summary>
    public virtual void Move(string source, string destination)
    {
        File.Move(source, destination, overwrite: false);
        SyncFolderOf(destination);
    }

    /// <summary>Without this, a power cut soon after a move can bring back the file that the move replaced.</summary>
    private static void SyncFolderOf(string path)
    {
        if (!OperatingSystem.IsLinux() || Path.GetDirectoryName(Path.GetFullPath(path)) is not { } folder)
            return;
        int handle = open(folder, ReadOnly);
        if (handle < 0)
            return;
        try
        {
            if (fsync(handle) != 0)
                Log.Warning($"Disk - The folder {folder} could not be synced: error {Marshal.GetLastPInvokeError()}");
        }
        finally
        {
            _ = close(handle);
        }
    }

    /// <summary>Why a read or write failed, in the terms that a player can act on.</summary>
    public static DiskFailure Classify(Exception failure) => failure switch
    {
        UnauthorizedAccessException => DiskFailure.Denied,
        IOException { HResult: NoSpace or QuotaExceeded or DiskFull or HandleDiskFull } => DiskFailure.Full,
        IOException { HResult: ReadOnlyFileSystem } => DiskFailure.Denied,
        _ => DiskFailure.Other,
    };

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}

public enum DiskFailure { None, Full, Denied, Other }
