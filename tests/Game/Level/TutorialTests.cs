namespace Carvona.Tests.Game.Level;

public sealed class TutorialTests : IDisposable
{
    private readonly PlayedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task AFirstRunEndsOnTheMapAndIsKept()
    {
        await game.Play("first-run.play");
        string afterTutorial = game.Save.ToJsonString();
        string secondLaunch = await game.PlaySteps("until menu_play_btn 30; wait 2; look");

        Assert.Contains("RI_SwimmingTube_Skin02", afterTutorial);
        Assert.Contains("RI_SwimmingTube_Skin02", game.Save.ToJsonString());
        Assert.DoesNotContain("Tutorial", secondLaunch);
    }

    [Fact]
    public Task AFirstRaceIsStartedByKeysAlone() => game.PlaySteps("""
        until step_1 30; wait 1; key Right; key Right; focused OnFemaleButtonClick; key Enter
        until step_2; focused choice_start_btn; wait 0.5; key Enter; until step_3 30
        """);

    [Fact]
    public Task TheNextStepShowsTheRiderJustChosen() => game.PlaySteps("""
        until step_1 30; click OnFemaleButtonClick; until step_2/CH_Mia 1; gone step_2/CH_Finn 1; wait 0.5
        click OnMaleButtonClick; until step_2/CH_Finn 1; gone step_2/CH_Mia 1
        """);

    [Fact]
    public Task ARiderWhoOnlyHoldsTheKeyAndWinsNoStarAffordsTheRideAndItsUpgrade() => game.PlaySteps("""
        run first-start.play; wait 60
        down Up; until step_4; wait 1; key Right; until step_5 60; wait 1; key Right; until step_6 60; up Up
        click results_next_btn; until RewardViewController; wait 0.6; click common_continue
        until step_7 30; click map_race_btn; click RI_SwimmingTube_Skin02; click Buy_gold
        until step_11; click Upgrade; click BuyUpgrade; until step_13
        """);

    [Fact]
    public Task TheBackKeyGoesBackOnlyAtStep13AndElsewhereAsksToLeaveAndNoPackShowsOnTheWay() => game.PlaySteps("""
        run first-race.play; wait 1; gone PackBanner 1; key Escape; until PopupQuitGame; wait 0.5; key Escape; gone PopupQuitGame
        wait 1; until step_7 1; click map_race_btn; until step_9; click RI_SwimmingTube_Skin02; until step_10; click Buy_gold
        until step_11; key Escape; until PopupQuitGame; wait 0.5; key Escape; gone PopupQuitGame; wait 1; until step_11 1
        click Upgrade; until step_12; key Escape; until PopupQuitGame; wait 0.5; key Escape; gone PopupQuitGame; wait 1; until step_12 1
        click BuyUpgrade; until step_13; wait 1
        key Escape; until map_race_btn; gone step_13 1; gone PackBanner 1; wait 1
        click map_race_btn; until selection_start_btn; wait 1; click selection_start_btn; until step_14 30
        """);

    [Fact]
    public async Task ASkippedTutorialDoesNotComeBack()
    {
        await game.PlaySteps("run first-start.play; ride 4; key Escape; click pause_skip_tutorial_btn; click common_yes; until menu_play_btn 30");
        string secondLaunch = await game.PlaySteps("until menu_play_btn 30; wait 2; look");

        Assert.DoesNotContain("Tutorial", secondLaunch);
    }
}
