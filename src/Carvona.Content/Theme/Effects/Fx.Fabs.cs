/*
 * Offers ready-made entrances, exits, accents and idle loops, all built on Tween. Most go through
 * Fade, Scale, Move or Turn, whose outer function runs when the effect is added to a group and
 * reads the target at rest; the inner one it returns makes the tweener later. Shaped then gives
 * that tweener its curve, easing and loop style.
 */
using static Carvona.Game.UI.PXTweener;

namespace Carvona.Content.Theme;

// All of these run in real time, and move, turn and scale relative to the pose that the target has when the effect is added.
public sealed partial class Fx
{
    /// <summary>
    /// Leaves steeply, passes the goal by 12% at 0.6 of the time and settles back. PopIn lasts 0.3
    /// s, so it peaks at 0.18 s.
    /// </summary>
    private static readonly KeyedCurve Overshoot = new(new(0, 0, 0, 3.6f), new(0.6f, 1.12f), new(1, 1));
    /// <summary>
    /// Ends at 0, so the target returns to its start after the peak and a small swing to the other
    /// side.
    /// </summary>
    private static readonly KeyedCurve ThereAndBack = new(new(0, 0, 0, 6), new(0.28f, 1), new(0.72f, -0.15f), new(1, 0));
    private static readonly KeyedCurve Rattle =
        KeyedCurve.Smooth((0, 0), (0.12f, 1), (0.34f, -0.8f), (0.56f, 0.5f), (0.78f, -0.25f), (1, 0));
    /// <summary>
    /// Moves only in the first 0.3 of its time: in Beckon's 2.2 s that is 0.66 s of rattling, then
    /// stillness until the next round.
    /// </summary>
    private static readonly KeyedCurve RattleAndRest =
        new(new(0, 0), new(0.06f, 1), new(0.14f, -1), new(0.22f, 0.6f), new(0.3f, 0), new(1, 0));
    /// <summary>
    /// Changes slowly at first and fastest at the end, so a ripple stays visible while it is still
    /// small.
    /// </summary>
    private static readonly KeyedCurve Late = new(new(0, 0), new(1, 1, 2));
    /// <summary>
    /// One sine-like cycle. The slope is the same at both ends, so a loop passes from one round to
    /// the next without a jerk.
    /// </summary>
    private static readonly KeyedCurve Wave = new(new(0, 0, 0, MathF.Tau), new(0.25f, 1), new(0.75f, -1), new(1, 0, MathF.Tau));

    // Entrances: the target is unseen until the group is played, and again after a reset.
    public static Fx FadeIn => Fade(0, 1, 0.2f, Rewind.Always);
    public static Fx PopIn => Scale(0, 1, 0.3f, Rewind.Always, Overshoot);
    /// <summary>
    /// Shrinks from 2.4 times the size; at the curve's peak of 1.12 the scale is 2.4 - 1.4 × 1.12,
    /// about 0.83, before it settles at 1.
    /// </summary>
    public static Fx StampIn => All(FadeIn, Scale(2.4f, 1, 0.28f, Rewind.Always, Overshoot));

    // Exits.
    public static Fx FadeOut => Fade(1, 0, 0.18f);
    public static Fx PopOut => Scale(1, 0, 0.16f);

    // Accents, which end where they began.
    public static Fx Bounce => Scale(1, 1.25f, 0.35f, curve: ThereAndBack);
    public static Fx Shake => Move(Vector2.Zero, new Vector2(14, 0), 0.4f, curve: Rattle);
    public static Fx Wobble => Turn(12, 0.5f, Rattle);

    // Idle loops. They never finish, so keep them out of transitions.
    public static Fx Pulse => Scale(1, 1.05f, 1.3f, curve: Wave, style: Style.Loop);
    public static Fx Bob => Move(Vector2.Zero, new Vector2(0, 7), 2.2f, curve: Wave, style: Style.Loop);
    public static Fx Sway => Turn(5, 2.6f, Wave, Style.Loop);
    public static Fx Beckon => Turn(11, 2.2f, RattleAndRest, Style.Loop);
    /// <summary>
    /// PingPong plays the fade backwards as well, so one full blink takes 1.2 s.
    /// </summary>
    public static Fx Blink => Fade(1, 0.35f, 0.6f, style: Style.PingPong);
    /// <summary>
    /// Both loops last 1 s and must stay equally long, or the fade would drift away from the
    /// growth.
    /// </summary>
    public static Fx Ripple => All(Scale(0, 1, 1, Rewind.Always, style: Style.Loop), Fade(1, 0, 1, curve: Late, style: Style.Loop));

