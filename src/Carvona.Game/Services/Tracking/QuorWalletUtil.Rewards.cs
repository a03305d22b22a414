/*
 * Words the reason under which a reward's currency and item changes are reported. The other half
 * of the class keys its queue by reason, so changes queued under one of these texts are sent or
 * dropped only by a call with exactly the same text.
 */
namespace Carvona.Game.Services;

public static partial class QuorWalletUtil
{
    /// <summary>
    /// The location matters only to the two doublers, where "results" ends the text in " - Double
    /// Rewards - results". The chest case reads RewardManager's active chest at the moment of the
    /// call, so the chest must be set beforehand.
    /// </summary>
    public static string GetRewardReasonString(RewardSource source, string location) => source switch
    {
        RewardSource.FacebookConnect => "Facebook Connect",
        RewardSource.Video => Reason_RewardAds,
        RewardSource.DailyBonus => Reason_DailyLogin,
        RewardSource.PrizeWheel => "Prize Wheel",
        RewardSource.LevelUp => "Level Up",
        RewardSource.DailyChallenge => "Daily Challenge",
        RewardSource.IAP => Reason_IAP,
        RewardSource.Purchase => Reason_ItemBought,
        RewardSource.Achievement => "Achievement Unlocked",
        RewardSource.RewardDoubler or RewardSource.CoinRewardDoubler => $"{Reason_RewardAds} - Double Rewards - {location}",
        RewardSource.SpinAgainPrizeWheel => $"{Reason_RewardAds} - Spin Again",
        RewardSource.DailyQuest => "Daily Quest",
        RewardSource.DailyQuestGrandPrizeChest => GetChestReason(RewardManager.activeRewardChestType),
        RewardSource.SpecialOffer => Reason_SpecialOffer,
        RewardSource.OfferWall => "Offer Wall",
        _ => "Reward",
    };

    private static string GetChestReason(DailyQuestGrandPrizeChestType chest) => chest switch
    {
        DailyQuestGrandPrizeChestType.BRONZE => "DQ Chest Bronze",
        DailyQuestGrandPrizeChestType.SILVER => "DQ Chest Silver",
        DailyQuestGrandPrizeChestType.GOLD => "DQ Chest Gold",
        DailyQuestGrandPrizeChestType.PLATINUM => "DQ Chest Platinum",
        _ => "DQ Chest",
    };
}
