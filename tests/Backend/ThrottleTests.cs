/*
 * Checks the per-address budgets for stored bytes and for calls by spending them in real time.
 * Budgets refill while a test runs, so each measures its elapsed time and widens the upper bound
 * by what could have come back meanwhile. The lower bounds need no such allowance. The last test
 * compares a backend that knows its proxy with one that is called directly.
 */
using System.Net;
using System.Text.Json.Nodes;
using Carvona.Backend;

namespace Carvona.Tests.Backend;

/// <summary>One address under the limits that players get.</summary>
public abstract class ThrottleTests(StoreKind kind) : BackendTest(kind)
{
    /// <summary>
    /// The tests here depend on these limits, and their bounds are computed from the same object.
    /// </summary>
    protected override ClientLimits PerClient => ClientLimits.Players;

    /// <summary>A body sent in chunks tells its length nowhere, and is charged what it holds all the same.</summary>
    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Uploads_from_one_address_stop_at_its_budget_with_an_envelope_and_reads_go_on(bool chunked)
    {
        // As large as a level may be.
        var level = $$"""{"Blocks":"{{new string('x', 60 << 10)}}"}""";
        var (stored, busy, refusal) = (0, 0, (Status: 0, Envelope: (JsonNode?)null));
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // Ends at the first answer that is neither stored nor busy; the cap of 1000 keeps a
        // missing limit from looping on, and then the status is still 0 and the next assertion
        // fails.
        while (stored < 1000 && refusal.Status == 0)
        {
            var (status, envelope) = await Reply("ucl/upload", new { LevelData = level, AppVersion = "2.0.0" }, chunked: chunked);
            if (status == 200)
                stored++;
            else if (status == BusyStatus)
            {
                // A busy machine may keep one from the store; it was charged all the same, and may be stored.
                IsBusy(envelope);
                busy++;
            }
            else
                refusal = (status, envelope);
        }

        Assert.Equal((429, "too_many_requests"), (refusal.Status, (string?)refusal.Envelope!["error"]));
        // Rounded up to whole KiB, then shifted by 10 into bytes to match the level's length.
        var refilled = (int)Math.Ceiling(watch.Elapsed.TotalSeconds * ClientLimits.Players.StoredKibPerSecond) << 10;
        // A level is 61,453 characters, so the range means 120 to 153 uploads before any refill.
        // Busy ones count too, as they were charged.
        Assert.InRange((stored + busy) * level.Length, 7 << 20, (9 << 20) + refilled);
        // The address has just been refused an upload, yet this read must still be answered.
        Assert.Equal(50, (await Call("ucl/list", new { ListType = 1 }))["views"]!.AsArray().Count);
    }

    [SkippableFact]
    public async Task Calls_beyond_the_burst_are_refused_until_time_refills_the_budget()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var errors = await Task.WhenAll(Enumerable.Range(0, 400).Select(_ => ErrorOf("dailychallenge/getinformation")));
        var refilled = (int)Math.Ceiling(watch.Elapsed.TotalSeconds * ClientLimits.Players.CallsPerSecond);

        // The watch started before the first call, so the refill is never counted too low.
        Assert.InRange(errors.Count(error => error == ""), ClientLimits.Players.CallBurst, ClientLimits.Players.CallBurst + refilled);
        Assert.All(errors, error => Assert.Matches("^(|too_many_requests)$", error));
        await Task.Delay(TimeSpan.FromSeconds(1.5));
        Assert.Equal("", await ErrorOf("dailychallenge/getinformation"));
    }

    [SkippableFact]
    public async Task Behind_a_known_proxy_each_forwarded_sender_has_a_budget_and_nobody_else_s_forwarding_is_believed()
    {
        using var folder = new TempFolder();
        var options = new BackendOptions(folder.Path) { Clock = Host.Clock, Proxies = [IPAddress.Loopback] };
        await using var behindProxy = await BackendServer.StartAsync(options);
        using var client = Client(PerClient);

        // Each sender makes nine tenths of a burst: were the burst 100, that would be 270 calls,
        // 90 a sender, all within budget.
        var forwarded = await Calls(client, behindProxy.Address, senders: 3);
        var spoofed = await Calls(client, Server.Address, senders: 3);

        Assert.All(forwarded, Assert.True);
        // Here the same calls share one budget, so at least a burst is taken and at least one call
        // is refused.
        Assert.InRange(spoofed.Count(taken => taken), ClientLimits.Players.CallBurst, forwarded.Length - 1);
    }

    /// <summary>Whether each of a burst's calls was taken, the burst coming in turn from so many senders named by X-Forwarded-For.</summary>
    private static async Task<bool[]> Calls(HttpClient client, Uri server, int senders) =>
        await Task.WhenAll(Enumerable.Range(0, senders * ClientLimits.Players.CallBurst * 9 / 10).Select(async call =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(server, "dailychallenge/getinformation"));
            request.Headers.Add("X-Forwarded-For", $"203.0.113.{call % senders + 1}");
            using var reply = await client.SendAsync(request);
            return reply.IsSuccessStatusCode;
        }));

    public sealed class OnSqlite() : ThrottleTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : ThrottleTests(StoreKind.Postgres);
}
