namespace Carvona.Game.UI;

/// <summary>Fades a graphic, or else a renderer's material, or else the first graphic below the target.</summary>
public class TweenAlpha() : ValueTween<float>(1)
{
    public float alpha { get => value; set => this.value = value; }

    public override float value
    {
        get => Surface.Color?.A ?? 1;
        set => Surface.Color = Surface.Color?.WithAlpha(value);
    }

    private TintedSurface Surface => field ??= new TintedSurface(Target);

    public static TweenAlpha Begin(SceneObject target, float duration, float alpha) => Begin<TweenAlpha>(target, duration, alpha);

    protected override float Blend(float factor) => Scalar.Lerp(from, to, factor);
}

/// <summary>Fades a canvas group, or else a renderer's material, or else the first canvas group below the target.</summary>
public class TweenAlphaCanvasGroup : TweenAlpha
{
    public override float value
    {
        get => Group?.Alpha ?? (HasRenderer ? base.value : 1);
        set
        {
            if (Group is not null)
                Group.Alpha = value;
            else if (HasRenderer)
                base.value = value;
        }
    }

    private bool HasRenderer => Target.Get<Renderer>() is not null;
    private CanvasGroup? Group => field ??= HasRenderer ? Target.Get<CanvasGroup>() : Target.GetInChildren<CanvasGroup>();

    public static new TweenAlphaCanvasGroup Begin(SceneObject target, float duration, float alpha) =>
        Begin<TweenAlphaCanvasGroup>(target, duration, alpha);
}
