/*
 * Keeps one instance of the selected world's template behind the rider, replacing it when the
 * selection changes. Just before the background camera renders, it takes over the rider camera's
 * position, rotation and field of view.
 */
namespace Carvona.Game.Menus;

/// <summary>Surrounds the menu's rider with the player's selected world, seen from wherever the rider's camera is.</summary>
public sealed class MenuScenery : Component
{
    public Camera riderCamera = null!;
    public Camera backgroundCamera = null!;

    /// <summary>In world order.</summary>
    public Template[] worlds = [];

    private SceneObject? shown;
    /// <summary>
    /// Counts from 1, so 0 means that nothing has been shown yet.
    /// </summary>
    private int shownWorld;

    protected override void OnEnable() => backgroundCamera.BeforeRender += MatchView;

    protected override void OnDisable() => backgroundCamera.BeforeRender -= MatchView;

    protected override void OnFrame()
    {
        // A selection beyond the list shows the last world: 5 becomes 3 when there are three.
        var world = Math.Min(TrackManager.SelectedWorld, worlds.Length);
        if (world == shownWorld || !backgroundCamera.Enabled)
            return;

        shown?.DestroyNow();
        (shown, shownWorld) = (worlds[world - 1].Instantiate(Object), world);
    }

    private void MatchView()
    {
        backgroundCamera.Object.Position = riderCamera.Object.Position;
        backgroundCamera.Object.Rotation = riderCamera.Object.Rotation;
        backgroundCamera.FieldOfView = riderCamera.FieldOfView;
    }
}
