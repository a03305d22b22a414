/*
 * Keeps the viewed entry apart from the saved one. SelectSkin records the entry and its unlock,
 * updates the preview, and saves only what is owned; then it refreshes the panels. Lookups go by
 * the open tab, so an identifier of the other kind is searched for in the wrong list.
 */
namespace Carvona.Game.Selection;

// Which entry is viewed, which is saved, and what the menu's rider wears.
public sealed partial class SelectionViewController
{
    private readonly SelectionPreview preview = new();
    /// <summary>
    /// Stops repeated clicks on one locked entry from being tracked again; ViewWillAppear clears it
    /// for each visit.
    /// </summary>
    private string lastSelectedLockedName = "";
    private DataSelectable? currentVisualData;
    /// <summary>
    /// Null while the viewed entry is locked, and also during a try-out, which grants no unlock.
    /// </summary>
    private PlayerSelectableUnlock? currentPlayerSelectableUnlock;

    public string currentViewingPackIdentifier { get; set; } = "";

    /// <summary>
    /// An entry being tried out counts as owned, so it can be selected and raced. The length check
    /// keeps an empty view from passing as a try-out.
    /// </summary>
    private bool PlayerOwnsSelectable => currentPlayerSelectableUnlock is not null
        || (preview.Viewed.Length > 0 && PlayerData.TryOuts.CurrentTryingOutIdentifier == preview.Viewed);

    /// <summary>
    /// Null for packs and for no tab: they have no saved selection, so saving through this does
    /// nothing.
    /// </summary>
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
        SelectionType.Character => preview.ViewedCharacter,
        SelectionType.Ride => preview.ViewedRide,
        SelectionType.IAPPack => currentViewingPackIdentifier,
        _ => "",
    };

    public string GetViewedOrSavedIdentifier() =>
        GetCurrentSelectedSkinIdentifier() is { Length: > 0 } viewed ? viewed : GetMainSelectedSkinIdentifier();

    /// <summary>An owned entry becomes the saved selection at once; a locked one is only previewed.</summary>
    public void DidSelect(DataSelectable? selectable, bool hasClickedCell = false)
    {
        // Tested first because a pack is a DataSelectable too and would otherwise be handled as a
        // character or ride.
        if (selectable is DataSelectablePack pack)
            packs.Select(pack);
        else if (selectable is not null)
            SelectSkin(selectable);
    }

    public void OnSelectSkinButtonClick()
    {
        // Looked up again because a purchase may have unlocked the entry since it was first
        // viewed.
        currentPlayerSelectableUnlock = GetUnlockSelectable(GetCurrentSelectedSkinIdentifier());
        if (PlayerOwnsSelectable)
            SaveSkinSelection();
        UpdateUserValues();
        Selectables.Save();
    }

    public void ResetPreviewSkinToMainSelectedSkin() => preview.ShowSaved();

    private void SelectSkin(DataSelectable selectable)
    {
        (currentVisualData, currentPlayerSelectableUnlock) = (selectable, GetUnlockSelectable(selectable.identifier));
        bool isLocked = currentPlayerSelectableUnlock is null;
        if (isLocked)
            LogEventSelectedCharacterOrRide(selectable);
        if (selectable.identifier == TutorialSteps.NewRideIdentifier)
            TutorialSteps.Pass(TutorialSteps.SelectNewRide);

        preview.HandleFixedRidesOrCharactersForSelectable(selectable, isLocked);
        preview.UpdatePreviewSkin(selectable.identifier);
        // The preview must already show the entry, because SaveSkinSelection takes its identifier
        // from there and not from an argument.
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
        // Has to be asked before SelectSkin, after which the viewed entry is the selected one.
        // Without a tab selection the comparison is null == false, which is false, so nothing is
        // written.
        bool changes = TabSelection?.HasSelectedIdentifier(viewed) == false;
        TabSelection?.SelectSkin(viewed);
        tableView.UpdateSelectedIcon();
        if (changes)
            Selectables.Save();
    }

    /// <summary>
    /// Replays a click on the viewed entry, so the reload takes the same path as a choice by the
    /// player.
    /// </summary>
    private void OnSkinShouldReload()
    {
        if (GetDataSelectable(GetCurrentSelectedSkinIdentifier()) is { } viewed)
            tableView.OnCellClicked(viewed);
    }
}
