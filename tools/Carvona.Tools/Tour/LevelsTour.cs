using Carvona.Content.Courses;

namespace Carvona.Tools;

/// <summary>Every level of the campaign in mid-race, as the autopilot rides it.</summary>
public sealed class LevelsTour : ITour
{
    /// <summary>The share of a level's length at which the picture is taken.</summary>
    private const float Place = 0.42f;

    public void Walk(TourGuide guide)
    {
        foreach (var course in Course.All.OfType<CampaignCourse>().OrderBy(course => course.Level))
        {
            var clean = new Rehearsal(settings => Drive(settings).Ride(course.Name)).Learn(new DriveSettings());
            var isTaken = false;
            Drive(clean.Settings, metres =>
            {
                if (isTaken || metres < clean.Result.Metres * Place)
                    return;

                isTaken = true;
                guide.Snap(course.Name);
            }).Ride(course.Name);
        }

        TestDrive Drive(DriveSettings settings, Action<float>? raced = null)
        {
            var game = guide.Open(RaceSetup.EmptyScene);
            return new TestDrive(settings, () => game.Frames(), game.Host.SetKey) { Raced = raced };
        }
    }
}
