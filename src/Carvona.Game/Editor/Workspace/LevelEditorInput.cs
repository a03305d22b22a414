/*
 * Handles taps and wheel turns over the workspace. A tap places the active cell's piece if there
 * is one; otherwise Pick chooses among the pieces under the ray and stores the result in
 * Piece.Selected. The wheel goes through Zoom, which clamps the level, to SetZoom, which moves the
 * camera along z.
 */
namespace Carvona.Game.Editor;

/// <summary>The unseen area under the editor's screen: a tap picks a piece and the wheel zooms.</summary>
public sealed class LevelEditorInput : UIElement, IClickTarget, IScrollTarget
{
    public LevelEditorViewController viewController = null!;
    public float ZoomLevel = -5;
    public float MinZoomLevel = -7;
    public float MaxZoomLevel;
    public float DefaultZoomDistance = 10;
    public float ZoomFactor = 1.5f;

    public static Vector3 GetDragPosition(PointerEvent? e) => e is null ? Vector3.Zero : EditingPlane.PointUnder(e.Position);

    public void SetZoom(float level)
    {
        ZoomLevel = level;
        SceneObject camera = viewController.EditorCamera.Object;
        // Level 0 puts the camera at z = -10 with the default values, and level -5 at -10 * 1.5^5,
        // about -75.9, so a higher level is closer.
        camera.Position = camera.Position with { Z = -DefaultZoomDistance * MathF.Pow(ZoomFactor, -level) };
    }

    public void Zoom(float delta) => SetZoom(Math.Clamp(ZoomLevel + delta, MinZoomLevel, MaxZoomLevel));

    public void OnScroll(PointerEvent e) => Zoom(MathF.Round(e.ScrollDelta.Y));

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Dragging)
            return;

        if (viewController.ActiveCell?.cachedPiece is { } offered)
            TrackManager.Instance.SpawnPieceAt(offered.pieceRef, GetDragPosition(e), select: false);
        else
            Pick(viewController.EditorCamera.ScreenToRay(e.PressPosition));
    }

    protected override void OnStart() => SetZoom(ZoomLevel);

    /// <summary>Repeated taps go round the pieces that overlap there; a tap on the selected piece alone lets it go.</summary>
    private void Pick(Ray ray)
    {
        List<Piece> hit = Piece.Blocks.FindAll(piece => piece.IntersectsRay(ray));
        // IndexOf gives -1 for a piece that was not hit, so the search starts at 0. With hits A,
        // B, C and B selected, it starts at C; with C selected, it wraps to A.
        int next = hit.IndexOf(Piece.Selected!) + 1;
        Piece? picked = hit.Skip(next).Concat(hit).FirstOrDefault(piece => piece != Piece.Selected);
        Piece.Selected = picked;
        if (picked is not { Persistent: true })
            viewController.DeleteButton.SetActive(picked is not null);
        if (picked is not null)
            Sound.Play(EditorSounds.Pick);
    }
}
