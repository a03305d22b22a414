namespace Carvona.Game.Menus;

/// <summary>The one way to change the set of loaded scenes. A scene's index is its place among all scene names.</summary>
public sealed class PXSceneManager : Singleton<PXSceneManager>
{
    private const float LeastSecondsBetweenSwitches = 0.5f;

    private readonly Dictionary<string, Action> onNameSceneLoadCallbacks = [];
    private readonly Dictionary<string, Action> onNameSceneUnloadCallbacks = [];
    private float latestSceneSwitchTime;

    public static bool IsActiveScene(int sceneIndex) => IsActiveScene(NameAt(sceneIndex));

    public static bool IsActiveScene(string sceneName) => Stage.Active.Name == sceneName;

    public static bool HasSceneLoaded(string sceneName) => Stage.IsLoaded(sceneName);

    public static void OnSceneInitializeStarted(SceneInitializer initializer) => LoadSceneLoader.AddSceneInitializer(initializer);

    /// <summary>Dropped without a word when it follows the last switch too closely, as a double click would.</summary>
    /// <param name="onSceneSwitched">Is told the name of the scene that was made active.</param>
    public static void SwitchScenes(string[] scenesToUnload, string[] scenesToLoad, bool showLoadingPopup, Action<string>? onSceneSwitched)
    {
        if (Time.Now - Instance.latestSceneSwitchTime <= LeastSecondsBetweenSwitches)
            return;
        Instance.latestSceneSwitchTime = Time.Now;
        Instance.StartRoutine(LoadSceneLoader.StartLoadRoutine(scenesToUnload, scenesToLoad, showLoadingPopup, onSceneSwitched));
    }

    /// <exception cref="ArgumentException">Another callback is still waiting for this scene.</exception>
    public static void LoadScene(string levelName, bool loadAsync, LoadSceneMode loadSceneMode, Action? onSceneLoaded = null)
    {
        if (onSceneLoaded is not null)
            Instance.onNameSceneLoadCallbacks.Add(levelName, onSceneLoaded);
        Instance.StartRoutine(Instance.Load(levelName, loadAsync, loadSceneMode));
    }

    public static void UnloadScene(int levelIndex, bool unloadAsync, Action? onSceneUnloaded = null) =>
        UnloadScene(NameAt(levelIndex), unloadAsync, onSceneUnloaded);

    /// <exception cref="ArgumentException">Another callback is still waiting for this scene.</exception>
    public static void UnloadScene(string levelName, bool unloadAsync, Action? onSceneUnloaded = null)
    {
        if (onSceneUnloaded is not null)
            Instance.onNameSceneUnloadCallbacks.Add(levelName, onSceneUnloaded);
        Instance.StartRoutine(Instance.Unload(levelName, unloadAsync));
    }

    private static string NameAt(int sceneIndex) => Resources.Catalogue.SceneNames.ElementAtOrDefault(sceneIndex) ?? "";

    private static void Report(Dictionary<string, Action> callbacks, string sceneName)
    {
        if (callbacks.Remove(sceneName, out Action? callback))
            callback();
    }

    private IEnumerator<Wait> Load(string sceneName, bool loadAsync, LoadSceneMode mode)
    {
        bool replacesAll = mode == LoadSceneMode.Single;
        if (replacesAll)
            UIEvents.Enabled = false;
        if (loadAsync)
            yield return Stage.LoadAsync(sceneName, mode);
        else
            Stage.Load(sceneName, mode);
        if (replacesAll)
        {
            UIEvents.Enabled = true;
            LoadSceneLoader.ResetTimeScale();
        }
        Report(onNameSceneLoadCallbacks, sceneName);
    }

    private IEnumerator<Wait> Unload(string sceneName, bool unloadAsync)
    {
        if (unloadAsync)
            yield return Stage.UnloadAsync(sceneName);
        else
            Stage.Unload(sceneName);
        Report(onNameSceneUnloadCallbacks, sceneName);
    }
}
