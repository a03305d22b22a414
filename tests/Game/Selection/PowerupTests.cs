/*
 * Checks the powerup cards offered before a race: what they charge, what they switch on, what they
 * report and how Escape leaves them. Each test sets balances and stock with StartWith and then
 * calls OpenRace, which loads the scene and waits until the start button can be pressed. From
 * there the helpers of SelectionTest press controls by name, and the results are read from Wallet,
 * the save and the race's LevelManager.
 */
using Carvona.Tools;

namespace Carvona.Tests.Game.Selection;

public sealed class PowerupTests : SelectionTest
{
    private static LevelManager Race => LevelManager.Instance;

    [Fact]
    public void EachPowerupIsPaidForOnceAndWorksInTheRace()
    {
        StartWith(0, 5, save => save.Powerups.data = [new("PU_Shield", 2)]);
        OpenRace();
        Press("Shield/powerup_use_btn", "CoinDoubler/BuyPowerup", "SuperHero/BuyPowerup");
        Assert.Equal(3, Sight.Find("Active").Count());

        Press("powerup_start_btn");
        RunUntil(() => Race.GameState == GameState.Playing);
        Assert.True(Player.PlayerReference!.IsInvincible && Race.CoinDoublerIsActive);
        Assert.Equal((Constants.SUPERHERO_BOY_IDENTIFIER, Constants.SUPERHERO_BOY_RIDE_IDENTIFIER), Previewed);

        RestartData();
        // One diamond of 5 is left, because the shield came from the stock of 2 and only the other
        // two cards charged. The saved pair is still the player's own, although the hero was shown
        // in the race.
        Assert.Equal(((0, 1), ("CH_Finn", "RI_Bicycle")), (Wallet, Saved));
        PowerupType[] used = [PowerupType.Shield, PowerupType.CoinDoubler, PowerupType.SuperHero];
        Assert.Equal([1, 0, 0], used.Select(Save.Powerups.GetPowerupCount));
    }

    [Theory]
    [InlineData(PowerupType.Shield)]
    [InlineData(PowerupType.CoinDoubler)]
    [InlineData(PowerupType.SuperHero)]
    public void ACardChargesTheDiamondsThatItShows(PowerupType type)
    {
        const int Diamonds = 10;
        StartWith(0, Diamonds);
        OpenRace();
        // Inactive cards of the same type are passed over; Single throws if more than one active
        // card matches.
        PowerupContainer card = Stage.FindAll<PowerupContainer>().Single(card => card.powerupType == type && card.Object.ActiveInHierarchy);
        string shown = card.diamondCostText.Text;

        Press($"{type}/BuyPowerup");
        // The text was read before the press and is compared with what left the wallet: a card
        // showing 2 must leave 8 of 10.
        Assert.Equal(shown, $"{Diamonds - Wallet.Diamonds}");
        Assert.True(Race.Powerups.IsOn(type), "the card's powerup is on");
    }

    [Fact]
    public void EveryPowerupUsedIsReportedAtOnceAsOneWalletEvent()
    {
        List<string> reported = [];
        void Record(string name, IReadOnlyDictionary<string, object?> parameters)
        {
            if (name == "updatePlayerData" && parameters["inventory"] is Dictionary<string, object?> { } inventory)
                reported.Add($"{parameters["reason"]} {(inventory["items"] as System.Text.Json.Nodes.JsonNode)?.ToJsonString()}");
        }

        StartWith(0, 5, save => save.Powerups.data = [new("PU_Shield", 2)]);
        OpenRace();
        // Recording starts after OpenRace, so events sent while the scene loads are not counted.
        // The sink is static, which is why the finally block must take the handler off even when a
        // press throws.
        BaseTracking.Sink += Record;
        try
        {
            Press("Shield/powerup_use_btn", "CoinDoubler/BuyPowerup");
        }
        finally
        {
            BaseTracking.Sink -= Record;
        }

        static string Change(string item, int amount, int delta) =>
            $$"""{"name":"{{item}}","amount":{{amount}},"delta":{{delta}},"type":-1,"uniqueItemId":null,"uniqueItemIdType":null}""";
        // The shield comes from stock, so it is one change, from 2 to 1. The bought doubler
        // reports an empty purchase first and then a single event holding both its gain to 1 and
        // its use back to 0.
        Assert.Equal(
        [
            $"Powerup Used [{Change("PU_Shield", 1, -1)}]",
            "Item Bought []",
            $"Powerup Used [{Change("PU_CoinDoubler", 1, 1)},{Change("PU_CoinDoubler", 0, -1)}]",
        ], reported);
    }

    [Fact]
    public void ShortOfDiamondsBackClosesTheOfferAndThenStartsTheRace()
    {
        StartWith(0, 1);
        OpenRace();
        Press("Shield/BuyPowerup");
        Assert.False(CanPress("powerup_start_btn") || Race.ShieldIsActive);

        // The first Escape closes only the offer, which had covered the start button; the second
        // starts the race, and the diamond stays unspent.
        PressKey(Key.Escape);
        RunSeconds(1);
        Assert.True(CanPress("powerup_start_btn"));
        PressKey(Key.Escape);
        RunUntil(() => Race.GameState == GameState.Playing);
        Assert.Equal((0, 1), Wallet);
    }

    [Fact]
    public void AfterItsTrialsTheHeroCardSellsTheHeroAndNotWhatThePopupLastShowed()
    {
        StartWith(0, 0);
        Host.Backend = new Uri("http://localhost:1");
        StoreIAP.Init();
        SetSetting(Constants.SUPERHERO_POWERUP_FREE_TRIALS, "0");
        Save.CooldownTimes.SetCooldownUtcNow(Constants.C_DIAMONDS_LIMITED_OFFER_KEY);
        OpenRace();
        // With no diamonds this press opens the shared popup for another offer first, so the hero
        // card has to replace what it holds.
        Press("Shield/BuyPowerup");
        Assert.True(Stage.Find<PowerupViewController>()!.storeIAPPopupView!.IsShowing);
        PressKey(Key.Escape);
        RunSeconds(1);

        Press("SuperHero/common_buy_btn");
        Assert.True(Save.RideUnlocks.HasUnlocked(Constants.SUPERHERO_BOY_RIDE_IDENTIFIER));
        // Unchanged balances, together with the unlocked ride, show that the hero was sold and not
        // a pack of currency.
        Assert.Equal((0, 0), Wallet);
    }

    private static void OpenRace()
    {
        Save.selectedLevelIndex = 3;
        Stage.Load(Constants.C_SCENE_GAMETEST);
        RunUntil(() => CanPress("powerup_start_btn"));
        RunSeconds(1);
    }
}
