using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Carvona.Game.Level;

namespace Carvona.Tools;

/// <summary>The calls of the load, spread over the backends in turn, as a load balancer would.</summary>
internal sealed class LoadTraffic(Uri[] backends) : IDisposable
{
    private const int Fillers = 32;
    private const int SamplesPerGhost = 250;

    // Enough for the calls of a second; more would only spend the process's files on a backend that is behind.
    private const int Connections = 512;

    private static readonly TimeSpan BusyPause = TimeSpan.FromMilliseconds(20);

    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = Connections });
    private readonly string ghost = RealGhost();
    private int turn;

    public void Dispose() => client.Dispose();

    /// <summary>Guest 0 has the lowest score of all, so that its rank is the size of the board.</summary>
    public async Task Fill(int scores)
    {
        var watch = Stopwatch.StartNew();
        await Parallel.ForAsync(0, scores, new ParallelOptions { MaxDegreeOfParallelism = Fillers }, async (guest, _) =>
        {
            while (await Submit(guest) == HttpStatusCode.ServiceUnavailable)
                await Task.Delay(BusyPause);
        });
        Console.WriteLine($"filling: {scores} runs with ghosts of {ghost.Length / 1024} KB at {scores / watch.Elapsed.TotalSeconds:0} a second");
    }

    /// <summary>Returns the number of runs that were taken.</summary>
    public async Task<int> Measure(LoadPlan plan)
    {
        var reads = new Steady("board reads", plan.ReadsPerSecond, plan.Seconds);
        var submits = new Steady("submits", plan.SubmitsPerSecond, plan.Seconds);
        var start = Stopwatch.GetTimestamp();
        await Task.WhenAll(
            reads.Run(start, async call => await Read(call * 7919 % plan.Scores)),
            submits.Run(start, call => Submit(plan.Scores + call)));
        reads.Print();
        submits.Print();
        return submits.Taken;
    }

    public async Task Count(int expected)
    {
        foreach (var backend in backends)
        {
            using var reply = await Call(backend, 0, "dailychallenge/list", BoardRequest(0));
            var board = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
            var stored = (int)board["content"]!["ownScore"]!["Rank"]!;
            Console.WriteLine($"{stored} runs on the board of {backend}");
            // A call that failed on the way may still have been stored, but none that was taken may be missing.
            if (stored < expected)
                throw new RunFailure($"{expected - stored} runs that were taken are not on the board");
        }
    }

    private static object BoardRequest(int guest) =>
        new { guestUserId = $"guest{guest}", leaderboardIdentifier = "DailyChallenge_Bronze", endRange = 50, includeSelf = true };

    /// <summary>A recording of a usual race's length, as the game sends it: a rider that leans as it rides, every turn a rotation.</summary>
    private static string RealGhost()
    {
        var random = new Rng(1);
        var samples = Enumerable.Range(0, SamplesPerGhost).Select(i => Leaning(i * 0.8f + random.Value, random.Value * 5f, random.Value - 0.5f, i * 0.2f, (uint)i * 10)).ToArray();
        var recording = new RecordingContainerBinary { recordingArray = samples, checkpointArray = [], characterId = "CH_Finn", rideId = "RI_Bicycle" };
        return JsonMapper.ToJson(new SerializedGhostData { Data = RecordingContainerBinary.ToByteArray(recording)! });
    }

    private static RecordObjectBinary Leaning(float x, float y, float lean, float time, uint score) =>
        new(x, y, 0f, 0f, 0f, MathF.Sin(lean / 2f), MathF.Cos(lean / 2f), time, score);

    private async Task<HttpStatusCode> Read(int guest)
    {
        using var reply = await Call(Next(), guest, "dailychallenge/list", BoardRequest(guest));
        return reply.StatusCode;
    }

    public async Task<HttpStatusCode> Submit(int guest)
    {
        using var reply = await Call(Next(), guest, "dailychallenge/submitscore", new
        {
            GuestUserId = $"guest{guest}",
            LeaderboardIdentifier = "DailyChallenge_Bronze",
            Score = guest == 0 ? 1f : 2f + new Rng(guest).Value * 3000f,
            FinishTime = -1f,
            CharacterId = "CH_Finn",
            RideId = "RI_Bicycle",
            PlayerLevel = 12,
            JSONGhostData = ghost,
            statBalance = 1,
            statBoost = 1,
            statSpecial = 1,
            statAcceleration = 3,
            statSpeed = 2,
            statStrength = 2,
        });
        // A busy backend may refuse a run; any other refusal means that the load measures the checks and not the store.
        var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync());
        return reply.StatusCode != HttpStatusCode.ServiceUnavailable && (string?)envelope?["error"] != ""
            ? throw new RunFailure($"A submit was refused: {envelope}")
            : reply.StatusCode;
    }

    private Uri Next() => backends[(uint)Interlocked.Increment(ref turn) % backends.Length];

    /// <summary>Each guest calls from an address of its own, which the proxy in front of the backends names.</summary>
    private async Task<HttpResponseMessage> Call(Uri backend, int guest, string path, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(backend, path)) { Content = JsonContent.Create(body) };
        request.Headers.Add("X-Forwarded-For", $"10.{(byte)(guest >> 16)}.{(byte)(guest >> 8)}.{(byte)guest}");
        return await client.SendAsync(request);
    }
}
