/*
 * Creates a uniquely named directory under the system's temporary folder and deletes it with its
 * contents on disposal.
 */
namespace Carvona.Tests;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("carvona-").FullName;

    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
