/*
 * Plays the whole game through PlayedGame by written steps such as click, wait, until and key,
 * then checks the save it leaves. A test usually makes several runs on one game: the first reaches
 * the menu, and later ones begin with Relaunch, so a choice or purchase is also checked after the
 * game has come up again. Wallet and Selected read the save on every use, so a balance needed for
 * comparison must be copied into a local before anything is bought.
 */
using System.Text.Json.Nodes;

namespace Carvona.Tests.Game.Selection;

/// <summary>The whole game, from the launch on, as a player at level 10 whose ride is too slow for it.</summary>
public sealed class SelectionPlayTests : IDisposable
{
    private const string Relaunch = "until MainMenuViewController; wait 3";

    /// <summary>
    /// xUnit creates the class anew for each test, so purchases in one test do not reach the next.
    /// </summary>
    private readonly PlayedGame game = new("underdog");

    private (int Gold, int Diamonds) Wallet => ((int)Currencies["goldAmount"]!, (int)Currencies["diamondAmount"]!);

    private JsonNode Currencies => game.Save["Currencies"]!["currencyData"]!;

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task ARideIsBoughtForGoldAndACharacterForDiamonds()
    {
        await game.PlaySteps("run to-menu.play");
        var (gold, diamonds) = Wallet;
        await game.PlaySteps($"""
            {Relaunch}; click menu_garage_btn; wait 1; click selection_tab_rides; wait 1; click RI_Skateboard; wait 1; click Buy_gold
            wait 1; click selection_tab_characters; wait 1; click CH_Zuri; wait 1; click Buy_diamonds; wait 1
            """);
        // This run buys nothing: it waits until the new character stands in the menu and the
        // garage marks the new ride as selected, before the save itself is compared.
        await game.PlaySteps($"{Relaunch}; until Player/CH_Zuri; click menu_garage_btn; until RI_Skateboard/selection_selected_txt");

        Assert.Equal((gold - 500, diamonds - 10), Wallet);
        Assert.Equal(("CH_Zuri", "RI_Skateboard"), (Selected("Character"), Selected("Ride")));
    }

    [Fact]
    public Task AnUpgradeBoughtByKeysGivesTheFocusBackToItsButton() => game.Play("garage-upgrade-by-keys.play");

    [Fact]
    public async Task APowerupBoughtByKeysHandsTheFocusToItsNearestNeighbour()
    {
        // This test needs another starting profile, so it plays its own game and leaves the shared
        // field alone.
        using var rookie = new PlayedGame("rookie");
        await rookie.Play("used-powerup.play", "--scene", "GameTest");
    }

    [Fact]
    public Task TheWheelScrollsTheListPastTheFocusedRow() => game.Play("wheel-past-the-focus.play");

    [Fact]
    public async Task UpgradesMakeTheRaceFaster()
    {
        const string Race = """
            run to-selection.play; click selection_start_btn; wait 0.5; click selection_tryout_decline_btn
            click powerup_start_btn; ride; until ResultsViewController; wait 1
            """;
        const string Upgrade = "click Stat2/Upgrade; wait 0.5; click BuyUpgrade; wait 0.5";
        // A second game with the same profile rides the same steps without upgrades and gives the
        // time to beat.
        using var unchanged = new PlayedGame("underdog");
        await unchanged.PlaySteps($"run to-menu.play; {Race}");

        await game.PlaySteps("run to-menu.play");
        int gold = Wallet.Gold;
        await game.PlaySteps($"{Relaunch}; run to-selection.play; {Upgrade}; {Upgrade}; {Upgrade}; {Upgrade}");
        // The price rises with each level, so the four upgrades cost 530 gold together.
        Assert.Equal(gold - (100 + 120 + 140 + 170), Wallet.Gold);

        await game.PlaySteps($"{Relaunch}; {Race}");
        // The upgraded ride must be faster by at least 1; the lower bound rejects a time of zero.
        Assert.InRange(RaceTime(game), 1, RaceTime(unchanged) - 1);
    }

    /// <summary>
    /// The first row leaves through the pause menu and dismisses the offer to buy the tried ride.
    /// The second just ends the run while the race is still on.
    /// </summary>
    [Theory]
    [InlineData("click Pause; click pause_menu_btn; until BuyTried; wait 1; key Escape; wait 1")]
    [InlineData("wait 0.1")]
    public async Task ATriedRideGoesBackWhetherTheRaceIsLeftOrTheGame(string leave)
    {
        await game.PlaySteps("run to-menu.play");
        var (gold, diamonds) = Wallet;
        await game.PlaySteps($"""
            {Relaunch}; run to-selection.play; click selection_start_btn; wait 0.5; click TryOut
            click powerup_start_btn; until RI_Moped; ride 1; {leave}
            """);
        await game.PlaySteps($"{Relaunch}; until Player/RI_SwimmingTube_Skin02");

        // The diamond paid for the try-out stays spent, but the player's own ride is selected
        // again and the tried one is not among the unlocks.
        Assert.Equal(((gold, diamonds - 1), "RI_SwimmingTube_Skin02"), (Wallet, Selected("Ride")));
        Assert.DoesNotContain("RI_Moped", game.Save["RideUnlocks"]!.ToJsonString());
    }

    [Fact]
    public async Task EveryPowerupIsUsedInOneRaceAndPaidForOnce()
    {
        await game.PlaySteps("run to-menu.play");
        int diamonds = Wallet.Diamonds;
        await game.PlaySteps($"""
            {Relaunch}; run to-selection.play; click selection_start_btn; wait 0.5; click selection_tryout_decline_btn
            click Shield/powerup_use_btn; click CoinDoubler/BuyPowerup; click SuperHero/BuyPowerup; until Active#3
            click powerup_start_btn; ride 1; until {Constants.SUPERHERO_BOY_IDENTIFIER} 0.1; key Space; click BuyTurbo; wait 1
            """);
        await game.PlaySteps($"{Relaunch}; until Player/CH_Finn");

        // Three things are bought at 2 diamonds each: the doubler, the hero and the turbo. The
        // shield is used from stock and costs nothing.
        Assert.Equal(diamonds - 3 * 2, Wallet.Diamonds);
        Assert.Equal(("CH_Finn", "RI_SwimmingTube_Skin02"), (Selected("Character"), Selected("Ride")));
    }

    /// <summary>
    /// Single throws unless the save holds exactly one score for level 10, so an unfinished race
    /// fails here.
    /// </summary>
    private static float RaceTime(PlayedGame played) =>
        (float)played.Save["LevelScores"]!["levelScores"]!.AsArray().Single(score => (int)score!["levelIdentifier"]! == 10)!["fastestTime"]!;

    /// <summary>
    /// The kind is the start of the key: "Ride" reads RideSkinSelections.
    /// </summary>
    private string Selected(string kind) => (string)game.Save[$"{kind}SkinSelections"]!["mainSelectedSkin"]!["identifier"]!;
}
