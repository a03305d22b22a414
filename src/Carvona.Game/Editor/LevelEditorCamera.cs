// TODO: complete
namespace Carvona.Game.Editor;

/// <summary>
/// Registers itself on creation, so that Instance can reach it.
/// </summary>
public sealed class LevelEditorCamera : SingleSceneSingleton<LevelEditorCamera>
{
    protected override void OnCreate() => SetInstance(this);
}
