namespace Carvona.Game.Editor;

/// <summary>Holds the editor's view, which the track manager places over the start. A zoom moves it only along its axis, so
/// what lies straight ahead keeps its place on the screen.</summary>
public sealed class LevelEditorCamera : SingleSceneSingleton<LevelEditorCamera>
{
    public Camera levelEditorCamera { get; private set; } = null!;

    /// <summary>Turns the picture so that what lies straight ahead shows at this point of the window, in pixels.</summary>
    public void ShowAheadAt(Vector2 point) => levelEditorCamera.ProjectionShift = Vector2.One - point / levelEditorCamera.PixelSize * 2;

    protected override void OnCreate()
    {
        levelEditorCamera = Get<Camera>()!;
        SetInstance(this);
    }
}
