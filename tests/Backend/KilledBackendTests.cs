/*
 * Runs the backend as a child process, kills it under load and checks that runs it acknowledged
 * are still on the board. Each of three rounds starts it on the same folder and store, lets eight
 * riders post rising scores, kills it after a random delay and gathers the best score each rider
 * was told was taken. A last start then reads each guest's own score back. Start supplies the
 * address that Ride and Post send to, and the countdown holds back the kill until the riders are
 * under way.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Carvona.Tests.Backend;

/// <summary>The backend as its own process, killed while runs stream in.</summary>
public abstract class KilledBackendTests(StoreKind kind)
{
    private const int Kills = 3;
    private const int Riders = 8;

    [SkippableFact]
    public async Task A_backend_killed_while_runs_stream_in_keeps_every_run_it_took()
    {
        using var folder = new TempFolder();
        using var store = new TestStore(kind, folder.Path);
        using var client = new HttpClient();
        var random = new Rng(7);
        var taken = new Dictionary<string, int>();
        for (var kill = 0; kill < Kills; kill++)
        {
            using var backend = Start(folder.Path, store, out var address);
            using var stop = new CancellationTokenSource();
            using var started = new CountdownEvent(Riders);
            // Guest names carry the round, so the three rounds fill the dictionary with 24
            // separate guests and no later round overwrites an earlier one's score.
            var riders = Enumerable.Range(0, Riders).Select(rider => Ride(client, address, $"kill{kill}rider{rider}", $"10.0.{kill}.{rider + 1}", started, stop.Token)).ToArray();
            // Each rider signals at its first accepted run, so past this point they all have a
            // score of at least 1 to lose. The blocking wait runs on a pool thread to keep the
            // test itself asynchronous.
            Assert.True(await Task.Run(() => started.Wait(TimeSpan.FromSeconds(60))));
            await Task.Delay(random.Range(100, 600));
            backend.Kill();
            await backend.WaitForExitAsync();
            // Cancelled only after the process is dead: any earlier and the riders could fall
            // idle, and the kill would no longer interrupt writes.
            await stop.CancelAsync();
            foreach (var (guest, score) in await Task.WhenAll(riders))
                taken[guest] = score;
        }

        using var last = Start(folder.Path, store, out var survivor);
        foreach (var (guest, score) in taken)
        {
            var board = await Post(client, survivor, DailyRuns.List, DailyRuns.Board(guest, 1));
            // A higher score is allowed because the backend may store a run and die before its
            // reply gets out. A rider told of 12 may find 13 here, but 11 fails, and so does a
            // missing row, which counts as 0.
            Assert.InRange((float?)board?["content"]?["ownScore"]?["Score"] ?? 0f, score, float.MaxValue);
        }

        last.Kill();
    }

    /// <summary>The backend's own program on the store, which believes the address that a proxy on loopback names.</summary>
    internal static Process Start(string folder, TestStore store, out Uri address)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Carvona.Backend.dll");
        // Port 0 lets the system choose a free port, so the address is known only from the line
        // that the backend prints.
        string[] arguments = [program, "--urls", "http://127.0.0.1:0", "--data-dir", folder, "--proxy", "127.0.0.1", .. store.Postgres is { } server ? ["--postgres", server] : Array.Empty<string>()];
        var backend = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Blocks until the first line of output; null means that the output ended without one.
        // That line must begin with "Listening on ", as the prefix is cut off by length alone.
        var line = backend.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The backend did not start");
        address = new Uri(line["Listening on ".Length..]);
        return backend;
    }

    /// <summary>Sends ever better runs until the backend dies; returns the best that it said it took.</summary>
    private static async Task<(string Guest, int Score)> Ride(
        HttpClient client, Uri address, string guest, string sender, CountdownEvent started, CancellationToken stop)
    {
        var taken = 0;
        for (var score = 1; !stop.IsCancellationRequested; score++)
        {
            try
            {
                // A refusal or a reply without an error member also differs from "", so it is not
                // counted as taken. The loop still raises the score, so a refused one is not sent
                // again.
                if ((string?)(await Post(client, address, DailyRuns.Submit, Runs.Daily(guest, score), sender))?["error"] != "")
                    continue;
                // True just once per rider, since accepted scores start at 1; a signal beyond the
                // eight would throw.
                if (taken == 0)
                    started.Signal();
                taken = score;
            }
            catch (HttpRequestException)
            {
                break;
            }
        }

        return (guest, taken);
    }

    /// <summary>Each rider comes through the proxy in front from an address of its own, and so has a player's own limits.</summary>
    private static async Task<JsonNode?> Post(HttpClient client, Uri address, string path, object body, string sender = "10.1.0.1")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(address, path)) { Content = new StringContent(JsonSerializer.Serialize(body), Encoding.UTF8, "application/json") };
        request.Headers.Add("X-Forwarded-For", sender);
        using var reply = await client.SendAsync(request);
        return JsonNode.Parse(await reply.Content.ReadAsStringAsync());
    }

    public sealed class OnSqlite() : KilledBackendTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : KilledBackendTests(StoreKind.Postgres);
}
