/*
 * Blends the target's local scale between two vectors, so the size seen still depends on the scale
 * of its parents.
 */
namespace Carvona.Game.UI;

public class TweenScale() : ValueTween<Vector3>(Vector3.One)
{
    public override Vector3 value { get => Target.LocalScale; set => Target.LocalScale = value; }

    public static TweenScale Begin(SceneObject target, float duration, Vector3 scale) => Begin<TweenScale>(target, duration, scale);

    protected override Vector3 Blend(float factor) => Vector3.Lerp(from, to, factor);
}
