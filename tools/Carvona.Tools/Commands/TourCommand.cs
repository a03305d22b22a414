using System.CommandLine;

namespace Carvona.Tools;

internal sealed class TourCommand : ICommand
{
    private static readonly Dictionary<string, ITour> Tours =
        Discovery.All<ITour>().ToDictionary(tour => tour.GetType().Name.Replace("Tour", "").ToLowerInvariant());

    public Command Create()
    {
        var folder = new Argument<string>("FOLDER");
        var only = new Option<string?>("--only") { Description = "Walk just one tour" }.AcceptOnlyFromAmong([.. Tours.Keys]);
        var command = new Command("tour", "Saves a picture of every screen and popup, and contact sheets of them") { folder, only };
        var options = new RunOptions(command);
        command.SetAction(given => given.GetValue(only) is { } name
            ? Walk(name, given.GetRequiredValue(folder), options.Read(given))
            : WalkAll([.. given.Tokens.Select(token => token.Value)]).GetAwaiter().GetResult());
        return command;
    }

    private static int Walk(string name, string folder, RunSettings settings)
    {
        var guide = new TourGuide(settings, Path.Combine(folder, name));
        using (guide)
            Tours[name].Walk(guide);

        ContactSheet.Save(guide.Files, (float)settings.Size.Width / settings.Size.Height, Path.Combine(folder, name));
        Console.WriteLine($"{name}: {guide.Files.Count} pictures");
        return 0;
    }

    private static async Task<int> WalkAll(string[] arguments)
    {
        var failures = 0;
        var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        await Parallel.ForEachAsync(Tours.Keys, sideBySide, async (name, _) =>
        {
            var (exitCode, output) = await ToolProcess.RunAsync([.. arguments, "--only", name]);
            Console.Write(exitCode == 0 ? output : $"{name} FAILED: {output}");
            if (exitCode != 0)
                Interlocked.Increment(ref failures);
        });
        return failures == 0 ? 0 : 1;
    }
}
