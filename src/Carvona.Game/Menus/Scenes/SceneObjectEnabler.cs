namespace Carvona.Game.Menus;

/// <summary>Switches an object according to whether its scene was opened directly or reached from another.</summary>
public sealed class SceneObjectEnabler : Component
{
    public SceneObject target = null!;
    public string startingSceneName = "";
    public bool toActiveState = true;
    public bool triggerIfStartingFromScene;
    public bool triggerIfSceneLoadedElsewhere;

    protected override void OnCreate()
    {
        if (LoadSceneLoader.WasOpenedDirectly(startingSceneName) ? triggerIfStartingFromScene : triggerIfSceneLoadedElsewhere)
            target.SetActive(toActiveState);
    }
}
