using System.CommandLine;
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Carvona.Backend;

namespace Carvona.Tools;

/// <summary>Fills one daily board of a backend on loopback, then measures how fast it is read and written.</summary>
internal sealed class LoadCommand : ICommand
{
    private const int Clients = 16;
    private const int Reads = 20_000;
    private const int Submits = 5_000;

    // About as long as the recording of a real race.
    private static readonly string Ghost = $$"""{"Data":[{{string.Join(',', Enumerable.Range(0, 20_000).Select(i => i % 251))}}]}""";

    public Command Create()
    {
        var scores = new Option<int>("--scores") { Description = "The size of the board", DefaultValueFactory = _ => 100_000 };
        var command = new Command("load", "Measures the backend's board reads and submits a second") { scores };
        command.SetAction((given, _) => Run(given.GetValue(scores)));
        return command;
    }

    private static async Task Run(int scores)
    {
        using var folder = new RunFolder(new RunSettings());
        await using var server = await BackendServer.StartAsync(new BackendOptions(folder.Path) { Clock = new ScriptedHost("").Clock });
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };

        await Measure("filling", scores, guest => Submit(client, guest, "{}"));
        await Measure("board reads", Reads, read => Call(client, "dailychallenge/list", BoardRequest(read * 7919 % scores)));
        await Measure("submits", Submits, guest => Submit(client, scores + guest, Ghost));

        // Guest 0 has the lowest score of all, so its rank is the size of the board.
        var board = JsonNode.Parse(await Call(client, "dailychallenge/list", BoardRequest(0)))!;
        var stored = (int)board["content"]!["ownScore"]!["Rank"]!;
        Console.WriteLine($"{stored} scores on the board");
        if (stored != scores + Submits)
            throw new RunFailure($"{scores + Submits - stored} scores were lost");
    }

    private static async Task Measure(string name, int count, Func<int, Task> call)
    {
        var watch = Stopwatch.StartNew();
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = Clients }, async (i, _) => await call(i));
        Console.WriteLine($"{name}: {count} at {count / watch.Elapsed.TotalSeconds:0} a second");
    }

    private static object BoardRequest(int guest) =>
        new { guestUserId = $"guest{guest}", leaderboardIdentifier = "DailyChallenge_Bronze", endRange = 50, includeSelf = true };

    private static Task Submit(HttpClient client, int guest, string ghost) => Call(client, "dailychallenge/submitscore", new
    {
        GuestUserId = $"guest{guest}",
        LeaderboardIdentifier = "DailyChallenge_Bronze",
        Score = guest == 0 ? 1f : 2f + new Rng(guest).Value * 3000f,
        CharacterId = "CH_Finn",
        RideId = "RI_Bicycle",
        JSONGhostData = ghost,
    });

    private static async Task<byte[]> Call(HttpClient client, string path, object body)
    {
        using var reply = await client.PostAsJsonAsync(path, body);
        return reply.IsSuccessStatusCode
            ? await reply.Content.ReadAsByteArrayAsync()
            : throw new RunFailure($"{path}: {await reply.Content.ReadAsStringAsync()}");
    }
}
