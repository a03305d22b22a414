namespace Carvona.Game.Rider;

/// <summary>Turns about its own axes in step with the physics, so that it can carry colliders.</summary>
public sealed class Tumble : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 Angles;

    /// <summary>Asks for the rotation to start over at the next step.</summary>
    public bool Reset;

    protected override void OnPhysicsStep()
    {
        var from = Reset ? Quaternion.Identity : Object.LocalRotation;
        var turn = Angles * Time.PhysicsStep;
        Object.LocalRotation = Quaternion.Normalize(from * Quaternion.Euler(turn.X, turn.Y, turn.Z));
        Reset = false;
    }
}
