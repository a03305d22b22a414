namespace Carvona.Game.Level;

/// <summary>The daily quests: made once the sheet is loaded, read from each save that is loaded, and written back into it.</summary>
internal sealed class PlayerQuests
{
    private PlayerData? questsLoadedFrom;

    /// <summary>Null only until start-up has loaded the sheet.</summary>
    public CVQuestManager? Manager { get; private set; }

    private static PlayerData PlayerData => GameController.PlayerData;

    private bool HasLoadedQuests => PlayerData is not null && questsLoadedFrom == PlayerData;

    public void Create() => Manager ??= new CVQuestManager();

    public void OnPlayerDataGotUpdated()
    {
        (Manager ??= new CVQuestManager()).Load(PlayerData.QuestManagerSaveData);
        questsLoadedFrom = PlayerData;
    }

    /// <summary>Copies the live quests into the save, unless they have yet to be loaded from it.</summary>
    public void StoreQuestState()
    {
        if (Manager is not null && HasLoadedQuests)
            PlayerData.QuestManagerSaveData = Manager.Save();
    }

    public void RenewDailyQuestsOnANewDay()
    {
        if (Manager is not null && HasLoadedQuests && Manager.IsNewQuestDay())
            Manager.SetNewDayValuesAndRenewQuests(clearQuests: false);
    }
}
