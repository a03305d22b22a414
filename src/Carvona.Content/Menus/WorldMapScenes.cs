/*
 * Registers the map's scenes: one for each world with its nodes and diorama, and one with the
 * camera, avatar, ground and controller they share. RoadAt gives each node its place from its step
 * alone, so worlds built separately still form one road. Steps count from 0 and levels from 1.
 */
using Carvona.Content.Worlds;

namespace Carvona.Content.Menus;

/// <summary>The world map: one road of sixty nodes that winds along +x through the three worlds.</summary>
public sealed class WorldMapScenes : ICatalogue
{
    public const int LevelsPerWorld = 20;
    public const float NodeSpacing = 3.4f;
    /// <summary>
    /// Between the menu's canvases: above the screens at 10 and the bar at 20, below the promos at
    /// 40.
    /// </summary>
    private const int GateOrder = 30;

    /// <summary>The map's own scene comes last, as it joins the worlds.</summary>
    public static readonly string[] InLoadOrder =
    [
        Constants.C_SCENE_LEVELSELECTION_WORLD_1, Constants.C_SCENE_LEVELSELECTION_WORLD_2, Constants.C_SCENE_LEVELSELECTION_WORLD_3,
        Constants.C_SCENE_LEVELSELECTION,
    ];

    /// <summary>The road's middle, <paramref name="step"/> nodes on from level 1's.</summary>
    public static Vector3 RoadAt(float step) => new(step * NodeSpacing, 0, 3.2f * MathF.Sin(step * 0.8f) + 0.9f * MathF.Sin(step * 0.23f));

    public void Register(Catalogue catalogue)
    {
        // Leaves out the last name, the shared map, so the index runs over the worlds alone. Each
        // lambda keeps its own index and name.
        foreach (var (index, name) in InLoadOrder[..^1].Index())
            catalogue.Scene(name, scene => scene.Add(Hidden(name, World(index))));
        catalogue.Scene(Constants.C_SCENE_LEVELSELECTION, scene => scene.Add(Hidden(scene.Name, Map())));
    }

    /// <summary>
    /// The container carries the name of the scene it is in, so the two must agree.
    /// </summary>
    private static SceneObject Hidden(string name, SceneObject content) =>
        content.With(new SceneContainerObject { startingSceneName = name, disableOnAwake = true });

    private static SceneObject World(int index)
    {
        // World index 1 gets steps 20 to 39, which are levels 21 to 40. ToList is needed because
        // the nodes are read several times below, and a lazy query would build new ones each time.
        var nodes = Enumerable.Range(index * LevelsPerWorld, LevelsPerWorld).Select(step => MapNode.Build(step + 1, RoadAt(step))).ToList();
        // Links each node with the next in both directions, inside this world only: levels 20 and
        // 21 are not joined here.
        foreach (var (before, after) in nodes.Zip(nodes.Skip(1)))
            (before.Neighbors[WorldLevelNode.Right], after.Neighbors[WorldLevelNode.Left]) = (after, before);
        return new SceneObject($"World {index + 1}").With(new LevelNodesContainer { levelNodes = nodes })
            .With([Diorama.All[index].Build(), .. nodes.Select(node => node.Object)]);
    }

    private static SceneObject Map()
    {
        var eye = new SceneObject("Map Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 13.5f, -15) };
        eye.LookAt(new Vector3(0, 0, 1));
        var camera = eye.Add(new Camera { FieldOfView = 38, Background = Color.Hex(0x8FD0FA), Far = 120 });
        eye.Add(new ColliderPicker());
        // The last node is at step 59, so this is 59 * 3.4 = 200.6, and the camera's bounds run
        // from x 5 to 195.6.
        var length = RoadAt(3 * LevelsPerWorld - 1).X;
        var rig = new SceneObject("Camera Rig").With(eye)
            .Add(new WorldCamera { camera = camera, BoundsLower = new(5, 0, -1), BoundsUpper = new(length - 5, 0, 1), Smoothing = 0.07f });
        var avatar = MapNode.Avatar();
        // Reaches 60 past both ends of the road, from x -60 to 260.6, with its top at y -0.1, just
        // under the road's height of 0.
        var ground = new SceneObject("Ground").With(new BoxCollider { Center = new(length / 2, -0.6f, 0), Size = new(length + 120, 1, 120) });
        var gate = LevelGatePopup.Build();
        return new SceneObject("Map").With(ScreenCanvas("Gate", GateOrder, gate).Object, rig.Object, avatar.Object, ground, MapLight.Build(camera))
            .With(new WorldController { worldCamera = rig, avatar = avatar, levelGatePopup = gate });
    }
}
