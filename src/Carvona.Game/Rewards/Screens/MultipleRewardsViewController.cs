namespace Carvona.Game.Rewards;

/// <summary>Shows a whole grant at once on a row of small panels.</summary>
public class MultipleRewardsViewController : RewardScreenController
{
    public List<RewardPanel> levelUpRewards = [];

    public void SetRewards(RewardSource rewardSource, List<SingleReward> rewards)
    {
        if (rewardSource is RewardSource.RewardDoubler or RewardSource.CoinRewardDoubler)
            RewardUtil.DoubleRewardsQuantity(rewards);
        RewardPanel.Fill(levelUpRewards, rewards);
    }

    public void OnContinueClick() => Leave();

    public override void Back() => OnContinueClick();
}
