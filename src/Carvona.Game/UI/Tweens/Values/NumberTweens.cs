/*
 * Animates single numbers on a component of the target, such as a camera's field of view or an
 * emitter's volume. The base class finds the component and blends; each subclass maps value to one
 * property, and its Begin starts a run towards a given end.
 */
namespace Carvona.Game.UI;

/// <summary>Blends a number without clamping, so that a curve may overshoot the ends.</summary>
public abstract class NumberTween<TComponent>(float start) : ValueTween<float>(start) where TComponent : Component
{
    /// <summary>
    /// Kept once found; while it is missing, each access searches again.
    /// </summary>
    protected TComponent? Subject => field ??= Target.Get<TComponent>();

    /// <summary>
    /// A factor of 1.1 between 0 and 10 gives 11.
    /// </summary>
    protected override float Blend(float factor) => float.Lerp(from, to, factor);
}

public class TweenFOV() : NumberTween<Camera>(45)
{
    public float fov { get => value; set => this.value = value; }
    /// <summary>
    /// Without a camera this reads 0 and writes are dropped; the other classes here treat a missing
    /// component alike, though TweenSheen reads 1.
    /// </summary>
    public override float value { get => Subject?.FieldOfView ?? 0; set => Subject?.FieldOfView = value; }

    public static TweenFOV Begin(SceneObject target, float duration, float fov) => Begin<TweenFOV>(target, duration, fov);
}

public class TweenOrthoSize() : NumberTween<Camera>(1)
{
    public float orthoSize { get => value; set => this.value = value; }
    public override float value { get => Subject?.OrthographicSize ?? 0; set => Subject?.OrthographicSize = value; }

    public static TweenOrthoSize Begin(SceneObject target, float duration, float size) => Begin<TweenOrthoSize>(target, duration, size);
}

public class TweenWidth() : NumberTween<UIRect>(100)
{
    /// <summary>
    /// Size is written whole, so the current height is copied along with the new width.
    /// </summary>
    public override float value { get => Subject?.Size.X ?? 0; set => Subject?.Size = Subject.Size with { X = value }; }

    public static TweenWidth Begin(UIRect rect, float duration, int width) => Begin<TweenWidth>(rect.Object, duration, width);
}

public class TweenHeight() : NumberTween<UIRect>(100)
{
    /// <summary>
    /// Keeps the current width, so a width tween can run on the same rectangle.
    /// </summary>
    public override float value { get => Subject?.Size.Y ?? 0; set => Subject?.Size = Subject.Size with { Y = value }; }

    public static TweenHeight Begin(UIRect rect, float duration, int height) => Begin<TweenHeight>(rect.Object, duration, height);
}

public class TweenVolume() : NumberTween<SoundEmitter>(1)
{
    public float volume { get => value; set => this.value = value; }
    public override float value { get => Subject?.Volume ?? 0; set => Subject?.Volume = value; }

    public static TweenVolume Begin(SceneObject target, float duration, float volume) => Begin<TweenVolume>(target, duration, volume);
}

public class TweenSheen() : NumberTween<SheenEffect>(1)
{
    public float alpha { get => value; set => this.value = value; }
    public override float value { get => Subject?.SheenAnimationValue ?? 1; set => Subject?.SheenAnimationValue = value; }

    public static TweenSheen Begin(SceneObject target, float duration, float value) => Begin<TweenSheen>(target, duration, value);

    /// <summary>
    /// Replaces the base class's float.Lerp with Scalar.Lerp, as TweenAlpha does.
    /// </summary>
    protected override float Blend(float factor) => Scalar.Lerp(from, to, factor);
}
