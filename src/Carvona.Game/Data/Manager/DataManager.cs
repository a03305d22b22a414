namespace Carvona.Game.Data;

/// <summary>Owns the design sheet and the player save: loads and stores them, and keeps them in step with the backend.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    private static readonly PerRun<ParsedDataSheet?> InstalledSheet = new(() => null);
    private static readonly PerRun<PlayerData?> InstalledSave = new(() => null);

    /// <summary>Raised when a save has been installed and completed, after every load and every sync.</summary>
    public event Action? OnUpdatedPlayerData;

    /// <summary>Null only until start-up has loaded it.</summary>
    public static ParsedDataSheet DataSheet { get => InstalledSheet.Value!; set => InstalledSheet.Value = value; }

    /// <summary>Null only until start-up has loaded it.</summary>
    public static PlayerData PlayerData { get => InstalledSave.Value!; set => InstalledSave.Value = value; }

    // Core tells the superhero's sex by the save without knowing the save.
    static DataManager() =>
        Constants.IsSelectedCharacterMale = () => PlayerData.CharacterSkinSelections.GetSelectedSex() == Sex.Male;

    private static bool IsTutorialUnfinished => Tutorial.IsActive || Tutorial.ShouldPlay;

    // Whatever was under way may have gone stale while the game was in the background.
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus || IsTutorialUnfinished)
            return;
        AbandonSync();
        RestartLocalSheetLoad();
        RestartLocalPlayerDataLoad();
        RestartOnlineSheetCalls();
    }

    protected override void OnDestroy()
    {
        requestDataSheetVersion?.Abort();
        requestDataSheetDownload?.Abort();
        requestPlayerDataUpload?.Abort();
        requestPlayerDataDownload?.Abort();
        base.OnDestroy();
    }

    /// <summary>
    /// A stored callback marks its operation as pending. It is cleared before it is called, so it may start the next one.
    /// </summary>
    private static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);
}
