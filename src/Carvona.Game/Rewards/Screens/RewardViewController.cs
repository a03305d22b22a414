/*
 * Adds two video offers to the item-by-item screen. After a watched video doubleRewardsView raises
 * its event, and DoubleRewards grants the current item and shows it doubled. The spin-again button
 * follows the ad callbacks and RewardManager's record of the last prize wheel, and a watched video
 * there leaves the screen and grants that wheel again. SetRewards must run before SetReward, which
 * reads the source that it stored.
 */
namespace Carvona.Game.Rewards;

/// <summary>The screen that ends most grants. For a video it doubles the shown item, or spins the wheel again.</summary>
public sealed class RewardViewController : ItemByItemViewController
{
    public RewardPanel buttonSpinAgain = new();
    public DoubleRewardsView doubleRewardsView = null!;
    public SceneObject okButtonContainer = null!;
    public SceneObject nextButtonContainer = null!;
    public List<PXEffectsGroup> doubleRewardMultiplierEffects = [];

    private bool isAdAvailable;
    private int timesDoubled;

    public bool UseNextButton
    {
        get;
        set
        {
            field = value;
            nextButtonContainer.SetActive(value);
            okButtonContainer.SetActive(!value);
        }
    }

    /// <summary>
    /// A spin is offered only while a video is available, and only for a wheel that has an
    /// identifier, wasn't itself a spin-again one and has no rewarded indexes recorded.
    /// </summary>
    public bool IsAllowedToShowSpinAgainButton => isAdAvailable && RewardManager.Instance
        is { LastPrizeWheelWasSpinAgainSpinner: false, LastPrizeWheelIdentifer.Length: > 0, PrizewheelRewardedIndexes.Count: 0 };

    protected override string AnalyticsName => "Reward Popup";

    public override void SetRewards(RewardSource source, List<SingleReward> rewardsToShow, int doubledTimes)
    {
        base.SetRewards(source, rewardsToShow, doubledTimes);
        bool isBought = source is RewardSource.IAP or RewardSource.Purchase;
        textRewardTitle.Text = PXLocalization.GetTranslation(isBought ? "common_item_received_title_txt" : "common_reward_title_txt");
        GUIUtil.SetActive(textRewardDescriptionOne, !isBought);
        GUIUtil.SetActive(textRewardDescriptionTwo, !isBought);
    }

    public override void SetReward(SingleReward reward)
    {
        base.SetReward(reward);
        bool offersDoubling = source is RewardSource.RewardDoubler or RewardSource.CoinRewardDoubler;
        // The offer lasts for one doubling per item: OnNextItem sets the counter to 0 before this
        // runs, and DoubleRewards has raised it to 1 by the time it calls back here, which hides
        // the offer.
        doubleRewardsView.Object.SetActive(offersDoubling && timesDoubled <= 0 && RewardUtil.SingleRewardIsEgibleForDoubler(reward));
    }

    public void OnOkButtonClick()
    {
        if (!UseNextButton)
            OnPress_NextButton();
    }

    public void DoubleRewards()
    {
        // The grant takes the item as it stood before SetReward replaces singleRewardToShow with
        // the doubled one; swapping the steps would pass on the doubled item. The postfix
        // increment plays effect 0 on a first doubling and leaves the counter at 1.
        RewardManager.Instance.GivePlayerRewardsDoubled(source, [new DataReward(singleRewardToShow)]);
        ShowMultiplierEffectSingle(timesDoubled++);
        SetReward(RewardUtil.DoubleSingleRewardQuantity(singleRewardToShow));
    }

    public void ShowMultiplierEffectSingle(int index) => doubleRewardMultiplierEffects.ElementAtOrDefault(index)?.Play(true);

    public void ResetMultiplierEffects() => doubleRewardMultiplierEffects.ForEach(effect => effect.ResetTweensManual());

    public void SetAdAvailability(bool available)
    {
        isAdAvailable = available;
        buttonSpinAgain.parentObject.SetActive(IsAllowedToShowSpinAgainButton);
        if (IsAllowedToShowSpinAgainButton && Object.ActiveInHierarchy)
            ShowButtonSpinAgainEffects();
    }

    public void ShowButtonSpinAgainEffects() => buttonSpinAgain.PlayInEffects();

    public void OnSpinAgainButtonClick()
    {
        if (!isAdAvailable)
            return;
        QuorAds.ShowRewardedAd(OnSpinAgainVideoEnded);
        CVEvents.TrackShowVideoAdEvent("Spin Again Button");
        buttonSpinAgain.PlayOutEffects();
        buttonSpinAgain.parentObject.SetActive(false);
    }

    protected override void OnCreate() => doubleRewardsView.onRewardsDoubled += DoubleRewards;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameController.ShouldShowRewardAds)
            QuorAds.RegisterRewardedAdCallbacks(OnAdAvailable, OnAdUnavailable);
    }

    protected override void OnDisable() => QuorAds.UnregisterRewardedAdCallbacks(OnAdAvailable, OnAdUnavailable);

    protected override void OnNextItem()
    {
        ResetMultiplierEffects();
        timesDoubled = 0;
    }

    private void OnAdAvailable() => SetAdAvailability(true);

    private void OnAdUnavailable() => SetAdAvailability(false);

    private void OnSpinAgainVideoEnded(bool wasWatched)
    {
        if (!wasWatched || !RewardManager.Exists)
            return;
        Leave();
        RewardManager manager = RewardManager.Instance;
        // The identifier is copied before it is cleared, as the new grant needs it. While it is
        // empty, IsAllowedToShowSpinAgainButton stays false.
        string spin = manager.LastPrizeWheelIdentifer;
        manager.LastPrizeWheelIdentifer = "";
        manager.Reward(RewardSource.SpinAgainPrizeWheel, "", spin, "", null, 0, useNextButton: false);
    }
}
