/*
 * Tests the rules of the player's save: balances, purchases, try-outs, merges, levels, cooldowns
 * and quests. The constructor starts a game before each test, which then acts on the models in
 * Save and checks both the returned values and the state left behind. Where a rule depends on
 * design data or time, the test changes the live Sheet or moves Host.Now. Tests that call
 * RestartData also check what reached the disk, while the merge tests build both sides from JSON
 * and leave Save alone.
 */
namespace Carvona.Tests.Game.Data;

public sealed class PlayerSaveTests : GameDataTest
{
    private const string Why = "Test";
    /// <summary>
    /// A ride with a gold price that a new save does not own; several tests rely on both.
    /// </summary>
    private const string Tube = "RI_SwimmingTube_Skin02";

    public PlayerSaveTests() => StartData();

    [Theory]
    [InlineData(100, -100, true, 0)]
    [InlineData(100, -101, false, 100)]
    [InlineData(100, int.MinValue, false, 100)]
    [InlineData(int.MaxValue - 47, 100, true, int.MaxValue)]
    public void ABalanceStaysWithinItsBounds(int before, int delta, bool accepted, int after)
    {
        var wallet = Save.Currencies;
        wallet.currencyData.goldAmount = before;

        Assert.Equal(accepted, wallet.AddGold(delta, Why, Why));
        // The pending difference counts what was really added, 47 in the last case and not 100,
        // since it is what a later sync passes on.
        Assert.Equal((after, after - before), (wallet.Gold, wallet.currencyData.diffGoldSinceUpdate));
    }

    [Fact]
    public void APurchaseIsPaidOnceAndReachesTheDiskWithItsGoods()
    {
        int price = Sheet.Rides.GetRideByIdentifier(Tube)!.goldCost;
        // Read before the purchase, as it holds the cost of the next upgrade and the level to
        // compare with at the end.
        var locked = Save.RideUnlocks.GetSpeedRecord(Tube);
        Assert.False(Save.RideUnlocks.PurchaseRide(Tube, true, Why, Why));
        Assert.False(Save.RideUnlocks.PurchaseRideCustomAmount(Tube, -5, true, Why, Why));
        // Exactly enough for the ride and one upgrade, so any double payment makes a later step
        // fail.
        Save.Currencies.currencyData.goldAmount = price + locked.goldCost;

        Assert.True(Save.RideUnlocks.PurchaseRide(Tube, true, Why, Why));
        // Buying an owned ride succeeds without payment; otherwise the gold for the upgrade would
        // be missing. The second upgrade then fails because the balance is 0.
        Assert.True(Save.RideUnlocks.PurchaseRide(Tube, true, Why, Why));
        Assert.True(Save.RideUnlocks.PurchaseStatWithGold(Tube, RideStatType.Speed, Why, Why));
        Assert.False(Save.RideUnlocks.PurchaseStatWithGold(Tube, RideStatType.Speed, Why, Why));
        RestartData();

        Assert.Equal((0, locked.upgradeLevel + 1), (Save.Currencies.Gold, Save.RideUnlocks.GetSpeedRecord(Tube).upgradeLevel));
    }

    [Fact]
    public void TheSuperheroPrizeIsOfTheSelectedCharactersSex()
    {
        foreach (var sex in new[] { Sex.Female, Sex.Male })
        {
            Save.CharacterSkinSelections.SelectSkin(Sheet.Characters.GetUnlockedByDefault().First(character => character.sex == sex).identifier);
            // The constant is worked out from the selection at each access, so it must follow the
            // change within one session.
            Assert.Equal(sex == Sex.Male ? "CH_SuperheroMan_Skin01" : "CH_SuperheroGirl_Skin01", Constants.SUPERHERO_CH_SEX);
        }
    }

    [Fact]
    public void FixedPartnersAreUnlockedTogetherAndLeaveTogetherAfterATryOut()
    {
        string own = Save.CharacterSkinSelections.GetSelectedIdentifier();
        Assert.True(Save.TryOuts.TryOutIdentifier(own, Constants.SUPERHERO_BOY_IDENTIFIER));
        // Selecting the character brings its fixed ride along, as the next check shows, and
        // finishing the try-out must give back both.
        Save.CharacterSkinSelections.SelectSkin(Constants.SUPERHERO_BOY_IDENTIFIER);
        Assert.True(Save.RideSkinSelections.HasSelectedIdentifier(Constants.SUPERHERO_BOY_RIDE_IDENTIFIER));

        Save.TryOuts.FinishCurrentTryOut();

        Assert.True(Save.CharacterSkinSelections.HasSelectedIdentifier(own));
        Assert.True(Save.RideSkinSelections.HasSelectedIdentifier(Sheet.Rides.First!.identifier));
        Assert.True(Save.CharacterUnlocks.UnlockCharacter(Constants.SUPERHERO_BOY_IDENTIFIER, Why, Why));
        // False because unlocking the character has already unlocked its ride.
        Assert.False(Save.RideUnlocks.UnlockRide(Constants.SUPERHERO_BOY_RIDE_IDENTIFIER, Why, Why));
    }

