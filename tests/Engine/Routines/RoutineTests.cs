/*
 * Checks when routines resume and how they end. NoteFrames builds a routine that adds
 * Time.FrameCount to the shared frames list at its start and after each wait, so an expected list
 * reads as a timeline. A test starts a routine on owner, advances the engine with RunFrames or
 * RunSeconds, and compares what was noted. Frames last 1/60 s here, so 0.1 s is six of them.
 */
namespace Carvona.Tests.Engine.Routines;

public sealed class RoutineTests : EngineTest
{
    private readonly Component owner = SceneObject.Spawn("Owner").Add<Owner>();
    private readonly List<int> frames = [];

    [Fact]
    public void The_first_step_runs_at_once_and_each_wait_takes_its_time()
    {
        Time.Scale = 0.5f;
        owner.StartRoutine(NoteFrames(Wait.Frame, Wait.EndOfFrame, Wait.RealSeconds(0.1f), Wait.Seconds(0.1f), Wait.Until(() => true)));
        Assert.Equal([0], frames);
        RunSeconds(1f);
        // The frame wait and the end-of-frame wait both finish in frame 1. Then 0.1 real seconds
        // add 6 frames and 0.1 game seconds at half speed add 12, giving 7 and 19. A condition
        // that already holds costs no frame.
        Assert.Equal([0, 1, 1, 7, 19, 19], frames);
    }

    [Fact]
    public void Routines_share_a_wait_without_sharing_its_progress()
    {
        var shared = Wait.Seconds(0.1f);
        owner.StartRoutine(NoteFrames(shared));
        RunFrames(2);
        owner.StartRoutine(NoteFrames(shared));
        RunSeconds(1f);
        // The second routine starts in frame 2 and still waits its full six frames, to 8, though
        // the first is already under way.
        Assert.Equal([0, 2, 6, 8], frames);
    }

    [Fact]
    public void A_parent_resumes_in_the_frame_in_which_its_child_ends()
    {
        IEnumerator<Wait> Parent()
        {
            yield return owner.StartRoutine(NoteFrames(Wait.Frame));
            yield return Wait.For(NoteFrames(Wait.Frame));
            frames.Add(Time.FrameCount);
        }

        owner.StartRoutine(Parent());
        RunFrames(5);
        // Each child notes its start and its end; the second starts in frame 1 because the parent
        // resumes there at once.
        Assert.Equal([0, 1, 1, 2, 2], frames);
    }

    [Fact]
    public void Deactivation_ends_a_routine_for_good_but_disabling_its_component_does_not()
    {
        var routine = owner.StartRoutine(NoteFrames(Wait.Frame, Wait.Frame));
        owner.Enabled = false;
        RunFrames();
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        RunFrames(2);
        Assert.Equal([0, 1], frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Work_hops_to_another_thread_and_its_exception_ends_the_routine()
    {
        var onMainThread = new List<bool>();
        IEnumerator<Wait> Hop()
        {
            yield return Wait.OnWorker(() => onMainThread.Add(App.IsMainThread));
            onMainThread.Add(App.IsMainThread);
            yield return Wait.OnWorker(() => throw new IOException());
            // Never reached, since the exception ends the routine at the yield above; otherwise
            // the list would end up empty.
            onMainThread.Clear();
        }

        owner.StartRoutine(Hop());
        RunFrames(4);
        Assert.Equal([false, true], onMainThread);
        Assert.IsType<IOException>(Assert.Single(TakeLog()).Exception);
    }

    public static TheoryData<string> Ends => ["Stop", "Stop from within", "destroyed owner", "inactive owner", "exception"];

    [Theory]
    [MemberData(nameof(Ends))]
    public void However_a_routine_ends_its_finally_blocks_run_once_innermost_first(string end)
    {
        List<string> ran = [];
        Routine? routine = null;
        IEnumerator<Wait> Inner()
        {
            try
            {
                yield return Wait.Seconds(0.5f);
                // StartRoutine returned half a second ago, so routine is assigned by now. Stopping
                // here catches Inner in mid-step, yet its finally block must still run just once.
                if (end == "Stop from within")
                    routine!.Stop();
                if (end == "exception")
                    throw new IOException();
                // Outlasts the test, so the finally blocks cannot run merely because Inner came to
                // its end.
                yield return Wait.Seconds(60);
            }
            finally
            {
                ran.Add("inner");
            }
        }
        IEnumerator<Wait> Outer()
        {
            try
            {
                yield return Wait.For(Inner());
            }
            finally
            {
                ran.Add("outer");
            }
        }

        routine = owner.StartRoutine(Outer());
        RunFrames(2);
        Assert.Empty(ran);
        // The two ends without a case here come from Inner itself, half a second in.
        switch (end)
        {
            case "Stop":
                routine.Stop();
                break;
            case "destroyed owner":
                owner.Object.Destroy();
                break;
            case "inactive owner":
                owner.Object.SetActive(false);
                break;
        }
        RunSeconds(1);
        Assert.Equal(["inner", "outer"], ran);
        Assert.False(routine.IsRunning);
        if (end == "exception")
            Assert.IsType<IOException>(Assert.Single(TakeLog()).Exception);
    }

    private IEnumerator<Wait> NoteFrames(params Wait[] waits)
    {
        frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }

    private sealed class Owner : Component;
}
