using Carvona.Tests.Game.Rider;

namespace Carvona.Tests.Game.Level;

/// <summary>The stars that the results show: those of the strictest requirement that the run met.</summary>
public sealed class ResultsStarCountTests : RidingTest
{
    /// <summary>About what the short course takes from a standing start with the throttle held.</summary>
    private const float CourseSeconds = 3.7f;

    /// <summary>How far the run time may fall from the time that a case aims at.</summary>
    private const float TimeSlack = 1.5f;

    private static PlayerData Save => GameController.PlayerData;
    private static ParsedDataSheet Sheet => GameController.DataSheet;

    /// <summary>A time, or a number of fails, at a requirement meets it; the strictest met counts, whatever the order.</summary>
    [Theory]
    [InlineData(GameMode.Normal, 60, 45, 35, 40f, 2)]
    [InlineData(GameMode.Normal, 60, 45, 35, 35f, 3)]
    [InlineData(GameMode.Normal, 60, 45, 35, 61f, 0)]
    [InlineData(GameMode.Normal, 30, 45, 20, 40f, 2)]
    [InlineData(GameMode.Normal, 30, 45, 20, 20f, 3)]
    [InlineData(GameMode.UserCreated, 5, 2, 0, 0f, 3)]
    [InlineData(GameMode.UserCreated, 5, 2, 0, 3f, 1)]
    public void TheStrictestRequirementMetCounts(GameMode mode, long first, long second, long third, float value, int stars) =>
        Assert.Equal(stars, ResultsStarCount.Of(mode, [first, second, third], value));

    /// <summary>
    /// The rider stands at the start until the run lasts about the time aimed at. The finish, the map and the stored best count from
    /// the first star upward instead, so out of order they count none of the 40 s run's stars.
    /// </summary>
    [Theory]
    [InlineData(60, 45, 35, 40, 2, 2)]
    [InlineData(60, 45, 35, 32, 3, 3)]
    [InlineData(60, 45, 35, 62, 0, 0)]
    [InlineData(30, 45, 20, 40, 2, 0)]
    public void TheResultsShowTheStarsOfTheStrictestRequirementMet(
        int first, int second, int third, float aimedSeconds, int shownStars, int finishStars)
    {
        StartRace(route => Flat(route, 30));
        DataLevel level = Sheet.Levels.GetLevelById(Save.selectedLevelIndex)!;
        (level.star1ScoreRequired, level.star2ScoreRequired, level.star3ScoreRequired) = (first, second, third);
        Run(aimedSeconds - CourseSeconds);
        Host.SetKey(Key.Up, true);
        RunUntil(() => Level.GameState == GameState.Finished);
        Host.SetKey(Key.Up, false);
        Assert.InRange(Level.GameTime, aimedSeconds - TimeSlack, aimedSeconds + TimeSlack);

        ResultsViewController results = Level.gameHUDViewController!.resultsNormalViewController!;
        RunUntil(() => results.NavigationController?.TopViewController == results);
        Run(8);
        string[] shown = [.. UIEvents.VisibleGraphics().Select(graphic => graphic.Object.Name).Where(name => name.StartsWith("Star"))];
        Assert.Equal(Enumerable.Range(1, shownStars).Select(star => $"Star{star}"), shown);
        int starGold = Sheet.Rewards.GetTotalGoldRewardForStars(shownStars, GameMode.Normal);
        Assert.Equal($"{Level.Result.Run.gameScore + starGold}", results.textGoldRewardValue.Text);

        float best = Save.LevelScores.GetLevelFastestTimeById(Save.selectedLevelIndex);
        Assert.Equal((finishStars, finishStars), (Level.Result.Stars, Sheet.Levels.GetLevelStarCountByTime(Save.selectedLevelIndex, best)));
    }
}
