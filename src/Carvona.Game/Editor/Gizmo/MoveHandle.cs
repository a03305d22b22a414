/*
 * Drags the selected piece across the editing plane. OnBeginDrag stores where the piece was, and
 * each OnDrag places it anew from that start, so errors do not add up over a long drag.
 */
namespace Carvona.Game.Editor;

public sealed class MoveHandle : GizmoHandle
{
    private Vector3 startBlockPosition;

    /// <summary>Found once, since a zoom in mid-drag would move it.</summary>
    private Vector3? pressPoint;

    public void SetStartDragPos(bool pivot)
    {
        if (Piece.Selected is { } piece)
            SetStartDragPos(pivot ? piece.PivotPosition : piece.Object.Position);
    }

    /// <summary>
    /// Clearing pressPoint makes the next OnDrag measure it again; a kept one would belong to the
    /// previous drag.
    /// </summary>
    public void SetStartDragPos(Vector3 worldPosition) => (startBlockPosition, pressPoint) = (worldPosition, null);

    public override void OnBeginDrag(PointerEvent e)
    {
        RememberPlace(Piece.Selected);
        SetStartDragPos(pivot: false);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (Piece.Selected is not { } piece)
            return;

        int joints = JointsOf(piece);
        pressPoint ??= EditingPlane.PointUnder(e.PressPosition);
        // A piece at (2, 0) pressed at (3, 1) with the pointer now at (5, 1) goes to (4, 0), so it
        // keeps its offset from the pointer.
        piece.Object.Position = startBlockPosition + EditingPlane.PointUnder(e.Position) - pressPoint.Value;
        piece.PostTransform();
        if (JointsOf(piece) > joints)
            Sound.Play(EditorSounds.Join);
    }

    private static int JointsOf(Piece piece) =>
        piece is TrackPiece { Neighbors: [var previous, var next] } ? (previous is null ? 0 : 1) + (next is null ? 0 : 1) : 0;
}
