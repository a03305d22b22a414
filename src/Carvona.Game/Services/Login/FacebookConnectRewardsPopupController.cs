/*
 * Fills the popup's slots each time it is about to appear, pairing the configured rewards with the
 * slots by index and hiding the slots left over.
 */
namespace Carvona.Game.Services;

/// <summary>Shows what connecting with the social network earns.</summary>
public sealed class FacebookConnectRewardsPopupController : PopupViewController
{
    /// <summary>
    /// SocialNetworkFacebook grants its bundle under the same key; changing only one would promise
    /// something other than what is given.
    /// </summary>
    private const string RewardKey = "facebook_connected";
    private const string PrizeWheel = "prizewheel";

    public List<FacebookRewardContainer> rewardContainers = [];

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        // An unknown collection counts as empty, which hides every slot.
        var rewards = GameController.DataSheet.Rewards.GetSingleRewardCollectionById(RewardKey) ?? [];
        foreach (var (index, slot) in rewardContainers.Index())
        {
            slot.mainContainer.SetActive(index < rewards.Count);
            if (index < rewards.Count)
                Show(rewards[index], slot);
        }
    }

    public override void Back() => OnNo();

    /// <summary>
    /// A numeric value is an amount: "50" takes its icon from the type and shows 50. Other values
    /// name the icon themselves, while a prize wheel uses its type and shows no number.
    /// </summary>
    private static void Show(SingleReward reward, FacebookRewardContainer slot)
    {
        var isAmount = int.TryParse(reward.rewardValue, CultureInfo.InvariantCulture, out var amount);
        var iconValue = isAmount || reward.rewardType == PrizeWheel ? reward.rewardType : reward.rewardValue;
        slot.icon.Sprite = RewardManager.GetSprite(SpriteSize.Small, reward.rewardType, iconValue);
        slot.amount.Text = isAmount && reward.rewardType != PrizeWheel ? $"{amount}" : "";
        if (slot.icon.Sprite is null)
            Log.Info($"Unable to get sprite! rewardType = {reward.rewardType}, rewardValue = {reward.rewardValue}, iconValue = {iconValue}");
    }

    public readonly record struct FacebookRewardContainer(SceneObject mainContainer, Image icon, Label amount);
}
