/*
 * Stores the clicked world in the player data, then follows selectWorldType: the menu sets up the
 * user-created mode and loads the editor scene, while the editor swaps its background scene in a
 * routine. SetValues chooses between the two and should run before a click arrives. The switch
 * panel covers the swap, and its active state also tells Back that a swap is running.
 */
namespace Carvona.Game.Menus;

public enum SelectWorldType { Menu_Create, Level_Editor }

/// <summary>Picks the world of a level: from the menu it opens the editor there, and in the editor it swaps the background.</summary>
public sealed class SelectWorldViewController : PXViewController
{
    private const float CoverSeconds = 0.5f;
    private const float SettleSeconds = 0.3f;

    public SelectWorldType selectWorldType;
    public SceneObject backButton = null!;
    public SceneObject switchPanel = null!;
    public List<PXEffectsGroup> backgroundInEffects = [];
    public List<PXEffectsGroup> backgroundOutEffects = [];

    public void SetValues(SelectWorldType selectWorldType)
    {
        this.selectWorldType = selectWorldType;
        backButton.SetActive(selectWorldType == SelectWorldType.Level_Editor);
    }

    /// <summary>Leaving in the middle of a swap would stop it, with no background loaded.</summary>
    public override void Back()
    {
        if (!switchPanel.ActiveSelf)
            base.Back();
    }

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        PlayerStatsViewController.CurrentBackAction = OnExternalBackButtonClick;
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen("Select World");
    }

    public override void ViewWillDisappear(bool animated)
    {
        PlayerStatsViewController.ReleaseBackAction(OnExternalBackButtonClick);
        base.ViewWillDisappear(animated);
    }

    public void OnExternalBackButtonClick() => Back();

    public void OnWorldClicked(int worldIndex)
    {
        // Read before the overwrite, because the swap needs the old world to name the scene it
        // unloads.
        int oldWorld = GameController.PlayerData.SelectedWorldIndex;
        GameController.PlayerData.SelectedWorldIndex = worldIndex;
        if (selectWorldType == SelectWorldType.Menu_Create)
            LoadLevelEditor();
        else
            ReloadBackground(oldWorld, worldIndex);
    }

    public void LoadLevelEditor()
    {
        GameController.Instance.InitializeUserCreatedGameMode();
        GameController.Instance.LoadGameEditorScene(fromMainMenu: true, showLoadingPopup: true);
    }

    public void ReloadBackground(int oldWorld, int newWorld)
    {
        // Picking the current world again starts no swap.
        if (oldWorld != newWorld)
            StartRoutine(SwapBackground(BackgroundOf(oldWorld), BackgroundOf(newWorld)));
    }

    /// <summary>
    /// An index of 0, no world chosen yet, counts as 1, which is also what IngameBackgroundLoader
    /// picks for player-made tracks.
    /// </summary>
    private static string BackgroundOf(int world) =>
        $"GameBackground_World_{Math.Max(world, 1)}{(GameController.IsLowEndDevice ? "_lowend" : "")}";

    private IEnumerator<Wait> SwapBackground(string oldScene, string newScene)
    {
        switchPanel.SetActive(true);
        yield return Wait.Frame;
        backgroundInEffects.ForEach(effect => effect.Play(true));
        // Gives the covering effects time to play before the old background disappears.
        yield return Wait.Seconds(CoverSeconds);

        bool isSwapped = false;
        // Loading starts only in the callback of the unload, so the old background is gone before
        // the new one comes in. The inner callback then ends the wait below.
        PXSceneManager.UnloadScene(oldScene, unloadAsync: true,
            () => PXSceneManager.LoadScene(newScene, loadAsync: true, LoadSceneMode.Additive, () => isSwapped = true));
        yield return Wait.Until(() => isSwapped);

        yield return Wait.Seconds(SettleSeconds);
        // The old scene's leftovers are released while the panel still covers the screen, so a
        // stutter here is less noticeable.
        Resources.ReleaseUnused();
        GC.Collect();
        yield return Wait.Seconds(SettleSeconds);
        backgroundOutEffects.ForEach(effect => effect.Play(true));
        yield return Wait.Seconds(SettleSeconds);
        // Comes last, since hiding the panel lets Back work again.
        switchPanel.SetActive(false);
    }
}
