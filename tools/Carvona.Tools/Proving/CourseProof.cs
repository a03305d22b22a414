using Carvona.Content.Courses;
using Take = Carvona.Tools.Rehearsal.Take;

namespace Carvona.Tools;

/// <summary>What riding a course in every way has shown about it.</summary>
/// <param name="Clean">With stunts, from the start to the finish.</param>
/// <param name="Plain">Without stunts.</param>
/// <param name="Restarted">From standing at every checkpoint.</param>
/// <param name="UpOnly">One attempt with only the up key.</param>
public sealed record CourseProof(Course Course, Take Clean, Take Plain, Take Restarted, Take? Diamond, DriveResult UpOnly, int Sections)
{
    public bool Holds => Clean.Result.IsFinished && Restarted.Result.IsFinished && (Diamond is not null || Clean.Result.HasDiamond is null);

    public static CourseProof Of(Course course, RunSettings run, DriveSettings settings)
    {
        var blocks = course.ToTrack().Blocks;
        var rehearsal = new Rehearsal(Ride);
        var clean = rehearsal.Learn(settings);
        var diamond = blocks.Where(block => block.Source == "Diamond")
            .Select(block => rehearsal.FetchDiamond(clean, block.Position.X)).FirstOrDefault();
        var plain = rehearsal.Learn(settings with { Tactic = new Tactic(Flips: false) });
        var restarted = rehearsal.Learn(settings with { RestartsAtCheckpoints = true });
        var upOnly = Ride(settings with { Tactic = new Tactic(Leans: false), MaxRetries = 0 });
        return new CourseProof(course, clean, plain, restarted, diamond, upOnly, blocks.Count(block => block.IsCheckpoint) + 1);

        DriveResult Ride(DriveSettings how)
        {
            using var game = new GameRun(run with { Scene = RaceSetup.EmptyScene });
            return new TestDrive(how, () => game.Frames(), game.Host.SetKey).Ride(course.Name);
        }
    }

    public override string ToString()
    {
        var clean = Clean.Result;
        var diamond = clean.HasDiamond is null ? "none" : Diamond is null ? "OUT OF REACH" : UpOnly.HasDiamond == true ? "free" : "earned";
        string[] lines =
        [
            FormattableString.Invariant($"{Course.Name,-14} {(Holds ? "proved" : "NOT PROVED")} {clean.Seconds,5:0.0} s in {Sections}  ")
                + $"flips {clean.Flips}  coins {clean.Coins,3}/{clean.CoinsOnCourse,-3}  diamond {diamond,-6}  "
                + $"no stunts {TimeOf(Plain.Result),-7}  up only {TimeOf(UpOnly),-7}  "
                + string.Join(", ", Clean.Settings.Tactic.Cares),
            .. clean.Crashes,
            .. Restarted.Result.Crashes.Except(clean.Crashes).Select(crash => $"after a restart, {crash}"),
        ];
        return string.Join("\n    ", lines);
    }

    private static string TimeOf(DriveResult run) => run.IsFinished ? FormattableString.Invariant($"{run.Seconds:0.0} s") : "crashes";
}
