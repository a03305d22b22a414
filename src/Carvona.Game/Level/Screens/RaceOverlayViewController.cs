namespace Carvona.Game.Level;

/// <summary>A screen that stands over a stopped race.</summary>
public abstract class RaceOverlayViewController : PXViewController
{
    /// <summary>False from the moment the screen starts to go, so that a second press cannot act again.</summary>
    protected bool isShowing { get; private set; }

    protected abstract string AnalyticsName { get; }

    protected static LevelManager Level => LevelManager.Instance;
    protected static GameController Game => GameController.Instance;
    protected static PlayerData Save => GameController.PlayerData;
    protected static ParsedDataSheet Sheet => GameController.DataSheet;

    /// <summary>Shown, and not on the way to another scene.</summary>
    protected bool TakesChoice => isShowing && !LoadSceneLoader.IsLoadingFromOtherScene;

    public void OnPopupToStore() => Game.LeaveGameFor(NavigateToType.Store);

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        isShowing = true;
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen(AnalyticsName);
    }

    public override void ViewWillDisappear(bool animated)
    {
        base.ViewWillDisappear(animated);
        isShowing = false;
    }

    protected void Close() => NavigationController?.PopViewController();
}
