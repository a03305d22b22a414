namespace Carvona.Tests;

/// <summary>A disk that fills, refuses or may not be read, for the saves that go through <see cref="Disk.Current"/>.</summary>
public sealed class TroubledDisk : Disk
{
    public bool IsFull { set => Failure = value ? new IOException("No space left on device", 28) : null; }

    public Exception? Failure { get; set; }

    /// <summary>The file that the game may not read, there or not, as in a folder that it may not read.</summary>
    public string? Forbidden { get; set; }

    public override byte[] Read(string path) =>
        path == Forbidden ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : base.Read(path);

    public override void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        if (Failure is not null)
            throw Failure;
        base.WriteThrough(path, bytes);
    }
}
