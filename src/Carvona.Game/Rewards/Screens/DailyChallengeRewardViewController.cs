namespace Carvona.Game.Rewards;

/// <summary>What yesterday's rank in the daily challenge has paid.</summary>
public sealed class DailyChallengeRewardViewController : MultipleRewardsViewController
{
    public Label? yourRankText;

    public void SetRankText(int rank) => GUIUtil.SetText(yourRankText, PXLocalization.Format("your_rank_plus_number", rank));
}
