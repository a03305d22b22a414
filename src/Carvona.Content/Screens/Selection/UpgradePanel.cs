/*
 * Builds the popup for upgrading one stat, with the frame, spotlight and stat lines of
 * InScreenPopups. It stores its widgets in the SelectionBoostView and needs the screen's
 * controller only for one extra call on a purchase. The row with the old and new level and the row
 * for the maximum are separate containers, so either can be shown alone.
 */
namespace Carvona.Content.Screens;

internal static class UpgradePanel
{
    /// <summary>
    /// The gold button carries two calls, the panel's own purchase and the screen's achievement
    /// check, so both must be kept when it is changed. The video button and the warning about
    /// missing gold start hidden.
    /// </summary>
    public static SelectionBoostView Build(SelectionViewController screen) => InScreenPopups.Build<SelectionBoostView>(panel => Card(
        Ribbon(panel.textTitle = Label.OfSize(38)),
        panel.textMessage = Label.Body(maxWidth: 600),
        Row(
            InScreenPopups.Spotlight(210, panel.imageSelected = Picture(null, 210)),
            Column(
                panel.containerStatNumbers = Row(
                    Label.Medium("selection_level_txt").Tinted(Palette.Mist),
                    panel.textLevelOld = Label.Large(),
                    Picture(Icon.ArrowRight, 34).Tinted(Palette.Mist),
                    panel.textLevelNew = Label.OfSize(56).Tinted(Palette.Green)),
                panel.containerStatNumberMax = Row(
                    Picture(Icon.Crown, 44).Tinted(Palette.Gold), Label.Large("selection_max_txt").Tinted(Palette.Gold)),
                InScreenPopups.Line(panel.statUpgradeOne),
                InScreenPopups.Line(panel.statUpgradeTwo)).Gap(8)).Gap(36),
        panel.buttonsContainerBuyWithGold = Button.Custom(Palette.Green, nameof(panel.OnPurchaseGoldButtonClick),
                Label.Medium("selection_upgrade_btn"), Picture(Icon.Gold, 42), panel.textGoldPriceOne = Label.Medium())
            .Calling(nameof(screen.CheckStatUpgradeAchievement), screen).MinSize(320, 80).AsDefault().Shiny().Named("BuyUpgrade").Object,
        panel.buttonsContainerWatchAd = Button.Primary("common_monotize_earn_btn", Icon.Video, nameof(panel.OnPurchaseVideoButtonClick))
            .Hidden().Object,
        panel.textMessage2 = Label.Medium("selection_not_enough_gold_txt").Tinted(Palette.Warning).Outlined().CenterOn(Align.Bottom, 0, -34)
            .Plays(Fx.Shake, Fx.Sound("sfx_gui_denied")).Hidden(),
        Button.Close(nameof(panel.OnCloseRequest))));
}
