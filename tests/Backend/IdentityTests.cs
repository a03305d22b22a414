/*
 * Shows that a guest cannot pick an id that gives it a login's public id or name on the boards.
 * The one test stores a campaign score for a login and daily runs for three guests with look-alike
 * ids, then compares what the two boards show. PublicIdOf recomputes ids from the key in the
 * store, which ties the test to the exact derivation.
 */
using System.Security.Cryptography;
using System.Text;

namespace Carvona.Tests.Backend;

public abstract class IdentityTests(StoreKind kind) : BackendTest(kind)
{
    [SkippableFact]
    public async Task No_guest_id_takes_a_login_s_public_id_while_other_guests_keep_theirs()
    {
        await AddLogin("token", "ann");
        await Call("leaderboard", new { LoginToken = "token", leaderboardIdentifier = "campaign_level_1", score = 50 });
        var login = (await Call("leaderboard/list", new { leaderboardIdentifier = "campaign_level_1" }))["scores"]![0]!;

        // Used as it stands, "account ann" would be hashed as "player account ann", the very text
        // behind the login's id.
        string[] guests = ["account ann", "guest account ann", "ann"];
        foreach (var (place, guest) in guests.Index())
            await Call("dailychallenge/submitscore", Runs.Daily(guest, 100 * (place + 1)));
        var board = (await Call("dailychallenge/list", new { guestUserId = "cat", leaderboardIdentifier = "DailyChallenge_Bronze", endRange = 50 }))["scores"]!;
        var ids = board.AsArray().Select(row => (string)row!["UserId"]!).ToList();

        Assert.Equal(guests.Length, ids.Distinct().Count());
        Assert.DoesNotContain((string)login["UserId"]!, ids);
        Assert.DoesNotContain((string?)login["Name"], board.AsArray().Select(row => (string?)row!["Name"]));
        // The guest "ann" comes last in the array and so scores 300, which puts it first on the
        // board.
        Assert.Equal(PublicIdOf("player ann"), ids[0]);
        Assert.Equal(PublicIdOf("player account ann"), (string)login["UserId"]!);
    }

    /// <summary>How ids have always been derived, which the stored boards, saves and ratings rely on.</summary>
    private string PublicIdOf(string text)
    {
        var key = (byte[])Store.Value("SELECT key FROM secret")!;
        // Ten bytes of the hash make an id of 20 lowercase hex digits.
        return Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text)), 0, 10);
    }

    public sealed class OnSqlite() : IdentityTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : IdentityTests(StoreKind.Postgres);
}
