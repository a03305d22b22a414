/*
 * Turns each navigation request into a TransitionCommand and passes it to Request, which queues
 * it, refuses it or starts its routine. IsInTransition lets one transition run at a time on a
 * controller; requests made meanwhile wait in transitionQueue if queueing is allowed. When a
 * routine ends, it lowers the flag and HandleNextQueueItem sends the oldest waiting command
 * through Request again. A queued command is therefore checked against the stack as it is when its
 * turn comes, not as it was when it was asked for.
 */
namespace Carvona.Game.UI;

// Each request returns its transition, to wait for, or null when it was queued or refused.
public partial class PXNavigationController
{
    private enum TransitionType { Push, Pop, PopToRoot, PopAndPush, PopToVC, PushNavigation, PopNavigation }

    /// <summary>
    /// The target is null for the pops that need none, and transitionOutCurrent matters only to
    /// PushNavigation.
    /// </summary>
    private readonly record struct TransitionCommand(
        TransitionType transitionType, PXBaseViewController? baseViewController, bool animated, bool transitionOutCurrent = true);

    private readonly Queue<TransitionCommand> transitionQueue = new();

    public Routine? PushViewController(PXViewController? newViewcontroller, bool animated = true) =>
        Request(new(TransitionType.Push, newViewcontroller, animated));

    /// <summary>
    /// On a nested controller with one entry left, this also takes the controller itself off its
    /// parent's stack.
    /// </summary>
    public Routine? PopViewController(bool animated = true) => Request(new(TransitionType.Pop, null, animated));

    public Routine? PopToRootViewController(bool animated = true) => Request(new(TransitionType.PopToRoot, null, animated));

    public Routine? PopAndPushViewController(PXViewController? newViewcontroller, bool animated = true) =>
        Request(new(TransitionType.PopAndPush, newViewcontroller, animated));

    public Routine? PopToViewController(PXViewController? viewController, bool animated = true) =>
        Request(new(TransitionType.PopToVC, viewController, animated));

    /// <summary>
    /// With transitionOutCurrent false, the current screen is not hidden and stays beneath the new
    /// controller's root.
    /// </summary>
    public Routine? PushNavigationController(
        PXNavigationController? newNavigationController, bool transitionOutCurrent, bool animated = true) =>
        Request(new(TransitionType.PushNavigation, newNavigationController, animated, transitionOutCurrent));

    /// <summary>Takes this nested controller off its parent's stack.</summary>
    public Routine? PopNavigationController(bool animated = true) => Request(new(TransitionType.PopNavigation, null, animated));

    private Routine? Request(TransitionCommand command)
    {
        if (IsInTransition)
        {
            // Objections are not looked for yet, because the transitions ahead may still change
            // the stack.
            Enqueue(command);
            return null;
        }
        // A routine cannot run on a hidden controller, which would then wait for it for ever with the input off.
        if (!Object.ActiveInHierarchy)
        {
            PXGUIDebug.LogWarning($"Cannot start {command.transitionType} on an inactive navigationController!");
            return null;
        }
        if (FindObjection(command) is { } objection)
        {
            PXGUIDebug.LogWarning(objection);
            // The refused command may itself have come from the queue. Without this call, those
            // behind it would wait until some later transition ended. The two methods call each
            // other until a command starts or the queue is empty.
            HandleNextQueueItem();
            return null;
        }
        // The flag must go up before the routine starts: a transition that is not animated can end
        // inside StartRoutine and lower the flag there. Raised afterwards, it would stay up and
        // block every later request.
        SetIsInTransition(true);
        return StartRoutine(RoutineFor(command));
    }

    private void Enqueue(TransitionCommand command)
    {
        // Without queueing, a request made during a transition is dropped, not delayed.
        if (!allowTransitionQueueing)
        {
            PXGUIDebug.LogError("Cannot start transition during another transition!");
            return;
        }
        transitionQueue.Enqueue(command);
        if (command.transitionType is not (TransitionType.Pop or TransitionType.PopNavigation))
            PXGUIDebug.Log($"Adding {command.transitionType} to queue");
    }

