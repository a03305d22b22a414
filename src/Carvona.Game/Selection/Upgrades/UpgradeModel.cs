/*
 * Finds the player's current level of one stat in the character or ride unlocks and wraps it in a
 * new UpgradeRecord. GetUpgradeRecord chooses the lookup by kind and stat number, and the methods
 * for single stats can also be called directly. Nothing is kept here, so a caller that wants the
 * level after an upgrade has to ask again.
 */
namespace Carvona.Game.Selection;

/// <summary>The player's present level of a stat, as an <see cref="UpgradeRecord"/> that does not follow later upgrades.</summary>
public static class UpgradeModel
{
    /// <summary>
    /// Read from GameController on each access, so the lookups use the PlayerData that is current
    /// at that time.
    /// </summary>
    private static PlayerCharacterUnlockModel Characters => GameController.PlayerData.CharacterUnlocks;
    private static PlayerRideUnlockModel Rides => GameController.PlayerData.RideUnlocks;

    /// <summary>
    /// The numbers follow the order of the StatTexts arrays, so (Ride, 2) is speed in both. A
    /// number such as 0 or 4 throws instead of falling back to another stat.
    /// </summary>
    public static UpgradeRecord GetUpgradeRecord(string selectableIdentifier, DataSelectableType selectableType, int statNumber) =>
        (selectableType, statNumber) switch
        {
            (DataSelectableType.Character, 1) => GetUpgradeRecord_Balance(selectableIdentifier),
            (DataSelectableType.Character, 2) => GetUpgradeRecord_Boost(selectableIdentifier),
            (DataSelectableType.Character, 3) => GetUpgradeRecord_Special(selectableIdentifier),
            (DataSelectableType.Ride, 1) => GetUpgradeRecord_Acceleration(selectableIdentifier),
            (DataSelectableType.Ride, 2) => GetUpgradeRecord_Speed(selectableIdentifier),
            (DataSelectableType.Ride, 3) => GetUpgradeRecord_Strength(selectableIdentifier),
            _ => throw new ArgumentException(
                $"trying to GetUpgradeRecord with invalid selectableType {selectableType} or statNumber {statNumber}"),
        };

    /// <summary>
    /// Building the record also builds those of the levels above it: level 18 with 19 and 20 to
    /// follow makes three objects.
    /// </summary>
    public static UpgradeRecord GetUpgradeRecord_Balance(string characterIdentifier) =>
        new(Characters.GetBalanceRecord(characterIdentifier));

    public static UpgradeRecord GetUpgradeRecord_Boost(string characterIdentifier) => new(Characters.GetBoostRecord(characterIdentifier));

    public static UpgradeRecord GetUpgradeRecord_Special(string characterIdentifier) =>
        new(Characters.GetSpecialRecord(characterIdentifier));

    public static UpgradeRecord GetUpgradeRecord_Acceleration(string rideIdentifier) => new(Rides.GetAccelerationRecord(rideIdentifier));

    public static UpgradeRecord GetUpgradeRecord_Speed(string rideIdentifier) => new(Rides.GetSpeedRecord(rideIdentifier));

    public static UpgradeRecord GetUpgradeRecord_Strength(string rideIdentifier) => new(Rides.GetStrengthRecord(rideIdentifier));
}
