/*
 * Holds the screen's life cycle, tab changes and back handling. SetSelection chooses the tab and
 * the waiting race before the push; OnEnable subscribes and builds the tab, and OnDisable undoes
 * both. Tab changes and finished purchases pass through SwitchSelectionView, which moves the
 * panels and reloads the list. Back closes one popup at a time before it leaves the screen.
 */
namespace Carvona.Game.Selection;

/// <summary>Where the player looks at, buys, upgrades and picks a character and a ride, and starts the race that is waiting.</summary>
public sealed partial class SelectionViewController : PXViewController
{
    public SelectableTableViewHandler tableView = null!;
    public TabBarMenuHandler tabBar = null!;
    public SelectionBoostView boostView = null!;
    public SelectionStartController startController = null!;
    public TryOutOfferPopup? tryOutOfferPopup;
    public TryOutRecommandedRideOrCharacterPopup? recommendedTryOutPopup;
    public PlayerStatsViewController? playerStatsViewController;
    public List<SceneObject> controllerIcons = [];

    /// <summary>
    /// Stays set after the screen is disabled, so IsOpen also has to ask whether it is live.
    /// </summary>
    private static SelectionViewController? lastEnabled;

    /// <summary>
    /// Kept in a field so that OnDisable can tell whether the current back action is still this
    /// screen's own.
    /// </summary>
    private readonly Action externalBackButtonAction;
    private readonly SelectionPanels panels;
    private readonly SelectionAds ads;
    private readonly SelectionPacks packs;
    /// <summary>
    /// Pairs appearing with disappearing: a second ViewWillAppear in a row does not put away panels
    /// already in view.
    /// </summary>
    private bool isShowing;
    /// <summary>
    /// True from a tab click until SwitchSelectionView; if the screen is disabled in between, the
    /// tab bar stays visible.
    /// </summary>
    private bool isTransitioningToOtherTab;
    private bool ignoreButtonsTryOut;

    public SelectionViewController()
    {
        (externalBackButtonAction, panels, ads) = (Back, new(this), new(this));
        // Created last because it takes the panels, which the assignment above must have stored
        // first.
        packs = new(this, panels);
    }

    public static bool IsOpen => lastEnabled is { IsLive: true };

    public SelectionType SelectionType { get; private set; }
    public LevelSelectionType SelectedLevelType { get; private set; }

    private static PlayerData PlayerData => GameController.PlayerData;
    private static ParsedDataSheet DataSheet => GameController.DataSheet;
    internal bool CanNavigate => NavigationController is { IsInTransition: false };

    /// <summary>Call it before the screen is pushed.</summary>
    public void SetSelection(LevelSelectionType selectedLevelType, SelectionType type)
    {
        SelectedLevelType = selectedLevelType;
        // Compared before the new type is stored. Reopening on the same tab keeps the preview,
        // while another tab drops it.
        if (type != SelectionType)
            ResetPreviewSkinToMainSelectedSkin();
        SelectionType = type;
    }

    public string GetReasonString() => SelectionType switch
    {
        SelectionType.Ride => QuorWalletUtil.Location_RideSelect,
        SelectionType.IAPPack => QuorWalletUtil.Location_PackSelect,
        _ => QuorWalletUtil.Location_CharacterSelect,
    };

    public override void ViewWillAppear(bool animated)
    {
        lastSelectedLockedName = "";
        if (!isShowing)
        {
            panelLeft.PutAway();
            panelRight.PutAway();
            isShowing = true;
        }

        controllerIcons.ForEach(icon => icon.SetActive(false));
        ads.ShowVideoReward();
        playerStatsViewController?.ShowPlayerStats();
        playerStatsViewController?.ShowBackButton();
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        // Without a tab GetReasonString would answer with the character location, so this case
        // gets a name of its own.
        CVEvents.SetCurrentScreen(SelectionType == SelectionType.None ? "Selection" : GetReasonString());
        OfferWallWrapper.AddCachedOfferWallDiamondsToCarvona();
        TryShowTryoutPurchaseView();
    }

    public override void ViewWillDisappear(bool animated)
    {
        if (isShowing)
        {
            isShowing = false;
            panels.Hide();
            tableView.PlayOutEffect();
        }

        // From here on UpdateUserValues returns early, so late callbacks leave the closing screen
        // alone.
        currentVisualData = null;
    }

    public override void ViewDidDisappear(bool animated)
    {
        // The cache is emptied first, so that what only it still held can count as unused.
        ResourceLoader.Instance.ClearCache();
        Resources.ReleaseUnused();
    }

