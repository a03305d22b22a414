/*
 * Carries out the transitions, each as a routine that hides what leaves, changes navigationStack,
 * shows what comes and lowers the flag. The stack changes mostly between hiding and showing,
 * because the top screen is looked up from it on both sides. Hide, Show and ShowAndEnd are lazy
 * sequences, so they do nothing until a routine loops over them, even when they yield no wait.
 * Most routines finish in EndTransition, which also starts the next queued command;
 * PopNavigationRoutine ends by itself and empties its queue instead.
 */
namespace Carvona.Game.UI;

// Hide and Show yield nothing when not animated, so that such a transition is over before its request returns.
public partial class PXNavigationController
{
    /// <summary>Hides the top screens of the owner and of every controller nested in it, all at once.</summary>
    public IEnumerator<Wait> TransitionOutNavigationControllerRoutine(PXNavigationController owner, bool animated)
    {
        // Copied to a list so that it is not gathered again while the last loop empties the
        // stacks.
        List<PXNavigationController> controllers = [.. GetAllNavigationControllersInside(owner), owner];
        List<Routine> transitions = [];
        // Every transition is started before the first is waited for, so they overlap.
        foreach (PXViewController top in controllers.Select(controller => controller.LocalTopViewController).OfType<PXViewController>())
        {
            top.ViewWillDisappear(animated);
            if (top.StartTransitionOut(animated) is { } transition)
                transitions.Add(transition);
        }

        foreach (Routine transition in transitions)
            yield return transition;

        foreach (PXNavigationController controller in controllers)
        {
            // The top screen is looked up again here, so this has to come before the stack is
            // cleared.
            FinishHiding(controller.LocalTopViewController, animated);
            // The owner keeps its stack and its parent, which the calling routine deals with.
            if (controller == owner)
                continue;
            controller.NavigationController = null;
            controller.navigationStack.Clear();
        }
    }

    private IEnumerator<Wait> PushRoutine(PXViewController next, bool animated)
    {
        foreach (Wait wait in Hide(TopViewController, animated))
            yield return wait;
        AddToStack(next);
        foreach (Wait wait in ShowAndEnd(next, animated))
            yield return wait;
    }

    private IEnumerator<Wait> PopRoutine(bool animated)
    {
        PXViewController last = TopViewController!;
        // Cut before the animation, so that a Back on the leaving screen no longer finds this
        // controller.
        last.NavigationController = null;
        foreach (Wait wait in Hide(last, animated))
            yield return wait;
        navigationStack.Remove(last);

        // A nested controller that loses its last screen leaves its parent as well. With the
        // parent at [A, this] and this stack at [root], popping hides the root, removes this
        // controller and shows A.
        PXNavigationController? leftParent = navigationStack.Count == 0 && IsNested ? NavigationController : null;
        leftParent?.navigationStack.Remove(this);
        PXViewController? next = (leftParent ?? this).TopViewController;
        foreach (Wait wait in Show(next, animated))
            yield return wait;
        if (leftParent is not null)
            NavigationController = null;
        EndTransition(next, animated);
    }

    private IEnumerator<Wait> PopAndPushRoutine(PXViewController next, bool animated)
    {
        PXViewController last = TopViewController!;
        last.NavigationController = null;
        foreach (Wait wait in Hide(last, animated))
            yield return wait;
        // Removing comes before adding, so a screen can replace itself.
        navigationStack.Remove(last);
        AddToStack(next);
        foreach (Wait wait in ShowAndEnd(next, animated))
            yield return wait;
    }

    private IEnumerator<Wait> PopToRoutine(PXViewController next, bool animated)
    {
        foreach (Wait wait in Hide(TopViewController, animated))
            yield return wait;
        // Only the top screen had to be hidden; the entries between it and the target just leave
        // the stack.
        PopDownTo(next);
        foreach (Wait wait in ShowAndEnd(next, animated))
            yield return wait;
    }

