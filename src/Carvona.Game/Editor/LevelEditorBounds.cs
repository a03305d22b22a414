// TODO: complete
namespace Carvona.Game.Editor;

/// <summary>
/// Bounds reads the constant on each call, so no copy is kept.
/// </summary>
public sealed class LevelEditorBounds : SingleSceneSingleton<LevelEditorBounds>
{
    public Rect Bounds => Constants.C_LEVELEDITOR_BOUNDS;

    protected override void OnCreate() => SetInstance(this);
}
