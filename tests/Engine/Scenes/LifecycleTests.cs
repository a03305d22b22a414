/*
 * Checks the order in which the engine calls component hooks, and what placing, deactivating,
 * destroying and loading do to objects. A Probe appends its name and the hook to the shared calls
 * list, so the list holds the order across all probes. A test changes objects or scenes, runs
 * frames, then looks at the list or at the objects themselves. TakeCalls also empties the list, so
 * the next comparison covers only what happened since.
 */
using System.Runtime.CompilerServices;

namespace Carvona.Tests.Engine.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_then_enabled_then_started_and_its_frame_runs_in_order()
    {
        Resources.Catalogue.Scene("Test", scene => scene.Add(Probed("a").With(Probed("b")), Probed("c")));
        Stage.Load("Test");
        Assert.Equal("a.create b.create c.create a.enable b.enable c.enable", TakeCalls());

        Stage.Find("b")!.SetActive(false);
        Stage.Find("c")!.DestroyNow();
        RunFrames();
        // Start waits for the first frame, and b and c were switched off or destroyed before it,
        // so only a is started.
        Assert.Equal("b.disable c.disable c.destroy a.start a.step a.frame a.late", TakeCalls());

        App.Stop();
        // The inactive b gets no quit and no second disable, only its destruction.
        Assert.Equal("a.quit a.disable a.destroy b.destroy", TakeCalls());
    }

    [Fact]
    public void Nothing_runs_until_an_object_is_placed_and_switching_it_off_and_on_does_not_double_its_hooks()
    {
        var template = new Template(() => Probed("a"));
        // Prototype is an object that has not been placed, so its probe must stay silent.
        _ = template.Prototype;
        RunFrames();
        Assert.Empty(calls);

        var copy = template.Instantiate();
        RunFrames();
        copy.SetActive(false);
        copy.SetActive(true);
        calls.Clear();
        Time.Scale = 0f;
        RunFrames();
        // A hook registered again by the switching would appear twice here; a time scale of 0
        // leaves out the physics step.
        Assert.Equal("a.frame a.late", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var child = Probed("b");
        var parent = Probed("a").With(child).Place();
        var probe = child.Get<Probe>();
        parent.Destroy();
        Assert.True(child.Exists());

        RunFrames();
        Assert.False(parent.Exists() || child.Exists() || probe.Exists());
        Assert.Empty(Stage.Roots());
    }

    [Fact]
    public void A_single_load_spares_only_what_is_kept_across_scenes()
    {
        Resources.Catalogue.Scene("First", scene => scene.Add(new SceneObject("kept"), new SceneObject("lost")));
        Resources.Catalogue.Scene("Second", _ => { });
        Stage.Load("First");
        Stage.Find("kept")!.KeepAcrossScenes();

        var load = Stage.LoadAsync("Second", LoadSceneMode.Single);
        // LoadAsync only asks for the load; the scenes change while a frame runs.
        Assert.False(load.IsDone);
        RunFrames();
        Assert.Equal(("Second", "kept"), (Stage.Active.Name, Assert.Single(Stage.Roots()).Name));
    }

    [Fact]
    public void An_exception_ends_only_its_own_hook()
    {
        SceneObject.Spawn("Faulty").With(new Faulty(), new Probe("a", calls));
        RunFrames();
        Assert.Contains("a.frame", calls);
        Assert.Equal(LogLevel.Exception, Assert.Single(TakeLog()).Level);
    }

    /// <summary>
    /// One second of game time holds 100 steps, so a step is 0.01 s. Frames of 30 s give only 600 /
    /// 60 = 10 steps each, as if they had lasted 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 1f, 100)]
    [InlineData(1.0 / 60, 0.5f, 50)]
    [InlineData(1.0 / 60, 0f, 0)]
    [InlineData(30.0, 1f, 600)]
    public void Sixty_frames_hold_the_steps_that_scaled_time_allows_and_stalls_are_not_caught_up(double frameSeconds, float scale, int steps)
    {
        Probed("a").Place();
        (Host.FrameSeconds, Time.Scale) = (frameSeconds, scale);
        RunFrames(60);
        Assert.Equal(steps, calls.Count(call => call == "a.step"));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var parent = new SceneObject { LocalRotation = Quaternion.Euler(0f, 90f, 0f), LocalScale = new Vector3(2f) };
        var child = new SceneObject { Parent = parent, LocalPosition = Vector3.Forward };
        // The quarter turn about y takes forward to right, and the parent's scale doubles the
        // distance of 1 to 2.
        Assert.True(child.Position.IsNear(new Vector3(2f, 0f, 0f)));

        parent.Position = Vector3.Up;
        child.SetParent(null, keepWorldPose: true);
        Assert.True(child.Position.IsNear(new Vector3(2f, 1f, 0f)) && child.Forward.IsNear(Vector3.Right));
        // With no parent left, the child's own scale must hold the 2 that it inherited.
        Assert.Equal(new Vector3(2f), child.LocalScale);
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(name, calls));

    [Fact]
    public void A_destroyed_component_is_not_kept_for_a_hook_that_has_not_come()
    {
        var listener = AddAndDestroyAProbe();
        RunFrames(2);
        GC.Collect();

        Assert.False(listener.IsAlive);
    }

    /// <summary>
    /// If this were inlined, the probe could live on in a local or register of the caller and the
    /// collection would not free it, so the method must stay separate.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference AddAndDestroyAProbe()
    {
        var probe = Stage.Active.Add(new Probe("a", calls));
        RunFrames(1);
        probe.Object.Destroy();
        return new WeakReference(probe);
    }

    private string TakeCalls()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name}.create");
        protected override void OnEnable() => calls.Add($"{name}.enable");
        protected override void OnStart() => calls.Add($"{name}.start");
        protected override void OnPhysicsStep() => calls.Add($"{name}.step");
        protected override void OnFrame() => calls.Add($"{name}.frame");
        protected override void OnLateFrame() => calls.Add($"{name}.late");
        protected override void OnDisable() => calls.Add($"{name}.disable");
        protected override void OnDestroy() => calls.Add($"{name}.destroy");
        protected override void OnQuit() => calls.Add($"{name}.quit");
    }
}
