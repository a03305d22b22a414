/*
 * Sends clicks and submits the same way, through OnClick to PXEventDelegate.Execute, which runs
 * the list in order.
 */
namespace Carvona.Game.UI;

/// <summary>Runs its bindings when its object is clicked or submitted.</summary>
public class PXButtonAction : Component, IClickTarget, ISubmitTarget
{
    public List<PXEventDelegate> onClick = [];

    public virtual void OnPointerClick(PointerEvent e) => OnClick();

    public virtual void OnSubmit(UIEvent e) => OnClick();

    protected override void OnCreate()
    {
        // The added binding has a target but no method name, so it calls nothing until one is set.
        if (onClick.Count == 0 && Object.GetInParent<PXViewController>() is { } screen)
            onClick.Add(new PXEventDelegate(screen, ""));
    }

    private void OnClick()
    {
        // Only a control that is present and not interactable blocks the click; an object without
        // one still runs its bindings.
        if (Object.Get<Control>() is not { IsInteractable: false })
            PXEventDelegate.Execute(onClick);
    }
}
