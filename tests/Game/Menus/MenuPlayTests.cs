/*
 * Plays the menus of the whole game by script, from a stored save. Many tests only run a .play
 * file, whose own steps decide whether they pass; the others also read the save once the game has
 * closed. Calls on the same PlayedGame share its data folder, so a later call is a restart with
 * what the earlier one saved. Tests that need another save make and dispose of a second
 * PlayedGame.
 */
using System.Text.Json.Nodes;

namespace Carvona.Tests.Game.Menus;

public sealed class MenuPlayTests : IDisposable
{
    private readonly PlayedGame game = new("rookie");

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task ARaceLeadsBackToTheMapAndOnToTheNextLevel()
    {
        await game.Play("race-and-back.play");

        Assert.Equal(4, (int)game.Save["selectedLevelIndex"]!);
    }

    /// <summary>
    /// Edits the save so that level 5 is the newest one open: scores from 5 on and unlocks from 6
    /// on are dropped. Winning it then has to bring the map to 6, even though the player left for
    /// the daily race before the map had moved on.
    /// </summary>
    [Fact]
    public async Task AMapLeftAtOnceForTheDailyRaceStandsOnTheNextLevelWhenItComesBack()
    {
        using var underdog = new PlayedGame("underdog");
        // A first launch to the menu, so that the game has written a save that can be edited.
        await underdog.PlaySteps("run to-menu.play");
        underdog.ChangeSave(save =>
        {
            save["selectedLevelIndex"] = 5;
            DropFrom(save["LevelScores"]!["levelScores"]!.AsArray(), 5);
            DropFrom(save["WorldmapUnlocks"]!["data"]!.AsArray(), 6);
        });

        await underdog.Play("promo-after-a-race.play");

        Assert.Equal(6, (int)underdog.Save["selectedLevelIndex"]!);

        // Removes the entries whose level is first or later. ToList takes a copy, since removing
        // from the array while it is being enumerated would throw.
        static void DropFrom(JsonArray levels, int first)
        {
            foreach (JsonNode? later in levels.Where(level => (int)level!["levelIdentifier"]! >= first).ToList())
                levels.Remove(later);
        }
    }

    [Fact]
    public async Task TheMapIsWalkedByKeyAndPulledByPointer() => await game.Play("walk-the-map.play");

    [Fact]
    public async Task EveryMenuScreenIsWalkedByKeysAlone() => await game.Play("walk-by-keys.play");

    [Fact]
    public async Task UpMovesTheFocusOnThePowerupsAndTheResultsAndPressesNothing() => await game.Play("up-never-presses.play");

    [Theory]
    [InlineData("focus-comes-back.play")]
    [InlineData("swap-a-quest.play")]
    [InlineData("focus-starts-afresh.play")]
    [InlineData("focus-on-arrival.play")]
    [InlineData("back-to-the-pack.play")]
    [InlineData("first-focus.play")]
    [InlineData("arrival-after-a-race.play")]
    public async Task TheFocusStartsOnTheSafeAnswerAndGoesBackToWhatOpenedAPopupOrAScreen(string script) => await game.Play(script);

    [Theory]
    [InlineData("ride-bought-by-keys.play", "underdog", null)]
    [InlineData("daily-garage-by-keys.play", "rookie", null)]
    [InlineData("super-prize-by-keys.play", "rookie", "GameTest")]
    public async Task TheMainActionTakesTheFocusThatLayElsewhereUntilItShowed(string script, string save, string? scene)
    {
        using var played = new PlayedGame(save);
        // Without a scene no argument is passed, and the game starts in its usual way.
        await played.Play(script, scene is null ? [] : ["--scene", scene]);
    }

    /// <summary>
    /// Texts differ in length from language to language, so a ring that is clear in one may touch a
    /// text in another.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("es-ES")]
    public async Task NoFocusRingOnTheSettingsTheDailyCardOrThePowerupsLiesOverAText(string locale) =>
        await game.Play("rings-leave-texts-clear.play", "--locale", locale, "--size", "1024x768");

    [Fact]
    public async Task WhereNothingOpensAPageTheLinksSaySoAndWhereItIs() => await game.Play("link-unavailable.play", "--no-browser");

    [Fact]
    public async Task AnArrowMovesOnlyToTheNearestControlThatWay() => await game.Play("arrows-go-their-way.play", "--tilt");

    [Fact]
    public async Task TheTutorialsPauseAsksBeforeTheGameEndsAndGoesBackToTheRace()
    {
        // Needs a game without a save, because the rookie's has the tutorial behind it.
        using var newcomer = new PlayedGame();
        await newcomer.Play("leave-before-tutorial.play");
    }

    [Fact]
    public async Task TheBackKeyOnTheMenuAsksBeforeTheGameEnds()
    {
        // The first popup is closed by Escape and the second by Enter; both must lead back to the
        // menu, so Enter has to meet the answer that stays in the game.
        await game.PlaySteps(
            "run to-menu.play; key Escape; until PopupQuitGame; wait 0.5; key Escape; gone PopupQuitGame; wait 1; until menu_play_btn; " +
            "key Escape; until PopupQuitGame; wait 0.5; key Enter; gone PopupQuitGame; wait 1; until menu_play_btn");

        // The steps cannot go on once the game has quit, so here the exception is the success, and
        // its message tells it from any other failure.
        var quit = await Assert.ThrowsAnyAsync<Exception>(() => game.PlaySteps("until menu_play_btn; wait 1.5; key Escape; until PopupQuitGame; click common_yes; wait 2"));
        Assert.Contains("the game has quit", quit.Message);
    }

    [Fact]
    public async Task SettingsSurviveARestart()
    {
        await game.PlaySteps(
            "run to-menu.play; click menu_settings_btn; click Music; click settings_tilt; key Escape; until menu_play_btn; wait 1", "--tilt");

        // This launch touches only the sounds. Music and tilt can therefore be right at the end
        // only if they were loaded from the first launch and saved again.
        await game.PlaySteps("click menu_settings_btn; click Sounds; click Back; until menu_play_btn; wait 1");

        // The click lands in the middle of the slider, hence about 0.5, with some room for the
        // exact pixel.
        Assert.Equal(0.5, (double)game.Save["musicVolume"]!, 0.02);
        Assert.Equal(0.5, (double)game.Save["sfxVolume"]!, 0.02);
        Assert.Equal((int)PlayerControlType.Tilt, (int)game.Save["activeControlType"]!);
    }

    [Fact]
    public async Task ADesktopOffersNoTiltAndASaveThatHoldsItStillLeansByButtons()
    {
        await game.PlaySteps("run to-menu.play");
        // The choice is written into the save directly, since the desktop's settings do not offer
        // it.
        game.ChangeSave(save => save["activeControlType"] = (int)PlayerControlType.Tilt);

        await game.Play("no-tilt-on-a-desktop.play");

        // The saved choice must survive although it is not in effect here, so that playing on a
        // desktop does not overwrite it.
        Assert.Equal((int)PlayerControlType.Tilt, (int)game.Save["activeControlType"]!);
    }

    [Fact]
    public async Task TheVolumesStillReachTheMixersOnceTheLoginAtStartUpIsOver()
    {
        // The three seconds let the login at start-up end before the volume is changed, and the
        // verbose log is what the message below is looked for in.
        string log = await game.PlaySteps(
            "run to-menu.play; wait 3; click menu_settings_btn; click Music; key Escape; until menu_play_btn", "--verbose");

        Assert.DoesNotContain("Instance is not set", log);
        Assert.Equal(0.5, (double)game.Save["musicVolume"]!, 0.02);
    }
}
