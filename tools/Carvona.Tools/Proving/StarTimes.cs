using Carvona.Content.Courses;

namespace Carvona.Tools;

/// <summary>The finish times, in whole seconds, that earn a level's stars.</summary>
public readonly record struct StarTimes(int One, int Two, int Three)
{
    /// <summary>What a person is allowed over the autopilot: a share of its time, and seconds for each place that needs the brake.</summary>
    private const float Slack = 1.03f;

    private const float SecondsPerBraking = 0.7f;

    /// <summary>Where the slack would let a run without stunts earn three stars, it is cut, but not below this.</summary>
    private const float LeastSlackSeconds = 0.5f;

    private const float CarefulSlack = 1.1f;
    private const int FirstStarColumn = 2;

    /// <summary>
    /// A crash costs the way back to the checkpoint: two stars forgive half a section, and one star the run that fell twice, or two
    /// whole sections where no care let that run finish.
    /// </summary>
    public static StarTimes From(CourseProof proof)
    {
        var best = proof.Clean.Result.Seconds;
        var section = best / proof.Sections;
        var braking = SecondsPerBraking * proof.Clean.Settings.Tactic.Cares.Count(care => float.IsFinite(care.Pace));
        var careful = best * CarefulSlack + braking;
        var three = Whole(best * Slack + braking);
        var needingStunts = float.IsFinite(proof.WithoutStunts) ? Whole(proof.WithoutStunts) - 1 : int.MaxValue;
        if (needingStunts >= best + LeastSlackSeconds + braking)
            three = Math.Min(three, needingStunts);
        var fallen = proof.Fallen.Result.IsFinished ? proof.Fallen.Result.Seconds * CarefulSlack + braking : careful + 2 * section;
        return new StarTimes(Whole(fallen), Whole(careful + section / 2), three);
    }

    /// <summary>The stars that a finish in so many seconds earns, as the level table counts them.</summary>
    public int Count(float seconds) => DataRewardsModel.CountStars(GameMode.Normal, [One, Two, Three], seconds);

    /// <summary>Replaces the star times of the proved campaign levels in the levels table.</summary>
    public static void Write(string table, IEnumerable<CourseProof> proofs)
    {
        var rows = Array.ConvertAll(File.ReadAllLines(table), line => line.Split(','));
        foreach (var proof in proofs)
        {
            if (proof is not { Holds: true, Course: CampaignCourse course })
                continue;

            var (one, two, three) = From(proof);
            string[] cells = [Text(one), Text(two), Text(three)];
            cells.CopyTo(rows.Single(row => row[0] == Text(course.Level)), FirstStarColumn);
        }

        File.WriteAllText(table, string.Concat(rows.Select(row => string.Join(',', row) + '\n')));
    }

    private static int Whole(float seconds) => (int)MathF.Ceiling(seconds);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
