/*
 * Builds the menu's screens, joins them to each other and puts them on canvases in the scene.
 * Build first creates the screens that several others refer to, then fills the navigation stack,
 * where most arguments also assign the screen to the fields of those that open it. What depends on
 * the finished stack, such as the promos and rewards, comes after. The stats bar and the pack
 * banner are single instances shared by several screens and stay outside the stack.
 */
using Carvona.Content.Screens;

namespace Carvona.Content.Menus;

/// <summary>The menu's screens on their one stack, and who leads to whom. A line in the stack adds a screen.</summary>
public static class MenuScreens
{
    /// <summary>
    /// A higher order lies on top: the bar covers the screens, and the promos cover both.
    /// </summary>
    private const int ScreensOrder = 10, BarOrder = 20, PromoOrder = 40;

    public static void Build(Scene scene)
    {
        var (menu, map, bar) = (MainMenuScreen.Build(), LevelSelectionScreen.Build(), StatsBar.Build());
        var (selection, store, banner) = (SelectionScreen.Build(), StoreScreen.Build(), PackCells.Banner());
        var (packPreview, packContents) = (PackPreviewScreen.Build(), PackScreens.Contents());
        var lobby = LobbyScreen.Build();

        // One world choice serves the selection screen, the hub and the stack, so it is kept in a
        // local rather than built again.
        var worlds = selection.startController.selectWorldViewController = SelectWorldScreen.Build(SelectWorldType.Menu_Create);
        var hub = new LevelHub(menu, selection, worlds);

        // Arguments run from left to right, so PrizeScreens.Promo receives a menu that already has
        // its selection, store and quest screens but not yet its stats bar, which is set below.
        var stack = bar.navController = Navigation(
            menu.Shown(),
            new SceneObject("Map").Stretch().With(new SceneContainerObject { startingSceneName = nameof(LevelSelectionViewController) })
                .With((menu.levelSelectionViewController = map).Object),
            menu.selectionViewController = map.selectionViewController = lobby.selectionViewController = selection,
            menu.storeViewController = map.storeViewController = selection.storeViewController = bar.storeViewController = store,
            menu.packPreviewViewController = selection.packPreviewViewController = packPreview,
            packContents,
            menu.dailyquestViewController = QuestScreen.Build(),
            menu.dailyChallengeViewController = lobby,
            lobby.dailychallengeRewardViewController = PrizeScreens.List(),
            lobby.replayPopupViewController = GhostScreens.Opponent(),
            menu.dailyChallengePromoViewcontroller = PrizeScreens.Promo(menu),
            map.superPrizeView = SuperPrizeScreen.Build(),
            hub.Screens,
            worlds);

        menu.playerStatsViewController = map.playerstatsViewController = selection.playerStatsViewController = bar;
        packPreview.playerStatsViewController = packContents.playerStatsViewController = lobby.playerStatsViewController = bar;
        menu.packContentsDisplay = map.packContentsDisplay = bar.packContentsDisplay = banner;
        // This is the banner's place until the map is first enabled. The component added to the
        // map's object then moves it up, and back to this same height when the map is disabled.
        banner.Anchor(Align.TopRight, -EdgeMargin, PackBannerPlacement.BelowStatsBar);
        map.Object.Add(new PackBannerPlacement { banner = banner });
        menu.sceneInitializer = scene.Add(new SceneInitializer());
        menu.promoscreenShower = Promos(stack);

        scene.Add(new ViewControllerReferencer
        {
            mainMenuViewController = menu, levelSelectViewController = map, playerStatsViewController = bar, storeViewController = store,
            selectionViewController = selection, packPreviewViewController = packPreview, packContentsViewController = packContents,
        });
        scene.Add(new PlayerStatsEnablerFromGUI());
        // The daily bonus aims its coins and diamonds at the bar's amount labels, so the bar must
        // exist by now.
        RewardManager rewards = RewardLayer.Build(stack);
        rewards.dailyBonusViewController.coinMoveTarget = bar.textGoldAmount.Object;
        rewards.dailyBonusViewController.diamondMoveTarget = bar.textDiamondAmount.Object;
        scene.Add(rewards.Object, menu.promoscreenShower.Object);
        // The bar goes in by its root, because StatsBar.Build wraps it in a stack with the back
        // button. Adding only the bar's own object would leave that button out.
        scene.Add(ScreenCanvas("Stats", BarOrder, bar.Object.Root).Object, ScreenCanvas("Menu", ScreensOrder, hub.Frame, stack, banner).Object);
    }

    /// <summary>
    /// Promos have a navigation stack of their own, whose first entry is an empty screen, so
    /// nothing is drawn when no promo is open. The dimmed panel behind them starts transparent and
    /// hidden, and its two effect lists fade it in and out. The shower sits on the canvas object,
    /// which Build adds to the scene through it.
    /// </summary>
    private static PromoScreenShower Promos(PXNavigationController mainStack)
    {
        var promos = new PromoScreenShower { mainNavigationController = mainStack };
        promos.backgroundPanel = Stack(Dim())
            .WithEffect(promos.backgroundInEffects.Add, Fx.FadeIn)
            .WithEffect(promos.backgroundOutEffects.Add, Fx.FadeOut)
            .Faded(0).Hidden();
        promos.promoNavigationController = Navigation(
            Screen<PXViewController>(_ => Stack(), Transition.Fade),
            promos.crossAppPromo = AppPromoScreen.Build(),
            promos.levelEditorTeaseViewController = LevelEditorPromoScreen.Build(),
            promos.rateAppPromo = RateAppScreen.Build());
        return ScreenCanvas("Promos", PromoOrder, promos.backgroundPanel, promos.promoNavigationController).Object.Add(promos);
    }
}
