/*
 * Shows one row of the player's own list and acts on its buttons. SetData stores the row and its
 * owner, and the buttons use both later: they write the choice to the save and leave navigation
 * and deletion to the owner.
 */
namespace Carvona.Game.Editor;

/// <summary>One of the player's own levels, or a free slot.</summary>
public sealed class LCCreateTableViewCell : ListCell
{
    public SceneObject newCellContainer = null!;
    public SceneObject existingCellContainer = null!;
    public Label textLevelName = null!;
    public SceneObject iconShared = null!;
    public SceneObject iconNotShared = null!;
    public Label textPlay = null!;

    private LCCreateTableViewHandler? owner;
    /// <summary>
    /// An empty row stands in until SetData, so the buttons find null names instead of a null row.
    /// </summary>
    private LevelCreatorCellData cachedData = new(0, null, null);
    private bool isSharedLevel;

    public void SetData(LCCreateTableViewHandler owner, LevelCreatorCellData row)
    {
        (this.owner, cachedData, isSharedLevel) = (owner, row, LevelKey.HasPrefix(row.code));
        bool exists = row.code is not null;
        newCellContainer.SetActive(!exists);
        existingCellContainer.SetActive(exists);
        iconShared.SetActive(isSharedLevel);
        // A free slot shows neither icon, as it has no level to be shared or not.
        iconNotShared.SetActive(exists && !isSharedLevel);

        (textLevelName.Text, string action) = row.code switch
        {
            null => (PXLocalization.GetTranslation("common_new"), "menu_levelcreator_tabbar_create_btn"),
            _ when isSharedLevel => (LevelKey.ToCode(row.code), "menu_levelcreator_play_btn"),
            _ => ($"{PXLocalization.GetTranslation("menu_levelcreator_nonpublishedname_txt")} {row.index}",
                "menu_levelcreator_cell_editplay_button"),
        };
        textPlay.Text = PXLocalization.GetTranslation(action);
    }

    public void OnCreateButtonClicked()
    {
        PlayerData save = GameController.PlayerData;
        // The save is filled before moving on, because the ride selection step of the hub reads
        // this name from it. A free slot stores an empty name.
        save.selectedLocalTrackName = cachedData.fileName ?? "";
        save.userCreatedSource = NavigateToType.LevelCreator_Create;
        save.SelectedWorldIndex = Track.GetWorldIndexForLocalTrack(cachedData.fileName);
        // A free slot goes on to the choice of a world, a shared level to riding, and an
        // unpublished one to editing.
        if (cachedData.code is null)
            owner?.ContinueToWorldSelect();
        else
            owner?.ContinueToRideSelect(isSharedLevel ? LevelSelectionType.UserCreatedNoAd : LevelSelectionType.LevelEditorEdit);
    }

    public void OnDeleteButtonClicked()
    {
        if (cachedData.fileName is { } fileName)
            owner?.DeleteCell(fileName);
    }
}
