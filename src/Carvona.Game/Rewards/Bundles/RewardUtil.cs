/*
 * Decides which shown rewards may be doubled and doubles them, with caps for gold and diamonds
 * read from the settings.
 */
namespace Carvona.Game.Rewards;

/// <summary>Doubling a reward for a watched video.</summary>
public static class RewardUtil
{
    public const string C_GOLD_CAP = "gold_multiplier_cap";
    public const string C_DIAMONDS_CAP = "diamonds_multiplier_cap";

    /// <summary>
    /// The cap applies to the amount before doubling and is inclusive: with a cap of 100, 100
    /// passes and becomes 200. XP has no cap, and other types are refused.
    /// </summary>
    public static bool SingleRewardIsEgibleForDoubler(SingleReward reward) => reward.rewardType switch
    {
        RewardIdentifiers.GOLD => reward.Amount <= GameController.DataSheet.Settings.GetInt(C_GOLD_CAP),
        RewardIdentifiers.DIAMOND => reward.Amount <= GameController.DataSheet.Settings.GetInt(C_DIAMONDS_CAP),
        RewardIdentifiers.XP => true,
        _ => false,
    };

    /// <summary>
    /// A value that is no whole number, such as a prize id, comes back unchanged.
    /// </summary>
    public static SingleReward DoubleSingleRewardQuantity(SingleReward reward) =>
        reward.rewardValue.IsInt(out int amount) ? new SingleReward(reward.rewardType, 2 * amount) : reward;

    /// <summary>Changes the list itself: an item that cannot be doubled is removed.</summary>
    public static List<SingleReward> DoubleRewardsQuantity(List<SingleReward> rewardsToShow)
    {
        // Filtering comes first, so the loop doubles only eligible items.
        rewardsToShow.RemoveAll(reward => !SingleRewardIsEgibleForDoubler(reward));
        for (int i = 0; i < rewardsToShow.Count; i++)
            rewardsToShow[i] = DoubleSingleRewardQuantity(rewardsToShow[i]);
        return rewardsToShow;
    }

    /// <summary>True only when every item can be.</summary>
    public static bool HasRewardsThatCanBeDoubled(List<SingleReward> rewards) => rewards.TrueForAll(SingleRewardIsEgibleForDoubler);
}
