/*
 * Works through a list of rewards, one for each press of the next button. SetRewards has to come
 * before the object is enabled, because OnEnable starts the first item only when the list has one.
 * ShowNextRewardRoutine hands the front item to SetReward and holds off presses for a moment; once
 * the list is empty, a press leaves. Three items take two presses to see and a third to close.
 */
namespace Carvona.Game.Rewards;

/// <summary>Shows the items of a grant one at a time on one large panel.</summary>
public abstract class ItemByItemViewController : RewardScreenController
{
    private const float ArrivalSeconds = 0.4f;

    public Label textRewardTitle = null!;
    public Label? textRewardDescriptionOne;
    [MayBeAbsent] public Label? textRewardDescriptionTwo;
    public RewardPanel rewardPanelOne = new();

    private List<SingleReward> rewardsToShow = [];
    private bool isShowingRewardAnimation = true;

    protected RewardSource source { get; private set; }
    protected SingleReward singleRewardToShow { get; private set; }

    protected abstract string AnalyticsName { get; }

    public virtual void SetRewards(RewardSource source, List<SingleReward> rewardsToShow, int doubledTimes) =>
        (this.source, this.rewardsToShow) = (source, rewardsToShow);

    public virtual void SetReward(SingleReward reward)
    {
        singleRewardToShow = reward;
        rewardPanelOne.Show(reward, SpriteSize.Large);
    }

    public void OnPress_NextButton()
    {
        if (isShowingRewardAnimation || !IsSettledOnTop)
            return;
        if (rewardsToShow.Count > 0)
        {
            StartRoutine(ShowNextRewardRoutine());
            return;
        }
        rewardPanelOne.PlayOutEffects();
        Leave();
    }

    public override void Back() => OnPress_NextButton();

    protected override void OnEnable()
    {
        if (rewardsToShow.Count == 0)
            return;
        StartRoutine(ShowNextRewardRoutine());
        CVEvents.SetCurrentScreen(AnalyticsName);
    }

    protected virtual void OnNextItem() { }

    private IEnumerator<Wait> ShowNextRewardRoutine()
    {
        isShowingRewardAnimation = true;
        rewardPanelOne.PlayOutEffects();
        rewardPanelOne.PlayInEffects();
        // The hook runs before SetReward so that a subclass can clear what it kept for the last
        // item.
        OnNextItem();
        SetReward(rewardsToShow[0]);
        // The list is the one the caller handed to SetRewards, so it gets shorter for the caller
        // too.
        rewardsToShow.RemoveAt(0);
        yield return Wait.RealSeconds(ArrivalSeconds);
        isShowingRewardAnimation = false;
    }
}
