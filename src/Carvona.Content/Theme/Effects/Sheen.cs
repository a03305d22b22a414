/*
 * Lets a band of gloss sweep over a widget again and again. Shiny chooses the button's face if
 * there is one, or else the widget itself, adds the effect with the shared Gloss material, and
 * plays the looping tween from NewSweep.
 */
namespace Carvona.Content.Theme;

public static class Sheen
{
    private const float PeriodSeconds = 3.2f;

    private static readonly Material Gloss =
        new(new Shader("Carvona/Sheen", "overlay.glsl") { Blend = BlendMode.Alpha, TwoSided = true, Define = "SHEEN" });
    /// <summary>
    /// The sweep takes 0.22 of the 3.2 s period, about 0.7 s; the value then stays at 1 for the
    /// other 2.5 s.
    /// </summary>
    private static readonly KeyedCurve SweepThenRest = KeyedCurve.Linear((0, 0), (0.22f, 1), (1, 1));

    /// <summary>Now and then a glossy band sweeps over the picture, or over the button's face.</summary>
    public static T Shiny<T>(this T widget) where T : class, IDestroyable => widget.Changed(o => (o.Get<ButtonSkin>()?.Face.Object ?? o)
        .With(new SheenEffect { sheenMaterial = Gloss }, new PassRectTransformToMaterial())
        .Plays(Fx.Tween(nameof(Sheen), PeriodSeconds, Fx.Rewind.AfterUse, _ => NewSweep)));

    private static PXTweener NewSweep() =>
        new TweenSheen { from = 0, to = 1, style = PXTweener.Style.Loop, animationCurve = SweepThenRest };
}
