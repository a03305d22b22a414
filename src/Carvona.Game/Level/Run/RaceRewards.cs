/*
 * Turns a finished run into changes to the save, quest progress, achievements and analytics.
 * WorkOut fixes stars, gold and experience in one RaceResult, and GiveFinishRewards credits it,
 * counting the gold only towards the quest and the achievement total. StoreLevelResult has to come
 * before GiveFinishRewards, whose achievements read the stored level scores. An endless run has no
 * RaceResult and goes through GiveEndlessModeRewards instead.
 */
namespace Carvona.Game.Level;

/// <summary>What a finished run leaves in the player's save: its result, experience, diamond, quests and achievements.</summary>
internal sealed class RaceRewards(LevelManager level)
{
    private const double GoldAchievementGoal = 100_000;

    private static GameMode Mode => GameController.Instance.GameMode;
    private static PlayerData Save => GameController.PlayerData;
    private static ParsedDataSheet Sheet => GameController.DataSheet;
    private static CVQuestManager Quests => GameController.QuestManager;

    /// <summary>
    /// Reports a share of PlayerAchievement.Complete: 3 levels of 12 give a quarter of it. A goal
    /// of zero, as for a world without levels, reports nothing and avoids a division by zero.
    /// </summary>
    public static void ReportAchievement(AchievementIdentifier achievement, double reached = 1, double goal = 1)
    {
        if (goal > 0)
            SocialAchievements.Instance.SetAchievementProgress(achievement, reached / goal * PlayerAchievement.Complete);
    }

    /// <returns>Whether it is a new best.</returns>
    public bool StoreLevelResult(ScoreManager.ScoreCollection run)
    {
        // Stored first, because SubmitBestTime reads the fastest time back from the save. A slower
        // run therefore submits the earlier best again.
        bool isBest = Save.LevelScores.SetLevelScore(Save.selectedLevelIndex, run.GetTotalScore(), level.GameTime, run.didCollectDiamond);
        SubmitBestTime(Save.selectedLevelIndex);
        return isBest;
    }

    /// <summary>Works out, once, what a finished campaign race or player's level pays.</summary>
    public RaceResult WorkOut(ScoreManager.ScoreCollection run, bool isNewBest) =>
        WorkOut(Mode, StarMetricOf(Mode, level.GameTime, run), run, level.scoreManager.CoinDoublerMultiplier, isNewBest);

    /// <summary>
    /// Takes the run's values as arguments and reads only the reward sheet besides. The doubler
    /// multiplies the stars' gold but not the experience: 50 gold for the stars becomes 100. The
    /// run's coins are left alone, as they were doubled when earned.
    /// </summary>
    internal static RaceResult WorkOut(
        GameMode mode, float starMetric, ScoreManager.ScoreCollection run, int coinDoubler, bool isNewBest)
    {
        int stars = Sheet.Rewards.GetStarsRewarded(mode, starMetric);
        return new RaceResult
        {
            Mode = mode,
            StarMetric = starMetric,
            Stars = stars,
            Run = run,
            CoinDoubler = coinDoubler,
            StarGold = Sheet.Rewards.GetTotalGoldRewardForStars(stars, mode) * coinDoubler,
            StarExperience = Sheet.Rewards.GetTotalXPRewardForStars(stars, mode),
            StuntExperience = StuntExperience(run),
            IsNewBest = isNewBest,
        };
    }

    /// <summary>Credits what the result says but its gold, which the results screen pays as the player leaves it.</summary>
    public void GiveFinishRewards(RaceResult result)
    {
        if (result.Run.didCollectDiamond)
            EarnDiamondsAndUpdateQuestProgress(1);
        // Takes the run's coins and the stars' gold together: 300 and 100 add 400 to the quest.
        UpdateGoldQuestProgress(result.Gold);
        Save.Experience.AddExperience(result.Experience, checkLevelUp: false, updateVisually: false);
        QuorEvents.TrackLevelCompleteEvent(result.StarMetric, result.Stars);
        CVEvents.TrackLevelCompleteEvent(true, result.StarMetric, result.Stars);
        UpdateFinishedAchievements(result.Gold, result.Stars);
    }

