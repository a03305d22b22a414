/*
 * Plays the whole game through scripted steps and then inspects the save as JSON, or the text that
 * a look step prints. A PlayedGame begins from a named save and keeps it from one PlaySteps call
 * to the next, so a second call acts as a later start by the same player. Between calls ChangeSave
 * can edit the save, which SetQuests uses to bring the quests to a known state. An until or gone
 * step is itself a check, so some tests need no assertion after the script.
 */
using System.Text.Json.Nodes;

namespace Carvona.Tests.Game.Rewards;

public sealed class RewardPlayTests
{
    private const string Race = "GameTest";

    /// <summary>When the quests that a test sets up as completed were completed: the day before the game's day.</summary>
    private static readonly DateTime Completed = new(2026, 5, 31, 8, 0, 0, DateTimeKind.Utc);

    [Fact]
    public async Task ARaceBringsALevelAQuestAndTheGrandChest()
    {
        using var game = new PlayedGame("quester");
        await game.PlaySteps("run quest-race.play", "--scene", Race);

        var quests = game.Save["QuestManagerSaveData"]!;
        // One grand prize opened and no tickets left shows that the chest took the tickets it
        // cost.
        Assert.Equal((1, 0), ((int)quests["numberOfTimesOpenedGrandPrize"]!, quests["tickets"]!.AsArray().Count));
        Assert.DoesNotContain("races_short", quests["quests"]!.ToJsonString());
    }

    [Fact]
    public async Task TheResultsShowTheirFocusAgainWhenTheLevelUpHasGone()
    {
        using var game = new PlayedGame("quester");
        await game.Play("results-after-level-up.play", "--scene", Race);
    }

    [Fact]
    public async Task TheSuperPrizeOpensOnlyWhenDueAndShowsItsSpin()
    {
        using var game = new PlayedGame("rookie");
        // The first click comes before the prize is due and must not bring up the wheel. Only
        // after the waiting time does the chest accept Enter.
        await game.PlaySteps("""
            click PowerupViewController/SuperPrize; click Chest; wait 3; gone PrizeWheelViewController 0.1
            until "Open the chest!" 600; key Enter; run spin-wheel.play
            key Enter; until PowerupViewController
            """, "--scene", Race);

        Assert.True(Diamonds(game) >= 8 + 3);
    }

    [Fact]
    public async Task EightLoginDaysPayAWeekWithOneRideAndBeginAgain()
    {
        using var game = new PlayedGame("rookie");
        List<int> paid = [];
        // The gold that this save starts with; the first day's 200 is measured from it.
        int goldBefore = 450;
        for (int day = 1; day <= 8; day++)
        {
            // Day seven also brings a ride on a screen of its own, which must be closed before the
            // run ends.
            string ride = day == 7 ? "; until RewardViewController; wait 0.6; key Enter; gone RewardViewController" : "";
            // Each start lies 24 hours and one minute after the one before: 09:01 on the first
            // day, 09:02 on the second. That is just past a full day.
            await game.PlaySteps("run to-menu.play" + ride, "--now", $"2026-06-0{day}T09:0{day}:00Z");
            paid.Add(Gold(game) - goldBefore);
            goldBefore = Gold(game);
        }

        // A zero is a day whose bonus contains no gold. Day eight pays 200 like day one, which
        // shows that the week begins again.
        Assert.Equal([200, 0, 400, 0, 750, 500, 1000, 200], paid);
        Assert.Equal(2 + 1, game.Save["RideUnlocks"]!["playerRideUnlocks"]!.AsArray().Count);
    }

    [Fact]
    public async Task TheLoginWeekShowsWhatEachDayPays()
    {
        using var game = new PlayedGame("rookie");
        // 750 and 1000 are the gold that days five and seven pay in the test above, here expected
        // on the bonus screen.
        await game.PlaySteps("until DailyBonusViewController; until \"750\" 2; until \"1000\" 2; until \"15\" 2");
    }

    // The thousandth object smashed, early in the race, completes an achievement: its notice names it and what it paid, over the
    // race that goes on beneath it, and goes by itself.
    [Fact]
    public async Task AnAchievementCompletedInARaceIsAnnouncedWithWhatItPaid()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps("run to-menu.play");
        // One below the goal, so the first object smashed in the next run completes it.
        game.ChangeSave(save => save["Achievements"]!["destructablesKilledInRaces"] = 999);

