/*
 * Holds the breakable objects from the data sheet and finds them by identifier through a RowIndex.
 * The score and strength getters all go through GetDestructableById and answer 0 for an unknown
 * identifier, so callers need no null check.
 */
namespace Carvona.Game.Data;

public sealed class DataDestructable(RawDataSheet.RawDataDestructable raw)
{
    public string identifier = raw.identifier;
    public string nameReadabilityOnly = raw.nameReadabilityOnly;
    public int strengthToBreak = raw.strengthToBreak;
    public int coinScore = raw.score;
    public int trialScore = raw.trialScore;

    /// <summary>
    /// Starts from a blank raw row, so the initial values are those of RawDataDestructable.
    /// </summary>
    public DataDestructable() : this(new()) { }
}

/// <summary>The breakable objects of the tracks: the strength that breaks each, and what it scores.</summary>
public sealed class DataDestructableModel()
{
    public List<DataDestructable> destructables = [];
    private readonly RowIndex<string, DataDestructable> cachedDestructablesDict = new(row => row.identifier);

    /// <summary>
    /// The field and the index are filled from the same list, which is kept and not copied.
    /// </summary>
    public DataDestructableModel(List<DataDestructable> data) : this() => cachedDestructablesDict.AddAll(destructables = data);

    public DataDestructable? GetDestructableById(string? id) => cachedDestructablesDict.Find(destructables, id);

    public int GetCoinScoreById(string? identifier) => GetDestructableById(identifier)?.coinScore ?? 0;

    public int GetTrialScoreById(string? identifier) => GetDestructableById(identifier)?.trialScore ?? 0;

    /// <summary>
    /// A result of 0 can mean an unknown identifier as well as a row that holds 0.
    /// </summary>
    public int GetStrengthById(string? identifier) => GetDestructableById(identifier)?.strengthToBreak ?? 0;

    public string GetDestroyTextById(string identifier) => PXLocalization.GetTranslation(identifier, true);
}
