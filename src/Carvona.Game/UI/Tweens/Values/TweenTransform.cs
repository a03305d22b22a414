/*
 * Moves, scales and turns a target towards another object, reading the destination anew at each
 * update so that it may move meanwhile. Begin starts from the target's own pose, which the first
 * update captures.
 */
namespace Carvona.Game.UI;

/// <summary>Carries its target from the pose of one object, or from its own, to the pose of another.</summary>
public class TweenTransform : PXTweener
{
    public SceneObject? from;
    public SceneObject? to;
    public bool parentWhenFinished;

    private (Vector3 Position, Vector3 Scale, Quaternion Rotation)? firstPose;

    private SceneObject Target => field ??= FindTarget();

    public static TweenTransform Begin(SceneObject target, float duration, SceneObject to)
    {
        TweenTransform tween = Begin<TweenTransform>(target, duration);
        (tween.from, tween.to, tween.firstPose) = (null, to, null);
        // Without a duration the end pose is applied at once, and no finish is announced.
        if (duration <= 0)
        {
            tween.Sample(1, true);
            tween.Enabled = false;
        }
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (!to.Exists())
            return;

        // Captured once, before the target moves; otherwise each blend would start from the
        // previous result.
        firstPose ??= PoseOf(Target);
        var start = from.Exists() ? PoseOf(from) : firstPose.Value;
        Target.Position = Vector3.Lerp(start.Position, to.Position, factor);
        Target.LocalScale = Vector3.Lerp(start.Scale, to.LocalScale, factor);
        Target.Rotation = Quaternion.Slerp(start.Rotation, to.Rotation, Scalar.Clamp01(factor));
        // Comes after the final pose is written, and keeps it under the new parent.
        if (parentWhenFinished && isFinished)
            Target.SetParent(to, keepWorldPose: true);
    }

    private static (Vector3 Position, Vector3 Scale, Quaternion Rotation) PoseOf(SceneObject subject) =>
        (subject.Position, subject.LocalScale, subject.Rotation);
}
