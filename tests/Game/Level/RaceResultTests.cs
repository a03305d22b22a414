/*
 * Checks the stars, gold and experience of a finish, first as a bare calculation through
 * RaceRewards.WorkOut and then in races ridden to the end. Those races follow one order: start the
 * race, set the star sheet, ride to the finish, let the results screen settle, then leave it.
 * Experience is added at the finish, while the race's gold reaches the wallet when the results are
 * left, so the tests note the balance beforehand and compare it afterwards.
 */
using Carvona.Tests.Game.Rider;

namespace Carvona.Tests.Game.Level;

/// <summary>What a finish pays: worked out once by the race, shown and paid as it was worked out.</summary>
public sealed class RaceResultTests : RidingTest
{
    /// <summary>
    /// Coins collected during the run, which WorkOut adds as they are, without applying the
    /// doubler.
    /// </summary>
    private const int RaceCoins = 50;

    private static PlayerData Save => GameController.PlayerData;
    private static ParsedDataSheet Sheet => GameController.DataSheet;

    /// <summary>Campaign times of 60, 45 and 35 s; fails of 5, 2 and 0 on a player's level. Stars pay 100, 200 and 400 gold, 10, 20 and 40 XP.</summary>
    [Theory]
    [InlineData(GameMode.Normal, 35f, 3, 700, 70)]
    [InlineData(GameMode.Normal, 35.01f, 2, 300, 30)]
    [InlineData(GameMode.Normal, 45f, 2, 300, 30)]
    [InlineData(GameMode.Normal, 45.01f, 1, 100, 10)]
    [InlineData(GameMode.Normal, 60f, 1, 100, 10)]
    [InlineData(GameMode.Normal, 60.01f, 0, 0, 0)]
    [InlineData(GameMode.UserCreated, 0f, 3, 700, 70)]
    [InlineData(GameMode.UserCreated, 1f, 2, 300, 30)]
    [InlineData(GameMode.UserCreated, 2f, 2, 300, 30)]
    [InlineData(GameMode.UserCreated, 3f, 1, 100, 10)]
    [InlineData(GameMode.UserCreated, 5f, 1, 100, 10)]
    [InlineData(GameMode.UserCreated, 6f, 0, 0, 0)]
    public void StarsGoldAndExperienceChangeExactlyAtEachRequirement(GameMode mode, float metric, int stars, int starGold, int starXp)
    {
        StartRace(route => Flat(route, 30));
        SetStarSheet();
        var run = new ScoreManager.ScoreCollection { gameScore = RaceCoins, stuntCount = 2 };
        // Stunt experience is read from the sheet, which SetStarSheet leaves alone for stunts; a
        // missing reward counts as zero.
        int stuntXp = 2 * (Sheet.Rewards.GetById(Constants.C_SINGLE_STUNTS_REWARD)?.rewardData.xpAmount ?? 0);

        foreach (int doubler in new[] { 1, 2 })
        {
            RaceResult result = RaceRewards.WorkOut(mode, metric, run, doubler, isNewBest: false);
            // The doubler touches star gold and nothing else: at three stars a factor of 2 gives
            // 50 + 1400 = 1450 gold, with the experience unchanged.
            Assert.Equal((stars, RaceCoins + starGold * doubler, starXp + stuntXp), (result.Stars, result.Gold, result.Experience));
        }
        // The sheet's own star count must agree with WorkOut. It takes a time, so it cannot be
        // asked about fails.
        if (mode == GameMode.Normal)
            Assert.Equal(stars, Sheet.Levels.GetLevelStarCountByTime(Save.selectedLevelIndex, metric));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheResultsShowAndPayTheRacesGoldWithTheCoinDoublerAndTheQuestsCountIt(bool doubled, bool byRetry)
    {
        StartRace(route => Flat(route, 30));
        // Limits of 1000, 1001 and 1002 s put three stars within reach of an ordinary ride.
        SetStarSheet(fastestSeconds: 1000);
        // Leaves the gold quest as the sole quest, which Assert.Single below depends on.
        GameController.QuestManager.GetAllQuests().Clear();
        GameController.QuestManager.AddQuest(QuestType.GOLD);
        if (doubled)
        {
            Save.Powerups.AddPowerupCount(RewardIdentifiers.POWERUP_COINDOUBLER, 1, "", "");
            // Used before the pickup, so that the 25 coins are counted at the doubled rate.
            Assert.True(Level.OnPowerupUsed(RewardIdentifiers.POWERUP_COINDOUBLER, false));
        }
        Level.OnItemPickedUp("cheat_setscore_25");
        // Noted before the finish, because the experience is added there, well before the gold.
        var (gold, experience) = (Save.Currencies.Gold, Save.Experience.data.experience);
        List<string> reasons = [];
        void Record(string name, IReadOnlyDictionary<string, object?> parameters)
        {
            if (name == "updatePlayerData" && parameters.TryGetValue("reason", out var reason))
                reasons.Add($"{reason}");
        }

        RideToTheFinish();
        RaceResult result = Level.Result;
        int factor = doubled ? 2 : 1;
        // The run's coins already carry the doubler, so the factor applies to the star gold alone:
        // 50 coins doubled in the run would make 50 + 1400.
        Assert.Equal((3, result.Run.gameScore + 700 * factor), (result.Stars, (long)result.Gold));
        Assert.True(result.Run.gameScore >= 25 * factor);
        Assert.Equal(experience + result.Experience, Save.Experience.data.experience);
        var quest = Assert.Single(GameController.QuestManager.GetAllQuests());
        // Progress is a fraction of the quest's quantity, so the product gives the gold counted;
        // half a coin of tolerance absorbs rounding.
        Assert.Equal(result.Gold, quest.Progress * quest.Quantity, 0.5f);

        ResultsViewController results = Level.gameHUDViewController!.resultsNormalViewController!;
        RunUntil(() => results.NavigationController?.TopViewController == results);
        Run(8);
        Assert.Equal($"{result.Gold}", results.textGoldRewardValue.Text);
        Assert.Equal(doubled, results.imageGoldIcon.Sprite == results.iconGoldMediumDoubled);

        // Attached just before leaving, so that the reasons gathered belong to the payment. The
        // sink is static, hence the removal in the finally block even when a check throws.
        BaseTracking.Sink += Record;
        try
        {
            if (byRetry)
                results.OnRetryButtonClick();
            else
                results.OnNextButtonClick();
            RunUntil(() => Save.Currencies.Gold != gold);
            // Another second gives a second payment time to show up before the balance is
            // compared.
            Run(1);
        }
        finally
        {
            BaseTracking.Sink -= Record;
        }
        Assert.Equal(gold + result.Gold, Save.Currencies.Gold);
        // Same value as before the payment: the quest counted the gold at the finish and must not
        // count it again.
        Assert.Equal(result.Gold, quest.Progress * quest.Quantity, 0.5f);
        Assert.Contains($"{QuorWalletUtil.Reason_EventReward}", reasons);
        Assert.DoesNotContain(reasons, reason => reason.Contains("Double Rewards"));
    }

    /// <summary>Two ways out pressed in one frame, as a click and a key can be.</summary>
    [Theory]
    [InlineData("Retry", "Next")]
    [InlineData("Ride", "Next")]
    [InlineData("Menu", "Back")]
    [InlineData("Next", "Retry")]
    [InlineData("Retry", "Ride")]
    public void TwoWaysOutPressedTogetherPayTheRacesGoldOnce(string first, string second)
    {
        StartRace(route => Flat(route, 30));
        SetStarSheet(fastestSeconds: 1000);
        RideToTheFinish();
        ResultsViewController results = Level.gameHUDViewController!.resultsNormalViewController!;
        RunUntil(() => results.NavigationController?.TopViewController == results);
        Run(8);
        int gold = Save.Currencies.Gold, earned = Level.Result.Gold;

        // Ways are passed by name because attribute arguments must be constants and cannot hold
        // delegates.
        Action Press(string way) => way switch
        {
            "Next" => results.OnNextButtonClick,
            "Back" => results.Back,
            "Retry" => results.OnRetryButtonClick,
            "Menu" => results.OnMenuButtonClick,
            _ => results.OnRideButtonClicked,
        };
        Press(first)();
        // No time runs between the two presses, so the second arrives before the game has advanced
        // a frame.
        Press(second)();
        Run(2);
        Assert.True(earned > 0);
        Assert.Equal(gold + earned, Save.Currencies.Gold);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(0, false)]
    public void OnlyAThreeStarFinishCompletesTheThreeStarAchievement(int threeStarSeconds, bool isComplete)
    {
        StartRace(route => Flat(route, 30));
        SetStarSheet(fastestSeconds: 1000);
        // Overrides the third limit after SetStarSheet, which would otherwise overwrite it. With 0
        // s the ride misses three stars but still meets the 1001 s for two.
        Sheet.Levels.GetLevelById(Save.selectedLevelIndex)!.star3ScoreRequired = threeStarSeconds;
        RideToTheFinish();

        Assert.Equal(isComplete ? 3 : 2, Level.Result.Stars);
        Assert.Equal(isComplete, Save.Achievements.DidCompleteAchievement(AchievementIdentifier.First3StarRace));
    }

    [Fact]
    public void TheResultsGoldCounterCountsUpToTheWalletWhenALevelIsReachedOnThem()
    {
        StartRace(route => Flat(route, 30));
        SetStarSheet(fastestSeconds: 1000);
        // One point short of the next level, so the experience from this finish is enough to reach
        // it.
        Save.Experience.data.experience = Sheet.UserLevels.userLevels[1].requiredXp - 1;
        int gold = Save.Currencies.Gold;
        RideToTheFinish();

        ResultsViewController results = Level.gameHUDViewController!.resultsNormalViewController!;
        RunUntil(() => Save.Currencies.Gold > gold);
        Run(1);
        // Only the level's reward has arrived so far; the race's gold is still waiting for the
        // results to be left.
        Assert.Equal(gold + Sheet.UserLevels.userLevels[1].rewardData.goldAmount, Save.Currencies.Gold);
        Assert.Equal($"{Save.Currencies.Gold}", results.textGoldAmount.Text);

        PressKey(Key.Enter);
        RunUntil(() => results.NavigationController?.TopViewController == results);
        // Read again because the level reward has raised the wallet since the first reading.
        gold = Save.Currencies.Gold;
        results.OnNextButtonClick();
        RunUntil(() => Save.Currencies.Gold > gold);
        Run(1);
        Assert.Equal($"{gold + Level.Result.Gold}", results.textGoldAmount.Text);
    }

    private void RideToTheFinish()
    {
        Host.SetKey(Key.Up, true);
        RunUntil(() => Level.GameState == GameState.Finished);
        // Releases the key so that it is not still held on the results screen.
        Host.SetKey(Key.Up, false);
    }

    /// <summary>Requirements of 60, 45 and 35 s (or the given times, looser) and of 5, 2 and 0 fails; bundles of 100, 200, 400 gold and 10, 20, 40 XP.</summary>
    private static void SetStarSheet(int fastestSeconds = 35)
    {
        DataLevel level = Sheet.Levels.GetLevelById(Save.selectedLevelIndex)!;
        (level.star1ScoreRequired, level.star2ScoreRequired, level.star3ScoreRequired) =
            fastestSeconds == 35 ? (60, 45, 35) : (fastestSeconds + 2, fastestSeconds + 1, fastestSeconds);
        foreach (var (key, value) in new[] { ("ucl_star1_requirement", "5"), ("ucl_star2_requirement", "2"), ("ucl_star3_requirement", "0") })
            Sheet.Settings.data.Single(setting => setting.key == key).value = value;
        foreach (var (star, gold, xp) in new[] { (1, 100, 10), (2, 200, 20), (3, 400, 40) })
        {
            // Campaign and player-made levels get equal bundles, which lets both modes share the
            // same expected numbers.
            foreach (string format in new[] { "level_star{0}_reward", "ugc_level_star{0}_reward" })
            {
                DataReward bundle = Sheet.Rewards.GetById(string.Format(CultureInfo.InvariantCulture, format, star))!.rewardData;
                (bundle.goldAmount, bundle.xpAmount) = (gold, xp);
            }
        }
    }
}
