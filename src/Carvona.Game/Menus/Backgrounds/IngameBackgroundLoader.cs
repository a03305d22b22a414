/*
 * Waits until the game data is loaded, settles on a world, and loads the matching background scene
 * unless it is already present or the start condition forbids it. Initialize sets the scene name
 * that LoadScene uses, so it has to run first. The chosen world is kept in the player data, where
 * SelectWorldViewController later reads which background to unload.
 */
namespace Carvona.Game.Menus;

/// <summary>Loads the background scene of the player's selected world behind a race or the level editor.</summary>
public sealed class IngameBackgroundLoader : Component
{
    private const int availableWorlds = 3;

    public SceneInitializer? sceneInitializer;
    public int DefaultWorldIndex = 1;
    public bool LoadAsync = true;
    public LoadSceneMode LoadSceneMode = LoadSceneMode.Additive;
    public string startingSceneName = "";
    public bool onlyWhenStartingFromCurrentScene;

    private string sceneToLoad = "";

    private static bool IsPlayerMadeTrack =>
        PXSceneManager.IsActiveScene(Constants.C_SCENE_EDITOR) || PXSceneManager.IsActiveScene(Constants.C_SCENE_GAMEUSERCREATED);

    private bool MayLoad =>
        !onlyWhenStartingFromCurrentScene || (!LoadSceneLoader.IsLoadingFromOtherScene && PXSceneManager.IsActiveScene(startingSceneName));

    /// <summary>
    /// World 2 on a low-end device gives GameBackground_World_2_lowend. SelectWorldViewController
    /// builds the same names itself, so the two must change together.
    /// </summary>
    public static string SceneName(int world, bool lowEnd) => $"GameBackground_World_{world}{(lowEnd ? "_lowend" : "")}";

    public void Initialize()
    {
        sceneToLoad = SceneName(ChooseWorld(), GameController.IsLowEndDevice);
        if (!PXSceneManager.HasSceneLoaded(sceneToLoad) && MayLoad)
            LoadScene();
    }

    public void LoadScene()
    {
        var key = Object.Name + sceneToLoad;
        // The wait is registered before the load starts, and the callback completes it under the
        // same key.
        sceneInitializer?.WaitForCompletion(key);
        PXSceneManager.LoadScene(sceneToLoad, LoadAsync, LoadSceneMode, () => sceneInitializer?.Complete(key));
    }

    protected override void OnStart() => StartRoutine(InitializeOnceLoaded());

    private IEnumerator<Wait> InitializeOnceLoaded()
    {
        while (!GameController.IsDataLoaded)
            yield return Wait.Frame;

        Initialize();
    }

    private int ChooseWorld()
    {
        if (GameController.PlayerData is not { } player)
            return DefaultWorldIndex;
        // Zero means that no world is chosen yet. The pick is stored, so later calls keep it.
        if (player.SelectedWorldIndex == 0)
            player.SelectedWorldIndex = IsPlayerMadeTrack ? 1 : Rng.Shared.Range(1, availableWorlds + 1);

        // A downloaded track may name a world that does not exist, and waiting for its scene would never end.
        return player.SelectedWorldIndex is >= 1 and <= availableWorlds ? player.SelectedWorldIndex : DefaultWorldIndex;
    }
}
