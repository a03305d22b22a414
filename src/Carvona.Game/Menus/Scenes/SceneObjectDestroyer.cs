namespace Carvona.Game.Menus;

/// <summary>Removes its object according to whether its scene was opened directly or reached from another.</summary>
public sealed class SceneObjectDestroyer : Component
{
    public string startingSceneName = "";
    public bool destroyIfStartingFromScene;
    public bool destroyIfSceneLoadedElsewhere;

    protected override void OnCreate()
    {
        if (LoadSceneLoader.WasOpenedDirectly(startingSceneName) ? destroyIfStartingFromScene : destroyIfSceneLoadedElsewhere)
            Object.Destroy();
    }
}
