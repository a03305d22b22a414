/*
 * Drives one value of a target: OnUpdate writes what Blend gives for the current factor to value,
 * and subclasses supply both. The two ends begin as the same constructor argument.
 */
namespace Carvona.Game.UI;

/// <summary>A tweener that blends one value of its target between two ends.</summary>
public abstract class ValueTween<T>(T start) : PXTweener
{
    public T from = start;
    public T to = start;

    public abstract T value { get; set; }

    protected SceneObject Target => field ??= FindTarget();

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    /// <summary>Starts a one-shot run from the target's present value.</summary>
    protected static TTween Begin<TTween>(SceneObject target, float duration, T goal, Action<TTween>? prepare = null)
        where TTween : ValueTween<T>, new()
    {
        TTween tween = Begin<TTween>(target, duration);
        prepare?.Invoke(tween);
        // Read only after prepare has run, as the getter may depend on what prepare sets; a from
        // or to set there is overwritten.
        tween.from = tween.value;
        tween.to = goal;
        // With no time to run in, the tween takes one finished sample at factor 1 and is switched
        // off.
        if (duration <= 0)
        {
            tween.Sample(1, true);
            tween.Enabled = false;
        }
        return tween;
    }

    protected abstract T Blend(float factor);

    protected override void OnUpdate(float factor, bool isFinished) => value = Blend(factor);
}
