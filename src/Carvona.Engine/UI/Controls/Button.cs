/*
 * Pointer clicks and submit keys both end in Press, which raises Clicked through OnPress only
 * while the button is live and interactable.
 */
namespace Carvona.Engine.UI;

public class Button : Control, IClickTarget, ISubmitTarget
{
    /// <summary>By a pointer or by a key.</summary>
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent e) => Press();

    public virtual void OnSubmit(UIEvent e)
    {
        ShowKeyPress();
        Press();
    }

    protected virtual void OnPress() => Clicked?.Invoke();

    private void Press()
    {
        if (IsLive && IsInteractable)
            OnPress();
    }
}
