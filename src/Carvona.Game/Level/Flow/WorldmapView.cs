/*
 * Switches the menu between world map and rider by activating scene containers. A request is
 * applied at once when the awaited containers are there, and otherwise by a routine that polls for
 * them. At most one routine is pending, so the latest request wins. IsShowingWorldMap changes
 * together with the containers, not when the request is made.
 */
namespace Carvona.Game.Level;

/// <summary>Shows the menu's world map or its rider; both live in scenes of their own that may still be loading.</summary>
internal sealed class WorldmapView(Component owner)
{
    private const float ContainerPollSeconds = 0.3f;

    private static readonly string[] AwaitedContainers =
    [
        Constants.C_SCENE_LEVELSELECTION, Constants.C_SCENE_LEVELSELECTION_WORLD_1, Constants.C_SCENE_LEVELSELECTION_WORLD_2,
        Constants.C_SCENE_CHARACTERRIDEINMENU,
    ];

    private static readonly string[] WorldmapContainers =
    [
        Constants.C_SCENE_LEVELSELECTION_WORLD_1, Constants.C_SCENE_LEVELSELECTION_WORLD_2, Constants.C_SCENE_LEVELSELECTION_WORLD_3,
        Constants.C_SCENE_LEVELSELECTION,
    ];

    private Routine? pendingWorldmapChange;

    public bool IsShowingWorldMap { get; private set; }

    private static bool AreContainersLoaded => AwaitedContainers.All(name => SceneContainerObject.GetReference(name).Exists());

    public void ChangeWorldmapView(bool show)
    {
        // Otherwise an older request that is still waiting could be applied after the newer one
        // and undo it.
        pendingWorldmapChange?.Stop();
        if (AreContainersLoaded)
            ApplyWorldmapView(show);
        else
            pendingWorldmapChange = owner.StartRoutine(ApplyWhenLoaded(show));
    }

    private IEnumerator<Wait> ApplyWhenLoaded(bool show)
    {
        if (show)
            yield return Wait.Frame;
        while (!AreContainersLoaded)
            yield return Wait.Seconds(ContainerPollSeconds);
        ApplyWorldmapView(show);
    }

    private void ApplyWorldmapView(bool show)
    {
        // World 3 is not awaited, so a missing container is skipped here, while the rider's
        // container below has been awaited.
        foreach (string name in WorldmapContainers)
            SceneContainerObject.GetReference(name).OrNull()?.SetActive(show);
        SceneContainerObject.GetReference(Constants.C_SCENE_CHARACTERRIDEINMENU)!.SetActive(!show);
        IsShowingWorldMap = show;
    }
}
