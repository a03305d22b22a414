namespace Carvona.Game.Data;

public sealed class PlayerExperience
{
    public int experience;
}

public sealed class PlayerExperienceModel
{
    /// <summary>The player level before the last addition that checked for a level-up.</summary>
    public int PreviousLevel = 1;
    public PlayerExperience data = new();
    private int previousExperience;

    /// <summary>Null until experience is first added: the level at load counts as announced.</summary>
    private int? announcedLevel;

    public delegate void OnUserLevelUpdateHandler(int playerLevel, float nextLevelProgress);

    public static event OnUserLevelUpdateHandler? onUserLevelDataUpdated;

    public int PlayerLevel => Levels.GetUserLevelByXP(data.experience).level;
    public int PreviousExperience => previousExperience;

    public int PreviousXPPlayerLevel => Levels.GetUserLevelByXP(previousExperience).level;
    public float NextLevelProgress => Levels.GetNextLevelProgressByXP(data.experience);
    public float PreviousXPLevelProgress => Levels.GetNextLevelProgressByXP(previousExperience);

    private static DataUserLevelModel Levels => GameController.DataSheet.UserLevels;

    /// <summary>Does not save. Without the level check there is no cap, no level-up and no event.</summary>
    public void AddExperience(int xp, bool checkLevelUp, bool updateVisually)
    {
        previousExperience = data.experience;
        if (IsAtMaxLevel())
            return;
        if (xp > 0)
            GameController.QuestManager.AddProgressForType(QuestType.XP, xp);

        int levelBefore = PlayerLevel;
        announcedLevel ??= levelBefore;
        data.experience = Stock.Sum(data.experience, xp);
        if (!checkLevelUp)
            return;

        data.experience = Math.Min(data.experience, Levels.MaximumLevelXP);
        PreviousLevel = levelBefore;
        // Where no screen can show the level-up, it waits for the next announcement, which pays its reward then.
        if (PlayerLevel > levelBefore && RewardManager.Exists)
            OnPlayerLevelUp();
        if (updateVisually)
            RaiseUpdateUserLevelEventManually();
    }

    /// <summary>Runs the level-up once for whatever levels were reached without a check.</summary>
    public bool AnnounceLevelUp()
    {
        if (announcedLevel is not { } announced || announced >= PlayerLevel)
            return false;
        PreviousLevel = announced;
        OnPlayerLevelUp();
        return true;
    }

    public void OnPlayerLevelUp()
    {
        // A level that no screen could show was never announced, and the leagues that it opened are news from here too.
        int lastAnnounced = Math.Min(announcedLevel ?? PreviousLevel, PreviousLevel);
        announcedLevel = PlayerLevel;
        previousExperience = data.experience;
        GameController.QuestManager.AddProgressForType(QuestType.RANK);
        ReportNewLeagues(lastAnnounced);
        QuorEvents.TrackPlayerLevelUpEvent(PlayerLevel);
        CVEvents.TrackLevelUp(PlayerLevel);
        RewardManager.Instance.Reward(RewardSource.LevelUp, RewardLocation.Current, "", "", null, 0, false);
    }

    public bool IsAtMaxLevel() => PlayerLevel >= Levels.MaximumLevel;

    /// <summary>Whether the last addition crossed into a new level.</summary>
    public bool CheckLevelUpManually(bool forceCheck) => (forceCheck || previousExperience != 0) && PreviousXPPlayerLevel < PlayerLevel;

    public void RaiseUpdateUserLevelEventManually() => onUserLevelDataUpdated?.Invoke(PlayerLevel, NextLevelProgress);

    public static PlayerExperienceModel Merge(PlayerExperienceModel primary, PlayerExperienceModel secondary)
    {
        var ahead = secondary.data.experience > primary.data.experience ? secondary : primary;
        var merged = new PlayerExperienceModel
        {
            PreviousLevel = ahead.PreviousLevel,
            data = { experience = ahead.IsAtMaxLevel() ? Levels.MaximumLevelXP : ahead.data.experience },
            previousExperience = ahead == primary ? primary.previousExperience : 0,
            announcedLevel = ahead.announcedLevel,
        };
        merged.RaiseUpdateUserLevelEventManually();
        return merged;
    }

    private void ReportNewLeagues(int fromLevel)
    {
        var league = DailyChallengeModel.GetHighestUnlockedLeague(PlayerLevel);
        if (league == DailyChallengeLeague.Bronze || league == DailyChallengeModel.GetHighestUnlockedLeague(fromLevel))
            return;
        var achievement = league == DailyChallengeLeague.Gold
            ? AchievementIdentifier.UnlockGoldLeague
            : AchievementIdentifier.UnlockSilverLeague;
        SocialAchievements.Instance.SetAchievementProgress(achievement, PlayerAchievement.Complete);
    }
}