    [Fact]
    public void ATriedRideIsGivenBackEvenWhenTheOneBeforeItHasLeftTheSheet()
    {
        // The first argument is what to return to. It is not in the sheet, so the first ride of
        // the sheet takes its place.
        Assert.True(Save.TryOuts.TryOutIdentifier("RI_Retired", Tube));
        Save.RideSkinSelections.SelectSkin(Tube);

        Save.TryOuts.FinishCurrentTryOut();

        Assert.Equal(
            (Sheet.Rides.First!.identifier, Tube), (Save.RideSkinSelections.GetSelectedIdentifier(), Save.TryOuts.LatestTryingOutIdentifier));
    }

    [Fact]
    public void AMergeKeepsTheHigherOfEachStatAndTheServersItems()
    {
        PlayerRideUnlockModel Garage(string items) => JsonMapper.FromJson<PlayerRideUnlockModel>($$"""{"playerRideUnlocks":[{{items}}]}""");
        var local = Garage("""{"identifier":"RI_Bicycle","statOneUpgradeCounter":3,"statThreeUpgradeCounter":1}""");
        var server = Garage("""{"identifier":"RI_Gone"},{"identifier":"RI_Bicycle","statOneUpgradeCounter":1,"statTwoUpgradeCounter":2}""");
        // Each counter takes the higher value, a missing one counting as 0: 3 against 1, 0 against
        // 2, 1 against 0. The ride known just to the server comes after the local ones, although
        // the server lists it first, and the comparison as JSON makes this order count.
        var expected = Garage("""
            {"identifier":"RI_Bicycle","statOneUpgradeCounter":3,"statTwoUpgradeCounter":2,"statThreeUpgradeCounter":1},
            {"identifier":"RI_Gone"}
            """);

        Assert.Equal(JsonMapper.ToJson(expected), JsonMapper.ToJson(PlayerRideUnlockModel.Merge(local, server)));
    }

    [Fact]
    public void AMergeKeepsTheFurthestProgressOfEitherSideAndLosesNoAchievement()
    {
        PlayerAchievementModel Achievements(string json) => JsonMapper.FromJson<PlayerAchievementModel>(json);
        var local = Achievements("""{"data":[{"identifier":6,"progress":40},{"identifier":8,"progress":100}],"goldEarnedInRaces":5000}""");
        var server = Achievements(
            """{"data":[{"identifier":10,"progress":20},{"identifier":6,"progress":70},{"identifier":8,"progress":50}],"goldEarnedInRaces":3000,"destructablesKilledInRaces":9,"completedNewAchievement":true}""");
        // Progress is the higher of both sides, 70 over 40 and 100 over 50, and the entry found
        // just on the server is added at the end. The gold total is the larger one, 5000, and not
        // the sum of 8000. Fields missing on the local side come from the server.
        var expected = Achievements(
            """{"data":[{"identifier":6,"progress":70},{"identifier":8,"progress":100},{"identifier":10,"progress":20}],"goldEarnedInRaces":5000,"destructablesKilledInRaces":9,"completedNewAchievement":true}""");

        Assert.Equal(JsonMapper.ToJson(expected), JsonMapper.ToJson(PlayerAchievementModel.Merge(local, server)));
    }

    [Fact]
    public void AMergeKeepsTheFasterTimeOfEachLevelAndADiamondThatEitherSideCollected()
    {
        PlayerLevelScoreModel Scores(string entries) => JsonMapper.FromJson<PlayerLevelScoreModel>($$"""{"levelScores":[{{entries}}]}""");
        var local = Scores("""
            {"levelIdentifier":1,"highScore":10,"fastestTime":40},{"levelIdentifier":2,"highScore":20,"fastestTime":30,"didCollectDiamond":true}
            """);
        var server = Scores("""
            {"levelIdentifier":2,"highScore":25,"fastestTime":35},{"levelIdentifier":1,"highScore":77,"fastestTime":38,"didCollectDiamond":true},
            {"levelIdentifier":3,"highScore":5,"fastestTime":50,"didCollectDiamond":true}
            """);

        var merged = PlayerLevelScoreModel.Merge(local, server);

        Assert.Equal(
            [(1, 77L, 38f, true), (2, 20L, 30f, true), (3, 5L, 50f, true)],
            merged.levelScores.Select(entry => (entry.levelIdentifier, entry.highScore, entry.fastestTime, entry.didCollectDiamond)));
    }

