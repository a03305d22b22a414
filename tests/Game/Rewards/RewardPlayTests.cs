namespace Carvona.Tests.Game.Rewards;

public sealed class RewardPlayTests
{
    private const string Race = "GameTest";

    [Fact]
    public async Task ARaceBringsALevelAQuestAndTheGrandChest()
    {
        using var game = new PlayedGame("quester");
        await game.PlaySteps("run quest-race.play", "--scene", Race);

        var quests = game.Save["QuestManagerSaveData"]!;
        Assert.Equal((1, 0), ((int)quests["numberOfTimesOpenedGrandPrize"]!, quests["tickets"]!.AsArray().Count));
        Assert.DoesNotContain("races_short", quests["quests"]!.ToJsonString());
    }

    [Fact]
    public async Task TheSuperPrizeOpensOnlyWhenDueAndShowsItsSpin()
    {
        using var game = new PlayedGame("rookie");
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
        int goldBefore = 450;
        for (int day = 1; day <= 8; day++)
        {
            string ride = day == 7 ? "; until RewardViewController; wait 0.6; key Enter; gone RewardViewController" : "";
            await game.PlaySteps("run to-menu.play" + ride, "--now", $"2026-06-0{day}T09:0{day}:00Z");
            paid.Add(Gold(game) - goldBefore);
            goldBefore = Gold(game);
        }

        Assert.Equal([200, 0, 400, 0, 750, 500, 1000, 200], paid);
        Assert.Equal(2 + 1, game.Save["RideUnlocks"]!["playerRideUnlocks"]!.AsArray().Count);
    }

    [Fact]
    public async Task QuittingOnARewardScreenNeitherLosesNorDoublesIt()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps("until DailyBonusViewController");
        Assert.Equal(650, Gold(game));

        await game.PlaySteps("until menu_quests_btn; wait 4; gone DailyBonusViewController 0.1", "--now", "2026-06-01T10:00:00Z");
        Assert.Equal(650, Gold(game));
    }

    [Fact]
    public async Task OneQuestADayCanBeReplaced()
    {
        using var game = new PlayedGame("quester");
        await game.PlaySteps("""
            run to-menu.play; click menu_quests_btn; until "Marathon"
            click Quest3/daily_quest_replace_btn; click common_yes
            gone "Marathon"; gone daily_quest_replace_btn
            wait 0.5; key Escape; until MainMenuViewController
            """);
        await game.PlaySteps(
            "run to-menu.play; click menu_quests_btn; until Quest3/daily_quest_replace_btn; gone \"Marathon\" 0.1",
            "--now", "2026-06-02T10:00:00Z");
    }

    private static int Gold(PlayedGame game) => (int)game.Save["Currencies"]!["currencyData"]!["goldAmount"]!;

    private static int Diamonds(PlayedGame game) => (int)game.Save["Currencies"]!["currencyData"]!["diamondAmount"]!;
}
