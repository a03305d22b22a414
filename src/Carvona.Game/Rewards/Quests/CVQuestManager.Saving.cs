/*
 * Converts the daily quest state to save data and back, on top of the active quests and the clue
 * count, which the base class stores itself. Save calls SaveSub first and then fills in those two;
 * Load restores the active quests through LoadQuest before it calls LoadSub. The resting quests
 * pass through the same LoadQuest.
 */
namespace Carvona.Game.Rewards;

public sealed partial class CVQuestManager
{
    protected override CVQuestManagerSaveData SaveSub() => new()
    {
        questsRenewedTimestamp = questsRenewedTimestamp,
        questsOnCooldown = questsOnCooldown.ConvertAll(quest => quest.Serialize()),
        numberOfQuestsReplacedToday = numberOfQuestsReplacedToday,
        amountOfTicketsGatheredToday = amountOfTicketsGatheredToday,
        hasSeenNewQuestsForToday = HasSeenQuestsForToday,
        tickets = Tickets.ConvertAll(ticket => new CVQuestTicketSaveData(ticket.CompletedTimestamp, ticket.HasShownReceivedEffect)),
        numberOfTimesOpenedGrandPrize = numberOfTimesOpenedGrandPrize,
    };

    protected override CVQuest? LoadQuest(CVQuestSaveData saved) =>
        DataSheet.QuestModel.GetQuestById(saved.identifier) is { } definition ? new CVQuest(definition, saved) : null;

    protected override void LoadSub(CVQuestManagerSaveData saveData)
    {
        // A null list keeps the present one. Quests without a definition drop out, and so do those
        // whose rest is over.
        if (saveData.questsOnCooldown is { } resting)
            questsOnCooldown = [.. resting.Select(LoadQuest).OfType<CVQuest>().Where(IsStillResting)];
        // Tickets with a time stamp of 0 are left out.
        if (saveData.tickets?.FindAll(ticket => ticket.completedTimeStamp != 0) is { } earned)
            Tickets = earned.ConvertAll(ticket => new CVTicket(ticket.completedTimeStamp, ticket.hasShownReceivedEffect));

        HasSeenQuestsForToday = saveData.hasSeenNewQuestsForToday;
        amountOfTicketsGatheredToday = saveData.amountOfTicketsGatheredToday;
        questsRenewedTimestamp = saveData.questsRenewedTimestamp;
        numberOfQuestsReplacedToday = saveData.numberOfQuestsReplacedToday;
        numberOfTimesOpenedGrandPrize = saveData.numberOfTimesOpenedGrandPrize;
    }

    /// <summary>
    /// Days counts whole days only: with a setting of 2, a quest completed 47 hours ago has 1 and
    /// still rests, and at 48 hours it is let go.
    /// </summary>
    private static bool IsStillResting(CVQuest quest) =>
        quest.IsCompleted && (Clock.UtcNow - quest.CompletedTimestamp).Days < Setting(Constants.C_DQ_QUEST_COOLDOWN_IN_DAYS);
}
