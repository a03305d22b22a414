/*
 * Builds two screens around the same two-line display of a pack's contents: one with a timer and a
 * price button, the other a celebration with a continue button. Showcase gives both displays the
 * same violet panel. The controllers receive the widgets through their fields, and titles and
 * contents are left blank here for them to fill.
 */
namespace Carvona.Content.Screens;

/// <summary>A pack's contents, before it is bought and afterwards.</summary>
public static class PackScreens
{
    /// <summary>
    /// ContentsWithPowerups overlaps its upper shelf by a twelfth of the height, so 240 here makes
    /// neighbours overlap by 20.
    /// </summary>
    private const float RewardShelfHeight = 240, RewardShowcaseWidth = 680;

    public static PackContentsViewController Contents() => Screen<PackContentsViewController>(screen =>
    {
        // Made ahead of the layout so that Ended can be tied to OfferTimeIsOver; the same instance
        // then goes into limitedOfferContainer, beside a time-over tag that starts hidden.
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

    /// <summary>Like every other prize, the bought pack has the screen to itself, in rays and confetti.</summary>
    public static PackRewardViewController Reward() => Screen<PackRewardViewController>(screen =>
    [
        Celebration.Sunrise(900, Palette.Gold).Offset(0, 30),
        Confetti(),
        Showcase(screen.ridesContainer = StoreParts.ContentsWithPowerups(RewardShelfHeight)).MinSize(RewardShowcaseWidth)
            .CenterOn(Align.Center, 0, 36).Plays(Fx.PopIn.After(0.15f), Fx.Sound("sfx_gui_purchase")),
        Celebration.Headline(screen.textPackTitle = Label.OfSize(38), Palette.Amber),
        Label.Large("pack_unlocked_txt").Outlined().CenterOn(Align.Center, 0, -196).Plays(Fx.StampIn.After(0.35f)),
        Celebration.Footer(Celebration.Continue(nameof(screen.OnContinueClick))),
    ]);

    /// <summary>
    /// Reward asks for a minimum of 680 on top of the 560 set here, while Contents keeps the 560.
    /// </summary>
    private static SceneObject Showcase(PackContentsDoubleLine contents) => Column(contents).Pad(24, 18).MinSize(560)
        .Having(new Image { Color = Palette.Violet.Shaded(0.35f), BottomColor = Palette.Violet.Lighter(0.35f), CornerRadius = 22 });
}
