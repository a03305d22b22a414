/*
 * Counts what the player does towards the daily quests. AddProgressForType picks the active quests
 * that fit the reported type, level and condition, turns the amount into a fraction of the
 * quantity and hands it to the base class's AddProgress. When a quest is complete, the base class
 * raises OnUserCompletedQuest, so OnCompleted stamps it before a ticket is considered. Reports by
 * type are ignored while daily quests are off or a user-created level is played.
 */
namespace Carvona.Game.Rewards;

/// <summary>The daily quests. This file takes the progress that the game reports.</summary>
public sealed partial class CVQuestManager : PXQuestManager<CVQuest, DataQuest, CVQuestManagerSaveData, CVQuestSaveData>
{
    public const int max_quests = 3;

    private List<CVQuest> questsOnCooldown = [];

    public CVQuestManager()
    {
        // Reads the settings, so the data sheet must be reachable before a manager is made.
        HasSeenQuestsForToday = IsDailyQuestEnabled;
        OnUserCompletedQuest += OnCompleted;
    }

    public static bool IsDailyQuestEnabled => DataSheet.Settings.GetBool(Constants.C_DAILYQUEST_ENABLED);

    public bool HasSeenQuestsForToday { get; set; }
    public bool HasActiveQuests => quests.Count > 0;

    /// <summary>Whether the quest screen has something new to show.</summary>
    public bool HasMadeProgress => IsDailyQuestEnabled && quests.Exists(quest => quest.NeedsToDoPreviousVisuals || quest.IsClaimable);

    private static ParsedDataSheet DataSheet => GameController.DataSheet;
    private static PlayerData PlayerData => GameController.PlayerData;
    private static bool IsCounting => IsDailyQuestEnabled && GameController.Instance.GameMode != GameMode.UserCreated;

    public bool HasUnclaimedQuests() => IsDailyQuestEnabled && quests.Exists(quest => quest.IsCompleted);

    public void AddProgressForType(QuestType type, float amount = 1)
    {
        if (!IsCounting)
            return;
        // OnUserCompletedQuest is raised inside this loop, so its handlers must not add or remove
        // active quests: the enumeration would throw.
        foreach (var quest in quests)
        {
            if (quest.QuestType != type || !IsOnTargetLevel(quest) || !MeetsCondition(quest.ConditionIdentifier))
                continue;
            GameController.LogDebug($"Adding quest progress for type : {type} and progress : {amount}");
            // An amount of 3 towards a quantity of 12 adds 0.25. Math.Max keeps a quantity of 0
            // from dividing by zero.
            AddProgress(quest.Identifier, quest.IsCompletedOnInstant ? 1 : GetProgressValue(amount, Math.Max(1, quest.Quantity)));
        }
    }

    public void ResetProgressForType(QuestType type)
    {
        if (!IsCounting)
            return;
        foreach (var quest in quests)
        {
            // Completed quests keep their progress, or they could no longer be claimed.
            if (quest.QuestType == type && !quest.IsCompleted)
                quest.Progress = 0;
        }
    }

    public float GetProgressValue(float addedValue, float maxValue) => addedValue / maxValue;

    protected override bool TryClaimQuestRewardSub(CVQuest quest) => IsDailyQuestEnabled;

    private static int Setting(string key) => DataSheet.Settings.GetInt(key);

    /// <summary>
    /// For an instant quest Quantity is a level index and not a count.
    /// </summary>
    private static bool IsOnTargetLevel(CVQuest quest) => !quest.IsCompletedOnInstant || quest.Quantity == PlayerData.selectedLevelIndex;

    /// <summary>
    /// The first matching arm decides. A world counts only in normal mode, and an id of 0 or less
    /// matches nothing.
    /// </summary>
    private static bool MeetsCondition(string condition) => condition switch
    {
        "" => true,
        _ when IdentifierUtil.IsCharacterId(condition) => PlayerData.CharacterSkinSelections.HasSelectedIdentifier(condition),
        _ when IdentifierUtil.IsRideId(condition) => PlayerData.RideSkinSelections.HasSelectedIdentifier(condition),
        _ => CVQuest.GetWorldIdFromConditionIdentifier(condition) is > 0 and var world
            && world == PlayerData.SelectedWorldIndex && GameController.Instance.GameMode == GameMode.Normal,
    };

    private void OnCompleted(CVQuest quest)
    {
        CVEvents.TrackCompletedDailyQuest(quest.Identifier);
        quest.CompletedTimestamp = Clock.UtcNow;
        // The quest is now in both lists, and stays among the active ones until it is claimed.
        questsOnCooldown.Add(quest);
    }
}
