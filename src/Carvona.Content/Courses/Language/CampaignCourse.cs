namespace Carvona.Content.Courses;

/// <summary>The course of a campaign level, counted from 1 through all worlds.</summary>
public abstract class CampaignCourse(int level) : Course($"Level_{WorldOf(level)}_{level}", WorldOf(level))
{
    private const int LevelsPerWorld = 20;

    private static int WorldOf(int level) => (level - 1) / LevelsPerWorld + 1;
}
