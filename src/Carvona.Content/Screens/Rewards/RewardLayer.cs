namespace Carvona.Content.Screens;

/// <summary>The reward manager with all of its screens. Every scene in which something can be earned adds one.</summary>
public static class RewardLayer
{
    // A canvas takes no pointer while its stack is in a transition, so the background that blocks the scene has one of its own.
    private const int BackgroundOrder = 40;
    private const int ScreensOrder = 41;
    private const int FlightsOrder = 45;

    public static RewardManager Build(PXNavigationController mainNavigation)
    {
        var manager = new RewardManager { MainNavigationController = mainNavigation, achievementNotice = AchievementNoticeBanner.Build() };
        return new SceneObject("Rewards").Holding(
            manager.achievementNotice.Object,
            ScreenCanvas("RewardBackground", BackgroundOrder, manager.backgroundPanel = Background(manager)),
            ScreenCanvas("RewardScreens", ScreensOrder, manager.rewardNavigationController = Screens(manager)),
            ScreenCanvas("Flights", FlightsOrder, Stack().Add<UIParticleMoveToPlayer>())).Add(manager);
    }

    /// <summary>Opaque once faded in, so a prize has the screen to itself: even a faint screen behind makes its rays look busy.</summary>
    public static SceneObject Curtain() =>
        Dim().Tinted(Color.Hex(0x101A66)).Changed(o => o.Get<Image>()!.BottomColor = Color.Hex(0x5A1C96)).Object;

    private static SceneObject Background(RewardManager manager) => Curtain()
        .WithEffect(manager.backgroundInEffects.Add, Fx.FadeIn)
        .WithEffect(manager.backgroundOutEffects.Add, Fx.Fade(1, 0, 0.35f, Fx.Rewind.Never))
        .Hidden();

    private static PXNavigationController Screens(RewardManager manager) => Navigation(
        root: BetweenScreens(),
        manager.rewardViewController = ItemScreens.Reward(),
        manager.offerWallRewardViewController = ItemScreens.OfferWall(),
        manager.freeRewardViewController = ItemScreens.FreeReward(),
        manager.levelUpViewController = MultipleRewardsScreens.LevelUp(),
        manager.dailyChallengeViewController = MultipleRewardsScreens.DailyRank(),
        manager.packRewardViewController = PackScreens.Reward(),
        manager.chestRewardViewController = ChestScreen.Build(),
        manager.prizeWheelViewController = PrizeWheelScreen.Build(),
        manager.dailyBonusViewController = DailyBonusScreen.Build());

    /// <summary>The bottom of the stack: it shows nothing, takes no time to come or go, and ignores the back key.</summary>
    private static PXViewController BetweenScreens()
    {
        PXViewController root = Stack().Named("BetweenRewards").Hidden().Add(new PXViewController { DisableInput = true });
        root.transitionInTween.Add(root.Effect());
        root.transitionOutTween.Add(root.Effect());
        return root;
    }
}
