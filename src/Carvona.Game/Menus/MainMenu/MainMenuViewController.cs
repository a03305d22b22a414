/*
 * Runs the main menu's life cycle: what happens when it appears, disappears, regains focus or
 * receives a back press. ViewDidAppear either passes on to another screen or opens the menu for
 * use, and ViewWillDisappear takes back what appearing set. CanShowDailyLogin marks the time
 * between them and gates Back and OnFocus. SetIgnoreInput holds the input block that the button
 * and daily challenge code share, and OnFrame ends it after a time limit. Screens are opened
 * through Open, which hides the pack display first.
 */
namespace Carvona.Game.Menus;

/// <summary>The root of the menu's navigation stack.</summary>
public sealed partial class MainMenuViewController : PXViewController
{
    /// <summary>
    /// In seconds, counted down in OnFrame with Time.RealDelta.
    /// </summary>
    private const float LongestInputBlock = 5;

    private static readonly PerRun<bool> IsDailyLoginAllowed = new(() => false);
    private static readonly PerRun<bool> IsPromoDue = new(() => false);

    public SceneInitializer sceneInitializer = null!;
    public SceneObject objectInputblockOverlay = null!;
    public SceneObject objectLevelEditorButton = null!;
    public SceneObject objectDailyChallengeButton = null!;
    public SceneObject objectLeaderboardButton = null!;
    public SceneObject? objectNewMissions;
    public SceneObject? objectToGooglePlay;
    public SceneObject? objectToGameCenter;
    public Button buttonQuests = null!;

    public LevelSelectionViewController levelSelectionViewController = null!;
    public SettingsViewController settingsViewController = null!;
    public TutorialViewController tutorialCharacterSelectViewController = null!;
    public PlayerStatsViewController playerStatsViewController = null!;
    public PromoScreenShower promoscreenShower = null!;
    public SelectionViewController? selectionViewController;
    public StoreViewController? storeViewController;
    public DailyQuestViewController? dailyquestViewController;
    public DailyChallengeViewController? dailyChallengeViewController;
    public DailyChallengePromoViewController? dailyChallengePromoViewcontroller;
    public PackPreviewViewController? packPreviewViewController;
    public PackContentDisplay? packContentsDisplay;
    public PXViewController? levelCreatorTopRatedViewController;
    public PXViewController? levelCreatorNewViewController;
    public PXViewController? levelCreatorDownloadViewController;
    public PXViewController? levelCreatorCreateViewController;

    /// <summary>
    /// Changes together with currentCooldownIgnoreInput and the overlay, in SetIgnoreInput. Setting
    /// it alone would let OnFrame clear it on the next frame.
    /// </summary>
    private bool ignoreButtons;
    private float currentCooldownIgnoreInput;

    /// <summary>False while something still covers the menu, and once another screen takes its place.</summary>
    public static bool CanShowDailyLogin { get => IsDailyLoginAllowed.Value; set => IsDailyLoginAllowed.Value = value; }

    /// <summary>The menu is being entered from a game scene.</summary>
    public static bool ShowPromo { get => IsPromoDue.Value; set => IsPromoDue.Value = value; }

    private static PlayerData PlayerData => GameController.PlayerData;
    private static ParsedDataSheet DataSheet => GameController.DataSheet;

    /// <summary>
    /// The menu must sit in a navigation controller. The operator only silences the null warning,
    /// so using this without one throws.
    /// </summary>
    private PXNavigationController Navigation => NavigationController!;
    private bool IsOnTop => Navigation.TopViewController == this && !Navigation.IsInTransition;

