using System.Net;

namespace Carvona.Backend;

public sealed record BackendOptions(string DataFolder)
{
    /// <summary>Addresses parted by semicolons; by default a free port on loopback.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The connection string of a PostgreSQL server to keep everything on, instead of a SQLite file in the data folder.</summary>
    public string? Postgres { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ClientLimits PerClient { get; init; } = ClientLimits.Players;

    /// <summary>The load balancers or proxies in front, whose X-Forwarded-For names the sender; nobody else's is believed.</summary>
    public IReadOnlyList<IPAddress> Proxies { get; init; } = [];

    /// <summary>Makes a new database's ids, names and codes repeatable.</summary>
    public long? Seed { get; init; }

    /// <summary>Hears of failures that were answered with "server_error".</summary>
    public Action<Exception> ReportFailure { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears when the database goes out of reach, and when it can be reached again.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
