/*
 * Provides the folder that a host is given for its data, either the named one or a new temporary
 * one, and copies a prepared save into it. All this happens in the constructor, so the save is in
 * place before a host is created on Path.
 */
namespace Carvona.Tools;

/// <summary>A run's data folder, with the prepared save in place. A temporary one is removed afterwards.</summary>
public sealed class RunFolder : IDisposable
{
    private readonly bool isTemporary;

    public RunFolder(RunSettings settings)
    {
        isTemporary = settings.DataFolder is null;
        Path = (settings.DataFolder is { } given ? Directory.CreateDirectory(given) : Directory.CreateTempSubdirectory("carvona-")).FullName;
        // Comes after Path is set, because Install derives the save's place from it.
        if (settings.Save is { } save)
            Install(System.IO.Path.Combine(AppContext.BaseDirectory, "Saves", save + ".json"));
    }

    public string Path { get; }

    public static string SaveFileIn(string dataFolder) => System.IO.Path.Combine(dataFolder, "Player", "PlayerData.txt");

    public void Dispose()
    {
        if (isTemporary)
            Directory.Delete(Path, recursive: true);
    }

    private void Install(string prepared)
    {
        if (!File.Exists(prepared))
            throw new RunFailure($"There is no prepared save {prepared}");

        var saveFile = new FileInfo(SaveFileIn(Path));
        saveFile.Directory!.Create();
        // In a folder that the user named, this replaces the player data already there.
        File.Copy(prepared, saveFile.FullName, overwrite: true);
    }
}
