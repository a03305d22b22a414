/*
 * Runs two backends over one PostgreSQL store and checks that what is written through either is
 * read back the same through the other. The test alternates the backend between a write and the
 * read that follows it, so an answer kept in one process's memory would show as a difference. It
 * goes from a save and a shared level to daily scores, first one by one and then in a concurrent
 * burst.
 */
using System.Text.Json.Nodes;

using static Carvona.Tests.Backend.DailyRuns;

namespace Carvona.Tests.Backend;

/// <summary>Two backends on one PostgreSQL server, as behind a load balancer that sends each call to either.</summary>
public sealed class SharedStoreTests() : BackendTest(StoreKind.Postgres)
{

    [SkippableFact]
    public async Task What_one_backend_takes_the_other_gives_back_with_the_same_players_day_races_and_ranks()
    {
        await using var other = await StartBackend();
        await AddLogin("token", "ann");
        await Call("playerdata/", new { LoginToken = "token", json = """{"gold":5}""" });
        Assert.Equal("""{"gold":5}""", (string?)(await Call("playerdata?LoginToken=token", to: other))["data"]);
        var level = (string)(await Call("ucl/upload", new { LevelData = "{}", AppVersion = "2.0.0" }, other))["data"]!;
        Assert.True((bool)(await Call("ucl/rate", new { LoginToken = "token", UCLKey = level, IsRatedUp = true }))["data"]!);
        Assert.Equal(1, (int)(await Call($"ucl/download?data={level}", to: other))["uclViewData"]!["RatingScore"]!);

        await Call(Submit, Runs.Daily("ann", 100));
        // Reading the rank before bob's score goes to the other backend matters: if this one kept
        // its first answer, ann would still be at 1 below.
        Assert.Equal(1, (int)(await Board("ann", Server))["ownScore"]!["Rank"]!);
        await Call(Submit, Runs.Daily("bob", 200), other);
        Assert.Equal(2, (int)(await Board("ann", Server))["ownScore"]!["Rank"]!);

        // Forty scores from 5 to 395, ten apart, sent at once to either backend.
        var scores = Enumerable.Range(0, 40).Select(place => place * 7 % 40 * 10 + 5).ToArray();
        // Since 7 and 40 share no factor, the forty scores all differ, and ending in 5 they never
        // tie with ann's 100 or bob's 200.
        await Task.WhenAll(scores.Select((score, place) => Call(Submit, Runs.Daily($"guest{place}", score), place % 2 == 0 ? Server : other)));
        var (here, there) = (await Board("guest8", Server), await Board("guest8", other));
        Assert.True(JsonNode.DeepEquals(here, there));
        Assert.Equal(Enumerable.Range(1, 20), here["scores"]!.AsArray().Select(row => (int)row!["Rank"]!));
        // Guest8 has 8 * 7 % 40 * 10 + 5 = 165; 23 guests and bob are above, so the rank is 25,
        // outside the twenty listed rows.
        Assert.Equal(scores.Append(100).Append(200).Count(score => score > scores[8]) + 1, (int)here["ownScore"]!["Rank"]!);

        foreach (var path in new[] { "dailychallenge/getinformation", "dailychallenge/download" })
            Assert.True(JsonNode.DeepEquals(await Call(path), await Call(path, to: other)));
        Assert.Empty(Failures);
    }


    private Task<JsonNode> Board(string guest, Carvona.Backend.BackendServer backend) => Call(List, DailyRuns.Board(guest, 20), backend);
}
