/*
 * Binds the generic stat table to acceleration. The model wraps a raw row in a record and passes
 * itself along, which is how the record later finds its next level. Level number, prices and ad
 * permission come from the shared base classes, so only the acceleration value is added here.
 */
namespace Carvona.Game.Selection;

public sealed class AccelerationUpgradeModel
    : StatUpgradeModel<AccelerationUpgradeRecord, AccelerationUpgradeRecordRaw, AccelerationUpgradeIdentifier>
{
    public override DataSheetType GetDataSheetType() => DataSheetType.AccelerationUpgrade;

    protected override AccelerationUpgradeRecord CreateDataSheetRecordInstance(AccelerationUpgradeRecordRaw raw) => new(raw, this);
}

public sealed class AccelerationUpgradeRecord(AccelerationUpgradeRecordRaw raw, AccelerationUpgradeModel table)
    : StatUpgradeRecord<AccelerationUpgradeRecord, AccelerationUpgradeRecordRaw, AccelerationUpgradeIdentifier>(raw, table)
{
    public int acceleration => recordRaw.acceleration;
    /// <summary>
    /// The name by which UpgradeRecord reads the value without knowing which stat it belongs to.
    /// </summary>
    public override int statValue => acceleration;
}

public sealed class AccelerationUpgradeRecordRaw : StatUpgradeRecordRaw
{
    public int acceleration;
}

public enum AccelerationUpgradeIdentifier : short
{
    /// <summary>
    /// Takes 0, the enum's default, so Level1 is 1 and Level20 is 20. A name inserted between them
    /// would shift the numbers after it.
    /// </summary>
    None,
    [Identifier("Level 1")] Level1, [Identifier("Level 2")] Level2, [Identifier("Level 3")] Level3, [Identifier("Level 4")] Level4,
    [Identifier("Level 5")] Level5, [Identifier("Level 6")] Level6, [Identifier("Level 7")] Level7, [Identifier("Level 8")] Level8,
    [Identifier("Level 9")] Level9, [Identifier("Level 10")] Level10, [Identifier("Level 11")] Level11, [Identifier("Level 12")] Level12,
    [Identifier("Level 13")] Level13, [Identifier("Level 14")] Level14, [Identifier("Level 15")] Level15, [Identifier("Level 16")] Level16,
    [Identifier("Level 17")] Level17, [Identifier("Level 18")] Level18, [Identifier("Level 19")] Level19, [Identifier("Level 20")] Level20,
}