    private void HandleNextQueueItem()
    {
        if (!IsInTransition && transitionQueue.TryDequeue(out TransitionCommand command))
            Request(command);
    }

    /// <summary>
    /// The casts hold because the public methods accept only the matching type, and FindObjection
    /// has already refused a missing target. The last arm stands for PopNavigation.
    /// </summary>
    private IEnumerator<Wait> RoutineFor(TransitionCommand command)
    {
        var (type, target, animated, transitionOutCurrent) = command;
        return type switch
        {
            TransitionType.Push => PushRoutine((PXViewController)target!, animated),
            TransitionType.Pop => PopRoutine(animated),
            TransitionType.PopToRoot => PopToRootRoutine(animated),
            TransitionType.PopAndPush => PopAndPushRoutine((PXViewController)target!, animated),
            TransitionType.PopToVC => PopToRoutine((PXViewController)target!, animated),
            TransitionType.PushNavigation => PushNavigationRoutine((PXNavigationController)target!, transitionOutCurrent, animated),
            _ => PopNavigationRoutine(animated),
        };
    }

    /// <summary>Why the stack cannot be changed as asked, or null when it can.</summary>
    private string? FindObjection(TransitionCommand command)
    {
        PXBaseViewController? target = command.baseViewController;
        bool isMissing = !target.Exists();
        bool isOnStack = target is not null && navigationStack.Contains(target);
        // A target that already refers to this controller is not foreign, even when it is not on
        // the stack.
        bool isForeign = target is not null && target.NavigationController.Exists() && target.NavigationController != this;
        // A nested controller keeps its root as the bottom entry of its stack, while an outermost
        // one keeps it off. One entry thus means the root is showing when nested, but a pushed
        // screen above the root otherwise.
        bool showsRoot = navigationStack.Count == 0 || (IsNested && navigationStack.Count == 1);
        bool lacksRoot = !rootViewController.Exists();

        // The first arm that matches gives the message, so the order decides which one is logged.
        // PopAndPush accepts a target that is already on top, since its routine removes that
        // screen before adding it again. PopToVC needs no test for null, because a null target
        // never counts as on the stack.
        return command.transitionType switch
        {
            TransitionType.Push when isMissing => "Attempting to push null viewController!",
            TransitionType.Push when isOnStack => "Pushed viewController is already on the stack!",
            TransitionType.Pop when navigationStack.Count == 0 && !IsNested =>
                "Attempting to pop viewController with nothing on the stack!",
            TransitionType.Pop when navigationStack.Count == 1 && lacksRoot =>
                "Attempting to pop viewController but no follow-up controller available!",
            TransitionType.PopAndPush when showsRoot => "Attempting to pop and push viewController with nothing on the stack!",
            TransitionType.PopAndPush when isOnStack && navigationStack[^1] != target =>
                "Attempting to push a viewController that is already on the stack!",
            TransitionType.PopAndPush when isMissing => "Attempting to pop and push viewController but no follow-up controller available!",
            TransitionType.Push or TransitionType.PopAndPush when isForeign =>
                "Attempting to push a viewController that is already on a different navigationStack!",
            TransitionType.PopToVC when !isOnStack =>
                "Attempting to pop to view controller but this view controller is not found on the stack!",
            TransitionType.PopToRoot when showsRoot => "Attempting to pop to rootViewController with nothing on the stack!",
            TransitionType.PopToRoot when lacksRoot => "Attempting to pop to rootViewController but no rootViewController available!",
            TransitionType.PushNavigation when isMissing => "Attempting to push null navigationController!",
            TransitionType.PushNavigation when isOnStack => "Pushed navigationcontroller is already on the stack!",
            TransitionType.PushNavigation when isForeign => "Pushed navigationcontroller is already on a different navigationStack!",
            TransitionType.PushNavigation when target is PXNavigationController { rootViewController: null } =>
                "Attempting to push a navigationController that has no RootViewController!",
            TransitionType.PopNavigation when !IsNested => "Attempting to pop the root navigation controller!",
            _ => null,
        };
    }
}
