namespace Carvona.Engine.Routines;

/// <summary>The clocks at the moment when a routine began to wait.</summary>
public readonly record struct WaitStart(int Frame, double Elapsed, double RealElapsed)
{
    internal static WaitStart Now => new(Time.FrameCount, Time.Elapsed, Time.RealElapsed);

    public bool FrameHasPassed => Time.FrameCount > Frame;
}

/// <summary>The points of a frame at which routines resume.</summary>
internal enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields. Timed waits hold no progress, so any number of routines can share one.</summary>
public abstract class Wait
{
    public static readonly Wait Frame = new Next(ResumePoint.Frame);
    public static readonly Wait PhysicsStep = new Next(ResumePoint.PhysicsStep);
    public static readonly Wait EndOfFrame = new Next(ResumePoint.EndOfFrame);

    internal virtual ResumePoint ResumesAt => ResumePoint.Frame;

    public static Wait Seconds(float seconds) => new Duration(seconds, isReal: false);

    public static Wait RealSeconds(float seconds) => new Duration(seconds, isReal: true);

    /// <summary>Tested at once and then every frame, so it takes no frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Runs other steps as part of this routine: stopping the routine stops them too.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new NestedSteps(steps);

    /// <summary>Does the work on a worker thread and resumes on the main one. An exception in the work ends the routine.</summary>
    public static Wait OnWorker(Action work) => new WorkerJob(work);

    /// <summary>Asked when the wait is yielded and then once a frame.</summary>
    protected internal abstract bool IsOver(in WaitStart start);

    private sealed class Next(ResumePoint point) : Wait
    {
        internal override ResumePoint ResumesAt => point;

        protected internal override bool IsOver(in WaitStart start) => point != ResumePoint.Frame || start.FrameHasPassed;
    }

    private sealed class Duration(float seconds, bool isReal) : Wait
    {
        // Six frames of a sixtieth must make 0.1 s, although the sum falls a hair short.
        private const double Tolerance = 1e-6;

        protected internal override bool IsOver(in WaitStart start) =>
            start.FrameHasPassed && (isReal ? Time.RealElapsed - start.RealElapsed : Time.Elapsed - start.Elapsed) + Tolerance >= seconds;
    }

    private sealed class Condition(Func<bool> holds) : Wait
    {
        protected internal override bool IsOver(in WaitStart start) => holds();
    }

    private sealed class WorkerJob(Action work) : Wait
    {
        private readonly Task task = App.Host.RunInBackground(work);

        protected internal override bool IsOver(in WaitStart start)
        {
            if (!start.FrameHasPassed || !task.IsCompleted)
                return false;

            task.GetAwaiter().GetResult();
            return true;
        }
    }

    /// <summary>Never waited on: the routine takes the steps over.</summary>
    internal sealed class NestedSteps(IEnumerator<Wait> steps) : Wait
    {
        public IEnumerator<Wait> Steps => steps;

        protected internal override bool IsOver(in WaitStart start) => true;
    }
}
