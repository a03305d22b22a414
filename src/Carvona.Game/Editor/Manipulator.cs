// TODO: complete
namespace Carvona.Game.Editor;

/// <summary>The gizmo on the selected piece.</summary>
public sealed class Manipulator : SingleSceneSingleton<Manipulator>
{
    public void Show() => Enabled = true;

    public void Hide() => Enabled = false;

    protected override void OnCreate() => SetInstance(this);
}
