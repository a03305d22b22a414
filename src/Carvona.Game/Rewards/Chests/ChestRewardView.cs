/*
 * Runs the life of a reward chest from waiting to opened. SetRewards must come first, because it
 * picks the chest and the layout that the other steps use. Prepare then resets everything to
 * closed, Show starts the fidget loop, PlayOpenChest runs the opening routine and Hide fades the
 * items out. IsPlayingChestAnimation links the last two: while it is true, neither a second
 * opening nor a fade can start.
 */
namespace Carvona.Game.Rewards;

/// <summary>A chest that fidgets while closed, bursts open and shows up to four items.</summary>
public sealed class ChestRewardView : Component
{
    public CanvasGroup rewardsContainer = null!;
    public ChestRewardsContainer rewardViewOne = null!, rewardViewTwo = null!, rewardViewThree = null!, rewardViewFour = null!;
    public ChestContainerObject platinum = null!, bronze = null!, silver = null!, gold = null!;
    public List<PXTweener> closedChestTweens = [];
    public PXEffectsGroup closedChestEffect = null!;
    public PXEffectsGroup openChestBounceEffect = null!, openChestPartyEffect = null!, rewardsFadeOutEffect = null!;

    /// <summary>In real seconds.</summary>
    public float closedChestWaitTime, openBounceWaitTime, openWaitTime, openEffectsWaitTime;

    private ChestContainerObject activeChestObject = null!;
    private ChestRewardsContainer activeRewardView = null!;
    /// <summary>
    /// The handle to the fidget loop, which has no end of its own and runs until it is stopped.
    /// </summary>
    private Routine? idleRoutine;

    /// <summary>
    /// Set by PlayOpenChest and cleared at the end of Open or by Prepare.
    /// </summary>
    public bool IsPlayingChestAnimation { get; set; }

    public void SetRewards(DailyQuestGrandPrizeChestType chestType, List<SingleReward> rewards)
    {
        // Any other chest type falls back to bronze.
        activeChestObject = chestType switch
        {
            DailyQuestGrandPrizeChestType.SILVER => silver,
            DailyQuestGrandPrizeChestType.GOLD => gold,
            DailyQuestGrandPrizeChestType.PLATINUM => platinum,
            _ => bronze,
        };
        foreach (ChestContainerObject chest in new[] { bronze, silver, gold, platinum })
            chest.SetState(chest == activeChestObject, opened: false);

        ChestRewardsContainer[] layouts = [rewardViewOne, rewardViewTwo, rewardViewThree, rewardViewFour];
        if (rewards.Count == 0 || rewards.Count > layouts.Length)
            Log.Error("Invalid reward count! Showing 4");
        // Three items take index 2, the third layout. Counts of 0 and 5 give the indexes -1 and 4,
        // both out of range, so the layout for four is used.
        activeRewardView = layouts.ElementAtOrDefault(rewards.Count - 1) ?? rewardViewFour;
        activeRewardView.SetRewards(rewards);
        foreach (ChestRewardsContainer layout in layouts)
            layout.Object.SetActive(layout == activeRewardView);
    }

    public void Prepare()
    {
        StopFidgeting();
        // Open switches the button off, so it must be switched on again before the next chest.
        activeChestObject.SetRaycast(true);
        ResetOpening();
        IsPlayingChestAnimation = false;
    }

    public void Show()
    {
        // Stops an earlier loop first, so calling Show twice doesn't leave two loops driving the
        // same tweens.
        idleRoutine?.Stop();
        idleRoutine = StartRoutine(Fidget());
        closedChestEffect.Play(true);
    }

    public Routine? PlayOpenChest()
    {
        // Null tells the caller that an opening is already running and there is no new routine to
        // wait for.
        if (IsPlayingChestAnimation)
            return null;
        // The fidget must end before the bounce, or both would animate the chest.
        StopFidgeting();
        ResetOpening();
        IsPlayingChestAnimation = true;
        return StartRoutine(Open());
    }

    public void Hide()
    {
        if (!IsPlayingChestAnimation)
            rewardsFadeOutEffect.Play(true);
    }

    private IEnumerator<Wait> Fidget()
    {
        // The wait time is read once per loop, so a change takes effect at the next Show.
        Wait pause = Wait.RealSeconds(closedChestWaitTime);
        while (true)
        {
            foreach (PXTweener tween in closedChestTweens)
            {
                tween.ResetToBeginningManual(doSample: false);
                tween.PlayForward();
            }
            yield return pause;
        }
    }

    private void StopFidgeting()
    {
        idleRoutine?.Stop();
        // Returns the tweens to their start, so the chest doesn't freeze in the middle of a
        // fidget.
        closedChestTweens.ForEach(tween => tween.ResetToBeginningManual(doSample: true));
        closedChestEffect.ResetTweensManual();
    }

    private void ResetOpening()
    {
        activeRewardView.ResetAnimation();
        openChestBounceEffect.ResetTweensManual();
        openChestPartyEffect.ResetTweensManual();
        rewardsFadeOutEffect.ResetTweensManual();
        // Keeps the items invisible until Open raises the alpha.
        rewardsContainer.Alpha = 0;
    }

    private IEnumerator<Wait> Open()
    {
        // Blocks further taps as soon as the opening begins.
        activeChestObject.SetRaycast(false);
        openChestBounceEffect.Play(true);
        yield return Wait.RealSeconds(openBounceWaitTime);
        // The sprite changes only after the bounce has had its time.
        activeChestObject.SetState(active: true, opened: true);
        yield return Wait.RealSeconds(openWaitTime);
        // The items appear after openBounceWaitTime plus openWaitTime, and must be visible before
        // their effects play.
        rewardsContainer.Alpha = 1;
        activeRewardView.PlayAnimation();
        openChestPartyEffect.Play(true);
        yield return Wait.RealSeconds(openEffectsWaitTime);
        // Cleared only after the party effects have had their time, so Hide does nothing until
        // then.
        IsPlayingChestAnimation = false;
    }
}
