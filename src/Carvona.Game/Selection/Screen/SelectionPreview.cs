/*
 * Keeps the menu's rider dressed in the viewed character and ride, and remembers their
 * identifiers. UpdatePreviewSkin is the one place where these change: it records the identifier,
 * hands the swap to MenuRider and matches the backdrop to a ride.
 * HandleFixedRidesOrCharactersForSelectable uses it for entries that are bound to a partner, and
 * ShowSaved combines both for the saved pair.
 */
namespace Carvona.Game.Selection;

/// <summary>The rider in the menu's scene, who wears the character and the ride that the selection screen views, before the ride's world.</summary>
public sealed class SelectionPreview
{
    private string currentViewingSkinIdentifier = "";
    private string currentViewingCharacterSkinIdentifier = "";
    private string currentViewingRideSkinIdentifier = "";
    private MainMenuBackgroundCamera? backgroundCamera;

    private static ParsedDataSheet DataSheet => GameController.DataSheet;

    /// <summary>What was last put on the rider, of either kind.</summary>
    public string Viewed => currentViewingSkinIdentifier;

    public string ViewedCharacter => currentViewingCharacterSkinIdentifier;

    public string ViewedRide => currentViewingRideSkinIdentifier;

    /// <summary>Dresses the rider as the save has chosen.</summary>
    public void ShowSaved()
    {
        if (!ResourceLoader.Exists || !GameController.IsDataLoaded)
            return;

        if (Selectables.CharacterOf(Selectables.SavedCharacter) is { fixedRide.Length: > 0 } character)
            HandleFixedRidesOrCharactersForSelectable(character, isLocked: false);
        if (DataSheet.Rides.GetRideByIdentifier(Selectables.SavedRide) is { fixedCharacter.Length: > 0 } ride)
            HandleFixedRidesOrCharactersForSelectable(ride, isLocked: false);
        // The saved pair is read again here, after the partners were handled, since that step may
        // have selected something else.
        UpdatePreviewSkin(Selectables.SavedCharacter);
        UpdatePreviewSkin(Selectables.SavedRide);
    }

    /// <summary>Brings in the entry's fixed partner, or sends away a partner that belongs to another.</summary>
    public void HandleFixedRidesOrCharactersForSelectable(DataSelectable selectable, bool isLocked)
    {
        bool isRide = selectable is DataRide;
        // The opposite kind is looked up, the character for a ride and the ride for a character.
        // Only that side changes in this method; the entry itself is not put on.
        string other = isRide ? currentViewingCharacterSkinIdentifier : currentViewingRideSkinIdentifier;
        string othersPartner = Selectables.FixedPartnerOf(other);
        string partner = Selectables.FixedPartnerOf(selectable.identifier);
        if (partner.Length == 0 && othersPartner.Length == 0)
            return;

        // A locked entry's own partner is worn but not selected. An entry without a partner,
        // viewed after a bound one, puts on the first row of the opposite sheet and selects it
        // even when the entry is locked.
        bool selects = !isLocked || partner.Length == 0;
        if (partner.Length == 0)
            partner = (isRide ? DataSheet.Characters.First?.identifier : DataSheet.Rides.First?.identifier) ?? other;
        else if (isRide && Selectables.FixedPartnerOf(Selectables.SavedCharacter) == selectable.identifier)
            partner = Selectables.SavedCharacter; // Both heroes fly the same ride, which can name only one of them.

        UpdatePreviewSkin(partner);
        if (selects)
            Selectables.SelectionOf(partner).SelectSkin(partner);
    }

    public void UpdatePreviewSkin(string identifier)
    {
        if (!ResourceLoader.Exists)
            return;

        bool isRide = IdentifierUtil.IsRideId(identifier);
        // A reference to the field of the matching kind, so the assignment below writes that
        // field. The old identifier has to be copied out first, or it would be lost.
        ref string viewed = ref isRide ? ref currentViewingRideSkinIdentifier : ref currentViewingCharacterSkinIdentifier;
        string released = viewed;
        viewed = currentViewingSkinIdentifier = identifier;
        // The check reads the fields at the moment it is called, so a swap overtaken by a newer
        // one can be told apart.
        MenuRider.Wear(identifier, released, isStillWanted: () =>
            identifier == currentViewingRideSkinIdentifier || identifier == currentViewingCharacterSkinIdentifier);
        if (isRide)
            MatchBackdropTo(DataSheet.Rides.GetOverrideMaterialForIdentfier(identifier));
    }

    private void MatchBackdropTo(ShadingType shading)
    {
        // Searched for on first need, inactive objects included, and tried again on later calls
        // while nothing was found.
        backgroundCamera ??= SceneContainerObject.GetReference(Constants.C_SCENE_CHARACTERRIDEINMENU)
            ?.GetInChildren<MainMenuBackgroundCamera>(includeInactive: true);
        if (!backgroundCamera.Exists())
            return;
        if (shading == ShadingType.Default)
            backgroundCamera.FadeToNormalBackground();
        else
            backgroundCamera.FadeToWorld2Background();
    }
}
