namespace Carvona.Game.Rider;

/// <summary>What a character needs of whatever carries it: the player's rig or a ghost.</summary>
public interface IPlayer
{
    SceneObject characterContainer { get; }

    RigidBody Rigidbody { get; }

    SpringDynamics SpringDynamics { get; }

    bool IsMenuPlayer { get; }

    void SetCollisionBetweenCharacterAndRide(bool enabled);
}
