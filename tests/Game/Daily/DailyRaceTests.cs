using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Carvona.Backend;

namespace Carvona.Tests.Game.Daily;

public sealed class DailyRaceTests
{
    private const string Tomorrow = "2026-06-02T09:00:00Z";
    private const string FirstRace = "run to-menu.play; click menu_daily_btn; run daily-start.play; ride; until daily_submit_btn";
    private const string OpenLobby = "click OnDailyChallengeLeaderboardButtonClick; until DailyChallengeViewController; wait 1";
    private const string ToTheLevelUp = """
        click menu_daily_btn; run daily-start.play; ride; until daily_submit_btn; until "Target"
        until LevelUpViewController; click common_continue
        """;

    [Fact]
    public async Task A_lone_player_beats_the_target_watches_the_ghost_and_is_paid_once_the_next_day()
    {
        using var game = new PlayedGame("rookie");
        string board = await game.PlaySteps($"""
            {FirstRace}; until "Target"; run daily-to-lobby.play; look
            key Down; key Up; key Up; key Up; focused Back; key Down; key Right; focused Ghost; key Up; key Left; key Left; focused BronzeTab; key Down; focused Ghost
            click Ghost; click daily_watch_btn; until daily_rewatch_btn 90; wait 1; click daily_board_btn; until DailyChallengeViewController
            """);
        Assert.Matches("""\"1\" \"\d+\" \"[\w ]+\" \"\d{3,}m\" """, board);
        Assert.Equal((450 + 200 + 200, 8), Wallet(game));

        await game.PlaySteps($"""
            run to-menu.play; click OnDailyChallengeLeaderboardButtonClick; until "Your rank: 1"; until "1000"
            """, "--now", Tomorrow);
        var paid = Wallet(game);
        Assert.Contains("RI_Duck", game.Save["RideUnlocks"]!.ToJsonString());

        await game.PlaySteps($"""wait 5; {OpenLobby}; until "Yesterday's winners"; until daily_empty_board_txt""", "--now", Tomorrow);
        Assert.Equal(paid, Wallet(game));
    }

    [Fact]
    public async Task A_races_distance_is_the_same_on_its_result_in_its_quest_and_in_its_analytics()
    {
        const int Quantity = 2500;
        const float Before = 200.4f;
        using var game = new PlayedGame("rookie");
        await game.PlaySteps("run to-menu.play");
        game.ChangeSave(save => save["QuestManagerSaveData"]!["quests"] = new JsonArray(new JsonObject
        {
            ["identifier"] = "challenge_distance_medium", ["quantity"] = Quantity, ["slotIndex"] = 0,
            ["progress"] = Before / Quantity, ["previousVisualProgress"] = Before / Quantity,
        }));

        string result = await game.PlaySteps(
            "until menu_play_btn; wait 2; click menu_daily_btn; run daily-start.play; ride; until daily_submit_btn; wait 3; look");

        int metres = int.Parse(Regex.Match(result, "\"(\\d+) m\" \"Winner!\"").Groups[1].Value, CultureInfo.InvariantCulture);
        float quest = (float)game.Save["QuestManagerSaveData"]!["quests"]![0]!["progress"]! * Quantity - Before;
        Assert.Equal(metres, quest, 0.05f);
        var complete = File.ReadLines(game.Folder[AnalyticsLog.FileName]).Select(line => JsonNode.Parse(line)!)
            .Single(line => (string?)line["event"] == "level_complete");
        Assert.Equal(metres, (int)complete["parameters"]!["Score"]!);
    }

    [Fact]
    public async Task A_paused_daily_race_shows_the_time_left_offers_no_restart_and_counts_down_again()
    {
        using var game = new PlayedGame("rookie");
        string paused = await game.PlaySteps("""
            run to-menu.play; click menu_daily_btn; run daily-start.play; ride 5; key Escape; until pause_resume_btn; wait 1; look
            click pause_resume_btn; until "3"; until "GO!"
            """);

        Assert.Matches("\"Paused\" \"00:5\\d:", paused);
        Assert.DoesNotContain("\"Restart\"", paused);
    }

    [Fact]
    public async Task A_lone_player_is_set_against_the_leagues_target_with_no_distance_of_their_own_yet()
    {
        using var game = new PlayedGame("rookie");
        string start = await game.PlaySteps(
            "run to-menu.play; click menu_daily_btn; until SelectionViewController; wait 1; key Enter; until daily_start_btn; wait 1; look");

        Assert.Single(Regex.Matches(start, "\"750 m\""));
        Assert.DoesNotContain("\"0 m\"", start);
    }

