namespace Carvona.Game.Editor;

/// <summary>A part of the gizmo. It keeps drags for itself, and passes taps and the wheel on to the area below.</summary>
public abstract class GizmoHandle : Button, IDragTarget, IScrollTarget
{
    public LevelEditorViewController viewController = null!;

    public abstract void OnBeginDrag(PointerEvent e);

    public abstract void OnDrag(PointerEvent e);

    /// <summary>Where the dragged piece was before; none for one that the drag has just brought out of the palette.</summary>
    private (Vector3 Position, Quaternion Rotation)? placeBefore;

    public void RememberPlace(Piece? piece) => placeBefore = piece is null ? null : (piece.Object.Position, piece.Object.Rotation);

    public void OnEndDrag(PointerEvent e)
    {
        if (Piece.Selected is TrackPiece track && track.RunsIntoTheCourse() is not CourseClash.None and var clash)
        {
            PutBack(track);
            viewController.SayNotPlaced(clash);
        }

        Piece.Selected?.UpdateTransformData();
    }

    /// <summary>A track piece is not left where it runs into the course: it goes back, or a new one goes away.</summary>
    private void PutBack(TrackPiece piece)
    {
        Sound.Play(EditorSounds.Refuse);
        if (placeBefore is not var (position, rotation))
        {
            viewController.OnDeletePieceButtonClick();
            return;
        }

        (piece.Object.Position, piece.Object.Rotation) = (position, rotation);
        piece.Snap();
    }

    public void OnScroll(PointerEvent e) => viewController.InputArea.OnScroll(e);

    public override void OnPointerClick(PointerEvent e)
    {
        base.OnPointerClick(e);
        viewController.InputArea.OnPointerClick(e);
    }
}
