/*
 * Numbers the fixed rewards and ties each, apart from None, to a text through its Identifier
 * attribute. Three groups start at 1, 101 and 201, and the members after each start count up by
 * one.
 */
namespace Carvona.Game.Rewards;

public enum RewardDataIdentifier : short
{
    None = 0,

    [Identifier("Day 1 Reward")] Day1Reward = 1,
    [Identifier("Day 2 Reward")] Day2Reward,
    [Identifier("Day 3 Reward")] Day3Reward,
    [Identifier("Day 4 Reward")] Day4Reward,
    [Identifier("Day 5 Reward")] Day5Reward,
    [Identifier("Day 6 Reward")] Day6Reward,
    [Identifier("Day 7 Reward")] Day7Reward,

    /// <summary>
    /// Only the first member of the group has a number, so the rest follow from their order:
    /// AchievementVIP is 105 and AchievementUnlockGoldLeague 117. A new member in the middle would
    /// shift the ones below it, while one at the end leaves them alone.
    /// </summary>
    [Identifier("Achievement Tutorial complete")] AchievementTutorialcomplete = 101,
    [Identifier("Achievement First 3 Star Race")] AchievementFirst3StarRace,
    [Identifier("Achievement World 1 Complete")] AchievementWorld1Complete,
    [Identifier("Achievement World 1 All Stars")] AchievementWorld1AllStars,
    [Identifier("Achievement VIP")] AchievementVIP,
    [Identifier("Achievement First Ride")] AchievementFirstRide,
    [Identifier("Achievement Purchase A Character")] AchievementPurchaseACharacter,
    [Identifier("Achievement Max Out A Ride")] AchievementMaxOutARide,
    [Identifier("Achievement Max Out A Character")] AchievementMaxOutACharacter,
    [Identifier("Achievement Share Level")] AchievementShareLevel,
    [Identifier("Achievement Finish Shared Level")] AchievementFinishSharedLevel,
    [Identifier("Achievement No Death Finish")] AchievementNoDeathFinish,
    [Identifier("Achievement Tripple Flip")] AchievementTrippleFlip,
    [Identifier("Achievement One Hundred Thousand Gold")] AchievementOneHundredThousandGold,
    [Identifier("Achievement One Thousand Collateral Damage")] AchievementOneThousandCollateralDamage,
    [Identifier("Achievement Unlock Silver League")] AchievementUnlockSilverLeague,
    [Identifier("Achievement Unlock Gold League")] AchievementUnlockGoldLeague,

    /// <summary>
    /// The text lacks the Time of the member's name, so one can't be derived from the other.
    /// </summary>
    [Identifier("Challenge League Bronze")] TimeChallengeLeagueBronze = 201,
    [Identifier("Challenge League Silver")] TimeChallengeLeagueSilver,
    [Identifier("Challenge League Gold")] TimeChallengeLeagueGold,
}
