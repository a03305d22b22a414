namespace Carvona.Game.Data;

/// <summary>Offers the player's save to the debug console's save-file viewer.</summary>
public sealed class CVDebugConsole : Component
{
    public List<SaveFileEntry> OnSave()
    {
        string content = DataManager.PlayerData is { } player ? JsonMapper.ToJson(player) : "DATAMANAGER NULL";
        return [new SaveFileEntry("Player Save Data", content, SaveFileKind.Json)];
    }

    protected override void OnStart() => DebugConsole.SaveFileProviders.Add(OnSave);
}
