namespace Carvona.Game.Rider;

/// <summary>Something that is active for a while each time it is set off, and then cools down. Times are seconds of game time.</summary>
public abstract class Triggerable : Component
{
    public bool AlwaysOn;

    /// <summary>Every trigger starts a new active phase, also during another one or its cooldown.</summary>
    public bool AlwaysReady;
    public float Duration;
    public float Cooldown;

    /// <summary>Above 0, the object sets itself off this often.</summary>
    public float Interval;

    private bool hasStarted;

    public bool IsReady { get; private set; }
    public bool IsTriggered { get; private set; }

    public void Trigger()
    {
        if ((IsReady || AlwaysReady) && Object.ActiveInHierarchy)
            StartRoutine(RunActivePhase());
    }

    /// <summary>The level restarts. Running phases carry on.</summary>
    public virtual void OnReset()
    {
    }

    protected virtual void OnPhaseStart()
    {
    }

    protected virtual void OnPhaseStop()
    {
    }

    protected override void OnStart()
    {
        hasStarted = true;
        Arm();
    }

    // Putting an endless track away ends its routines, so the object starts afresh when the track comes round again.
    protected override void OnEnable()
    {
        if (!hasStarted)
            return;

        StopAllRoutines();
        if (IsTriggered)
            EndPhase();
        Arm();
    }

    private void Arm()
    {
        IsReady = !AlwaysOn;
        if (AlwaysOn)
            BeginPhase();
        else if (Interval > 0)
            StartRoutine(TriggerAtIntervals());
    }

    private void BeginPhase()
    {
        IsTriggered = true;
        IsReady = false;
        OnPhaseStart();
    }

    private void EndPhase()
    {
        IsTriggered = false;
        OnPhaseStop();
    }

    private IEnumerator<Wait> RunActivePhase()
    {
        BeginPhase();
        yield return Wait.Seconds(Duration);
        EndPhase();
        yield return Wait.Seconds(Cooldown);
        IsReady = true;
    }

    private IEnumerator<Wait> TriggerAtIntervals()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            Trigger();
        }
    }
}
