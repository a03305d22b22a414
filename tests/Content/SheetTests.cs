/*
 * Holds the design tables to the rules that the game's code depends on. The constructor loads the
 * data, and each test then queries the tables for rows that break a rule. Two tests work on text
 * instead: one collects setting keys from a source file, the other searches the tables written out
 * as JSON for identifiers. AssertLadders follows the chain of upgrades for one ride or character.
 */
using System.Text.RegularExpressions;
using Carvona.Content.Sheets;

namespace Carvona.Tests.Content;

/// <summary>What the code takes for granted about the tables under content/sheets.</summary>
public sealed class SheetTests : GameDataTest
{
    public SheetTests() => StartData();

    [Fact]
    public void TheVersionRisesWheneverTheTablesChange()
    {
        var (stamp, fingerprint) = (DesignSheet.Version, DesignSheet.Fingerprint());

        // The stored fingerprint must match the one computed from the tables. On a mismatch the
        // message gives the whole line to enter, with a stored version 7 becoming 8.
        Assert.True(stamp.fingerprint == fingerprint,
            $"The last line of content/sheets/version.csv must become: {stamp.version + 1},{stamp.identifier},{fingerprint}");
    }

    [Fact]
    public void GoldBuysWhateverALevelRecommends()
    {
        var levels = Enumerable.Range(1, Sheet.Levels.LevelCount).Select(level => Sheet.Levels.GetLevelById(level)!);
        var recommended = levels.SelectMany(level => new[] { level.recommendedRide, level.recommendedMale, level.recommendedFemale });
        DataSelectable[] catalogue = [.. Sheet.Rides.AvailableRides, .. Sheet.Characters.AvailableCharacters];

        // Except leaves the recommended identifiers that gold cannot buy: those with a negative
        // unlock level, a store purchase or a place in a pack.
        Assert.Empty(recommended.Except(catalogue
            .Where(entry => entry is { goldUnlockLevel: >= 0, iap: "" } && !Sheet.IAPPacks.IsPartOfPack(entry.identifier))
            .Select(entry => entry.identifier)));
    }

    /// <summary>
    /// The comparison is strict: an offer of three must cost less than three times the usual
    /// diamond price, and an equal price fails.
    /// </summary>
    [Fact]
    public void APowerupOfferedForDiamondsIsABargainBesideThePriceBeforeARace() => Assert.All(
        Sheet.SpecialOfferModel.data.Where(row =>
            Sheet.Powerups.GetPowerupByIdentifier(row.type) is not null && row.noAdsCost.currencyType == CurrencyType.Diamonds),
        row => Assert.True(row.noAdsCost.amount < row.amount * PowerupContainer.DIAMOND_COST_POWERUP, row.type));

    [Fact]
    public void EverySettingThatTheCodeReadsHasAValue()
    {
        // Keys quoted in the constants' source are found by pattern, so new ones are covered
        // without a change here. The pattern takes only lower-case letters and underscores, so
        // keys with digits, such as the star requirements, are listed by hand.
        string[] keys =
        [
            .. Regex.Matches(SourceText("Carvona.Game/Core/Constants/Constants.SettingKeys.cs"), "\"([a-z_]+)\"")
                .Select(key => key.Groups[1].Value),
            "tryout_attempts_per_day", "ucl_star1_requirement", "ucl_star2_requirement", "ucl_star3_requirement",
            RewardUtil.C_GOLD_CAP, RewardUtil.C_DIAMONDS_CAP, "chest_duplicate_gold_compensation",
            "dailychallenge_race_ghost_diamonds_cost",
        ];

        Assert.All(keys, key => Assert.NotEqual("", Sheet.Settings.Get(key)));
    }

