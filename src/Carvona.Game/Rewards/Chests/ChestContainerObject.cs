/*
 * Shows one chest by swapping its sprite, its sunburst and its visibility, and lets the owning
 * view block taps.
 */
namespace Carvona.Game.Rewards;

/// <summary>One of the four chests, closed or open.</summary>
public sealed class ChestContainerObject : Component
{
    public Sprite openSprite = null!;
    public Sprite closedSprite = null!;
    public SceneObject chestContainer = null!;
    public SceneObject sunburstContainer = null!;
    public Image chestImage = null!;
    public Button buttonChest = null!;

    public void SetState(bool active, bool opened)
    {
        chestImage.Sprite = opened ? openSprite : closedSprite;
        sunburstContainer.SetActive(opened);
        chestContainer.SetActive(active);
    }

    /// <summary>
    /// Switches the button's whole object on or off, not just a raycast flag.
    /// </summary>
    public void SetRaycast(bool enabled) => buttonChest.Object.SetActive(enabled);
}