    [Fact]
    public async Task A_retry_rides_the_same_course_again_and_pays_again()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps($"""
            {FirstRace}; wait 0.4; click common_retry; until daily_start_btn; until "850"; wait 1; key Enter
            until PowerupViewController; wait 1; key Enter; ride; until daily_submit_btn; until "1050"
            """);
    }

    [Fact]
    public async Task A_retry_after_midnight_and_a_new_league_is_raced_for_the_league_of_its_course()
    {
        using var game = await OneRaceFromALevel();
        string start = await game.PlaySteps($"""
            {ToTheLevelUp}; wait 100; click common_retry; until daily_start_btn; until "750 m"; wait 3; look
            """, "--now", "2026-06-01T23:58:00Z");
        Assert.Contains("\"JACKPOT\" \"200\"", start);
    }

    [Fact]
    public async Task A_level_reached_on_the_result_counts_its_gold_onto_the_players_gold_there()
    {
        using var game = await OneRaceFromALevel();
        string result = await game.PlaySteps($"""
            {ToTheLevelUp}; until daily_submit_btn; wait 2; look
            """);

        Assert.Contains($"\"{Wallet(game).Gold}\"", result);
    }

    /// <summary>A rookie whom the next daily race brings to a new level.</summary>
    private static async Task<PlayedGame> OneRaceFromALevel()
    {
        var game = new PlayedGame("rookie");
        await game.PlaySteps("wait 1");
        game.ChangeSave(save => save["Experience"]!["data"]!["experience"] = 1060);
        return game;
    }

    [Fact]
    public async Task The_second_player_races_the_ghost_of_the_first_and_both_are_on_the_board()
    {
        using var folder = new TempFolder();
        await using var backend = await BackendServer.StartAsync(new BackendOptions(folder.Path) { Clock = new ScriptedHost("").Clock });
        using PlayedGame first = new("rookie"), second = new("rookie");

        await first.PlaySteps($"{FirstRace}; run daily-to-lobby.play", "--backend", $"{backend.Address}");
        string seen = await second.PlaySteps("""
            run to-menu.play; click menu_daily_btn; run daily-start.play; wait 6; until GhostIndicator; ride
            run daily-to-lobby.play; look
            """, "--backend", $"{backend.Address}", "--seed", "2");

        Assert.Contains("Ghost, Ghost", seen);
        Assert.Equal(450 + 200, Wallet(second).Gold);
    }

    [Fact]
    public async Task A_second_race_names_the_player_as_the_board_does_and_never_sets_them_against_their_own_run()
    {
        using var game = new PlayedGame("rookie");
        string seen = await game.PlaySteps($"""
            {FirstRace}; run daily-to-lobby.play; look
            click daily_race_btn; until SelectionViewController; wait 1; key Enter; until daily_start_btn; wait 1; look
            """);

        string name = Regex.Match(seen, "\"1\" \"\\d+\" \"([\\w ]+)\" \"\\d+m\"").Groups[1].Value;
        Assert.Matches($"\"Daily Challenge\" \"\\d+\" \"{name}\" \"0\" \"Target\"", seen);
    }

    [Fact]
    public async Task A_new_players_first_card_names_them_as_the_board_then_does()
    {
        using var game = new PlayedGame("rookie");
        string seen = await game.PlaySteps("""
            run to-menu.play; click menu_daily_btn; until SelectionViewController; wait 1; key Enter; until daily_start_btn; wait 1; look
            key Enter; until PowerupViewController; wait 1; key Enter; ride; until daily_submit_btn; run daily-to-lobby.play; look
            """);

        string card = Regex.Match(seen, "\"Daily Challenge\" \"\\d+\" \"([\\w ]+)\" ").Groups[1].Value;
        Assert.Matches($"\"1\" \"\\d+\" \"{card}\" \"\\d+m\"", seen);
    }

    [Fact]
    public async Task The_next_day_the_card_still_names_the_player_as_the_board_did()
    {
        using var game = new PlayedGame("rookie");
        string board = await game.PlaySteps($"{FirstRace}; run daily-to-lobby.play; look");
        string name = Regex.Match(board, "\"1\" \"\\d+\" \"([\\w ]+)\" \"\\d+m\"").Groups[1].Value;

        // Yesterday's rank pays first: a reward, a level and a spin of the wheel.
        string card = await game.PlaySteps("""
            run to-menu.play; click menu_daily_btn; until DailyChallengeRewardViewController; wait 1; click common_continue
            until LevelUpViewController; wait 1; click common_continue; until PrizeWheelViewController; run spin-wheel.play
            until SelectionViewController; wait 1; key Enter; until daily_start_btn; wait 1; look
            """,
            "--now", "2026-06-02T10:00:00Z");

        Assert.Matches($"\"Daily Challenge\" \"\\d+\" \"{name}\" ", card);
    }

    [Fact]
    public async Task At_midnight_the_open_lobby_moves_on_to_the_new_day()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps(
            $"{FirstRace}; run daily-to-lobby.play; until Ghost; until DailyChallengeRewardViewController 120", "--now", "2026-06-01T23:58:00Z");
    }

    internal static (int Gold, int Diamonds) Wallet(PlayedGame game) => game.Save["Currencies"]!["currencyData"] is { } wallet
        ? ((int)wallet["goldAmount"]!, (int)wallet["diamondAmount"]!)
        : default;
}
