using System.Runtime.InteropServices;

namespace Carvona.Engine.Platform;

/// <summary>
/// Hands the C library's free memory back to the system. The graphics driver keeps textures and meshes on that heap, and the
/// allocator keeps what they leave when freed, so a level's art would otherwise stay resident after the level is gone.
/// </summary>
public static partial class NativeHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Returns whether the heap was trimmed; a C library without the call is left alone from then on.</summary>
    public static bool Trim()
    {
        if (isMissing)
            return false;

        try
        {
            return malloc_trim(0) != 0;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            isMissing = true;
            return false;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
