/*
 * Each component enters its object in a static table shared by all scenes, and takes it out when
 * destroyed.
 */
namespace Carvona.Game.Menus;

/// <summary>Publishes its object under a name, so that other scenes can show and hide it.</summary>
public sealed class SceneContainerObject : Component
{
    private static readonly Dictionary<string, SceneObject> ContainerReferences = [];

    public string startingSceneName = "";
    public bool disableIfLoadingFromElsewhere;
    public bool disableOnAwake;

    public static SceneObject? GetReference(string name) => ContainerReferences.GetValueOrDefault(name);

    protected override void OnCreate()
    {
        if (startingSceneName.Length == 0)
        {
            Log.Error("No starting scene name defined. this is required!");
            return;
        }
        // Registered before it may be switched off, so a hidden object can still be found and
        // shown. A name already in the table makes Add throw.
        ContainerReferences.Add(startingSceneName, Object);
        if (disableOnAwake || (disableIfLoadingFromElsewhere && !LoadSceneLoader.WasOpenedDirectly(startingSceneName)))
            Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Only its own entry is removed, so a second object with the same name cannot unpublish
        // the first.
        if (GetReference(startingSceneName) == Object)
            ContainerReferences.Remove(startingSceneName);
    }
}
