namespace Carvona.Game.Level;

/// <summary>A screen that shows for a fixed time and then puts another in its place.</summary>
public sealed class SequenceViewController : PXViewController
{
    /// <summary>In real seconds.</summary>
    public float totalDuration;

    private PXViewController? nextViewController;
    private PXNavigationController? navigationController;

    public bool IsCompleted { get; set; }

    public void Setup(PXViewController? nextView, PXNavigationController? navController) =>
        (nextViewController, navigationController, IsCompleted) = (nextView, navController, false);

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        StartRoutine(HandOver());
    }

    /// <summary>Leaving early would skip the screen that follows.</summary>
    public override void Back()
    {
    }

    private IEnumerator<Wait> HandOver()
    {
        yield return Wait.RealSeconds(totalDuration);
        IsCompleted = true;
        (navigationController ?? NavigationController)?.PopAndPushViewController(nextViewController);
    }
}
