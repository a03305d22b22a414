namespace Carvona.Game.Menus;

/// <summary>Brings another scene along, unless it is loaded already, and holds its own scene's initializer until it is there.</summary>
public sealed class SceneLoader : Component
{
    [MayBeAbsent] public SceneInitializer? sceneInitializer;
    public string Scene = "Debug";
    public bool LoadAsync = true;
    public LoadSceneMode LoadSceneMode = LoadSceneMode.Additive;
    public bool onlyWhenStartingFromCurrentScene;

    private string Identifier => Object.Name + Scene;

    public void LoadScene()
    {
        sceneInitializer?.WaitForCompletion(Identifier);
        PXSceneManager.LoadScene(Scene, LoadAsync, LoadSceneMode, OnSceneLoaded);
    }

    public void OnSceneLoaded() => sceneInitializer?.Complete(Identifier);

    protected override void OnCreate()
    {
        bool isWanted = !onlyWhenStartingFromCurrentScene || (Constants.IS_EDITOR && !LoadSceneLoader.IsLoadingFromOtherScene);
        if (isWanted && !PXSceneManager.HasSceneLoaded(Scene))
            LoadScene();
    }
}
