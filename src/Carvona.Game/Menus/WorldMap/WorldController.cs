/*
 * Runs the world map. Init needs the player data and the world scenes: it lists the nodes,
 * refreshes their locks and places camera and avatar on the selected level. Clicks, arrow keys and
 * unlocking all end in Select, which moves the selection where allowed and then tells the level
 * selection screen. MoveTo is the one place that changes SelectedNode, and keeps the highlight,
 * camera and avatar in step with it.
 */
namespace Carvona.Game.Menus;

/// <summary>Joins the worlds' nodes into one road, keeps the selected node, and hands each pick to the level selection screen.</summary>
public sealed partial class WorldController : SingleSceneSingleton<WorldController>
{
    private static readonly string[] WorldScenes =
        [Constants.C_SCENE_LEVELSELECTION_WORLD_1, Constants.C_SCENE_LEVELSELECTION_WORLD_2, Constants.C_SCENE_LEVELSELECTION_WORLD_3];

    public WorldCamera worldCamera = null!;
    public WorldAvatar avatar = null!;
    public LevelGateViewController? levelGatePopup;

    public List<WorldLevelNode> Nodes { get; } = [];

    public WorldLevelNode? SelectedNode { get; private set; }

    public bool IsInitialised { get; private set; }

    /// <summary>
    /// Looked up on each read until it is found, and kept from then on.
    /// </summary>
    private LevelSelectionViewController? Screen => field ??=
        SceneContainerObject.GetReference(nameof(LevelSelectionViewController))?.GetInChildren<LevelSelectionViewController>(true);

    /// <summary>The map's own scene is loaded last, so that this holds only once every world is there.</summary>
    public static bool HasWorldLevelselectionsLoaded() => SceneContainerObject.GetReference(Constants.C_SCENE_LEVELSELECTION) is not null
        && SceneContainerObject.GetReference(WorldScenes[0]) is not null && SceneContainerObject.GetReference(WorldScenes[1]) is not null;

    public void Init()
    {
        if (!GameController.IsDataLoaded)
        {
            Log.Error("Unable to refresh, data not yet loaded!");
            return;
        }
        // The order matters: locks and position both work on the list that is filled here.
        FillNodesList();
        CheckIfAllNodesNeedToBeLocked();
        StandOnSelectedLevel();
        DataManager.Instance.OnUpdatedPlayerData += CheckIfAllNodesNeedToBeLocked;
        IsInitialised = true;
    }

    public void CheckIfAllNodesNeedToBeLocked() => Nodes.ForEach(node => node.CheckIfNodeNeedsToBeLockedAndDoVisuals());

    /// <param name="showStart">Leads on to the choice of ride.</param>
    public void Select(WorldLevelNode target, bool instant, bool showStart)
    {
        // A pick behind an open popup is ignored.
        if (Screen is { IsShowingPopup: true })
            return;
        // A locked node, or the one already selected, moves nothing. The screen is still told of
        // the pick, as instant because there is no movement to wait for.
        bool moves = target != SelectedNode && !target.Locked;
        if (moves)
            MoveTo(target, instant);
        Screen?.OnLevelNodeSelected(target, instant || !moves, showStart);
    }

    public void SelectAndUnlockNextNode(bool useAnimation)
    {
        // After the last level there is no next node, and nothing is selected or saved.
        if (NodeOf(GameController.PlayerData.selectedLevelIndex + 1) is not { } next)
            return;
        // The lock is refreshed before the selection, because Select does not move to a node that
        // still counts as locked.
        next.CheckIfNodeNeedsToBeLockedAndDoVisuals();
        Select(next, instant: !useAnimation, showStart: false);
        GameController.Instance.SavePlayerData(saveOnline: false);
    }

    public void UnlockLevel(int levelIdentifier)
    {
        NodeOf(levelIdentifier)?.Unlock();
        NodeOf(levelIdentifier)?.CheckIfNodeNeedsToBeLockedAndDoVisuals();
    }

    public void OnLevelNodeClicked(WorldLevelNode node)
    {
        if (!MenuOverlays.IsRewardShowing)
            Select(node, instant: false, showStart: true);
    }

    public void ShowLevelGatePopup(int playerLevel, int requiredLevel)
    {
        if (levelGatePopup is { IsShowing: false })
            levelGatePopup.StartTransitionIn(playerLevel, requiredLevel);
    }

    protected override void OnCreate() => SetInstance(this);

    // The selected level may have moved on while the map was hidden.
    protected override void OnEnable() => StandOnSelectedLevel();

    protected override void OnDestroy()
    {
        // The data manager may be gone before the map is, and then there is nothing to detach
        // from.
        if (DataManager.Exists)
            DataManager.Instance.OnUpdatedPlayerData -= CheckIfAllNodesNeedToBeLocked;
        base.OnDestroy();
    }

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 1 is at index 0. Level 0 or one past the
    /// end gives null.
    /// </summary>
    private WorldLevelNode? NodeOf(int level) => Nodes.ElementAtOrDefault(level - 1);

    private void FillNodesList()
    {
        Nodes.Clear();
        foreach (string scene in WorldScenes)
        {
            // A world that is not loaded or has no nodes is left out, and the road joins the
            // worlds on either side of it.
            if (SceneContainerObject.GetReference(scene)?.Get<LevelNodesContainer>()?.levelNodes is not [var first, ..] world)
                continue;
            // Links the last node so far and the new world's first node both ways, so that the
            // arrow keys can cross from world to world.
            if (Nodes is [.., var last])
                (last.Neighbors[WorldLevelNode.Right], first.Neighbors[WorldLevelNode.Left]) = (first, last);
            Nodes.AddRange(world);
        }
        foreach (var (index, node) in Nodes.Index())
        {
            node.Reset();
            // Numbers run on across worlds: after a first world of 10 nodes, the second begins at
            // 11. NodeOf relies on this order.
            node.Identifier = index + 1;
        }
    }

    private void StandOnSelectedLevel()
    {
        // OnEnable can come before Init, when the list is still empty. A selected level without a
        // node falls back to the first.
        if (Nodes.Count > 0)
            MoveTo(NodeOf(GameController.PlayerData.selectedLevelIndex) ?? Nodes[0], instant: true);
    }

    private void MoveTo(WorldLevelNode target, bool instant)
    {
        // Cleared before the new node is set, so that moving to the same node again leaves it
        // selected.
        SelectedNode?.Selected = false;
        SelectedNode = target;
        target.Selected = true;
        if (!instant)
            Sound.Play("sfx_gui_levelselect");
        worldCamera.SetTarget(target.Object.Position, instant);
        avatar.JumpTo(target.Object.Position, instant);
    }
}