    /// <summary>Rolls the label's whole number up from zero; see <see cref="Theme.CountUp"/>.</summary>
    public static Fx CountUp => Tween("Count", 0.55f, Rewind.AfterUse, _ => () => new CountUp { method = Method.EaseOut });

    /// <summary>
    /// The straight curve keeps the speed constant. Without a curve, Shaped would ease out and the
    /// spin would slow down at the end of each turn.
    /// </summary>
    public static Fx Spin(float seconds) => Turn(-360, seconds, KeyedCurve.Linear((0, 0), (1, 1)), Style.Loop);

    /// <summary>Fades in while it arrives from this far away.</summary>
    public static Fx SlideIn(float x, float y) => All(FadeIn, Move(new Vector2(x, y), Vector2.Zero, 0.28f, Rewind.Always));

    public static Fx SlideOut(float x, float y) => All(FadeOut, Move(Vector2.Zero, new Vector2(x, y), 0.18f));

    /// <summary>Appears, stays for a while and fades away, as a message does.</summary>
    public static Fx Flash(float seconds = 1.4f) => All(
        Fade(0, 1, seconds, Rewind.Always, KeyedCurve.Linear((0, 0), (0.08f, 1), (0.8f, 1), (1, 0))),
        Scale(0.5f, 1, 0.3f, curve: Overshoot));

    public static Fx Fade(
        float from, float to, float seconds, Rewind rewind = Rewind.AfterUse, KeyedCurve? curve = null, Style style = default) =>
        Tween(NameOf("Fade", from, to), seconds, rewind, target =>
        {
            // Done while the effect is being added, so the group that the tween fades exists
            // before any tweener is made.
            target.GetOrAdd<CanvasGroup>();
            return () => Shaped(new TweenAlphaCanvasGroup { from = from, to = to }, curve, style);
        });

    public static Fx Scale(
        float from, float to, float seconds, Rewind rewind = Rewind.AfterUse, KeyedCurve? curve = null, Style style = default) =>
        Tween(NameOf("Scale", from, to), seconds, rewind, target =>
        {
            // Read here and not in the inner function, which may run when the target is already in
            // motion. The factors multiply this scale: at a rest of 0.5, a tween from 0 to 1 ends
            // at 0.5.
            Vector3 rest = target.LocalScale;
            return () => Shaped(new TweenScale { from = rest * from, to = rest * to }, curve, style);
        });

    public static Fx Move(
        Vector2 from, Vector2 to, float seconds, Rewind rewind = Rewind.AfterUse, KeyedCurve? curve = null, Style style = default) =>
        Tween(NameOf("Move", from, to), seconds, rewind, target =>
        {
            // Both ends are offsets from this place: at rest (10, 20), a move from (90, 0) to zero
            // runs from (100, 20) to (10, 20).
            Vector2 rest = target.Rect.AnchoredPosition;
            return () => Shaped(new TweenPosition { from = (rest + from).WithZ(), to = (rest + to).WithZ() }, curve, style);
        });

    public static Fx Turn(float degrees, float seconds, KeyedCurve? curve = null, Style style = default) =>
        Tween(NameOf("Turn", 0, degrees), seconds, Rewind.AfterUse, target =>
        {
            Vector3 rest = target.LocalEulerAngles;
            return () => Shaped(new TweenRotation { from = rest, to = rest + new Vector3(0, 0, degrees) }, curve, style);
        });

    private static PXTweener Shaped(PXTweener tweener, KeyedCurve? curve, Style style)
    {
        tweener.animationCurve = curve;
        // A given curve already describes the whole pace, so easing on top of it would bend it
        // twice.
        tweener.method = curve is null ? Method.EaseOut : Method.Linear;
        tweener.style = style;
        return tweener;
    }

    /// <summary>
    /// Fabs are shared by name, so the text must not vary with the player's language: 0.35 is
    /// written with a point everywhere.
    /// </summary>
    private static string NameOf<T>(string verb, T from, T to) => string.Create(CultureInfo.InvariantCulture, $"{verb} {from} to {to}");
}
