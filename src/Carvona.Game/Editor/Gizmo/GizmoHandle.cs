namespace Carvona.Game.Editor;

/// <summary>A part of the gizmo. It keeps drags for itself, and passes taps and the wheel on to the area below.</summary>
public abstract class GizmoHandle : Button, IDragTarget, IScrollTarget
{
    public LevelEditorViewController viewController = null!;

    public abstract void OnBeginDrag(PointerEvent e);

    public abstract void OnDrag(PointerEvent e);

    public void OnEndDrag(PointerEvent e) => Piece.Selected?.UpdateTransformData();

    public void OnScroll(PointerEvent e) => viewController.InputArea.OnScroll(e);

    public override void OnPointerClick(PointerEvent e)
    {
        base.OnPointerClick(e);
        viewController.InputArea.OnPointerClick(e);
    }
}
