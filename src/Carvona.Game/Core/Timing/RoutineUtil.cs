namespace Carvona.Game.Core;

/// <summary>Shared waits for routines, and a carrier for a routine that has no component of its own.</summary>
public static class RoutineUtil
{
    private static readonly Dictionary<int, Wait> WaitForSecondsICache = [];
    private static readonly Dictionary<float, Wait> WaitForSecondsFCache = [];

    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    public static Wait WaitForFixedUpdate => Wait.PhysicsStep;

    public static Wait WaitForSeconds(float seconds) => Cached(WaitForSecondsFCache, seconds, seconds);

    public static Wait WaitForSeconds(int seconds) => Cached(WaitForSecondsICache, seconds, seconds);

    public static Wait WaitForSecondsRealtime(float seconds) => Wait.RealSeconds(seconds);

    /// <summary>Shows the share of the seconds of real time gone, once a frame, and 1 at the end; a pause does not hold it up.</summary>
    public static IEnumerator<Wait> OverRealTime(float seconds, Action<float> show)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.RealDelta)
        {
            show(elapsed / seconds);
            yield return Wait.Frame;
        }

        show(1);
    }

    /// <summary>The caller owns the carrier, and stops the routine by destroying the carrier's object.</summary>
    public static Carrier StartRoutineOnCarrier(IEnumerator<Wait> routine, string? carrierName = null)
    {
        var carrier = new SceneObject(carrierName ?? $"RoutineCarrier - {routine}").Place().Add<Carrier>();
        carrier.StartRoutine(routine);
        return carrier;
    }

    private static Wait Cached<TKey>(Dictionary<TKey, Wait> cache, TKey key, float seconds) where TKey : notnull =>
        cache.TryGetValue(key, out var wait) ? wait : cache[key] = Wait.Seconds(seconds);

    public sealed class Carrier : Component;
}
