/*
 * Draws the daily quests and swaps them on request. SetNewDayValuesAndRenewQuests resets the day's
 * counters and calls RenewQuests, which adds quests until max_quests is reached or GenerateQuest
 * finds none. GenerateQuest filters the data sheet through CanBeDrawn and picks one at random, and
 * CreateQuestFromRecord gives it its quantity and slot. The filters read the active quests, so
 * what is in the list at the time of a draw decides what can come next.
 */
namespace Carvona.Game.Rewards;

public sealed partial class CVQuestManager
{
    private long questsRenewedTimestamp;
    private int numberOfQuestsReplacedToday;

    /// <summary>
    /// Calendar dates in UTC are compared, not 24 hours: after a renewal at 23:50, a new quest day
    /// begins ten minutes later.
    /// </summary>
    public bool IsNewQuestDay() => IsDailyQuestEnabled && Clock.UtcNow.Date > SavedTime.FromTicks(questsRenewedTimestamp).Date;

    public void SetNewDayValuesAndRenewQuests(bool clearQuests)
    {
        if (!IsDailyQuestEnabled)
            return;
        // Without clearing, the quests still active stay and only the free places are filled.
        if (clearQuests)
            quests.Clear();
        numberOfQuestsReplacedToday = 0;
        amountOfTicketsGatheredToday = 0;
        HasSeenQuestsForToday = false;
        RenewQuests();
    }

    public override void RenewQuests()
    {
        if (!IsDailyQuestEnabled)
            return;
        // Each quest is added before the next is drawn, so that duplicates and the limits on types
        // and durations are checked against it too.
        while (quests.Count < max_quests && GenerateQuest() is { } quest)
            AddQuest(quest);
        // Stamped even if too few quests could be drawn, so IsNewQuestDay stays false until the
        // date changes.
        questsRenewedTimestamp = Clock.UtcNow.Ticks;
    }

    public override bool CanReplaceQuest() =>
        IsDailyQuestEnabled && numberOfQuestsReplacedToday < Setting(Constants.C_DQ_QUEST_AMOUNT_REPLACED_PER_DAY);

    /// <summary>The slot stays empty when nothing else can be drawn.</summary>
    public override bool TryReplaceQuest(string identifier)
    {
        // Both checks come before the count, so an unknown identifier does not use up a
        // replacement.
        if (!CanReplaceQuest() || GetQuestById(identifier) is not { } old)
            return false;
        numberOfQuestsReplacedToday++;
        // The old quest is still in the list during the draw, so it cannot be drawn again, but it
        // also still counts towards the type and duration limits.
        if (GenerateQuest() is { } drawn)
        {
            // With the old quest still holding its slot, the new one may have been given -1 or
            // another slot, so it takes over the old one's.
            drawn.SlotIndex = old.SlotIndex;
            // Inserted in front of the old quest, which is then removed, so the order of the list
            // is kept.
            quests.Insert(quests.IndexOf(old), drawn);
        }
        return quests.Remove(old);
    }

    /// <summary>
    /// Gives the lowest free slot, or -1 when all are taken: with 0 and 2 in use out of three, it
    /// is 1.
    /// </summary>
    public int GetEmptySlotIndex() => Enumerable.Range(0, max_quests).Except(quests.Select(quest => quest.SlotIndex)).FirstOrDefault(-1);

    public CVQuest CreateQuestFromRecord(DataQuest definition)
    {
        // A relative quest gets a fixed level as its goal: with level 12 unlocked last and a
        // quantity of 3, the goal is 15, and later unlocks do not move it.
        int levelsReached = definition.type == QuestType.RELATIVE_LOCKED_LEVEL ? LastUnlockedLevel : 0;
        return new CVQuest(definition, levelsReached + definition.quantity, GetEmptySlotIndex());
    }

