namespace Carvona.Game.Menus;

/// <summary>The screen over the world map. It turns a picked node into the selected level and leads on to the choice of ride.</summary>
public sealed partial class LevelSelectionViewController : PXViewController
{
    private const float HopSeconds = 0.5f;
    private const float TeaseDelaySeconds = 0.6f;
    private const int StepAfterFirstRace = 6;
    private const int StepPickSecondLevel = 7;
    private const int StepPickRide = 9;
    private const int SecondLevel = 2;

    [MayBeAbsent] public PXEffectsGroup? effectIn;
    [MayBeAbsent] public PXEffectsGroup? effectOut;
    public PlayerStatsViewController playerstatsViewController = null!;
    public SelectionViewController? selectionViewController;
    [MayBeAbsent] public SceneObject? bannerParentObject;

    private bool isShowingBottomUI;
    private bool ignoreButtons;
    private bool isNavigatingToMainMenu;
    private bool isOpeningSuperPrize;

    /// <summary>Another screen is about to cover this one, and the map takes no more picks.</summary>
    public bool IsShowingPopup { get; set; }

    /// <summary>The arrows walk the map unless the player has moved the focus to one of the side buttons.</summary>
    public bool TakesArrowKeys => IsLive && CanNavigate && !IsShowingPopup
        && (UIFocus.Selected is not { ActiveInHierarchy: true } focused || focused == DefaultSelected);

    private static PlayerData PlayerData => GameController.PlayerData;

    private static bool IsMapReady => WorldController.Exists && WorldController.Instance.IsInitialised;

    private bool CanNavigate => NavigationController is { IsInTransition: false };

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        playerstatsViewController.HidePlayerStats();
        playerstatsViewController.HideBackButton();
        PlayerStatsViewController.CurrentBackAction = OnExternalBackButtonClick;
        (IsShowingPopup, isOpeningSuperPrize) = (false, false);
        GameController.Instance.ShowWorldmapView();
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        ignoreButtons = false;
        if (Tutorial.Step == StepAfterFirstRace)
        {
            Tutorial.Instance.ShowStep("step_7", StepPickSecondLevel);
            StartRoutine(UnlockSecondTutorialLevelRoutine());
            PlayerData.navigateToTokenTwo = NavigateToType.None;
        }
        if (PlayerData.navigateToToken == NavigateToType.Store)
        {
            PlayerData.navigateToToken = NavigateToType.None;
            NavigationController?.PushViewController(storeViewController);
            return;
        }

