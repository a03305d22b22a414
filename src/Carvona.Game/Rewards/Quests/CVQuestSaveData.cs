/*
 * Carries the daily quest state between the manager and the save. The lists may be null, and
 * loading then keeps what the manager already holds.
 */
namespace Carvona.Game.Rewards;

// The daily quests as the save holds them. All time stamps are UTC ticks.

public sealed class CVQuestSaveData : PXQuestSaveData
{
    public int quantity = 1;
    public long completedTimestampTicks;
    public float previousVisualProgress;
    /// <summary>
    /// The quest screen numbers its slots from 0, so -1 matches none of its panels.
    /// </summary>
    public int slotIndex = -1;
}

public struct CVQuestTicketSaveData(long completedTimeStamp, bool hasShownReceivedEffect)
{
    /// <summary>
    /// Loading drops a ticket whose stamp is 0, which is what a default value of this struct has.
    /// </summary>
    public long completedTimeStamp = completedTimeStamp;
    public bool hasShownReceivedEffect = hasShownReceivedEffect;
}

public sealed class CVQuestManagerSaveData : PXQuestManagerSaveData<CVQuestSaveData>
{
    public long questsRenewedTimestamp;
    public List<CVQuestSaveData>? questsOnCooldown;
    public int numberOfQuestsReplacedToday;
    public int amountOfTicketsGatheredToday;
    public bool hasSeenNewQuestsForToday;
    public List<CVQuestTicketSaveData>? tickets;
    public int numberOfTimesOpenedGrandPrize;
}
