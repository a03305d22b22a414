/*
 * Turns its object about Axis by RPS times the elapsed time, so 0.5 turns per second over 0.02 s
 * gives 3.6 degrees.
 */
namespace Carvona.Game.Rider;

/// <summary>Spins its object steadily.</summary>
public class SpitRoast_02 : UpdatableComponent
{
    /// <summary>Turns per second.</summary>
    public float RPS = 1;

    public Vector3 Axis = Vector3.Up;
    public AxisSpace Space;

    public enum AxisSpace
    {
        World,
        Self,
    }

    public override void OnUpdate(float deltaTime)
    {
        var turn = Quaternion.AngleAxis(RPS * deltaTime * 360, Axis);
        // Multiplying on the right turns about the object's own axis, on the left about the
        // world's. Normalizing stops rounding errors from building up.
        if (Space == AxisSpace.Self)
            Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
        else
            Object.Rotation = Quaternion.Normalize(turn * Object.Rotation);
    }
}
