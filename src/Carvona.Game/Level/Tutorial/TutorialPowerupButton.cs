namespace Carvona.Game.Level;

/// <summary>Fires the turbo from inside a step's view.</summary>
public sealed class TutorialPowerupButton : Component
{
    public SceneObject turboButton = null!;

    public void OnClickedTurboButton()
    {
        turboButton.SetActive(false);
        InputController.Instance.menuPowerupUsedTutorial = true;
    }

    // With the focus on the button, the turbo's own key presses it.
    protected override void OnEnable() => UIFocus.Selected = turboButton;
}
