namespace Carvona.Engine.Platform;

/// <summary>The read-only files that ship with the program, by their path below content/.</summary>
public static class ContentFiles
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content") + Path.DirectorySeparatorChar;

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(FullPath(path));

    /// <summary>The paths of the matching files in a folder, in a stable order.</summary>
    public static string[] List(string folder, string pattern = "*") => Directory.Exists(FullPath(folder))
        ? [.. Directory.EnumerateFiles(FullPath(folder), pattern).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)]
        : [];

    /// <summary>A link that the system's browser opens, to a page shipped with the game.</summary>
    public static string Link(string path) => new Uri(FullPath(path)).AbsoluteUri;

    /// <summary>
    /// Whether a link leads to a file of the content folder, the only files that the game may have the system open. A link from
    /// outside may hold a character that no path can, which makes it none.
    /// </summary>
    public static bool IsShipped(Uri link) =>
        link.IsFile && !link.LocalPath.Contains('\0') && Path.GetFullPath(link.LocalPath).StartsWith(Root, StringComparison.Ordinal);

    public static string FullPath(string path) =>
        Path.GetFullPath(path, Root) is var full && full.StartsWith(Root, StringComparison.Ordinal)
            ? full
            : throw new ArgumentException($"'{path}' lies outside the content folder.", nameof(path));
}
