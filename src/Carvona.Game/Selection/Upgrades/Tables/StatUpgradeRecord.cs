/*
 * Gives the level records of different stats one common face, so UpgradeRecord can read them
 * without their generic types. A concrete record supplies statValue, and the rest comes from the
 * raw row. ParseDataRaw links a level to its next one.
 */
namespace Carvona.Game.Selection;

/// <summary>One level of one stat, with the price of the step to the next level.</summary>
public interface IStatUpgradeRecord
{
    int upgradeLevel { get; }
    int statValue { get; }
    int goldCost { get; }
    int diamondCost { get; }
    bool allowAdVideo { get; }
    IStatUpgradeRecord? Next { get; }
}

public abstract class StatUpgradeRecordRaw : DataSheetRecordRaw
{
    public int diamondcost, goldcost;
    public string allowadvideo = "", upgradeidentifier = "";
    public int upgradelevel;
}

public abstract class StatUpgradeRecord<TRecord, TRaw, TId>(TRaw raw, DataSheetModel<TRecord, TRaw, TId> table)
    : DataSheetRecord<TRaw, TId>(raw), IStatUpgradeRecord
    where TRecord : StatUpgradeRecord<TRecord, TRaw, TId> where TRaw : StatUpgradeRecordRaw where TId : struct, Enum
{
    public int upgradeLevel => recordRaw.upgradelevel;
    public abstract int statValue { get; }
    public int goldCost => recordRaw.goldcost;
    public int diamondCost => recordRaw.diamondcost;
    public bool allowAdVideo => recordRaw.allowadvideo.ConvertToBool();

    /// <summary>The next level; null at the top.</summary>
    public TRecord? upgradeRecord { get; private set; }

    IStatUpgradeRecord? IStatUpgradeRecord.Next => upgradeRecord;

    /// <summary>
    /// The row named here must already be in the table; an unknown identifier leaves null, which
    /// counts as the top. The links must not form a loop, since UpgradeRecord follows them to the
    /// end when it is built.
    /// </summary>
    public override void ParseDataRaw() =>
        upgradeRecord = table.TryGetDataSheetRecord(recordRaw.upgradeidentifier, out var next) ? next : null;
}
