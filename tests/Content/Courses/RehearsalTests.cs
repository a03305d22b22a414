using Carvona.Tools;

namespace Carvona.Tests.Content.Courses;

public class RehearsalTests
{
    /// <summary>Where the course's one trouble is: a rider at full speed crashes there, and one held back before it gets through.</summary>
    private const float GateX = 100;

    [Theory]
    [InlineData(new float[0])]
    [InlineData(new[] { 200f, 300f })]
    public void Care_is_learnt_before_the_crash_even_when_the_ride_ends_at_a_later_fall(float[] falls)
    {
        var take = new Rehearsal(Ride).Learn(new DriveSettings { FallsAt = falls });

        Assert.True(take.Result.IsFinished);
        Assert.Contains(take.Settings.Tactic.Cares, care => care.From < GateX && care.To <= GateX && float.IsFinite(care.Pace));
    }

    /// <summary>After a crash at the gate, the planned falls go on to end the ride further along.</summary>
    private static DriveResult Ride(DriveSettings settings)
    {
        if (settings.Tactic.CareAt(GateX - 20) is { Pace: < 1 })
            return new DriveResult("Gate", IsFinished: true, 60, settings.MaxRetries, []) { EndX = 400 };

        var end = settings.FallsAt.Length > 0 ? settings.FallsAt[^1] : GateX;
        return new DriveResult("Gate", IsFinished: false, 40, settings.MaxRetries, ["crashed by the gate"]) { EndX = end, CrashX = GateX };
    }
}
