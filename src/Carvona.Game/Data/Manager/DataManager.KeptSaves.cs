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

    /// <summary>Why the stored save is not being kept up to date: the last save failed, or this run may not write over the file.</summary>
    public SaveProblem SaveProblem { get; private set; }

    // A later version's save that could not be copied aside yet: until it is, nothing is written over it.
    private string? laterVersionToKeep;

    // A save that this run may not read is the player's all the same, so nothing is written over it until the next start.
    private bool isStoredSaveForbidden;

    private void HoldOnToForbiddenSave()
    {
        isStoredSaveForbidden = true;
        SaveProblem = SaveProblem.SaveUnreadable;
        Log.Error($"DataManager - The save {KeptPath(playerDataLocalFileName)} may not be read; it is left as it is, and this run writes nothing over it");
    }

    private bool MayWriteOverStoredSave()
    {
        if (isStoredSaveForbidden)
        {
            SaveProblem = SaveProblem.SaveUnreadable;
            return false;
        }

        if (laterVersionToKeep is not null)
            KeepSaveOfLaterVersion();
        if (repairToKeep is not null)
            KeepRepairedSave();
        return laterVersionToKeep is null && repairToKeep is null;
    }

    // What a repaired save went on without, while the file as it was could not be copied aside yet: until it is, nothing is written over it.
    private string? repairToKeep;

    /// <summary>
    /// The save goes on without what did not fit, and the next save writes over it, so the file as it stands is copied first, byte for
    /// byte. A copy that fails is tried again at each save, and the save is not written over it until one succeeds.
    /// </summary>
    private void KeepRepairedSave(List<string> repaired)
    {
        repairToKeep = string.Join(", ", repaired);
        KeepRepairedSave();
    }

    private void KeepRepairedSave()
    {
        string what = repairToKeep!;
        string? keptAs = FreeName("repaired");
        if (keptAs is not null && IOUtil.CopyFile(playerDataLocalFileName, keptAs, playerDataLocalSubPath))
        {
            repairToKeep = null;
            Log.Warning($"DataManager - The save loads repaired: {what}; the file as it was is kept as {KeptPath(keptAs)}");
            return;
        }
        SaveProblem = keptAs is null ? SaveProblem.NotWritable : ProblemOf(IOUtil.FailureOf($"{keptAs}.txt", playerDataLocalSubPath));
        Log.Error($"DataManager - The save loads repaired: {what}; the file as it was could not be kept, and is not written over until it is");
    }

    private static string? FreeName(string kind) => Enumerable.Range(1, 99)
        .Select(attempt => string.Create(
            CultureInfo.InvariantCulture, $"{playerDataLocalFileName}_{kind}_{Clock.LocalNow:yyyy-MM-dd_HHmmss}_{attempt}"))
        .FirstOrDefault(name => !SaveFolderHas(name));

    /// <summary>
    /// This version drops the keys that it does not know at its next save, so a player who goes back loses nothing for good. Each
    /// save that differs from those kept so far gets a copy of its own, byte for byte; one that is kept already gets none, and no copy
    /// is written over. A copy that fails is tried again at each save, and the save is not written over it until one succeeds.
    /// </summary>
    private void KeepSaveOfLaterVersion(string text, PlayerData save, List<string> repaired)
    {
        // Its copy is the file as it was, so a value that did not fit is kept there too.
        if (repaired.Count > 0)
            Log.Warning($"DataManager - The save of version {save.PlayerDataGameVersion} loads repaired: {string.Join(", ", repaired)}");
        // The save keeps the later version's number once this version has written it, and then holds nothing that would be lost.
        else if (JsonMapper.ToJson(save) == text)
            return;
        laterVersionToKeep = save.PlayerDataGameVersion;
        KeepSaveOfLaterVersion();
    }

    private void KeepSaveOfLaterVersion()
    {
        string version = laterVersionToKeep!;
        if (IOUtil.LoadBytes(SaveFileName, playerDataLocalSubPath) is not { } bytes)
        {
            SaveProblem = ProblemOf(IOUtil.FailureOf(playerDataLocalFileName, playerDataLocalSubPath));
            Log.Error($"DataManager - The save of version {version} could not be read to be kept, and is not written over");
            return;
        }

        string firstName = $"{playerDataLocalFileName}_of_version_{version.Replace('.', '-')}";
        for (int copy = 1; ; copy++)
        {
            string name = copy == 1 ? firstName : string.Create(CultureInfo.InvariantCulture, $"{firstName}_{copy}");
            if (!SaveFolderHas(name))
            {
                if (IOUtil.SaveBinary(bytes, $"{name}.txt", playerDataLocalSubPath))
                {
                    laterVersionToKeep = null;
                    Log.Warning($"DataManager - The save of version {version} was kept as {KeptPath(name)} before {App.Version} writes over it");
                }
                else
                {
                    SaveProblem = ProblemOf(IOUtil.FailureOf($"{name}.txt", playerDataLocalSubPath));
                    Log.Error($"DataManager - The save of version {version} could not be kept, and is not written over until it is");
                }
                return;
            }
            if (IOUtil.LoadBytes($"{name}.txt", playerDataLocalSubPath) is { } kept && kept.AsSpan().SequenceEqual(bytes))
            {
                laterVersionToKeep = null;
                Log.Info($"DataManager - The save of version {version} is kept already as {KeptPath(name)} and is not copied again");
                return;
            }
        }
    }

    private static SaveProblem ProblemOf(DiskFailure failure) => failure == DiskFailure.Full ? SaveProblem.DiskFull : SaveProblem.NotWritable;

    private const string SaveFileName = $"{playerDataLocalFileName}.txt";

    private static bool SaveFolderHas(string name) => IOUtil.FileExists($"{name}.txt", $"{playerDataLocalSubPath}/");

    private static string KeptPath(string name) => $"{Path.Join(App.Host.DataFolder, playerDataLocalSubPath, name)}.txt";
}