    private IEnumerator<Wait> PopToRootRoutine(bool animated)
    {
        yield return StartRoutine(TransitionOutNavigationControllerRoutine(this, animated));
        navigationStack.Clear();
        // A nested stack holds its root as its bottom entry, whereas an outermost one is empty
        // while its root shows.
        if (IsNested)
            navigationStack.Add(rootViewController!);
        foreach (Wait wait in ShowAndEnd(rootViewController, animated))
            yield return wait;
    }

    private IEnumerator<Wait> PushNavigationRoutine(PXNavigationController nested, bool transitionOutCurrent, bool animated)
    {
        foreach (Wait wait in Hide(transitionOutCurrent ? TopViewController : null, animated))
            yield return wait;

        PXViewController root = nested.rootViewController!;
        AddToStack(nested);
        // While the root animates in, requests made on the nested controller must not start
        // transitions of their own.
        nested.SetIsInTransition(true);
        root.SetIsInTransition(true);
        nested.AddToStack(root);
        foreach (Wait wait in Show(root, animated))
            yield return wait;

        root.SetIsInTransition(false);
        nested.SetIsInTransition(false);
        EndTransition(root, animated);
    }

    private IEnumerator<Wait> PopNavigationRoutine(bool animated)
    {
        PXNavigationController parent = NavigationController!;
        yield return StartRoutine(TransitionOutNavigationControllerRoutine(this, animated));
        PopAllFromStack();
        // A screen that was pushed over this controller is showing already, and what this one left in sight has to go.
        bool isCovered = parent.navigationStack is [.., var top] && top != this;
        // The screen directly below this controller. With the parent at [A, B, this, C] it is B;
        // when nothing is below, or the entry there is not a screen, it is the root.
        PXViewController? beneath =
            parent.navigationStack.TakeWhile(entry => entry != this).LastOrDefault() as PXViewController ?? parent.rootViewController;
        // True when a screen lies on top while the one beneath is still active. At [A, this, C]
        // with A left in sight, A is hidden; at [A, this] it is kept, as it shows next.
        bool isReplaced = parent.navigationStack is [.., PXViewController] && beneath is { Object.ActiveSelf: true };
        foreach (Wait wait in Hide(isReplaced ? beneath : null, animated))
            yield return wait;
        parent.navigationStack.Remove(this);

        PXViewController? next = isCovered ? null : parent.TopViewController;
        foreach (Wait wait in Show(next, animated))
            yield return wait;

        // What was asked of this stack while it left, such as a second back press, is void; kept, it would pop its next screen.
        transitionQueue.Clear();
        SetIsInTransition(false);
        parent.SetIsInTransition(false);
        NavigationController = null;
        next?.Appeared(animated);
    }

    private static IEnumerable<Wait> Hide(PXViewController? screen, bool animated)
    {
        screen?.ViewWillDisappear(animated);
        if (screen?.StartTransitionOut(animated) is { } transition)
            yield return transition;
        FinishHiding(screen, animated);
    }

    private static void FinishHiding(PXViewController? screen, bool animated)
    {
        // The callback runs while the object is still active.
        screen?.ViewDidDisappear(animated);
        screen?.Object.SetActive(false);
    }

    private static IEnumerable<Wait> Show(PXViewController? screen, bool animated)
    {
        screen?.ViewWillAppear(animated);
        if (screen?.StartTransitionIn(animated) is { } transition)
            yield return transition;
    }

    private IEnumerable<Wait> ShowAndEnd(PXViewController? screen, bool animated)
    {
        foreach (Wait wait in Show(screen, animated))
            yield return wait;
        EndTransition(screen, animated);
    }

    private void EndTransition(PXViewController? shown, bool animated)
    {
        // Lowered first, so that a request made from Appeared can start at once.
        // HandleNextQueueItem then sees the flag up again and leaves the queue for that
        // transition's end.
        SetIsInTransition(false);
        shown?.Appeared(animated);
        HandleNextQueueItem();
    }
}
