using System.Diagnostics;

namespace Carvona.Tools;

/// <summary>Times the physics steps of a race. Add it before any other component, so that it is the first to be stepped.</summary>
public sealed class StepProbe : Component
{
    private long startedAt;
    private long bytesAtStart;

    public Samples Microseconds { get; } = new();
    public Samples Bytes { get; } = new();

    protected override void OnStart() => StartRoutine(Measure());

    protected override void OnPhysicsStep() =>
        (bytesAtStart, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private IEnumerator<Wait> Measure()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (!LevelManager.Exists || LevelManager.Instance.GameState != GameState.Playing)
                continue;

            Microseconds.Add(Stopwatch.GetElapsedTime(startedAt).TotalMicroseconds);
            Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytesAtStart);
        }
    }
}
