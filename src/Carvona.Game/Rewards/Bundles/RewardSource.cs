namespace Carvona.Game.Rewards;

/// <summary>Where a grant comes from, which decides how it is granted, saved and shown.</summary>
public enum RewardSource
{
    Other,
    FacebookConnect,
    Video,
    DailyBonus,
    PrizeWheel,
    LevelUp,
    DailyChallenge,
    IAP,
    Purchase,
    Achievement,
    FreeReward,
    Chest,
    CoinDoublerResultsScreen,
    RewardDoubler,
    SpinAgainPrizeWheel,
    DailyQuest,
    DailyQuestGrandPrizeChest,
    SpecialOffer,
    SuperPrize,
    CoinRewardDoubler,
    DailyBonusFinal,
    OfferWall,
    IAPPack,
}
