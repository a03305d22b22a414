/*
 * Earns, counts and spends the tickets that daily quests bring. After a completion the base class
 * calls CanIncrementAmountOfClues, which adds a ticket if the day's limit allows, and then
 * HasEnoughClues to learn whether the chest can be opened. TryClaimGrandPrize empties the list and
 * moves on to the next chest.
 */
using System.Diagnostics.CodeAnalysis;

namespace Carvona.Game.Rewards;

public sealed partial class CVQuestManager
{
    private int amountOfTicketsGatheredToday;
    private int numberOfTimesOpenedGrandPrize;

    /// <summary>Those not yet spent on a chest, oldest first.</summary>
    public List<CVTicket> Tickets { get; private set; } = [];

    public bool IsAllowedToEarnTicketsToday() =>
        IsDailyQuestEnabled && amountOfTicketsGatheredToday < Setting(Constants.C_DQ_QUEST_MAX_AMOUNT_CLUES_PER_DAY);

    public bool HasEnoughTickets() => HasEnoughClues();

    public DataDailyQuestGrandPrize? GetCurrentGrandPrize() => DataSheet.DailyQuestGrandPrize.GetGrandPrize(numberOfTimesOpenedGrandPrize);

    /// <summary>Spends all tickets. The caller grants the chest's bundle.</summary>
    public bool TryClaimGrandPrize([NotNullWhen(true)] out DataDailyQuestGrandPrize? grandPrize)
    {
        // Null when tickets are short or the sheet has no chests; nothing is spent in either case.
        grandPrize = HasEnoughClues() ? GetCurrentGrandPrize() : null;
        if (grandPrize is null)
            return false;
        // Raised only after the prize is read, because this count is also the index of the current
        // chest.
        numberOfTimesOpenedGrandPrize++;
        Tickets.Clear();
        return true;
    }

    public void AddTicketsCheat(int amountOfTickets) =>
        Tickets.AddRange(Enumerable.Range(0, amountOfTickets).Select(_ => new CVTicket(Clock.UtcNow.Ticks)));

    protected override bool HasEnoughClues() =>
        IsDailyQuestEnabled && Tickets.Count >= Setting(Constants.C_DQ_QUEST_AMOUNT_OF_CLUES_REQUIRED);

    /// <summary>
    /// Asking has an effect: a true answer adds a ticket and uses up one of today's. With a limit
    /// of 3, the fourth call is refused.
    /// </summary>
    protected override bool CanIncrementAmountOfClues()
    {
        if (!IsAllowedToEarnTicketsToday())
            return false;
        amountOfTicketsGatheredToday++;
        Tickets.Add(new CVTicket(Clock.UtcNow.Ticks));
        return true;
    }
}
