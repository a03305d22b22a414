namespace Carvona.Game.Level;

/// <summary>What a finished run leaves in the player's save: its result, experience, diamond, quests and achievements.</summary>
internal sealed class RaceRewards(LevelManager level)
{
    private const double GoldAchievementGoal = 100_000;

    private static GameMode Mode => GameController.Instance.GameMode;
    private static PlayerData Save => GameController.PlayerData;
    private static ParsedDataSheet Sheet => GameController.DataSheet;
    private static CVQuestManager Quests => GameController.QuestManager;

    public static void ReportAchievement(AchievementIdentifier achievement, double reached = 1, double goal = 1)
    {
        if (goal > 0)
            SocialAchievements.Instance.SetAchievementProgress(achievement, reached / goal * PlayerAchievement.Complete);
    }

    /// <returns>Whether it is a new best.</returns>
    public bool StoreLevelResult(ScoreManager.ScoreCollection run)
    {
        bool isBest = Save.LevelScores.SetLevelScore(Save.selectedLevelIndex, run.GetTotalScore(), level.GameTime, run.didCollectDiamond);
        SubmitBestTime(Save.selectedLevelIndex);
        return isBest;
    }

    public void GiveFinishRewards(ScoreManager.ScoreCollection run)
    {
        float score = Mode switch
        {
            GameMode.Normal => level.GameTime,
            GameMode.UserCreated => run.retriesDone,
            _ => 0,
        };
        int starCount = Sheet.Rewards.GetStarsRewarded(Mode, score);
        int gold = Sheet.Rewards.GetTotalGoldRewardForStars(starCount, Mode) + (int)run.gameScore;
        int experience = Sheet.Rewards.GetTotalXPRewardForStars(starCount, Mode) + StuntExperience(run);

        if (run.didCollectDiamond)
            EarnDiamondsAndUpdateQuestProgress(1);
        UpdateGoldQuestProgress(gold);
        Save.Experience.AddExperience(experience, checkLevelUp: false, updateVisually: false);
        QuorEvents.TrackLevelCompleteEvent(score, starCount);
        CVEvents.TrackLevelCompleteEvent(true, score, starCount);
        UpdateFinishedAchievements(gold, starCount);
    }

    public void GiveEndlessModeRewards()
    {
        level.ClearCheckPoint();
        ScoreManager.ScoreCollection run = level.GetScoreCollection();
        GameController.Instance.SavePlayerData(saveOnline: false);
        UpdateGoldQuestProgress((int)run.GetTotalScore());
        Save.Experience.AddExperience(StuntExperience(run), checkLevelUp: false, updateVisually: false);
        GameController.Instance.SavePlayerData(saveOnline: true);
    }

    private static int StuntExperience(ScoreManager.ScoreCollection run) =>
        run.stuntCount * (Sheet.Rewards.GetById(Constants.C_SINGLE_STUNTS_REWARD)?.rewardData.xpAmount ?? 0);

    private static void EarnDiamondsAndUpdateQuestProgress(int diamondsAmount)
    {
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

        ReportAchievement(
            AchievementIdentifier.OneHundredThousandGold, Save.Achievements.goldEarnedInRaces += goldEarned, GoldAchievementGoal);
    }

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
