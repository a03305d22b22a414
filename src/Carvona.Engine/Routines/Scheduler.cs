/*
 * Keeps the running routines in one list and drives them step by step. Start runs the first step
 * at once, and Resume later advances those that are due, then sweeps out the ones that have
 * stopped. StopAll leaves its routines listed until that sweep.
 */
namespace Carvona.Engine.Routines;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];

    public static void Reset() => Routines.Clear();

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.ActiveInHierarchy)
        {
            Log.Warning($"Scheduler:Start - {steps.GetType().Name} cannot run while {owner} is inactive");
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so a StopAll from within that step finds it and routines
        // started there come after it.
        Routines.Add(routine);
        routine.Advance(isFirstStep: true);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    /// <summary>A routine that is started on the way waits for the next call.</summary>
    public static void Resume(ResumePoint point)
    {
        var count = Routines.Count;
        for (var i = 0; i < count; i++)
            Routines[i].ResumeIfDue(point);
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
