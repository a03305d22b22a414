namespace Carvona.Tests.Backend;

/// <summary>A board read with a login token reads the login inside its own read; many at once must not hold up one another.</summary>
public abstract class NestedReadTests(StoreKind kind) : BackendTest(kind)
{
    private const int AtOnce = 60;
    private static readonly TimeSpan Hung = TimeSpan.FromSeconds(30);

    [SkippableFact]
    public async Task ManyBoardReadsWithALoginAnswerAtOnce()
    {
        await AddLogin("token", "ann");
        var body = new { LoginToken = "token", LeaderboardIdentifier = "campaign_level_3", EndRange = 9, IncludeSelf = true };

        var reads = Enumerable.Range(0, AtOnce).Select(_ => Task.Run(() => Call("leaderboard/list", body)));
        var all = Task.WhenAll(reads);
        Assert.Same(all, await Task.WhenAny(all, Task.Delay(Hung)));
        Assert.All(await all, content => Assert.NotNull(content["scores"]));
        Assert.NotNull(await Call("dailychallenge/getinformation"));
    }

    public sealed class OnSqlite() : NestedReadTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : NestedReadTests(StoreKind.Postgres);
}
