/*
 * Hands each UI event it receives to the object of owningButton. Every handler calls Forward with
 * the interface that declares it and a lambda that calls the same handler on a receiver; Forward
 * adds the button's object and leaves delivery to UIEvents.
 */
namespace Carvona.Game.UI;

/// <summary>An invisible area that passes every event on to a button elsewhere, and to all that listens on its object.</summary>
public sealed class ButtonColliderUtil : Graphic, IHoverTarget, IPressTarget, IClickTarget, ISelectTarget, IMoveTarget, ISubmitTarget
{
    /// <summary>
    /// Must be set before the first event, since Forward reads its Object unconditionally.
    /// </summary>
    public Button owningButton = null!;

    public void OnPointerEnter(PointerEvent e) => Forward<IHoverTarget, PointerEvent>(e, static (to, e) => to.OnPointerEnter(e));

    public void OnPointerExit(PointerEvent e) => Forward<IHoverTarget, PointerEvent>(e, static (to, e) => to.OnPointerExit(e));

    public void OnPointerDown(PointerEvent e) => Forward<IPressTarget, PointerEvent>(e, static (to, e) => to.OnPointerDown(e));

    public void OnPointerUp(PointerEvent e) => Forward<IPressTarget, PointerEvent>(e, static (to, e) => to.OnPointerUp(e));

    public void OnPointerClick(PointerEvent e) => Forward<IClickTarget, PointerEvent>(e, static (to, e) => to.OnPointerClick(e));

    public void OnSelect(UIEvent e) => Forward<ISelectTarget, UIEvent>(e, static (to, e) => to.OnSelect(e));

    public void OnDeselect(UIEvent e) => Forward<ISelectTarget, UIEvent>(e, static (to, e) => to.OnDeselect(e));

    public void OnMove(MoveEvent e) => Forward<IMoveTarget, MoveEvent>(e, static (to, e) => to.OnMove(e));

    public void OnSubmit(UIEvent e) => Forward<ISubmitTarget, UIEvent>(e, static (to, e) => to.OnSubmit(e));

    /// <summary>
    /// The event travels as an argument, so the lambdas can be static and capture nothing, which
    /// spares a closure on each event.
    /// </summary>
    private void Forward<T, TEvent>(TEvent e, Action<T, TEvent> call) where T : class => UIEvents.Forward(owningButton.Object, e, call);
}
