using System.Runtime.InteropServices;

namespace Carvona.Backend;

/// <summary>The process's budget of open files, of which every connection takes one and the database a few.</summary>
internal static class FileHandles
{
    private const int LinuxOpenFiles = 7, MacOpenFiles = 8;

    private static int Resource => OperatingSystem.IsMacOS() ? MacOpenFiles : LinuxOpenFiles;

    private static bool HasLimits => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>The most files that the process may open, or null where the system sets no such limit.</summary>
    public static long? Limit => HasLimits && GetLimit(Resource, out var limit) == 0 ? (long)Math.Min(limit.Soft, long.MaxValue) : null;

    /// <summary>Lets the process open as many files as the system allows it to ask for.</summary>
    public static void RaiseToHardLimit()
    {
        if (HasLimits && GetLimit(Resource, out var limit) == 0 && limit.Soft < limit.Hard)
            _ = SetLimit(Resource, limit with { Soft = limit.Hard });
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out OpenFiles limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int SetLimit(int resource, in OpenFiles limit);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct OpenFiles(ulong Soft, ulong Hard);
}
