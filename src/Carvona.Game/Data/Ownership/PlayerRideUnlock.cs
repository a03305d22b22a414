/*
 * Gives typed access to the upgrade levels of one owned ride: acceleration, speed and strength. It
 * is the counterpart of PlayerCharacterUnlock: stat enums are cast to ints for the shared base
 * class, which gets starting levels and upgrade records from the overrides at the end.
 */
namespace Carvona.Game.Data;

public sealed class PlayerRideUnlock : PlayerSelectableUnlock
{
    /// <summary>
    /// The switches need constants as patterns, and the values must match the enum because callers'
    /// stats arrive as cast enum values.
    /// </summary>
    private const int Acceleration = (int)RideStatType.Acceleration;
    private const int Speed = (int)RideStatType.Speed;
    private const int Strength = (int)RideStatType.Strength;

    /// <summary>
    /// Relies on RecordAt returning the acceleration model's record for this stat; a mismatched
    /// pair would compile and fail at this cast.
    /// </summary>
    public AccelerationUpgradeRecord GetAcceleration() => (AccelerationUpgradeRecord)Record(Acceleration);

    public SpeedUpgradeRecord GetSpeed() => (SpeedUpgradeRecord)Record(Speed);

    public StrengthUpgradeRecord GetStrength() => (StrengthUpgradeRecord)Record(Strength);

    /// <summary>
    /// Only the record's level number is handed on, so the identifier itself is not kept here.
    /// </summary>
    public void SetAcceleration(AccelerationUpgradeIdentifier accelerationIdentifier) =>
        SetLevel(Acceleration, DataSheetManager.AccelerationUpgradeModel.GetDataSheetRecord(accelerationIdentifier).upgradeLevel);

    public void SetSpeed(SpeedUpgradeIdentifier speedIdentifier) =>
        SetLevel(Speed, DataSheetManager.SpeedUpgradeModel.GetDataSheetRecord(speedIdentifier).upgradeLevel);

    public void SetStrength(StrengthUpgradeIdentifier strengthIdentifier) =>
        SetLevel(Strength, DataSheetManager.StrengthUpgradeModel.GetDataSheetRecord(strengthIdentifier).upgradeLevel);

    public int GetUpgradeLevel(RideStatType statType) => Record((int)statType, nameof(GetUpgradeLevel)).upgradeLevel;

    public int GetUpgradeCostGold(RideStatType statType) => Record((int)statType).goldCost;

    public int GetUpgradeCostDiamonds(RideStatType statType) => Record((int)statType).diamondCost;

    public bool CanUpgradeWithAd(RideStatType statType) => Record((int)statType).allowAdVideo;

    public void UpgradeStat(RideStatType statType) => Upgrade((int)statType);

    /// <summary>
    /// A ride missing from the sheet starts at UnlistedStartingLevel. The last arm takes any
    /// remaining stat as strength, so a new stat needs an arm of its own here and in RecordAt.
    /// </summary>
    protected override int StartingLevel(int stat) => GameController.DataSheet.Rides.TryGetRide(identifier, out var row)
        ? stat switch { Acceleration => row.startingAcceleration, Speed => row.startingSpeed, _ => row.startingStrength }
        : UnlistedStartingLevel;

    protected override IStatUpgradeRecord RecordAt(int stat, int level) => stat switch
    {
        Acceleration => DataSheetManager.AccelerationUpgradeModel.GetDataSheetRecord(level),
        Speed => DataSheetManager.SpeedUpgradeModel.GetDataSheetRecord(level),
        _ => DataSheetManager.StrengthUpgradeModel.GetDataSheetRecord(level),
    };
}
