/*
 * Turns pointer, drag, focus and submit events into calls of Notify, each carrying the event and
 * its opposite. A subclass compares both with triggerCondition and decides whether to play, and in
 * which direction. Clicks and submits share one path and have no opposite.
 */
using static Carvona.Game.UI.CustomEventTriggerType;

namespace Carvona.Game.UI;

/// <summary>Listens in on the pointer and the focus, for components that play something when one of them does a certain thing.</summary>
public abstract class PlayTrigger : Component,
    IPassiveTarget, IHoverTarget, IPressTarget, IClickTarget, IDragTarget, IDropTarget, ISelectTarget, ISubmitTarget
{
    public CustomEventTriggerType triggerCondition;

    public abstract void Play(bool forward);

    void IHoverTarget.OnPointerEnter(PointerEvent e) => Notify(OnHoverEnter, opposite: OnHoverExit);

    void IHoverTarget.OnPointerExit(PointerEvent e) => Notify(OnHoverExit, opposite: OnHoverEnter);

    void IPressTarget.OnPointerDown(PointerEvent e) => Notify(OnPress, opposite: OnRelease);

    void IPressTarget.OnPointerUp(PointerEvent e) => Notify(OnRelease, opposite: OnPress);

    void IClickTarget.OnPointerClick(PointerEvent e) => NotifyClick();

    void ISubmitTarget.OnSubmit(UIEvent e) => NotifyClick();

    void IDragTarget.OnBeginDrag(PointerEvent e) => Notify(OnDrag, opposite: OnDrop);

    /// <summary>
    /// Implemented explicitly, like the others, so that OnDrop, OnSelect and OnDeselect in this
    /// class still mean the imported enum values.
    /// </summary>
    void IDropTarget.OnDrop(PointerEvent e) => Notify(OnDrop, opposite: OnDrag);

    void ISelectTarget.OnSelect(UIEvent e) => Notify(OnSelect, opposite: OnDeselect);

    void ISelectTarget.OnDeselect(UIEvent e) => Notify(OnDeselect, opposite: OnSelect);

    protected abstract void Notify(CustomEventTriggerType happened, CustomEventTriggerType? opposite);

    private void NotifyClick()
    {
        // An object without a Control passes this test too; only a control that isn't interactable
        // blocks the click.
        if (Object.Get<Control>() is not { IsInteractable: false })
            Notify(OnClick, opposite: null);
    }
}
