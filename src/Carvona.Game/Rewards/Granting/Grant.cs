using static Carvona.Game.Rewards.RewardSource;

namespace Carvona.Game.Rewards;

/// <summary>A bundle on its way to the player.</summary>
internal sealed record Grant(
    RewardSource Source, DataReward Bundle, string Location, string CallbackParam, Action? Callback, int Depth, bool UseNextButton,
    int Rank = 0, string AchievementName = "")
{
    /// <summary>Whether its screens may show: not once the player has left the place that would show them.</summary>
    public bool IsShown { get; init; } = true;

    public bool SavesOnline =>
        Source is not (Purchase or Achievement or Chest or DailyQuest or DailyQuestGrandPrizeChest or RewardSource.SuperPrize
            or CoinRewardDoubler);

    public bool HasScreens => IsShown && Source is not (FacebookConnect or Achievement or RewardSource.SuperPrize);
}
