using System.Runtime.CompilerServices;

namespace Carvona.Game.UI;

public static partial class GUIUtil
{
    /// <summary>The latest animation of each element; an entry goes when its element does.</summary>
    private static readonly ConditionalWeakTable<Component, Routine> activeAnimations = [];

    /// <summary>Counts in real time, in place of a count that still runs on the label. Does nothing on a label that is not shown.</summary>
    public static Routine? PlayTextCountAnimation(
        Label? text, float fromValue, float toValue, float duration, Func<float, string>? toStringFunc = null)
    {
        if (text is not { IsLive: true })
            return null;
        toStringFunc ??= value => value.ToString(CultureInfo.InvariantCulture);
        return Play(text, Count(fromValue, toValue, duration, value => text.Text = toStringFunc(value)));
    }

    public static Routine? PlayFillerAnimation(Image? image, float fromValue, float toValue, float duration) =>
        image.Exists() ? Play(image, Count(fromValue, toValue, duration, value => image.FillAmount = value)) : null;

    private static Routine Play(Component carrier, IEnumerator<Wait> steps)
    {
        if (activeAnimations.TryGetValue(carrier, out var running))
            running.Stop();
        Routine routine = carrier.StartRoutine(steps);
        activeAnimations.AddOrUpdate(carrier, routine);
        return routine;
    }

    /// <summary>Ends on the end value itself, which the share of 1 may miss by a rounding in single precision.</summary>
    private static IEnumerator<Wait> Count(float fromValue, float toValue, float duration, Action<float> show) =>
        RoutineUtil.OverRealTime(duration, share => show(share >= 1 ? toValue : Scalar.Lerp(fromValue, toValue, share)));
}
