/*
 * Checks the limit on connections per address against a running server. The test fills the share
 * with answered connections, expects one more to be closed without a reply and a second address to
 * be served, then frees one place and expects a new connection to get it. The nested classes run
 * the same steps on each store.
 */
using System.Diagnostics;
using System.Net;
using Carvona.Backend;

namespace Carvona.Tests.Backend;

/// <summary>One address that holds its share of the connections, beside another address of loopback.</summary>
public abstract class ConnectionShareTests(StoreKind kind) : BackendTest(kind)
{
    private const int Share = 4;
    private const string Information = "GET /dailychallenge/getinformation HTTP/1.1\r\nHost: x\r\n\r\n";

    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.2");

    /// <summary>
    /// The other limits stay as None has them, so that the connection count is the one under test.
    /// </summary>
    protected override ClientLimits PerClient => ClientLimits.None with { Connections = Share };

    [SkippableFact]
    public async Task An_address_beyond_its_share_is_closed_at_once_while_others_are_answered_and_a_closed_connection_frees_its_place()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux answers on the whole of 127.0.0.0/8");
        List<RawHttp> held = [];
        try
        {
            // Each has been answered, so each is counted, and each now idles.
            for (var i = 0; i < Share; i++)
            {
                held.Add(await RawHttp.Connect(Server.Address));
                Assert.Equal(200, await Answer(held[^1]));
            }

            using (var beyond = await RawHttp.Connect(Server.Address))
            {
                var waited = Stopwatch.StartNew();
                Assert.Null(await Answer(beyond));
                // A ceiling of half the keep-alive time tells a prompt refusal from an idle
                // connection that timed out.
                Assert.InRange(waited.Elapsed, TimeSpan.Zero, Limits.KeepAlive / 2);
            }

            using (var neighbour = await RawHttp.Connect(Server.Address, Neighbour))
                Assert.Equal(200, await Answer(neighbour));

            held[0].Dispose();
            // The server may take a moment to notice the disconnect, so new connections are tried
            // until one is answered, for up to five seconds.
            var again = Stopwatch.StartNew();
            int? status = null;
            while (status is null && again.Elapsed < TimeSpan.FromSeconds(5))
            {
                using var next = await RawHttp.Connect(Server.Address);
                status = await Answer(next);
            }

            Assert.Equal(200, status);
        }
        finally
        {
            // Also closes what was opened when an assertion fails midway; after a full run,
            // held[0] is disposed a second time here.
            held.ForEach(raw => raw.Dispose());
        }
    }

    private static async Task<int?> Answer(RawHttp raw)
    {
        await raw.Send(Information);
        return (await raw.Reply())?.Status;
    }

    public sealed class OnSqlite() : ConnectionShareTests(StoreKind.Sqlite);

    public sealed class OnPostgres() : ConnectionShareTests(StoreKind.Postgres);
}
