namespace Carvona.Engine.UI;

/// <summary>Finds the 3D object under a pointer that no canvas has taken. Add one to <see cref="UIEvents.WorldPickers"/>.</summary>
public interface IWorldPicker
{
    SceneObject? Pick(Vector2 screenPoint);
}
