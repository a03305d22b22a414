namespace Carvona.Game.Menus;

// TODO: complete
public sealed class PXSceneManager : Singleton<PXSceneManager>
{
    public static bool IsActiveScene(string sceneName) => Stage.Active.Name == sceneName;

    public static bool HasSceneLoaded(string sceneName) => Stage.IsLoaded(sceneName);

    public static void SwitchScenes(string[] scenesToUnload, string[] scenesToLoad, bool showLoadingPopup, Action<string>? onSceneSwitched) { }

    public static void LoadScene(string levelName, bool loadAsync, LoadSceneMode loadSceneMode, Action? onSceneLoaded = null)
    {
        Stage.Load(levelName, loadSceneMode);
        onSceneLoaded?.Invoke();
    }
}
