/*
 * Drives stacks of screens through pushes, pops and back presses, and checks the order of
 * callbacks, the screens left showing and whether input is on. The constructor places one canvas
 * with two controllers: main, and nested, which some tests push onto main as a stack within a
 * stack. Each screen is a Probe that writes its callbacks to the shared calls list. After animated
 * requests, Settle must run until both controllers are at rest before results are read.
 */
using Carvona.Content.Theme;
using static Carvona.Content.Theme.Kit;

namespace Carvona.Tests.Game.UI;

public sealed class NavigationTests : EngineTest
{
    private readonly List<string> calls = [];
    private readonly Probe root, a, b, innerRoot, inner;
    private readonly PXNavigationController main, nested;
    private readonly Canvas canvas;

    public NavigationTests()
    {
        (root, a, b, innerRoot, inner) = (NewProbe("root").Shown(), NewProbe("a"), NewProbe("b"), NewProbe("innerRoot"), NewProbe("inner"));
        canvas = ScreenCanvas("Canvas", 0, main = Navigation(root, a, b), nested = Navigation(innerRoot, inner));
        canvas.Object.Place();
        RunFrames();
    }

    /// <summary>
    /// Relies on FindAll passing over hidden screens, so the joined names tell what is on view.
    /// </summary>
    private string Showing => string.Join(' ', Stage.FindAll<Probe>().Select(screen => screen.Object.Name));

    [Fact]
    public void ARequestDuringATransitionWaitsItsTurnWithTheInputOff()
    {
        Assert.NotNull(main.PushViewController(a));
        // Null means that the request was queued, not started. Its screen still arrives once the
        // first transition is over.
        Assert.Null(main.PushViewController(b));
        Assert.False(canvas.Raycaster.Enabled);
        Settle();

        // The screen that leaves finishes before the next one starts to come. The root's first
        // showing left no entry, and the root is not counted in NavigationStack either.
        Assert.Equal(["root leaving", "root left", "a coming", "a came", "a leaving", "a left", "b coming", "b came"], calls);
        Assert.Equal([a, b], main.NavigationStack);
        Assert.Equal("b", Showing);
        Assert.True(canvas.Raycaster.Enabled);
    }

    [Fact]
    public void AScreenThatLeftWithAnimationComesBackWholeWithout()
    {
        main.PushViewController(a);
        Settle();
        // Without animation the pop is complete when the call returns, so no Settle is needed. The
        // root's alpha and scale, changed by its animated exit, must be restored by then.
        main.PopViewController(animated: false);

        Assert.False(main.IsInTransition);
        Assert.Equal("root", Showing);
        Assert.Equal((1, Vector3.One), (root.ViewControllerPanel!.Alpha, root.Object.LocalScale));
        Assert.Null(a.NavigationController);
    }

    [Fact]
    public void ARefusedRequestChangesNothingAndLetsTheQueueGoOn()
    {
        main.PushViewController(a);
        // These requests queue behind the first push and are refused in turn: a is already on the
        // stack, innerRoot belongs to the other controller, b is not there to pop to, and main has
        // no parent to leave. The last one is valid and swaps a for b.
        main.PushViewController(a);
        main.PushViewController(innerRoot);
        main.PopToViewController(b);
        main.PopNavigationController();
        main.PopAndPushViewController(b);
        Settle();

        Assert.Equal([b], main.NavigationStack);
    }

    [Fact]
    public void TheBackKeyReachesANestedScreenOnceAndItsRootLeavesTheParent()
    {
        main.PushNavigationController(nested, transitionOutCurrent: false, animated: false);
        nested.PushViewController(inner, animated: false);
        Assert.Equal("root inner", Showing);

        // The first press pops inner. The second finds nested at its own root, so the whole nested
        // controller leaves main.
        PressKey(Key.Escape);
        Settle();
        Assert.Single(calls, "inner back");
        Assert.Same(innerRoot, main.TopViewController);

        PressKey(Key.Escape);
        Settle();
        Assert.Equal("root", Showing);
        Assert.Empty(main.NavigationStack);
        Assert.Null(nested.NavigationController);
        Assert.True(canvas.Raycaster.Enabled);
    }

