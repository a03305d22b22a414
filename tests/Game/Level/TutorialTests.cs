/*
 * Plays the tutorial in the whole game by scripts of steps, parted by semicolons or line breaks.
 * Tests without an assertion rely on the script itself, which fails when a step is not met. The
 * data folder belongs to the PlayedGame, so a second PlaySteps on the same one is a new launch
 * with the save that the first left behind. The route constants build on each other, so a change
 * to an early one shifts the later screens too.
 */
namespace Carvona.Tests.Game.Level;

public sealed class TutorialTests : IDisposable
{
    private const string ToTheFirstLean = "run first-start.play; ride; until step_4";
    private const string ToTheGarage = "run first-race.play; wait 1; click map_race_btn; until step_9";
    /// <summary>
    /// Goes on from the garage: picks the ride, buys it with gold and opens its upgrade. The
    /// achievement's note has to be gone before the route ends, because it would vanish between two
    /// looks and pass for an effect of the back key.
    /// </summary>
    private const string ToTheUpgrade = $"""
        {ToTheGarage}; wait 1; click RI_SwimmingTube_Skin02; until step_10; wait 1; click Buy_gold; until step_11; wait 1; click Upgrade
        until step_12; gone "Achievement unlocked!" 10
        """;

    /// <summary>Each of the tutorial's screens that the back key leaves alone, from an empty data folder, with one of its steps showing.</summary>
    public static TheoryData<string, string> ScreensThatKeepTheBackKey => new()
    {
        { "who is riding", "until step_1 30" },
        { "a step holds the race", ToTheFirstLean },
        { "results", $"{ToTheFirstLean}; wait 1; key Left; ride; until step_5; wait 1; key Left; ride; until step_6 20" },
        { "map", "run first-race.play" },
        { "garage", ToTheGarage },
        { "garage's upgrade", ToTheUpgrade },
        { "power-ups", $"{ToTheUpgrade}; wait 1; click BuyUpgrade; until step_13; wait 1; click selection_start_btn; until step_14 30" },
    };

    /// <summary>
    /// Without a named save the game starts from nothing, which is what brings up the tutorial.
    /// </summary>
    private readonly PlayedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task AFirstRunEndsOnTheMapAndIsKept()
    {
        await game.Play("first-run.play");
        string afterTutorial = game.Save.ToJsonString();
        // The same folder again, so this launch has to find the tutorial finished and go straight
        // to the menu.
        string secondLaunch = await game.PlaySteps("until menu_play_btn 30; wait 2; look");

        Assert.Contains("RI_SwimmingTube_Skin02", afterTutorial);
        // Looks at the save once more, because the second launch could have overwritten it without
        // the ride.
        Assert.Contains("RI_SwimmingTube_Skin02", game.Save.ToJsonString());
        Assert.DoesNotContain("Tutorial", secondLaunch);
    }

    /// <summary>
    /// Uses no click at all; the focused steps pin down where the focus lies before Enter is
    /// pressed.
    /// </summary>
    [Fact]
    public Task AFirstRaceIsStartedByKeysAlone() => game.PlaySteps("""
        until step_1 30; wait 1; key Right; key Right; focused OnFemaleButtonClick; key Enter
        until step_2; focused choice_start_btn; wait 0.5; key Enter; until step_3 30
        """);

    /// <summary>
    /// Chooses one rider and then the other, so that step 2 has to swap the figure it shows and not
    /// merely pick the right one the first time.
    /// </summary>
    [Fact]
    public Task TheNextStepShowsTheRiderJustChosen() => game.PlaySteps("""
        until step_1 30; click OnFemaleButtonClick; until step_2/CH_Mia 1; gone step_2/CH_Finn 1; wait 0.5
        click OnMaleButtonClick; until step_2/CH_Finn 1; gone step_2/CH_Mia 1
        """);

