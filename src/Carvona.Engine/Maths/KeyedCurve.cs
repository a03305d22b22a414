namespace Carvona.Engine.Maths;

/// <summary>A point of a <see cref="KeyedCurve"/> with the slopes on its two sides.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A cubic curve through keys in time order. Outside them it holds the first or the last value.</summary>
public sealed class KeyedCurve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public static KeyedCurve EaseInOut(float from = 0f, float to = 1f) => new(new CurveKey(0f, from), new CurveKey(1f, to));

    /// <summary>Straight lines between the points.</summary>
    public static KeyedCurve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through the points that is level at peaks and troughs.</summary>
    public static KeyedCurve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((p, i) =>
    {
        var turns = i > 0 && i < points.Length - 1 && Slope(points, i - 1, i) * Slope(points, i, i + 1) <= 0f;
        var slope = turns ? 0f : Slope(points, i - 1, i + 1);
        return new CurveKey(p.Time, p.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        return rest * rest * ((1f + 2f * t) * from.Value + t * span * from.OutSlope)
            + t * t * ((3f - 2f * t) * to.Value - rest * span * to.InSlope);
    }

    private static float Slope((float Time, float Value)[] points, int first, int second)
    {
        var from = points[Math.Max(first, 0)];
        var to = points[Math.Min(second, points.Length - 1)];
        return to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0f;
    }
}
