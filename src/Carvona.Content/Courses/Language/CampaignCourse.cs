namespace Carvona.Content.Courses;

/// <summary>The course of a campaign level, counted from 1 through all worlds.</summary>
public abstract class CampaignCourse(int level) : Course($"Level_{WorldOf(level)}_{level}", WorldOf(level))
{
    public const int Count = 60;

    private const int LevelsPerWorld = 20;
    private const float LastCruise = 22.2f;

    /// <summary>The recommended stats rise a little more slowly at first.</summary>
    private const float CruiseCurve = 1.15f;

    public int Level => level;

    protected override float Cruise => float.Lerp(SlowestCruise, LastCruise, MathF.Pow((level - 1f) / (Count - 1), CruiseCurve));

    private static int WorldOf(int level) => (level - 1) / LevelsPerWorld + 1;
}
