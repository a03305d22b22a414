using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Carvona.Tools;

/// <summary>
/// A second backend starts beside a loaded one on a store of many saves, of which some still hold the login token that older
/// versions stored, so that the start has all of them to go through once. The first one's submits are timed before, during
/// and after, against their quiet p99.
/// </summary>
internal sealed class StartBeside(string dataFolder, string? postgres)
{
    private const int Saves = 100_000;
    private const int OneWithToken = 1000;
    private const int SubmitsPerSecond = 200;
    private const int SecondsEach = 20;

    /// <summary>The submits' p99 while the other starts, and after, may be this many times their quiet one, and no more.</summary>
    private const double MostP99Ratio = 2;

    public async Task Run(LoadTraffic traffic, int firstGuest)
    {
        FillSaves();
        var before = await Phase(traffic, "before the start", firstGuest);
        using var second = LoadBackend.Start(dataFolder, postgres);
        var during = await Phase(traffic, "while the other starts", firstGuest + SubmitsPerSecond * SecondsEach);
        var left = Count("SELECT count(*) FROM saves WHERE json LIKE '%old-token-%'");
        var after = await Phase(traffic, "after", firstGuest + 2 * SubmitsPerSecond * SecondsEach);
        foreach (var (name, p99) in new[] { ("during", during), ("after", after) })
            Console.WriteLine($"submits' p99 {name} the start: {p99:0.0} ms, target at most {MostP99Ratio * before:0.0} ms ({MostP99Ratio}x the quiet {before:0.0} ms): {(p99 <= MostP99Ratio * before ? "met" : "MISSED")}");
        Console.WriteLine($"{left} of {Saves / OneWithToken} saves still held a token when the other had been up {SecondsEach} s; the store is marked: {Count("SELECT count(*) FROM chores_done") > 0}");
    }

    private static async Task<double> Phase(LoadTraffic traffic, string name, int firstGuest)
    {
        var submits = new Steady($"submits {name}", SubmitsPerSecond, SecondsEach);
        await submits.Run(System.Diagnostics.Stopwatch.GetTimestamp(), call => traffic.Submit(firstGuest + call));
        return submits.Print();
    }

    /// <summary>Saves of some 7,000 characters, that of every thousandth player with a token; the store is as an older version left it.</summary>
    private void FillSaves()
    {
        var save = $"""'{"{"}"n":' || i || CASE WHEN i % {OneWithToken} = 0 THEN ',"LoginToken":"old-token-' || i || '"' ELSE '' END || ',"pad":"' || {(postgres is null ? "hex(randomblob(3500))" : "repeat(md5(i::text), 219)")} || '"{"}"}'""";
        Run(postgres is null
            ? $"WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {Saves}) INSERT INTO saves SELECT printf('%020x', i), {save} FROM n"
            : $"INSERT INTO saves SELECT lpad(to_hex(i), 20, '0'), {save} FROM generate_series(1, {Saves}) i");
        Run("DELETE FROM chores_done");
    }

    private long Count(string query)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = query;
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Run(string statement)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        command.CommandTimeout = 0;
        command.ExecuteNonQuery();
    }

    private DbConnection Open()
    {
        DbConnection connection = postgres is null
            ? new SqliteConnection($"Data Source={Path.Combine(dataFolder, "backend.db")};Pooling=false;Default Timeout=30")
            : new NpgsqlConnection(new NpgsqlConnectionStringBuilder(postgres) { Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