    [Fact]
    public void APackGrantsWhatItCanAndSkipsTheRest()
    {
        // The unknown character stands before the ride, so the ride is granted only if the pack
        // goes on after an entry it cannot give.
        Sheet.Rewards.collection.Add(new(new() { identifier = "mixed", goldAmount = 50, otherPrizes = $"PW_Spin, CH_Gone, {Tube}" }));
        Sheet.IAPPacks.data.Add(new DataIAPPack { id = 99, packRewardKey = "mixed" });
        Save.ShouldAwardConsumables = true;

        Save.Packs.PurchasePack(99, Clock.UtcNow, Why, Why);

        Assert.Equal(50, Save.Currencies.Gold);
        Assert.Contains(Save.RideUnlocks.playerRideUnlocks, ride => ride.identifier == Tube);
        Assert.Equal((true, false), (Save.Packs.DidBuyPack(99), Save.Packs.DidBuyPack(1)));
    }

    [Fact]
    public void ExperienceWithoutALevelCheckLeavesTheLevelUpToBeFound()
    {
        // Level 2 begins at 100 and level 3 at 300. With 150 points the progress is (150 - 100) /
        // (300 - 100) = 0.25.
        Sheet.UserLevels = new([.. new[] { 0, 100, 300 }.Select((xp, i) => new DataUserLevel { level = i + 1, requiredXp = xp })]);
        var experience = Save.Experience;

        experience.AddExperience(150, checkLevelUp: false, updateVisually: false);
        Assert.Equal((2, 0.25f), (experience.PlayerLevel, experience.NextLevelProgress));
        experience.AddExperience(200, checkLevelUp: false, updateVisually: false);
        // The total of 350 has passed 300 without a check, so the level-up is still there to be
        // found.
        Assert.True(experience.CheckLevelUpManually(false));
        // At the top level nothing more is added: the total stays 350 and the progress is full.
        experience.AddExperience(999, checkLevelUp: true, updateVisually: false);
        Assert.Equal((350, 1f), (experience.data.experience, experience.NextLevelProgress));
    }

    [Fact]
    public void AFinishOpensTheNextLevelAndOnlyAFasterOneReplacesIt()
    {
        var (scores, threeStars) = (Save.LevelScores, Sheet.Levels.GetLevelById(1)!.star3ScoreRequired);
        Assert.Equal((false, true), (Sheet.Levels.LevelShouldBeLocked(1), Sheet.Levels.LevelShouldBeLocked(2)));

        // Just over the time for three stars, so the run earns two.
        Assert.True(scores.SetLevelScore(1, 10, threeStars + 0.01f, false));
        // A slower run is refused as a result and its score of 99 is not kept, yet its diamond
        // counts.
        Assert.False(scores.SetLevelScore(1, 99, 500, didCollectDiamond: true));
        Assert.Equal((2, 10L, true), (scores.GetTotalLevelStars(), scores.GetLevelHighscoreById(1), scores.GetDiamondCollectedById(1)));
        // The limit itself still earns three stars. Being faster, this run replaces the earlier
        // one despite its lower score.
        Assert.True(scores.SetLevelScore(1, 5, threeStars, false));

        Assert.Equal((3, -1), (scores.GetEarnedStarsForWorld(1), scores.GetEarnedStarsForWorld(2)));
        Assert.Equal((false, true), (Sheet.Levels.LevelShouldBeLocked(2), Sheet.Levels.LevelShouldBeLocked(3)));
        Assert.Equal(2, scores.GetLastUnlockedLevelBasedOnPlayerLevelAndScores());
    }

    [Theory]
    [InlineData(0.5, true, 3599)]
    [InlineData(3599.5, true, -1)]
    [InlineData(3600, false, -1)]
    [InlineData(-3600, false, -1)]
    public void ACooldownRunsForItsLengthAndNotFromTheFuture(double secondsLater, bool running, int left)
    {
        Sheet.CooldownTimes = new([new() { identifier = "offer", timeInSeconds = 3600 }]);
        Save.CooldownTimes.SetCooldownUtcNow("offer");
        Host.Now += TimeSpan.FromSeconds(secondsLater);

        Assert.Equal(
            (running, left), (Save.CooldownTimes.IsOnCooldown("offer"), Save.CooldownTimes.GetTimeLeftInSecondsOnCooldown("offer")));
    }

