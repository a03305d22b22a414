using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Carvona.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder, where each would overwrite the other's progress.</summary>
public static class DataFolderLock
{
    // More links than this in one path is a loop; the system itself gives up far sooner.
    private const int MostLinks = 40;

    /// <summary>Lies in the folder and stays there: removed, it could leave one copy locking a file that the next no longer finds.</summary>
    private const string FileName = "carvona.lock";

    private const string PlayerFolder = "Player";

    // How the runtime reports a lock that another process holds: the system's error number on Linux, a sharing violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    private static readonly NamedWaitHandleOptions AllOfThisUsersSessions = new() { CurrentUserOnly = true, CurrentSessionOnly = false };

    /// <summary>
    /// The system locks a file, so every path to it, a bind mount too, and every user meets the same lock, which ends with the process.
    /// Each copy locks the lock file of the data folder and that of its Player folder, each where it is there or can be made. Another
    /// user's lock file, which cannot be written, is locked for reading. A copy that can make neither, in a folder that it reaches
    /// read-only say, locks one in the user's runtime folder, named after the data folder's device and inode rather than its path,
    /// and then looks again for the other two; every copy locks that one too when it is there. So whichever copy comes first, the
    /// second meets one of its locks.
    /// </summary>
    public static IDisposable Take(string folder)
    {
        string[] inFolder = [Path.Join(folder, FileName), Path.Join(folder, PlayerFolder, FileName)];
        List<IDisposable> held = [];
        try
        {
            held.AddRange(inFolder.Select(path => TryLock(folder, path, create: true)).OfType<FileStream>());
            string? runtimeLock = RuntimeLockPath(folder);
            if (held.Count > 0)
            {
                if (runtimeLock is not null && TryLock(folder, runtimeLock, create: false) is { } locked)
                    held.Add(locked);
            }
            else if (runtimeLock is not null)
            {
                held.AddRange(TryLock(folder, runtimeLock, create: true) is { } locked
                    ? [locked, .. inFolder.Select(path => TryLock(folder, path, create: false)).OfType<FileStream>()]
                    : throw new HostException($"The data folder '{folder}' cannot be used: no lock file can be made for it."));
            }
            else
            {
                held.Add(TakeByName(folder));
            }

            return new Locks(held);
        }
        catch
        {
            held.ForEach(locked => locked.Dispose());
            throw;
        }
    }

    /// <summary>None where the file is not there and either may not be made or cannot be.</summary>
    private static FileStream? TryLock(string folder, string path, bool create)
    {
        try
        {
            return Lock(folder, path, create ? FileMode.OpenOrCreate : FileMode.Open, FileAccess.ReadWrite);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && !File.Exists(path))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            try
            {
                return Lock(folder, path, FileMode.Open, FileAccess.Read);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                throw new HostException($"The data folder '{folder}' cannot be used: {again.Message}");
            }
        }
    }

    private static FileStream Lock(string folder, string path, FileMode mode, FileAccess access)
    {
        try
        {
            return new FileStream(path, mode, access, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult is WouldBlock or SharingViolation)
        {
            throw Taken(folder);
        }
    }

    /// <summary>In the user's runtime folder, or the shared temporary one; none where the system tells no device and inode.</summary>
    private static string? RuntimeLockPath(string folder)
    {
        if (!OperatingSystem.IsLinux() || !(RuntimeInformation.OSArchitecture is Architecture.X64 or Architecture.Arm64))
            return null;
        byte[] status = new byte[StatusSize];
        if (stat(folder, status) != 0)
            return null;
        ulong device = BitConverter.ToUInt64(status, 0), inode = BitConverter.ToUInt64(status, sizeof(ulong));
        string runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } own && Directory.Exists(own)
            ? own
            : Path.GetTempPath();
        return Path.Join(runtime, string.Create(CultureInfo.InvariantCulture, $"carvona-{device:x}-{inode:x}.lock"));
    }

    // The system's record of a file, in which the device and then the inode come first on both 64-bit processors; larger than it is.
    private const int StatusSize = 256;

    [DllImport("libc", SetLastError = true)]
    private static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    /// <summary>Where the system names no device and inode, a lock of the system's named after the folder; it keeps out only this user.</summary>
    private static IDisposable TakeByName(string folder)
    {
        string name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(RealPath(folder))));
        var mutex = new Mutex(initiallyOwned: false, $"Carvona-{name}", AllOfThisUsersSessions, out bool isFirst);
        if (isFirst)
            return mutex;

        mutex.Dispose();
        throw Taken(folder);
    }

    private sealed class Locks(List<IDisposable> held) : IDisposable
    {
        public void Dispose() => held.ForEach(locked => locked.Dispose());
    }

    private static HostException Taken(string folder) => new($"Carvona is already running with the data folder '{folder}'.");

    /// <summary>The full path with every link along it followed, to the folder the system would open.</summary>
    public static string RealPath(string folder)
    {
        string path = Path.GetFullPath(folder);
        for (int links = 0; ; links++)
        {
            if (FirstLink(path) is not (var link, var rest))
                return Path.TrimEndingDirectorySeparator(path);
            if (links == MostLinks)
                throw new HostException($"The data folder '{folder}' lies behind a loop of links.");
            string target = new DirectoryInfo(link).LinkTarget!;
            path = Path.GetFullPath(Path.Join(Path.IsPathRooted(target) ? target : Path.Join(Path.GetDirectoryName(link), target), rest));
        }
    }

    /// <summary>The first part of the path that is a link, and what follows it.</summary>
    private static (string Link, string After)? FirstLink(string fullPath)
    {
        string root = Path.GetPathRoot(fullPath)!;
        string current = root;
        string[] parts = fullPath[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < parts.Length; i++)
        {
            current = Path.Join(current, parts[i]);
            if (new DirectoryInfo(current).LinkTarget is not null)
                return (current, string.Join(Path.DirectorySeparatorChar, parts[(i + 1)..]));
        }
        return null;
    }
}
