/*
 * Plays scripted races in the game and compares what the screen showed with what the save holds
 * afterwards. PlaySteps takes the steps as text and Play takes a named script; both can return the
 * text seen. The save in the game field carries over from one run to the next within a test, so
 * gold is read before a race and compared after it. Tests without an assert rely on the script
 * itself failing when a step is not met.
 */
using System.Text.Json.Nodes;

namespace Carvona.Tests.Game.Level;

/// <summary>Whole races, played with keys and clicks.</summary>
public sealed class RaceFlowTests : IDisposable
{
    private const string ToTheStart = "run to-menu.play; click menu_play_btn; wait 2; click map_race_btn; wait 2; key Enter";
    private const int Level = 3;

    /// <summary>Late enough for one star only, and without stunts, so that two races bring no new player level however the rider leans.</summary>
    private const string SlowRace = "click powerup_start_btn; wait 30; ride-plain; wait 7; look";

    private static readonly string[] InRaceScene = ["--scene", "GameTest"];

    private readonly PlayedGame game = new("rookie");

    /// <summary>
    /// Null until the save holds a score for the level, which the tests use as the sign of a saved
    /// finish; two entries for it would throw.
    /// </summary>
    private JsonNode? Result =>
        game.Save["LevelScores"]!["levelScores"]!.AsArray().SingleOrDefault(s => (int)s!["levelIdentifier"]! == Level);

    private int Gold => (int)game.Save["Currencies"]!["currencyData"]!["goldAmount"]!;

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task AFinishIsSavedAtOnceAndItsGoldIsPaidOnceWhenCollected()
    {
        string seen = await game.PlaySteps(SlowRace, InRaceScene);
        // The first run ends on the results and its save is read here, so the second race must add
        // its own gold on top of this amount.
        int before = Gold, earned = PlayedGame.ShownNumber(seen, "Gold");
        Assert.Contains($"\"{TimeToStringUtil.SecondsToStringMMSSZZ((float)Result!["fastestTime"]!)}\" \"New best!\"", seen);
        // Read as a double first, because a JSON number written with a fraction does not convert
        // straight to int.
        Assert.Equal(earned, (int)(double)game.Save["Achievements"]!["goldEarnedInRaces"]!);
        Assert.True(earned > (int)Result["highScore"]!, "the stars add gold");

        seen = await game.PlaySteps($"{SlowRace}; key Enter; key Escape; until RewardViewController; wait 2", InRaceScene);
        Assert.Contains($"\"Gold\" \"{earned}\"", seen);
        Assert.Equal(before + earned, Gold);
    }

    /// <summary>Each way out of the results, by mouse and by keys, up to where the next screen stands.</summary>
    public static TheoryData<string> WaysOut =>
    [
        "click results_next_btn; until RewardViewController; wait 1; key Enter; gone RewardViewController",
        "key Escape; until RewardViewController; wait 1; key Enter; gone RewardViewController",
        "click common_retry; until powerup_start_btn",
        "focused results_next_btn; key Left; focused common_retry; key Enter; until powerup_start_btn",
        "click results_ride_btn; until selection_start_btn",
    ];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public async Task TheRacesGoldIsPaidAndSavedOnceWhicheverWayTheResultsAreLeft(string wayOut)
    {
        // A short run without a race comes first, so that the gold is read from a save the game
        // has already worked with.
        await game.PlaySteps("wait 0.1", InRaceScene);
        int before = Gold;
        string seen = await game.PlaySteps($"{SlowRace}; {wayOut}; wait 1", InRaceScene);
        // The amount comes from the results as SlowRace's last step saw them, before the way out
        // is taken.
        int earned = PlayedGame.ShownNumber(seen, "Gold");
        Assert.Equal(before + earned, Gold);
        Assert.Equal(earned, (int)(double)game.Save["Achievements"]!["goldEarnedInRaces"]!);
    }

    /// <summary>The window closes with the results on screen, while they are revealed and once they wait for a choice.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public async Task ClosingTheGameOnTheResultsStillPaysTheRacesGoldOnce(float secondsOnResults)
    {
        await game.PlaySteps("wait 0.1", InRaceScene);
        int before = Gold;
        await game.PlaySteps($"click powerup_start_btn; wait 30; ride-plain; until ResultsViewController; wait {secondsOnResults}", InRaceScene);
        // Nothing is read off the screen in this run, so the save's own count of race gold gives
        // the amount. The check above zero keeps the comparison below from passing on a race that
        // paid nothing.
        int earned = (int)(double)game.Save["Achievements"]!["goldEarnedInRaces"]!;
        Assert.True(earned > 0);
        Assert.Equal(before + earned, Gold);
    }

    [Fact]
    public Task GoingOnBeforeTheResultsHaveBeenRevealedStillLeadsOn() =>
        game.PlaySteps("click powerup_start_btn; ride; wait 0.8; key Escape; until RewardViewController 2", InRaceScene);

    /// <summary>
    /// The "gone" step between the two presses shows that the first Enter did not already leave the
    /// results.
    /// </summary>
    [Fact]
    public Task EnterDuringTheRevealShowsTheResultsWholeAndTheNextEnterGoesOn() => game.PlaySteps(
        "click powerup_start_btn; ride; wait 0.8; key Enter; wait 1.5; gone RewardViewController 0.1; key Enter; until RewardViewController 1",
        InRaceScene);

    [Fact]
    public Task ARetryFromTheResultsRunsToResultsAgain() => game.PlaySteps(
        "click powerup_start_btn; ride; wait 7; click common_retry; click powerup_start_btn; ride; until \"FINISH!\"; until \"Collect\"",
            InRaceScene);

    [Fact]
    public async Task RepeatedCrashesAtACheckpointOfferASkip()
    {
        await game.Play("skip-checkpoint.play", InRaceScene);
        // A saved score shows that the race was finished after the skip, not just that the skip
        // was offered.
        Assert.NotNull(Result);
    }

    [Fact]
    public Task AKeyHeldAsTheCrashCardComesInMovesNoFocusOnIt() => game.Play("crash-holding-left.play", InRaceScene);

    [Fact]
    public Task TheCrashCardStartsOnGoingOnFromTheCheckpointBesideAReadyChest() =>
        game.Play("crash-by-the-ready-chest.play", InRaceScene);

    [Fact]
    public async Task TheClockStandsStillInPausesAndCountdownsAndWithoutFocus() =>
        Assert.Matches("\"Paused\" \"00:03:", await game.Play("pause.play", InRaceScene));

    [Fact]
    public async Task LeavingAPausedRaceReturnsToAWorldMapThatRuns()
    {
        // Starts without the scene arguments, because the way back to the world map needs the
        // route through the menus that ToTheStart plays.
        await game.PlaySteps($"{ToTheStart}; click powerup_start_btn; ride 2; key Escape; click pause_menu_btn; " +
            "until LevelSelectionViewController; wait 3; click map_race_btn; wait 2; key Enter; click powerup_start_btn; ride 1");
        // The first race was left from the pause and the second is ridden only briefly, so neither
        // may save a score.
        Assert.Null(Result);
    }
}
