/*
 * Spawns the source piece in the first track container and selects it, or does nothing without a
 * source or a main camera.
 */
namespace Carvona.Game.Editor;

/// <summary>Adds its piece in front of the camera when it is tapped.</summary>
public sealed class PiecePaletteButton : Component, IClickTarget
{
    public Piece? Source;

    public void SetText(string text) => Object.GetInChildren<Label>()?.Text = text;

    public void OnPointerClick(PointerEvent e)
    {
        if (Source is null || Camera.Main is not { } camera)
            return;

        SceneObject track = TrackManager.Instance.trackContainers[0].Object;
        // The camera's position is taken into the track's space before z is cleared, so the piece
        // lies on the track's own plane.
        Vector3 position = track.InverseTransformPoint(camera.Object.Position) with { Z = 0 };
        Piece.Selected = TrackManager.Instance.SpawnBuildingBlockEditor(
            new PieceData(Source.Object.Name, position, Quaternion.Identity, Vector3.One, PieceData.Unnumbered), track);
    }
}
