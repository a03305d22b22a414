namespace Carvona.Game.Rider;

/// <summary>The root of a ride: its upgrade levels, its size, its camera and its effects.</summary>
public sealed class Ride : Component
{
    public Camera? FollowingCamera;
    public RideEffectsManager EffectsManager = null!;

    /// <summary>Switched on by a crash, so that a ride that rolls over does not sink into the track.</summary>
    public Collider? WreckCollider;

    public bool IsBouncing;
    [MayBeAbsent] public string? rideIdentifier;
    public RideColliderType colliderType;
    public int Acceleration = 1;
    public int Speed = 1;
    public int Strength = 1;

    /// <param name="rideIdentifier">Empty for the ride that the player has selected.</param>
    public void UpdateStats(string? rideIdentifier)
    {
        this.rideIdentifier = rideIdentifier;
        if (GameController.PlayerData is not { } save)
            return;

        var identifier = string.IsNullOrEmpty(rideIdentifier) ? save.RideSkinSelections.GetSelectedIdentifier() : rideIdentifier;
        Acceleration = save.RideUnlocks.GetAccelerationRecord(identifier).upgradeLevel;
        Speed = save.RideUnlocks.GetSpeedRecord(identifier).upgradeLevel;
        Strength = save.RideUnlocks.GetStrengthRecord(identifier).upgradeLevel;
    }
}