    /// <summary>For developers: adds the first quest of a type, and makes room for it if need be.</summary>
    public void AddQuest(QuestType type)
    {
        // The definition is taken without asking CanBeDrawn, so cooldowns, ranks and limits do not
        // apply.
        if (DataSheet.QuestModel.GetQuestByType(type) is not { } definition)
            return;
        if (quests.Count >= max_quests)
            quests.Clear();
        AddQuest(CreateQuestFromRecord(definition));
    }

    /// <summary>
    /// Null means that no quest passes the filters; it ends the loop in RenewQuests and leaves a
    /// slot empty in TryReplaceQuest.
    /// </summary>
    protected override CVQuest? GenerateQuest() => DataSheet.QuestModel.data.FindAll(CanBeDrawn) is { Count: > 0 } candidates
        ? CreateQuestFromRecord(candidates[Rng.Shared.Range(0, candidates.Count)])
        : null;

    private static int LastUnlockedLevel => PlayerData.LevelScores.GetLastUnlockedLevelBasedOnPlayerLevelAndScores();

    private bool CanBeDrawn(DataQuest quest) =>
        !HasActiveQuest(quest.identifier) && HasRequiredLevel(quest.requiredRank) && !QuestIsOnCooldown(quest.identifier)
        && HasValidAmountOfTypesActive(quest.type) && HasValidDurationsActive(quest.duration)
        && IsQuestEligible(quest) && QuestConditionIsDoable(quest.conditionIdentifier);

    private bool HasActiveQuest(string identifier) => GetQuestById(identifier) is not null;

    private static bool HasRequiredLevel(int requiredLevel) => PlayerData.Experience.PlayerLevel >= requiredLevel;

    private bool QuestIsOnCooldown(string identifier) => questsOnCooldown.Exists(quest => quest.Identifier == identifier);

    private bool HasValidAmountOfTypesActive(QuestType type) =>
        quests.Count(quest => quest.QuestType == type) < Setting(Constants.C_DQ_QUEST_MAX_QUESTTYPES);

    /// <summary>
    /// Allows three SHORT quests, two MEDIUM and one of any other duration. The comparison is
    /// strict because the candidate is not counted yet: with two MEDIUM active, a third is refused.
    /// </summary>
    private bool HasValidDurationsActive(QuestDuration duration) =>
        quests.Count(quest => quest.QuestDuration == duration)
            < duration switch { QuestDuration.SHORT => 3, QuestDuration.MEDIUM => 2, _ => 1 };

    // Enough of the campaign must be left for the quest to be done.
    private static bool IsQuestEligible(DataQuest quest)
    {
        // The sums must stay below the maximum: with a top level of 100, a player at 97 can get a
        // RANK quest for 2 more levels but not for 3.
        var (scores, levels) = (PlayerData.LevelScores, DataSheet.Levels);
        return quest.type switch
        {
            QuestType.RANK => PlayerData.Experience.PlayerLevel + quest.quantity < DataSheet.UserLevels.MaximumLevel,
            QuestType.STARS => scores.GetTotalLevelStars() + quest.quantity < levels.GetTotalStars(),
            QuestType.BRONZESTARS => scores.GetTotalBronzeStars() + quest.quantity < levels.LevelCount,
            QuestType.SILVERSTARS => scores.GetTotalSilverStars() + quest.quantity < levels.LevelCount,
            QuestType.GOLDSTARS => scores.GetTotalGoldStars() + quest.quantity < levels.LevelCount,
            QuestType.TARGETLEVEL => scores.HasUnlockedAllLevels(),
            QuestType.RELATIVE_LOCKED_LEVEL => LastUnlockedLevel + quest.quantity < levels.LevelCount,
            _ => true,
        };
    }

    /// <summary>
    /// No condition passes at once, as does a prize that the player owns. Otherwise the condition
    /// must name an unlocked world, and text that names none maps to 0 and fails.
    /// </summary>
    private static bool QuestConditionIsDoable(string condition) =>
        condition.Length == 0 || DataReward.IsOwnedPrize(condition)
        || (CVQuest.GetWorldIdFromConditionIdentifier(condition) is > 1 and var world
            && PlayerData.WorldmapUnlocks.HasUnlockedWorld(world));
}
