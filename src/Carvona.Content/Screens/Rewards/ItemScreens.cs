/*
 * Builds three screens that present a single item over turning rays: a general reward, an offer
 * wall reward and a free reward. Each passes the item panel its screen already holds to LargeItem,
 * so that panel must exist before the build. Parts whose content or visibility can change are
 * stored in screen fields, and buttons name the handler they call. DoublingOffer adds the video
 * offer to the general reward only.
 */
using static Carvona.Content.Screens.Celebration;

namespace Carvona.Content.Screens;

/// <summary>The screens that show one item at a time.</summary>
public static class ItemScreens
{
    /// <summary>
    /// Of the three footer buttons only OK starts visible; spin again and next are hidden until
    /// shown through their fields.
    /// </summary>
    public static RewardViewController Reward() => Screen<RewardViewController>(screen =>
    [
        Sunrise(820, Palette.Gold).Offset(0, 30),
        LargeItem(screen.rewardPanelOne),
        Headline(screen.textRewardTitle = Label.OfSize(38), Palette.Violet),
        screen.textRewardDescriptionOne = Label.Medium("reward_praise_txt").Outlined().CenterOn(Align.Center, 0, 214),
        screen.textRewardDescriptionTwo = Label.Small("reward_yours_txt").Outlined().CenterOn(Align.Center, 0, -218),
        Sticker(Label.Large().Saying("×2"), size: 120).CenterOn(Align.Center, 190, 130)
            .WithEffect(screen.doubleRewardMultiplierEffects.Add, Fx.StampIn, Fx.Sound("sfx_reward_star3")),
        Footer(
            screen.buttonSpinAgain.parentObject = Button.Gold("reward_spinagain_btn", Icon.Video, "OnSpinAgainButtonClick")
                .WithEffect(screen.buttonSpinAgain.inEffects.Add, Fx.Bounce).Hidden().Object,
            screen.okButtonContainer = Continue("OnOkButtonClick", "common_ok").Object,
            screen.nextButtonContainer = Continue("OnPress_NextButton").Hidden().Object),
        screen.doubleRewardsView = DoublingOffer().CenterOn(Align.Center, 330, -290),
    ]);

    public static OfferWallRewardViewController OfferWall() => Screen<OfferWallRewardViewController>(screen =>
    [
        Sunrise(820, Palette.Diamond).Offset(0, 30),
        LargeItem(screen.rewardPanelOne),
        Headline(screen.textRewardTitle = Label.OfSize(38, "common_reward_title_txt"), Palette.Sky),
        screen.textRewardDescriptionOne = Label.Medium("reward_offerwall_txt").Outlined().CenterOn(Align.Center, 0, 214),
        Footer(Continue("OnPress_NextButton")),
    ]);

    /// <summary>
    /// Title and text are fixed keys here, so the panel is the only part the screen keeps hold of.
    /// </summary>
    public static FreeRewardViewController FreeReward() => Screen<FreeRewardViewController>(screen =>
    [
        Sunrise(820, Palette.Green.Lighter(0.4f)).Offset(0, 30),
        LargeItem(screen.panel),
        Headline("reward_free_title_txt", Palette.Warning),
        Label.Medium("reward_free_txt").Outlined().CenterOn(Align.Center, 0, -206),
        Footer(Button.Plain("common_close", Icon.Close, "Back"), Button.Primary("reward_race_btn", Icon.Flag, "Race").Shiny()),
    ]);

    /// <summary>
    /// The offer is hidden twice, as a row and as the button inside it, so both must be shown
    /// before it can be seen.
    /// </summary>
    private static DoubleRewardsView DoublingOffer() => View<DoubleRewardsView>(view =>
    {
        view.rewardContainer = Button.Gold("reward_double_btn", Icon.Video, "OnPress_WatchRewardAd")
            .WithEffect(out view.watchRewardAdEffectsGroup, Fx.FadeIn).Hidden().Object;
        // The fade effect above may already have put a canvas group on the button, so this takes
        // that one if it exists and adds one only if not.
        view.watchRewardAdCanvasGroup = view.rewardContainer.GetOrAdd<CanvasGroup>();
        return Row(view.rewardContainer).Hidden();
    });
}