    [Fact]
    public void EveryIdentifierThatATableNamesExists()
    {
        string text = JsonMapper.ToJson(DesignSheet.Read());
        // The lookbehind skips a prefix inside a longer word, such as the CH_ in ARCH_TOP. The two
        // ALL names are left out because they are no rows of their own.
        var named = Regex.Matches(text, @"(?<![_A-Za-z])(CH|RI|PW)_\w+").Select(id => id.Value).Except(["CH_ALL", "RI_ALL"]);

        Assert.All(named, id =>
            Assert.True(Sheet.Characters.IsCharacter(id) || Sheet.Rides.IsRide(id) || Sheet.PrizeWheel.GetById(id) is not null));
        Assert.All(Sheet.IAPPacks.data, pack => Assert.NotEmpty(Sheet.IAPPacks.GetPackContents(pack.id)!));
    }

    [Fact]
    public void TheCampaignHasTwentyLevelsToAWorldWithFallingStarTimes()
    {
        // The division rounds down: level 20 gives 39 / 20 = 1 and level 21 gives 40 / 20 = 2.
        // Comparing the sequences also fixes the order and the total of sixty.
        Assert.Equal(
            Enumerable.Range(1, 60).Select(id => (id, (id + 19) / 20)), Sheet.Levels.levels.Select(level => (level.id, level.worldId)));
        Assert.All(Sheet.Levels.levels, level =>
            Assert.True(level.star1ScoreRequired > level.star2ScoreRequired && level.star2ScoreRequired > level.star3ScoreRequired));
    }

    [Fact]
    public void ANewPlayerOwnsARideAndACharacterOfEachSexWithoutFixedPartners()
    {
        Assert.True(Sheet.Rides.First is { goldUnlockLevel: 0, fixedCharacter: "" });
        Assert.True(Sheet.Characters.First is { goldUnlockLevel: 0, fixedRide: "" });
        // Distinct and Order reduce the default characters to one entry for each sex, so more than
        // one of either is allowed.
        Assert.Equal([Sex.Female, Sex.Male], Sheet.Characters.GetUnlockedByDefault().Select(character => character.sex).Distinct().Order());
    }

    [Fact]
    public void EveryStatClimbsInPaidStepsFromItsStartingLevelToTwenty()
    {
        Assert.All(Sheet.Rides.rides, ride => AssertLadders(ride, ride.startingAcceleration, ride.startingSpeed, ride.startingStrength));
        Assert.All(Sheet.Characters.characters, who => AssertLadders(who, who.startingBalance, who.startingBoost, who.startingSpecial));
    }

    [Fact]
    public void EveryAchievementIsSwitchedOnAndPays() => Assert.All(
        Enum.GetValues<AchievementIdentifier>().Except([AchievementIdentifier.None, AchievementIdentifier.VIP]),
        id =>
        {
            Assert.True(DataSheetManager.AchievementModel.TryGetSocialIdentifier(id, out _));
            Assert.NotEmpty(DataSheetManager.AchievementModel.GetReward(id).CreateRewardCollection());
        });

    /// <summary>
    /// The starting levels must be passed in the order of the stat numbers, because their position
    /// selects the stat.
    /// </summary>
    private static void AssertLadders(DataSelectable row, params int[] startingLevels)
    {
        foreach (var (stat, start) in startingLevels.Index())
        {
            // Positions count from 0 and stats from 1, hence the added one.
            var step = UpgradeModel.GetUpgradeRecord(row.identifier, row.GetDataSelectableType(), stat + 1);
            Assert.Equal(start, step.upgradeLevel);
            // Follows the records until there is no next one. Each step must cost gold, raise the
            // level by exactly one and never lower the value.
            for (; step.nextUpgradeRecord is { } next; step = next)
                Assert.True(step.goldCost > 0 && next.upgradeLevel == step.upgradeLevel + 1 && next.statValueOne >= step.statValueOne);
            // The loop leaves the last record in step, so a chain that breaks off early fails
            // here.
            Assert.Equal(Constants.C_TotalStatCount, step.upgradeLevel);
        }
    }

    /// <summary>
    /// The compiler fills in the path of this source file. It serves as the base, so the first step
    /// up removes the file name and the other two lead out of Content and tests; moving the file to
    /// another depth would break the path.
    /// </summary>
    private static string SourceText(string path, [System.Runtime.CompilerServices.CallerFilePath] string thisFile = "") =>
        File.ReadAllText(Path.GetFullPath($"../../../src/{path}", thisFile));
}
