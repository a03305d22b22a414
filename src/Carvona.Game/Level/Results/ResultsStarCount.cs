namespace Carvona.Game.Level;

/// <summary>
/// The results' own count of stars: the strictest requirement met, so that 30, 45 and 20 s against a 40 s run show the two stars of
/// the 45 s one. The finish and the sheets count from the first star upward instead (<see cref="DataRewardsModel.CountStars"/>);
/// for requirements from the loosest to the strictest the two agree.
/// </summary>
public static class ResultsStarCount
{
    /// <param name="value">The finish time in the campaign, the retries on a player's level: lower is better.</param>
    public static int Of(GameMode levelType, IReadOnlyList<long> requirements, float value)
    {
        for (int star = Math.Min(requirements.Count, DataLevelModel.StarsPerLevel); star > 0; star--)
        {
            if (DataRewardsModel.CheckStarAwarded(levelType, value, requirements[star - 1]))
                return star;
        }

        return 0;
    }
}
