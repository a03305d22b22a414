namespace Carvona.Game.UI;

/// <summary>Anything that can stand on a navigation stack: a screen, or another stack.</summary>
public abstract class PXBaseViewController : Component
{
    public bool IsInTransition { get; private set; }

    /// <summary>The controller whose stack or root slot holds this one.</summary>
    public PXNavigationController? NavigationController { get; set; }

    public virtual void SetIsInTransition(bool value) => IsInTransition = value;

    [Exposed("Back")]
    public virtual void Back()
    {
        if (NavigationController.Exists())
            NavigationController.PopViewController();
        else
            PXGUIDebug.LogWarning("Attempting to use NavigationController features without a NavigationController being set!");
    }
}
