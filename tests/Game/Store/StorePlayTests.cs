/*
 * Plays the real game from scripts and then checks the save for what the store, the garage, a race
 * and its offers did to the player's money, rides and packs. Each test owns one PlayedGame with
 * the "rookie" save and disposes of it at the end. PlaySteps runs a script of steps parted by
 * semicolons or line breaks, and the JSON in game.Save is read once it returns. Balances and Rides
 * pick the values out of that JSON, and AssertBalancesAfterRestart plays a second script to see
 * that they last.
 */
using System.Text.Json.Nodes;

namespace Carvona.Tests.Game.Store;

/// <summary>The rookie has 8 diamonds, and 650 gold once the login bonus is claimed.</summary>
public sealed class StorePlayTests
{
    /// <summary>
    /// Has no semicolon at its end, so that it can be spliced into the middle of a script or close
    /// a line. The reward has to be gone before the next step, or a following click could meet the
    /// reward view instead of the store.
    /// </summary>
    private const string Collect = "until RewardViewController; wait 1; key Enter; gone RewardViewController; wait 1";

    [Fact]
    public async Task OnlyAVideoThatIsWatchedToTheEndBringsDiamonds()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps($"""
            run to-menu.play; click menu_store_btn
            click Buy; wait 2; click CloseVideo; gone ChannelVideo; wait 3
            click Buy; wait 1; key Escape; gone ChannelVideo; wait 3
            click Buy; {Collect}; until "18"
            """);

