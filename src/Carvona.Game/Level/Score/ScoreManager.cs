// TODO: complete
namespace Carvona.Game.Level;

/// <summary>Keeps the clock and the counters of one race.</summary>
public sealed class ScoreManager : Component
{
    private bool isTimerRunning;

    public float GameTime { get; private set; }

    public int StuntCount { get; private set; }

    public void StartTimer() => isTimerRunning = true;

    public void StopTimer() => isTimerRunning = false;

    public void ResetTimer(bool toZero) => GameTime = toZero ? 0 : GameTime;

    public void OnStunt(string identifier) => StuntCount++;

    public void OnItemPickedUp(string pickupIdentifier) { }

    public void OnAirTimeScore(int seconds) { }

    protected override void OnFrame() => GameTime += isTimerRunning ? Time.RealDelta : 0;

    public record struct ScoreCollection(int stuntCount);
}
