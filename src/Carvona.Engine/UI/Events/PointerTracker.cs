/*
 * Press, Release and Scroll act on the position and hit object stored by the last MoveTo, so that
 * must come first. Press fixes the press, click and drag targets, and dragging keeps to its own
 * wherever the pointer goes, until Release clears them. One event object is reused throughout, so
 * a handler that needs its values later must copy them.
 */
namespace Carvona.Engine.UI;

/// <summary>Turns the movements and presses of the mouse, or of one finger, into events.</summary>
internal sealed class PointerTracker
{
    private readonly PointerEvent e = new();
    /// <summary>
    /// The path from the root to the object under the pointer, innermost last.
    /// </summary>
    private readonly List<SceneObject> hovered = [];

    private SceneObject? pressedHit;
    private SceneObject? pressTarget;
    private SceneObject? clickTarget;
    private SceneObject? dragTarget;
    private bool dragsAtOnce;
    /// <summary>
    /// True from the sending of OnPointerDown until OnPointerUp, so that each down is followed by
    /// at most one up. While false, no click can come of the press.
    /// </summary>
    private bool pressIsOpen;

    public bool IsDown { get; private set; }

    public void MoveTo(Vector2 position, SceneObject? hit)
    {
        (e.Delta, e.Position, e.Hit) = (position - e.Position, position, hit);
        Hover(hit);
        if (IsDown && e.Delta != Vector2.Zero)
            Drag();
    }

    public void Press()
    {
        (IsDown, pressedHit, e.PressPosition) = (true, e.Hit, e.Position);
        pressTarget = Routing.FindTarget<IPressTarget>(e.Hit);
        clickTarget = Routing.FindTarget<IClickTarget>(e.Hit);
        dragTarget = Routing.FindTarget<IDragTarget>(e.Hit);
        dragsAtOnce = Routing.FindHandler<IDragTarget>(e.Hit) is { WaitsForThreshold: false };
        UIFocus.FollowPress(e.Hit);

        // A press that stops a gliding list must not also choose whatever was passing by.
        var caughtList = e.Hit?.GetInParent<ScrollView>()?.Catch() ?? false;
        // Only the press is held back: the drag target stays set, so a list that was just caught
        // can still be dragged.
        pressIsOpen = !caughtList && !Routing.IsDisabled(pressTarget);
        if (pressIsOpen)
            Routing.Bubble<IPressTarget>(pressedHit, pressTarget, e, static (target, e) => target.OnPointerDown(e));
    }

    public void Release(bool mayClick)
    {
        // Worked out before ClosePress, which resets pressIsOpen. The pointer may have wandered in
        // between, as long as it is over the same click target again.
        var clicks = mayClick && pressIsOpen && Routing.FindTarget<IClickTarget>(e.Hit) == clickTarget && !Routing.IsDisabled(clickTarget);
        ClosePress();
        if (clicks)
            Routing.Bubble<IClickTarget>(e.Hit, clickTarget, e, static (target, e) => target.OnPointerClick(e));
        if (e.Dragging)
        {
            Routing.Bubble<IDropTarget>(e.Hit, Routing.FindTarget<IDropTarget>(e.Hit), e, static (target, e) => target.OnDrop(e));
            Routing.Bubble<IDragTarget>(pressedHit, dragTarget, e, static (target, e) => target.OnEndDrag(e));
        }

        (IsDown, e.Dragging) = (false, false);
        pressedHit = pressTarget = clickTarget = dragTarget = null;
    }

    public void Scroll(Vector2 notches)
    {
        e.ScrollDelta = notches;
        UIFocus.FollowWheel();
        Routing.Bubble<IScrollTarget>(e.Hit, Routing.FindTarget<IScrollTarget>(e.Hit), e, static (target, e) => target.OnScroll(e));
        // Cleared because the event object is reused, and later events would otherwise repeat
        // these notches.
        e.ScrollDelta = Vector2.Zero;
    }

    private void Drag()
    {
        if (!e.Dragging)
        {
            // Measured from where the press began, so slow movement adds up over the frames.
            if (!dragsAtOnce && Vector2.Distance(e.Position, e.PressPosition) < UIEvents.DragThreshold)
                return;

            e.Dragging = true;
            // Dragging a list by a button in it ends the button's press, and with it the click. A
            // slider is both press and drag target, so its press stays open.
            if (dragTarget is not null && dragTarget != (pressTarget ?? clickTarget))
                ClosePress();
            Routing.Bubble<IDragTarget>(pressedHit, dragTarget, e, static (target, e) => target.OnBeginDrag(e));
        }

        Routing.Bubble<IDragTarget>(pressedHit, dragTarget, e, static (target, e) => target.OnDrag(e));
    }

    private void ClosePress()
    {
        if (pressIsOpen)
            Routing.Bubble<IPressTarget>(pressedHit, pressTarget, e, static (target, e) => target.OnPointerUp(e));
        pressIsOpen = false;
    }

    /// <summary>
    /// Going from A/B/C to A/D sends exits to C and then B, and an enter to D; A stays hovered and
    /// hears nothing.
    /// </summary>
    private void Hover(SceneObject? hit)
    {
        while (hovered.Count > 0 && hit?.IsWithin(hovered[^1]) != true)
        {
            var left = hovered[^1];
            hovered.RemoveAt(hovered.Count - 1);
            Routing.Send<IHoverTarget, PointerEvent>(left, e, static (target, e) => target.OnPointerExit(e));
        }

        Enter(hit);
    }

    private void Enter(SceneObject? entered)
    {
        if (entered is null || (hovered.Count > 0 && hovered[^1] == entered))
            return;

        // Parents enter first; the recursion stops at the innermost object still hovered, or above
        // the root.
        Enter(entered.Parent);
        hovered.Add(entered);
        Routing.Send<IHoverTarget, PointerEvent>(entered, e, static (target, e) => target.OnPointerEnter(e));
    }
}
