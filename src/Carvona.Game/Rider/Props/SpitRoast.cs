namespace Carvona.Game.Rider;

/// <summary>Turns steadily about an axis of its parent, with a limp character on it if it has one.</summary>
public sealed class SpitRoast : UpdatableComponent
{
    /// <summary>Radians a second.</summary>
    public Vector3 angularVelocity;
    [MayBeAbsent] public Character? character;
    [MayBeAbsent] public RigidBody? hips;

    public override void OnUpdate(float deltaTime)
    {
        hips?.IsKinematic = true;
        var turn = angularVelocity * deltaTime;
        if (turn.Length() is > 0 and var angle)
            Object.LocalRotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(turn / angle, angle) * Object.LocalRotation);
    }

    protected override void OnStart() => character?.OnHitHead();
}
