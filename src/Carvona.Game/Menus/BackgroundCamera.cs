// TODO: complete
namespace Carvona.Game.Menus;

public sealed class BackgroundCamera : SingleSceneSingleton<BackgroundCamera>
{
    public Vector3 Offset;

    /// <summary>
    /// Records this component as the instance that the singleton base holds.
    /// </summary>
    protected override void OnCreate() => SetInstance(this);
}
