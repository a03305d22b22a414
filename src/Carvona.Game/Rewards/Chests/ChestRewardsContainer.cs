namespace Carvona.Game.Rewards;

/// <summary>The places of a certain number of items above an open chest.</summary>
public sealed class ChestRewardsContainer : Component
{
    public List<RewardPanel> chestRewards = [];
    public List<PXEffectsGroup> openChestRewardEffects = [];

    public void SetRewards(List<SingleReward> rewards) => RewardPanel.Fill(chestRewards, rewards);

    public void ResetAnimation() => openChestRewardEffects.ForEach(effect => effect.ResetTweensManual());

    public void PlayAnimation() => openChestRewardEffects.ForEach(effect => effect.Play(true));
}
