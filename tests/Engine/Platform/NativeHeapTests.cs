using System.Runtime.InteropServices;

namespace Carvona.Tests.Engine.Platform;

public sealed class NativeHeapTests
{
    [SkippableFact]
    public void TrimmingGivesBackWhatWasFreedBeneathALiveBlock()
    {
        Skip.IfNot(OperatingSystem.IsLinux());

        // Small blocks come from the heap itself, and the last one, kept alive, stops the heap from shrinking on its own.
        var blocks = new nint[40_000];
        for (var i = 0; i < blocks.Length; i++)
            blocks[i] = Marshal.AllocHGlobal(1000);
        for (var i = 0; i < blocks.Length - 1; i++)
            Marshal.FreeHGlobal(blocks[i]);

        try
        {
            Assert.True(NativeHeap.Trim());
        }
        finally
        {
            Marshal.FreeHGlobal(blocks[^1]);
        }
    }
}
