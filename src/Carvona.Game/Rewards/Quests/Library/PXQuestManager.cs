/*
 * The common core of a quest manager: it holds the active quests, adds progress, notices
 * completion and counts clues. AddProgress raises OnUserCompletedQuest, asks the subclass through
 * CanIncrementAmountOfClues whether a clue is earned, and raises OnUserGatheredAllClues if
 * HasEnoughClues agrees. A completed quest stays listed until TryClaimQuestReward removes it. Save
 * and Load handle the quests and the clue count and leave the rest to SaveSub and LoadSub.
 */
namespace Carvona.Game.Rewards;

public class PXQuestManagerSaveData<T> where T : PXQuestSaveData
{
    public List<T>? quests;
    public int amountOfCluesGathered;
}

/// <summary>Keeps a list of active quests, their progress, and the clues that completing them earns.</summary>
public abstract class PXQuestManager<T, R, S, QS> where T : PXQuest<R, QS> where S : PXQuestManagerSaveData<QS> where QS : PXQuestSaveData
{
    // Fractions such as twelve twelfths can sum to a hair under 1.
    private const float RoundingTolerance = 5e-5f;

    protected List<T> quests = [];
    protected int amountOfCluesGathered;

    public event Action<T>? OnUserCompletedQuest;
    public event Action? OnUserGatheredAllClues;

    /// <summary>
    /// This is the live list, so a caller's changes to it reach the manager.
    /// </summary>
    public List<T> GetAllQuests() => quests;

    /// <summary>
    /// Takes the first match, so two active quests with one identifier would send all progress to
    /// the first.
    /// </summary>
    public T? GetQuestById(string identifier) => quests.Find(quest => quest.Identifier == identifier);

    public float GetProgress(string identifier) => GetQuestById(identifier)?.Progress ?? 0;

    public void AddProgress(string identifier, float amount)
    {
        if (GetQuestById(identifier) is not { } quest)
            return;
        // Read before the amount is added, so that completion is reported once: 0.9 to 1.1 reports
        // it, 1.1 to 1.3 does not.
        bool wasComplete = quest.Progress >= 1;
        quest.Progress += amount;
        if (wasComplete || quest.Progress < 1 - RoundingTolerance)
            return;
        // Lifts a sum such as 0.99997 to 1, because claiming tests for 1 without a tolerance.
        // Higher values stay.
        quest.Progress = Math.Max(1, quest.Progress);
        OnUserCompletedQuest?.Invoke(quest);
        HandleClues();
    }

    /// <summary>Removes a completed quest. The caller grants its reward.</summary>
    public bool TryClaimQuestReward(string identifier) =>
        GetQuestById(identifier) is { Progress: >= 1 } quest && TryClaimQuestRewardSub(quest) && quests.Remove(quest);

    public S Save()
    {
        S saved = SaveSub();
        saved.quests = quests.ConvertAll(quest => quest.Serialize());
        saved.amountOfCluesGathered = amountOfCluesGathered;
        return saved;
    }

    public void Load(S? saveData)
    {
        if (saveData is null)
            return;
        if (saveData.quests is not null)
            quests = [.. saveData.quests.Select(LoadQuest).OfType<T>()];
        amountOfCluesGathered = saveData.amountOfCluesGathered;
        // Comes last, so a subclass finds the quests and clues already restored.
        LoadSub(saveData);
    }

    public abstract void RenewQuests();

    public abstract bool CanReplaceQuest();

    public abstract bool TryReplaceQuest(string identifier);

    /// <summary>Asked once for each completed quest.</summary>
    protected abstract bool CanIncrementAmountOfClues();

    protected abstract bool HasEnoughClues();

    /// <summary>Null drops a quest whose definition is gone.</summary>
    protected abstract T? LoadQuest(QS saved);

    protected abstract T? GenerateQuest();

    protected abstract bool TryClaimQuestRewardSub(T quest);

    protected virtual void LoadSub(S saveData) { }

    protected abstract S SaveSub();

    protected void AddQuest(T newQuest) => quests.Add(newQuest);

    private void HandleClues()
    {
        if (!CanIncrementAmountOfClues())
            return;
        amountOfCluesGathered++;
        // Raised again for each further clue while there are enough, not only when the number is
        // first reached.
        if (HasEnoughClues())
            OnUserGatheredAllClues?.Invoke();
    }
}
