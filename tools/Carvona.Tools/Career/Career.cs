/*
 * Plays the campaign level by level and yields a record of each. Before a level the shopper tries
 * to buy what it recommends; while that fails, a recent level is raced again for gold, up to a
 * fixed number of times. Then the level itself is raced and the record completed from the save.
 * The menu walker brings the game back to the map between these stages, and all of them drive the
 * same game.
 */
namespace Carvona.Tools;

/// <summary>A player who only races: each level in turn with what it recommends, and a recent one again while gold is short.</summary>
public sealed class Career(GameRun game, bool startsWithFlips)
{
    private const int HopelessReplays = 8;
    private const int RecentLevels = 3;

    private readonly MenuWalker menus = new(game);
    private readonly Shopper shopper = new(game);
    private readonly Racer racer = new(game, startsWithFlips);
    /// <summary>
    /// What was on sale at the previous check; NewlyOnSale compares with it and then replaces it.
    /// </summary>
    private HashSet<string> onSale = [];

    private static PlayerData Save => GameController.PlayerData;
    private static DataLevelModel Levels => GameController.DataSheet.Levels;

    /// <summary>
    /// Runs lazily: each level is played only when the caller asks for the next step. Without a
    /// last level it goes on to the end of the data sheet.
    /// </summary>
    public IEnumerable<CareerStep> Play(int? lastLevel)
    {
        game.Until(() => GameController.IsDataLoaded, "the game's data");
        if (Tutorial.ShouldPlay)
            Script.Load(Path.Combine(AppContext.BaseDirectory, "Scripts", "first-run.play")).Play(game);
        menus.GoToMap();

        var first = Save.LevelScores.GetLastUnlockedLevelBasedOnPlayerLevelAndScores();
        for (var level = first; level <= (lastLevel ?? Levels.LevelCount); level++)
            yield return Race(Prepare(level));
    }

    /// <summary>
    /// For level 6 the choice is among 3, 4 and 5. The most stars win, a tie goes to the later
    /// level, and a level without a score ranks below any with one.
    /// </summary>
    private static int BestPaidBefore(int level) =>
        Enumerable.Range(1, level - 1).TakeLast(RecentLevels).MaxBy(recent => (Save.LevelScores.GetById(recent)?.Stars, recent));

    private CareerStep Prepare(int level)
    {
        // One bill for all the tries, since a try that runs out of gold may already have bought
        // something.
        var bill = new Shopper.Bill();
        for (var replays = 0; replays < HopelessReplays; replays++)
        {
            menus.OpenGarage(level);
            if (shopper.Equip(Levels.GetLevelById(level)!, bill))
                return new CareerStep(level, replays, [.. bill.Items, .. NewlyOnSale()]) { Spent = bill.Gold, Upgrades = bill.Upgrades };

            menus.OpenGarage(BestPaidBefore(level));
            racer.Race();
            menus.GoToMap();
        }

        throw new RunFailure($"{HopelessReplays} replays do not pay for level {level}\n{Sight.Describe()}");
    }

    private CareerStep Race(CareerStep step)
    {
        // Read after the shopping and before the race, so the difference below is purely income.
        var left = Save.Currencies.Gold;
        var (seconds, crashes) = racer.Race();
        // Rewards are collected on the way to the map, so the save is read only after it: 120 gold
        // before and 400 now make 280 earned.
        menus.GoToMap();
        return step with
        {
            Left = left,
            Earned = Save.Currencies.Gold - left,
            Seconds = seconds,
            Crashes = crashes,
            Stars = Save.LevelScores.GetById(step.Level)?.Stars ?? throw new RunFailure($"the finish of level {step.Level} is not in the save"),
            Experience = Save.Experience.data.experience,
            PlayerLevel = Save.Experience.PlayerLevel,
            Diamonds = Save.Currencies.Diamonds,
        };
    }

    /// <summary>
    /// Changes onSale, so a second call for the same level would find nothing new. The first call
    /// reports everything on sale that is not owned.
    /// </summary>
    private List<string> NewlyOnSale()
    {
        var before = onSale;
        onSale = [.. Shopper.Catalogue.Where(Shopper.IsSoldForGold).Select(entry => entry.identifier)];
        return [.. onSale.Except(before).Where(identifier => !Shopper.Owns(identifier)).Select(identifier => $"({identifier} on sale)")];
    }
}
