/*
 * Builds a figure's bones as a tree of scene objects, and ties the figure's parts to those bones.
 * Both work from the Joints table, which is indexed by the value of Bone, so its rows must keep
 * the order of that enum. Clothe needs no skeleton, only the rest positions, so one model can
 * serve many skeletons. The three bones of a limb must have consecutive values, because they are
 * reached as first, first + 1 and first + 2.
 */
using static Carvona.Content.Characters.Anatomy;

namespace Carvona.Content.Characters;

/// <summary>The bones of one figure. At rest none is turned, and the limbs hang straight down.</summary>
internal sealed class Skeleton
{
    /// <summary>The first bone of each limb, in the order of the rig's goals.</summary>
    public static readonly Bone[] LimbRoots = [Bone.LeftThigh, Bone.RightThigh, Bone.LeftArm, Bone.RightArm];

    /// <summary>
    /// Positions are measured in the figure's space, not from the parent. Seven single rows and
    /// four limbs of three make 19.
    /// </summary>
    private static readonly (Bone? Parent, Spot AtRest)[] Joints =
    [
        (null, (0, HipHeight)),
        (Bone.Hips, (0, WaistHeight)),
        (Bone.Chest, (0, NeckHeight)),
        (Bone.Head, (0, HeadHeight)),
        (Bone.Lids, (0, HeadHeight)),
        (Bone.Head, (-0.22, HeadHeight + 0.1)),
        (Bone.Chest, (-0.12, NeckHeight - 0.04)),
        .. Limb(Bone.Hips, Bone.LeftThigh, (0, HipHeight, HipOffset), Thigh, Shin),
        .. Limb(Bone.Hips, Bone.RightThigh, (0, HipHeight, -HipOffset), Thigh, Shin),
        .. Limb(Bone.Chest, Bone.LeftArm, (0, ShoulderHeight, ShoulderOffset), UpperArm, Forearm),
        .. Limb(Bone.Chest, Bone.RightArm, (0, ShoulderHeight, -ShoulderOffset), UpperArm, Forearm),
    ];

    public Skeleton(SceneObject root)
    {
        Root = root;
        // The values come in ascending order, so a parent must have a lower value than its
        // children to exist when they look it up.
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var parent = Joints[(int)bone].Parent is { } above ? this[above] : root;
            // The table holds no offsets, so the parent's position is taken off: the chest ends up
            // WaistHeight - HipHeight above the hips. This expects the root at the origin,
            // unturned.
            Bones[(int)bone] = new SceneObject(bone.ToString()) { LocalPosition = RestOf(bone).Vector - parent.Position };
            parent.With(this[bone]);
        }

        // The limbs keep the order of LimbRoots, which Posture relies on when it pairs them with
        // Reach: legs first, left before right.
        Rig = new FigureRig(this[Bone.Hips], this[Bone.Head], this[Bone.Gaze],
            [.. LimbRoots.Select(first => new TwoBoneLimb(this[first], this[first + 1], this[first + 2]))]);
    }

    public SceneObject Root { get; }

    public SceneObject[] Bones { get; } = new SceneObject[Joints.Length];

    public FigureRig Rig { get; }

    public SceneObject this[Bone bone] => Bones[(int)bone];

    /// <summary>Puts a figure's parts in place and ties each to its bones.</summary>
    public static Model Clothe(Figure figure) => Model.Join(
        figure.Torso.Bind((int)Bone.Hips, (int)Bone.Chest, p => Scalar.InverseLerp(WaistHeight, WaistHeight + 0.15f, p.Y)),
        figure.Cape.Bind((int)Bone.Chest, (int)Bone.Cape, p => Scalar.InverseLerp(NeckHeight, WaistHeight - 0.2f, p.Y)),
        figure.Head.At(0, HeadHeight).Bind((int)Bone.Head),
        figure.Plume.At(0, HeadHeight).Bind((int)Bone.Head, (int)Bone.Plume, p => Scalar.InverseLerp(-0.22f, -0.45f, p.X)),
        Hang(figure.Eyes.Whites, Bone.Lids),
        Hang(figure.Eyes.Irises, Bone.Gaze),
        Pair(figure.Arm, Bone.LeftArm, Bone.RightArm),
        figure.Leg is { } leg ? Pair(leg, Bone.LeftThigh, Bone.RightThigh) : Tail(figure.FishTail) + Hang(figure.Fluke, Bone.RightFoot));

    private static Spot RestOf(Bone bone) => Joints[(int)bone].AtRest;

    /// <summary>
    /// Each row names the parent of one bone: the thigh hangs from the hips, the shin from the
    /// thigh, the foot from the shin.
    /// </summary>
    private static (Bone?, Spot)[] Limb(Bone parent, Bone first, Spot root, float upper, float lower) =>
        [(parent, root), (first, root - (0, upper)), (first + 1, root - (0, upper + lower))];

    private static Model Hang(Model part, Bone bone) => part.At(RestOf(bone)).Bind((int)bone);

    /// <summary>
    /// One look serves both sides: the right one is the left mirrored in depth, before it is moved
    /// to its bone.
    /// </summary>
    private static Model Pair(LimbLook look, Bone left, Bone right) => Model.Join(
        new[] { look.Upper, look.Lower, look.End }.Select((part, i) => Hang(part, left + i) + Hang(part.Scale(1, 1, -1), right + i)));

    /// <summary>
    /// The single tail follows the right leg's bones. The blend runs from 0 at 0.08 above the knee
    /// through a half at the knee to 1 at 0.08 below.
    /// </summary>
    private static Model Tail(Model tail) => tail.At(RestOf(Bone.RightThigh))
        .Bind((int)Bone.RightThigh, (int)Bone.RightShin, p => Scalar.InverseLerp(0.08f, -0.08f, p.Y - RestOf(Bone.RightShin).Y));
}