        StartRoutine(ShowTeasesAfterDelay());
        bannerParentObject?.SetActive(false);
        QuorAds.ShowBanner(QuorImplementationBase.BannerPosition.TOP, QuorImplementationBase.BannerAdSize.SMART_BANNER);
        SetPackDisplayVisible(true);
        CVEvents.SetCurrentScreen("Level Selection");
    }

    public override void ViewWillDisappear(bool animated)
    {
        // Left before the map moved on, for a screen that may not lead back here, the map moves on at once.
        if (!IsShowingPopup && IsMapReady)
            TakeAdvanceAfterRace(useAnimation: false);
        PlayerStatsViewController.ReleaseBackAction(OnExternalBackButtonClick);
        QuorAds.HideBanner();
        base.ViewWillDisappear(animated);
        if (isShowingBottomUI)
            effectOut?.Play(true);
        isShowingBottomUI = false;
        if (!IsShowingPopup)
            GameController.Instance.HideWorldmapView();
        if (!isNavigatingToMainMenu)
            LeaveForAnotherScreen();
        isNavigatingToMainMenu = false;
    }

    public override void Back()
    {
        if (!MenuOverlays.IsAnyShowing && ReturnToMainMenu())
            SetPackDisplayVisible(false);
    }

    public void OnExternalBackButtonClick() => ReturnToMainMenu();

    /// <param name="showPopup">The node was clicked, rather than reached by key or by the advance after a race.</param>
    public void OnLevelNodeSelected(WorldLevelNode levelNode, bool instant, bool showPopup)
    {
        bool isTutorialPick = Tutorial.Step == StepPickSecondLevel;
        if (!IsMapReady || (isTutorialPick && (levelNode.Identifier != SecondLevel || !showPopup)))
            return;
        // Only a pick that leads on waits for the screens to settle; the advance after a race is taken as a screen comes over the map.
        if (levelNode.Locked || (ignoreButtons && PlayerData.selectedLevelIndex == 0) || (showPopup && !CanNavigate))
            return;
        if (isTutorialPick)
        {
            Tutorial.Instance.HideStep("step_7");
            Tutorial.Instance.ShowStep("step_9", StepPickRide);
        }

        SelectLevel(levelNode.Identifier);
        if (!showPopup)
            return;
        (ignoreButtons, IsShowingPopup) = (true, true);
        if (instant)
            NavigateToRideSelectForNormalLevel();
        else
            StartRoutine(ShowPopupDelayedRoutine());
    }

    /// <summary>Does what a click on the avatar's node does.</summary>
    public void OnPlayButtonClick()
    {
        if (IsMapReady && !ignoreButtons && WorldController.Instance.SelectedNode is { } node)
            WorldController.Instance.OnLevelNodeClicked(node);
    }

    public void NavigateToRideSelectForNormalLevel()
    {
        if (!CanNavigate)
            return;
        GameController.Instance.HideWorldmapView();
        OpenSelection(LevelSelectionType.Normal);
    }

    public void NavigateToRideSelect() => OpenSelection(LevelSelectionType.None);

    protected override void OnEnable()
    {
        effectIn?.Play(true);
        isShowingBottomUI = true;
    }

    private static void SelectLevel(int level)
    {
        PlayerData.selectedLevelIndex = level;
        PlayerData.SelectedWorldIndex = GameController.DataSheet.Levels.GetWorldIndexForLevelIndex(level);
    }

    private static IEnumerator<Wait> UnlockSecondTutorialLevelRoutine()
    {
        yield return Wait.Until(() => IsMapReady);
        WorldController.Instance.UnlockLevel(SecondLevel);
        WorldController.Instance.SelectAndUnlockNextNode(useAnimation: true);
    }

    private bool ReturnToMainMenu()
    {
        if (Tutorial.IsActive || ignoreButtons || !CanNavigate)
            return false;
        (ignoreButtons, isNavigatingToMainMenu) = (true, true);
        base.Back();
        return true;
    }

    /// <summary>The screens beyond the map have the stats bar's back button as their only way back. The super prize's chest
    /// has its own, and its title lies where the bar would be.</summary>
    private void LeaveForAnotherScreen()
    {
        SetPackDisplayVisible(false);
        if (isOpeningSuperPrize)
            return;
        playerstatsViewController.ShowPlayerStats();
        playerstatsViewController.ShowBackButton();
    }

    private void OpenSelection(LevelSelectionType levelType)
    {
        if (!CanNavigate)
            return;
        selectionViewController?.SetSelection(levelType, SelectionType.Ride);
        NavigationController!.PushViewController(selectionViewController);
    }

    private IEnumerator<Wait> ShowPopupDelayedRoutine()
    {
        yield return Wait.Seconds(HopSeconds);
        NavigateToRideSelectForNormalLevel();
    }

    private IEnumerator<Wait> ShowTeasesAfterDelay()
    {
        yield return Wait.Seconds(TeaseDelaySeconds);
        if (PopupUtil.IsShowingAnyPopup)
            yield break;
        if (!PreviewModeHandler.IsShowingPreviewScreen)
            CheckToShowWorldmapTease();
        if (PlayerData.navigateToTokenTwo != NavigateToType.Worldmap_From_Game)
            yield break;
        yield return Wait.Until(() => IsMapReady);
        TakeAdvanceAfterRace(useAnimation: true);
    }

    private static void TakeAdvanceAfterRace(bool useAnimation)
    {
        if (PlayerData.navigateToTokenTwo != NavigateToType.Worldmap_From_Game)
            return;
        PlayerData.navigateToTokenTwo = NavigateToType.None;
        WorldController.Instance.SelectAndUnlockNextNode(useAnimation);
    }
}
