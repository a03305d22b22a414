/*
 * Chooses and fills the screens for one queue entry. ShowRewardsRoutine first shows a screen
 * specific to the source, if there is one, and then the generic reward screen for sources that end
 * with it. PrepareSpecificScreen passes the rewards on before the push, so a screen has its data
 * when it appears. Both kinds go through ShowUntilClosed, which holds the queue until the player
 * has left.
 */
namespace Carvona.Game.Rewards;

// Which screens show a grant.
public sealed partial class RewardManager
{
    public DailyBonusViewController dailyBonusViewController = null!;
    public PrizeWheelViewController prizeWheelViewController = null!;
    public LevelUpViewController levelUpViewController = null!;
    public FreeRewardViewController freeRewardViewController = null!;
    public SimpleChestRewardViewController chestRewardViewController = null!;
    public DailyChallengeRewardViewController dailyChallengeViewController = null!;
    public OfferWallRewardViewController offerWallRewardViewController = null!;
    public PackRewardViewController packRewardViewController = null!;
    public RewardViewController rewardViewController = null!;

    public bool UseNextButton
    {
        get => rewardViewController.UseNextButton;
        set => rewardViewController.UseNextButton = value;
    }

    /// <summary>
    /// For the sources listed, their own screen is the whole presentation. The prize wheels are not
    /// among them, so a spin shows the wheel first and then the generic screen with what was won.
    /// </summary>
    private static bool EndsWithGenericScreen(RewardSource source) => source is not (RewardSource.DailyBonus or RewardSource.LevelUp
        or RewardSource.DailyChallenge or RewardSource.FreeReward or RewardSource.Chest or RewardSource.DailyQuestGrandPrizeChest
        or RewardSource.OfferWall or RewardSource.IAPPack);

    private IEnumerator<Wait> ShowRewardsRoutine(ShowRewardCache entry)
    {
        if (PrepareSpecificScreen(entry) is { } specific)
        {
            while (MainNavigationController.IsInTransition)
                yield return Wait.Frame;
            QuorAds.HideBanner();
            yield return Wait.For(ShowUntilClosed(specific));
        }
        // A bundle without single rewards gets no generic screen, and the entry then counts as
        // shown.
        if (EndsWithGenericScreen(entry.source) && entry.rewards.Count > 0)
        {
            rewardViewController.SetRewards(entry.source, entry.rewards, doubledTimes: 0);
            yield return Wait.For(ShowUntilClosed(rewardViewController));
        }
    }

    private IEnumerator<Wait> ShowUntilClosed(PXViewController screen)
    {
        rewardNavigationController.PushViewController(screen);
        // Waiting for the transition as well keeps the next push from starting while this screen
        // is still moving in or out. The wait ends once another screen is on top, whether this one
        // was popped or covered.
        while (rewardNavigationController.IsInTransition || rewardNavigationController.TopViewController == screen)
            yield return Wait.Frame;
    }

    private PXViewController? PrepareSpecificScreen(ShowRewardCache entry)
    {
        var (source, rewards) = (entry.source, entry.rewards);
        switch (source)
        {
            // Gets no rewards here, because the screen reads RewardManager.LastDailyBonus by
            // itself.
            case RewardSource.DailyBonus:
                return dailyBonusViewController;
            case RewardSource.PrizeWheel or RewardSource.SpinAgainPrizeWheel:
                return prizeWheelViewController;
            case RewardSource.LevelUp:
                levelUpViewController.SetRewards(source, rewards);
                return levelUpViewController;
            case RewardSource.DailyChallenge:
                // The rank travels in the queue entry, since other grants may come between the
                // challenge and its screen.
                dailyChallengeViewController.SetRankText(entry.rank);
                dailyChallengeViewController.SetRewards(source, rewards);
                return dailyChallengeViewController;
            case RewardSource.FreeReward when rewards is [var only]:
                freeRewardViewController.SetReward(only);
                return freeRewardViewController;
            case RewardSource.FreeReward:
                Log.Error("FreeRewardViewController must hold 1 reward! The actual number = " + rewards.Count);
                return freeRewardViewController;
            case RewardSource.Chest or RewardSource.DailyQuestGrandPrizeChest:
                chestRewardViewController.SetRewards(entry.chestType, rewards);
                return chestRewardViewController;
            // With no rewards this falls to the default. As OfferWall has no generic screen
            // either, nothing is shown and the queue moves on.
            case RewardSource.OfferWall when rewards.Count > 0:
                offerWallRewardViewController.SetRewards(source, rewards, doubledTimes: 0);
                return offerWallRewardViewController;
            // The pack's number is taken from the first reward. If it does not parse or names no
            // known pack, there is no screen to show.
            case RewardSource.IAPPack when rewards is [var first, ..] && FindPack(first.IconParameter) is { } pack:
                packRewardViewController.SetData(pack);
                return packRewardViewController;
            default:
                return null;
        }
    }
}
