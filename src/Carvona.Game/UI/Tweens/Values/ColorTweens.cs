/*
 * Blends between two colours, with each subclass deciding where the colour is read and written.
 * TweenColor goes through a TintedSurface, while the other two use the image or label on the
 * target itself.
 */
namespace Carvona.Game.UI;

public abstract class ColorTween() : ValueTween<Color>(Color.White)
{
    public Color color { get => value; set => this.value = value; }

    protected override Color Blend(float factor) => Color.Lerp(from, to, factor);
}

/// <summary>Tints a graphic on top of its own colour, or else a renderer's material.</summary>
public class TweenColor : ColorTween
{
    /// <summary>
    /// Reads black when there is nothing to tint, and writing then has no effect.
    /// </summary>
    public override Color value { get => Surface.Color ?? Color.Black; set => Surface.Color = value; }

    private TintedSurface Surface => field ??= new TintedSurface(Target);

    public static TweenColor Begin(SceneObject target, float duration, Color color) => Begin<TweenColor>(target, duration, color);
}

public class TweenColorImage : ColorTween
{
    public override Color value { get => image?.Color ?? Color.Black; set => image?.Color = value; }

    /// <summary>
    /// A missing image is looked for again at each access, so one added later is picked up.
    /// </summary>
    private Image? image => field ??= Target.Get<Image>();

    public static TweenColorImage Begin(SceneObject target, float duration, Color color) => Begin<TweenColorImage>(target, duration, color);
}

public class TweenColorText : ColorTween
{
    /// <summary>
    /// Without a label this reads black and ignores writes.
    /// </summary>
    public override Color value { get => text?.Color ?? Color.Black; set => text?.Color = value; }

    private Label? text => field ??= Target.Get<Label>();

    public static TweenColorText Begin(SceneObject target, float duration, Color color) => Begin<TweenColorText>(target, duration, color);
}
