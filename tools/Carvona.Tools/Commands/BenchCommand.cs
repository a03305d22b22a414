/*
 * Defines the bench command, which rides one course a number of times in a real window and prints
 * the figures as text or JSON. The test drive advances the game through the meter's frame method,
 * so the frames it runs pass through the meter, while a probe component times the physics steps.
 * The figures are read after the last race has been closed and the app stopped. The launch,
 * sitting and editor benchmarks hang below it as subcommands.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Carvona.Tools;

internal sealed class BenchCommand : ICommand
{
    private const string DefaultCourse = "Level_1_3";

    public Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "A course or a track document", DefaultValueFactory = _ => DefaultCourse };
        var json = new Option<bool>("--json") { Description = "Print the figures as one JSON object" };
        var races = new Option<int>("--races") { Description = "Rides the course this many times in one process", DefaultValueFactory = _ => 1 };
        var command = new Command("bench", "Rides a course in a window with no frame cap and prints what it cost") { name, json, races };
        var (run, drive) = (new RunOptions(command), new DriveOptions(command));
        command.SetAction(given =>
        {
            // A count of zero or less still rides once.
            var (result, figures) = Measure(given.GetRequiredValue(name), Math.Max(given.GetValue(races), 1), run.Read(given), drive.Read(given));
            Console.WriteLine(given.GetValue(json) ? AsJson(result, figures) : result + AsText(figures));
            // An unfinished ride gives exit code 1, though its figures are printed all the same.
            return result.IsFinished ? 0 : 1;
        });
        command.Add(EditorBench.Create());
        command.Add(SessionBench.CreateLaunch());
        command.Add(SessionBench.CreateSitting());
        return command;
    }

    private static (DriveResult, (string Key, double Value)[]) Measure(string course, int races, RunSettings run, DriveSettings settings)
    {
        using var folder = new RunFolder(run);
        using var log = new LogWatch(run.Verbose);
        var window = new WindowOptions("Carvona", run.Size.Width, run.Size.Height) { WaitsForDisplay = false };
        using var host = new BenchHost(new DesktopHost(folder.Path, window));
        GameRun.Launch(host, RaceSetup.EmptyScene);

        // The probe has to be in place before the drive loads anything, because it must be the
        // first component to be stepped.
        var meter = new FrameMeter(host, Stage.Persistent.Add(new StepProbe()));
        var drive = new TestDrive(settings, meter.RunFrame, host.SetKey);
        var result = drive.Ride(course);
        // Stops at the first ride that is not finished. EndRace runs here between races and once
        // more below for the last: with three races, twice here and once there.
        for (var race = 2; race <= races && result.IsFinished; race++)
        {
            meter.EndRace();
            result = drive.RideAgain(result.Name);
        }

        meter.EndRace();
        App.Stop();
        // Checked after the stop, so faults logged while shutting down count too; a fault means
        // that no figures are given.
        log.ThrowOnFault();
        return (result, meter.Figures());
    }

    /// <summary>
    /// Each figure starts with a line break so that the text can follow the result directly. The
    /// invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    internal static string AsText((string Key, double Value)[] figures) =>
        string.Concat(figures.Select(figure => FormattableString.Invariant($"\n{figure.Key,-30}{figure.Value,10:0.##}")));

    private static string AsJson(DriveResult result, (string Key, double Value)[] figures)
    {
        var report = new JsonObject { ["course"] = result.Name, ["finished"] = result.IsFinished };
        foreach (var (key, value) in figures)
            report[key] = Math.Round(value, 3);

        return report.ToJsonString();
    }
}
