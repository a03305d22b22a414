namespace Carvona.Game.UI;

/// <summary>
/// A stack of screens over a root screen, of which the top one is shown. Each change is one transition, during which the canvas
/// takes no pointer input and further requests wait in a queue. A controller can itself be pushed onto another's stack.
/// </summary>
[PropertyReferenceDrawer(PropertyReferenceDrawerAttribute.DisplayMode.PXGUIMode)]
public partial class PXNavigationController : PXBaseViewController
{
    /// <summary>Shown when the stack is empty. A nested controller keeps it at the bottom of its stack instead.</summary>
    [MayBeAbsent] public PXViewController? rootViewController;
    public bool allowTransitionQueueing = true;
    [MayBeAbsent] public Raycaster? graphicRayCaster;
    [MayBeAbsent] public Canvas? canvas;

    protected readonly List<PXBaseViewController> navigationStack = [];

    private bool? previousRaycasterState;

    public IReadOnlyList<PXBaseViewController> NavigationStack => navigationStack;

    /// <summary>The screen on top, looking into nested controllers.</summary>
    public PXViewController? TopViewController => FindTop(lookInside: true);

    public PXViewController? LocalTopViewController => FindTop(lookInside: false);

    private bool IsNested => NavigationController.Exists();

    private Raycaster? RayCaster => graphicRayCaster ??= (canvas ??= Object.GetInParent<Canvas>() ?? FindCanvas())?.Raycaster;

    /// <summary>The controllers nested in the given one, depth first from the top of its stack.</summary>
    public List<PXNavigationController> GetAllNavigationControllersInside(PXNavigationController owner) =>
    [
        .. owner.navigationStack.OfType<PXNavigationController>().Reverse()
            .SelectMany(nested => GetAllNavigationControllersInside(nested).Prepend(nested)),
    ];

    public override void SetIsInTransition(bool value)
    {
        if (RayCaster is { } rayCaster)
        {
            if (value)
                previousRaycasterState = rayCaster.Enabled;
            rayCaster.Enabled = !value && (previousRaycasterState ?? true);
        }
        base.SetIsInTransition(value);
    }

    protected override void OnCreate() => rootViewController?.NavigationController = this;

    // Only the outermost controller asks, so that a press reaches a nested screen once.
    protected override void OnFrame()
    {
        if (!IsNested && TopViewController is { } top)
            top.HandleInput();
    }

    private PXViewController? FindTop(bool lookInside)
    {
        for (int i = navigationStack.Count - 1; i >= 0; i--)
        {
            if (navigationStack[i] is PXViewController screen)
                return screen;
            if (lookInside && navigationStack[i] is PXNavigationController { TopViewController: { } nestedTop })
                return nestedTop;
        }
        return rootViewController;
    }

    private void AddToStack(PXBaseViewController entry)
    {
        navigationStack.Add(entry);
        entry.NavigationController = this;
        (entry as PXViewController)?.ForgetFocus();
    }

    private void PopAllFromStack() => PopDownTo(null);

    private void PopDownTo(PXBaseViewController? kept)
    {
        while (navigationStack is [.., var entry] && entry != kept)
        {
            entry.NavigationController = null;
            (entry as PXNavigationController)?.PopAllFromStack();
            navigationStack.RemoveAt(navigationStack.Count - 1);
        }
    }

    private static Canvas? FindCanvas()
    {
        PXGUIDebug.LogWarning("PXNavigationController::Canvas: canvas is null, attempting to find a canvas object. This is inefficient!");
        return Stage.Find<Canvas>();
    }
}
