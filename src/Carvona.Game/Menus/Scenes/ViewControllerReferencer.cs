/*
 * One component in the menu holds the references, and the static properties read them through
 * Instance, so callers need no link to the menu scene.
 */
namespace Carvona.Game.Menus;

/// <summary>Publishes the menu's screens to code that belongs to none of them. Outside the menu they are all null.</summary>
public sealed class ViewControllerReferencer : Component
{
    public LevelSelectionViewController levelSelectViewController = null!;
    public MainMenuViewController mainMenuViewController = null!;
    public PlayerStatsViewController playerStatsViewController = null!;
    public PackPreviewViewController? packPreviewViewController;
    public PackContentsViewController? packContentsViewController;
    public SelectionViewController? selectionViewController;
    public StoreViewController? storeViewController;

    /// <summary>
    /// No code here clears the field when the menu goes, so the getter's OrNull() has to turn a
    /// dead reference into null.
    /// </summary>
    public static ViewControllerReferencer? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Null can mean that there is no menu or that the screen was not assigned, so callers must
    /// handle it on each use.
    /// </summary>
    public static LevelSelectionViewController? LevelSelectViewController => Instance?.levelSelectViewController;
    public static MainMenuViewController? MainMenuViewController => Instance?.mainMenuViewController;
    public static PlayerStatsViewController? PlayerStatsViewController => Instance?.playerStatsViewController;
    public static PackPreviewViewController? PackPreviewViewController => Instance?.packPreviewViewController;
    public static PackContentsViewController? PackContentsViewController => Instance?.packContentsViewController;
    public static SelectionViewController? SelectionViewController => Instance?.selectionViewController;
    public static StoreViewController? StoreViewController => Instance?.storeViewController;

    protected override void OnCreate()
    {
        // The first one wins, and a later one destroys its whole object, not just this component.
        if (Instance is null)
            Instance = this;
        else
            Object.Destroy();
    }
}
