/*
 * Fills the two side panels and moves them in and out. UpdateUserValues is the common refresh
 * after a choice, purchase, upgrade or video; it redraws the texts, stats, price and start view
 * from the current entry. Larger movements run as a routine, of which only the newest is kept, and
 * ShowPanels decides at its end which panels come in.
 */
namespace Carvona.Game.Selection;

// The left panel has the viewed entry's name and stats. The right one starts the race, or sells the entry.
public sealed partial class SelectionViewController
{
    private const float PanelOutSeconds = 0.5f;

    public SidePanel panelLeft = new();
    public SidePanel panelRight = new();
    public Label textSelectedName = null!;
    public RecommendedStatBlocksController statBlocks = null!;
    public SceneObject startView = null!;
    public SceneObject buttonsView = null!;
    [MayBeAbsent] public SceneObject? videoUnlockView;
    public Label textSelectedLevelName = null!;
    public SelectionRecommendedDisplay characterDisplay = null!;
    public SelectionRecommendedDisplay rideDisplay = null!;
    public SelectionBuyOptions buyOptions = null!;

    private Routine? playPanelsOutAndInRoutine;

    /// <summary>
    /// A locked entry needs the right panel for its price, an owned one only if a race is waiting.
    /// So with level type None, an owned ride hides the panel and a locked one shows it; the pack
    /// tab hides it either way.
    /// </summary>
    public bool ShouldShowPanelRight => shouldShowPanelLeft && (!PlayerOwnsSelectable || SelectedLevelType != LevelSelectionType.None);

    private bool shouldShowPanelLeft => SelectionType != SelectionType.IAPPack;

    public void ResetLeftRightPanels(bool showPanels) => RunPanelRoutine(PlacePanels(showPanels));

    public void ShowBoostView(int statNumber)
    {
        // Stricter than PlayerOwnsSelectable: an entry on try-out has no unlock, hence nothing to
        // upgrade.
        if (currentVisualData is null || currentPlayerSelectableUnlock is null)
            return;
        if (Tutorial.Step == TutorialSteps.OpenUpgrade)
            TutorialSteps.Hide(TutorialSteps.OpenUpgrade);

        PackHighlightEffect.SetHighlightEffect(false);
        // Removing first keeps a single subscription however often the view is opened; removing an
        // absent handler does nothing.
        boostView.OnBoostViewCloseRequest -= HideBoostView;
        boostView.OnBoostViewCloseRequest += HideBoostView;
        boostView.Show(currentVisualData, currentPlayerSelectableUnlock, statNumber, OnStatUpgraded, OnShowBuyGoldPopup);
    }

    private void OnStatUpgraded()
    {
        HideBoostView();
        UpdateUserValues();
    }

    private void HideBoostView()
    {
        PackHighlightEffect.SetHighlightEffect(true);
        boostView.Hide();
        boostView.OnBoostViewCloseRequest -= HideBoostView;
    }

    private void UpdateUserValues()
    {
        // Ad and store callbacks may arrive after the screen has closed or before an entry is
        // chosen, so these cases are dropped quietly.
        if (!this.Exists() || SelectionType == SelectionType.None || currentVisualData is not { } entry || NavigationController is null)
            return;

        textSelectedName.Text = entry.LocalizedName();
        UpdateStatRows();
        if (ShouldShowPanelRight)
        {
            panelRight.SlideIn();
            ShowStartOrPrice(entry);
        }
        else
        {
            panelRight.SlideOut();
        }

        UpdateStartView();
    }

    /// <summary>
    /// Separate from the full refresh because a change in ad availability affects these rows too.
    /// </summary>
    private void UpdateStatRows() =>
        statBlocks.UpdateValues(currentVisualData, SelectedLevelType == LevelSelectionType.Normal, cachedAdAvailable);

    private void ShowStartOrPrice(DataSelectable entry)
    {
        bool isOwned = PlayerOwnsSelectable;
        startView.SetActive(isOwned);
        buttonsView.SetActive(!isOwned);
        videoUnlockView?.SetActive(false);
        buttonTryOutVideo.SetActive(cachedAdAvailable && ShouldShowPackTryoutButton);
        if (!isOwned)
            buyOptions.Show(entry);
    }

    private void UpdateStartView()
    {
        textSelectedLevelName.Text = SelectedLevelType switch
        {
            LevelSelectionType.None => "",
            LevelSelectionType.Normal => DataSheet.Levels.GetLevelName(PlayerData.selectedLevelIndex).ToUpperInvariant(),
            LevelSelectionType.Endless => PXLocalization.GetTranslation("menu_multiplayermode_btn"),
            LevelSelectionType.DailyChallenge => PXLocalization.GetTranslation("daily_challenge_title"),
            _ => PXLocalization.GetTranslation("levelselect_levelcreator_btn"),
        };

        // False if the saved ride is unknown or has an icon override; the ride display is then
        // hidden and left without an update.
        bool rideHasOwnPicture = DataSheet.Rides.GetRideByIdentifier(Selectables.SavedRide) is { characterIconOverride.Length: 0 };
        // The start view shows the saved pair, so previewing a locked entry does not change it.
        characterDisplay.UpdateDisplay(SelectionType.Character, SelectedLevelType, Selectables.SavedCharacter);
        rideDisplay.Object.SetActive(rideHasOwnPicture);
        if (rideHasOwnPicture)
            rideDisplay.UpdateDisplay(SelectionType.Ride, SelectedLevelType, Selectables.SavedRide);
        startController.UpdateDisplay(SelectedLevelType);
    }

    private void PlayPanelEffects() => RunPanelRoutine(MovePanels());

    private void RunPanelRoutine(IEnumerator<Wait> steps)
    {
        // An older routine still waiting could otherwise slide in panels that the newer one has
        // put away.
        playPanelsOutAndInRoutine?.Stop();
        playPanelsOutAndInRoutine = StartRoutine(steps);
    }

    private IEnumerator<Wait> MovePanels()
    {
        bool leftMoved = !shouldShowPanelLeft && panelLeft.SlideOut();
        // A statement of its own, because joining both calls with || would skip this one whenever
        // the left panel moved.
        bool rightMoved = !ShouldShowPanelRight && panelRight.SlideOut();
        // Waits only if something slid out. Going from a locked ride to the pack tab with both
        // panels in, both leave and half a second passes; between two locked entries there is no
        // such wait.
        if (leftMoved || rightMoved)
            yield return Wait.RealSeconds(PanelOutSeconds);
        yield return Wait.Frame;
        yield return Wait.Frame;
        // The conditions are read again here, after the waits, so an entry chosen in the meantime
        // counts.
        ShowPanels();
    }

    private IEnumerator<Wait> PlacePanels(bool showPanels)
    {
        panelLeft.PutAway();
        panelRight.PutAway();
        yield return Wait.Frame;
        if (showPanels)
            ShowPanels();
    }

    private void ShowPanels()
    {
        if (shouldShowPanelLeft)
            panelLeft.SlideIn();
        if (ShouldShowPanelRight)
            panelRight.SlideIn();
    }

    private void HidePanels()
    {
        // Stopped first, or a routine in mid-wait would bring the panels back after they have
        // left.
        playPanelsOutAndInRoutine?.Stop();
        panelLeft.SlideOut();
        panelRight.SlideOut();
    }
}