    [Fact]
    public void LoginDaysAreTwentyFourHoursButTryOutsComeBackAtMidnight()
    {
        SetSetting("tryout_attempts_per_day", "2");
        Host.Now = new DateTimeOffset(2026, 7, 31, 23, 0, 0, TimeSpan.Zero);
        Assert.True(Save.DailyLogins.IsANewLoginDay());
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Save.TryOuts.IncrementTryOutAmount()).ToArray());

        // It is now 08:00 on the next date: 9 hours are too few for a login day, but midnight has
        // passed and the try-outs are back. Another 15 hours complete the 24 since the first
        // login.
        Host.Now += TimeSpan.FromHours(9);
        Assert.Equal((false, true), (Save.DailyLogins.IsANewLoginDay(), Save.TryOuts.IsTryOutAvailable()));
        Host.Now += TimeSpan.FromHours(15);
        Assert.Equal((true, 2), (Save.DailyLogins.IsANewLoginDay(), Save.DailyLogins.DailyLoginCount));
    }

    [Theory]
    [InlineData(-25, true)]
    [InlineData(-23, false)]
    [InlineData(3, false)]
    [InlineData(25, true)]
    public void ALoginDayCountsADayAfterTheLastOneOrWhenItsStampIsADayAhead(int stampHoursFromNow, bool newDay)
    {
        Save.CooldownTimes.SetCooldown("dailylogin", Clock.LocalNow.AddHours(stampHoursFromNow));

        // The order matters: the first call records the login when it finds a new day, so the
        // second one must answer false.
        Assert.Equal((newDay, false), (Save.DailyLogins.IsANewLoginDay(), Save.DailyLogins.IsANewLoginDay()));
    }

    [Fact]
    public void ASaveThatNeverTriedAnythingOutGetsTheWholeAllowanceOfTheDay()
    {
        SetSetting("tryout_attempts_per_day", "3");
        // The stored remainder of 1 is not used, as no try-out has been made yet; the setting of 3
        // applies.
        Save.TryOuts.TryoutsRemainingToday = 1;

        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => Save.TryOuts.IncrementTryOutAmount()).ToArray());
    }

    [Fact]
    public void APrizeThatIsAlreadyOwnedIsPaidInGold()
    {
        SetSetting("chest_duplicate_gold_compensation", "500");
        List<SingleReward> items = [new("gold", 10), new(Sheet.Rides.First!.identifier, 0), new(Tube, 0), new("PW_Spin", 0)];

        // The owned ride becomes 500 gold, joined with the 10 into a single entry of 510.
        Assert.Equal([new("gold", 510), new("ride", Tube), new("prizewheel", "PW_Spin")], new DataReward(items).CreateRewardCollection());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(500)]
    public void AQuestCompletesExactlyWhenItsCountIsReached(int quantity)
    {
        Sheet.QuestModel = new([new() { identifier = "flips", type = QuestType.STUNTS, quantity = quantity }]);
        var quests = GameController.QuestManager;
        // Clears the quests drawn at the start, so that the replaced model is the sole source of
        // new ones.
        quests.SetNewDayValuesAndRenewQuests(clearQuests: true);

        // A quantity of 0 still takes one step, hence the minimum of 1. The check inside the loop
        // comes before each step, so a quest that completes too early fails the test.
        for (int done = 0; done < Math.Max(1, quantity); done++)
        {
            Assert.False(quests.HasUnclaimedQuests());
            quests.AddProgressForType(QuestType.STUNTS);
        }

        Assert.Single(quests.Tickets);
        Assert.True(quests.TryClaimQuestReward("flips"));
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(50f)]
    public void ALevelsDiamondStaysCollectedAfterAFasterOrSlowerRunWithoutIt(float laterTime)
    {
        const int Level = 3;
        Save.LevelScores.SetLevelScore(Level, 100, 40, didCollectDiamond: true);
        // At 30 seconds this run replaces the first one, at 50 it does not; the diamond must
        // survive both ways and the restart.
        Save.LevelScores.SetLevelScore(Level, 120, laterTime, didCollectDiamond: false);
        GameController.Instance.SavePlayerData(saveOnline: false);
        RunFrames(5);
        RestartData();

        Assert.True(Save.LevelScores.GetDiamondCollectedById(Level));
    }
}
