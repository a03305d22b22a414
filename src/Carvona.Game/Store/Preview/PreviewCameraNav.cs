namespace Carvona.Game.Store;

/// <summary>An unseen surface on which a drag pans a camera, or with Shift moves it in and out.</summary>
public sealed class PreviewCameraNav : Graphic, IDragTarget
{
    public float panFactor;
    public float zoomFactor;
    public Camera? Camera;

    public void OnDrag(PointerEvent pointer) => Camera?.Object.LocalPosition += Keyboard.IsDown(Key.Shift)
        ? new Vector3(0, 0, pointer.Delta.Y) * zoomFactor
        : -pointer.Delta.WithZ() * panFactor;
}
