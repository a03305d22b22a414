/*
 * Plays the game by scripts of named steps and judges it by what it leaves in its folder, the
 * analytics log and the save. Successive scripts of a test continue from the same folder, so a
 * later one begins with Relaunch or its own wait for the menu, and the save can be changed in
 * between.
 */
using System.Text.Json.Nodes;

namespace Carvona.Tests.Game.Services;

public sealed class ServicePlayTests : IDisposable
{
    /// <summary>
    /// The last step is left open: a caller that appends " 2" turns it into "ride 2".
    /// </summary>
    private const string Race = "run to-selection.play; click selection_start_btn; click powerup_start_btn; ride";
    private const string Relaunch = "until menu_play_btn; wait 2";

    private readonly PlayedGame game = new("rookie");

    /// <summary>
    /// Reads the log anew at each access, one JSON object a line, so it must be asked for after the
    /// script whose events are wanted.
    /// </summary>
    private JsonNode[] Events => [.. File.ReadLines(game.Folder[AnalyticsLog.FileName]).Select(line => JsonNode.Parse(line)!)];

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task TwoRacesAreReportedAndPayTheirAchievementOnce()
    {
        await game.PlaySteps($"run to-menu.play; {Race}; wait 8; click results_rankings_btn; wait 1; click OnClosebuttonClicked; onward");
        await game.PlaySteps($"{Relaunch}; {Race}; onward");

        var races = Events.Where(line => (string?)line["event"] is "level_start" or "level_complete");
        Assert.Equal(
            ["level_start Level 3", "level_complete Level 3", "level_start Level 4", "level_complete Level 4"],
            races.Select(line => $"{line["event"]} {line["parameters"]!["level_name"]}"));
        var unlocked = Events.Where(line => (string?)line["event"] == "achievement_unlocked").Select(line => $"{line["parameters"]}");
        // Two unlocks with equal parameters would mean an achievement reported twice; the next
        // check wants one diamond payment for each unlock.
        Assert.Distinct(unlocked);
        Assert.Equal(unlocked.Count(), Events.Count(line => $"{line["event"]} {line["parameters"]?["Reason"]}" == "CV_EarnedDiamonds Achievement Unlocked"));
    }

    [Fact]
    public async Task AnAcceptedRatePromptGivesWayToTheNextPromotionUntilTheVersionChanges()
    {
        await game.PlaySteps("run to-menu.play");
        await ReturnFromARaceAt("RATE", "until RateAppPromoViewController; wait 1; click rate_popup_ratebutton; click map_race_btn");
        Assert.True((bool)game.Save["DidUserRateApp"]!);

        // The same place in the order and the same flags as before, yet now the map's button is
        // clicked with no prompt answered first.
        await ReturnFromARaceAt("RATE", "wait 5; click map_race_btn");
        await ReturnFromARaceAt("PLG", "until AppPromoViewController; click ClosePromo; click map_race_btn");

        // A start with a different version in the save clears the rating, so the prompt may come
        // again.
        game.ChangeSave(save => save["starterPackGameVersion"] = "0.1");
        await game.PlaySteps("until menu_play_btn; wait 12");
        Assert.False((bool)game.Save["DidUserRateApp"]!);
    }

    [Fact]
    public Task ConnectSaysAtOnceThatThereIsNoAccountToSignInWith() => game.Play("connect-unavailable.play");

    /// <summary>
    /// Points the save at the given promotion, then starts a race and leaves it through the pause
    /// menu; the caller's steps take over from there.
    /// </summary>
    private Task<string> ReturnFromARaceAt(string promotion, string steps)
    {
        // The order is the quoted cell of its row: from a cell "A, B, C", the name B gives index
        // 1.
        string order = ContentFiles.ReadText("sheets/settings.csv").Split('\n').Single(line => line.StartsWith(Constants.PROMO_ORDER_PER_LEVEL));
        game.ChangeSave(save =>
        {
            // Both flags are set again on each call, or an earlier return could keep the popup
            // away.
            save["PromotypeToShowIndex"] = Array.IndexOf(order.Split('"')[1].Split(", "), promotion);
            (save["CanShowPopups"], save["HasSeenUserRateAppToday"]) = (true, false);
        });
        return game.PlaySteps($"{Relaunch}; {Race} 2; key Escape; click pause_menu_btn; {steps}");
    }
}
