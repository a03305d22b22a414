namespace Carvona.Game.Store;

/// <summary>An unseen surface on which a drag pans a camera, or with Shift moves it in and out, within reach of where it was put.</summary>
public sealed class PreviewCameraNav : Graphic, IDragTarget
{
    public float panFactor;
    public float zoomFactor;

    /// <summary>In metres each way from the camera's place when it was handed over, so that a long drag cannot lose the stage.</summary>
    public Vector3 reach = new(float.MaxValue);

    private Vector3 origin;

    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            origin = value?.Object.LocalPosition ?? Vector3.Zero;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Camera is null)
            return;
        var step = Keyboard.IsDown(Key.Shift) ? new Vector3(0, 0, pointer.Delta.Y) * zoomFactor : -pointer.Delta.WithZ() * panFactor;
        Camera.Object.LocalPosition = Vector3.Clamp(Camera.Object.LocalPosition + step, origin - reach, origin + reach);
    }
}
