/*
 * Starts a backend twice on one data folder and checks the Unix modes of the folder and the SQLite
 * files each time; between the starts everything is opened to all users, so the second start has
 * to tighten what it finds.
 */
using System.Runtime.Versioning;
using Carvona.Backend;

namespace Carvona.Tests.Backend;

public sealed class StoreFilesTests
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// Read and write for owner, group and others, 666 in octal.
    /// </summary>
    private const UnixFileMode OpenToAll = (UnixFileMode)0b110_110_110;

    [SkippableFact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_data_folder_and_the_database_are_their_owner_s_alone_even_when_an_older_backend_left_them_open()
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows has no Unix file modes");
        using var folder = new TempFolder();
        var data = folder["data"];
        string[] files = ["backend.db", "backend.db-wal", "backend.db-shm"];
        for (var start = 0; start < 2; start++)
        {
            await using (var server = await BackendServer.StartAsync(new BackendOptions(data)))
            {
                // A write while the server runs, so that the write-ahead log and its shared memory
                // file exist to be checked.
                await server.Logins.Add($"token{start}", "ann");
                // A folder also needs the execute bit, or its owner could not enter it.
                Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(data));
                Assert.All(files, file => Assert.Equal(OwnerOnly, File.GetUnixFileMode(Path.Combine(data, file))));
            }

            File.SetUnixFileMode(data, OpenToAll | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
            foreach (var file in Directory.GetFiles(data))
                File.SetUnixFileMode(file, OpenToAll);
        }
    }
}
