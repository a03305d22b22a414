namespace Carvona.Game.Data;

public sealed partial class DataManager
{
    // It may be all that is left of the player's progress, and the next save would overwrite it.
    private static void MoveUnreadableSaveAside()
    {
        if (!SaveFolderHas(playerDataLocalFileName) || FreeName("unreadable") is not { } keptAs)
            return;
        if (IOUtil.RenameFile(playerDataLocalFileName, keptAs, playerDataLocalSubPath, overWriteDestination: false))
            Log.Error($"DataManager - The unreadable save was kept as {KeptPath(keptAs)}");
    }

    /// <summary>
    /// The save goes on without what did not fit, and the next save writes over it, so the file as it stands is copied first. Where no
    /// copy can be made, the file itself is moved aside, as an unreadable one is.
    /// </summary>
    private static void KeepRepairedSave(List<string> repaired)
    {
        string what = string.Join(", ", repaired);
        if (FreeName("repaired") is { } keptAs && IOUtil.CopyFile(playerDataLocalFileName, keptAs, playerDataLocalSubPath))
        {
            Log.Warning($"DataManager - The save loads without {what}; the file as it was is kept as {KeptPath(keptAs)}");
            return;
        }
        Log.Error($"DataManager - The save loads without {what}, and could not be copied");
        MoveUnreadableSaveAside();
    }

    private static string? FreeName(string kind) => Enumerable.Range(1, 99)
        .Select(attempt => string.Create(
            CultureInfo.InvariantCulture, $"{playerDataLocalFileName}_{kind}_{Clock.LocalNow:yyyy-MM-dd_HHmmss}_{attempt}"))
        .FirstOrDefault(name => !SaveFolderHas(name));

    /// <summary>
    /// This version drops the keys that it does not know at its next save, so a player who goes back loses nothing for good. Each
    /// save that differs from those kept so far gets a copy of its own, one that is kept already gets none, and no copy is written over.
    /// </summary>
    private static void KeepSaveOfLaterVersion(string text, PlayerData save)
    {
        // The save keeps the later version's number once this version has written it, and then holds nothing that would be lost.
        if (JsonMapper.ToJson(save) == text)
            return;
        string version = save.PlayerDataGameVersion;
        string firstName = $"{playerDataLocalFileName}_of_version_{version.Replace('.', '-')}";
        for (int copy = 1; ; copy++)
        {
            string name = copy == 1 ? firstName : string.Create(CultureInfo.InvariantCulture, $"{firstName}_{copy}");
            if (!SaveFolderHas(name))
            {
                if (IOUtil.SaveText(text, name, playerDataLocalSubPath))
                    Log.Warning($"DataManager - The save of version {version} was kept as {KeptPath(name)} before {App.Version} writes over it");
                else
                    Log.Error($"DataManager - The save of version {version} could not be kept, and {App.Version} will write over it");
                return;
            }
            if (IOUtil.LoadText(name, playerDataLocalSubPath) == text)
            {
                Log.Info($"DataManager - The save of version {version} is kept already as {KeptPath(name)} and is not copied again");
                return;
            }
        }
    }

    private static bool SaveFolderHas(string name) => IOUtil.FileExists($"{name}.txt", $"{playerDataLocalSubPath}/");

    private static string KeptPath(string name) => $"{Path.Join(App.Host.DataFolder, playerDataLocalSubPath, name)}.txt";
}
