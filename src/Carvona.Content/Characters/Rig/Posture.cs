using static Carvona.Content.Characters.Anatomy;

namespace Carvona.Content.Characters;

/// <summary>A way of holding the body, shared by many poses. A ride's anchors then move the hips, hands and feet to fit it.</summary>
internal sealed record Posture
{
    private const float BreathSeconds = 2.4f;
    private const float SpineShare = 0.3f;

    /// <summary>Degrees forward, from the hips.</summary>
    public float Lean { get; init; }

    /// <summary>Degrees by which the body faces the camera.</summary>
    public float Turn { get; init; }

    /// <summary>The head turns a little towards the camera, which would otherwise see only a profile.</summary>
    public float Glance { get; init; } = 36;

    /// <summary>How far the knees go out, against 1 for forward.</summary>
    public float Splay { get; init; } = 0.25f;

    /// <summary>Degrees by which a cape stands off the back.</summary>
    public float Wind { get; init; } = 38;

    public Spot Hips { get; init; } = (0, 0.45);

    /// <summary>The left and right ankle, then the left and right palm.</summary>
    public Spot[] Reach { get; init; } = [(0.3, AnkleHeight, 0.12), (0.3, AnkleHeight, -0.12), (0.3, 0.65, 0.2), (0.3, 0.65, -0.2)];

    /// <summary>Degrees by which the toes point up.</summary>
    public float Toes { get; init; }

    public Quaternion HipsRotation => Quaternion.Euler(0, Turn, -Lean * (1 - SpineShare));

    public Clip ToClip(Skeleton skeleton) => new(BreathSeconds, t =>
    {
        PoseSpine(skeleton, t);
        PoseLimbs(skeleton, breath: float.SinPi(2 * t));
    });

    private void PoseSpine(Skeleton skeleton, float t)
    {
        var (breath, flutter) = (float.SinPi(2 * t), float.SinPi(12 * t) + float.SinPi(20 * t) / 2);
        var chest = Quaternion.Euler(0, 0, -Lean * SpineShare + 1.5f * breath);
        skeleton[Bone.Hips].LocalPosition = Hips + (0, 0.006 * breath);
        skeleton[Bone.Hips].LocalRotation = HipsRotation;
        skeleton[Bone.Chest].LocalRotation = chest;
        skeleton[Bone.Head].LocalRotation = (HipsRotation * chest).Inverted * Quaternion.Euler(2 * breath, Glance, 3 - Lean / 8);
        skeleton[Bone.Plume].LocalRotation = Quaternion.Euler(0, 5 * breath, -Wind * (0.25f + 0.1f * flutter));
        skeleton[Bone.Cape].LocalRotation = Quaternion.Euler(4 * breath, 0, -Wind - 4 * flutter);
    }

    private void PoseLimbs(Skeleton skeleton, float breath)
    {
        var root = skeleton.Root;
        for (var i = 0; i < Reach.Length; i++)
        {
            var (limb, isLeg, side) = (skeleton.Rig.Limbs[i], i < 2, i % 2 == 0 ? 1 : -1);
            var lift = isLeg ? Vector3.Zero : Vector3.Up * (0.012f * breath);
            limb.BendDirection = isLeg ? new Vector3(1, 0.6f, Splay * side) : new Vector3(-1, -0.8f, 0.8f * side);
            limb.Reach(root.TransformPoint(Reach[i].Vector + lift), root.Rotation * Quaternion.Euler(0, Turn, isLeg ? Toes : 30));
        }
    }
}
