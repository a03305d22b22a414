/*
 * On creation, unless the tutorial makes the map unnecessary, this finds the edition's scenes that
 * are not loaded and adds them one by one. The scene initializer is held until the last has
 * arrived.
 */
namespace Carvona.Game.Menus;

/// <summary>Loads the edition's world map, one scene after the other.</summary>
public sealed class LevelSelectionLoader : Component
{
    /// <summary>
    /// With the tutorial active, step 3 still skips the map and step 4 loads it, provided the
    /// tutorial is not due to be played.
    /// </summary>
    private const int LastTutorialStepWithoutMap = 3;

    public SceneInitializer? sceneInitializer;
    public IPSpecificScenes scenesForEL = new(GameType.Elmsy, []);
    public IPSpecificScenes scenesForVantor = new(GameType.Vantor, []);
    public IPSpecificScenes scenesForBM = new(GameType.Belmora, []);

    /// <summary>A new player goes to the first race without seeing the map.</summary>
    public static bool IsMapNeeded => !Tutorial.ShouldPlay && !(Tutorial.IsActive && Tutorial.Step <= LastTutorialStepWithoutMap);

    public IReadOnlyList<string> sceneNames => Edition.Pick(scenesForEL, scenesForVantor, scenesForBM)?.sceneNames
        ?? throw new InvalidOperationException("Invalid game type selected!");

    public IEnumerator<Wait> LoadScenes()
    {
        // The list is fixed before loading starts, so the names completed are exactly the names
        // registered.
        string[] missing = [.. sceneNames.Where(name => name.Length > 0 && !PXSceneManager.HasSceneLoaded(name))];
        // All names are registered before the first load. Registering each in turn would leave
        // nothing pending between two scenes, and the initializer could report ready too early.
        foreach (string name in missing)
            sceneInitializer?.WaitForCompletion(Object.Name + name);
        foreach (string name in missing)
        {
            bool isLoaded = false;
            PXSceneManager.LoadScene(name, loadAsync: true, LoadSceneMode.Additive, () => isLoaded = true);
            yield return Wait.Until(() => isLoaded);
            sceneInitializer?.Complete(Object.Name + name);
        }
    }

    protected override void OnCreate()
    {
        if (IsMapNeeded)
            StartRoutine(LoadScenes());
    }

    public sealed record IPSpecificScenes(GameType GameType, IReadOnlyList<string> sceneNames);
}
