namespace Carvona.Backend;

/// <summary>Keeps the backend's folder and files to the user who runs it, since they hold its key and its players' saves.</summary>
internal static class PrivateFiles
{
    private const UnixFileMode OwnerFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // SQLite gives its journals the mode of the database, but those of an older backend may already be there.
    private static readonly string[] Journals = ["", "-wal", "-shm", "-journal"];

    public static string Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path).FullName;

        var folder = Directory.CreateDirectory(path, OwnerFolder);
        folder.UnixFileMode = OwnerFolder;
        return folder.FullName;
    }

    /// <summary>Creates the database file with no access for others, or takes it away from one that has it.</summary>
    public static void Own(string database)
    {
        if (OperatingSystem.IsWindows())
            return;

        using (new FileStream(database, new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, UnixCreateMode = OwnerFile }))
        {
        }

        foreach (var file in Journals.Select(suffix => database + suffix).Where(File.Exists))
            File.SetUnixFileMode(file, OwnerFile);
    }
}
