namespace Carvona.Game.Selection;

// Which entry is viewed, which is saved, and what the menu's rider wears.
public sealed partial class SelectionViewController
{
    private string currentViewingSkinIdentifier = "";
    private string currentViewingCharacterSkinIdentifier = "";
    private string currentViewingRideSkinIdentifier = "";
    private string lastSelectedLockedName = "";
    private DataSelectable? currentVisualData;
    private PlayerSelectableUnlock? currentPlayerSelectableUnlock;
    private MainMenuBackgroundCamera? backgroundCamera;

    public string currentViewingPackIdentifier { get; set; } = "";

    private bool PlayerOwnsSelectable => currentPlayerSelectableUnlock is not null
        || (currentViewingSkinIdentifier.Length > 0 && PlayerData.TryOuts.CurrentTryingOutIdentifier == currentViewingSkinIdentifier);

    private PlayerSkinSelectionModel? TabSelection => SelectionType switch
    {
        SelectionType.Character => PlayerData.CharacterSkinSelections,
        SelectionType.Ride => PlayerData.RideSkinSelections,
        _ => null,
    };

    public DataSelectable? GetDataSelectable(string? identifier) => SelectionType switch
    {
        SelectionType.Character => Selectables.CharacterOf(identifier),
        SelectionType.Ride => DataSheet.Rides.GetRideByIdentifier(identifier),
        _ => null,
    };

    public PlayerSelectableUnlock? GetUnlockSelectable(string? identifier) => SelectionType switch
    {
        SelectionType.Character => PlayerData.CharacterUnlocks.GetCharacterById(identifier),
        SelectionType.Ride => PlayerData.RideUnlocks.GetRideById(identifier),
        _ => null,
    };

    public string GetMainSelectedSkinIdentifier() => TabSelection?.GetSelectedIdentifier() ?? "";

    public string GetCurrentSelectedSkinIdentifier() => SelectionType switch
    {
        SelectionType.Character => currentViewingCharacterSkinIdentifier,
        SelectionType.Ride => currentViewingRideSkinIdentifier,
        SelectionType.IAPPack => currentViewingPackIdentifier,
        _ => "",
    };

    public string GetViewedOrSavedIdentifier() =>
        GetCurrentSelectedSkinIdentifier() is { Length: > 0 } viewed ? viewed : GetMainSelectedSkinIdentifier();

    /// <summary>An owned entry becomes the saved selection at once; a locked one is only previewed.</summary>
    public void DidSelect(DataSelectable? selectable, bool hasClickedCell = false)
    {
        if (selectable is DataSelectablePack pack)
            SelectPack(pack);
        else if (selectable is not null)
            SelectSkin(selectable);
    }

    public void OnSelectSkinButtonClick()
    {
        currentPlayerSelectableUnlock = GetUnlockSelectable(GetCurrentSelectedSkinIdentifier());
        if (PlayerOwnsSelectable)
            SaveSkinSelection();
        UpdateUserValues();
        Selectables.Save();
    }

    public void ResetPreviewSkinToMainSelectedSkin()
    {
        if (!ResourceLoader.Exists || !GameController.IsDataLoaded)
            return;

        if (Selectables.CharacterOf(Selectables.SavedCharacter) is { fixedRide.Length: > 0 } character)
            HandleFixedRidesOrCharactersForSelectable(character, isLocked: false);
        if (DataSheet.Rides.GetRideByIdentifier(Selectables.SavedRide) is { fixedCharacter.Length: > 0 } ride)
            HandleFixedRidesOrCharactersForSelectable(ride, isLocked: false);
        UpdatePreviewSkin(Selectables.SavedCharacter);
        UpdatePreviewSkin(Selectables.SavedRide);
    }

    private void SelectSkin(DataSelectable selectable)
    {
        (currentVisualData, currentPlayerSelectableUnlock) = (selectable, GetUnlockSelectable(selectable.identifier));
        bool isLocked = currentPlayerSelectableUnlock is null;
        if (isLocked)
            LogEventSelectedCharacterOrRide(selectable);
        if (selectable.identifier == TutorialSteps.NewRideIdentifier)
            TutorialSteps.Pass(TutorialSteps.SelectNewRide);

        HandleFixedRidesOrCharactersForSelectable(selectable, isLocked);
        UpdatePreviewSkin(selectable.identifier);
        if (!isLocked)
            SaveSkinSelection();
        UpdateUserValues();
    }

    private void LogEventSelectedCharacterOrRide(DataSelectable selectable)
    {
        if (selectable.name == lastSelectedLockedName)
            return;
        lastSelectedLockedName = selectable.name;
        if (selectable is DataRide)
            CVEvents.TrackSelectedLockedRide(selectable.name);
        else
            CVEvents.TrackSelectedLockedCharacter(selectable.name);
    }

    private void SaveSkinSelection()
    {
        string viewed = GetCurrentSelectedSkinIdentifier();
        bool changes = TabSelection?.HasSelectedIdentifier(viewed) == false;
        TabSelection?.SelectSkin(viewed);
        tableView.UpdateSelectedIcon();
        if (changes)
            Selectables.Save();
    }

    /// <summary>Brings in the entry's fixed partner, or sends away a partner that belongs to another.</summary>
    private void HandleFixedRidesOrCharactersForSelectable(DataSelectable selectable, bool isLocked)
    {
        bool isRide = selectable is DataRide;
        string other = isRide ? currentViewingCharacterSkinIdentifier : currentViewingRideSkinIdentifier;
        string othersPartner = Selectables.FixedPartnerOf(other);
        string partner = Selectables.FixedPartnerOf(selectable.identifier);
        if (partner.Length == 0 && othersPartner.Length == 0)
            return;

        bool selects = !isLocked || partner.Length == 0;
        if (partner.Length == 0)
            partner = (isRide ? DataSheet.Characters.First?.identifier : DataSheet.Rides.First?.identifier) ?? other;
        else if (isRide && Selectables.FixedPartnerOf(Selectables.SavedCharacter) == selectable.identifier)
            partner = Selectables.SavedCharacter; // Both heroes fly the same ride, which can name only one of them.

        UpdatePreviewSkin(partner);
        if (selects)
            Selectables.SelectionOf(partner).SelectSkin(partner);
    }

    private void UpdatePreviewSkin(string identifier)
    {
        if (!ResourceLoader.Exists)
            return;

        bool isRide = IdentifierUtil.IsRideId(identifier);
        ref string viewed = ref isRide ? ref currentViewingRideSkinIdentifier : ref currentViewingCharacterSkinIdentifier;
        string released = viewed;
        viewed = currentViewingSkinIdentifier = identifier;
        MenuRider.Wear(identifier, released, isStillWanted: () =>
            identifier == currentViewingRideSkinIdentifier || identifier == currentViewingCharacterSkinIdentifier);
        if (isRide)
            MatchBackdropTo(DataSheet.Rides.GetOverrideMaterialForIdentfier(identifier));
    }

    private void MatchBackdropTo(ShadingType shading)
    {
        backgroundCamera ??= SceneContainerObject.GetReference(Constants.C_SCENE_CHARACTERRIDEINMENU)
            ?.GetInChildren<MainMenuBackgroundCamera>(includeInactive: true);
        if (!backgroundCamera.Exists())
            return;
        if (shading == ShadingType.Default)
            backgroundCamera.FadeToNormalBackground();
        else
            backgroundCamera.FadeToWorld2Background();
    }

    private void OnSkinShouldReload()
    {
        if (GetDataSelectable(GetCurrentSelectedSkinIdentifier()) is { } viewed)
            tableView.OnCellClicked(viewed);
    }
}
