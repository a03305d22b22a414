namespace Carvona.Engine.Animation;

/// <summary>An arm or a leg: three nested bones that hang straight down at rest, and bend at the middle one to reach a goal.</summary>
public sealed class TwoBoneLimb(SceneObject upper, SceneObject lower, SceneObject end)
{
    // A limb that locks quite straight flicks as its goal goes in and out of reach.
    private const float LongestReach = 0.999f;

    /// <summary>Where the knee or elbow points, in the space of the bone that the limb hangs from.</summary>
    public Vector3 BendDirection = Vector3.Right;

    /// <summary>Whether the limb goes to its goal, or stays as it was posed.</summary>
    public bool FollowsGoal;

    public Vector3 GoalPosition;
    public Quaternion GoalRotation = Quaternion.Identity;

    public SceneObject End => end;

    /// <summary>Puts the end bone as near to a world position as the limb's length allows.</summary>
    public void Reach(Vector3 position, Quaternion rotation)
    {
        var root = upper.Position;
        var (first, second) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, end.Position));
        var along = (position - root).Normalized;
        if (along == Vector3.Zero || first * second == 0)
            return;

        var reach = Math.Clamp(Vector3.Distance(root, position), MathF.Abs(first - second)
            + first * 0.01f, (first + second) * LongestReach);
        var carrier = upper.Parent?.Rotation ?? Quaternion.Identity;
        var hint = carrier * BendDirection;
        var outward = (hint - along * Vector3.Dot(hint, along)).Normalized;
        var toJoint = (first * first - second * second + reach * reach) / (2 * reach);
        var joint = along * toJoint + outward * MathF.Sqrt(MathF.Max(first * first - toJoint * toJoint, 0));

        var (upperAxis, lowerAxis) = (joint.Normalized, (along * reach - joint).Normalized);
        var swung = Quaternion.FromTo(carrier * -Vector3.Up, along) * carrier;
        upper.Rotation = Quaternion.FromTo(along, upperAxis) * swung;
        lower.Rotation = Quaternion.FromTo(along, lowerAxis) * swung;
        end.Rotation = rotation;
    }
}
