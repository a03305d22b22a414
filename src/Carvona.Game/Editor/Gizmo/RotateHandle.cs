/*
 * OnBeginDrag stores the piece's angle, the pointer's angle and the pivot; OnDrag works from these
 * three rather than from the last step, so rounding does not build up.
 */
namespace Carvona.Game.Editor;

/// <summary>Turns the selected piece about its pivot, by as much as the pointer goes round the handle's centre.</summary>
public sealed class RotateHandle : GizmoHandle
{
    /// <summary>Degrees; 0 turns freely.</summary>
    public float Snap;
    public CanvasGroup canvasGroup = null!;

    private float startBlockAngle;
    private float startAngle;
    private float snappedAngle;
    private Vector3 pivotWorldPosition;

    public override void OnBeginDrag(PointerEvent e)
    {
        RememberPlace(Piece.Selected);
        if (Piece.Selected is not { rotatable: true } piece)
            return;

        startBlockAngle = piece.Object.Rotation.EulerAngles.Z;
        // Stored rounded though the piece is not turned yet, so a piece between two steps stays
        // put until the pointer reaches another step.
        snappedAngle = Snapped(startBlockAngle);
        startAngle = DegreesTo(e.PressPosition);
        pivotWorldPosition = piece.PivotPosition;
    }

    public override void OnDrag(PointerEvent e)
    {
        float angle = Snapped(startBlockAngle + DegreesTo(e.Position) - startAngle);
        if (Piece.Selected is not { rotatable: true } piece || angle == snappedAngle)
            return;

        snappedAngle = angle;
        piece.Object.Rotation = Quaternion.Euler(0, 0, angle);
        // Turning the object can carry the pivot away; this shift brings it back to where it was
        // when the drag began.
        piece.Object.Position += pivotWorldPosition - piece.PivotPosition;
        piece.Disconnect();
        if (Snap != 0)
            Sound.Play(EditorSounds.Turn);
    }

    /// <summary>
    /// With Snap 15, 22 degrees give 15 and 23 give 30.
    /// </summary>
    private float Snapped(float degrees) => Snap == 0 ? degrees : Snap * MathF.Round(degrees / Snap);

    /// <summary>
    /// The result lies between -180 and 180, measured from the handle's centre on the screen.
    /// </summary>
    private float DegreesTo(Vector2 screenPoint)
    {
        Vector2 arm = screenPoint - Object.Position.XY;
        return float.RadiansToDegrees(MathF.Atan2(arm.Y, arm.X));
    }
}
