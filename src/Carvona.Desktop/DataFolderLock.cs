using System.Security.Cryptography;
using System.Text;

namespace Carvona.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder, where each would overwrite the other's progress.</summary>
public static class DataFolderLock
{
    // More links than this in one path is a loop; the system itself gives up far sooner.
    private const int MostLinks = 40;

    private static readonly NamedWaitHandleOptions AllOfThisUsersSessions = new() { CurrentUserOnly = true, CurrentSessionOnly = false };

    /// <summary>
    /// The system holds the lock, not a file: it works on a folder that cannot be written and ends with the process. The lock is
    /// named after the folder itself, so a second way to it, through a link, finds the lock taken.
    /// </summary>
    public static IDisposable Take(string folder)
    {
        string name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(RealPath(folder))));
        var mutex = new Mutex(initiallyOwned: false, $"Carvona-{name}", AllOfThisUsersSessions, out bool isFirst);
        if (isFirst)
            return mutex;

        mutex.Dispose();
        throw new HostException($"Carvona is already running with the data folder '{folder}'.");
    }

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
