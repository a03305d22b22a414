/*
 * Assembles the level hub: a frame that outlasts tab changes, and the four pages. The constructor
 * makes the tab bar first, since the frame and the pages need it, then the pages, and links them
 * last. The caller places Frame and Screens separately.
 */
using static Carvona.Game.Editor.LevelCreatorViewController;

namespace Carvona.Content.Screens;

/// <summary>The four tabs of the level hub, and the backdrop, title and tab bar that stay while the tabs change.</summary>
public sealed class LevelHub
{
    /// <summary>
    /// Shared by the tab bar and the pages in HubTabs, so that their edges line up.
    /// </summary>
    public const float Width = 1160;

    public LevelHub(MainMenuViewController menu, SelectionViewController selection, SelectWorldViewController worlds)
    {
        // The buttons stand in the same order as the pages in Screens below; reorder both
        // together.
        TabBarMenuHandler bar = Tabs(
            ("menu_levelcreator_tabbar_toprated_btn", Icon.Trophy), ("menu_levelcreator_tabbar_new_btn", Icon.Globe),
            ("menu_levelcreator_tabbar_download_btn", Icon.Download), ("menu_levelcreator_tabbar_create_btn", Icon.Edit));
        Frame = Stack(
            Stack(Stack(Backdrop(), Title("menu_levelcreator_title_txt").Anchor(Align.TopLeft, 118, -20)).Plays(Fx.FadeIn).Hidden())
                .With(new ShownWith(bar)),
            bar.Width(Width).Anchor(Align.Top, 0, -96).Hidden());

        var topRated = HubTabs.Online<LCTopRatedTableViewHandler, LCTopRatedTableViewCell>(LevelCreatorType.TopRated);
        var newest = HubTabs.Online<LCNewTableViewHandler, LCNewTableViewCell>(LevelCreatorType.New);
        var (download, create) = (HubTabs.Download(), HubTabs.Create());
        Screens = Stack(
            menu.levelCreatorTopRatedViewController = topRated, menu.levelCreatorNewViewController = newest,
            menu.levelCreatorDownloadViewController = download, menu.levelCreatorCreateViewController = create).Named("LevelHub");

        // A second pass, because a page can be linked to the others only once all four exist. Each
        // page also receives a reference to itself.
        foreach (LevelCreatorViewController tab in new[] { topRated, newest, download, create })
        {
            (tab.levelCreatorTopRatedViewController, tab.levelCreatorNewViewController) = (topRated, newest);
            (tab.levelCreatorDownloadViewController, tab.levelCreatorCreateViewController) = (download, create);
            (tab.selectionViewController, tab.selectWorldViewController, tab.tabBarMenuHandler) = (selection, worlds, bar);
        }
    }

    /// <summary>Belongs behind the menu's stack.</summary>
    public SceneObject Frame { get; }

    public SceneObject Screens { get; }
}
