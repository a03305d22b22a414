/*
 * Keeps the rides a player owns and offers unlocking, buying and upgrading them through the same
 * generic base class as the character model. It supplies the owned list, the sheet row of a ride
 * and the character that comes with it. Besides the owned rides it carries a second list,
 * unlockableRides, which copying and merging have to bring along.
 */
namespace Carvona.Game.Data;

public sealed class PlayerRideUnlockModel(List<PlayerRideUnlock> owned) : PlayerUnlockModel<PlayerRideUnlock>
{
    public List<PlayerRideUnlock> playerRideUnlocks = owned;
    [JsonField] private List<UnlockableRide> unlockableRides = [];

    public PlayerRideUnlockModel() : this([]) { }

    /// <summary>
    /// Shares both lists with the other model instead of cloning them, so a change to a list shows
    /// in both models.
    /// </summary>
    public PlayerRideUnlockModel(PlayerRideUnlockModel other) : this(other.playerRideUnlocks) => unlockableRides = other.unlockableRides;

    protected override List<PlayerRideUnlock> Owned => playerRideUnlocks;

    public PlayerRideUnlock? GetRideById(string? identifier) => GetById(identifier);

    public bool UnlockRide(string identifier, string reason, string location) => Unlock(identifier, reason, location);

    public void UnlockAllRides(string reason, string location) =>
        DataSheet.Rides.AvailableRides.ForEach(ride => Unlock(ride.identifier, reason, location));

    public bool PurchaseRide(string identifier, bool buyWithGold, string reason, string location) =>
        Purchase(identifier, buyWithGold, reason, location);

    public bool PurchaseRideCustomAmount(string identifier, int cost, bool buyWithGold, string reason, string location) =>
        Purchase(identifier, cost, buyWithGold, reason, location);

    public bool PurchaseStatWithGold(string identifier, RideStatType statType, string reason, string location) =>
        PurchaseStat(identifier, (int)statType, withGold: true, reason, location);

    public bool PurchaseStatWithDiamond(string identifier, RideStatType statType, string reason, string location) =>
        PurchaseStat(identifier, (int)statType, withGold: false, reason, location);

    /// <summary>The caller saves and sends the wallet queue.</summary>
    public void UpgradeStatWithRewardAd(string identifier, RideStatType statType, string reason, string location) =>
        UpgradeStat(identifier, (int)statType, reason, location);

    /// <summary>
    /// OwnedOrNew stands in for GetRideById here, whose result may be null for a ride the player
    /// lacks.
    /// </summary>
    public AccelerationUpgradeRecord GetAccelerationRecord(string rideId) => OwnedOrNew(rideId).GetAcceleration();

    public SpeedUpgradeRecord GetSpeedRecord(string rideId) => OwnedOrNew(rideId).GetSpeed();

    public StrengthUpgradeRecord GetStrengthRecord(string rideId) => OwnedOrNew(rideId).GetStrength();

    /// <summary>
    /// The copy constructor brings over primary's unlockableRides, then the initializer puts the
    /// merged list in place of the shared one. The secondary's unlockableRides are not taken over.
    /// Primary's own field still points to its old list.
    /// </summary>
    public static PlayerRideUnlockModel Merge(PlayerRideUnlockModel primary, PlayerRideUnlockModel secondary) =>
        new(primary) { playerRideUnlocks = MergeOwned(primary.Owned, secondary.Owned) };

    protected override DataRide? RowOf(string identifier) => DataSheet.Rides.GetRideByIdentifier(identifier);

    /// <summary>
    /// Mirrors the character model: a ride with a non-empty fixedCharacter unlocks that character
    /// too, with the same reason and location. An unlisted ride has no row and brings nothing.
    /// </summary>
    protected override void UnlockFixedPartner(string identifier, string reason, string location)
    {
        if (RowOf(identifier) is { fixedCharacter: not "" and var character })
            PlayerData.CharacterUnlocks.UnlockCharacter(character, reason, location);
    }

    public sealed class UnlockableRide
    {
        public string unlockableRideIdentifier = "";
    }
}
