/*
 * Fills in both levels and starts the animated transition in. IsShowing turns true before that
 * transition begins and turns false in OnFinishedOut, so it still holds while the view is on its
 * way out.
 */
namespace Carvona.Game.Menus;

/// <summary>Sets the player's level beside the one that a gate asks for.</summary>
public sealed class LevelGateViewController : PXViewController
{
    public Label textCurrentLevel = null!;
    public Label textRequiredLevel = null!;

    public bool IsShowing { get; set; }

    public void StartTransitionIn(int currentLevel, int requiredLevel)
    {
        IsShowing = true;
        textCurrentLevel.Text = currentLevel.ToString(CultureInfo.InvariantCulture);
        textRequiredLevel.Text = requiredLevel.ToString(CultureInfo.InvariantCulture);
        StartTransitionIn(animated: true);
    }

    public void StartTransitionOut() => StartTransitionOut(animated: true);

    public void OnFinishedOut()
    {
        IsShowing = false;
        Object.SetActive(false);
    }
}