    [Fact]
    public void PoppingToTheRootHidesEveryNestedStack()
    {
        main.PushViewController(a, animated: false);
        main.PushNavigationController(nested, transitionOutCurrent: false, animated: false);
        main.PopToRootViewController();
        Settle();

        Assert.Equal("root", Showing);
        Assert.Empty(nested.NavigationStack);
    }

    [Fact]
    public void ABackPressOnANestedStackThatIsLeavingIsNotKeptForItsNextVisit()
    {
        main.PushNavigationController(nested, transitionOutCurrent: false, animated: false);
        nested.PopNavigationController();
        // Pressed while nested is on its way out. Were the press kept, it would pop inner during
        // the next visit and leave innerRoot on top.
        PressKey(Key.Escape);
        Settle();

        main.PushNavigationController(nested, transitionOutCurrent: false, animated: false);
        nested.PushViewController(inner);
        Settle();
        Assert.Same(inner, main.TopViewController);
    }

    [Fact]
    public void ARequestToAHiddenStackIsRefusedAndLeavesItWorking()
    {
        main.Object.SetActive(false);
        main.PushViewController(a);
        main.Object.SetActive(true);

        main.PushViewController(b);
        Settle();
        Assert.Equal([b], main.NavigationStack);
        Assert.True(canvas.Raycaster.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnsetEffectDoesNotHoldUpATransition(bool hasOtherEffects)
    {
        // A null effect is tried both alone and ahead of real ones.
        a.transitionInTween = hasOtherEffects ? [null, .. a.transitionInTween] : [null];
        main.PushViewController(a);
        Settle();

        Assert.Equal(1, a.ViewControllerPanel!.Alpha);
    }

    [Fact]
    public void AScreenLeftWithNothingFocusedGetsNoOlderControlBackWhenItReturns()
    {
        var opener = Button.Plain("common_ok");
        Probe covered = Screen<Probe>(_ => Stack(opener)).Named("covered").Shown(), over = NewProbe("over");
        // This probe is not made by NewProbe, so it needs a Report of its own before the first
        // callback.
        covered.Report = _ => { };
        ScreenCanvas("Covered", 1, Navigation(covered, over)).Object.Place();
        RunFrames();
        var stack = covered.NavigationController!;

        UIFocus.Selected = opener.Object;
        // The opener is still selected during this call, but nothing is when over is pushed. The
        // return must go by the later state.
        b.NoteFocusBelow();
        UIFocus.Selected = null;
        stack.PushViewController(over);
        RunUntil(() => !stack.IsInTransition, withinSeconds: 3);
        stack.PopViewController();
        RunUntil(() => !stack.IsInTransition, withinSeconds: 3);

        Assert.Null(UIFocus.Selected);
    }

    /// <summary>
    /// Watches only main and nested, so a test with a further stack has to wait for that one
    /// itself. RunUntil fails the test after 3 s.
    /// </summary>
    private void Settle() => RunUntil(() => !main.IsInTransition && !nested.IsInTransition, withinSeconds: 3);

    private Probe NewProbe(string name)
    {
        Probe probe = Screen<Probe>(_ => Stack()).Named(name);
        probe.Report = what => calls.Add($"{name} {what}");
        return probe;
    }

    private sealed class Probe : PXViewController
    {
        public Action<string> Report = null!;

        public override void ViewWillAppear(bool animated) => Report("coming");

        public override void ViewDidAppear(bool animated) => Report("came");

        public override void ViewWillDisappear(bool animated) => Report("leaving");

        public override void ViewDidDisappear(bool animated) => Report("left");

        public override void Back()
        {
            Report("back");
            base.Back();
        }
    }
}
