/*
 * Gives typed access to the upgrade levels of one owned character: balance, boost and special. The
 * base class handles a stat as a plain int, so the methods here cast the enum and pass it on. In
 * return, the two overrides at the end supply the base with starting levels and upgrade records
 * from the data sheet.
 */
namespace Carvona.Game.Data;

public sealed class PlayerCharacterUnlock : PlayerSelectableUnlock
{
    /// <summary>
    /// These must be constants, because the switches below use them as patterns; each equals the
    /// enum value that the stat methods cast.
    /// </summary>
    private const int Balance = (int)CharacterStatType.Balance;
    private const int Boost = (int)CharacterStatType.Boost;
    private const int Special = (int)CharacterStatType.Special;

    /// <summary>
    /// The cast holds only while RecordAt pairs each stat with its own upgrade model.
    /// </summary>
    public BalanceUpgradeRecord GetBalance() => (BalanceUpgradeRecord)Record(Balance);

    public BoostUpgradeRecord GetBoost() => (BoostUpgradeRecord)Record(Boost);

    public SpecialUpgradeRecord GetSpecial() => (SpecialUpgradeRecord)Record(Special);

    /// <summary>
    /// Looks the identifier up in the data sheet and passes on only the level number of that
    /// record.
    /// </summary>
    public void SetBalance(BalanceUpgradeIdentifier balanceIdentifier) =>
        SetLevel(Balance, DataSheetManager.BalanceUpgradeModel.GetDataSheetRecord(balanceIdentifier).upgradeLevel);

    public void SetBoost(BoostUpgradeIdentifier boostIdentifier) =>
        SetLevel(Boost, DataSheetManager.BoostUpgradeModel.GetDataSheetRecord(boostIdentifier).upgradeLevel);

    public void SetSpecial(SpecialUpgradeIdentifier specialIdentifier) =>
        SetLevel(Special, DataSheetManager.SpecialUpgradeModel.GetDataSheetRecord(specialIdentifier).upgradeLevel);

    public int GetUpgradeLevel(CharacterStatType statType) => Record((int)statType, nameof(GetUpgradeLevel)).upgradeLevel;

    public int GetStatValue(CharacterStatType statType) => Record((int)statType, nameof(GetUpgradeLevel)).statValue;

    public int GetUpgradeCostGold(CharacterStatType statType) => Record((int)statType).goldCost;

    public int GetUpgradeCostDiamonds(CharacterStatType statType) => Record((int)statType).diamondCost;

    public bool CanUpgradeWithAd(CharacterStatType statType) => Record((int)statType).allowAdVideo;

    public void UpgradeStat(CharacterStatType statType) => Upgrade((int)statType);

    /// <summary>
    /// A character that the sheet does not list starts at UnlistedStartingLevel. Any stat other
    /// than balance and boost is read as special.
    /// </summary>
    protected override int StartingLevel(int stat) => GameController.DataSheet.Characters.TryGetCharacter(identifier, out var row)
        ? stat switch { Balance => row.startingBalance, Boost => row.startingBoost, _ => row.startingSpecial }
        : UnlistedStartingLevel;

    protected override IStatUpgradeRecord RecordAt(int stat, int level) => stat switch
    {
        Balance => DataSheetManager.BalanceUpgradeModel.GetDataSheetRecord(level),
        Boost => DataSheetManager.BoostUpgradeModel.GetDataSheetRecord(level),
        _ => DataSheetManager.SpecialUpgradeModel.GetDataSheetRecord(level),
    };
}
