namespace Carvona.Game.Level;

// The race is timed in real seconds, so slow motion gains the rider nothing.
public sealed partial class ScoreManager
{
    private double startGameTime;

    public float GameTime { get; private set; }

    public bool IsTimerRunning { get; private set; }

    /// <summary>Carries on from the time that has passed so far.</summary>
    public void StartTimer()
    {
        if (IsTimerRunning)
            return;

        startGameTime = Time.RealElapsed - GameTime;
        IsTimerRunning = true;
    }

    public void StopTimer() => IsTimerRunning = false;

    public void ResetTimer(bool toZero)
    {
        GameTime = toZero ? 0 : (float)(Time.RealElapsed - startGameTime);
        if (IsTimerRunning)
            startGameTime = Time.RealElapsed;
    }

    public void UpdateTimer() => GameTime = (float)(Time.RealElapsed - startGameTime);

    /// <summary>Lasts only when given while the timer is stopped.</summary>
    public void GiveTimePenalty(float penalty) => GameTime += penalty;

    protected override void OnCreate() => startGameTime = Time.RealElapsed;

    protected override void OnFrame()
    {
        if (IsTimerRunning)
            UpdateTimer();
    }
}
