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

    // How the runtime reports a lock that another process holds: the system's error number on Linux, a sharing violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    private static readonly NamedWaitHandleOptions AllOfThisUsersSessions = new() { CurrentUserOnly = true, CurrentSessionOnly = false };

    /// <summary>
    /// The system locks a file in the folder, so every path to it, a bind mount too, and every user meets the same lock, which ends
    /// with the process. Another user's lock file, which cannot be written, is locked for reading. A folder that cannot be written
    /// holds no lock file, so it gets a lock of the system's that is named after the folder; that one keeps out only this user.
    /// </summary>
    public static IDisposable Take(string folder)
    {
        string path = Path.Join(folder, FileName);
        try
        {
            return Lock(folder, path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && !File.Exists(path))
        {
            return TakeByName(folder);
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

    private static IDisposable TakeByName(string folder)
    {
        string name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(RealPath(folder))));
        var mutex = new Mutex(initiallyOwned: false, $"Carvona-{name}", AllOfThisUsersSessions, out bool isFirst);
        if (isFirst)
            return mutex;

        mutex.Dispose();
        throw Taken(folder);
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