        string sight = await game.PlaySteps("""
            until menu_play_btn; wait 2; run to-selection.play; click selection_start_btn; click powerup_start_btn
            ride 6.5; look; wait 4; gone "Wrecking Ball" 0.1
            """);

        // The race's own screen is still listed while the notice shows, so the notice has not
        // interrupted it.
        Assert.Contains("screens:   GameHUDViewController", sight);
        Assert.Contains("\"Achievement unlocked!\" \"Wrecking Ball\" \"+25\"", sight);
        Assert.True((bool)game.Save["Achievements"]!["completedNewAchievement"]!);
    }

    [Fact]
    public async Task QuittingOnARewardScreenNeitherLosesNorDoublesIt()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps("until DailyBonusViewController");
        // 450 at the start plus 200 for day one. The gold is already saved while its screen is
        // still open.
        Assert.Equal(650, Gold(game));

        // A second start on the same day must neither show the bonus again nor pay it, so the sum
        // stays at 650.
        await game.PlaySteps("until menu_quests_btn; wait 4; gone DailyBonusViewController 0.1", "--now", "2026-06-01T10:00:00Z");
        Assert.Equal(650, Gold(game));
    }

    [Fact]
    public async Task OneQuestADayCanBeReplaced()
    {
        using var game = new PlayedGame("quester");
        // After the replacement the button must disappear, since the day's one change is spent.
        await game.PlaySteps("""
            run to-menu.play; click menu_quests_btn; until "Marathon"
            click Quest3/daily_quest_replace_btn; click common_yes
            gone "Marathon"; gone daily_quest_replace_btn
            wait 0.5; key Escape; until MainMenuViewController
            """);
        // The next day brings the button back, while the replaced quest must stay away: the
        // exchange was saved.
        await game.PlaySteps(
            "run to-menu.play; click menu_quests_btn; until Quest3/daily_quest_replace_btn; gone \"Marathon\" 0.1",
            "--now", "2026-06-02T10:00:00Z");
    }

    [Fact]
    public async Task EnterOnTheQuestsFromTheMenuOffersToReplaceTheFirstQuest()
    {
        using var game = new PlayedGame("quester");
        // Nothing is selected before Enter, so the focus that the screen sets by itself must lie
        // on the first quest's replace button.
        await game.PlaySteps("""
            run to-menu.play; click menu_quests_btn; until Quest1/daily_quest_replace_btn; wait 0.5
            key Enter; until common_yes
            """);
    }

    [Fact]
    public async Task BarsLeftBeforeTheyCaughtUpStandWhereTheirQuestsDoWhenTheScreenComesBack()
    {
        using var game = new PlayedGame("quester");
        await game.PlaySteps("run to-menu.play");
        // Half of 8 and half of 2, from SetQuests. Bars left at their earlier positions would read
        // 2/8 and 0/2 instead.
        string[] covered = ["4/8", "1/2"];

        // Claimed at once, while the other bars are still to move; then left at once and opened again.
        SetQuests(game);
        string claimed = await game.PlaySteps("""
            click menu_quests_btn; until DailyQuestViewController; click Quest1/common_claim
            until RewardViewController; wait 0.6; key Enter; gone RewardViewController; until "Record Breaker"; look
            """);
        // The first pass claimed a quest and moved the bars, so the same starting state has to be
        // written again.
        SetQuests(game);
        string left = await game.PlaySteps("""
            until menu_quests_btn; click menu_quests_btn; until DailyQuestViewController; wait 0.6; key Escape; until MainMenuViewController
            click menu_quests_btn; until "Record Breaker"; look
            """);

        foreach (string shown in new[] { claimed, left }.Select(LastLook))
            Assert.All(covered, figure => Assert.Contains($"\"{figure}\"", shown));

        // Takes the output from its last list of texts onward, so that figures printed earlier
        // cannot satisfy the check.
        static string LastLook(string output) => output[output.LastIndexOf("texts:", StringComparison.Ordinal)..];
    }

    // Two won races count toward a completed quest of races and toward one of a checkpoint in one go, which each race also starts
    // afresh; until they are claimed, neither completes again.
    [Fact]
    public async Task ACompletedQuestEarnsItsTicketOnceHoweverManyRacesFollow()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps("run to-menu.play");
        game.ChangeSave(save =>
        {
            var quests = save["QuestManagerSaveData"]!;
            quests["quests"] = new JsonArray(
                Quest("races_short", 3, 0, 1, 1, completed: true), Quest("one_go_short", 1, 1, 1, 1, completed: true));
            quests["tickets"] = new JsonArray(
                new JsonObject { ["completedTimeStamp"] = Completed.Ticks, ["hasShownReceivedEffect"] = true });
        });

        await game.PlaySteps("""
            until menu_play_btn; wait 2; run to-selection.play; click selection_start_btn; click powerup_start_btn; ride; onward
            click map_race_btn; until selection_start_btn; wait 1; click selection_start_btn; click powerup_start_btn; ride; onward
            """);

        var saved = game.Save["QuestManagerSaveData"]!;
        // Two races of three add 2/3 to a quest that already stood at 1, so progress goes on past
        // completion while the ticket count and the completion times stay as they were.
        Assert.Equal(1 + 2 / 3f, (float)saved["quests"]![0]!["progress"]!, 0.001f);
        Assert.Single(saved["tickets"]!.AsArray());
        Assert.All(saved["quests"]!.AsArray(), quest => Assert.Equal(Completed.Ticks, (long)quest!["completedTimestampTicks"]!));
    }

    /// <summary>
    /// The first quest is complete and can be claimed. The other two have more progress than their
    /// bars last showed, so their bars still have to move when the screen opens.
    /// </summary>
    private static void SetQuests(PlayedGame game) => game.ChangeSave(save => save["QuestManagerSaveData"]!["quests"] = new JsonArray(
        Quest("races_short", 3, 0, 1, 1, completed: true), Quest("checkpoints_short", 8, 1, 0.5f, 0.25f),
        Quest("records_short", 2, 2, 0.5f, 0)));

    /// <summary>
    /// Progress is a share of the quantity, where 1 is complete; shown is the share that the bar
    /// last displayed. The completed flag only sets the time stamp, so a caller must also pass a
    /// progress of 1.
    /// </summary>
    private static JsonObject Quest(string identifier, int quantity, int slot, float progress, float shown, bool completed = false) => new()
    {
        ["identifier"] = identifier,
        ["quantity"] = quantity,
        ["slotIndex"] = slot,
        ["progress"] = progress,
        ["previousVisualProgress"] = shown,
        ["completedTimestampTicks"] = completed ? Completed.Ticks : 0,
    };

    [Fact]
    public async Task OneWonRaceAdvancesEveryQuestThatItShould()
    {
        string[] quests =
        [
            "races_short", "stunts_short", "checkpoints_short", "bronze_short", "records_short", "airtime_short", "xp_short",
            "beachballs_short", "signs_short", "one_go_short", "gold_medium", "stars_medium", "silver_medium",
            "finn_medium", "levels_long", "goldstars_long", "frontflips_short",
        ];
        using var game = new PlayedGame("rookie");
        await game.PlaySteps("run to-menu.play");
        // At a quantity of 1000, one race moves the quests only a little, so they should stay
        // unfinished and remain in the list to be checked.
        game.ChangeSave(save => save["QuestManagerSaveData"]!["quests"] =
            new JsonArray([.. quests.Select(id => new JsonObject { ["identifier"] = id, ["quantity"] = 1000 })]));

        await game.PlaySteps("click powerup_start_btn; ride; wait 10; click results_next_btn; wait 2", "--scene", Race);

        var advanced = game.Save["QuestManagerSaveData"]!["quests"]!.AsArray().Where(quest => (float)quest!["progress"]! > 0);
        // The comparison includes the order, so the save must keep the quests as they were
        // written. A quest that did not advance shows up as a gap.
        Assert.Equal(quests, advanced.Select(quest => (string)quest!["identifier"]!));
    }

    /// <summary>
    /// Reads the save as it stands after the last run; a missing entry throws instead of counting
    /// as zero.
    /// </summary>
    private static int Gold(PlayedGame game) => (int)game.Save["Currencies"]!["currencyData"]!["goldAmount"]!;

    private static int Diamonds(PlayedGame game) => (int)game.Save["Currencies"]!["currencyData"]!["diamondAmount"]!;
}
