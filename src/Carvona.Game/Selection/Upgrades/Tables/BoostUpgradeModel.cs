/*
 * Binds the generic stat table to boost, whose rows hold two values instead of one. The first goes
 * out through the shared statValue, while the second, boostChain, is outside the common interface.
 * UpgradeRecord therefore tests for BoostUpgradeRecord by type to read it.
 */
namespace Carvona.Game.Selection;

public sealed class BoostUpgradeModel : StatUpgradeModel<BoostUpgradeRecord, BoostUpgradeRecordRaw, BoostUpgradeIdentifier>
{
    public override DataSheetType GetDataSheetType() => DataSheetType.BoostUpgrade;

    protected override BoostUpgradeRecord CreateDataSheetRecordInstance(BoostUpgradeRecordRaw raw) => new(raw, this);
}

public sealed class BoostUpgradeRecord(BoostUpgradeRecordRaw raw, BoostUpgradeModel table)
    : StatUpgradeRecord<BoostUpgradeRecord, BoostUpgradeRecordRaw, BoostUpgradeIdentifier>(raw, table)
{
    public int boost => recordRaw.boost;
    /// <summary>
    /// Becomes statValueOne of an UpgradeRecord, with boostChain as statValueTwo.
    /// </summary>
    public override int statValue => boost;

    /// <summary>The most flips that one landing turns into boost.</summary>
    public int boostChain => recordRaw.boostchain;
}

public sealed class BoostUpgradeRecordRaw : StatUpgradeRecordRaw
{
    public int boost;
    public int boostchain;
}

public enum BoostUpgradeIdentifier : short
{
    /// <summary>
    /// Holds 0, so a default value names no level, and the number of each following member equals
    /// its level, as in Level7 = 7. Keep the order when adding levels.
    /// </summary>
    None,
    [Identifier("Level 1")] Level1, [Identifier("Level 2")] Level2, [Identifier("Level 3")] Level3, [Identifier("Level 4")] Level4,
    [Identifier("Level 5")] Level5, [Identifier("Level 6")] Level6, [Identifier("Level 7")] Level7, [Identifier("Level 8")] Level8,
    [Identifier("Level 9")] Level9, [Identifier("Level 10")] Level10, [Identifier("Level 11")] Level11, [Identifier("Level 12")] Level12,
    [Identifier("Level 13")] Level13, [Identifier("Level 14")] Level14, [Identifier("Level 15")] Level15, [Identifier("Level 16")] Level16,
    [Identifier("Level 17")] Level17, [Identifier("Level 18")] Level18, [Identifier("Level 19")] Level19, [Identifier("Level 20")] Level20,
}