    public override void Back()
    {
        // Once its upgrade is bought, the tutorial may go back to the map, where Race leads on to its powerup.
        bool isLeavingTutorial = Tutorial.Step == TutorialSteps.LeaveSelection;
        // The order matters, as CloseTopPopup acts as well as answers. A tutorial blocks Back
        // before any popup is touched, and a popup that was closed uses up the press.
        if ((Tutorial.IsActive && !isLeavingTutorial) || CloseTopPopup() || ignoreButtonsTryOut || !CanNavigate)
            return;

        if (isLeavingTutorial)
        {
            // Undoes the lock that SwitchSelectionView puts on the list during the tutorial.
            tableView.SetScrolling(true);
            TutorialSteps.Hide(TutorialSteps.LeaveSelection);
        }

        base.Back();
    }

    protected override void OnCreate() => startController.Init(this);

    protected override void OnEnable()
    {
        lastEnabled = this;
        tabBar.Object.SetActive(true);
        tabBar.onTabBarSelectionChanged += OnTabSelected;
        Parallax.Active = true;
        PlayerStatsViewController.CurrentBackAction = externalBackButtonAction;
        GameController.Instance.onSkinShouldReload += OnSkinShouldReload;
        SwitchSelectionView();
        ads.Listen();
    }

    protected override void OnDisable()
    {
        if (!isTransitioningToOtherTab)
            tabBar.Object.SetActive(false);
        tabBar.onTabBarSelectionChanged -= OnTabSelected;
        // Another screen may have set its own action already, and that one must survive.
        if (PlayerStatsViewController.CurrentBackAction == externalBackButtonAction)
            PlayerStatsViewController.CurrentBackAction = null;
        Parallax.Active = false;
        // At shutdown the controller may be gone before this screen, so its instance is reached
        // only while it exists.
        if (GameController.Exists)
            GameController.Instance.onSkinShouldReload -= OnSkinShouldReload;

        packView?.DisableViewObject();
        boostView.DisableObject();
        // Unless the packs ask to keep it, the preview returns to the saved entry, so a locked one
        // does not linger after closing.
        if (!packs.KeepsPreviewOnce())
            ResetPreviewSkinToMainSelectedSkin();
        ads.StopListening();
    }

    /// <summary>
    /// Polled each frame, so the flag also falls when the popup closes by a way other than Back.
    /// </summary>
    protected override void OnFrame() => ignoreButtonsTryOut = tryOutOfferPopup is { IsShowing: true };

    /// <summary>
    /// Closes the first open popup in this order and reports whether there was one. With the pack
    /// view and the boost view both open, the first press closes the pack view and the second the
    /// boost view.
    /// </summary>
    private bool CloseTopPopup()
    {
        if (packView is { IsShowing: true })
            packs.Close(packView);
        else if (storeIAPPopupView is { IsShowing: true })
            storeIAPPopupView.Hide();
        else if (instantBuyCurrencyPopup is { IsShowing: true })
            instantBuyCurrencyPopup.Hide();
        else if (recommendedTryOutPopup is { IsShowing: true })
            recommendedTryOutPopup.Hide();
        else if (boostView.IsShowing)
            HideBoostView();
        else if (tryOutOfferPopup is { IsShowing: true })
            CloseTryOutOffer(tryOutOfferPopup);
        else
            return false;
        return true;
    }

    private void OnTabSelected(int index)
    {
        // The bar has no tab for None, so its indexes lie one below the enum: 0 is Character, 1 is
        // Ride and 2 is IAPPack.
        var tab = (SelectionType)(index + 1);
        if (NavigationController is null || tab == SelectionType)
            return;

        isTransitioningToOtherTab = true;
        ResetPreviewSkinToMainSelectedSkin();
        SelectionType = tab;
        SwitchSelectionView();
    }

    /// <summary>Shows the tab in <see cref="SelectionType"/>, with its list, panels and tutorial step.</summary>
    internal void SwitchSelectionView()
    {
        isTransitioningToOtherTab = false;
        // The reverse of the step in OnTabSelected: Ride, with value 2, selects index 1. Should
        // the bar report this as a change, OnTabSelected ignores it because the tab is already
        // current.
        tabBar.Select((int)SelectionType - 1);
        if (SelectionType == SelectionType.Ride && Tutorial.Step == TutorialSteps.RecommendedRide)
        {
            TutorialSteps.Show(TutorialSteps.SelectNewRide);
            tableView.SetScrolling(false);
        }

        // The panels move before the list has chosen its entry, so they need to know now whether it is owned.
        currentPlayerSelectableUnlock = GetUnlockSelectable(GetViewedOrSavedIdentifier());
        // Hidden until the refresh for the new entry, or an ad report, decides again; otherwise it
        // could linger from the previous tab.
        buttonTryOutVideo.SetActive(false);
        panels.PlayPanelEffects();
        tableView.ReloadTable();
    }
}
