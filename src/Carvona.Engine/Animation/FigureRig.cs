namespace Carvona.Engine.Animation;

/// <summary>The bones of a figure that faces +x, and the goals that bend its limbs and turn its head after it has been posed.</summary>
public sealed class FigureRig(SceneObject body, SceneObject head, SceneObject eyes, TwoBoneLimb[] limbs)
{
    // How far the eyes slide over the face, in metres, for a target square to the side.
    private const float EyeTravel = 0.014f;

    private readonly Vector3 eyesAtRest = eyes.LocalPosition;

    public Vector3 LookTarget;

    /// <summary>How far the head, and then the eyes, go towards <see cref="LookTarget"/>, from 0 to 1.</summary>
    public float HeadLookWeight, EyesLookWeight;

    /// <summary>The hips, which carry every other bone.</summary>
    public SceneObject Body => body;

    /// <summary>Left foot, right foot, left hand, right hand.</summary>
    public TwoBoneLimb[] Limbs => limbs;

    public void Solve()
    {
        foreach (var limb in limbs)
            if (limb.FollowsGoal)
                limb.Reach(limb.GoalPosition, limb.GoalRotation);
        Look();
    }

    private void Look()
    {
        var toTarget = (LookTarget - head.Position).Normalized;
        if (HeadLookWeight > 0 && toTarget != Vector3.Zero)
        {
            var turn = Quaternion.FromTo(head.Rotation * Vector3.Right, toTarget);
            head.Rotation = Quaternion.Slerp(Quaternion.Identity, turn, HeadLookWeight) * head.Rotation;
        }
        var seen = Quaternion.Inverse(head.Rotation) * toTarget;
        eyes.LocalPosition = eyesAtRest + seen with { X = 0 } * (EyeTravel * EyesLookWeight);
    }
}