    /// <summary>
    /// Plays as poorly as the tutorial allows: Up stays down from before step 4 until step 6, with
    /// only the two leans it asks for. Should the run's gold no longer pay for both the ride and
    /// its upgrade, the script stops short of step 11 or step 13.
    /// </summary>
    [Fact]
    public Task ARiderWhoOnlyHoldsTheKeyAndWinsNoStarAffordsTheRideAndItsUpgrade() => game.PlaySteps("""
        run first-start.play; wait 60
        down Up; until step_4; wait 1; key Right; until step_5 60; wait 1; key Right; until step_6 60; up Up
        click results_next_btn; until RewardViewController; wait 0.6; click common_continue
        until step_7 30; click map_race_btn; click RI_SwimmingTube_Skin02; click Buy_gold
        until step_11; click Upgrade; click BuyUpgrade; until step_13
        """);

    /// <summary>
    /// Presses Escape at steps 7, 11 and 12, each time looking for the same step afterwards. At
    /// step 13 it leads back to the map, from where the race can still be reached and goes on with
    /// step 14.
    /// </summary>
    [Fact]
    public Task TheBackKeyLeavesOnlyAtStep13AndNoPackShowsOnTheWay() => game.PlaySteps("""
        run first-race.play; wait 1; gone PackBanner 1; key Escape; wait 1; until step_7 1
        click map_race_btn; until step_9; click RI_SwimmingTube_Skin02; until step_10; click Buy_gold
        until step_11; key Escape; wait 1; until step_11 1; click Upgrade; until step_12; key Escape; wait 1; until step_12 1
        click BuyUpgrade; until step_13; wait 1
        key Escape; until map_race_btn; gone step_13 1; gone PackBanner 1; wait 1
        click map_race_btn; until selection_start_btn; wait 1; click selection_start_btn; until step_14 30
        """);

    [Theory]
    [MemberData(nameof(ScreensThatKeepTheBackKey))]
    public async Task TheBackKeyLeavesTheTutorialsScreenAsItWas(string screen, string route)
    {
        string seen = await game.PlaySteps($"{route}; wait 1; look; key Escape; wait 1; look");

        // Each look prints "scenes:" once, so two looks give three pieces, the first being what
        // came before them. The last two pieces are the screen before and after the key, however
        // many looks the route itself made.
        string[] looks = seen.Split("scenes:");
        Assert.True(looks.Length > 2, screen);
        Assert.Equal(Sight(looks[^2]), Sight(looks[^1]));

        // A key's first press may show the focus, which is all that it may change.
        static string Sight(string look) => string.Join('\n', look.Split('\n').Where(line => !line.StartsWith("focused:", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The same key has two outcomes: in the tutorial the crash leads to the power-ups and a new
    /// start, in a later race to the main menu.
    /// </summary>
    [Fact]
    public async Task TheBackKeyOnTheCrashCardRestartsTheTutorialsRaceAndLeavesAnyOtherForTheMenu()
    {
        await game.PlaySteps("""
            run first-start.play; run crash.play; key Escape; until PowerupViewController; gone GameOverNoLivesViewController
            wait 1; click powerup_start_btn; until "GO!"
            """);

        // A separate game with a save of its own, since the first one is still inside its
        // tutorial.
        using var rookie = new PlayedGame("rookie");
        await rookie.PlaySteps("click powerup_start_btn; run crash.play; key Escape; until MainMenuViewController 30", "--scene", "GameTest");
    }

    [Fact]
    public async Task ASkippedTutorialDoesNotComeBack()
    {
        // Skips in mid-race by way of the pause, and waits for the menu so that the skip has taken
        // effect before the game closes.
        await game.PlaySteps("run first-start.play; ride 4; key Escape; click pause_skip_tutorial_btn; click common_yes; until menu_play_btn 30");
        string secondLaunch = await game.PlaySteps("until menu_play_btn 30; wait 2; look");

        Assert.DoesNotContain("Tutorial", secondLaunch);
    }
}
