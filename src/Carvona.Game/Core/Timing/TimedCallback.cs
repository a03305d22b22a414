namespace Carvona.Game.Core;

/// <summary>A one-shot timer on scaled time, which is dropped along with its scene.</summary>
public sealed class TimedCallback(Action<object[]> callback, float timerDuration, SceneObject callbackCheck, object[] callbackInfo)
    : Component
{
    private static SceneObject? timerContainer;

    private float timerDurationRemaining = timerDuration;

    /// <param name="callbackCheck">The timer calls back only if this object still exists.</param>
    public static void InstantiateTimer(
        Action<object[]> callback, float timerDuration, SceneObject callbackCheck, params object[] callbackInfo)
    {
        if (!timerContainer.Exists())
            timerContainer = new SceneObject("Timers").Place();
        timerContainer.Add(new TimedCallback(callback, timerDuration, callbackCheck, callbackInfo));
    }

    protected override void OnFrame()
    {
        timerDurationRemaining -= Time.Delta;
        if (timerDurationRemaining > 0)
            return;
        Destroy();
        if (callbackCheck.Exists())
            callback(callbackInfo);
    }
}
