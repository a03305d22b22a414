using System.Text.Json.Nodes;
using Carvona.Backend;

using static Carvona.Tests.Backend.DailyRuns;

namespace Carvona.Tests.Backend;

/// <summary>
/// Far more calls at once than one address may keep connections, as a machine too busy to answer quickly gathers them. A connection
/// beyond the share is closed unanswered, so a client of the tests waits for one of its own instead. It runs alone, for the many
/// threads that it holds would push the others' counts.
/// </summary>
public abstract class CrowdedAddressTests(StoreKind kind) : BackendTest(kind)
{
    private const int SharesAtOnce = 3;

    private static readonly int[] AnsweredStatuses = [200, 503];
    private static readonly TimeSpan Held = TimeSpan.FromSeconds(1);

    [SkippableFact]
    public async Task Calls_far_beyond_an_address_share_of_connections_at_once_while_the_writer_is_held_are_each_answered()
    {
        Task<(int Status, JsonNode Envelope)>[] submits;
        using (Store.HoldWrites())
        {
            submits = [.. Enumerable.Range(0, SharesAtOnce * BackendServer.ConnectionShare(PerClient))
                .Select(guest => Task.Run(() => Reply(Submit, Runs.Daily($"guest{guest}", guest + 1))))];
            await Task.Delay(Held);
        }

        Assert.All(await Task.WhenAll(submits), reply => Assert.Contains(reply.Status, AnsweredStatuses));
        Assert.Empty(Failures);
    }

    [Collection(nameof(Alone))]
    public sealed class OnSqlite() : CrowdedAddressTests(StoreKind.Sqlite);

    [Collection(nameof(Alone))]
    public sealed class OnPostgres() : CrowdedAddressTests(StoreKind.Postgres);
}
