namespace Carvona.Game.Rider;

/// <summary>
/// How a character sits on a ride. The limb arrays hold left foot, right foot, left hand and right hand for a female
/// character or a mermaid, and then the same four for a male one.
/// </summary>
public sealed class RideIKController : Component
{
    public const int GoalCount = 4;

    /// <summary>How strongly the rider's sway moves each limb that has no anchor, per axis.</summary>
    public Vector3[] IKDynamics = new Vector3[GoalCount * 2];

    [MayBeAbsent] public SceneObject? IKCenterOfMass;
    public CharacterPose Pose;

    /// <summary>How strongly the sway moves a female body and a male one.</summary>
    public Vector3[] BodyDynamics = new Vector3[2];

    /// <summary>What each limb holds on to, such as a pedal or a grip.</summary>
    public SceneObject?[] DynamicIKAnchors = [];

    /// <summary>Where the hips go; without it they stay where the pose has them.</summary>
    [MayBeAbsent] public SceneObject? BodyAnchor;

    /// <summary>The name of the pose's animator state.</summary>
    public static string GetCharacterPoseFromEnum(CharacterPose pose) => pose.ToString();
}
