/*
 * Turns total experience into a level, the progress to the next one and its reward.
 * GetUserLevelIndexByXP does the search for the others and relies on requiredXp rising through the
 * list.
 */
namespace Carvona.Game.Data;

/// <summary>The player's experience levels, in rising order.</summary>
public sealed class DataUserLevelModel(List<DataUserLevel> data)
{
    public List<DataUserLevel> userLevels = data;

    public DataUserLevelModel() : this([]) { }

    /// <summary>
    /// Needs at least one row; an empty list throws.
    /// </summary>
    public int MaximumLevel => userLevels[^1].level;
    public int MaximumLevelXP => userLevels[^1].requiredXp + 1;

    /// <summary>-1 when even the first level needs more.</summary>
    public int GetUserLevelIndexByXP(int totalXP)
    {
        // With thresholds 0, 100 and 250, a total of 120 stops at index 1.
        int index = -1;
        while (index + 1 < userLevels.Count && userLevels[index + 1].requiredXp <= totalXP)
            index++;
        return index;
    }

    public DataUserLevel GetUserLevelByXP(int totalXP) => userLevels[Math.Max(0, GetUserLevelIndexByXP(totalXP))];

    public float GetNextLevelProgressByXP(int totalExperience)
    {
        int index = GetUserLevelIndexByXP(totalExperience);
        if (index < 0)
            return 0;
        // The last level has no next row to measure against, so it counts as full.
        if (index == userLevels.Count - 1)
            return 1;
        int reached = userLevels[index].requiredXp;
        // In the same example this is (120 - 100) / (250 - 100), about 0.13.
        return (float)(totalExperience - reached) / (userLevels[index + 1].requiredXp - reached);
    }

    public DataReward? GetRewardsForLevel(int level) => userLevels.Find(row => row.level == level)?.rewardData;
}
