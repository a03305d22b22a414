namespace Carvona.Game.Rewards;

// TODO: complete
public sealed class RewardManager : SingleSceneSingleton<RewardManager>
{
    public static DailyQuestGrandPrizeChestType activeRewardChestType;

    public void Reward(RewardSource source, string location, string param, string callbackParam, Action? callback, int depth, bool useNextButton)
    {
    }

    public void Reward(RewardSource source, DataReward data, string location, string callbackParam, Action? callback, int depth, bool useNextButton)
    {
    }

    public static Sprite? GetSprite(SpriteSize spriteSize, string key, string param) => null;

    protected override void OnCreate() => SetInstance(this);
}
