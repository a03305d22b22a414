/*
 * Equips a level's recommended ride and character by working the selection screen's buttons, as a
 * player would. For each of the two it opens the tab, picks the entry, buys it if it is not owned,
 * and raises its stats to the wanted levels. Every purchase goes through one payment method, which
 * checks the price against the gold in the save and adds it to the bill. The first thing that
 * cannot be paid for ends the attempt, and what was bought before stays bought, so a later attempt
 * goes on from there.
 */
namespace Carvona.Tools;

/// <summary>Buys what a level recommends on the selection screen, with gold only.</summary>
public sealed class Shopper(GameRun game)
{
    private const float Settling = 0.7f;
    private const int MostScrolls = 40;

    /// <summary>
    /// Rides come before characters, and PlaceInList counts on this order when it compares places.
    /// </summary>
    public static IEnumerable<DataSelectable> Catalogue => [.. Sheet.Rides.AvailableRides, .. Sheet.Characters.AvailableCharacters];

    private static PlayerData Save => GameController.PlayerData;
    private static ParsedDataSheet Sheet => GameController.DataSheet;

    public static bool Owns(string identifier) => Save.RideUnlocks.HasUnlocked(identifier) || Save.CharacterUnlocks.HasUnlocked(identifier);

    /// <summary>
    /// An unlock level of 0 or less means that gold never buys the entry, and one that belongs to a
    /// pack is left out whatever the level.
    /// </summary>
    public static bool IsSoldForGold(DataSelectable entry) =>
        entry.goldUnlockLevel > 0 && entry.goldUnlockLevel <= Save.Experience.PlayerLevel && !Sheet.IAPPacks.IsPartOfPack(entry.identifier);

    /// <returns>Whether the gold and the player level were enough for all of it.</returns>
    public bool Equip(DataLevel level, Bill bill)
    {
        var character = Save.CharacterSkinSelections.GetSelectedSex() == Sex.Male ? level.recommendedMale : level.recommendedFemale;
        // The character is not looked at until the ride is complete, so scarce gold goes to the
        // ride first.
        return Equip("selection_tab_rides", level.recommendedRide, [level.rideAcceleration, level.rideSpeed, level.rideStrength], bill)
            && Equip("selection_tab_characters", character, [level.characterBalance, level.characterBoost, level.characterSpecial], bill);
    }

    private static bool IsChosen(string identifier) =>
        Save.RideSkinSelections.HasSelectedIdentifier(identifier) || Save.CharacterSkinSelections.HasSelectedIdentifier(identifier);

    private static int PlaceInList(string identifier) => Catalogue.ToList().FindIndex(entry => entry.identifier == identifier);

    private bool Equip(string tab, string identifier, int[] stats, Bill bill)
    {
        // Throws if the level recommends something that is not in the catalogue exactly once.
        var entry = Catalogue.Single(entry => entry.identifier == identifier);
        Press(tab);
        // The buy and upgrade buttons name no entry, so the right one has to be chosen before they
        // are pressed.
        if (!IsChosen(identifier))
            Pick(identifier);
        if (!Owns(identifier))
        {
            if (!IsSoldForGold(entry) || !Pay(entry.goldCost, bill, "Buy_gold"))
                return false;
            bill.Items.Add(identifier);
        }

        // Stats are numbered from 1 in the order given, so the first is bought through
        // Stat1/Upgrade. The first one that cannot be afforded stops the rest.
        return stats.Index().All(stat => Upgrade(entry, stat.Index + 1, stat.Item, bill));
    }

    private bool Upgrade(DataSelectable entry, int stat, int wanted, Bill bill)
    {
        // The record is read again each time round, as level and price change with a purchase:
        // from level 1 to a wanted 3 takes two payments.
        while (UpgradeModel.GetUpgradeRecord(entry.identifier, entry.GetDataSelectableType(), stat) is var now && now.upgradeLevel < wanted)
        {
            if (!Pay(now.goldCost, bill, $"Stat{stat}/Upgrade", "BuyUpgrade"))
                return false;
            bill.Upgrades++;
        }

        return true;
    }

    private bool Pay(int price, Bill bill, params string[] buttons)
    {
        // Too little gold gives false before anything is pressed, so a refusal leaves the screen
        // as it was.
        var before = Save.Currencies.Gold;
        if (before < price)
            return false;

        Array.ForEach(buttons, Press);
        // Catches a click that bought nothing or something else: with 500 gold and a price of 200,
        // exactly 300 must remain.
        if (before - Save.Currencies.Gold != price)
            throw new RunFailure($"{buttons[^1]} took {before - Save.Currencies.Gold} gold for a price of {price}\n{Sight.Describe()}");
        bill.Gold += price;
        return true;
    }

    private void Pick(string identifier)
    {
        for (var scrolls = 0; scrolls < MostScrolls && Sight.Reach(identifier) is null; scrolls++)
        {
            // Cells whose name is not in the catalogue have place -1 and would distort the
            // average.
            var shown = Sight.Find(nameof(SelectableTableViewCell)).Select(cell => PlaceInList(cell.Name)).Where(place => place >= 0);
            // The direction comes from the middle of what is shown: with places 4, 5 and 6 in
            // view, place 9 scrolls by -1 and place 2 by 1.
            game.Hands.Scroll(game.Hands.AwaitPlace("List"), PlaceInList(identifier) > shown.Average() ? -1 : 1);
            game.Wait(Settling);
        }

        Press(identifier);
    }

    private void Press(string button)
    {
        game.Hands.Click(button);
        // Gives the screen time to react before the next look or click, and before Pay compares
        // the gold.
        game.Wait(Settling);
    }

    /// <summary>What has been bought for one level.</summary>
    public sealed class Bill
    {
        public List<string> Items { get; } = [];

        public int Upgrades { get; set; }

        public int Gold { get; set; }
    }
}
