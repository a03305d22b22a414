/*
 * Assembles the selection screen and stores its parts in the controller's fields as they are made.
 * Build's list is evaluated from top to bottom, and later entries need fields that earlier ones
 * set: the side panel writes into tableView, the shared top-up popup goes into startController and
 * recommendedTryOutPopup, and the second celebration writes into boostView. Moving an entry above
 * the one it depends on breaks the build of the screen. The name and the stats put their effects
 * on panelLeft and the side panel puts its own on panelRight, so the two sides move independently.
 */
namespace Carvona.Content.Screens;

/// <summary>The list on the left, the rider in the middle over its stats, and the start or the price on the right.</summary>
public static class SelectionScreen
{
    public const float ListWidth = 366;
    /// <summary>
    /// With the list's 366 this sets StageOffset to (366 - 280) / 2 = 43. The side panel derives
    /// its inner width from it too.
    /// </summary>
    public const float RightPanelWidth = 280;

    /// <summary>The stats bar lies above.</summary>
    private const float Top = 96;
    /// <summary>
    /// The table is inset by this plus Gap, 78 in all, to start below the tabs.
    /// </summary>
    private const float TabsHeight = 66;
    private const float Gap = 12;

    /// <summary>How far the middle of the room between the list and the right panel lies from the middle of the window.</summary>
    private const float StageOffset = (ListWidth - RightPanelWidth) / 2;

    /// <summary>
    /// The docked column loses Top + EdgeMargin of its height and moves down by half of Top -
    /// EdgeMargin, which leaves exactly Top free above it and EdgeMargin below.
    /// </summary>
    public static SelectionViewController Build() => Screen<SelectionViewController>(screen =>
    [
        Stack(
            screen.tabBar = Tabs(("selection_tab_characters", null), ("selection_tab_rides", null), ("selection_tab_packs", null))
                .Width(ListWidth).Anchor(Align.TopLeft),
            screen.tableView = SelectableList.Build(screen).Stretch(new Insets(0, TabsHeight + Gap, 0, 0)))
            .Dock(Align.Left, ListWidth).Offset(EdgeMargin, -(Top - EdgeMargin) / 2)
            .Changed(o => o.Rect.Size -= new Vector2(0, Top + EdgeMargin)),
        Name(screen),
        Stats(screen),
        SelectionSidePanel.Build(screen).Width(RightPanelWidth).Anchor(Align.BottomRight, -EdgeMargin, EdgeMargin)
            .Sliding(screen.panelRight, RightPanelWidth + 2 * EdgeMargin, 0),
        FreeDiamonds(screen),
        screen.boostView = UpgradePanel.Build(screen),
        screen.recommendedTryOutPopup = TryOutPopups.Recommended(),
        screen.tryOutOfferPopup = TryOutPopups.Offer(),
        screen.packView = StorePopups.Pack(),
        screen.storeIAPPopupView = StorePopups.DiamondOffer(),
        screen.instantBuyCurrencyPopup = screen.startController.instantBuyCurrencyPopup =
            screen.recommendedTryOutPopup.instantBuyCurrencyPopup = StorePopups.TopUp(),
        Celebration(out screen.unlockEffect, "sfx_gui_purchase"),
        Celebration(out screen.boostView.upgradeEffect, "sfx_gui_upgrade"),
        screen.purchasingOverlay = Stack(Dim(), Ripples()).Hidden(),
    ], Transition.Fade);

    private static Label Name(SelectionViewController screen) => (screen.textSelectedName = Label.OfSize(54).Outlined()).MaxWidth(520)
        .Anchor(Align.Top, StageOffset, -Top + 6).Named("SelectedName")
        .WithEffect(screen.panelLeft.inEffects.Add, Fx.FadeIn)
        .WithEffect(screen.panelLeft.outEffects.Add, Fx.Fade(1, 0, 0.15f, Fx.Rewind.Never));

    private static RecommendedStatBlocksController Stats(SelectionViewController screen)
    {
        // The number reaches ShowBoostView when the row's button is clicked, so it must match the
        // stat the row stands for.
        StatBlocksContainer Stat(int number) => StatRows.Upgradable(screen, number).Named($"Stat{number}");

        screen.statBlocks = View<RecommendedStatBlocksController>(stats =>
            Card(stats.statOneBlocks = Stat(1), stats.statTwoBlocks = Stat(2), stats.statThreeBlocks = Stat(3))
                .Pad(20, 14).Gap(8).Justified());
        // 560 less the card's padding of 20 on either side leaves 520, just what a row takes: a
        // bar of 340, a gap of 20 and a button of 160. Change them together.
        return screen.statBlocks.Width(560).Anchor(Align.Bottom, StageOffset, EdgeMargin).Sliding(screen.panelLeft, 0, -260);
    }

    private static SceneObject FreeDiamonds(SelectionViewController screen) => Column(
        screen.watchVideoContainer = Button.Custom(Palette.Violet, nameof(screen.OnWatchVideoButtonClick),
            Picture(Icon.Video, 32), Amount(Icon.Diamond, screen.textWatchVideoReward = Label.Medium())).Height(64).Hidden().Object,
        screen.offerWallContainer = Button.Colored(Palette.Violet, "common_free", Icon.Diamond, nameof(screen.OnOfferWallButtonClick))
            .Hidden().Object).Anchor(Align.TopRight, -EdgeMargin, -Top);

    /// <summary>
    /// The effect comes back through an out parameter so that it can go straight into a
    /// controller's field. With whenShown false the confetti waits for that effect to be played.
    /// </summary>
    private static ParticleEmitter Celebration(out PXEffectsGroup? effect, string sound)
    {
        ParticleEmitter confetti = Confetti(whenShown: false).Offset(StageOffset, 40);
        effect = confetti.Effect(Fx.Particles(confetti), Fx.Sound(sound));
        return confetti;
    }

    /// <summary>A panel that is out lies beyond the window's edge, where neither pointer nor keys reach it.</summary>
    private static T Sliding<T>(this T widget, SidePanel panel, float x, float y) where T : class, IDestroyable => widget
        .WithEffect(panel.inEffects.Add, Fx.Move(new Vector2(x, y), Vector2.Zero, 0.28f, Fx.Rewind.Always))
        .WithEffect(panel.outEffects.Add, Fx.Move(Vector2.Zero, new Vector2(x, y), 0.18f, Fx.Rewind.Never));
}
