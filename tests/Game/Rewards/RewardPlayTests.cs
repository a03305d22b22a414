namespace Carvona.Tests.Game.Rewards;

public sealed class RewardPlayTests
{
    private const string Race = "GameTest";

    [Fact]
    public async Task ARaceBringsALevelAQuestAndTheGrandChest()
    {
        using var game = new PlayedGame("quester");
        await game.PlaySteps("run quest-race.txt", "--scene", Race);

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
            until "Tap the chest to open it!" 600; key Enter; run spin-wheel.txt
            key Enter; until PowerupViewController
            """, "--scene", Race);

        Assert.True(Diamonds(game) >= 8 + 3);
    }

    private static int Diamonds(PlayedGame game) => (int)game.Save["Currencies"]!["currencyData"]!["diamondAmount"]!;
}
