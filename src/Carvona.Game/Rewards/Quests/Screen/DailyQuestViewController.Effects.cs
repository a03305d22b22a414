namespace Carvona.Game.Rewards;

// New quests arrive, then the bars catch up with what was done since the last visit, then new tickets are stamped.
public sealed partial class DailyQuestViewController
{
    private const float ArrivalSeconds = 0.5f;
    private const float ProgressSeconds = 1;
    private const float WiggleSeconds = 0.9f;
    private const float WiggleRestSeconds = 2;

    public KeyedCurve progressbarCurve = null!;
    public PXEffectsGroup grandPrizeEffect = null!;

    private Routine? catchingUp;
    private Routine? wiggling;

    private void StartEffects()
    {
        catchingUp?.Stop();
        wiggling?.Stop();
        catchingUp = StartRoutine(CatchUp());
        wiggling = StartRoutine(WiggleChest());
    }

    /// <summary>
    /// Bars that were still to move when the screen is left, or covered by a reward, stand where their quests do: shown again from
    /// the old figures, a quest that the player had no time to watch would look as if nothing had counted.
    /// </summary>
    private void FinishCatchingUp()
    {
        catchingUp?.Stop();
        catchingUp = null;
        foreach (var (slot, panel) in questPanels.Index())
        {
            if (QuestIn(slot) is not { NeedsToDoPreviousVisuals: true } quest)
                continue;
            panel.ShowProgress(quest, quest.Progress, quest.Progress);
            panel.ShowClaimable(quest.IsCompleted);
            quest.UpdatePreviousVisualProgress();
        }
    }

    private IEnumerator<Wait> CatchUp()
    {
        if (BringInNewQuests())
            yield return Wait.RealSeconds(ArrivalSeconds);
        foreach (var (slot, panel) in questPanels.Index())
        {
            if (QuestIn(slot) is { NeedsToDoPreviousVisuals: true } quest)
                yield return Wait.For(AnimateProgress(panel, quest));
        }
        foreach (var (index, item) in ticketItems.Index())
        {
            if (Quests.Tickets.ElementAtOrDefault(index) is not { HasShownReceivedEffect: false } ticket)
                continue;
            yield return Wait.For(item.PlayArrival());
            ticket.HasShownReceivedEffect = true;
        }
    }

    private bool BringInNewQuests()
    {
        List<CVQuest> arrivals = Quests.GetAllQuests().FindAll(quest => quest.IsNewQuest);
        foreach (CVQuest quest in arrivals)
        {
            questPanels.ElementAtOrDefault(quest.SlotIndex)?.inEffect?.Play(true);
            quest.ResetIsNewQuest();
        }
        return arrivals.Count > 0;
    }

    private IEnumerator<Wait> AnimateProgress(QuestPanel panel, CVQuest quest)
    {
        var (from, to) = (quest.PreviousVisualProgress, quest.Progress);
        for (float share = 0; share < 1; share += Time.RealDelta / ProgressSeconds)
        {
            panel.ShowProgress(quest, Scalar.Lerp(from, to, progressbarCurve.Evaluate(share)), Scalar.Lerp(from, to, share));
            yield return Wait.Frame;
            if (QuestIn(quest.SlotIndex) != quest)
                yield break;
        }
        panel.ShowProgress(quest, to, to);
        panel.ShowClaimable(quest.IsCompleted);
        if (quest.IsCompleted)
            panel.completedEffect?.Play(true);
        quest.UpdatePreviousVisualProgress();
    }

    private IEnumerator<Wait> WiggleChest()
    {
        while (Quests.HasEnoughTickets())
        {
            grandPrizeEffect.Play(true);
            yield return Wait.RealSeconds(WiggleSeconds);
            grandPrizeEffect.ResetTweensManual();
            yield return Wait.RealSeconds(WiggleRestSeconds);
        }
    }
}
