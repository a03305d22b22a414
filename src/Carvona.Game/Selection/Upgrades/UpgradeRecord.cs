namespace Carvona.Game.Selection;

/// <summary>
/// A stat's level and all the levels above it, in one form for all six stats. Its prices are the sheet's level record's, the
/// one that a purchase charges (<see cref="PlayerSelectableUnlock"/>), so what is shown is what is paid.
/// </summary>
public sealed class UpgradeRecord(IStatUpgradeRecord record)
{
    public int upgradeLevel = record.upgradeLevel;
    public int goldCost => record.goldCost;
    public int diamondCost => record.diamondCost;
    public bool isAdUpgradeable = record.allowAdVideo;
    public int statValueOne = record.statValue;
    public int statValueTwo = record is BoostUpgradeRecord boost ? boost.boostChain : 0;

    public CharacterStatType characterStatType = record switch
    {
        BoostUpgradeRecord => CharacterStatType.Boost,
        SpecialUpgradeRecord => CharacterStatType.Special,
        _ => CharacterStatType.Balance,
    };

    public RideStatType rideStatType = record switch
    {
        SpeedUpgradeRecord => RideStatType.Speed,
        StrengthUpgradeRecord => RideStatType.Strength,
        _ => RideStatType.Acceleration,
    };

    public UpgradeRecord? nextUpgradeRecord = record.Next is { } next ? new(next) : null;
}