    public void GiveEndlessModeRewards()
    {
        level.ClearCheckPoint();
        ScoreManager.ScoreCollection run = level.GetScoreCollection();
        GameController.Instance.SavePlayerData(saveOnline: false);
        // An endless run counts its whole score as gold for the quest, with any fraction cut off
        // by the cast.
        UpdateGoldQuestProgress((int)run.GetTotalScore());
        Save.Experience.AddExperience(StuntExperience(run), checkLevelUp: false, updateVisually: false);
        // Saved online only now, once the quest progress and experience are in.
        GameController.Instance.SavePlayerData(saveOnline: true);
    }

    private static float StarMetricOf(GameMode mode, float gameTime, ScoreManager.ScoreCollection run) => mode switch
    {
        GameMode.Normal => gameTime,
        GameMode.UserCreated => run.retriesDone,
        _ => 0,
    };

    /// <summary>
    /// Experience grows with each stunt: 7 stunts at 5 each give 35. If the sheet has no such
    /// reward, the result is zero.
    /// </summary>
    private static int StuntExperience(ScoreManager.ScoreCollection run) =>
        run.stuntCount * (Sheet.Rewards.GetById(Constants.C_SINGLE_STUNTS_REWARD)?.rewardData.xpAmount ?? 0);

    private static void EarnDiamondsAndUpdateQuestProgress(int diamondsAmount)
    {
        // The wallet event and quest progress follow only if the diamonds were really added.
        // Nothing is saved here, so the change waits for a later save.
        if (!Save.Currencies.AddDiamonds(
            diamondsAmount, QuorWalletUtil.Reason_EventReward, QuorWalletUtil.Location_Results, saveAutomatically: false))
            return;

        QuorWalletUtil.SendWalletEvent(QuorWalletUtil.Reason_EventReward);
        Quests.AddProgressForType(QuestType.DIAMONDS, diamondsAmount);
    }

    private static void UpdateGoldQuestProgress(int goldAmount)
    {
        if (goldAmount > 0)
            Quests.AddProgressForType(QuestType.GOLD, goldAmount);
    }

    private static void UpdateFinishedAchievements(int goldEarned, int starCount)
    {
        // A player's level belongs to no campaign world, so it reports its one achievement and
        // leaves world progress and the races' gold total untouched.
        if (Mode == GameMode.UserCreated)
        {
            ReportAchievement(AchievementIdentifier.FinishSharedLevel);
            return;
        }

        var (world, scores, levels) = (Save.SelectedWorldIndex, Save.LevelScores, Sheet.Levels);
        ReportAchievement(
            AchievementIdentifier.World1Complete, scores.GetFinishedLevelCountForWorld(world), levels.GetLevelCountForWorld(world));
        if (starCount == DataLevelModel.StarsPerLevel)
        {
            ReportAchievement(AchievementIdentifier.First3StarRace);
            ReportAchievement(
                AchievementIdentifier.World1AllStars, scores.GetEarnedStarsForWorld(world), levels.GetTotalStarsForWorld(world));
        }

        // The assignment inside the argument adds this race's gold to the saved total and passes
        // on the new total: 40,000 and 10,000 report 50,000, half the goal. Calling this twice for
        // one race would count its gold twice.
        ReportAchievement(
            AchievementIdentifier.OneHundredThousandGold, Save.Achievements.goldEarnedInRaces += goldEarned, GoldAchievementGoal);
    }

    /// <summary>
    /// Here level is the level's index and not the level manager. Without a login token nothing is
    /// sent, but the best time stays in the save; a failed submission is only logged.
    /// </summary>
    private static void SubmitBestTime(int level)
    {
        if (string.IsNullOrEmpty(Save.LoginToken))
        {
            GameController.LogDebug("Not submitting score because playerdata has no LoginToken");
            return;
        }

        LeaderboardController.Instance.SubmitScore(level, Save.LevelScores.GetLevelFastestTimeById(level), error =>
        {
            if (!string.IsNullOrEmpty(error))
                Log.Info($"Failed submitting score. ErrorMsg = {error}");
        });
    }
}
