namespace Carvona.Game.UI;

/// <summary>An invisible area that passes every event on to a button elsewhere.</summary>
public sealed class ButtonColliderUtil : Graphic, IHoverTarget, IPressTarget, IClickTarget, ISelectTarget, IMoveTarget, ISubmitTarget
{
    public Button owningButton = null!;

    public void OnPointerEnter(PointerEvent e) => owningButton.OnPointerEnter(e);

    public void OnPointerExit(PointerEvent e) => owningButton.OnPointerExit(e);

    public void OnPointerDown(PointerEvent e) => owningButton.OnPointerDown(e);

    public void OnPointerUp(PointerEvent e) => owningButton.OnPointerUp(e);

    public void OnPointerClick(PointerEvent e) => owningButton.OnPointerClick(e);

    public void OnSelect(UIEvent e) => owningButton.OnSelect(e);

    public void OnDeselect(UIEvent e) => owningButton.OnDeselect(e);

    public void OnMove(MoveEvent e) => owningButton.OnMove(e);

    public void OnSubmit(UIEvent e) => owningButton.OnSubmit(e);
}
