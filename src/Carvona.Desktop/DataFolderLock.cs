using System.Security.Cryptography;
using System.Text;

namespace Carvona.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder, where each would overwrite the other's progress.</summary>
public static class DataFolderLock
{
    private static readonly NamedWaitHandleOptions AllOfThisUsersSessions = new() { CurrentUserOnly = true, CurrentSessionOnly = false };

    /// <summary>The system holds the lock, not a file: it works on a folder that cannot be written and ends with the process.</summary>
    public static IDisposable Take(string folder)
    {
        string name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(folder))));
        var mutex = new Mutex(initiallyOwned: false, $"Carvona-{name}", AllOfThisUsersSessions, out bool isFirst);
        if (isFirst)
            return mutex;

        mutex.Dispose();
        throw new HostException($"Carvona is already running with the data folder '{folder}'.");
    }
}
