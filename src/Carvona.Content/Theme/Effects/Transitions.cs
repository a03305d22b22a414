namespace Carvona.Content.Theme;

/// <summary>How a screen comes and goes: a card pops, a full-screen menu slides, an overlay fades.</summary>
public enum Transition { Pop, Slide, Rise, Fade }

// A screen may also be shown without animation, which sets only its alpha. So no entrance may leave it displaced, and no exit visible.
internal static class Transitions
{
    private const float InSeconds = 0.24f;
    private const float OutSeconds = 0.11f;

    private static readonly KeyedCurve Overshoot = new(new(0, 0, 0, 3.6f), new(0.6f, 1.2f), new(1, 1));

    public static Fx[] In(Transition transition) =>
    [
        Fx.Fade(0, 1, InSeconds * 0.7f, Fx.Rewind.Never),
        .. transition switch
        {
            Transition.Pop => [Fx.Scale(0.86f, 1, InSeconds, Fx.Rewind.Never, Overshoot)],
            Transition.Slide => [Fx.Move(new Vector2(90, 0), Vector2.Zero, InSeconds, Fx.Rewind.Never)],
            Transition.Rise => [Fx.Move(new Vector2(0, -70), Vector2.Zero, InSeconds, Fx.Rewind.Never)],
            _ => Array.Empty<Fx>(),
        },
    ];

    public static Fx[] Out(Transition transition) =>
    [
        Fx.Fade(1, 0, OutSeconds, Fx.Rewind.Never),
        .. transition switch
        {
            Transition.Pop => [Fx.Scale(1, 0.94f, OutSeconds)],
            Transition.Slide => [Fx.Move(Vector2.Zero, new Vector2(-40, 0), OutSeconds)],
            Transition.Rise => [Fx.Move(Vector2.Zero, new Vector2(0, -30), OutSeconds)],
            _ => Array.Empty<Fx>(),
        },
    ];
}
