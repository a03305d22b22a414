namespace Carvona.Game.Selection;

/// <summary>The levels of one stat.</summary>
public abstract class StatUpgradeModel<TRecord, TRaw, TId> : DataSheetModel<TRecord, TRaw, TId>
    where TRecord : StatUpgradeRecord<TRecord, TRaw, TId> where TRaw : StatUpgradeRecordRaw where TId : struct, Enum
{
    /// <summary>A level without a row, be it too high or too low, resolves to the highest row.</summary>
    public TRecord GetDataSheetRecord(int upgradeLevel) =>
        Records.FirstOrDefault(record => record.upgradeLevel == upgradeLevel) ?? Records.MaxBy(record => record.upgradeLevel)!;
}
