/*
 * Rides courses with the autopilot and turns the outcome into an exit code, 0 only if every course
 * passed. Names are first expanded against the built-in courses. Then each course is either ridden
 * once in a game of its own, or, with --prove, handed to CourseProof and summed up by world. A
 * plain ride accepts a name without a star as it stands, whereas a proof needs the exact name of a
 * built-in course.
 */
using System.CommandLine;
using Carvona.Content.Courses;

namespace Carvona.Tools;

internal sealed class LevelsCommand : ICommand
{
    private readonly Argument<string[]> courses = new("NAME or FILE") { Description = "A name may end in *; by default Level_*" };
    private readonly Option<bool> jumps = new("--jumps") { Description = "Print every jump" };
    private readonly Option<string?> shots = new("--shots") { Description = "A folder for pictures of crashes and of --at" };
    private readonly Option<string> places = new("--at") { Description = "Metres, as 40,120", DefaultValueFactory = _ => "60" };

    private readonly Option<bool> prove = new("--prove")
    { Description = "Rehearse each built-in course for a clean run, the diamond and a restart at every checkpoint" };

    private readonly Option<string?> stars = new("--stars") { Description = "With --prove: the levels table to write the star times into" };

    public Command Create()
    {
        var command = new Command("levels", "Rides courses; fails when one is not finished")
            { courses, jumps, shots, places, prove, stars };
        var (run, drive) = (new RunOptions(command), new DriveOptions(command));
        command.SetAction(given =>
        {
            var names = given.GetValue(courses) is { Length: > 0 } asked ? asked : ["Level_*"];
            if (given.GetValue(prove))
                return Prove(names.SelectMany(Expand), run.Read(given), drive.Read(given), given.GetValue(stars)) ? 0 : 1;

            // Count visits every course, so one failure does not keep the rest from being ridden.
            // Names expand lazily: a pattern without a match throws only when its turn comes,
            // after the courses before it were ridden.
            var unfinished = names.SelectMany(Expand).Count(course => !Ride(course, run.Read(given), drive.Read(given), given));
            return unfinished == 0 ? 0 : 1;
        });
        return command;
    }

    private static IEnumerable<string> Expand(string name)
    {
        if (!name.EndsWith('*'))
            return [name];

        // The star is cut off and the rest is a case-sensitive prefix, so "Level_*" finds the
        // names that begin with "Level_". Files are not searched.
        string[] matches = [.. Course.All.Select(course => course.Name).Where(one => one.StartsWith(name[..^1], StringComparison.Ordinal))];
        return matches.Length > 0 ? matches : throw new RunFailure($"No course is named {name}");
    }

    private static bool Prove(IEnumerable<string> names, RunSettings run, DriveSettings settings, string? table)
    {
        List<CourseProof> proofs = [];
        foreach (var name in names)
        {
            var course = Course.All.FirstOrDefault(one => one.Name == name) ?? throw new RunFailure($"No course is named {name}");
            proofs.Add(CourseProof.Of(course, run, settings));
            Console.WriteLine(proofs[^1]);
        }

        foreach (var world in proofs.GroupBy(proof => proof.Course.World))
            Console.WriteLine(Summary(world.Key, [.. world]));

        if (table is not null)
            StarTimes.Write(table, proofs);
        return proofs.TrueForAll(proof => proof.Holds);
    }

    private static string Summary(int world, CourseProof[] proofs)
    {
        var proved = proofs.Where(proof => proof.Holds).ToArray();
        // The pattern drops proofs whose ride with falls has no result or did not finish, before
        // any star times are worked out.
        var fallen = proved.Count(proof => proof.Fallen.Result is { IsFinished: true } run && StarTimes.From(proof).Count(run.Seconds) >= 1);
        // The stunt and fall figures count proved courses only, but the up-only figure counts the
        // whole world, so it can exceed the number proved.
        return $"World {world}: proved {proved.Length}/{proofs.Length}, three stars need stunts {proved.Count(proof => proof.NeedsStunts)}, "
            + $"one star after two falls {fallen}, up only finishes {proofs.Count(proof => proof.UpOnly.IsFinished)}";
    }

    private bool Ride(string course, RunSettings run, DriveSettings settings, ParseResult given)
    {
        var camera = new RaceShots(given.GetValue(shots), Path.GetFileNameWithoutExtension(course), given.GetRequiredValue(places));
        // The run opens on the empty scene, and the drive is then told which course to ride. The
        // using ends this game before the next course starts another.
        using var game = new GameRun(run with { Scene = RaceSetup.EmptyScene });
        // The drive has no clock of its own: it advances the game through Frames and steers
        // through SetKey. Frames also throws on logged faults, so these end a ride as well.
        var drive = new TestDrive(settings, () => game.Frames(), game.Host.SetKey)
        {
            Jumped = given.GetValue(jumps) ? jump => Console.WriteLine($"    {jump}") : null,
            Raced = camera.OnRaced,
            Crashed = camera.OnCrashed,
        };

        try
        {
            var result = drive.Ride(course);
            Console.WriteLine(result);
            return result.IsFinished;
        }
        catch (RunFailure failure)
        {
            Console.WriteLine($"{course,-14} NOT FINISHED: {failure.Message}");
            return false;
        }
    }
}
