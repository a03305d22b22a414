namespace Carvona.Game.Selection;

/// <summary>The badge that names the player level from which gold buys an entry.</summary>
public sealed class CellLockIcons : Component
{
    public Label textUnlockLevel = null!;
    public SceneObject objectLevelContainer = null!;

    public void SetValues(string identifier, bool isPackExclusiveCell)
    {
        int level = isPackExclusiveCell || Selectables.IsOwned(identifier) ? 0 : Selectables.RowOf(identifier)?.goldUnlockLevel ?? 0;
        objectLevelContainer.SetActive(level > 0 && GameController.PlayerData.Experience.PlayerLevel < level);
        textUnlockLevel.Text = $"{level}";
    }
}
