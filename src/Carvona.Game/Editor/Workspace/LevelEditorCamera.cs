namespace Carvona.Game.Editor;

/// <summary>Holds the editor's view, which the track manager places beside the start.</summary>
public sealed class LevelEditorCamera : SingleSceneSingleton<LevelEditorCamera>
{
    public Camera levelEditorCamera { get; private set; } = null!;

    protected override void OnCreate()
    {
        levelEditorCamera = Get<Camera>()!;
        SetInstance(this);
    }
}
