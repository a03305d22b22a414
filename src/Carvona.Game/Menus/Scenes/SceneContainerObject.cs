namespace Carvona.Game.Menus;

// TODO: complete
public sealed class SceneContainerObject : Component
{
    public static SceneObject? GetReference(string name) => null;

    public string startingSceneName = "";
}
