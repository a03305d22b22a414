/*
 * Turns keys and drags into movement on the map. A drag moves the camera's target directly and
 * records a velocity, with which OnFrame lets the map slide on after release. Arrow keys go
 * through Walk to the same Select that clicks use.
 */
namespace Carvona.Game.Menus;

// The arrow keys walk from node to node, and a drag pulls the map along under the pointer.
public sealed partial class WorldController : IDragTarget
{
    private const float SlideDecaySeconds = 0.1f;
    private const float LeastSlideSpeedSquared = 0.1f;

    private static readonly (Key Key, int Direction)[] Arrows =
        [(Key.Down, WorldLevelNode.Down), (Key.Right, WorldLevelNode.Right), (Key.Up, WorldLevelNode.Up), (Key.Left, WorldLevelNode.Left)];

    private Vector3 beginDragPosition;
    private Vector3 dragVelocity;
    private bool isDragging;
    private bool draggedFrame;
    private bool hadArrowKeys;

    public void OnBeginDrag(PointerEvent e)
    {
        isDragging = true;
        // Above the horizon there is no ground to grab, so the last grabbed point is kept.
        beginDragPosition = worldCamera.GroundAt(e.Position) ?? beginDragPosition;
    }

    public void OnDrag(PointerEvent e)
    {
        if (Tutorial.IsActive || worldCamera.GroundAt(e.Position) is not { } pointed)
            return;
        // The camera goes the opposite way to the pointer. As it moves at once, the grabbed ground
        // comes back under the pointer, and beginDragPosition can stay the same for the whole
        // drag.
        Vector3 delta = beginDragPosition - pointed;
        worldCamera.MoveTarget(delta, instant: true);
        dragVelocity = Time.RealDelta > 0 ? delta / Time.RealDelta : Vector3.Zero;
        draggedFrame = true;
    }

    public void OnEndDrag(PointerEvent e) => isDragging = false;

    protected override void OnFrame()
    {
        // A frame without a drag event means that the pointer is held still, so letting go then
        // causes no slide.
        if (!isDragging)
            Slide();
        else if (!draggedFrame)
            dragVelocity = Vector3.Zero;
        draggedFrame = false;

        // The key that brings the focus back from a side button must not take a step as well.
        bool hasArrowKeys = !Tutorial.IsActive && !MenuOverlays.IsAnyShowing && Screen is { TakesArrowKeys: true };
        if (hasArrowKeys && hadArrowKeys)
            FollowArrowKeys();
        hadArrowKeys = hasArrowKeys;
    }

    protected override void OnDisable() => (isDragging, dragVelocity) = (false, Vector3.Zero);

    private void Slide()
    {
        if (dragVelocity.LengthSquared() <= LeastSlideSpeedSquared)
            return;
        // The speed falls to about 37% every 0.1 seconds whatever the frame rate, and the slide
        // ends at about 0.32 units a second.
        dragVelocity *= MathF.Exp(-Time.RealDelta / SlideDecaySeconds);
        worldCamera.MoveTarget(dragVelocity * Time.RealDelta, instant: true);
    }

    private void FollowArrowKeys()
    {
        foreach (var (key, direction) in Arrows)
        {
            if (!Keyboard.WentDown(key))
                continue;
            Walk(direction);
            // One step a frame at most; if two keys go down together, the earlier one in Arrows
            // wins.
            return;
        }
    }

    private void Walk(int direction)
    {
        // The direction constants are indices into Neighbors, where null means that the road does
        // not go that way.
        if (SelectedNode?.Neighbors[direction] is not { } neighbour)
            return;
        if (neighbour.Locked)
            PopupUtil.Show(PopupUtil.POPUP_PLAY_LEVEL);
        else
            Select(neighbour, instant: false, showStart: false);
    }
}