    public override void Back()
    {
        // A press that was meant for the screen or the reward before must not end the game.
        bool isCovered = !IsOnTop || !CanShowDailyLogin || LoadSceneLoader.IsLoadingFromOtherScene || MenuOverlays.IsAnyShowing;
        // CanShowDailyLogin counts towards isCovered because ViewDidAppear sets it and
        // ViewWillDisappear clears it, so a press during either transition is ignored.
        if (ignoreButtons || Tutorial.IsActive || isCovered)
            return;
        // On a desktop one stray press must not end the game, so leaving is asked first.
        if (Edition.IsFor(OperatingType.Android))
            PopupUtil.AskToQuitGame();
        else
            base.Back();
    }

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        UpdateTextValues();
        Parallax.Active = true;
        playerStatsViewController.ShowPlayerStats();
        // The back button is hidden because the menu is the root and has nothing to go back to.
        // ViewWillDisappear shows it again.
        if (playerStatsViewController.IsShowingBackButton())
            playerStatsViewController.HideBackButton();
        UpdateUserValues();
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        if (shouldNavigateToOtherViewcontrollers)
        {
            // Cleared before navigating, so the next appearance of the menu is an ordinary one.
            // The return leaves CanShowDailyLogin unset, as the menu is about to be covered.
            shouldNavigateToOtherViewcontrollers = false;
            NavigateToOtherViewControllers(allowTransitionQueing: true);
            return;
        }

        CanShowDailyLogin = true;
        // Lifts a block left over from before the menu was covered.
        SetIgnoreInput(false);
        CheckDailyLoginOnce();
        SetPackDisplayVisible(true);
        GrantOfferWallDiamonds();
        CVEvents.SetCurrentScreen("Main Menu");
    }

    public override void ViewWillDisappear(bool animated)
    {
        // The next screen needs the back button, except when the tutorial is to play.
        if (!playerStatsViewController.IsShowingBackButton() && !Tutorial.ShouldPlay)
            playerStatsViewController.ShowBackButton();
        CanShowDailyLogin = false;
        didCheckDailyLoginOnEnter = false;
        Parallax.Active = false;
        base.ViewWillDisappear(animated);
    }

    /// <summary>A block that nobody lifts ends by itself after a few seconds.</summary>
    public void SetIgnoreInput(bool shouldIgnoreInput)
    {
        objectInputblockOverlay.SetActive(shouldIgnoreInput);
        ignoreButtons = shouldIgnoreInput;
        // Each new block restarts the full countdown, even when one is already running.
        currentCooldownIgnoreInput = shouldIgnoreInput ? LongestInputBlock : 0;
    }

    protected override void OnFrame()
    {
        // With frames of 0.5 seconds, ten of them bring 5 down to 0, and the eleventh takes the
        // second branch and lifts the block.
        if (currentCooldownIgnoreInput > 0)
            currentCooldownIgnoreInput -= Time.RealDelta;
        else if (ignoreButtons)
            SetIgnoreInput(false);
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Losing the focus does nothing, nor does regaining it while another screen is in place or
        // coming in.
        if (!hasFocus || !CanShowDailyLogin)
            return;
        // Regaining the focus ends a block early, whatever remains of its countdown.
        SetIgnoreInput(false);
        CheckDailyLogin();
        GrantOfferWallDiamonds();
    }

    private static void GrantOfferWallDiamonds()
    {
        // Called both on appearing and on regaining focus, so diamonds cached while the player was
        // away are paid out on return.
        if (PlayerData.cachedAmountOfferWallDiamondsToReward > 0)
            OfferWallWrapper.AddCachedOfferWallDiamondsToCarvona();
    }

    private void SetPackDisplayVisible(bool isVisible) => packContentsDisplay?.isVisible.value = isVisible;

    /// <summary>
    /// A null screen is ignored before anything changes, so the pack display is hidden only when a
    /// screen really covers the menu. ViewDidAppear shows it again.
    /// </summary>
    private void Open(PXViewController? screen)
    {
        if (screen is null)
            return;
        SetPackDisplayVisible(false);
        Navigation.PushViewController(screen);
    }

    private void OpenSelection(LevelSelectionType levelType, SelectionType tab)
    {
        // The selection is set before the push, so the screen appears with the right tab.
        selectionViewController?.SetSelection(levelType, tab);
        Open(selectionViewController);
    }
}
