/*
 * Walks the tours and saves their pictures and contact sheets. With --only it walks one tour in
 * this process. Without it, WalkAll runs the tool again for each tour, with the same arguments
 * plus --only, and merges the exit codes.
 */
using System.CommandLine;

namespace Carvona.Tools;

internal sealed class TourCommand : ICommand
{
    /// <summary>
    /// The key is the type's name without "Tour", in lower case. It serves as the value of --only
    /// and as the subfolder's name. Two tours with the same key would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, ITour> Tours =
        Discovery.All<ITour>().ToDictionary(tour => tour.GetType().Name.Replace("Tour", "").ToLowerInvariant());

    public Command Create()
    {
        var folder = new Argument<string>("FOLDER");
        var only = new Option<string?>("--only") { Description = "Walk just one tour" }.AcceptOnlyFromAmong([.. Tours.Keys]);
        var reach = new Option<bool>("--reach") { Description = "After each picture, fail unless the arrow keys reach every control" };
        var command = new Command("tour", "Saves a picture of every screen and popup, and contact sheets of them") { folder, only, reach };
        var options = new RunOptions(command);
        command.SetAction(given => given.GetValue(only) is { } name
            ? Walk(name, given.GetRequiredValue(folder), options.Read(given), given.GetValue(reach))
            : WalkAll([.. given.Tokens.Select(token => token.Value)]).GetAwaiter().GetResult());
        return command;
    }

    private static int Walk(string name, string folder, RunSettings settings, bool checksReach)
    {
        var guide = new TourGuide(settings, Path.Combine(folder, name), checksReach);
        // The guide is disposed before the contact sheet is made, so the tour is over by then; its
        // Files and Failures are still read afterwards.
        using (guide)
            Tours[name].Walk(guide);

        ContactSheet.Save(guide.Files, (float)settings.Size.Width / settings.Size.Height, Path.Combine(folder, name));
        Console.WriteLine($"{name}: {guide.Files.Count} pictures, {guide.Failures} out of the keys' reach");
        return guide.Failures == 0 ? 0 : 1;
    }

    private static async Task<int> WalkAll(string[] arguments)
    {
        var failures = 0;
        // Half the processors, but at least one: 8 give 4 tours at a time, and a single one gives
        // 0, raised to 1.
        var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        await Parallel.ForEachAsync(Tours.Keys, sideBySide, async (name, _) =>
        {
            var (exitCode, output) = await ToolProcess.RunAsync([.. arguments, "--only", name]);
            // Output is printed in one piece once a tour has ended, so that tours running side by
            // side do not mix their lines.
            Console.Write(exitCode == 0 ? output : $"{name} FAILED: {output}");
            // The bodies may run on several threads at once, so a plain increment could lose a
            // failure.
            if (exitCode != 0)
                Interlocked.Increment(ref failures);
        });
        return failures == 0 ? 0 : 1;
    }
}
