namespace Carvona.Content.Screens;

/// <summary>A pack's contents, before it is bought and afterwards.</summary>
public static class PackScreens
{
    public static PackContentsViewController Contents() => Screen<PackContentsViewController>(screen =>
    {
        screen.timerLeftDisplay = StoreParts.Countdown();
        screen.timerLeftDisplay.Ended += screen.OfferTimeIsOver;
        return
        [
            Dim(),
            Card(
                Ribbon(screen.packTitleText = Label.OfSize(38), Palette.Violet),
                Showcase(screen.packContents = StoreParts.ContentsWithPowerups(200)),
                Row(
                    screen.limitedOfferContainer = Row(
                        screen.timerLeftDisplay,
                        screen.timeOverParent = StoreParts.Tag(Palette.Disabled, Label.OfSize(17, "store_timeover_txt")).Hidden()),
                    screen.noAdsContainer = StoreParts.NoAds()),
                screen.productPriceButton = StoreParts.PriceButton(isDefault: true),
                Button.Close()).Offset(0, -20),
            screen.objectPurchasingOverlay = StoreParts.Waiting().Object,
        ];
    });

    public static PackRewardViewController Reward() => Screen<PackRewardViewController>(screen =>
    [
        Dim(0.8f),
        Radiance(1000),
        Card(
            Ribbon(screen.textPackTitle = Label.OfSize(38), Palette.Amber),
            Showcase(screen.ridesContainer = StoreParts.ContentsWithPowerups(200)
                .Plays(Fx.PopIn.After(0.15f), Fx.Sound("sfx_gui_purchase"))),
            Label.Medium("pack_unlocked_txt"),
            Button.Primary("common_continue", Icon.Check, nameof(screen.OnContinueClick))).Offset(0, -20),
        Confetti(),
    ]);

    private static SceneObject Showcase(PackContentsDoubleLine contents) => Column(contents).Pad(24, 18).MinSize(560)
        .Having(new Image { Color = Palette.Violet.Shaded(0.35f), BottomColor = Palette.Violet.Lighter(0.35f), CornerRadius = 22 });
}
