namespace Carvona.Game.Menus;

/// <summary>Fits an orthographic camera to the main one at one unit a pixel, and rests the main camera while a scene is loading.</summary>
public sealed class GUICamera : Component
{
    public Camera? camera;

    private Rect rect;
    private Camera? cachedMaincamera;

    protected override void OnEnable() => cachedMaincamera = Camera.Main;

    protected override void OnFrame()
    {
        if (!camera.Exists() || !cachedMaincamera.Exists())
            return;
        cachedMaincamera.Enabled = !LoadSceneLoader.IsLoading;

        Rect pixels = cachedMaincamera.PixelRect;
        if (pixels == rect || pixels.Width == 0 || pixels.Height == 0)
            return;
        rect = pixels;
        camera.OrthographicSize = rect.Height / 2;
        camera.Object.Position = (rect.Size / 2).WithZ(camera.Object.Position.Z);
    }
}
