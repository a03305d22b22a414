using Carvona.Content.Courses;
using Take = Carvona.Tools.Rehearsal.Take;

namespace Carvona.Tools;

/// <summary>What riding a course in every way has shown about it.</summary>
/// <param name="Clean">With stunts, from the start to the finish.</param>
/// <param name="Plain">Without stunts.</param>
/// <param name="Restarted">From standing at every checkpoint.</param>
/// <param name="Fallen">
/// The clean run with a fall late in each of its two longest sections and a restart at their checkpoints, and with more care where
/// a restart put a timed hazard out of step.
/// </param>
/// <param name="UpOnly">One attempt with only the up key.</param>
public sealed record CourseProof(Course Course, Take Clean, Take Plain, Take Restarted, Take? Diamond, Take Fallen, DriveResult UpOnly, int Sections)
{
    /// <summary>How far before the end of a section the rider falls.</summary>
    private const float FallBeforeEnd = 20;

    private const int Falls = 2;


    public bool Holds => Clean.Result.IsFinished && Restarted.Result.IsFinished && (Diamond is not null || Clean.Result.HasDiamond is null);

    /// <summary>Without stunts, the run misses three stars.</summary>
    public bool NeedsStunts => WithoutStunts > StarTimes.From(this).Three;

    /// <summary>The faster finish of the careful run and of the beginner's, or never.</summary>
    public float WithoutStunts => MathF.Min(Finish(Plain.Result), Finish(UpOnly));

    public static CourseProof Of(Course course, RunSettings run, DriveSettings settings)
    {
        var blocks = course.ToTrack().Blocks;
        var rehearsal = new Rehearsal(Ride);
        var clean = rehearsal.Learn(settings);
        var diamond = blocks.Where(block => block.Source == "Diamond")
            .Select(block => rehearsal.FetchDiamond(clean, block.Position.X)).FirstOrDefault();
        var plain = rehearsal.Learn(settings with { Tactic = new Tactic(Flips: false) });
        var restarted = rehearsal.Learn(settings with { RestartsAtCheckpoints = true });
        var fallen = rehearsal.Learn(clean.Settings with { FallsAt = FallPlaces(blocks) });
        var upOnly = Ride(settings with { Tactic = new Tactic(Leans: false), MaxRetries = 0 });
        return new CourseProof(course, clean, plain, restarted, diamond, fallen, upOnly, blocks.Count(block => block.IsCheckpoint) + 1);

        DriveResult Ride(DriveSettings how)
        {
            using var game = new GameRun(run with { Scene = RaceSetup.EmptyScene });
            return new TestDrive(how, () => game.Frames(), game.Host.SetKey).Ride(course.Name);
        }
    }

    /// <summary>Late in the two longest sections, in the order they are met.</summary>
    private static float[] FallPlaces(IEnumerable<PieceData> blocks)
    {
        float[] ends = [.. blocks.Where(block => block.IsStart || block.IsCheckpoint || block.IsFinish).Select(block => block.Position.X).Order()];
        return [.. ends.Zip(ends.Skip(1)).OrderByDescending(section => section.Second - section.First).Take(Falls)
            .Select(section => section.Second - FallBeforeEnd).Order()];
    }

    public override string ToString()
    {
        var clean = Clean.Result;
        var diamond = clean.HasDiamond is null ? "none" : Diamond is null ? "OUT OF REACH" : UpOnly.HasDiamond == true ? "free" : "earned";
        var stars = Holds ? StarTimes.From(this) : default;
        string[] lines =
        [
            FormattableString.Invariant($"{Course.Name,-14} {(Holds ? "proved" : "NOT PROVED")} {clean.Seconds,5:0.0} s in {Sections}  ")
                + $"flips {clean.Flips}  coins {clean.Coins,3}/{clean.CoinsOnCourse,-3}  diamond {diamond,-6}  "
                + $"stars {stars.One}/{stars.Two}/{stars.Three}  no stunts {TimeOf(Plain.Result, stars)}  "
                + $"two falls {TimeOf(Fallen.Result, stars)}  up only {TimeOf(UpOnly, stars)}  "
                + string.Join(", ", Clean.Settings.Tactic.Cares),
            .. Fallen.Settings.Tactic.Cares.Except(Clean.Settings.Tactic.Cares).Select(care => $"after the falls, {care}"),
            .. clean.Crashes,
            .. Restarted.Result.Crashes.Except(clean.Crashes).Select(crash => $"after a restart, {crash}"),
            .. Fallen.Result.Crashes.Where(crash => !crash.StartsWith(TestDrive.FellOnPurpose, StringComparison.Ordinal)).Except(clean.Crashes)
                .Select(crash => $"in the run with falls, {crash}"),
        ];
        return string.Join("\n    ", lines);
    }

    private static float Finish(DriveResult run) => run.IsFinished ? run.Seconds : float.PositiveInfinity;

    private static string TimeOf(DriveResult run, StarTimes stars) =>
        run.IsFinished ? FormattableString.Invariant($"{run.Seconds:0.0} s ({stars.Count(run.Seconds)})") : "crashes";
}
