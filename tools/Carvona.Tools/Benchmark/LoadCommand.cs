using System.CommandLine;

namespace Carvona.Tools;

/// <summary>
/// Fills one daily board of backends, each its own process on loopback as it runs for players, with runs and real ghosts, then
/// reads boards and submits runs at once, each at a steady rate, and prints how long the calls took. It fails when a run that a
/// backend took is not on the board.
/// </summary>
internal sealed class LoadCommand : ICommand
{
    public Command Create()
    {
        var scores = new Option<int>("--scores") { Description = "The size of the board", DefaultValueFactory = _ => 100_000 };
        var reads = new Option<int>("--reads") { Description = "Board reads a second", DefaultValueFactory = _ => 2_000 };
        var submits = new Option<int>("--submits") { Description = "Runs submitted a second", DefaultValueFactory = _ => 500 };
        var seconds = new Option<int>("--seconds") { Description = "How long to read and submit", DefaultValueFactory = _ => 60 };
        var postgres = new Option<string?>("--postgres") { Description = "A PostgreSQL server to measure instead of SQLite; a schema of its own is made and dropped" };
        var backends = new Option<int>("--backends") { Description = "Backends sharing the PostgreSQL server", DefaultValueFactory = _ => 1 };
        var beside = new Option<bool>("--start-beside") { Description = "Then fills the store with saves and times the submits while another backend starts beside" };
        var command = new Command("load", "Measures the backend's board reads and submits under load") { scores, reads, submits, seconds, postgres, backends, beside };
        command.SetAction((given, _) =>
        {
            var plan = new LoadPlan(given.GetValue(scores), given.GetValue(reads), given.GetValue(submits), given.GetValue(seconds));
            var store = given.GetValue(postgres);
            var count = given.GetValue(backends);
            return count > 1 && store is null ? throw new RunFailure("Only backends on one PostgreSQL server can share a board") : Run(plan, store, count, given.GetValue(beside));
        });
        return command;
    }

    private static async Task Run(LoadPlan plan, string? postgres, int count, bool beside)
    {
        using var folder = new RunFolder(new RunSettings());
        using var schema = postgres is null ? null : new LoadSchema(postgres);
        // The backends keep the day of the real clock, as they do for players.
        var day = Today();
        var backends = new List<LoadBackend>();
        try
        {
            for (var i = 0; i < Math.Max(count, 1); i++)
                backends.Add(LoadBackend.Start(folder.Path, schema?.Connection));

            Console.WriteLine($"{(postgres is null ? "SQLite" : "PostgreSQL")}, {backends.Count} backend(s)");
            using var traffic = new LoadTraffic([.. backends.Select(backend => backend.Address)]);
            await traffic.Fill(plan.Scores);
            var taken = await traffic.Measure(plan);
            if (Today() != day)
                throw new RunFailure("The day ended while the load ran, and with it the board; run it again");
            await traffic.Count(plan.Scores + taken);
            if (beside)
                await new StartBeside(folder.Path, schema?.Connection).Run(traffic, plan.Scores + plan.SubmitsPerSecond * plan.Seconds);
        }
        finally
        {
            foreach (var backend in backends)
                backend.Dispose();
        }
    }

    private static DateOnly Today() => DateOnly.FromDateTime(TimeProvider.System.GetUtcNow().UtcDateTime);
}

internal sealed record LoadPlan(int Scores, int ReadsPerSecond, int SubmitsPerSecond, int Seconds);
