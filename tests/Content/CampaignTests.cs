/*
 * Checks the built-in courses, first by rules on the blocks of their tracks and then by running
 * the level tool on chosen levels. The geometry tests build each track in memory, while the last
 * starts a separate process and matches its printed report.
 */
using Carvona.Content.Courses;
using Carvona.Tools;

namespace Carvona.Tests.Content;

public class CampaignTests
{
    [Fact]
    public void Every_level_has_a_course_with_a_diamond()
    {
        CampaignCourse[] levels = [.. Course.All.OfType<CampaignCourse>()];

        Assert.Equal(Enumerable.Range(1, CampaignCourse.Count), levels.Select(course => course.Level));
        // The first level is exempt; every other has exactly one diamond, neither none nor two.
        Assert.All(levels.Skip(1), course => Assert.Single(course.ToTrack().Blocks, block => block.Source == "Diamond"));
    }

    [Fact]
    public void No_course_is_taller_than_its_supports() => Assert.All(Course.All, course =>
    {
        float[] heights = [.. course.ToTrack().Blocks.Select(block => block.Position.Y)];

        Assert.True(heights.Max() - heights.Min() < 150, course.Name);
    });

    [Fact]
    public void Endless_tracks_end_level_at_the_height_and_depth_of_their_start() => Assert.All(Course.All.OfType<EndlessCourse>(), course =>
    {
        var finish = course.ToTrack().Blocks.Single(block => block.IsFinish);

        Assert.Equal(Quaternion.Identity, finish.Rotation);
        // X, the way along the track, is left free; offsets of 0.03 in both Y and Z give 0.042 and
        // pass, 0.04 in both give 0.057 and fail.
        Assert.InRange((finish.Position with { X = 0 }).Length(), 0, 0.05f);
    });

    [Theory]
    [InlineData("Level_1_3", @"up only \d")]
    [InlineData("Level_2_23", "up only crashes")]
    [InlineData("Level_3_48", "diamond earned")]
    [InlineData("Level_1_10", @"no stunts [\d.]+ s \([0-2]\)  two falls [\d.]+ s \([1-3]\)")]
    public async Task A_level_is_finished_from_every_checkpoint_and_its_runs_earn_the_stars_it_promises(string name, string character)
    {
        var (exitCode, output) = await ToolProcess.RunAsync(["levels", name, "--prove"]);

        // The tool's output serves as the failure message, so a failed proof shows its reason.
        Assert.True(exitCode == 0, output);
        Assert.Matches(character, output);
    }
}
