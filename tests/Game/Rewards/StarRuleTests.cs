/*
 * Puts one finishing time through four star counts and expects the same number from each: the
 * rewards for normal and for user-created levels, the level's count by time, and the total over
 * the saved scores. A star is earned when the time is within its requirement, so a lower value is
 * better.
 */
namespace Carvona.Tests.Game.Rewards;

/// <summary>Stars are counted from the first upward, and the count stops at the first that the run misses.</summary>
public sealed class StarRuleTests : GameDataTest
{
    /// <summary>
    /// In the first case 500 is within 600 but not within 450, so the count stops at 1 although 700
    /// would be met. In the last, 420 misses 400 and gives 0 although it is within 450.
    /// </summary>
    [Theory]
    [InlineData(600, 450, 700, 500f, 1)]
    [InlineData(600, 450, 300, 500f, 1)]
    [InlineData(600, 700, 300, 500f, 2)]
    [InlineData(600, 450, 300, 440f, 2)]
    [InlineData(600, 450, 300, 200f, 3)]
    [InlineData(600, 450, 300, 700f, 0)]
    [InlineData(400, 450, 300, 420f, 0)]
    public void EveryCountOfALevelsStarsStopsAtTheFirstMissed(int one, int two, int three, float value, int stars)
    {
        StartData(save => save.selectedLevelIndex = 1);
        var level = Sheet.Levels.GetLevelById(1)!;
        (level.star1ScoreRequired, level.star2ScoreRequired, level.star3ScoreRequired) = (one, two, three);
        // User-created levels take their requirements from settings, so these get the same three
        // numbers as the level's row, written as culture-independent text.
        foreach (var (key, requirement) in new[] { ("ucl_star1_requirement", one), ("ucl_star2_requirement", two), ("ucl_star3_requirement", three) })
            SetSetting(key, requirement.ToString(CultureInfo.InvariantCulture));
        Save.LevelScores.SetLevelScore(1, 10, value, didCollectDiamond: false);

        Assert.Equal(
            (stars, stars, stars, stars),
            (Sheet.Rewards.GetStarsRewarded(GameMode.Normal, value), Sheet.Rewards.GetStarsRewarded(GameMode.UserCreated, value),
                Sheet.Levels.GetLevelStarCountByTime(1, value), Save.LevelScores.GetTotalLevelStars()));
    }
}
