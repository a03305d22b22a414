/*
 * Lists the kinds of asset sheet. A model reports its kind through GetDataSheetType, and a
 * DataSheetRecordUpdate carries one to say which sheet its row index belongs to.
 */
namespace Carvona.Game.Data;

public enum DataSheetType
{
    [Identifier("DAILY BONUS")] DailyBonus,
    [Identifier("ACHIEVEMENTS")] Achievement,
    [Identifier("REWARD DATA")] RewardData,
    [Identifier("DAILY DISTANCE CHALLENGE LEAGUE")] DailyDistanceChallenge,
    [Identifier("DAILY SCORE CHALLENGE LEAGUE")] DailyScoreChallenge,
    [Identifier("SPECIAL UPGRADES")] SpecialUpgrade,
    [Identifier("SPEED UPGRADES")] SpeedUpgrade,
    [Identifier("ACCELERATION UPGRADES")] AccelerationUpgrade,
    [Identifier("BALANCE UPGRADES")] BalanceUpgrade,
    [Identifier("BOOST UPGRADES")] BoostUpgrade,
    [Identifier("STRENGTH UPGRADES")] StrengthUpgrade,
}
