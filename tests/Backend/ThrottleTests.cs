using System.Text.Json.Nodes;
using Carvona.Backend;

namespace Carvona.Tests.Backend;

/// <summary>One address under the limits that players get.</summary>
public sealed class ThrottleTests : BackendTest
{
    protected override ClientLimits PerClient => ClientLimits.Players;

    [Fact]
    public async Task Uploads_from_one_address_stop_at_its_budget_with_an_envelope_and_reads_go_on()
    {
        // As large as a level may be.
        var level = $$"""{"Blocks":"{{new string('x', 60 << 10)}}"}""";
        var (stored, refusal) = (0, (Status: 0, Envelope: (JsonNode?)null));
        while (stored < 1000 && refusal.Status == 0)
        {
            var (status, envelope) = await Reply("ucl/upload", new { LevelData = level, AppVersion = "2.0.0" });
            if (status == 200)
                stored++;
            else
                refusal = (status, envelope);
        }

        Assert.Equal((429, "too_many_requests"), (refusal.Status, (string?)refusal.Envelope!["error"]));
        Assert.InRange(stored * level.Length, 7 << 20, 9 << 20);
        Assert.Equal(50, (await Call("ucl/list", new { ListType = 1 }))["views"]!.AsArray().Count);
    }

    [Fact]
    public async Task Calls_beyond_the_burst_are_refused_until_time_refills_the_budget()
    {
        var errors = new List<string?>();
        for (var call = 0; call < 260; call++)
            errors.Add(await ErrorOf("dailychallenge/getinformation"));

        Assert.InRange(errors.Count(error => error == ""), 200, 250);
        Assert.Equal("too_many_requests", errors[^1]);
        await Task.Delay(TimeSpan.FromSeconds(1.5));
        Assert.Equal("", await ErrorOf("dailychallenge/getinformation"));
    }
}
