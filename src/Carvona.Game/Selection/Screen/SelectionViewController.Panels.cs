namespace Carvona.Game.Selection;

// The left panel has the viewed entry's name and stats. The right one starts the race, or sells the entry.
public sealed partial class SelectionViewController
{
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

    public bool ShouldShowPanelRight =>
        panels.shouldShowPanelLeft && (!PlayerOwnsSelectable || SelectedLevelType != LevelSelectionType.None);

    public void ResetLeftRightPanels(bool showPanels) => panels.Reset(showPanels);

    public void ShowBoostView(int statNumber)
    {
        if (currentVisualData is null || currentPlayerSelectableUnlock is null)
            return;
        if (Tutorial.Step == TutorialSteps.OpenUpgrade)
            TutorialSteps.Hide(TutorialSteps.OpenUpgrade);

        PackHighlightEffect.SetHighlightEffect(false);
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

    /// <summary>Redraws the right panel for the viewed entry.</summary>
    internal void UpdateUserValues()
    {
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

    internal void UpdateStatRows() =>
        statBlocks.UpdateValues(currentVisualData, SelectedLevelType == LevelSelectionType.Normal, ads.IsVideoAvailable);

    private void ShowStartOrPrice(DataSelectable entry)
    {
        bool isOwned = PlayerOwnsSelectable;
        startView.SetActive(isOwned);
        buttonsView.SetActive(!isOwned);
        videoUnlockView?.SetActive(false);
        buttonTryOutVideo.SetActive(ads.IsVideoAvailable && ShouldShowPackTryoutButton);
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

        bool rideHasOwnPicture = DataSheet.Rides.GetRideByIdentifier(Selectables.SavedRide) is { characterIconOverride.Length: 0 };
        characterDisplay.UpdateDisplay(SelectionType.Character, SelectedLevelType, Selectables.SavedCharacter);
        rideDisplay.Object.SetActive(rideHasOwnPicture);
        if (rideHasOwnPicture)
            rideDisplay.UpdateDisplay(SelectionType.Ride, SelectedLevelType, Selectables.SavedRide);
        startController.UpdateDisplay(SelectedLevelType);
    }
}
