namespace Carvona.Engine.Routines;

/// <summary>
/// A running routine. Another routine that yields it resumes the moment it finishes, or within a frame of its being stopped. However
/// it ends, by its last step, an exception, <see cref="Stop"/> or its owner's end, its steps are disposed, so their finally blocks run.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator<Wait>> steps = [];
    private List<Routine>? waiters;
    private Wait waitingFor = Frame;
    private WaitStart since;
    private bool isAdvancing;

    internal Routine(Component owner, IEnumerator<Wait> firstSteps)
    {
        Owner = owner;
        steps.Push(firstSteps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>A routine that stops itself ends at its next yield.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (!isAdvancing)
            DisposeSteps();
    }

    protected internal override bool IsOver(in WaitStart start) => !IsRunning;

    internal void ResumeIfDue(ResumePoint point)
    {
        if (IsRunning && waitingFor.ResumesAt == point)
            Advance(isFirstStep: false);
    }

    internal void Advance(bool isFirstStep)
    {
        isAdvancing = true;
        try
        {
            if (!isFirstStep && !waitingFor.IsOver(since))
                return;

            while (IsRunning && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            IsRunning = false;
        }
        finally
        {
            isAdvancing = false;
        }

        if (!IsRunning)
            DisposeSteps();

        if (steps.Count == 0 && waiters is not null)
            ResumeWaiters(waiters);
    }

    /// <summary>Ends the innermost steps first, as nested calls would unwind.</summary>
    private void DisposeSteps()
    {
        while (steps.TryPop(out var step))
        {
            try
            {
                step.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, Owner);
            }
        }
    }

    /// <summary>Returns whether the next step follows at once.</summary>
    private bool TakeStep()
    {
        var current = steps.Peek();
        if (!current.MoveNext())
        {
            steps.Pop().Dispose();
            IsRunning &= steps.Count > 0;
            return true;
        }

        waitingFor = current.Current ?? Frame;
        since = WaitStart.Now;
        if (waitingFor is NestedSteps nested)
            steps.Push(nested.Steps);
        else if (waitingFor is Routine { IsRunning: true } other)
            (other.waiters ??= []).Add(this);

        return waitingFor.ResumesAt == ResumePoint.Frame && waitingFor.IsOver(since);
    }

    private void ResumeWaiters(List<Routine> waiting)
    {
        waiters = null;
        foreach (var waiter in waiting)
        {
            if (waiter.waitingFor == this)
                waiter.ResumeIfDue(ResumePoint.Frame);
        }
    }
}