        // The first two videos are closed early, by button and by Escape, and must pay nothing.
        // Only the third adds its 10, so 8 becomes 18.
        await AssertBalancesAfterRestart(game, gold: 650, diamonds: 18);
    }

    [Fact]
    public async Task TheKeysAloneWatchAVideoAndLeaveTheStore()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps($"""
            run to-menu.play; click menu_store_btn; until StoreViewController; wait 1
            key Down; key Enter; until ChannelVideo 1; {Collect}
            key Escape; until MainMenuViewController 2
            """);

        Assert.Equal(18, Balances(game.Save).Diamonds);
    }

    [Fact]
    public async Task RunningShortLeadsToTheLimitedOfferOnceAndThenToTheTopUp()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps($"""
            run to-menu.play; click menu_store_btn; click store_tab_gold; wait 1
            click "50"; until GetOffer; wait 0.5; key Escape; gone GetOffer 1
            click "50"; click GetOffer; {Collect}; until "33"
            click "50"; click GetDiamonds; {Collect}; until "93"
            click "50"; {Collect}
            """);

        // The 50 diamonds buy 5500 gold. Declining the first offer pays nothing, taking it lifts 8
        // to 33, the top-up lifts 33 to 93, and only then can the 50 be paid, which leaves 43.
        await AssertBalancesAfterRestart(game, gold: 650 + 5500, diamonds: 8 + 25 + 60 - 50);
    }

    [Fact]
    public async Task MissingGoldIsHadForDiamonds()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps($"""
            run to-menu.play; click menu_garage_btn; click selection_tab_rides; click "Soapbox"
            click Buy_gold; click GetGold; {Collect}
            """);

        // The ride costs 50 gold more than the 650 at hand. One diamond brings just those 50, and
        // the 700 still there shows that the top-up alone does not buy the ride.
        await AssertBalancesAfterRestart(game, gold: 700, diamonds: 7);
    }

    [Fact]
    public async Task APackIsPreviewedAndBought()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps("""
            run to-menu.play; click menu_garage_btn; click selection_tab_packs
            click "Dream Rides"; until PackPreviewViewController; until RI_Unicorn; wait 1; key Escape; gone PreviewModeHandler 1
            click "Dream Rides"; click GetPack; until PackRewardViewController; wait 1; key Enter
            gone PackPreviewViewController 3; until SelectionViewController; wait 1; gone "Dream Rides" 1
            """);

        // Both balances stay as they were, since the pack is paid for with neither gold nor
        // diamonds.
        await AssertBalancesAfterRestart(game, gold: 650, diamonds: 8);
        Assert.Equal([1], game.Save["Packs"]!["playerBoughtPacks"]!.AsArray().Select(pack => (int)pack!["identifier"]!));
        // Order counts here: the two rides the player already had come first, then the three from
        // the pack.
        Assert.Equal(["RI_Bicycle", "RI_SwimmingTube_Skin02", "RI_Unicorn", "RI_Sleigh", "RI_Saucer"], Rides(game.Save));
    }

    [Fact]
    public async Task ASpecialOfferIsTakenAfterARace()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps($"""
            # Three stars would pay an achievement's diamonds, and the stunts' experience a new player level's.
            click powerup_start_btn; wait 15; ride-plain; click results_next_btn; {Collect}
            click DailyQuestViewController/common_continue
            click BuyTier3; {Collect}; gone BuyTier3 1
            click BuyTier2; until GetDiamonds; wait 0.5; key Escape; gone GetDiamonds 1; until BuyTier2
            click common_continue; until MainMenuViewController
            """, "--scene", "GameTest");

        // The third tier is bought for 4 diamonds. The second then asks for more than the 4 left,
        // and escaping from that top-up must cost nothing.
        Assert.Equal(8 - 4, Balances(game.Save).Diamonds);
        Assert.Equal(["RI_Bicycle", "RI_SwimmingTube_Skin02", "RI_Skateboard"], Rides(game.Save));
    }

    [Fact]
    public async Task TheRaceGoesOnAfterATopUpIsDeclinedOrTaken()
    {
        using var game = new PlayedGame("rookie");
        await game.PlaySteps("run to-menu.play");
        // Edited between two scripts, so that the race starts with no diamonds and the first turbo
        // cannot be paid for. The keys on this path must already be in the save, or the lookup
        // throws.
        game.ChangeSave(save => save["Currencies"]!["currencyData"]!["diamondAmount"] = 0);
        await game.PlaySteps($"""
            until menu_play_btn; wait 2; run to-selection.play; click selection_start_btn
            click powerup_start_btn; ride 1; key Space
            click BuyTurbo; until GetOffer; wait 0.5; key Escape; until "GO!" 5
            click BuyTurbo; click GetOffer; {Collect}; click BuyTurbo; wait 1
            """);

        // The declined offer leaves 0 diamonds, the accepted one brings 25, and the turbo bought
        // afterwards takes 2.
        Assert.Equal(25 - 2, Balances(game.Save).Diamonds);
    }

    [Fact]
    public async Task AClickBesideTheRowsLeavesTheGoldInSight()
    {
        using var game = new PlayedGame("rookie");
        string sight = await game.PlaySteps("""
            run to-menu.play; click menu_store_btn; click store_tab_gold; wait 1
            click StoreTableViewHandler/ScrollBar; wait 1; look
            """);

        // The quotes belong to the text searched for, so a longer number that contains 39000 does
        // not pass.
        Assert.Contains("\"39000\"", sight);
    }

    /// <summary>
    /// Checks the save twice, before and after another start of the game. The first check catches a
    /// balance that was not written, the second one that changes on loading, such as a login bonus
    /// paid again. The script between them also waits until the gold is on the screen.
    /// </summary>
    private static async Task AssertBalancesAfterRestart(PlayedGame game, int gold, int diamonds)
    {
        Assert.Equal((gold, diamonds), Balances(game.Save));
        await game.PlaySteps($"until MainMenuViewController; until \"{gold}\"; wait 2");
        Assert.Equal((gold, diamonds), Balances(game.Save));
    }

    private static (int Gold, int Diamonds) Balances(JsonNode save) =>
        ((int)save["Currencies"]!["currencyData"]!["goldAmount"]!, (int)save["Currencies"]!["currencyData"]!["diamondAmount"]!);

    /// <summary>
    /// Keeps the order of the save, so callers compare the order of the rides as well as their
    /// names.
    /// </summary>
    private static IEnumerable<string> Rides(JsonNode save) =>
        save["RideUnlocks"]!["playerRideUnlocks"]!.AsArray().Select(ride => (string)ride!["identifier"]!);
}
