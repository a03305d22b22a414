namespace Carvona.Game.Selection;

/// <summary>A small picture of a character or ride, with a thumb for whether it is up to the selected level.</summary>
public sealed class SelectionRecommendedDisplay : Component
{
    public Image selectedImage = null!;
    public SceneObject objectThumbsUp = null!;
    public SceneObject objectThumbsDown = null!;

    public void UpdateDisplay(SelectionType selectionType, LevelSelectionType levelType, string identifier, bool disableThumbs = false)
    {
        DataSelectable? entry = selectionType is SelectionType.Character or SelectionType.Ride ? Selectables.RowOf(identifier) : null;
        bool isUpToIt = !levelType.HasRecommendedStats() || (entry is not null && Selectables.MeetsRecommendedStats(identifier));
        objectThumbsUp.SetActive(!disableThumbs && isUpToIt);
        objectThumbsDown.SetActive(!disableThumbs && !isUpToIt);
        selectedImage.ShowPicture(entry, SpriteSize.Small);
    }
}
