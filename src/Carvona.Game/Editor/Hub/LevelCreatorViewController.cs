/*
 * Runs one tab of the hub and the moves away from it. While the tab is on screen it listens to the
 * shared tab bar and owns the back action; both are given up in ViewWillDisappear. A press on
 * another tab swaps this controller for that tab's, while the Continue methods push the next
 * screen on top. The lists on a tab reach those methods through their own reference to this class.
 */
namespace Carvona.Game.Editor;

/// <summary>One of the four tabs of the level hub. Each is a screen of its own, and they share the tab bar.</summary>
public class LevelCreatorViewController : PXViewController
{
    /// <summary>In the order of the tabs.</summary>
    public enum LevelCreatorType { TopRated, New, Download, Create }

    public LevelCreatorType levelCreatorType;
    public LevelCreatorViewController levelCreatorTopRatedViewController = null!;
    public LevelCreatorViewController levelCreatorNewViewController = null!;
    public LevelCreatorViewController levelCreatorDownloadViewController = null!;
    public LevelCreatorViewController levelCreatorCreateViewController = null!;
    public SelectionViewController selectionViewController = null!;
    public SelectWorldViewController selectWorldViewController = null!;
    public TabBarMenuHandler tabBarMenuHandler = null!;
    public List<SceneObject> controllerTableIcons = [];

    /// <summary>
    /// Stays true unless another tab is about to open; ViewWillDisappear reads it to decide whether
    /// the tab bar goes too.
    /// </summary>
    private bool transitioningOutOfCreator = true;
    private LCTopRatedTableViewHandler? topRatedTableViewHandler;
    private LCNewTableViewHandler? newTableViewHandler;

    private static PlayerData Save => GameController.PlayerData;

    /// <summary>
    /// Null when there is no stack or it is in transition, so a second quick press cannot start
    /// another move.
    /// </summary>
    private PXNavigationController? IdleStack => NavigationController is { IsInTransition: false } stack ? stack : null;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        controllerTableIcons.ForEach(icon => icon.SetActive(false));
        transitioningOutOfCreator = true;
        tabBarMenuHandler.Object.SetActive(true);
        // All four tabs share one bar, so each listens only while it is shown; otherwise hidden
        // tabs would answer too. Selecting this tab's own index below is ignored by the handler.
        tabBarMenuHandler.onTabBarSelectionChanged += TabBarMenuHandler_onTabBarSelectionChanged;
        tabBarMenuHandler.Select((int)levelCreatorType);
        PlayerStatsViewController.CurrentBackAction = OnExternalBackButtonClick;
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        // The save can ask for the selection screen to be opened again on top of the hub, at its
        // ride or character part.
        if (Save.navigateToTokenTwo is NavigateToType.Select_Character or NavigateToType.Select_Ride)
            ReopenSelection(Save.navigateToTokenTwo == NavigateToType.Select_Ride ? SelectionType.Ride : SelectionType.Character);
        CVEvents.SetCurrentScreen("Level Creator");
    }

    public override void ViewWillDisappear(bool animated)
    {
        // On a change of tab the bar stays, since the next tab uses the same one.
        if (transitioningOutOfCreator)
            tabBarMenuHandler.Object.SetActive(false);
        tabBarMenuHandler.onTabBarSelectionChanged -= TabBarMenuHandler_onTabBarSelectionChanged;
        PlayerStatsViewController.ReleaseBackAction(OnExternalBackButtonClick);
        topRatedTableViewHandler?.OnViewWillDisappear();
        newTableViewHandler?.OnViewWillDisappear();
        base.ViewWillDisappear(animated);
    }

    public void OnExternalBackButtonClick() => NavigationController?.PopViewController();

    /// <summary>The way on from a list with nothing in it: the tab of the player's own levels.</summary>
    public void OnBuildOwnLevelClick() => tabBarMenuHandler.Select((int)LevelCreatorType.Create);

    public void ContinueToRideSelect(LevelSelectionType type)
    {
        // Worked out from the track name that the caller has put in the save, and stored even if
        // the stack is busy and nothing is pushed.
        Save.SelectedWorldIndex = Track.GetWorldIndexForLocalTrack(Save.selectedLocalTrackName);
        if (IdleStack is not { } stack)
            return;

        // The selection is set up before the push, so the screen already knows its levels when it
        // appears.
        selectionViewController.SetSelection(type, SelectionType.Ride);
        stack.PushViewController(selectionViewController);
    }

    public void ContinueToWorldSelect() => IdleStack?.PushViewController(selectWorldViewController);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Null on a tab whose object has no such list, hence the null checks on leaving.
        topRatedTableViewHandler = Object.Get<LCTopRatedTableViewHandler>();
        newTableViewHandler = Object.Get<LCNewTableViewHandler>();
    }

    private void ReopenSelection(SelectionType tab)
    {
        // Cleared first, so that coming back to this tab does not open the selection again.
        Save.navigateToTokenTwo = NavigateToType.None;
        // The tab of own levels goes back to editing, the other three to riding a shared level.
        selectionViewController.SetSelection(
            levelCreatorType == LevelCreatorType.Create ? LevelSelectionType.LevelEditorEdit : LevelSelectionType.UserCreated, tab);
        NavigationController?.PushViewController(selectionViewController, animated: false);
        ViewControllerPanel?.Alpha = 1;
    }

    private void TabBarMenuHandler_onTabBarSelectionChanged(int index)
    {
        // Also stops the bar's reset below from going round again, since that selects this very
        // index.
        if (index == (int)levelCreatorType)
            return;
        if (IdleStack is not { } stack)
        {
            // The bar has already moved on to the tab that will not open.
            tabBarMenuHandler.Select((int)levelCreatorType);
            return;
        }

        // Has to be set before the swap, during which ViewWillDisappear may read it; the next
        // ViewWillAppear sets it back.
        transitioningOutOfCreator = false;
        // The index follows the enum, so 1 opens New and 3 opens Create; 0 and anything out of
        // range open TopRated.
        stack.PopAndPushViewController((LevelCreatorType)index switch
        {
            LevelCreatorType.New => levelCreatorNewViewController,
            LevelCreatorType.Download => levelCreatorDownloadViewController,
            LevelCreatorType.Create => levelCreatorCreateViewController,
            _ => levelCreatorTopRatedViewController,
        });
    }
}
