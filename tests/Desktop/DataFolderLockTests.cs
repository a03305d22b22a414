using Carvona.Desktop;

namespace Carvona.Tests.Desktop;

public sealed class DataFolderLockTests
{
    [Fact]
    public void ASecondCopyFindsTheFolderTakenByAnyPathToIt()
    {
        using var folder = new TempFolder();
        string data = Directory.CreateDirectory(folder["a/data"]).FullName;
        Directory.CreateSymbolicLink(folder["link"], data);
        Directory.CreateSymbolicLink(folder["b"], "a");
        Directory.CreateSymbolicLink(folder["a/self"], ".");

        using (DataFolderLock.Take(data))
        {
            foreach (string other in new[] { data + "/", folder["a/../a/data"], folder["link"], folder["link/"], folder["b/data"], folder["a/self/self/data"] })
                Assert.Throws<HostException>(() => DataFolderLock.Take(other).Dispose());
        }

        DataFolderLock.Take(folder["link"]).Dispose();
    }

    [Fact]
    public void ALoopOfLinksIsRefusedRatherThanFollowedForever()
    {
        using var folder = new TempFolder();
        Directory.CreateSymbolicLink(folder["one"], "two");
        Directory.CreateSymbolicLink(folder["two"], "one");

        Assert.Throws<HostException>(() => DataFolderLock.Take(folder["one/data"]));
    }

    [Fact]
    public void AFolderThatIsNotThereYetKeepsItsPath()
    {
        using var folder = new TempFolder();

        Assert.Equal(folder["x/y"], DataFolderLock.RealPath(folder["x/./y/"]));
    }
}
